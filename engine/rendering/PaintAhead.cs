namespace Engine;

/// <summary>
/// Sprites that a hidden screen will show, all at one size. The host paints them in spare moments, one a frame, so that
/// the screen's first frame need not paint them all at once.
/// </summary>
public sealed class PaintAhead : Component
{
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>The length of a sprite's longer side on the screen, in canvas units.</summary>
    public float ShownSize { get; init; }

    protected override void WhenEnabled() => Roster<PaintAhead>.Running.Add(this);

    protected override void WhenDisabled() => Roster<PaintAhead>.Running.Remove(this);
}
