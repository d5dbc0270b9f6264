namespace Engine;

/// <summary>
/// The rectangle of a UI node. Its anchors are fractions of the parent's rectangle, its pivot is the fraction of its own
/// rectangle at which the node stands, and y points up.
/// </summary>
public sealed class UiRect
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2? size;

    internal UiRect(Node node) => Node = node;

    public Node Node { get; }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); } = new(100f);

    /// <summary>Where the pivot stands, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.Offset.XY;
        set => Node.Offset = new Vector3(value, Node.Offset.Z);
    }

    public Vector3 AnchoredPosition3D
    {
        get => Node.Offset;
        set => Node.Offset = value;
    }

    /// <summary>Setting it keeps the pivot in place.</summary>
    public Vector2 Size
    {
        get => size ??= AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    public Vector3 WorldCentre => Node.ToWorld(new Vector3(Area.Centre, 0f));

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin => AnchoredPosition - ExtraSize * Pivot;

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax => AnchoredPosition + ExtraSize * (Vector2.One - Pivot);

    /// <summary>The point of the parent's space from which <see cref="AnchoredPosition"/> is measured.</summary>
    internal Vector2 AnchorPoint => ParentArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    Area ParentArea => Node.Parent is { HasRect: true } parent ? parent.Rect.Area : default;
    Vector2 AnchorSpan => ParentArea.Size * (AnchorMax - AnchorMin);

    /// <summary>Pins the rectangle's centre at an offset from one point of its parent.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 position, Vector2 fixedSize)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = Middle;
        ExtraSize = fixedSize;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public UiRect Stretch(Edges margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        ExtraSize = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) + ExtraSize * Pivot;
        return this;
    }

    /// <summary>Where a screen point, seen by a camera, falls in the plane of this rectangle. False when it never does.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera camera, out Vector2 localPoint)
    {
        bool meets = camera.ScreenRay(screenPoint).TryToLocal(Node, out Ray ray) && ray.Direction.Z != 0f;
        float distance = meets ? -ray.Origin.Z / ray.Direction.Z : -1f;
        localPoint = distance >= 0f ? ray.At(distance).XY : Vector2.Zero;
        return distance >= 0f;
    }

    internal void ForgetSize() => size = null;

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Node.InvalidateLayout();
        }
    }
}
