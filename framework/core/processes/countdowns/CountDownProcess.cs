using Mirkel.Core.Runtime.Utils;

namespace Mirkel.Core.Runtime.Process;

/// <summary>A countdown that, on resuming, takes off the seconds that really passed while it was paused.</summary>
public class CountDownProcess(int _startNumber, int _endNumber) : SecondsProcess(_startNumber, _endNumber)
{
    public delegate void OnTimeUpdate(int _current);

    public CountDownProcess() : this(0, 0)
    {
    }

    public event OnTimeUpdate? TimeUpdateCallback;

    /// <summary>Set by a pause and cleared by the resume that takes it off, so that a second resume takes nothing.</summary>
    bool pauseOutstanding;

    // The trusted clock, so that winding the device's clock forward gains nothing.
    static long NowInSeconds => (long)TimeUtils.ConvertToTimeInSecond(App.TrustedClock.Now);

    public override void Pause(bool isPause)
    {
        if (isPause)
        {
            startPauseTime = NowInSeconds;
            pauseOutstanding = true;
        }
        else if (startPauseTime > 0 && pauseOutstanding)
        {
            CatchUp();
        }
    }

    public override void OnBegin()
    {
        pauseOutstanding = false;
        base.OnBegin();
    }

    protected override void Report(int value) => TimeUpdateCallback?.Invoke(value);

    /// <summary>The pause's time stays recorded until the next pause or launch.</summary>
    void CatchUp()
    {
        pausedDuration = NowInSeconds - startPauseTime;
        pauseOutstanding = false;
        Current = (int)Math.Max(Current - pausedDuration, endNumber);
        if (Current == endNumber)
        {
            Terminate();
        }
    }
}
