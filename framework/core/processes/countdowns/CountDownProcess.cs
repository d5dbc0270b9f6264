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

    // The trusted clock, so that winding the device's clock forward gains nothing.
    static long NowInSeconds => (long)TimeUtils.ConvertToTimeInSecond(App.TrustedClock.Now);

    public override void Pause(bool isPause)
    {
        if (isPause)
        {
            startPauseTime = NowInSeconds;
        }
        else if (startPauseTime > 0)
        {
            CatchUp();
        }
    }

    protected override void Report(int value) => TimeUpdateCallback?.Invoke(value);

    /// <summary>Once for each pause: a second resume finds none to take off.</summary>
    void CatchUp()
    {
        pausedDuration = NowInSeconds - startPauseTime;
        startPauseTime = 0;
        Current = (int)Math.Max(Current - pausedDuration, endNumber);
        if (Current == endNumber)
        {
            Terminate();
        }
    }
}
