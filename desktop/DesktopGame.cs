namespace WinterYard.Desktop;

/// <summary>Runs an application in a window, until that is closed or the process is asked to end.</summary>
public static class DesktopGame
{
    /// <summary>Printed under <c>--verbose</c>, once a picture that the player can tap is on the screen.</summary>
    public const string PlayableLine = "Ready to play";

    const int LooksPerSecondWhileMinimised = 10;

    // Behind another window the game plays on, but its picture needs only be smooth enough to follow.
    const int PicturesPerSecondWithoutFocus = 30;

    // A frame takes far less to draw; longer, the drawing thread waits for a display that does not answer, and may do so
    // for ever. A quit then ends the process as it stands, as it does when letting the run, the window and the sound go
    // takes longer than the second: within a second of the quit, the process is gone.
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(0.45);
    static readonly TimeSpan TearDownPatience = TimeSpan.FromSeconds(0.45);

    // A failure is in no hurry, and a busy machine may take long over a frame.
    static readonly TimeSpan FailurePatience = TimeSpan.FromSeconds(5);

    /// <exception cref="StartupException">The machine or the data folder cannot run the game.</exception>
    public static void Play(GameOptions options, Func<Application> createApplication) =>
        Play(options, createApplication(), Task.CompletedTask);

    /// <param name="preparing">
    /// What the application still makes on other threads, such as its tables. Its failure ends the run with the failure's
    /// own exception, as one before the run would.
    /// </param>
    /// <exception cref="StartupException">The machine or the data folder cannot run the game.</exception>
    public static void Play(GameOptions options, Application application, Task preparing)
    {
        // The first made and the last let go, so that its deadline covers all the others.
        using var suddenEnd = new SuddenEnd();
        using var signals = new QuitSignals();
        using var folder = new DataFolderLock(options.DataFolder);
        Task<SvgDrawing> icon = Task.Run(() => DrawingShelf.Of((VectorPicture)Content.Sprites.AppIcon.Picture));
        using var cabinet = new Cabinet(options.Size);

        // Wherever the game's thread waits for the drawing thread, a signal ends the wait.
        signals.WhenReceived = cabinet.StopDrawing;
        GameLoop.Begin(DesktopHost.Create(options, folder.Folder, cabinet.Audio), application);
        JitProfile.LogTrouble();
        WindowPlace.Restore(cabinet.Window, folder.Folder, sizeIsGiven: options.Size is not null);
        cabinet.Failures.Watch(preparing, endsRun: true);
        cabinet.Failures.Watch(icon, endsRun: false);
        cabinet.MakeAhead();
        bool hasQuit = false;
        try
        {
            cabinet.Window.Show();
            cabinet.WaitForDisplay(true);
            Loop(cabinet, signals, icon, announcePlay: options.Verbose);
            WindowPlace.Keep(cabinet.Window, folder.Folder);
            hasQuit = true;
        }
        finally
        {
            End(cabinet, hasQuit ? suddenEnd : null);
        }
    }

    /// <summary>
    /// A quit saves first, and only then waits for drawing to stop, which a display that does not answer may keep from
    /// happening. The run is torn down only once nothing draws from it; while something still does, a quit ends the process
    /// as it stands, and a failure goes on to be reported.
    /// </summary>
    /// <param name="quitting">Null when the run ends in a failure.</param>
    static void End(Cabinet cabinet, SuddenEnd? quitting)
    {
        cabinet.StopDrawing();

        // Also where the game has saved on losing the focus, since it has played on behind other windows.
        if (quitting is not null && GameManager.Instance.Exists)
        {
            GameManager.Instance.SaveData();
        }

        if (!cabinet.WaitUntilDrawingStops(quitting is null ? FailurePatience : QuitPatience))
        {
            if (quitting is not null)
            {
                SuddenEnd.Now();
            }

            return;
        }

        quitting?.After(TearDownPatience);
        GameLoop.End();
    }

    static bool IsPlayable =>
        GameManager.Instance.Exists && GameManager.Instance is { gameMode: GameMode.Playing, digSnowManager.canTap: true };

    /// <param name="icon">Given to the window once it is painted, which the first picture need not wait for.</param>
    static void Loop(Cabinet cabinet, QuitSignals signals, Task<SvgDrawing>? icon, bool announcePlay)
    {
        var pacer = new FramePacer();
        var withoutFocus = new PictureBudget(PicturesPerSecondWithoutFocus);
        bool drew = false;
        while (!cabinet.CloseRequested && !signals.Received)
        {
            if (icon is { IsCompletedSuccessfully: true })
            {
                cabinet.Window.SetIcon(icon.Result);
                icon = null;
            }

            // Never faster than the display shows pictures. Where each picture waits for the display, that paces the frames
            // that draw; the others keep to the clock.
            double framesPerSecond = cabinet.Window.IsMinimised ? LooksPerSecondWhileMinimised : App.TargetFrameRate;
            float displayRate = cabinet.Window.DisplayRate;
            bool isDisplayRate = displayRate > 0f && framesPerSecond >= displayRate;
            double seconds = pacer.WaitForFrame(
                isDisplayRate ? displayRate : framesPerSecond, displayPaces: drew && isDisplayRate && cabinet.WaitsForDisplay);
            if (cabinet.HasFocus)
            {
                withoutFocus.Reset();
            }

            bool wantsPicture = cabinet.HasFocus || withoutFocus.Allows(seconds);
            cabinet.Update(seconds, wantsPicture);
            drew = wantsPicture;
            if (wantsPicture)
            {
                cabinet.Draw();
            }

            if (announcePlay && IsPlayable)
            {
                cabinet.Present();
                Log.WriteToConsole(LogLevel.Info, PlayableLine);
                announcePlay = false;
            }
        }
    }
}
