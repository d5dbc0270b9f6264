using System.Runtime.InteropServices;

namespace WinterYard.Desktop;

/// <summary>
/// Ends the process as it stands, with nothing let go in order: for a quit that has saved, and must not wait for a display
/// that does not answer. A thread held by the display would keep even the runtime's own ending from finishing.
/// </summary>
sealed class SuddenEnd : IDisposable
{
    Timer? deadline;

    /// <summary>Ends the process now, with what has been printed written out where it can be.</summary>
    /// <param name="status">By default, the exit code of a run that ended well.</param>
    public static void Now(int status = 0)
    {
        StoredFile.Succeeds(Console.Out.Flush);
        StoredFile.Succeeds(Console.Error.Flush);
        Exit(status);
    }

    /// <summary>Ends the process unless this has been disposed of within the given time.</summary>
    public void After(TimeSpan patience) => deadline = new Timer(_ => Now(), null, patience, Timeout.InfiniteTimeSpan);

    public void Dispose() => deadline?.Dispose();

    [DllImport("libc", EntryPoint = "_exit")]
    static extern void Exit(int status);
}
