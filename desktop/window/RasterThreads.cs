using System.Runtime.InteropServices;

namespace WinterYard.Desktop;

/// <summary>
/// Mesa's software renderer fills the picture with a thread for each core. The game's own threads, which update, plan and
/// send the next frame off meanwhile, then take a core from one of them now and then, and the whole picture waits for its
/// tiles: two cores are left to them. A renderer count set by the player stands.
/// </summary>
static class RasterThreads
{
    const string Setting = "LP_NUM_THREADS";
    const int LeftToTheGame = 2;

    // Below this the renderer's threads are few enough to leave as they are.
    const int FewestCores = 6;

    /// <summary>Before the graphics driver is loaded, which reads the setting once.</summary>
    public static void LeaveRoomForTheGame()
    {
        int cores = Environment.ProcessorCount;
        if (!OperatingSystem.IsLinux() || cores < FewestCores || Environment.GetEnvironmentVariable(Setting) is not null)
        {
            return;
        }

        try
        {
            // The runtime's own copy of the environment is not what the driver reads.
            SetEnvironment(Setting, $"{cores - LeftToTheGame}", overwrite: 0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library; the driver keeps its own count.
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnvironment(string name, string value, int overwrite);
}
