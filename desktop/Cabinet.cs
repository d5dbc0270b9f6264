namespace WinterYard.Desktop;

/// <summary>The window and the sound device that a run is played through, and the two halves of a frame in them.</summary>
public sealed class Cabinet : IDisposable
{
    // Drawing a frame takes far less, even on a busy machine; longer, the drawing thread waits for a display that does not
    // answer, and may do so for ever.
    static readonly TimeSpan DisposePatience = TimeSpan.FromSeconds(5);

    readonly Speaker speaker;
    readonly WindowEvents events;
    readonly DrawThread drawing;

    // The update fills one while the driver paints the other, which thus stays as it was described.
    readonly Frame[] frames = [new(), new()];
    int shown;
    bool hasNewFrame;
    int framesDrawn;

    /// <exception cref="StartupException">The machine cannot run the game.</exception>
    public Cabinet(PixelSize? size)
    {
        Window = new GlWindow(size);
        DisplayLoss.HoldTheRun();
        DisplayLoss.Watch();
        drawing = new DrawThread(Window, Failures);
        speaker = new Speaker(Failures);
        events = new WindowEvents(Window);
        Window.ResizeScreen();
    }

    /// <summary>
    /// Models the scenes' meshes and parses the sprites on spare cores, ahead of the first frames that show them. Best
    /// started once the window has opened and the run has begun, which it would otherwise slow down.
    /// </summary>
    public void MakeAhead()
    {
        // What fails here fails again where it is needed, and so only takes that thing from the game.
        Failures.Watch(Task.Run(Content.Workshop.ModelAhead), endsRun: false);
        Failures.Watch(Task.Run(() => DrawingShelf.ParseAhead(Content.Sprites.All)), endsRun: false);
    }

    public GlWindow Window { get; }

    /// <summary>What went wrong on the threads that serve the game, passed on as each frame begins.</summary>
    public ThreadFailures Failures { get; } = new();

    /// <summary>Started on the drawing thread: the first call waits for it.</summary>
    public Renderer Renderer
    {
        get
        {
            using (DisplayLoss.Lend())
            {
                return drawing.Renderer;
            }
        }
    }

    /// <summary>Null on a machine without a sound device.</summary>
    public IAudioOutput? Audio => speaker.Output;

    public bool CloseRequested => events.CloseRequested;

    /// <summary>Whether the window has the keyboard's and the pointer's attention.</summary>
    public bool HasFocus => events.HasFocus;

    /// <summary>Pictures presented so far.</summary>
    public int Presents => drawing.Presents;

    /// <summary>Whether each picture waits for the display's refresh, which then paces the frames that draw.</summary>
    public bool WaitsForDisplay => drawing.WaitsForDisplay;

    /// <summary>Asks that pictures wait for the display's refresh, or not, from the next frame on.</summary>
    public void WaitForDisplay(bool wait) => drawing.WaitForDisplay(wait);

    /// <summary>Everything but drawing, which goes on meanwhile. The game stands still while the window is minimised.</summary>
    public void Update(double seconds, bool wantsPicture = true)
    {
        Failures.PassOn();
        events.Pump();
        if (CloseRequested)
        {
            // As a signal does: no picture is drawn once the player has asked to quit.
            StopDrawing();
            return;
        }

        speaker.SetPlaying(!Window.IsMinimised);
        if (Window.IsMinimised)
        {
            return;
        }

        Window.ResizeScreen();
        Frame next = frames[1 - shown];
        bool isFree;
        using (DisplayLoss.Lend())
        {
            isFree = drawing.WaitUntilFree(next.List);
        }

        if (!isFree)
        {
            return;
        }

        int captures = next.List.Captures;
        GameLoop.Step(seconds, wantsPicture ? next.List : null);

        // A scene that has just arrived is not described yet; until it is, the last picture stands.
        if (next.List.Captures != captures)
        {
            (next.Size, hasNewFrame) = (Window.Pixels, true);
        }
    }

    /// <summary>
    /// Hands the picture that was updated last to the drawing thread, which presents it after the next has been planned, or
    /// on <see cref="Present"/>. Without a new update, the last picture is drawn again.
    /// </summary>
    public void Draw()
    {
        if (Window.IsMinimised)
        {
            return;
        }

        bool isNew = hasNewFrame;
        if (isNew)
        {
            (shown, hasNewFrame) = (1 - shown, false);
        }

        using (DisplayLoss.Lend())
        {
            drawing.Draw(frames[shown].List, frames[shown].Size, isNew);
        }

        SpareMemory.AfterFrame(++framesDrawn);
    }

    /// <summary>Shows the picture that is still being held back, if any.</summary>
    public void Present()
    {
        using (DisplayLoss.Lend())
        {
            drawing.Present();
        }
    }

    /// <summary>
    /// Draws and presents nothing more, and ends every wait for the drawing thread, so that the game's thread can go on to
    /// end the run. Any thread may call it, a signal's too.
    /// </summary>
    public void StopDrawing() => drawing.Stop();

    /// <summary>Stops drawing, and waits a while for the drawing and planning threads to end.</summary>
    /// <returns>Whether they have, and so no longer read the run's frames.</returns>
    public bool WaitUntilDrawingStops(TimeSpan patience)
    {
        using (DisplayLoss.Lend())
        {
            return drawing.Join(patience);
        }
    }

    /// <summary>Shows the picture that is still being held back, and returns it as a PNG file; empty without one.</summary>
    public byte[] Photograph()
    {
        PixelSize size = Window.Pixels;
        byte[] png = [];
        using (DisplayLoss.Lend())
        {
            drawing.Present(() => png = Renderer.ReadScreen(size));
        }

        return png;
    }

    /// <summary>A window that a display holds the drawing thread in is left as it is, for the process's end to take.</summary>
    public void Dispose()
    {
        DisplayLoss.LetGoOfTheRun();
        speaker.Dispose();
        if (drawing.Dispose(DisposePatience))
        {
            Window.Dispose();
        }
    }

    sealed class Frame
    {
        public DrawList List { get; } = new();
        public PixelSize Size { get; set; }
    }
}
