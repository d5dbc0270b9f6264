namespace Engine;

/// <summary>
/// Moves sides of a UI rectangle past the 9:16 column of its canvas to the edges of the screen, however wide or tall that
/// is: for dims, backdrops and bands, which would look cut off at the column. The parent stays square to the canvas's
/// camera, and the node is not scaled.
/// </summary>
public sealed class ScreenFill : Component
{
    public Sides Reaching { get; init; } = Sides.All;

    protected override void WhenEnabled() => Fit();

    // The screen may have been resized; layout and drawing come after this.
    protected override void AfterFrame() => Fit();

    void Fit()
    {
        if (Node.Parent is not { HasRect: true } parent || Node.GetInParents<Canvas>()?.Camera is not { } camera
            || !parent.Rect.TryScreenToLocal(Vector2.Zero, camera, out Vector2 screenMin)
            || !parent.Rect.TryScreenToLocal(Screen.Size, camera, out Vector2 screenMax))
        {
            return;
        }

        UiRect rect = Node.Rect;
        Area now = rect.Area.Moved(Node.LocalPosition.XY);
        var wanted = new Area(
            new Vector2(Reaching.HasFlag(Sides.Left) ? screenMin.X : now.Min.X, Reaching.HasFlag(Sides.Bottom) ? screenMin.Y : now.Min.Y),
            new Vector2(Reaching.HasFlag(Sides.Right) ? screenMax.X : now.Max.X, Reaching.HasFlag(Sides.Top) ? screenMax.Y : now.Max.Y));
        Area within = parent.Rect.Area;
        rect.Stretch(new Edges(
            wanted.Min.X - within.Min.X, wanted.Min.Y - within.Min.Y, within.Max.X - wanted.Max.X, within.Max.Y - wanted.Max.Y));
    }
}
