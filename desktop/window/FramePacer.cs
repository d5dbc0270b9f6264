using System.Diagnostics;
using static SDL.SDL3;

namespace WinterYard.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    double frameStart;

    // The first frame is due at once: the start has waited long enough.
    double due = double.NegativeInfinity;

    /// <summary>Returns the seconds since the last call, the sleep included.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        // Counted from when the last frame was due, so that oversleeping does not lower the rate; a late frame is not made up.
        due = Math.Max(due + 1.0 / (framesPerSecond > 0 ? framesPerSecond : App.UsualFrameRate), watch.Elapsed.TotalSeconds);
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
