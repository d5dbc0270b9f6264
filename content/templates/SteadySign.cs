namespace WinterYard.Content;

/// <summary>Keeps a canvas in the world square to the camera and as large as it would be on the screen's own canvas.</summary>
sealed class SteadySign : Component
{
    // After the camera has moved.
    protected override int ExecutionOrder => 1;

    protected override void AfterFrame()
    {
        if (Camera.Main is { } camera)
        {
            float depth = camera.WorldToScreen(Node.Position).Z;
            float viewHeight = 2f * depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2f);
            Node.Rotation = camera.Node.Rotation;
            Node.WorldScale = new Vector3(viewHeight / Canvas.ScreenSize.Y);
        }
    }
}
