/*
 * Derives the node's position afresh from total elapsed time on each update, so rounding errors do
 * not build up. SetInfo starts the clock and Update ends the run on arrival, or cancels it once
 * the node is gone.
 */
namespace Mirkel.Core.Runtime.Process;

/// <summary>Carries a node along a straight line at a constant speed.</summary>
public class TranformInterpolateProcess : Process
{
    /// <summary>The owner's to use: the process does not write it.</summary>
    public Vector3 CurrentPosition;

    Node movetransform = null!;
    Vector3 startPos;
    Vector3 endPos;
    float speed;
    float timer;
    float journeyLength;
    float distCovered;
    float fracJourney;

    public void SetInfo(Node _transform, Vector3 _startPosition, Vector3 _endPosition, float _speed)
    {
        movetransform = _transform;
        startPos = _startPosition;
        endPos = _endPosition;
        speed = _speed;
        journeyLength = Vector3.Distance(startPos, endPos);
        // Reset here and not in OnBegin, so each new journey needs its own SetInfo call.
        timer = 0f;
    }

    public override void Update(float dt)
    {
        if (!movetransform.Exists)
        {
            Cancel();
            return;
        }

        timer += dt;
        distCovered = timer * speed;
        // For 10 units at speed 4, one second gives 0.4 and arrival comes at 2.5 seconds. A zero
        // length counts as arrived, which avoids dividing by zero.
        fracJourney = journeyLength == 0f ? 1f : distCovered / journeyLength;
        movetransform.Position = Vector3.Lerp(startPos, endPos, Math.Clamp(fracJourney, 0f, 1f));
        if (fracJourney >= 1f)
        {
            Terminate();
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
    }
}
