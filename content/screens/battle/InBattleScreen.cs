/*
 * Lays out the screen shown during a battle and hands its changing parts, such as totals, clock,
 * dig bar and start hint, to UIInBattle. AddScore builds both totals from one mirrored layout.
 * AddStartHint builds the invitation to tap, which loops the Beckon animation by itself once
 * added.
 */
namespace WinterYard.Content;

/// <summary>What lies over the battle: both totals and the clock above, the dig bar, the tool and the way out below.</summary>
public static class InBattleScreen
{
    /// <summary>
    /// Keeps the lower controls clear of the banner, with a margin above it.
    /// </summary>
    const float Bottom = Metrics.BannerHeight + Metrics.Margin;
    const float ScoreWidth = 380f;

    /// <summary>
    /// The clip finds its targets by the names given in AddStartHint, so a renamed node would stop
    /// moving. Hand and words both end at the scale they start from, 1, so the loop has no jump.
    /// </summary>
    static readonly AnimatorState Beckon = new(new Clip("Beckon", 0.9f, loops: true)
        .Scale("Hand", (0f, 1f), (0.35f, 0.82f), (0.9f, 1f))
        .Scale("Words", (0f, 1f), (0.45f, 1.06f), (0.9f, 1f)));

    public static UIInBattle Add(Node canvas) => canvas.Screen<UIInBattle>(SortingOrder.Screen, (root, panel) =>
    {
        panel.playerSnowText = AddScore(root, "YOU", Sprites.ButtonBlue, side: -1f);
        panel.enemySnowText = AddScore(root, "RIVAL", Sprites.ButtonRed, side: 1f);

        Node clock = root.Card(240f, 130f, Sprites.CardDark).At(Anchor.Top, 0f, -136f);
        clock.Icon(Sprites.Stopwatch, 84f).At(Anchor.Top, 0f, 6f);
        panel.timeText = clock.Text("00:20", 68f, 204f).At(0f, -8f);

        panel.toolUsing = ToolCards.InUse(root).Dock(Anchor.BottomLeft, gapY: Bottom);
        panel.digSnowProcess = root.Bar(Palette.Cash, 480f, 64f).At(Anchor.Bottom, 56f, Bottom + 90f);
        panel.digSnowProcess.Frame().Icon(Sprites.Shovel, 110f).At(Anchor.Left);
        panel.digSnowProcess.Frame().Text("TAP WHEN FULL", Metrics.SmallText, 400f).At(Anchor.Top, 16f, 30f);
        root.RoundButton(Sprites.Leave, ButtonStyle.Battle, panel.LeaveBattle, "LEAVE", 160f).Named("Leave button")
            .Dock(Anchor.BottomRight, 40f, Bottom + 16f);
        panel.startHint = AddStartHint(root);
    });

    /// <param name="side">-1 on the left and 1 on the right.</param>
    static Label AddScore(Node root, string name, Sprite plate, float side)
    {
        // Multiplying by the side mirrors the plate: on the left it sits at -326 with the face at
        // -120 and the text at 56, on the right at 326 with 120 and -56. The face is thus towards
        // the screen's edge on both sides.
        Node score = root.Picture(plate, ScoreWidth, 150f).At(Anchor.Top, side * 326f, -130f).Node;
        score.Avatar(isRival: side > 0f, 150f).At(side * 120f, 22f);
        score.Text(name, Metrics.SmallText, 220f).At(side * -56f, 44f);
        return score.Text("0", 62f, 220f).At(side * -56f, -8f);
    }

    static Node AddStartHint(Node root)
    {
        Node hint = root.Box("Start hint").At(Anchor.Top, 0f, -400f);
        hint.Text("TAP TO START!", 100f, 900f).Tinted(Palette.Cash).Named("Words");
        hint.Text("Dig more snow than your rival", 48f, 900f).At(0f, -100f);
        // Pivoted at the fingertip, so that the tip stays on its spot while the hand shrinks to
        // 0.82 and back.
        hint.Icon(Sprites.Hand, 190f).Pivoted(Sprites.HandFingertip).At(230f, -1000f).Named("Hand");
        return hint.Add(new Animator(Beckon)).Node;
    }
}
