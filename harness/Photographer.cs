using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>Takes pictures of the current run through the real renderer. It needs a display, but shows no window.</summary>
public sealed class Photographer : IDisposable
{
    readonly GlWindow window;
    readonly Renderer renderer;
    readonly DrawList frame = new();

    public Photographer()
    {
        window = new GlWindow();
        renderer = new Renderer(window);
    }

    public int DrawCalls => renderer.DrawCalls;
    public int Triangles => renderer.Triangles;

    /// <summary>Writes the scene as it stands to a PNG file.</summary>
    public void Save(string path, int width = 540, int height = 960)
    {
        (int screenWidth, int screenHeight, float dpi) = (Screen.Width, Screen.Height, Screen.Dpi);
        Screen.Resize(width, height, dpi);
        frame.Capture();
        Screen.Resize(screenWidth, screenHeight, dpi);
        File.WriteAllBytes(path, renderer.Photograph(frame, new PixelSize(width, height)));
    }

    public void Dispose() => window.Dispose();
}
