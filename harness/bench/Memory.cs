using System.Diagnostics;

namespace WinterYard.Harness;

/// <summary>Readings of memory, in megabytes.</summary>
static class Memory
{
    public const double Megabyte = 1 << 20;

    public static double ResidentMb => Environment.WorkingSet / Megabyte;

    /// <summary>What the managed heap still holds after a full collection.</summary>
    public static double LiveMb => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    public static double PeakMb(Process process) => process.PeakWorkingSet64 / Megabyte;
}
