namespace WinterYard.Desktop;

/// <summary>Runs an application in a window, until that is closed or the process is asked to end.</summary>
public static class DesktopGame
{
    const int LooksPerSecondWhileMinimised = 10;

    /// <exception cref="StartupException">The machine or the data folder cannot run the game.</exception>
    public static void Play(GameOptions options, Func<Application> createApplication)
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolderLock(options.DataFolder);
        Task<SvgDrawing> icon = Task.Run(() => SvgDrawing.Parse(((VectorPicture)Content.Sprites.AppIcon.Picture).Svg));
        using var window = new GlWindow(options.Size);
        using var speaker = new Speaker();
        var renderer = new Renderer(window);

        window.ResizeScreen();
        GameLoop.Begin(DesktopHost.Create(options, folder.Folder, speaker.Output), createApplication());
        try
        {
            window.SetIcon(icon.Result);
            window.Show();
            window.WaitForDisplay(true);
            Loop(window, renderer, speaker, signals);
        }
        finally
        {
            GameLoop.End();
        }
    }

    static void Loop(GlWindow window, Renderer renderer, Speaker speaker, QuitSignals signals)
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        var frame = new DrawList();
        while (!events.CloseRequested && !signals.Received)
        {
            double seconds = pacer.WaitForFrame(window.IsMinimised ? LooksPerSecondWhileMinimised : App.TargetFrameRate);
            events.Pump();
            speaker.SetPlaying(!window.IsMinimised);
            if (!window.IsMinimised)
            {
                window.ResizeScreen();
                GameLoop.Step(seconds, frame);
                renderer.Draw(frame, window.Box);
                window.Present();
            }
        }
    }
}
