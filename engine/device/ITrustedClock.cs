namespace Engine;

/// <summary>The local date and time, unaffected by changes to the device's clock setting.</summary>
public interface ITrustedClock
{
    DateTime Now { get; }
}
