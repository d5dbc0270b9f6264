using System.Runtime;

namespace WinterYard.Desktop;

/// <summary>
/// Remembers which methods a start had to compile, and on the next start compiles them on spare cores before the main
/// thread asks for them. The record is written when the game ends normally, into the game's folder in the user's cache:
/// it can be lost at any time, and the game's program folder is no place to write to.
/// </summary>
public static class JitProfile
{
    public const string FileName = "start.jitprofile";

    /// <summary>Why the record cannot be kept, or none. It only costs the start its head start, so it is no failure.</summary>
    static string? trouble;

    /// <summary>WinterYard in the user's cache folder, or none when the system names none.</summary>
    public static string? Folder => CacheFolder() is { } cache ? Path.Combine(cache, "WinterYard") : null;

    public static void Start()
    {
        if (Folder is not { } folder)
        {
            trouble = "no cache folder is known";
            return;
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            trouble = $"{folder} cannot be made: {failure.Message.TrimEnd('.')}";
            return;
        }

        // A folder that cannot be written to leaves the start as it was.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>One line for <c>--verbose</c>, once the run's log is up.</summary>
    public static void LogTrouble()
    {
        if (trouble is not null)
        {
            Log.Info($"Starts are not sped up: {trouble}.");
        }
    }

    static string? CacheFolder()
    {
        // The standard's own rule: a relative path is to be ignored.
        string? named = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (Path.IsPathFullyQualified(named ?? ""))
        {
            return named;
        }

        if (OperatingSystem.IsWindows())
        {
            return Named(Environment.SpecialFolder.LocalApplicationData);
        }

        string? home = Named(Environment.SpecialFolder.UserProfile);
        return home is null ? null : Path.Combine(home, ".cache");
    }

    static string? Named(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } path ? path : null;
}
