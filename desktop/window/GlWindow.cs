using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace WinterYard.Desktop;

/// <summary>A native window with an OpenGL 3.3 context. It starts hidden, so that it is never seen empty.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Winter Yard";
    const float ShareOfDisplay = 0.9f;
    const float PlainDotsPerInch = 96f;
    const int IconPixels = 128;
    static readonly PixelSize Usual = new(540, 960);

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <param name="size">In the display's points; null fits the display.</param>
    public GlWindow(PixelSize? size = null)
    {
        using Lock.Scope loading = SpareMemory.WhileLibrariesChange();
        NativeHeap.KeepFreedMemory();
        RasterThreads.LeaveRoomForTheGame();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        (int width, int height) = size ?? FitDisplay();
        window = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            throw Failure("Winter Yard needs OpenGL 3.3, which this display does not offer");
        }

        SDL_SetWindowMinimumSize(window, PixelSize.SmallestWindow.Width, PixelSize.SmallestWindow.Height);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public PixelSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new PixelSize(width, height);
        }
    }

    /// <summary>Pointer events come in points, of which a dense display has fewer than pixels.</summary>
    public float PixelsPerPoint => SDL_GetWindowPixelDensity(window);

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Where the window stands, how large it is and whether it is maximised, in the display's points.</summary>
    public WindowPlace Place
    {
        get
        {
            int x, y, width, height;
            SDL_GetWindowPosition(window, &x, &y);
            SDL_GetWindowSize(window, &width, &height);
            bool maximised = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;
            return new WindowPlace(x, y, width, height, maximised);
        }
    }

    /// <summary>Puts the window at the place, within the display that holds the most of it.</summary>
    public void MoveTo(WindowPlace place, bool keepSize)
    {
        if (keepSize)
        {
            WindowPlace now = Place;
            place = place with { Width = now.Width, Height = now.Height, Maximised = false };
        }

        // Asking for the display's bounds may wait for the display too.
        using (DisplayLoss.Lend())
        {
            var wanted = new SDL_Rect { x = place.X, y = place.Y, w = place.Width, h = place.Height };
            SDL_Rect usable;
            if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForRect(&wanted), &usable)
                && !SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            {
                return;
            }

            WindowPlace fitted = place.Within(usable.x, usable.y, usable.w, usable.h);
            SDL_SetWindowSize(window, fitted.Width, fitted.Height);
            SDL_SetWindowPosition(window, fitted.X, fitted.Y);
            if (fitted.Maximised)
            {
                SDL_MaximizeWindow(window);
            }
        }

        ResizeScreen();
    }

    /// <summary>Refreshes a second of the display that the window is on; 0 where the display does not say.</summary>
    public float DisplayRate => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode != null
        ? mode->refresh_rate
        : 0f;

    /// <summary>
    /// Asks that <see cref="Present"/> wait for the display's next refresh, or not, and reads back what the driver made of
    /// it. Only the thread that holds the context can ask: elsewhere the driver is not even reached.
    /// </summary>
    /// <returns>Whether presenting now waits for the display, and the driver's words when it did not do as asked.</returns>
    public (bool Waits, string? Refusal) WaitForDisplay(bool wait)
    {
        if (SDL_GL_GetCurrentContext() != context)
        {
            throw new InvalidOperationException("Only the thread that holds the window's context can ask the driver.");
        }

        int asked = wait ? 1 : 0;
        string? refusal = SDL_GL_SetSwapInterval(asked) ? null : SDL_GetError();
        // What cannot be read back is taken not to wait, so that the game keeps to the clock.
        int interval = 0;
        if (!SDL_GL_GetSwapInterval(&interval))
        {
            refusal ??= SDL_GetError();
        }

        // Presents that do not wait where none was asked for are no refusal, whatever the driver said.
        bool waits = interval != 0;
        return (waits, waits == wait ? null : refusal ?? $"the interval stayed {interval}");
    }

    /// <summary>Tells the engine how large its screen is now.</summary>
    public void ResizeScreen()
    {
        (int width, int height) = Pixels;
        Screen.Resize(width, height, PlainDotsPerInch * SDL_GetWindowDisplayScale(window));
    }

    /// <summary>Makes the context current on the calling thread, or lets it go so that another thread can take it.</summary>
    public void TakeContext(bool take)
    {
        using (DisplayLoss.Lend())
        {
            SDL_GL_MakeCurrent(window, take ? context : null);
        }
    }

    /// <summary>Grows the window back to the smallest size, where no window manager kept it from being made smaller.</summary>
    public void KeepSmallestSize()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        (int smallestWidth, int smallestHeight) = PixelSize.SmallestWindow;
        if (width < smallestWidth || height < smallestHeight)
        {
            using (DisplayLoss.Lend())
            {
                SDL_SetWindowSize(window, Math.Max(width, smallestWidth), Math.Max(height, smallestHeight));
            }
        }
    }

    public void Show()
    {
        using (DisplayLoss.Lend())
        {
            SDL_ShowWindow(window);
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        using Lock.Scope unloading = SpareMemory.WhileLibrariesChange();
        if (context != null)
        {
            SDL_GL_DestroyContext(context);
        }

        if (window != null)
        {
            SDL_DestroyWindow(window);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void SetIcon(SvgDrawing drawing)
    {
        using SKBitmap icon = drawing.Paint(IconPixels, IconPixels, SKAlphaType.Unpremul);
        SDL_Surface* surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            icon.GetPixels(), icon.RowBytes);
        using (DisplayLoss.Lend())
        {
            SDL_SetWindowIcon(window, surface);
        }

        SDL_DestroySurface(surface);
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, DesktopHost.Version, "winter-yard");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself SDL falls back to a driver that shows nothing. It also has Wayland complain on standard error
            // where there is none.
            bool hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"Winter Yard found no display to open its window on ({SDL_GetError()}).");
        }

        X11Clicks.DropDuplicates();
    }

    static PixelSize FitDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
        {
            return Usual;
        }

        // As a phone would stand, at least as large as the smallest window.
        float height = Screen.ColumnHeight(usable.w, usable.h) * ShareOfDisplay;
        return new PixelSize(
            Math.Max(PixelSize.SmallestWindow.Width, (int)(height * Screen.ColumnAspect)),
            Math.Max(PixelSize.SmallestWindow.Height, (int)height));
    }

    StartupException Failure(string what)
    {
        var failure = new StartupException($"{what} ({SDL_GetError()}).");
        Dispose();
        return failure;
    }
}
