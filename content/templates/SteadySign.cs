namespace WinterYard.Content;

/// <summary>
/// Keeps a canvas in the world square to the camera and as large as it would be on the screen's own canvas, and, when it
/// has a size, clear of the other signs on the screen.
/// </summary>
sealed class SteadySign : Component
{
    /// <summary>What the sign covers, in canvas units, about its middle.</summary>
    public Vector2 size;

    public float gap = 24f;

    // After the camera has moved.
    protected override int ExecutionOrder => 1;

    protected override void AfterFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Node.LocalPosition = Vector3.Zero;
        Vector3 seen = camera.WorldToScreen(Node.Position);
        float viewHeight = 2f * seen.Z * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2f);
        float unit = viewHeight / Canvas.ScreenSize.Y;
        Node.Rotation = camera.Node.Rotation;
        Node.WorldScale = new Vector3(unit);
        if (size != Vector2.Zero && seen.Z > 0f)
        {
            SignSpacing.Nudge(Node, SignSpacing.Seen(seen.XY, size), gap, camera.Node, unit);
        }
    }
}
