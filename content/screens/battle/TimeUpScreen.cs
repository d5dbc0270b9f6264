/*
 * Lays out the end of a battle and the animation that plays its result. Add places the words and
 * the two sides outside their final positions, under names that the clips use to find them. The
 * animator rests in Waiting until the Play trigger, runs Reveal, and then goes to Won or Lost by
 * the PlayerWin flag. That last clip ends by calling Win or Lose on UIEndBattle, so the outcome
 * takes effect only after the show.
 */
namespace WinterYard.Content;

/// <summary>
/// The result of a battle, played out over the scores so that both sides can be seen cheering and sulking below.
/// </summary>
public static class TimeUpScreen
{
    /// <summary>The band across the top of the screen that the result is played out on.</summary>
    public const float BandHeight = 480f;

    const float StageHeight = 700f;
    /// <summary>
    /// Where a side waits, left or right of the centre. With the entrance of 550 it comes to rest
    /// 820 - 550 = 270 from the middle.
    /// </summary>
    const float Offstage = 820f;

    /// <summary>How far a side travels from off the screen to its place.</summary>
    const float Entrance = 550f;

    /// <summary>
    /// Seconds within the Reveal clip, which must stay in this order and below its length of 2.1:
    /// the words give way to the sides at 0.95, and the totals follow at 1.5.
    /// </summary>
    const float SidesEnter = 0.95f;
    const float TotalsShow = 1.5f;
    const float RevealSeconds = 2.1f;
    const float VerdictSeconds = 1.5f;

    /// <summary>
    /// Reveal leads to Lost unless PlayerWin is set. With no fades, a clip takes over at its first
    /// keys, so these must repeat where the one before left off. The events are placed at the full
    /// length of the verdicts and call the panel's methods by name.
    /// </summary>
    static readonly AnimatorState[] States =
    [
        new(new Clip("Waiting", 0f)),
        new(Reveal()) { Trigger = "Play", Next = "Lost", NextIf = ("PlayerWin", "Won"), FadeSeconds = 0f },
        new(Verdict("Won", "Player", "Rival").Event(VerdictSeconds, nameof(UIEndBattle.Win))) { FadeSeconds = 0f },
        new(Verdict("Lost", "Rival", "Player").Event(VerdictSeconds, nameof(UIEndBattle.Lose))) { FadeSeconds = 0f },
    ];

    public static UIEndBattle Add(Node canvas) => canvas.Screen<UIEndBattle>(SortingOrder.Panel, (root, panel) =>
    {
        // The battle is over: nothing under this screen may be pressed any more.
        root.Wash(Color.White.WithAlpha(0f)).Solid().FillingScreen();
        panel.background = root.Box("Band", Canvas.ScreenSize.X, BandHeight).Dock(Anchor.Top, gapY: 0f);
        panel.background.Wash(Palette.Header).FillingScreen(Sides.Across);
        panel.background.Box("Rim", Canvas.ScreenSize.X, 8f).At(Anchor.Bottom).Wash(Palette.Ink).FillingScreen(Sides.Across);

        // Just past the top of the 9:16 column: a taller window, which sees above it, shows the band as a bar.
        panel.background.Box("Top rim", Canvas.ScreenSize.X, 8f).At(Anchor.Top, 0f, 4f).Wash(Palette.Ink)
            .FillingScreen(Sides.Across);
        // Placed 700 above the centre, the height at which the versus sign and, 16 lower, both
        // sides are played out.
        panel.timesUpText = root.Text("TIME'S UP!", 170f, 960f).Tinted(Palette.Cash).At(0f, StageHeight).Named("Words").Node;
        root.Icon(Sprites.Versus, 150f).At(0f, StageHeight).Named("Versus");

        (panel.player, panel.playerFrame, panel.playerSnowImage, panel.playerSnowText) =
            AddSide(root, "Player", Sprites.CardBlue, -Offstage);
        (panel.enemy, panel.enemyFrame, panel.enemySnowImage, panel.enemySnowText) =
            AddSide(root, "Rival", Sprites.CardRed, Offstage);
        (panel.playerStartPosition, panel.enemyStartPosition) = (panel.player.LocalPosition, panel.enemy.LocalPosition);
        // Added when the nodes that the clips name exist and both start positions have been read,
        // before any clip has moved the sides.
        panel.animator = root.Add(new Animator(States));
    });

    /// <summary>
    /// The sign of x picks the face: a positive one puts the side on the right and makes it the
    /// rival.
    /// </summary>
    static (Node Side, Node Frame, Node Snow, Node Total) AddSide(Node root, string name, Sprite card, float x)
    {
        Node side = root.Box(name).At(x, StageHeight - 16f);
        side.Sunburst(620f).Hidden();
        Node frame = side.Card(340f, 340f, card).Named("Frame");
        frame.Avatar(isRival: x > 0f, 220f).At(0f, 52f);
        frame.Picture(Sprites.PillDark, 300f, 84f).At(0f, -98f);
        side.Icon(Sprites.Crown, 110f).At(0f, 192f).Named("Crown").Hidden();
        return (side, frame, side.Icon(Sprites.Snowflake, 76f).At(-110f, -98f).Named("Snow").Node,
            side.Text("", 58f, 196f).At(34f, -96f).Named("Total").Node);
    }

    /// <summary>
    /// The band unfolds within 0.2 seconds, the words pop up, wobble and are gone at 0.95, and then
    /// the sides slide in. The totals land from double size at 1.5 to 1.75, which leaves 0.35
    /// seconds to read them before the verdict.
    /// </summary>
    static Clip Reveal()
    {
        Clip clip = new Clip("Reveal", RevealSeconds)
            .Scale("Band", (0f, 1f, 0f, 1f), (0.2f, 1f, 1f, 1f, Ease.OutCubic))
            .Show("Words", (0f, true), (SidesEnter, false))
            .Scale("Words", (0f, 0f), (0.3f, 1f, Ease.OutBack), (SidesEnter - 0.15f, 1f), (SidesEnter, 0f, Ease.InQuad))
            .Turn("Words", (0.25f, 0f), (0.35f, 0f, 0f, 5f), (0.47f, 0f, 0f, -4f), (0.6f, 0f))
            .Scale("Versus", (SidesEnter + 0.2f, 0f), (TotalsShow, 1f, Ease.OutBack));
        foreach (string side in new[] { "Player", "Rival" })
        {
            // Moves are offsets from where the side was placed: the player goes from -820 by 550
            // to -270, the rival from 820 by -550 to 270. The sunburst and crown are kept off,
            // ready for the verdict.
            clip.Move(side, (SidesEnter, 0f), (SidesEnter + 0.4f, Travel(side), 0f, 0f, Ease.OutBack))
                .Show($"{side}/Frame", (0f, false), (SidesEnter, true))
                .Show($"{side}/Snow", (0f, false), (SidesEnter, true))
                .Show($"{side}/Total", (0f, false), (TotalsShow, true))
                .Scale($"{side}/Total", (TotalsShow, 2f), (TotalsShow + 0.25f, 1f, Ease.OutBack))
                .Show($"{side}/Sunburst", (0f, false))
                .Show($"{side}/Crown", (0f, false));
        }

        return clip;
    }

    /// <summary>
    /// Both sides start from their full travel, where Reveal left them; without that key they would
    /// not begin at their places. The winner grows to 1.12 under a crown, while the loser sinks by
    /// 30, shrinks to 0.8 and tilts by 7 degrees, with the sign of its travel, so that the two
    /// sides lean opposite ways.
    /// </summary>
    static Clip Verdict(string name, string winner, string loser) => new Clip(name, VerdictSeconds)
        .Move(winner, (0f, Travel(winner), 0f, 0f))
        .Move(loser, (0f, Travel(loser), 0f, 0f), (0.4f, Travel(loser), -30f, 0f))
        .Scale(winner, (0f, 1f), (0.35f, 1.12f, Ease.OutBack))
        .Scale(loser, (0f, 1f), (0.4f, 0.8f))
        .Turn(loser, (0f, 0f), (0.4f, 0f, 0f, MathF.CopySign(7f, Travel(loser))))
        .Show($"{winner}/Sunburst", (0f, true))
        .Show($"{winner}/Crown", (0f, true))
        .Scale($"{winner}/Crown", (0f, 0f), (0.4f, 1f, Ease.OutBack));

    /// <summary>
    /// The player enters from the left and so travels right; any other name travels left.
    /// </summary>
    static float Travel(string side) => side == "Player" ? Entrance : -Entrance;
}
