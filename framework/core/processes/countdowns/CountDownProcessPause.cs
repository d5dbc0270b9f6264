namespace Mirkel.Core.Runtime.Process;

/// <summary>A countdown that makes up for no lost time. It freezes while paused on iPhones, and only there.</summary>
public class CountDownProcessPause(int _startNumber, int _endNumber) : SecondsProcess(_startNumber, _endNumber)
{
    bool isPause;

    public delegate void OnTimeUpdate(int _current);

    public CountDownProcessPause() : this(0, 0)
    {
    }

    public event OnTimeUpdate? TimeUpdateCallback;

    public override void Update(float dt)
    {
        if (!(isPause && OperatingSystem.IsIOS()))
        {
            base.Update(dt);
        }
    }

    public override void Pause(bool isPause) => this.isPause = isPause;

    protected override void Report(int value) => TimeUpdateCallback?.Invoke(value);
}
