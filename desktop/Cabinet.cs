namespace WinterYard.Desktop;

/// <summary>The window and the sound device that a run is played through, and the two halves of a frame in them.</summary>
public sealed class Cabinet : IDisposable
{
    readonly Speaker speaker;
    readonly WindowEvents events;
    readonly DrawList frame = new();

    /// <exception cref="StartupException">The machine cannot run the game.</exception>
    public Cabinet(PixelSize? size)
    {
        Window = new GlWindow(size);
        Renderer = new Renderer(Window);
        speaker = new Speaker();
        events = new WindowEvents(Window);
        Window.ResizeScreen();
    }

    public GlWindow Window { get; }
    public Renderer Renderer { get; }

    /// <summary>Null on a machine without a sound device.</summary>
    public IAudioOutput? Audio => speaker.Output;

    public bool CloseRequested => events.CloseRequested;

    /// <summary>Everything but drawing. The game stands still while the window is minimised.</summary>
    public void Update(double seconds)
    {
        events.Pump();
        speaker.SetPlaying(!Window.IsMinimised);
        if (!Window.IsMinimised)
        {
            Window.ResizeScreen();
            GameLoop.Step(seconds, frame);
        }
    }

    public void Draw()
    {
        if (!Window.IsMinimised)
        {
            Renderer.Draw(frame, Window.Box);
            Window.Present();
        }
    }

    public void Dispose()
    {
        speaker.Dispose();
        Window.Dispose();
    }
}
