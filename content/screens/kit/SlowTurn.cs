namespace WinterYard.Content;

/// <summary>Keeps a decoration turning clockwise, also while the game is paused.</summary>
sealed class SlowTurn : Component
{
    const float DegreesPerSecond = 18f;

    protected override void EachFrame() => Node.Rotate(new Vector3(0f, 0f, -DegreesPerSecond * Clock.RealFrameTime));
}
