namespace WinterYard.Desktop;

/// <summary>
/// Proves that the data folder can be written, and keeps a second copy of the game out of it. The operating system holds
/// the lock, so a killed game leaves none behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream held;

    public DataFolderLock(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            string probe = Path.Combine(Folder, $"probe-{Environment.ProcessId}");
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            held = Lock(Folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{folder}' cannot be written: {error.Message}");
        }
    }

    public string Folder { get; }

    public void Dispose() => held.Dispose();

    static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, "running.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Winter Yard is already running on the data folder '{folder}'.");
        }
    }
}
