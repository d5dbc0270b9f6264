using System.Runtime.InteropServices;

namespace WinterYard.Tests;

/// <summary>What a window manager sends when a window's close button is pressed. The tests' display has no manager.</summary>
static class CloseRequest
{
    const string Library = "libX11.so.6";
    const int ClientMessage = 33;
    const int EventWords = 24;

    public static void Send(string displayName, nint window)
    {
        nint display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        (nint protocols, nint delete) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));

        // Type, serial, sent flag, display, window, message type, bits in each datum, first datum: a word each.
        nint[] message = [ClientMessage, 0, 1, display, window, protocols, 32, delete];
        Array.Resize(ref message, EventWords);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    [DllImport(Library)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    static extern int XCloseDisplay(nint display);
}
