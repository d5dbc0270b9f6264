namespace Engine;

/// <summary>
/// The window's picture, in pixels. Screen points count from its bottom left corner. The game was laid out for a 9:16
/// screen: that column stands in the middle, and holds the interface; the world fills the rest.
/// </summary>
public static class Screen
{
    /// <summary>Width over height of the column.</summary>
    public const float ColumnAspect = 9f / 16f;

    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static float Dpi { get; private set; } = 96f;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The largest 9:16 part of the screen, in its middle.</summary>
    public static Area Column
    {
        get
        {
            Vector2 column = new(MathF.Min(Width, Height * ColumnAspect), ColumnHeight(Width, Height));
            Vector2 corner = (Size - column) / 2f;
            return new Area(corner, corner + column);
        }
    }

    /// <summary>The height of the largest 9:16 part of a picture of this size.</summary>
    public static float ColumnHeight(float width, float height) => MathF.Min(height, width / ColumnAspect);

    /// <summary>For the host to call.</summary>
    public static void Resize(int width, int height, float dpi = 96f) =>
        (Width, Height, Dpi) = (Math.Max(width, 1), Math.Max(height, 1), dpi);
}
