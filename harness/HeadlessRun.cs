using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>
/// A run without a window, on simulated time and a scratch data folder, driven through the pointer. An exception that the
/// engine logs is thrown from the step in which it happened.
/// </summary>
public class HeadlessRun : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    const int LongestLog = 5000;

    readonly ScratchFolder folder = new();
    readonly Func<Application> application;
    readonly Func<Host, Host>? adjustHost;
    string? exception;

    /// <summary>Prepares a run without beginning it, so that files can be put into its folder first.</summary>
    public HeadlessRun(Func<Application> application, Func<Host, Host>? adjustHost = null) =>
        (this.application, this.adjustHost) = (application, adjustHost);

    public string DataFolder => folder.Path;

    /// <summary>The device's clock. It moves with the frames, and may be moved further.</summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 1, 14, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The seconds of one frame, which a slower device makes longer.</summary>
    public float FrameLength { get; init; } = FrameSeconds;

    /// <summary>Runs one frame of so many seconds. Whoever also wants it drawn puts their own here.</summary>
    public Action<double> PlayFrame { get; init; } = seconds => GameLoop.Step(seconds);

    public bool IsOnline { get; set; } = true;

    /// <summary>Whether a browser opens the links, which are listed in <see cref="OpenedLinks"/> either way.</summary>
    public bool HasBrowser { get; set; } = true;

    public List<(LogLevel Level, string Line)> Logged { get; } = [];
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Begins a run of one scene and plays its first frame.</summary>
    public static HeadlessRun Start(Action<Node> scene, Func<Host, Host>? adjustHost = null) =>
        Start(new Application(scene), adjustHost);

    public static HeadlessRun Start(Application application, Func<Host, Host>? adjustHost = null)
    {
        var run = new HeadlessRun(() => application, adjustHost);
        run.Begin();
        return run;
    }

    /// <summary>Where a node is drawn: the middle of its rectangle or of its collider, else its position.</summary>
    public static Vector2 ScreenPoint(Node node)
    {
        Camera camera = (node.HasRect ? node.GetInParents<Canvas>()?.Camera : Camera.Main)
            ?? throw new InvalidOperationException($"No camera shows \"{node}\".");
        Vector3 point = node.HasRect ? node.Rect.WorldCentre : node.ToWorld(node.Get<Collider>()?.Centre ?? Vector3.Zero);
        return camera.WorldToScreen(point).XY;
    }

    /// <summary>Whether a press where the node is drawn would land on it, on screen and with nothing in the way.</summary>
    public static bool CanReach(Node node) =>
        node.IsActiveInHierarchy && ScreenPoint(node) is var point && new Area(Vector2.Zero, Screen.Size).Contains(point)
        && PointerEvents.NodeAt(point)?.IsUnder(node) == true;

    public virtual void Begin()
    {
        // A test that failed half way must not take the following ones with it.
        Abandon();
        var host = new Host
        {
            DataFolder = DataFolder,
            Time = Time,
            IsOnline = () => IsOnline,
            OpenLink = link =>
            {
                OpenedLinks.Add(link);
                return HasBrowser;
            },
            Log = Record,
            Typeface = Typeface.Shared,
            FileKinds = SdlFileKinds.Instance,
        };
        GameLoop.Begin(adjustHost?.Invoke(host) ?? host, application());
        Step();
    }

    /// <summary>Ends the run in order, as closing the window does.</summary>
    public void Quit()
    {
        Abandon();
        ThrowLoggedException();
    }

    public void Restart()
    {
        Quit();
        Begin();
    }

    public void Step(int frames = 1, float? seconds = null)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(seconds ?? FrameLength));
            PlayFrame(seconds ?? FrameLength);
            ThrowLoggedException();
        }
    }

    public void Wait(float realSeconds) => Step((int)MathF.Ceiling(realSeconds / FrameLength));

    public void WaitUntil(
        Func<bool> condition, float realSeconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited > realSeconds)
            {
                throw new TimeoutException($"Still false after {realSeconds} s: {what}");
            }

            Step();
        }
    }

    public void Press(Vector2 point) => Feed(TouchPhase.Began, point);

    public void MoveTo(Vector2 point) => Feed(TouchPhase.Moved, point);

    public void Release() => Feed(TouchPhase.Ended, Input.PointerPosition);

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps where the node is drawn. It is an error if it is hidden, covered or off the screen.</summary>
    public void Tap(Node node)
    {
        if (!CanReach(node))
        {
            string inTheWay = node.IsActiveInHierarchy
                ? $"the pointer finds \"{PointerEvents.NodeAt(ScreenPoint(node))}\""
                : "it is inactive";
            throw new InvalidOperationException($"\"{node}\" cannot be tapped: {inTheWay}.");
        }

        TapAt(ScreenPoint(node));
    }

    public void Tap(Component component) => Tap(component.Node);

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        }

        Release();
    }

    /// <summary>Loses or regains the focus.</summary>
    public void SetBackground(bool inBackground)
    {
        GameLoop.SetBackground(inBackground);
        Step();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Abandon();
        folder.Dispose();
        ThrowLoggedException();
    }

    static void Abandon()
    {
        if (GameLoop.IsRunning)
        {
            GameLoop.End();
        }
    }

    void Feed(TouchPhase phase, Vector2 point)
    {
        Input.Feed(0, phase, point);
        Step();
    }

    void Record(LogLevel level, string line)
    {
        exception ??= level == LogLevel.Exception ? line : null;
        if (Logged.Count < LongestLog)
        {
            Logged.Add((level, line));
        }
    }

    void ThrowLoggedException()
    {
        if (exception is { } logged)
        {
            exception = null;
            throw new InvalidOperationException($"The game logged an exception: {logged}");
        }
    }
}
