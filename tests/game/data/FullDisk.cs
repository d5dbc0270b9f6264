namespace WinterYard.Tests;

/// <summary>
/// A folder in which no new file can be made until it is emptied, as on a full disk. Where a small file system can be
/// mounted on it, it really fills; elsewhere it is made read-only, which stops everybody but the superuser.
/// </summary>
sealed class FullDisk : IDisposable
{
    const string Size = "size=64k";

    readonly string folder;
    readonly bool isMounted;
    readonly List<string> fillers = [];

    public FullDisk(string folder)
    {
        this.folder = folder;
        using var mount = new ChildProcess("mount", ["-t", "tmpfs", "-o", Size, "tmpfs", folder]);
        isMounted = mount.WaitForExit() == 0;
    }

    public void Fill()
    {
        if (isMounted)
        {
            string filler = Path.Combine(folder, "filler");
            fillers.Add(filler);
            try
            {
                using var stream = File.Create(filler);
                while (true)
                {
                    stream.Write(new byte[4096]);
                    stream.Flush();
                }
            }
            catch (IOException)
            {
                // Full.
            }
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    public void Empty()
    {
        if (!isMounted && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        fillers.ForEach(File.Delete);
        fillers.Clear();
    }

    public void Dispose()
    {
        if (isMounted)
        {
            using var unmount = new ChildProcess("umount", ["--lazy", folder]);
            unmount.WaitForExit();
        }
    }
}
