using System.Runtime.InteropServices;

namespace WinterYard.Desktop;

/// <summary>
/// Mesa's software renderer takes and frees megabytes of triangle bins in every frame. By default the C library hands them
/// back to the system each time, and faulting them in again makes a triangle three times as dear.
/// </summary>
static class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            Configure(TrimThreshold, 64 * Megabyte);
            Configure(MapThreshold, Megabyte);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int Configure(int parameter, int value);
}
