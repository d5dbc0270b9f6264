namespace Mirkel.Core.Runtime.Process;

/// <summary>The counting that both countdowns share: one step down for each second, and at most one a frame.</summary>
public abstract class SecondsProcess(int startNumber, int endNumber) : Process
{
    const float StepSeconds = 1f;

    protected int startNumber = startNumber;
    protected int endNumber = endNumber;
    protected float timer;
    protected long pausedDuration;

    /// <summary>Seconds since the epoch of <see cref="Utils.TimeUtils"/>, or 0. A float would be off by up to 32.</summary>
    protected long startPauseTime;

    public int Current { get; set; }

    public void SetInfo(int _startNumber, int _endNumber)
    {
        startNumber = _startNumber;
        endNumber = _endNumber;
    }

    public override void OnBegin()
    {
        timer = 0f;
        pausedDuration = 0;
        startPauseTime = 0;
        Current = startNumber;
        Report(startNumber);
    }

    public override void Update(float dt)
    {
        timer += dt;
        if (timer < StepSeconds)
        {
            return;
        }

        Current--;
        TimedUpdate();
        if (endNumber < Current)
        {
            timer = 0f;
        }
        else
        {
            Terminate();
        }
    }

    public override void OnTerminate() => Current = endNumber;

    public virtual void TimedUpdate() => Report(Current);

    protected abstract void Report(int value);
}
