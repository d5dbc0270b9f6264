using System.Runtime.InteropServices;

namespace WinterYard.Desktop;

/// <summary>
/// Hands back the memory that the start and the scene changes needed only for a moment. The pages of the libraries that
/// the start ran stay in the process once read, though most never run again: the software renderer's compiler alone is
/// some hundred megabytes. The start, and each screen that opens for the first time, leave the heap far larger than what
/// it holds.
/// </summary>
static class SpareMemory
{
    /// <summary>While the loading screen waits for the services, and after the start's parsing has ended.</summary>
    const int CompactAtFrame = 8;

    /// <summary>
    /// How often the heap is looked at. A frame makes well under a kilobyte of garbage, so the collector seldom runs a full
    /// collection by itself: what a new screen left behind would stay, and the heap would keep the memory it took for it.
    /// </summary>
    const int LookAtHeapEveryFrames = 60;

    /// <summary>While a screen arrives the heap grows by more than this from one look to the next.</summary>
    const long StillArriving = 1 << 20;

    /// <summary>
    /// A screen's first seconds are its dearest frames, as it rises into place and draws what it shows for the first time;
    /// the collection waits until the heap has stood still for so many looks.
    /// </summary>
    const int LooksToArrive = 2;

    /// <summary>Enough growth to be worth the few milliseconds that compacting the heap keeps a frame waiting.</summary>
    const long WorthCompacting = 6 << 20;

    const int DontNeed = 4;

    /// <summary>
    /// The libraries' pages that nothing has written to, which are thus exactly what their files hold. Libraries stay where
    /// they were loaded, so the map is read only at the start.
    /// </summary>
    static (nint Start, nuint Length)[] libraryPages = [];

    /// <summary>
    /// Held while libraries load or unload, as a window or a sound device opens or closes: a page that a loader has yet to
    /// write, or one that another library takes the place of, must not be handed back.
    /// </summary>
    static readonly Lock loading = new();

    static long heapAfterCompacting = long.MaxValue;
    static long heapAtLastLook;
    static int stillLooks;

    /// <summary>Once the renderer has started, and with it the compiler.</summary>
    public static void AfterRendererStart() => ThreadPool.UnsafeQueueUserWorkItem(static _ => FindAndReleasePages(), null);

    /// <summary>
    /// Once the renderer has drawn one of each thing, and so compiled its ways of drawing. Left in place, the compiler's
    /// pages would lie idle through the start, when the game holds the most. The map is read again, for the libraries that
    /// the warm-up loaded.
    /// </summary>
    public static void AfterWarmUp() => ThreadPool.UnsafeQueueUserWorkItem(static _ => FindAndReleasePages(), null);

    /// <param name="frame">Counted from 1, the first frame drawn.</param>
    public static void AfterFrame(int frame)
    {
        if (frame == CompactAtFrame)
        {
            Compact(GCCollectionMode.Aggressive);
        }
        else if (frame % LookAtHeapEveryFrames == 0)
        {
            LookAtHeap();
        }
    }

    /// <summary>
    /// Compacts the heap once a screen that made it grow has arrived: not in its first frames, which are the dearest, and once
    /// for the whole arrival. Looking makes no garbage.
    /// </summary>
    static void LookAtHeap()
    {
        long heap = GC.GetTotalMemory(forceFullCollection: false);
        stillLooks = heap - heapAtLastLook < StillArriving ? stillLooks + 1 : 0;
        heapAtLastLook = heap;
        if (stillLooks >= LooksToArrive && heap - heapAfterCompacting > WorthCompacting)
        {
            Compact(GCCollectionMode.Forced);
        }
    }

    /// <summary>
    /// Collects everything, and hands the pages of the code that the arrival ran once back: a new screen runs code of its
    /// own, and the renderer compiles its drawing states. At the start, the heap also hands back what it then holds no
    /// more (aggressively). After a screen's arrival it keeps that room for the next screen's garbage instead: handed back,
    /// the room would be taken again in the next screen's first frames, a fault for each fresh page.
    /// </summary>
    static void Compact(GCCollectionMode mode)
    {
        GC.Collect(GC.MaxGeneration, mode, blocking: true, compacting: true);
        heapAtLastLook = heapAfterCompacting = GC.GetTotalMemory(forceFullCollection: false);

        // It takes a few milliseconds, which the frame need not wait for.
        ThreadPool.UnsafeQueueUserWorkItem(static _ => ReleasePages(), null);
    }

    /// <summary>Around what opens or closes the display or the sound device, and so loads or unloads their libraries.</summary>
    public static Lock.Scope WhileLibrariesChange()
    {
        Lock.Scope held = loading.EnterScope();
        libraryPages = [];
        return held;
    }

    static void FindAndReleasePages()
    {
        lock (loading)
        {
            libraryPages = FindLibraryPages();
            ReleasePages();
        }
    }

    /// <summary>
    /// Unmaps the libraries' unwritten pages from this process, without making garbage. They stay in the system's file
    /// cache, and those that run again come back at the cost of a minor fault.
    /// </summary>
    static void ReleasePages()
    {
        lock (loading)
        {
            foreach ((nint start, nuint length) in libraryPages)
            {
                Advise(start, length, DontNeed);
            }
        }
    }

    /// <summary>
    /// The code and read-only data of the loaded libraries and assemblies. A page that was written to, such as a relocated
    /// table, is the process's own copy and would be lost, so only mappings without any such page are taken, and only
    /// those that cannot be written: a private one that is not writable now can only become so by being made writable,
    /// which a loader does while it loads and never after.
    /// </summary>
    static (nint, nuint)[] FindLibraryPages()
    {
        if (!OperatingSystem.IsLinux())
        {
            return [];
        }

        try
        {
            List<(nint, nuint)> pages = [];
            (nint Start, nuint Length)? mapping = null;
            foreach (string line in File.ReadLines("/proc/self/smaps"))
            {
                string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                if (fields is [string range, string access, _, _, _, string path] && range.Contains('-'))
                {
                    mapping = access is "r-xp" or "r--p" or "r--s" && IsLibrary(path) ? RangeOf(range) : null;
                }
                else if (fields is ["Anonymous:", string written, "kB"] && mapping is { } readOnly)
                {
                    if (written == "0")
                    {
                        pages.Add(readOnly);
                    }

                    mapping = null;
                }
            }

            // Without a C library that has it, nothing is handed back.
            Advise(0, 0, DontNeed);
            return [.. pages];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException)
        {
            // Another system: the pages stay where they are.
            return [];
        }
    }

    static bool IsLibrary(string path) => path.StartsWith('/')
        && (path.EndsWith(".dll", StringComparison.Ordinal) || path.EndsWith(".so", StringComparison.Ordinal)
            || path.Contains(".so.", StringComparison.Ordinal));

    static (nint, nuint) RangeOf(string range)
    {
        string[] ends = range.Split('-');
        nint start = (nint)Convert.ToInt64(ends[0], 16);
        nint end = (nint)Convert.ToInt64(ends[1], 16);
        return (start, (nuint)(end - start));
    }

    [DllImport("libc", EntryPoint = "madvise")]
    static extern int Advise(nint start, nuint length, int advice);
}
