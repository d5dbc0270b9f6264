namespace Mirkel.Core.Runtime.Process;

/// <summary>Moves a number evenly from one value to another in a given time.</summary>
public class InterpolateProcess(float duration, float startValue, float endValue) : TimedProcess(duration)
{
    protected float startValue = startValue;
    protected float difference = endValue - startValue;

    public float CurrentValue => startValue + difference * TimePortion;
}
