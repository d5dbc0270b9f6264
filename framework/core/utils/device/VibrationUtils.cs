namespace Mirkel.Core.Runtime.Utils;

/// <summary>Drives the host's vibration motor. On a host without one, nothing happens.</summary>
public static class VibrationUtils
{
    const long DefaultMilliseconds = 250;

    static IVibrator? vibrator => App.Host.Vibrator;

    /// <summary>Always true: every host is spoken to as that platform's vibrator is.</summary>
    public static bool isAndroid() => true;

    /// <summary>Always true: the device is not asked.</summary>
    public static bool HasVibrator() => true;

    public static void Vibrate() => Vibrate(DefaultMilliseconds);

    public static void Vibrate(long milliseconds) => vibrator?.Vibrate(milliseconds);

    /// <param name="pattern">Alternating pauses and pulses, in milliseconds.</param>
    /// <param name="repeat">The index to repeat from, or -1 to play the pattern once.</param>
    public static void Vibrate(long[] pattern, int repeat) => vibrator?.Vibrate(pattern, repeat);

    public static void Cancel() => vibrator?.Cancel();
}
