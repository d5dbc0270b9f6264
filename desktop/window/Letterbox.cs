namespace WinterYard.Desktop;

/// <summary>The 9:16 part of a window that the game fills, in pixels from the bottom left.</summary>
public readonly record struct Letterbox(int Left, int Bottom, PixelSize Size)
{
    const float Aspect = 9f / 16f;

    public static Letterbox Fit(PixelSize window)
    {
        int width = Math.Max(1, Math.Min(window.Width, (int)MathF.Round(window.Height * Aspect)));
        int height = Math.Max(1, Math.Min(window.Height, (int)MathF.Round(window.Width / Aspect)));
        return new Letterbox((window.Width - width) / 2, (window.Height - height) / 2, new PixelSize(width, height));
    }
}
