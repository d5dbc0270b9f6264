using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace WinterYard.Desktop;

/// <summary>
/// The X server can end, or its connection break, under a running game. The X library then calls a handler, on whichever
/// thread found the connection gone, and ends the process once the handler returns; so the progress since the last save
/// would be lost. Here the handler ends the run in order, which saves, and then the process, without returning.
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

    /// <summary>Lends the run while the calling thread waits for the display or for another thread.</summary>
    public static void WhileWaiting(Action wait)
    {
        if (!Monitor.IsEntered(run))
        {
            wait();
            return;
        }

        Monitor.Exit(run);
        try
        {
            wait();
        }
        finally
        {
            Monitor.Enter(run);
        }
    }

    public static T WhileWaiting<T>(Func<T> wait)
    {
        T result = default!;
        Action asking = () => result = wait();
        WhileWaiting(asking);
        return result;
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
        Log.Report((hasRun, GameLoop.IsRunning) switch
        {
            (false, _) => $"The connection to the display{name} broke, and Winter Yard ends without saving.",
            (_, true) => $"The connection to the display{name} broke, so Winter Yard saves and ends.",
            _ => $"The connection to the display{name} broke, so Winter Yard ends.",
        });
        if (hasRun && GameLoop.IsRunning)
        {
            GameLoop.End();
        }

        StoredFile.Succeeds(Console.Out.Flush);
        StoredFile.Succeeds(Console.Error.Flush);

        // The libraries' own clean-up would wait for the connection that broke.
        ExitAtOnce(Launcher.DisplayLost);
        return 0;
    }

    [DllImport("libc", EntryPoint = "_exit")]
    static extern void ExitAtOnce(int status);
}
