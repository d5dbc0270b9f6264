namespace Engine;

/// <summary>Reads the device's clock once, and from then on only a counter that cannot be set.</summary>
sealed class SteadyClock(TimeProvider time) : ITrustedClock
{
    readonly DateTime start = time.GetLocalNow().DateTime;
    readonly long startCount = time.GetTimestamp();

    public DateTime Now => start + time.GetElapsedTime(startCount);
}
