namespace Engine;

/// <summary>
/// Reads the game's own files, which are small and regular. Nothing else is opened: a pipe, a device or an outsized file in
/// a file's place is moved aside with one line, and then reads as no file at all.
/// </summary>
public static class StoredFile
{
    /// <summary>Far more than any file of the game's can hold.</summary>
    public const int LargestFile = 1 << 20;

    const string SideMark = ".damaged-";

    /// <summary>Whether anything lies at the path, be it a file or not.</summary>
    public static bool Exists(string path) => KindOf(path) != FileKind.Missing;

    public static bool IsFile(string path) => KindOf(path) == FileKind.File;

    public static bool IsFolder(string path) => KindOf(path) == FileKind.Folder;

    /// <summary>Whether a link lies at the path, be it one that leads nowhere.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>The bytes of the file, or null when there is none to read. Throws as file operations do.</summary>
    public static byte[]? Read(string path, int largest = LargestFile)
    {
        switch (KindOf(path))
        {
            case FileKind.Missing:
                return null;
            case FileKind.File:
                break;
            default:
                MoveAside(path, "is not a file");
                return null;
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        if (stream.Length > largest)
        {
            stream.Dispose();
            MoveAside(path, $"is larger than {largest} bytes");
            return null;
        }

        // The length may grow while it is read, so the reading stops at the limit too.
        var bytes = new byte[(int)stream.Length];
        int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>
    /// Keeps the file's bytes beside it under a numbered name, and answers that name, or null when no copy could be made.
    /// The same bytes are kept once. A file that may not be copied is renamed when that is allowed.
    /// </summary>
    public static string? KeepBeside(string path, byte[] bytes, bool mayMove)
    {
        string copy = SideNames(path).First(name => !Exists(name) || HoldsBytes(name, bytes));
        bool kept = Exists(copy)
            || Succeeds(() => SafeFile.Write(copy, bytes))
            || (mayMove && Succeeds(() => File.Move(path, copy, overwrite: true)));
        return kept ? copy : null;
    }

    /// <summary>Renames whatever lies at the path to a free numbered name beside it, and says so.</summary>
    public static void MoveAside(string path, string why)
    {
        string outcome = MoveBeside(path) is { } aside
            ? $"so it was moved aside to {aside}"
            : "and could not be moved aside, so it is left alone";
        Log.Report($"{path} {why}, {outcome}.");
    }

    /// <summary>Renames whatever lies at the path to a free numbered name beside it, which it answers, or null.</summary>
    public static string? MoveBeside(string path)
    {
        string aside = SideNames(path).First(name => !Exists(name));
        return Succeeds(() => Rename(path, aside)) ? aside : null;
    }

    /// <summary>
    /// For a file of the game's that could not be used: one line that names it and what follows, and its bytes kept beside
    /// it, so that whatever is written there next loses nothing.
    /// </summary>
    public static void ReportDamaged(string path, byte[] bytes, string fault, string consequence)
    {
        string kept = KeepBeside(path, bytes, mayMove: false) is { } copy
            ? $"The old file is kept as {copy}."
            : "No copy of the old file could be made.";
        Log.Report($"{path} is damaged ({fault.ReplaceLineEndings(" ")}), so {consequence}. {kept}");
    }

    /// <summary>Runs a file operation: false when the file system refused it. A fault of the program's is thrown.</summary>
    public static bool Succeeds(Action fileOperation)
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

    static FileKind KindOf(string path) => App.Host.FileKinds.KindOf(path);

    /// <summary>The runtime renames a folder, even behind a link, only as a folder.</summary>
    static void Rename(string path, string newPath)
    {
        if (!IsLink(path) && Directory.Exists(path))
        {
            Directory.Move(path, newPath);
        }
        else
        {
            File.Move(path, newPath);
        }
    }

    static IEnumerable<string> SideNames(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}{SideMark}{number}");

    static bool HoldsBytes(string path, byte[] bytes)
    {
        byte[]? held = null;
        return IsFile(path) && Succeeds(() => held = ReadBounded(path, bytes.Length)) && held.AsSpan().SequenceEqual(bytes);
    }

    /// <summary>At most one byte more than wanted, which is enough to tell a longer file.</summary>
    static byte[] ReadBounded(string path, int wanted)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        var bytes = new byte[wanted + 1];
        return bytes[..stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
    }
}
