namespace WinterYard.Content;

/// <summary>The label of a castle: its owner's rank on a gold medal, and its height.</summary>
public static class RankLabel
{
    public static readonly Template<UIRank> Template = new("Rank label", root =>
    {
        Node plate = root.Child("Plate");
        plate.Add(new Canvas { HidesBehindMeshes = true });
        plate.Add(new RankTag
        {
            besidePlayerCastle = new Vector2(3.9f, CastleDesign.Height - 0.9f),
            aboveOtherCastles = new Vector2(0f, CastleDesign.Height + 1.4f),
            rivalScale = 0.8f,
        });

        plate.Picture(Sprites.PillDark, 210f, 56f).At(22f, 0f);
        Node medal = plate.Picture(Sprites.PillGold, 104f, 64f).At(-76f, 0f).Node;
        return root.Add(new UIRank
        {
            txtName = plate.Text("", 34f, 136f).At(48f, 0f),
            txtRank = medal.Text("", 40f, 48f).Aligned(TextAlign.Right).At(-20f, 3f),
            txtSubRank = medal.Text("", 30f, 40f).Aligned(TextAlign.Left).At(26f, 5f),
        });
    });
}
