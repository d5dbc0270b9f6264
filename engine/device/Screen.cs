namespace Engine;

/// <summary>The 9:16 area that the game fills, in pixels. Screen points count from its bottom left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static float Dpi { get; private set; } = 96f;

    public static Vector2 Size => new(Width, Height);

    /// <summary>For the host to call.</summary>
    public static void Resize(int width, int height, float dpi = 96f) =>
        (Width, Height, Dpi) = (Math.Max(width, 1), Math.Max(height, 1), dpi);
}
