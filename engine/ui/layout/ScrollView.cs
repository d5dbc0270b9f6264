namespace Engine;

/// <summary>Lets a child that is larger than this rectangle be dragged along whichever axes it overflows.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    Vector2 grip;

    public required UiRect Content { get; init; }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => Vector2.ConditionalSelect(Overflows, (Node.Rect.Area.Min - ContentCorner) / Overflow, Vector2.Zero);
        set => MoveContentTo(Node.Rect.Area.Min - value * Overflow);
    }

    Vector2 Overflow => Content.Size - Node.Rect.Size;
    Vector2 Overflows => Vector2.GreaterThan(Overflow, Vector2.Zero);
    Vector2 ContentCorner => Content.Node.LocalPosition.XY + Content.Area.Min;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => grip = ContentCorner - LocalPoint(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveContentTo(LocalPoint(pointer) + grip);

    void MoveContentTo(Vector2 corner)
    {
        Vector2 home = Node.Rect.Area.Min;
        corner = Vector2.Min(Vector2.Max(corner, home - Overflow), home);
        Content.AnchoredPosition += Vector2.ConditionalSelect(Overflows, corner - ContentCorner, Vector2.Zero);
    }

    Vector2 LocalPoint(PointerEvent pointer) =>
        Node.GetInParents<Canvas>()?.Camera is { } camera
        && Node.Rect.TryScreenToLocal(pointer.Position, camera, out Vector2 point)
            ? point
            : Vector2.Zero;
}
