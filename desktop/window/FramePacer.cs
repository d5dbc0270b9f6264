using System.Diagnostics;
using static SDL.SDL3;

namespace WinterYard.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
sealed class FramePacer
{
    // Where the display holds back each picture, the clock only keeps a frame from coming much sooner than the display's
    // refresh: so it never outruns a display that waits, and where a driver says it waits but does not, the game still keeps
    // near the display's rate.
    const double ShareWhileTheDisplayPaces = 0.9;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double frameStart;

    // The first frame is due at once: the start has waited long enough.
    double due = double.NegativeInfinity;

    /// <summary>Returns the seconds since the last call, the sleep included.</summary>
    /// <param name="displayPaces">Whether this frame waits for the display's refresh before it updates.</param>
    public double WaitForFrame(double framesPerSecond, bool displayPaces = false)
    {
        double interval = 1.0 / (framesPerSecond > 0.0 ? framesPerSecond : App.UsualFrameRate);

        // Counted from when the last frame was due, so that oversleeping does not lower the rate; a late frame is not made up.
        due = displayPaces
            ? frameStart + interval * ShareWhileTheDisplayPaces
            : Math.Max(due + interval, watch.Elapsed.TotalSeconds);
        double rest = due - watch.Elapsed.TotalSeconds;
        if (rest > 0.0)
        {
            SDL_DelayNS((ulong)(rest * SDL_NS_PER_SECOND));
        }

        double lastStart = frameStart;
        frameStart = watch.Elapsed.TotalSeconds;
        return frameStart - lastStart;
    }
}
