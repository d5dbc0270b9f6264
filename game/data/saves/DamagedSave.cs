namespace WinterYard;

/// <summary>
/// Keeps the bytes of a damaged progress file beside it, under a numbered name, before any save replaces them. A copy that
/// could not be made at the start is tried again before the first save, which waits for it.
/// </summary>
static class DamagedSave
{
    const int FaultsNamed = 5;

    /// <summary>The progress file as this run found it; null when it could not be read.</summary>
    static byte[]? found;
    static bool isUnkept;

    static DamagedSave() => RunState.ClearAtEnd(Forget);

    /// <summary>Whether the file that this run found was damaged.</summary>
    public static bool WasFound { get; private set; }

    /// <summary>A new load begins the story of the file afresh.</summary>
    public static void Forget() => (found, isUnkept, WasFound) = (null, false, false);

    public static void Remember(byte[] bytes) => found = bytes;

    /// <param name="what">What became of it, such as "could not be read, so a new game begins".</param>
    /// <param name="isPlayed">Whether what it holds is being played, so that it stays where it is for now.</param>
    public static void KeepUnreadable(string path, string what, bool isPlayed) =>
        Log.Report($"{path} {what}. {Keep(path, mayMove: !isPlayed)}");

    /// <summary>Does nothing when there are no faults, and says nothing more of a file that was already found damaged.</summary>
    public static void KeepRepaired(string path, List<string> faults)
    {
        if (faults.Count > 0 && WasFound)
        {
            Keep(path);
        }
        else if (faults.Count > 0)
        {
            string fields = string.Join(", ", faults.Take(FaultsNamed)) + (faults.Count > FaultsNamed ? ", ..." : "");
            Log.Report($"{path} was repaired ({fields}). {Keep(path)}");
        }
    }

    /// <summary>True when the file may be replaced: it is sound, or its bytes are kept.</summary>
    public static bool KeepBeforeReplacing(string path)
    {
        if (isUnkept && StoredFile.Exists(path))
        {
            Keep(path, mayMove: true);
            if (isUnkept)
            {
                Log.Report($"{path} is damaged and no copy of it can be made, so it is not saved over.");
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// At the start the file is the save that is being played, so it is only moved when it cannot be read at all. Before a
    /// save it may always be moved.
    /// </summary>
    static string Keep(string path, bool mayMove = false)
    {
        WasFound = true;
        string? copy = found is { } bytes
            ? StoredFile.KeepBeside(path, bytes, mayMove)
            : mayMove ? StoredFile.MoveBeside(path) : null;
        isUnkept = copy is null;
        return copy is not null ? $"The old file is kept as {copy}." : "No copy of the old file could be made yet.";
    }
}
