using System.Runtime.InteropServices;

namespace WinterYard.Desktop;

/// <summary>
/// Hands back the memory that the start and the scene changes needed only for a moment. The software renderer's compiler
/// is a library of some hundred megabytes, whose pages stay in the process once run; the start also leaves the heap far
/// larger than what it holds.
/// </summary>
static class SpareMemory
{
    /// <summary>While the loading screen waits for the services, and after the start's parsing has ended.</summary>
    const int CompactAtFrame = 8;

    /// <summary>
    /// How often the compiler's pages are handed back: each new scene or screen compiles its drawing states, and those
    /// pages then lie idle until the next.
    /// </summary>
    const int ReleaseCodeEveryFrames = 600;

    const string CompilerLibrary = "libLLVM";
    const int DontNeed = 4;

    /// <summary>Where the compiler's code lies. The library stays where it was loaded, so the map is read only once.</summary>
    static (nint Start, nuint Length)[] compilerCode = [];

    /// <summary>Once the renderer has started, and with it the compiler.</summary>
    public static void AfterRendererStart()
    {
        compilerCode = FindCompilerCode();
        ReleaseCompilerCode();
    }

    /// <summary>
    /// Once the renderer has drawn one of each thing, and so compiled its ways of drawing. Left in place, the compiler's
    /// pages would lie idle until the first periodic release, through the start and the first scenes, when the game
    /// holds the most.
    /// </summary>
    public static void AfterWarmUp() => ThreadPool.UnsafeQueueUserWorkItem(static _ => ReleaseCompilerCode(), null);

    /// <param name="frame">Counted from 1, the first frame drawn.</param>
    public static void AfterFrame(int frame)
    {
        if (frame == CompactAtFrame)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        else if (frame % ReleaseCodeEveryFrames == 0)
        {
            // It takes a few milliseconds, which the frame need not wait for.
            ThreadPool.UnsafeQueueUserWorkItem(static _ => ReleaseCompilerCode(), null);
        }
    }

    /// <summary>
    /// Unmaps the compiler's code pages from this process, without making garbage. They stay in the system's file cache,
    /// and those that the compiler runs again come back at the cost of a minor fault.
    /// </summary>
    static void ReleaseCompilerCode()
    {
        foreach ((nint start, nuint length) in compilerCode)
        {
            Advise(start, length, DontNeed);
        }
    }

    static (nint, nuint)[] FindCompilerCode()
    {
        if (!OperatingSystem.IsLinux())
        {
            return [];
        }

        try
        {
            List<(nint, nuint)> code = [];
            foreach (string line in File.ReadLines("/proc/self/maps"))
            {
                // Only code: the library's data and relocated tables have been written to, and would be lost.
                string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                if (fields is [string range, "r-xp", _, _, _, string path] && path.Contains(CompilerLibrary, StringComparison.Ordinal))
                {
                    string[] ends = range.Split('-');
                    nint start = (nint)Convert.ToInt64(ends[0], 16);
                    nint end = (nint)Convert.ToInt64(ends[1], 16);
                    code.Add((start, (nuint)(end - start)));
                }
            }

            // Without a C library that has it, nothing is handed back.
            Advise(0, 0, DontNeed);
            return [.. code];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException)
        {
            // Another system: the pages stay where they are.
            return [];
        }
    }

    [DllImport("libc", EntryPoint = "madvise")]
    static extern int Advise(nint start, nuint length, int advice);
}
