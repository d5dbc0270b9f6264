namespace Mirkel.Core.Runtime.Process;

/// <summary>A process that lasts a given number of seconds and ends exactly on its last value.</summary>
public class TimedProcess(float duration) : Process
{
    protected float duration = duration;

    /// <summary>Seconds elapsed.</summary>
    public float t { get; set; }

    /// <summary>From 0 to 1. A process without duration is already at its end.</summary>
    public float TimePortion => duration == 0f ? 1f : t / duration;

    public override void Update(float dt)
    {
        t += dt;
        if (duration <= t)
        {
            Terminate();
        }
        else
        {
            TimeUpdated();
        }
    }

    public override void Pause(bool isPause)
    {
    }

    public override void OnBegin()
    {
    }

    public override void OnTerminate()
    {
        t = duration;
        TimeUpdated();
    }

    public virtual void TimeUpdated()
    {
    }
}
