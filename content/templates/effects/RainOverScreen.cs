namespace WinterYard.Content;

/// <summary>
/// Keeps a canvas emitter that rains down just above the top of the screen, as wide as the screen and as dense for each
/// unit of its width, however wide or tall the window is beside the 9:16 column.
/// </summary>
sealed class RainOverScreen : Component
{
    public required ParticleEmitter emitter;

    /// <summary>Particles born each second over each canvas unit of the screen's width.</summary>
    public float ratePerUnit;

    /// <summary>How far above the screen's top edge the particles are born, in canvas units.</summary>
    public float above;

    protected override void WhenEnabled() => Fit();

    // The screen may have been resized; drawing comes after this.
    protected override void AfterFrame() => Fit();

    void Fit()
    {
        if (Node.Parent is not { HasRect: true } parent || Node.GetInParents<Canvas>()?.Camera is not { } camera
            || !parent.Rect.TryScreenToLocal(Vector2.Zero, camera, out Vector2 corner)
            || !parent.Rect.TryScreenToLocal(Screen.Size, camera, out Vector2 opposite))
        {
            return;
        }

        (Vector2 min, Vector2 max) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        float width = max.X - min.X;
        // Pinned at the parent's centre.
        Node.Rect.AnchoredPosition = new Vector2((min.X + max.X) / 2f, max.Y + above) - parent.Rect.Area.Centre;
        if (emitter.Volume.X != width)
        {
            emitter.Volume = emitter.Volume with { X = width };
            emitter.Rate = ratePerUnit * width;
        }
    }
}
