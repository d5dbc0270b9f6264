/*
 * Moves a node by having the base class turn elapsed time into curVector3 and then copying that
 * vector to the node. SetInfo has to supply the node and timing before a run.
 */
namespace Mirkel.Core.Runtime.Process;

/// <summary>Moves a node between two positions in a given time.</summary>
public class TransformInterpolateProcess : Vector3InterpolateProcess
{
    Node transform = null!;
    bool isWorldInterpolate;

    protected override bool IsTargetLost => !transform.Exists;

    public void SetInfo(
        Node _transform,
        Vector3 _fromPos,
        Vector3 _toPos,
        float _duration,
        bool _isWorldInterpolate,
        float _delay,
        Curve? _easeCurve,
        Action? _onCompletedAction)
    {
        SetInfo(_fromPos, _toPos, _duration, _delay, _easeCurve, _onCompletedAction);
        transform = _transform;
        isWorldInterpolate = _isWorldInterpolate;
    }

    /// <summary>
    /// Also runs from OnTerminate, so without a curve the node lands on _toPos even if the last
    /// frame overshoots the duration.
    /// </summary>
    public override void TimeUpdated()
    {
        // Must come first: it computes the curVector3 written below.
        base.TimeUpdated();
        if (isWorldInterpolate)
        {
            transform.Position = curVector3;
        }
        else
        {
            transform.LocalPosition = curVector3;
        }
    }
}
