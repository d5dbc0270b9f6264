namespace Mirkel.Core.Runtime.Process;

/// <summary>Moves a vector from one value to another, evenly or along a curve that may overshoot.</summary>
public class Vector3InterpolateProcess : DelayedProcess
{
    public Vector3 curVector3;

    protected Vector3 fromVector3;
    protected Vector3 toVector3;
    protected Curve? easeCurve;

    public virtual void SetInfo(
        Vector3 _fromVector3, Vector3 _toVector3, float _duration, float _delay, Curve? _easeCurve, Action? _onCompletedAction)
    {
        fromVector3 = _fromVector3;
        toVector3 = _toVector3;
        easeCurve = _easeCurve;
        Schedule(_duration, _delay, _onCompletedAction);
    }

    public override void TimeUpdated() =>
        curVector3 = Vector3.Lerp(fromVector3, toVector3, easeCurve?.Evaluate(TimePortion) ?? TimePortion);
}
