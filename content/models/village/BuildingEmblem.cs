namespace WinterYard.Content;

/// <summary>The moving part of a building. While the building is faded, so is this, and it stands still.</summary>
sealed class BuildingEmblem : Component
{
    public required Motion motion;
    public required MeshRenderer body;
    public required MeshRenderer own;

    float seconds;

    protected override void AfterFrame()
    {
        own.Materials = body.Materials;
        seconds += body.Materials[0].Saturation < 1f ? 0f : Clock.FrameTime;
        float swing = MathF.Sin(seconds * MathF.Tau / motion.SwingSeconds);
        Node.LocalEuler = motion.Spin * seconds + motion.Rock * swing;
        Node.LocalPosition = motion.Pivot + Vector3.UnitY * motion.Bob * swing;
    }
}
