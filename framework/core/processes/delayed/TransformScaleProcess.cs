/*
 * Scales a node by writing the base class's interpolated vector to its local scale on each update
 * after the delay. SetInfo has to name the node and timing before a run.
 */
namespace Mirkel.Core.Runtime.Process;

/// <summary>Scales a node between two sizes in a given time.</summary>
public class TransformScaleProcess : Vector3InterpolateProcess
{
    Node transform = null!;

    protected override bool IsTargetLost => !transform.Exists;

    public void SetInfo(
        Node _transform,
        Vector3 _fromScale,
        Vector3 _toScale,
        float _duration,
        float _delay,
        Curve? _easeCurve,
        Action? _onCompletedAction)
    {
        SetInfo(_fromScale, _toScale, _duration, _delay, _easeCurve, _onCompletedAction);
        transform = _transform;
    }

    public override void TimeUpdated()
    {
        // Refreshes curVector3 first; otherwise the node would get the previous update's scale.
        base.TimeUpdated();
        transform.LocalScale = curVector3;
    }
}
