namespace Engine;

/// <summary>The time of the current frame, in seconds.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    // A longer stall would let timers and springs jump. The first frame has no earlier one to be measured from.
    const double LongestFrame = 1.0 / 3.0;
    const float FirstFrame = 1f / 60f;

    static float scaledFrameTime = FirstFrame;
    static double fixedTime;
    static bool inFixedStep;

    static Clock() => RunState.ClearAtEnd(() =>
    {
        Time = RealTime = fixedTime = Frame = 0;
        scaledFrameTime = RealFrameTime = FirstFrame;
        TimeScale = 1f;
    });

    /// <summary>Multiplies real time into scaled time, from the next frame on.</summary>
    public static float TimeScale { get; set; } = 1f;

    /// <summary>Scaled time since the last frame; during a fixed step, the length of that step.</summary>
    public static float FrameTime => inFixedStep ? FixedStep : scaledFrameTime;

    public static float RealFrameTime { get; private set; } = FirstFrame;
    public static double Time { get; private set; }
    public static double RealTime { get; private set; }
    public static int Frame { get; private set; }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => App.Host.Time.GetLocalNow().DateTime;

    internal static void Advance(double realSeconds)
    {
        RealFrameTime = Frame++ == 0 ? FirstFrame : (float)Math.Clamp(realSeconds, 0.0, LongestFrame);
        scaledFrameTime = RealFrameTime * TimeScale;
        RealTime += RealFrameTime;
        Time += scaledFrameTime;
    }

    /// <summary>True as long as this frame still owes a fixed step.</summary>
    internal static bool BeginFixedStep()
    {
        inFixedStep = fixedTime + FixedStep <= Time;
        if (inFixedStep)
        {
            fixedTime += FixedStep;
        }

        return inFixedStep;
    }
}
