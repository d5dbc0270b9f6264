using System.Runtime.InteropServices;

namespace WinterYard.Harness;

/// <summary>The processor time that the calling thread has spent, without the time it slept or waited.</summary>
static class ThreadClock
{
    /// <summary>The clock of the calling thread's own processor time, on Linux.</summary>
    const int ThreadCpuTimeClock = 3;

    public static bool IsAvailable => OperatingSystem.IsLinux();

    /// <summary>Zero where the system has no such clock.</summary>
    public static double Milliseconds
    {
        get
        {
            if (!IsAvailable || ReadClock(ThreadCpuTimeClock, out TimeSpec now) != 0)
            {
                return 0;
            }

            return now.Seconds * 1e3 + now.Nanoseconds / 1e6;
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
