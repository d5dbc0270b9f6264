namespace WinterYard;

/// <summary>The camera rig: it backs away and looks up as the castle grows, and moves aside for the crew panel.</summary>
public sealed class CameraController : Component
{
    const float MoveSeconds = 0.14f;
    const float SteepestTilt = 35f;
    const float FlattestTilt = 31f;
    const float HeightOfFlattestTilt = 100f;
    const float CastleShareOfView = 0.6666667f;
    const float SmoothingFrames = 20f;
    const float PunchDegrees = 1f;
    const float PunchOutSeconds = 0.15f;
    const float PunchInSeconds = 0.25f;

    public required Camera camera;

    /// <summary>The rig's local pose for the crew panel. A scene without that panel has none.</summary>
    public Node? mergeCrewTransform;

    /// <summary>Only its length counts.</summary>
    public Vector3 offset;

    public Node? target;

    /// <summary>Of the castle that is followed, in feet.</summary>
    public float Height = Constants.minHeight;

    Vector3 smoothDampVelocity;
    Tween TLocalRotate;

    /// <summary>The zoom into the crew panel's pose and back out of it.</summary>
    Tween TZoomPose;
    float offsetMagnitude;
    Vector3 offsetDirection;
    float authoredFieldOfView;

    /// <summary>Degrees that the running punches add on top of the width that the pinch and the pose have chosen.</summary>
    float punch;

    readonly List<Punch> punches = [];

    /// <summary>The player's own zoom, kept while the rig is in the crew panel's pose.</summary>
    float? zoomToRestore;

    protected override void WhenEnabled()
    {
        GameEvents.OnSetupFollowCastle += SetupFollowCastle;
        GameEvents.OnPlayerCastleChangeSize += OnCastleChangeSize;
        GameEvents.OnRotateEarth += ZoomOutIn;
        GameEvents.OnChangeGameMode += OnChangeGameMode;
    }

    protected override void BeforeFirstFrame() =>
        (offsetMagnitude, authoredFieldOfView) = (offset.Length(), camera.FieldOfView);

    protected override void AfterFrame()
    {
        if (GameManager.Instance.gameMode is not (GameMode.Playing or GameMode.Battle) || !camera.Exists || !target.Exists)
        {
            return;
        }

        offsetDirection = (Node.Position - target.Position).Direction * offsetMagnitude;
        float halfView = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2f);
        float pullBack = Height * Constants.Feet2Meter / (halfView * CastleShareOfView);
        Vector3 desired = target.Position + offsetDirection - camera.Node.Forward * pullBack;
        camera.Node.Position = Vectors.Damp(
            camera.Node.Position, desired, ref smoothDampVelocity, Clock.FrameTime * SmoothingFrames, Clock.FrameTime);
    }

    protected override void WhenDisabled()
    {
        GameEvents.OnSetupFollowCastle -= SetupFollowCastle;
        GameEvents.OnPlayerCastleChangeSize -= OnCastleChangeSize;
        GameEvents.OnRotateEarth -= ZoomOutIn;
        GameEvents.OnChangeGameMode -= OnChangeGameMode;
        TLocalRotate.Kill();
        TZoomPose.Kill();
        StopPunch();
    }

    /// <summary>The degrees by which the rig looks down at a castle of this height.</summary>
    public static float CaculationAngle(float height) =>
        float.Lerp(SteepestTilt, FlattestTilt, Math.Clamp(HeightLaw.Progress(height, HeightOfFlattestTilt), 0f, 1f));

    public void SetupFollowCastle(Node castle) => target = castle;

    public void OnCastleChangeSize(Node castle, float height)
    {
        (target, Height) = (castle, height);
        if (zoomToRestore is null)
        {
            Tilt();
        }
    }

    /// <summary>
    /// Widens the view a little and lets it go back. A spin during a punch adds a punch of its own, which takes back
    /// just what it added, so that the view always comes back to its width; and punches only add to the width, so that
    /// a pinch meanwhile keeps what it did.
    /// </summary>
    public void ZoomOutIn()
    {
        var spin = new Punch();
        punches.Add(spin);
        spin.TZoomOut = Tween.Number(0f, PunchDegrees, PunchOutSeconds, degrees => Widen(spin, degrees))
            .OnComplete(() => spin.TZoomIn = Tween.Number(spin.degrees, 0f, PunchInSeconds, degrees => Widen(spin, degrees))
                .OnComplete(() => Ended(spin)));
    }

    public void OnChangeGameMode(GameMode mode)
    {
        if (mode == GameMode.MergeCrew && mergeCrewTransform is not null)
        {
            TakePose(mergeCrewTransform);
        }
        else if (zoomToRestore is { } zoom)
        {
            zoomToRestore = null;
            ZoomTo(zoom);
            Tilt();
        }
    }

    /// <summary>The work slots clear the panel only in this very pose, so neither the castle nor a pinch may alter it.</summary>
    void TakePose(Node pose)
    {
        zoomToRestore ??= camera.FieldOfView - punch;
        StopPunch();
        ZoomTo(authoredFieldOfView);
        TLocalRotate.Kill();
        TLocalRotate = Node.TweenLocalEuler(pose.LocalEuler, MoveSeconds);
        Node.TweenLocalPosition(pose.LocalPosition, MoveSeconds);
        Node.Parent?.LocalRotation = Quaternion.Identity;
    }

    void Tilt()
    {
        TLocalRotate.Kill();
        TLocalRotate = Node.TweenLocalEuler(Node.LocalEuler with { X = CaculationAngle(Height) }, MoveSeconds)
            .WithEase(Ease.Linear);
    }

    /// <summary>A punch rides on top, so that a spin as the panel closes still ends at this width.</summary>
    void ZoomTo(float fieldOfView)
    {
        TZoomPose.Kill();
        TZoomPose = Tween.Number(camera.FieldOfView - punch, fieldOfView, MoveSeconds, SetWidth);
    }

    void SetWidth(float degrees)
    {
        if (camera.Exists)
        {
            camera.FieldOfView = degrees + punch;
        }
    }

    void Widen(Punch spin, float degrees)
    {
        if (camera.Exists)
        {
            camera.FieldOfView += degrees - spin.degrees;
        }

        punch += degrees - spin.degrees;
        spin.degrees = degrees;
    }

    void Ended(Punch spin)
    {
        punches.Remove(spin);
        if (punches.Count == 0)
        {
            punch = 0f;
        }
    }

    /// <summary>Takes back what every running punch has added so far.</summary>
    void StopPunch()
    {
        foreach (Punch spin in punches)
        {
            spin.TZoomOut.Kill();
            spin.TZoomIn.Kill();
            Widen(spin, 0f);
        }

        punches.Clear();
        punch = 0f;
    }

    /// <summary>One spin's widening: the degrees it has added so far, and its tweens out and back in.</summary>
    sealed class Punch
    {
        public Tween TZoomOut;
        public Tween TZoomIn;
        public float degrees;
    }
}
