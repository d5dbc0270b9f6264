using System.Text;

namespace Engine;

/// <summary>Writes files so that a kill or a full disk leaves the old contents or the new, never a mixture.</summary>
public static class SafeFile
{
    /// <summary>Makes the folder when it is missing. Throws as file operations do, and leaves no draft behind.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <param name="keepOldAs">Where the file that is replaced goes, when it should be kept; it is renamed, not copied.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = DraftOf(path);

        // What a killed run left there goes first; whatever is no file of a save's size, such as a folder, a pipe or a file
        // larger than any of the game's, is kept aside.
        MakeWay(draft);
        File.Delete(draft);
        MakeWay(path);
        if (keepOldAs is not null)
        {
            MakeWay(keepOldAs);
        }

        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            // A copy that cannot be kept is no reason to lose the new contents.
            if (keepOldAs is not null && StoredFile.IsFile(path))
            {
                StoredFile.Succeeds(() => File.Move(path, keepOldAs, overwrite: true));
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            StoredFile.Succeeds(() => File.Delete(draft));
            throw;
        }
    }

    /// <summary>
    /// A write that keeps the old file moves it away before the draft takes its place, so a kill between the two renames
    /// leaves no file, only a draft, which was on the disk to its end before the first rename. When the file is missing
    /// and the draft is whole, the draft takes the file's place, as the write would have done; answers whether it did.
    /// </summary>
    public static bool FinishCutWrite(string path, Func<byte[], bool> isWhole)
    {
        string draft = DraftOf(path);
        byte[]? bytes = null;
        return !StoredFile.Exists(path)
            && StoredFile.IsFile(draft)
            && StoredFile.Succeeds(() => bytes = StoredFile.Read(draft))
            && bytes is not null
            && isWhole(bytes)
            && StoredFile.Succeeds(() => File.Move(draft, path));
    }

    /// <summary>A failure is reported to the user and answered with false.</summary>
    public static bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    /// <summary>A failure is reported to the user and answered with false.</summary>
    /// <param name="keepOldAs">Where the file that is replaced goes, when it should be kept; it is renamed, not copied.</param>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        try
        {
            Write(path, bytes, keepOldAs);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Report($"Could not write {path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Makes the folder, with any missing parents. Whatever lies in its place and is no folder, be it a file or a link that
    /// leads nowhere, is moved aside with one line first. Throws as file operations do.
    /// </summary>
    public static void MakeFolder(string folder)
    {
        bool isInTheWay = StoredFile.Exists(folder) ? !StoredFile.IsFolder(folder) : StoredFile.IsLink(folder);
        if (isInTheWay)
        {
            StoredFile.MoveAside(folder, "is not a folder");
        }

        Directory.CreateDirectory(folder);
    }

    /// <summary>
    /// Moves whatever lies at the path aside, with one line, when it is no file that a write may replace: not a file at all,
    /// or one larger than any of the game's, which the game did not write.
    /// </summary>
    static void MakeWay(string path)
    {
        string? why = !StoredFile.Exists(path) ? null
            : !StoredFile.IsFile(path) ? "is not a file"
            : new FileInfo(path).Length > StoredFile.LargestFile ? $"is larger than {StoredFile.LargestFile} bytes"
            : null;
        if (why is not null)
        {
            StoredFile.MoveAside(path, why);
        }
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Where a write puts the new contents before they take the file's place.</summary>
    public static string DraftOf(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", $".{Path.GetFileName(path)}.tmp");
}
