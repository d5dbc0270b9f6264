using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace WinterYard.Desktop;

/// <summary>
/// The X server can end, or its connection break, under a running game. The X library then calls a handler, on whichever
/// thread found the connection gone, and ends the process once the handler returns; so the progress since the last save
/// would be lost. Here the handler saves, and then ends the process, without returning.
/// <para>
/// The drawing thread may be the one that finds it, while the game's thread steps a frame. So the game's thread holds the
/// run from the window's opening to its closing, and lends it only while it waits: for the display, or for the drawing
/// thread. Whichever thread finds the display gone takes the run, which is then between two frames.
/// </para>
/// </summary>
static unsafe class DisplayLoss
{
    /// <summary>Far longer than the game's thread holds the run between two waits, a scene's arrival included.</summary>
    static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(10);

    static readonly object run = new();

    /// <summary>Taken by the game's thread when the window opens.</summary>
    public static void HoldTheRun() => Monitor.Enter(run);

    /// <summary>Given up by the game's thread when the window closes.</summary>
    public static void LetGoOfTheRun()
    {
        if (Monitor.IsEntered(run))
        {
            Monitor.Exit(run);
        }
    }

    /// <summary>
    /// Lends the run, while the calling thread waits for the display or for another thread, until the lending is disposed
    /// of: <c>using (DisplayLoss.Lend()) { ... }</c>. A thread that does not hold the run lends nothing.
    /// </summary>
    public static Lending Lend()
    {
        bool holds = Monitor.IsEntered(run);
        if (holds)
        {
            Monitor.Exit(run);
        }

        return new Lending(holds);
    }

    /// <summary>A loan of the run, which ends when it is disposed of; a struct, so that waits make no garbage.</summary>
    public readonly struct Lending(bool lent) : IDisposable
    {
        public void Dispose()
        {
            if (lent)
            {
                Monitor.Enter(run);
            }
        }
    }

    /// <summary>Watches the connection to the display, where the video driver is X11's.</summary>
    public static void Watch()
    {
        if (SDL_GetCurrentVideoDriver() == "x11" && NativeLibrary.TryLoad("libX11.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setHandler)(&Broken);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Broken(nint display)
    {
        // Never let go of: nothing of the game runs after this. Should the game's thread wait for this one elsewhere than
        // where it lends the run, the game ends all the same, unsaved, rather than hang.
        bool hasRun = Monitor.TryEnter(run, LongestFrame);
        string name = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } value ? $" {value}" : "";
        bool saves = hasRun && GameLoop.IsRunning && GameManager.Instance.Exists;
        Log.Report((hasRun, saves) switch
        {
            (false, _) => $"The connection to the display{name} broke, and Winter Yard ends without saving.",
            (_, true) => $"The connection to the display{name} broke, so Winter Yard saves and ends.",
            _ => $"The connection to the display{name} broke, so Winter Yard ends.",
        });

        // Saved as a quit saves, and not torn down: the drawing thread may still be drawing from the run, or be held by
        // the X library, and nothing of the run is needed once the progress is on the disk.
        if (saves)
        {
            try
            {
                GameManager.Instance.SaveData();
            }
            catch (Exception failure)
            {
                Log.Report($"The game could not be saved: {failure.Message}");
            }
        }

        // The libraries' own clean-up would wait for the connection that broke.
        SuddenEnd.Now(Launcher.DisplayLost);
        return 0;
    }
}
