namespace Engine;

/// <summary>Any window onto an endlessly repeated sprite. A render texture is shown through a sprite of it.</summary>
public sealed class RawImage : Graphic
{
    public required Sprite Sprite { get; set; }

    /// <summary>The part that is shown, in whole sprites.</summary>
    public Area Window { get; set; } = Area.Unit;

    private protected override void Draw(QuadWriter writer) =>
        writer.Rectangle(Rect.Area, Window, new Paint(Color, Sprite, Repeats: Sprite.Picture is not RenderTexture));
}
