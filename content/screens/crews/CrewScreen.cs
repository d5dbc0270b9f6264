namespace WinterYard.Content;

/// <summary>The crew panel: the barracks on a tray in the lower half, which leaves the upper half to the work slots.</summary>
public static class CrewScreen
{
    const int Columns = 5;
    const int Rows = 3;
    const float CellSize = 180f;

    /// <summary>Leaves the lit frame of a cell showing around it.</summary>
    const float CardSize = 152f;

    const float CellGap = 12f;
    const float TrayWidth = 1032f;
    const float TrayHeight = 910f;
    const float TrayBottom = 112f;
    const float TrayPadding = 42f;
    const float DragPixels = 6f;
    const float IconSize = 136f;

    /// <summary>As large as a cell, so that a press anywhere in the cell picks its crew up.</summary>
    public static readonly Template<UICrew> IconTemplate = new("Crew icon", node =>
    {
        node.Sized(CellSize, CellSize).Add(new HitArea()).Solid();
        node.Card(CardSize, CardSize, Sprites.CardBlue);
        Image icon = node.Icon(null, IconSize).At(0f, 20f);
        Label level = node.Pill(null, "", 124f, 44f, Sprites.PillBlue).At(Anchor.Bottom, 0f, 26f);
        level.Size = Metrics.SmallestText;
        return node.Add(new UICrew { icon = icon, rectTransform = node.Rect, txtLevel = level });
    });

    public static UIPanelCrew Add(Node canvas)
    {
        // The barracks show up to fifteen portraits at once, too many to paint in the frame that opens the panel.
        canvas.Child("Crews ahead").Add(new PaintAhead
        {
            Sprites = [.. Enumerable.Range(0, CrewDesign.Levels).Select(level => ModelIcons.Crew((TypeCrew)level))],
            ShownSize = IconSize,
        });
        return AddScreen(canvas);
    }

    static UIPanelCrew AddScreen(Node canvas) => canvas.Screen<UIPanelCrew>(SortingOrder.Panel, (root, panel) =>
    {
        Header(root, panel);

        Node tray = root.Box("Tray", TrayWidth, TrayHeight).Dock(Anchor.Bottom, 0f, TrayBottom);

        // The sheet runs on to the bottom of the screen, so that no sliver of the world shows between it and the banner.
        tray.Picture(Sprites.Panel, 0f, 0f).Solid().FillingScreen(Sides.Bottom).Stretch(new Edges(-16f, 0f, -16f, 0f));
        Hints(tray);
        panel.uISlotCrews = Cells(tray);
        Actions(tray, panel);

        panel.container = root.Sheet("Carried").Rect;
        panel.graphicRaycaster = root.GetOrAdd<UiRaycaster>();
        panel.minDistanceMove = DragPixels;
        panel.ModelSlotCrewLayer = new LayerMask(1 << SlotTemplates.Layer);
        panel.CrewLayer = LayerMask.Of(Constants.LayerCrew);
    });

    static void Header(Node root, UIPanelCrew panel)
    {
        // The band hides the rivals on the horizon, which would clutter the read-outs. Its top edge lies just past the top of
        // the 9:16 column, so that a taller window, which sees above that, shows a bar around the read-outs and no more.
        const float BandHeight = 178f, BandOverhang = 16f;
        root.Picture(Sprites.ButtonBlue, Canvas.ScreenSize.X + 160f, BandHeight).Solid()
            .At(Anchor.Top, 0f, BandOverhang - BandHeight / 2f).Named("Band").FillingScreen(Sides.Across);
        panel.txtCash = root.Pill(Sprites.Coin, width: 270f).Dock(Anchor.TopLeft, gapY: 29f);
        panel.txtSnowPerSecond = root.Pill(Sprites.Snowflake, "", 600f).Dock(Anchor.TopLeft, 318f, 29f);
        root.CloseButton(panel.Close).Dock(Anchor.TopRight, gapY: 12f).Named("Close");
    }

    static void Hints(Node tray)
    {
        Node row = tray.Row(spacing: 10f).At(Anchor.Top, 0f, -76f).Named("Hints");
        Hint(row, Sprites.Merge, "Drag equal crews together to merge");
        Hint(row, Sprites.WorkSlot, "Drag a crew onto a pad to equip it");
        Hint(row, Sprites.Booster, "Crews dig during boosts and battles");
    }

    static void Hint(Node row, Sprite icon, string text)
    {
        Node hint = row.Row(spacing: 6f);
        hint.Icon(icon, 60f);
        hint.InkText(text, Metrics.SmallestText, 256f).Lines(2).Aligned(TextAlign.Left);
    }

    static UISlotCrew[] Cells(Node tray)
    {
        Node grid = tray.Grid(Columns, CellGap).At(Anchor.Top, 0f, -422f).Named("Barracks");
        return [.. Enumerable.Range(0, Columns * Rows).Select(i => Cell(grid, i))];
    }

    static UISlotCrew Cell(Node grid, int index)
    {
        Image frame = grid.Picture(Sprites.CrewCell, CellSize, CellSize).Solid().Named($"Cell {index}");
        return frame.Node.Add(new UISlotCrew { frame = frame, Index = index });
    }

    static void Actions(Node tray, UIPanelCrew panel)
    {
        Sprite recruit = ModelIcons.Crew(TypeCrew.Handyman);
        Button hire = tray.Button("HIRE", ButtonStyle.Confirm, icon: recruit, width: 564f)
            .Dock(Anchor.BottomLeft, TrayPadding, TrayPadding).Sounding(SoundOnButtonClick.TypeButton.Buy);
        hire.Caption().Stretch(new Edges(120f, 18f, 290f, 0f));
        panel.txtPrice = hire.Face().Node.PricePill(250f).At(Anchor.Right, -152f, 8f);
        panel.btnBuyCrew = hire;
        panel.btnBattle = tray.Button("BATTLE", ButtonStyle.Battle, icon: Sprites.Battle, width: 372f)
            .Dock(Anchor.BottomRight, TrayPadding, TrayPadding);
    }
}
