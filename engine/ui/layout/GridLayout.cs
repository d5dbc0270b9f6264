/*
 * Measure counts the columns and rows that the items fill, and Place steps through them row by
 * row, both by the pitch of the first item. Items keep their own sizes.
 */
namespace Engine;

/// <summary>Rows of cells as large as the first child, filled from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }

    /// <summary>
    /// Rounds rows up and drops the spacing after the last cell: 7 items in 3 columns make 3 rows.
    /// </summary>
    private protected override Vector2 Measure(List<UiRect> items) =>
        new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns) * Pitch(items) - new Vector2(Spacing);

    private protected override void Place(List<UiRect> items, Area block)
    {
        for (int i = 0; i < items.Count; i++)
        {
            Vector2 step = new Vector2(i % Columns, -(i / Columns)) * Pitch(items);
            PutLowerLeft(items[i], new Vector2(block.Min.X, block.Max.Y - items[0].Height) + step);
        }
    }

    Vector2 Pitch(List<UiRect> items) => items[0].Size + new Vector2(Spacing);
}
