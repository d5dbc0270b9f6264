namespace Engine;

/// <summary>Any window onto an endlessly repeated sprite. A render texture is shown through a sprite of it.</summary>
public sealed class RawImage : Graphic
{
    public required Sprite Sprite { get; set; }

    /// <summary>The part that is shown, in whole sprites.</summary>
    public Area Window { get; set; } = Area.Unit;

    /// <summary>
    /// When set, one sprite covers this much of the rectangle, however large that grows: the window keeps its lower left
    /// corner and takes its size from the rectangle's.
    /// </summary>
    public Vector2? TileSize { get; set; }

    private protected override void Draw(QuadWriter writer)
    {
        Area area = Covered;
        Area window = TileSize is { } tile ? new Area(Window.Min, Window.Min + area.Size / tile) : Window;
        writer.Rectangle(area, window, new Paint(Color, Sprite, Repeats: Sprite.Picture is not RenderTexture));
    }
}
