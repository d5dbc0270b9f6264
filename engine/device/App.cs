namespace Engine;

/// <summary>The running app as the game sees it.</summary>
public static class App
{
    public const int UsualFrameRate = 60;

    static readonly Host NoHost = new() { DataFolder = "" };
    static ITrustedClock? steadyClock;

    static App() => RunState.ClearAtEnd(() =>
    {
        Host = NoHost;
        steadyClock = null;
        InBackground = IsCovered = false;
        TargetFrameRate = UsualFrameRate;
    });

    public static Host Host { get; internal set; } = NoHost;

    public static string DataFolder =>
        GameLoop.IsRunning ? Host.DataFolder : throw new InvalidOperationException("No run is under way.");
    public static string Version => Host.AppVersion;
    public static string Language => Host.Language;
    public static bool IsOnline => Host.IsOnline();
    public static ITrustedClock TrustedClock => Host.TrustedClock ?? (steadyClock ??= new SteadyClock(Host.Time));

    /// <summary>Frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = UsualFrameRate;

    public static bool InBackground { get; internal set; }

    /// <summary>
    /// Set while something lies over the whole game, such as an ad. The game then reads no touches, though it still hears
    /// of focus changes, so that a focus lost under the cover saves; UI pointer events go on, so the cover must catch them.
    /// </summary>
    public static bool IsCovered { get; set; }

    /// <summary>False when the machine could not open it, which is the game's to tell the player.</summary>
    public static bool OpenLink(string address) => Host.OpenLink(address);

    public static void HapticTap() => Host.Haptics?.LightTap();
}
