/*
 * Drains SDL's event queue on each Pump and turns the events into engine input or window state.
 * Pump polls and Handle sorts; mouse and touch then meet in Feed, which flips them to an origin at
 * the bottom left. A thread that holds the run lends it around each poll and has it back before
 * the event is handled. Focus, the left button and the close request are kept as flags from one
 * Pump to the next.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace WinterYard.Desktop;

/// <summary>Passes what happens to the window on to the engine: fingers, the wheel, and leaving and returning.</summary>
public sealed unsafe class WindowEvents(GlWindow window)
{
    // Touch screens number their fingers from 1.
    const long MouseFinger = -1;

    /// <summary>
    /// Follows the left button alone; motion is passed on only while this is set, so hovering feeds
    /// no touch.
    /// </summary>
    bool isMouseDown;
    /// <summary>
    /// Until a focus event comes, only a minimised window counts as background.
    /// </summary>
    bool hasFocus = true;

    /// <summary>
    /// Stays set once raised; closing is left to whoever reads it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public bool HasFocus => hasFocus;

    public void Pump()
    {
        SDL_Event happened;
        while (Poll(&happened))
        {
            Handle(happened);
        }

        // Again in every frame, since the engine lets a change pass while something covers the game.
        ReportBackground();
    }

    /// <summary>Only the asking waits for the display; what the events do belongs to the run.</summary>
    static bool Poll(SDL_Event* happened)
    {
        using (DisplayLoss.Lend())
        {
            return SDL_PollEvent(happened);
        }
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                window.KeepSmallestSize();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                hasFocus = happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                // Reported at once, so that a loss and a return drained in the same Pump both
                // reach the engine.
                ReportBackground();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                isMouseDown = happened.button.down;
                FeedMouse(isMouseDown ? TouchPhase.Began : TouchPhase.Ended, happened.button.x, happened.button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION when isMouseDown:
                FeedMouse(TouchPhase.Moved, happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_SPACE && !happened.key.repeat:
                Keyboard.Feed(KeyboardKey.Space);
                break;
            case SDL_EVENT_FINGER_DOWN:
                FeedFinger(TouchPhase.Began, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                FeedFinger(TouchPhase.Moved, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                FeedFinger(TouchPhase.Ended, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                FeedFinger(TouchPhase.Canceled, happened.tfinger);
                break;
        }
    }

    void ReportBackground() => GameLoop.SetBackground(!hasFocus || window.IsMinimised);

    /// <summary>
    /// Mouse positions come in points: at a density of 2, (100, 50) becomes pixel (200, 100).
    /// </summary>
    void FeedMouse(TouchPhase phase, float x, float y) => Feed(MouseFinger, phase, new Vector2(x, y) * window.PixelsPerPoint);

    void FeedFinger(TouchPhase phase, in SDL_TouchFingerEvent finger)
    {
        // A trackpad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            // Finger positions are fractions of the window: in 540x960 pixels, (0.5, 0.25) becomes
            // (270, 240), which Feed flips to (270, 720).
            Feed((long)finger.fingerID, phase, new Vector2(finger.x, finger.y) * window.Pixels.Vector);
        }
    }

    /// <summary>
    /// The height is read anew for each event, so the flip keeps up with a resize.
    /// </summary>
    void Feed(long finger, TouchPhase phase, Vector2 pixelFromTopLeft) =>
        Input.Feed(finger, phase, new Vector2(pixelFromTopLeft.X, window.Pixels.Height - pixelFromTopLeft.Y));
}
