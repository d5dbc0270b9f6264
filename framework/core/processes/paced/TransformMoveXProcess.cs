namespace Mirkel.Core.Runtime.Process;

/// <summary>Slides a node along the world's x axis at a constant speed.</summary>
public class TransformMoveXProcess(Node transform, float start, float end, float speed)
    : LinearInterpolateProcess(start, end, speed, SnapDistance)
{
    const float SnapDistance = 0.2f;

    readonly Node transform = transform;
    Vector3 curPos = transform.Position;

    public void SetInfo(float start, float end)
    {
        Reset();
        this.start = start;
        this.end = end;
        Current = start;
        speed = start > end ? -MathF.Abs(speed) : MathF.Abs(speed);
    }

    /// <summary>Starts again from where the node is now.</summary>
    public void Reset() => Current = start = transform.Position.X;

    public override void Update(float dt)
    {
        if (transform.Exists)
        {
            base.Update(dt);
        }
        else
        {
            Cancel();
        }
    }

    public override void TimedUpdate()
    {
        curPos.X = Current;
        transform.Position = curPos;
    }
}
