using System.Text;

namespace Engine;

/// <summary>Writes files so that a kill or a full disk leaves the old contents or the new, never a mixture.</summary>
public static class SafeFile
{
    /// <summary>Makes the folder when it is missing. Throws as file operations do.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = Path.Combine(Path.GetDirectoryName(path) ?? "", $".{Path.GetFileName(path)}.tmp");
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>A failure is reported to the user and answered with false.</summary>
    public static bool TryWrite(string path, string text)
    {
        try
        {
            Write(path, text);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Report($"Could not write {path}: {failure.Message}");
            return false;
        }
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
