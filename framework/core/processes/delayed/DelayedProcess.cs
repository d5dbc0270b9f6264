using Mirkel.Core.Runtime.Pool;

namespace Mirkel.Core.Runtime.Process;

/// <summary>A reusable process that waits, runs for a given time and then reports its completion.</summary>
public abstract class DelayedProcess : Process, IPoolable
{
    protected float t;
    protected float duration;
    protected float delay;
    protected bool isDelaying;
    protected Action? onCompletedAction;

    /// <summary>From 0 to 1. A process without duration is already at its end.</summary>
    protected float TimePortion => duration == 0f ? 1f : t / duration;

    /// <summary>Whether the object being driven has been destroyed.</summary>
    protected virtual bool IsTargetLost => false;

    public override void Update(float dt)
    {
        t += dt;
        if (isDelaying)
        {
            if (t >= delay)
            {
                isDelaying = false;
                t = 0f;
            }
        }
        else if (IsTargetLost)
        {
            Cancel();
        }
        else if (t >= duration)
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

    public override void OnBegin() => t = 0f;

    public override void OnTerminate()
    {
        t = duration;
        if (!IsTargetLost)
        {
            TimeUpdated();
        }

        onCompletedAction?.Invoke();
    }

    public virtual void Reset() => t = 0f;

    public abstract void TimeUpdated();

    /// <summary>Sets the timing of the next run and forgets the follow-ups of the last one.</summary>
    protected void Schedule(float _duration, float _delay, Action? _onCompletedAction)
    {
        duration = _duration;
        delay = _delay;
        isDelaying = _delay > 0f;
        onCompletedAction = _onCompletedAction;
        Attached.Clear();
    }
}
