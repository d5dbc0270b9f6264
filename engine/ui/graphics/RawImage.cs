namespace Engine;

/// <summary>Any window onto an endlessly repeated sprite. A render texture is shown through a sprite of it.</summary>
public sealed class RawImage : Graphic
{
    public required Sprite Sprite { get; set; }

    /// <summary>The part that is shown, in whole sprites.</summary>
    public Area Window { get; set; } = Area.Unit;

    /// <summary>
    /// When set, one sprite covers this much of the rectangle, however large that grows: the window keeps the point
    /// <see cref="TileAnchor"/> of <see cref="Window"/> in place and takes its size from the rectangle's.
    /// </summary>
    public Vector2? TileSize { get; set; }

    /// <summary>
    /// With <see cref="TileSize"/>, the point of the window, as shares of its width and height, that stays where
    /// <see cref="Window"/> has it: by default the lower left corner, so that the window grows up and to the right.
    /// </summary>
    public Vector2 TileAnchor { get; set; }

    /// <summary>
    /// Off for a sprite that is shown once, so that its edges are not blended with the opposite ones; a window past the
    /// sprite then shows no more than it does within.
    /// </summary>
    public bool Repeats { get; set; } = true;

    private protected override void Draw(QuadWriter writer)
    {
        Area area = Covered;
        Area window = TileSize is { } tile ? Grown(area.Size / tile) : Window;
        writer.Rectangle(area, window, new Paint(Color, Sprite, Repeats: Repeats && Sprite.Picture is not RenderTexture));
    }

    Area Grown(Vector2 size)
    {
        Vector2 anchor = Window.At(TileAnchor);
        return new Area(anchor - size * TileAnchor, anchor + size * (Vector2.One - TileAnchor));
    }
}
