using SDL;
using static SDL.SDL3;

namespace WinterYard.Desktop;

/// <summary>What a run takes from a desktop machine. There are no haptics and no vibrator.</summary>
static class DesktopHost
{
    public static string Version => typeof(DesktopHost).Assembly.GetName().Version!.ToString(3);

    public static Host Create(GameOptions options, string dataFolder, IAudioOutput? audio) => new()
    {
        DataFolder = dataFolder,
        AppVersion = Version,
        Seed = options.Seed ?? Random.Shared.Next(),
        Language = PreferredLanguage(),
        FakeAds = options.FakeAds,

        // Every service runs on this machine, so it is in reach with or without a cable.
        IsOnline = () => !options.Offline,
        OpenLink = OpenLink,
        Log = options.Verbose ? Log.WriteToConsole : WriteWhatIsForTheUser,
        Typeface = Typeface.Shared,
        Audio = audio,
        FileKinds = SdlFileKinds.Instance,
    };

    /// <summary>A damaged file, say, is one line: the log's own lines that go with it are left to <c>--verbose</c>.</summary>
    static void WriteWhatIsForTheUser(LogLevel level, string line)
    {
        if (Log.IsForTheUser(level))
        {
            Log.WriteToConsole(level, line);
        }
    }

    static unsafe string PreferredLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? language = locales != null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language is { Length: 2 } ? language.ToLowerInvariant() : "en";
    }

    static bool OpenLink(string address)
    {
        if (SDL_OpenURL(address))
        {
            return true;
        }

        Log.Report($"Could not open {address}: {SDL_GetError()}");
        return false;
    }
}
