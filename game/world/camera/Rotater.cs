namespace WinterYard;

/// <summary>Lets one finger turn the view around the castle.</summary>
public sealed class Rotater : Component
{
    const float WidestTurn = 40f;
    const float SpinDegrees = 10f;

    /// <summary>The rate per second at which the turn catches up with the finger.</summary>
    public float rotateSpeed;

    /// <summary>Degrees for a drag across the whole screen, added in each frame in which the finger moves.</summary>
    public float offsetDistance;

    Vector3 startPos;
    Vector3 endPos;
    float eulAngleY;
    float _distance;

    protected override void EachFrame()
    {
        if (GameManager.Instance.gameMode != GameMode.Playing)
        {
            return;
        }

        if (Input.Touches is [var touch])
        {
            Rotate(touch);
        }

        Vector3 angles = Node.LocalEuler;
        float yaw = Rotations.Signed(angles.Y);
        Node.LocalEuler = angles with { Y = float.Lerp(yaw, eulAngleY, Math.Clamp(rotateSpeed * Clock.FrameTime, 0f, 1f)) };
    }

    void Rotate(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began or TouchPhase.Stationary:
                (startPos, _distance) = (new Vector3(touch.Position, 0f), 0f);
                break;
            case TouchPhase.Moved:
                endPos = new Vector3(touch.Position, 0f);
                _distance = offsetDistance * Vector3.Distance(endPos, startPos) / Screen.Column.Size.X;
                eulAngleY = Math.Clamp(eulAngleY + (endPos.X < startPos.X ? -_distance : _distance), -WidestTurn, WidestTurn);
                break;
            case TouchPhase.Ended:
                if (_distance >= SpinDegrees)
                {
                    GameEvents.OnRotateEarthmethod();
                }

                startPos = endPos = Vector3.Zero;
                break;
        }
    }
}
