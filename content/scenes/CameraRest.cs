namespace WinterYard.Content;

/// <summary>While this runs, a panel covers the whole screen, and the camera behind it is spared drawing its world.</summary>
sealed class CameraRest : Component
{
    /// <summary>Longer than a panel takes to fade in.</summary>
    const float SecondsUntilCovered = 0.35f;

    public required Camera camera;

    LayerMask layers;
    double coveredAt;

    protected override void WhenEnabled() => (layers, coveredAt) = (camera.Layers, Clock.RealTime + SecondsUntilCovered);

    protected override void EachFrame() => camera.Layers = Clock.RealTime < coveredAt ? layers : default;

    protected override void WhenDisabled() => camera.Layers = layers;
}
