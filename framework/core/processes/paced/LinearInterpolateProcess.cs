namespace Mirkel.Core.Runtime.Process;

/// <summary>Moves a number at a constant speed until it is close to its end, then snaps to the end.</summary>
public class LinearInterpolateProcess(float start, float end, float speed, float _epsilon) : Process
{
    protected float start = start;
    protected float end = end;

    /// <summary>Units a second; negative to count down.</summary>
    protected float speed = speed;
    protected float epsilon = _epsilon;

    public delegate void OnTimeUpdate(float _current);

    public event OnTimeUpdate? TimeUpdateCallback;

    public float Current { get; set; } = start;

    public override void Update(float dt)
    {
        if (MathF.Abs(Current - end) <= epsilon)
        {
            Terminate();
            return;
        }

        // A long frame could jump over the whole margin around the end, and the process would never come back to it.
        float next = Current + speed * dt;
        bool passesEnd = (Current < end) != (next < end);
        Current = passesEnd ? end : next;
        TimedUpdate();
    }

    public override void Pause(bool isPause)
    {
    }

    public override void OnBegin()
    {
    }

    public override void OnTerminate()
    {
        Current = end;
        TimedUpdate();
    }

    public virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
