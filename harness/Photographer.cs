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

    /// <summary>Writes the scene as it stands to a PNG file, at the size of the screen that it was played on.</summary>
    public void Save(string path)
    {
        frame.Capture();
        File.WriteAllBytes(path, renderer.Photograph(frame, new PixelSize(Screen.Width, Screen.Height)));
    }

    public void Dispose() => window.Dispose();
}
