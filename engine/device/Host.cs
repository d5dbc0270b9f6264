namespace Engine;

/// <summary>Everything that a run takes from the machine it runs on.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }
    public string AppVersion { get; init; } = "1.0.0";
    public int Seed { get; init; }
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The user's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Ads are skipped and their rewards granted, as a developer wants it.</summary>
    public bool FakeAds { get; init; }

    public Func<bool> IsOnline { get; init; } = () => true;
    /// <summary>Opens an address in the machine's browser. False when none could be started.</summary>
    public Func<string, bool> OpenLink { get; init; } = _ => false;
    public Action<LogLevel, string> Log { get; init; } = Engine.Log.WriteToConsole;

    /// <summary>Without one, text takes no room and is not drawn.</summary>
    public ITypeface? Typeface { get; init; }

    /// <summary>Without one the game plays silently.</summary>
    public IAudioOutput? Audio { get; init; }

    public IHaptics? Haptics { get; init; }
    public IVibrator? Vibrator { get; init; }

    /// <summary>How the game's files are looked at before they are opened. The guess cannot see a pipe or a device.</summary>
    public IFileKinds FileKinds { get; init; } = GuessedFileKinds.Instance;

    /// <summary>Without one, the time at which it is first read is carried on by a steady counter.</summary>
    public ITrustedClock? TrustedClock { get; init; }
}
