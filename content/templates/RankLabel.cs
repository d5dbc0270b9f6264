/*
 * Builds the sign over a castle: a dark pill with the name, and above it a medal with the rank and
 * sub-rank. RankTag gets the plate's group and medal, the offsets from the castle and the screen
 * areas that cover the world. UIRank gets the three labels, which start empty.
 */
namespace WinterYard.Content;

/// <summary>The label of a castle: its owner's rank on a medal (gold for the player, red for rivals), over its height.</summary>
public static class RankLabel
{
    // What lies over the world on the main screen, in canvas units.
    static readonly Area TopBar = new(new Vector2(0f, 1620f), Canvas.ScreenSize);
    static readonly Area MissionCard = new(new Vector2(0f, 1430f), new Vector2(460f, Canvas.ScreenSize.Y));
    static readonly Area ItemCounters = new(new Vector2(0f, 1240f), new Vector2(236f, 1430f));
    static readonly Area SideButtons = new(new Vector2(900f, 0f), Canvas.ScreenSize);
    /// <summary>
    /// Full width up to y 640. With the other areas, this leaves x 236 to 900 clear between y 640
    /// and 1430.
    /// </summary>
    static readonly Area ToolsAndButtons = new(Vector2.Zero, new Vector2(Canvas.ScreenSize.X, 640f));

    public static readonly Template<UIRank> Template = new("Rank label", root =>
    {
        Node plate = root.Child("Plate");
        plate.Add(new Canvas { HidesBehindMeshes = true });
        // The pill spans y -46 to 6 and the medal -2 to 54, together the 160 by 100 given to
        // RankTag as size; change them together.
        Node pill = plate.Picture(Sprites.PillDark, 160f, 52f).At(0f, -20f).Node;
        Image medal = plate.Picture(Sprites.PillGold, 116f, 56f).At(0f, 26f);
        plate.Add(new RankTag
        {
            group = plate.Add(new CanvasGroup()),
            medal = medal,
            playerMedal = Sprites.PillGold,
            rivalMedal = Sprites.PillRed,
            besidePlayerCastle = new Vector2(3.5f, CastleDesign.Height - 1.3f),
            aboveOtherCastles = new Vector2(0f, CastleDesign.Height + 1.5f),
            coveredByCastle = new Vector2(CastleDesign.Radius + 1.6f, CastleDesign.Height + 0.4f),
            size = new Vector2(160f, 100f),
            coveredByScreen = [TopBar, MissionCard, ItemCounters, SideButtons, ToolsAndButtons],
            rivalScale = 0.88f,
            battleBannerDepth = TimeUpScreen.BandHeight + 20f,
        });

        // The rank's box ends at x 4 and the sub-rank's starts at 3, so the two texts meet near
        // the medal's middle whatever their lengths.
        return root.Add(new UIRank
        {
            txtName = pill.Text("", 34f, 148f).At(0f, -1f),
            txtRank = medal.Node.Text("", 38f, 56f).Aligned(TextAlign.Right).At(-24f, 3f),
            txtSubRank = medal.Node.Text("", 34f, 50f).Aligned(TextAlign.Left).At(28f, 2f),
        });
    });
}
