namespace WinterYard.Content;

/// <summary>Invisible holders. Rows, columns and grids are as large as their content until they are given a size.</summary>
public static class Groups
{
    /// <summary>An empty rectangle: a holder for freely placed things, a marker or a gap.</summary>
    public static Node Box(this Node parent, string name, float width = 0f, float height = 0f) =>
        parent.Child(name).Sized(width, height);

    /// <summary>An empty rectangle as large as its parent.</summary>
    public static Node Sheet(this Node parent, string name) => parent.Child(name).Stretch();

    /// <param name="align">The <see cref="Anchor"/> that the content keeps to; the centre when left out.</param>
    public static Node Row(this Node parent, float spacing = Metrics.Margin, Vector2? align = null) =>
        parent.Group("Row", new StackLayout(), spacing, align);

    public static Node Column(this Node parent, float spacing = Metrics.Margin, Vector2? align = null) =>
        parent.Group("Column", new StackLayout { IsColumn = true }, spacing, align);

    public static Node Grid(this Node parent, int columns, float spacing = Metrics.Margin, Vector2? align = null) =>
        parent.Group("Grid", new GridLayout { Columns = columns }, spacing, align);

    /// <summary>Lays out every group on and under a node now, the innermost first, so that their sizes can be read.</summary>
    public static Node Arranged(this Node node)
    {
        foreach (LayoutGroup group in Enumerable.Reverse(node.GetAllInChildren<LayoutGroup>(includeInactive: true)))
        {
            group.Arrange();
        }

        return node;
    }

    static Node Group(this Node parent, string name, LayoutGroup layout, float spacing, Vector2? align)
    {
        Node node = parent.Box(name);
        (layout.Spacing, layout.Alignment, layout.FitsContent) = (spacing, align ?? Anchor.Centre, true);
        return node.Add(layout).Node;
    }
}
