/*
 * Lays out the screen before a battle and hands its changing parts to UIBattle. The background
 * goes in first, then the tally, the picture of both line-ups and the two cards of figures, and
 * the buttons last. AddFigures builds either card from rows made by AddRow and returns its parts
 * as a Figures record, which Add copies into the panel's fields for the left or the right side.
 */
namespace WinterYard.Content;

/// <summary>Both sides face to face before a battle, with their figures and the world's tally of rivals.</summary>
public static class PreBattleScreen
{
    const float CardWidth = 504f;
    const float CardHeight = 400f;
    const float RowHeight = 104f;
    const float BoxSize = 76f;
    const float BoxPitch = 98f;
    const float PatternSize = 300f;

    /// <summary>
    /// Lets one method build both cards while the panel keeps separate fields for each side. Four
    /// of the six parts are labels, so swapping two of them would still compile.
    /// </summary>
    sealed record Figures(Label Name, Image Flag, Image Tool, Label Power, Label Cooldown, Label CrewPower);

    public static UIBattle Add(Node canvas) => canvas.Screen<UIBattle>(SortingOrder.Screen, (root, panel) =>
    {
        AddBackground(root);
        root.Ribbon("SNOW BATTLE", 720f, Sprites.RibbonOrange).Dock(Anchor.Top);
        AddTally(root.Card(1032f, 176f, Sprites.CardDark).At(Anchor.Top, 0f, -290f), panel);

        root.Box("Line-ups", BattleLineUps.Width, BattleLineUps.Height).At(0f, 215f)
            .Add(new RawImage { Sprite = BattleLineUps.Picture });
        root.Icon(Sprites.Versus, 230f).At(0f, -10f);

        // The player's name is fixed here and its label goes no further, while the rival's label
        // is handed to the panel.
        Figures left = AddFigures(root, Sprites.CardBlue, Sprites.ButtonBlue, Anchor.BottomLeft);
        left.Name.Text = "YOU";
        (panel.playerFlagIcon, panel.leftToolIcon) = (left.Flag, left.Tool);
        (panel.leftPower, panel.leftTapCooldown, panel.leftCrewPower) = (left.Power, left.Cooldown, left.CrewPower);

        Figures right = AddFigures(root, Sprites.CardRed, Sprites.ButtonRed, Anchor.BottomRight);
        (panel.rightName, panel.enemyFlagIcon, panel.rightToolIcon) = (right.Name, right.Flag, right.Tool);
        (panel.rightPower, panel.rightTapCooldown, panel.rightCrewPower) = (right.Power, right.Cooldown, right.CrewPower);
        panel.colors = [Color.White, Color.Hex(0xFF6B62), Color.Hex(0x7CF05A)];

        // The two buttons are 320 and 688 wide, together 1008, as much as the two cards of 504
        // above them.
        const float ButtonsBottom = Metrics.BannerHeight + Metrics.Margin;
        root.Button("BACK", ButtonStyle.Plain, panel.Back, Sprites.Back, 320f, 150f)
            .Sounding(SoundOnButtonClick.TypeButton.HidePopup).Dock(Anchor.BottomLeft, gapY: ButtonsBottom);
        root.Button("FIGHT!", ButtonStyle.Confirm, panel.StartBattle, Sprites.Battle, 688f, 150f)
            .Dock(Anchor.BottomRight, gapY: ButtonsBottom);
    });

    static void AddBackground(Node root)
    {
        // A wider screen goes on with the blue and the red of the backdrop's edges, which do not change from side to side.
        float width = Canvas.ScreenSize.X;
        // The inset of a full width from the right leaves a strip of no width at the left edge,
        // which only grows where the screen reaches beyond the column. It shows the backdrop
        // between 2% and 4% of its width. The next call mirrors this with 96% to 98%.
        Beside(root, new Edges(0f, 0f, width, 0f), Sides.Left, new Area(new Vector2(0.02f, 0f), new Vector2(0.04f, 1f)));
        Beside(root, new Edges(width, 0f, 0f, 0f), Sides.Right, new Area(new Vector2(0.96f, 0f), new Vector2(0.98f, 1f)));
        // Painted over the side strips and under the pattern.
        root.Picture(Sprites.BattleBackdrop).Stretch().FillingScreen(Sides.Bottom | Sides.Top).Solid();
        RawImage pattern = root.Sheet("Pattern").Add(new RawImage
        {
            ReachesScreen = Sides.All,
            Sprite = Sprites.BattlePattern,
            Color = Color.White.WithAlpha(0.13f),
            TileSize = new Vector2(PatternSize),
        });
        // Takes the pattern's image so as to drive it while the screen is up; the tiles are 300
        // square.
        pattern.Node.Add(new RenderBattleBackground { image = pattern, speed = 0.08f });
    }

    static void Beside(Node root, Edges nothingWide, Sides side, Area strip) =>
        root.Child("Beside").Stretch(nothingWide)
            .Add(new RawImage
            {
                Sprite = Sprites.BattleBackdrop,
                Window = strip,
                ReachesScreen = side | Sides.Bottom | Sides.Top,
            })
            .Solid();

    static void AddTally(Node card, UIBattle panel)
    {
        // The distance between the centres of the first and the last box, so one pitch fewer than
        // there are boxes. With ten rivals, say, it would be 9 x 98 = 882, and the centres would
        // run from -441 to 441.
        const float RowY = -22f, Span = BoxPitch * (RivalTable.RivalsPerWorld - 1);
        card.Text("RIVALS BEATEN", Metrics.SmallText).At(Anchor.Top, 0f, -40f);
        panel.backgroundBar = card.Bar(Palette.Confirm, Span, 32f).At(0f, RowY);
        // The boxes are added after the bar, so they lie over it, and they stand in the order of
        // the rivals from left to right.
        panel.processBoxes = card.Add(new UIProcessBox
        {
            sprites = [Sprites.RivalAhead, Sprites.RivalBeaten],
            boxes =
            [
                .. Enumerable.Range(0, RivalTable.RivalsPerWorld)
                    .Select(i => card.Icon(Sprites.RivalAhead, BoxSize).At(i * BoxPitch - Span / 2f, RowY)),
            ],
        });
    }

    /// <summary>
    /// The corner decides the side of the screen; paper and header give the card its colours.
    /// </summary>
    static Figures AddFigures(Node root, Sprite paper, Sprite header, Vector2 corner)
    {
        Node card = root.Card(CardWidth, CardHeight, paper).Dock(corner, gapY: 326f);
        Node plate = card.Picture(header, CardWidth, 108f).At(Anchor.Top, 0f, -6f).Node;
        (Image tool, Label power) = AddRow(card, 0, null, "Snow per dig");
        // The arguments must follow the order of the record: name, flag, tool, power, cooldown,
        // crew power.
        return new Figures(
            plate.Text("", 48f, 340f).At(56f, 8f),
            plate.Icon(null, 92f).At(Anchor.Left, 76f, 7f),
            tool,
            power,
            AddRow(card, 1, Sprites.Stopwatch, "Dig time (s)").Value,
            AddRow(card, 2, Sprites.Crew, "Crew power").Value);
    }

    static (Image Icon, Label Value) AddRow(Node card, int index, Sprite? icon, string meaning)
    {
        // Rows are 104 apart and 94 high, which leaves a gap of 10. Their offsets are -114, -218
        // and -322 for the indexes 0 to 2.
        Node row = card.Picture(Sprites.RoundedRect, CardWidth - 36f, RowHeight - 10f).Tinted(Color.White.WithAlpha(0.55f))
            .At(Anchor.Top, 0f, -114f - index * RowHeight).Node;
        row.InkText(meaning, 32f, 196f).Aligned(TextAlign.Left).At(Anchor.Left, 198f);
        return (row.Icon(icon, 80f).At(Anchor.Left, 50f),
            row.Text("", 52f, 156f).Aligned(TextAlign.Right).At(Anchor.Right, -92f, 2f));
    }
}
