namespace Engine;

/// <summary>A device's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>Alternating pauses and pulses in milliseconds, repeated from an index, or played once with -1.</summary>
    void Vibrate(long[] pattern, int repeatFrom);

    void Cancel();
}
