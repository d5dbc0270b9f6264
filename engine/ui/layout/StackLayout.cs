/*
 * Measure adds up the items' sizes and the gaps along one axis and takes the largest across it,
 * and Place then walks the block in the same order.
 */
namespace Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsColumn { get; init; }

    /// <summary>
    /// Serves as a mask: multiplying by it keeps one axis, and by one minus it the other.
    /// </summary>
    Vector2 Along => IsColumn ? Vector2.UnitY : Vector2.UnitX;

    private protected override Vector2 Measure(List<UiRect> items)
    {
        Vector2 length = Along * Spacing * (items.Count - 1);
        Vector2 largest = Vector2.Zero;
        foreach (UiRect item in items)
        {
            length += Along * item.Size;
            largest = Vector2.Max(largest, item.Size);
        }

        return length + (Vector2.One - Along) * largest;
    }

    private protected override void Place(List<UiRect> items, Area block)
    {
        float used = 0f;
        foreach (UiRect item in items)
        {
            // Alignment only has effect across the stack here, as the coordinate along it is
            // replaced below.
            Vector2 aligned = block.Min + (block.Size - item.Size) * Alignment;
            PutLowerLeft(item, IsColumn
                ? aligned with { Y = block.Max.Y - used - item.Height }
                : aligned with { X = block.Min.X + used });
            used += Vector2.Dot(Along, item.Size) + Spacing;
        }
    }
}
