using System.Runtime.InteropServices;

namespace WinterYard.Tests;

/// <summary>
/// Another client that takes the X server for itself, as a screen locker or a window manager may: until it lets go, the
/// server answers nobody else.
/// </summary>
public sealed class ServerGrab : IDisposable
{
    const string Library = "libX11.so.6";

    readonly nint display;

    public ServerGrab(string displayName)
    {
        display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        _ = XGrabServer(display);

        // Only once the server has answered is the grab sure to hold.
        _ = XSync(display, 0);
    }

    public void Dispose()
    {
        _ = XUngrabServer(display);
        _ = XCloseDisplay(display);
    }

    [DllImport(Library)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    static extern int XGrabServer(nint display);

    [DllImport(Library)]
    static extern int XUngrabServer(nint display);

    [DllImport(Library)]
    static extern int XSync(nint display, int discard);

    [DllImport(Library)]
    static extern int XCloseDisplay(nint display);
}
