namespace WinterYard;

/// <summary>Keeps the bytes of a damaged save beside it, under a numbered name, before the next save replaces them.</summary>
static class DamagedSave
{
    const int FaultsNamed = 5;

    public static void KeepUnreadable(string path) =>
        Log.Report($"{path} could not be read, so a new game begins. {Keep(path, mayMove: true)}");

    /// <summary>Does nothing when there are no faults.</summary>
    public static void KeepRepaired(string path, List<string> faults)
    {
        if (faults.Count > 0)
        {
            string fields = string.Join(", ", faults.Take(FaultsNamed)) + (faults.Count > FaultsNamed ? ", ..." : "");
            Log.Report($"{path} was repaired ({fields}). {Keep(path, mayMove: false)}");
        }
    }

    static string Keep(string path, bool mayMove)
    {
        string copy = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name) || SameBytes(name, path));

        // A file that we may not read, or have no room to copy, can still be renamed.
        bool kept = File.Exists(copy)
            || Succeeds(() => File.Copy(path, copy))
            || (mayMove && Succeeds(() => File.Move(path, copy, overwrite: true)));
        return kept ? $"The old file is kept as {copy}." : "No copy of the old file could be made.";
    }

    static bool SameBytes(string first, string second)
    {
        bool same = false;
        return Succeeds(() => same = File.ReadAllBytes(first).AsSpan().SequenceEqual(File.ReadAllBytes(second))) && same;
    }

    static bool Succeeds(Action fileOperation)
    {
        try
        {
            fileOperation();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return false;
        }
    }
}
