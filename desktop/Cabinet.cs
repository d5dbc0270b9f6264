namespace WinterYard.Desktop;

/// <summary>The window and the sound device that a run is played through, and the two halves of a frame in them.</summary>
public sealed class Cabinet : IDisposable
{
    readonly Speaker speaker;
    readonly WindowEvents events;
    readonly DrawList frame = new();
    bool awaitsPresenting;
    int framesDrawn;

    /// <exception cref="StartupException">The machine cannot run the game.</exception>
    public Cabinet(PixelSize? size)
    {
        Task.Run(Content.Workshop.ModelAhead);
        Task.Run(() => DrawingShelf.ParseAhead(Content.Sprites.All));
        Window = new GlWindow(size);
        Renderer = new Renderer(Window);
        SpareMemory.AfterRendererStart();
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

    /// <summary>
    /// Draws one picture and presents one. Presenting waits until a software renderer has painted, so there a picture is
    /// presented only after the next has been planned.
    /// </summary>
    public void Draw()
    {
        if (Window.IsMinimised)
        {
            return;
        }

        PixelSize size = Window.Pixels;
        Renderer.Plan(frame, size);
        Present();
        Renderer.Draw(frame, size);
        awaitsPresenting = true;
        SpareMemory.AfterFrame(++framesDrawn);
        if (!Window.IsDrawnInSoftware)
        {
            Present();
        }
    }

    /// <summary>Shows the picture that is still being held back, if any.</summary>
    public void Present()
    {
        if (awaitsPresenting)
        {
            Window.Present();
            awaitsPresenting = false;
        }
    }

    public void Dispose()
    {
        speaker.Dispose();
        Window.Dispose();
    }
}
