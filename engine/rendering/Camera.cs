namespace Engine;

/// <summary>Looks along its node's forward axis. Cameras draw in the order of their depth, each over the last.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that shows the scene's world.</summary>
    public static Camera? Main => Roster<Camera>.Running.FindLast(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>
    /// Vertical, in degrees. On the screen it spans the 9:16 column, so that a window taller than that sees more above and
    /// below, and one wider sees more at the sides.
    /// </summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>
    /// When set, the camera has no perspective and sees this many world units from bottom to top, of the column on the screen.
    /// </summary>
    public float? OrthographicHeight { get; set; }

    /// <summary>
    /// How far above the point that it looks at the camera centres its picture, in half heights of the picture, or of the
    /// column on the screen. Only with perspective.
    /// </summary>
    public float LensRise { get; set; }

    public float Near { get; set; } = 1f;
    public float Far { get; set; } = 600f;
    public float Depth { get; set; }
    public LayerMask Layers { get; set; } = LayerMask.Everything;

    /// <summary>A camera without one draws only UI and particles, over the picture so far.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>Drawn into in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>From the world into the camera's own left-handed space.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>From the camera's space into a cube that runs from -1 to 1 on every axis.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 zoom = Vector2.One / HalfExtent;
            float range = Far - Near;
            return OrthographicHeight is null
                ? new Matrix4x4(
                    zoom.X, 0, 0, 0,
                    0, zoom.Y, 0, 0,
                    0, -PictureCentre.Y, (Far + Near) / range, 1,
                    0, 0, -2 * Far * Near / range, 0)
                : new Matrix4x4(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(Far + Near) / range, 1);
        }
    }

    Vector2 PictureSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>In half picture heights.</summary>
    Vector2 PictureCentre => new(0f, LensRise * HalfHeightOfColumn / HalfExtent.Y);

    /// <summary>Half of what is seen: in world units without perspective, else at a distance of 1.</summary>
    Vector2 HalfExtent
    {
        get
        {
            float aspect = PictureSize.X / PictureSize.Y;

            // A screen narrower than the column keeps the column's width in view, and sees more above and below.
            float across = Target is null ? MathF.Max(aspect, Screen.ColumnAspect) : aspect;
            return new Vector2(across, across / aspect) * HalfHeightOfColumn;
        }
    }

    /// <summary>
    /// Half the height of the picture, or of the column on the screen, in the units of <see cref="HalfExtent"/>.
    /// </summary>
    float HalfHeightOfColumn => OrthographicHeight / 2f ?? MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);

    protected override void WhenEnabled() => Roster<Camera>.Running.Add(this);

    protected override void WhenDisabled() => Roster<Camera>.Running.Remove(this);

    /// <summary>The screen point in x and y, and in z the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, ViewMatrix);
        Vector2 fromCentre = seen.XY / HalfExtent / (OrthographicHeight is null ? seen.Z : 1f) - PictureCentre;
        return new Vector3((fromCentre + Vector2.One) / 2f * PictureSize, seen.Z);
    }

    public Ray ScreenRay(Vector2 screenPoint)
    {
        Vector2 fromAxis = screenPoint / PictureSize * 2f - Vector2.One + PictureCentre;
        var across = Vector3.Transform(new Vector3(fromAxis * HalfExtent, 0f), Node.Rotation);
        return OrthographicHeight is null
            ? new Ray(Node.Position, Vector3.Normalize(Node.Forward + across))
            : new Ray(Node.Position + across, Node.Forward);
    }

    /// <summary>Whether any of a sphere may be in the picture.</summary>
    internal bool MaySee(Vector3 centreInView, float radius)
    {
        Vector2 half = HalfExtent * (Vector2.One + Vector2.Abs(PictureCentre));
        Vector2 outside = OrthographicHeight is null
            ? (Vector2.Abs(centreInView.XY) - half * centreInView.Z) / Vector2.SquareRoot(Vector2.One + half * half)
            : Vector2.Abs(centreInView.XY) - half;
        return outside.X <= radius && outside.Y <= radius && centreInView.Z + radius >= Near && centreInView.Z - radius <= Far;
    }
}
