namespace Engine;

/// <summary>Places its node's active children, at the sizes they have, as one block, at the end of each frame.</summary>
public abstract class LayoutGroup : Component
{
    readonly List<UiRect> items = [];

    public float Spacing { get; set; }
    public Edges Padding { get; set; }

    /// <summary>Where the block lies in the rectangle: (0, 0) at the bottom left, (1, 1) at the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Resizes the rectangle to hold the block and the padding exactly.</summary>
    public bool FitsContent { get; set; }

    protected override void WhenEnabled() => Roster<LayoutGroup>.Running.Add(this);

    protected override void WhenDisabled() => Roster<LayoutGroup>.Running.Remove(this);

    /// <summary>Inner groups were enabled after outer ones and go first, so that their sizes are known.</summary>
    internal static void ArrangeAll()
    {
        for (int i = Roster<LayoutGroup>.Running.Count - 1; i >= 0; i--)
        {
            Roster<LayoutGroup>.Running[i].Arrange();
        }
    }

    /// <summary>Places the children now, for code that needs their positions before the frame ends.</summary>
    public void Arrange()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active)
            {
                items.Add(Node.Children[i].Rect);
            }
        }

        Vector2 size = items.Count > 0 ? Measure(items) : Vector2.Zero;
        if (FitsContent)
        {
            Node.Rect.Size = size + Padding.Total;
        }

        Area room = Node.Rect.Area.Inset(Padding);
        Vector2 corner = room.Min + (room.Size - size) * Alignment;
        Place(items, new Area(corner, corner + size));
    }

    private protected abstract Vector2 Measure(List<UiRect> items);

    private protected abstract void Place(List<UiRect> items, Area block);

    private protected static void PutLowerLeft(UiRect item, Vector2 corner)
    {
        var position = new Vector3(corner + item.Size * item.Pivot, 0f);
        if (item.Node.LocalPosition != position)
        {
            item.Node.LocalPosition = position;
        }
    }
}
