/*
 * Gathers all that a camera's canvases draw into one list, each component paired with the canvas,
 * alpha, pointer setting and mask it inherits. Collect rebuilds the list: it sorts the canvases
 * that sort themselves, then Visit walks each one's nodes depth first while Within folds in the
 * canvas groups. Draw only reads the list, so Collect has to run first.
 */
namespace Engine;

/// <summary>All the UI that one camera sees, from back to front. Drawing reads it forwards and the pointer backwards.</summary>
sealed class UiStack
{
    readonly List<(int Order, float Nearness, int Id, Canvas Canvas)> sheets = [];

    /// <summary>What a piece of UI inherits from the nodes above it.</summary>
    public readonly record struct Setting(Canvas Canvas, float Alpha, bool CatchesPointer, Mask? Mask);

    public List<(Component Drawn, Setting Setting)> Items { get; } = [];

    public void Collect(Camera camera)
    {
        sheets.Clear();
        foreach (Canvas canvas in Roster<Canvas>.Running)
        {
            if (canvas.SortsItself && canvas.IsShown && canvas.Camera == camera)
            {
                // Negated so that an ascending sort puts farther canvases first: distances 3 and 5
                // give -9 and -25, and -25 is drawn first.
                float nearness = -Vector3.DistanceSquared(canvas.Root.Node.Position, camera.Node.Position);
                sheets.Add((canvas.SortingOrder, nearness, canvas.Id, canvas));
            }
        }

        // List.Sort is not stable, so the id keeps canvases that tie from swapping places.
        sheets.Sort(static (a, b) => (a.Order, a.Nearness, a.Id).CompareTo((b.Order, b.Nearness, b.Id)));
        Items.Clear();
        foreach ((_, _, _, Canvas canvas) in sheets)
        {
            var setting = new Setting(canvas, 1f, true, null);
            // Visit starts at the canvas itself, so groups above it are folded in here.
            for (Node? above = canvas.Node.Parent; above is not null; above = above.Parent)
            {
                setting = Within(above.Get<CanvasGroup>(), setting);
            }

            Visit(canvas.Node, setting);
        }
    }

    public void Draw(QuadWriter writer)
    {
        foreach ((Component drawn, Setting setting) in Items)
        {
            if (setting.Alpha > 0f)
            {
                writer.Begin(drawn.Node, setting.Alpha, setting.Mask, setting.Canvas.HidesBehindMeshes);
                ((IDrawnInCanvas)drawn).Draw(writer);
            }
        }
    }

    void Visit(Node node, Setting setting)
    {
        if (node.Get<Canvas>() is { } canvas && canvas != setting.Canvas)
        {
            // A canvas that sorts itself has its own sheet, and would be listed twice if it were
            // also visited here.
            if (!canvas.Enabled || canvas.SortsItself)
            {
                return;
            }

            setting = setting with { Canvas = canvas };
        }

        setting = Within(node.Get<CanvasGroup>(), setting) with { Mask = node.Get<Mask>() ?? setting.Mask };
        // A node's own components go in before its children, so children are drawn over their
        // parent.
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IDrawnInCanvas and Component { IsRunning: true } drawn)
            {
                Items.Add((drawn, setting));
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Visit(node.Children[i], setting);
            }
        }
    }

    static Setting Within(CanvasGroup? group, Setting setting) => group is { Enabled: true }
        ? setting with { Alpha = setting.Alpha * group.Alpha, CatchesPointer = setting.CatchesPointer && group.CatchesPointer }
        : setting;
}
