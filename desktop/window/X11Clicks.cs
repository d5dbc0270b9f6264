using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace WinterYard.Desktop;

/// <summary>
/// X11 reports each click twice: from the device, and from the pointer that the device moves. A window manager that looks
/// at clicks first delays the second report, and SDL then counts a quick click as two. This drops the device's report.
/// </summary>
static unsafe class X11Clicks
{
    const int GenericEvent = 35;
    const int ButtonPress = 4;
    const int ButtonRelease = 5;

    // The wheel's notches come as buttons too, and of those SDL reads only the device's report.
    const int FirstWheelButton = 4;

    public static void DropDuplicates()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetX11EventHook(&Keeps, 0);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Keeps(nint userData, nint happened)
    {
        var cookie = (Cookie*)happened;
        bool isButton = cookie->Header is { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } && cookie->Data != null;
        return !isButton || cookie->Data->Button >= FirstWheelButton || cookie->Data->Device != cookie->Data->Source;
    }

    // These three mirror the beginnings of Xlib's structures.
    readonly record struct Header(int Type, nuint Serial, int WasSent, nint Display, int Extension, int Kind);

    readonly record struct DeviceEvent(Header Header, nuint Time, int Device, int Source, int Button);

    readonly struct Cookie(Header header, uint number, DeviceEvent* data)
    {
        public readonly Header Header = header;
        public readonly uint Number = number;
        public readonly DeviceEvent* Data = data;
    }
}
