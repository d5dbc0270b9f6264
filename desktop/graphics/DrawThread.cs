namespace WinterYard.Desktop;

/// <summary>
/// Draws on a thread of its own, which holds the window's context, so that the game's thread only updates. Each frame is
/// planned on a further thread while the driver paints the worlds of the one before, and while that one is finished and
/// presented; then the new one is sent off. A frame's draw list stays here, unchanged, until its picture has been
/// presented: meanwhile the update fills another. Once stopped, it presents nothing more, and no wait for it lasts.
/// </summary>
sealed class DrawThread
{
    readonly GlWindow window;
    readonly Thread thread;
    readonly Planner planner;
    readonly ThreadFailures failures;
    readonly object gate = new();

    // Handed over and not yet taken; taken and not yet sent off; and sent off to the driver and not yet presented.
    Job? waiting;
    DrawList? planning;
    DrawList? submitted;
    bool isStopping;
    bool hasEnded;
    bool hasJoined;

    // Asked of the display by the game's thread and not yet of the driver, which only answers the thread with the context.
    bool? askedToWait;
    volatile bool waitsForDisplay;

    // Made on this thread, which holds the context, while the game's thread goes on with the start.
    Renderer? renderer;

    /// <param name="failures">Where what goes wrong here goes, to be passed on by the game's thread as it waits.</param>
    public DrawThread(GlWindow window, ThreadFailures failures)
    {
        (this.window, this.failures) = (window, failures);
        planner = new Planner(() => renderer!.MakePlans());
        window.TakeContext(false);
        thread = new Thread(Run) { Name = "Drawing", IsBackground = true };
        thread.Start();
    }

    /// <summary>Waits until the renderer has started.</summary>
    public Renderer Renderer
    {
        get
        {
            if (Volatile.Read(ref renderer) is { } started)
            {
                return started;
            }

            WaitWhile(static (drawing, _) => drawing.renderer is null, 0);
            return renderer ?? throw new InvalidOperationException("Drawing stopped before the renderer had started.");
        }
    }

    /// <summary>Pictures presented so far.</summary>
    public int Presents { get; private set; }

    /// <summary>Whether each present waits for the display's refresh, as the driver last answered.</summary>
    public bool WaitsForDisplay => waitsForDisplay;

    bool IsStopping => Volatile.Read(ref isStopping);

    /// <summary>Has the presents from the next frame on wait for the display's refresh, or not, where the driver can.</summary>
    public void WaitForDisplay(bool wait)
    {
        lock (gate)
        {
            askedToWait = wait;
        }
    }

    /// <summary>Waits until no picture is being drawn from the list, which may then be filled again.</summary>
    /// <returns>Whether it is free: once drawing has stopped, the list may still be drawn from until the process ends.</returns>
    public bool WaitUntilFree(DrawList frame) =>
        WaitWhile(
            static (drawing, list) => drawing.waiting?.Frame == list || drawing.planning == list || drawing.submitted == list,
            frame);

    /// <summary>Hands a frame over, to be sent off after the one before has been presented. It is planned first if new.</summary>
    public void Draw(DrawList frame, PixelSize size, bool isNew) => HandOver(new Job(frame, size, isNew));

    /// <summary>Presents the picture that was sent off last, and returns once it shows, or once drawing stops.</summary>
    /// <param name="beforeShowing">Runs on the drawing thread once the picture is finished, before it is presented.</param>
    public void Present(Action? beforeShowing = null)
    {
        if (HandOver(new Job(null, default, false, beforeShowing)))
        {
            WaitWhile(static (drawing, _) => drawing.waiting is not null || drawing.submitted is not null, 0);
        }
    }

    /// <summary>
    /// Draws and presents nothing more, and ends every wait for the drawing thread. Any thread may call it, a signal's too:
    /// it returns at once, whatever the drawing thread waits for.
    /// </summary>
    public void Stop()
    {
        lock (gate)
        {
            isStopping = true;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Stops, and waits a while for the drawing and planning threads to end, a display that does not answer being able to
    /// hold the drawing thread for ever.
    /// </summary>
    /// <returns>Whether both have ended, so that nothing reads the frames or the window any more.</returns>
    public bool Join(TimeSpan patience)
    {
        Stop();
        if (!hasJoined && thread.Join(patience))
        {
            // The drawing thread has waited for the planner's last plan.
            planner.Dispose();
            hasJoined = true;
        }

        return hasJoined;
    }

    /// <summary>Stops, and once the threads have ended gives the context back to the calling thread.</summary>
    /// <returns>Whether they have.</returns>
    public bool Dispose(TimeSpan patience)
    {
        if (!Join(patience))
        {
            return false;
        }

        window.TakeContext(true);
        return true;
    }

    /// <returns>Whether the job was handed over, which it is not once drawing stops.</returns>
    bool HandOver(Job job)
    {
        if (!WaitWhile(static (drawing, _) => drawing.waiting is not null, 0))
        {
            return false;
        }

        lock (gate)
        {
            waiting = job;
            Monitor.PulseAll(gate);
        }

        return true;
    }

    /// <summary>Waits while <paramref name="busy"/> holds, asked under the lock with <paramref name="state"/>.</summary>
    /// <returns>Whether it ended, rather than the drawing.</returns>
    bool WaitWhile<T>(Func<DrawThread, T, bool> busy, T state)
    {
        bool isBusy;
        lock (gate)
        {
            while ((isBusy = busy(this, state)) && !hasEnded && !isStopping)
            {
                Monitor.Wait(gate);
            }
        }

        failures.PassOn();
        return !isBusy;
    }

    void Run()
    {
        window.TakeContext(true);
        try
        {
            var started = new Renderer(window);
            lock (gate)
            {
                renderer = started;
                Monitor.PulseAll(gate);
            }

            SpareMemory.AfterRendererStart();
            started.WarmUp(() => IsStopping);
            SpareMemory.AfterWarmUp();
            while (Take() is { } job && Play(job))
            {
            }
        }
        catch (Exception failure)
        {
            failures.Add(failure, endsRun: true);
        }
        finally
        {
            window.TakeContext(false);
            lock (gate)
            {
                hasEnded = true;
                Monitor.PulseAll(gate);
            }
        }
    }

    Job? Take()
    {
        lock (gate)
        {
            while (waiting is null && !isStopping)
            {
                Monitor.Wait(gate);
            }

            // What was handed over after the stop is left undrawn.
            Job? job = isStopping ? null : waiting;
            (waiting, planning) = (null, job?.Frame);
            Monitor.PulseAll(gate);
            return job;
        }
    }

    /// <returns>Whether drawing can go on.</returns>
    bool Play(Job job)
    {
        AskDisplay();
        if (job.Frame is not { } frame)
        {
            PresentSubmitted(job.BeforeShowing);
            return true;
        }

        // The new frame is planned on another thread while the last one is finished and shown.
        if (job.IsNew)
        {
            renderer!.Order(frame, job.Size);
            planner.Begin();
        }

        // When both fail, the two failures are passed on together, in the order in which they happened.
        ThreadFailures.Failure? presentFailure = null;
        try
        {
            PresentSubmitted();
        }
        catch (Exception error)
        {
            presentFailure = ThreadFailures.Caught(error);
        }

        ThreadFailures.Failure? planFailure = planner.End();
        if (presentFailure is not null || planFailure is not null)
        {
            failures.Add(endsRun: true, presentFailure, planFailure);
            return false;
        }

        lock (gate)
        {
            if (isStopping)
            {
                return false;
            }

            (submitted, planning) = (frame, null);
        }

        renderer!.Submit(frame, job.Size);
        return true;
    }

    void AskDisplay()
    {
        bool? wait;
        lock (gate)
        {
            (wait, askedToWait) = (askedToWait, null);
        }

        if (wait is not { } asked)
        {
            return;
        }

        (bool waits, string? refusal) = window.WaitForDisplay(asked);
        waitsForDisplay = waits;
        if (refusal is not null)
        {
            Log.Warning($"The driver would not {(asked ? "have" : "stop")} pictures wait for the display: {refusal}.");
        }
        else if (waits)
        {
            Log.Info("Each picture waits for the display's refresh.");
        }
    }

    void PresentSubmitted(Action? beforeShowing = null)
    {
        if (submitted is null || IsStopping)
        {
            return;
        }

        renderer!.Finish();
        beforeShowing?.Invoke();
        if (IsStopping)
        {
            return;
        }

        window.Present();
        lock (gate)
        {
            Presents++;
            submitted = null;
            Monitor.PulseAll(gate);
        }
    }

    /// <param name="Frame">Null to present what was sent off.</param>
    readonly record struct Job(DrawList? Frame, PixelSize Size, bool IsNew, Action? BeforeShowing = null);
}
