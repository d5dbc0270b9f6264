namespace WinterYard;

/// <summary>Scenery near the player's castle, which sinks into the snow before the castle grows over it.</summary>
public sealed class YardRing : Component
{
    public required MeshRenderer renderer;

    /// <summary>The castle height, in feet, from which the ring is in the way.</summary>
    public float buriedFrom;
    public float depth = 4.5f;
    public float seconds = 0.4f;

    bool? isBuried;
    Tween move;

    protected override void WhenEnabled() => GameEvents.OnPlayerCastleChangeSize += OnCastleChangeSize;

    protected override void WhenDisabled() => GameEvents.OnPlayerCastleChangeSize -= OnCastleChangeSize;

    void OnCastleChangeSize(Node castle, float height)
    {
        bool shouldBeBuried = height >= buriedFrom;
        if (shouldBeBuried == isBuried)
        {
            return;
        }

        // The first size of a scene is not a change that the player has seen.
        float duration = isBuried is null ? 0f : seconds;
        isBuried = shouldBeBuried;
        renderer.Enabled = true;
        move.Kill();
        move = Node.TweenLocalY(shouldBeBuried ? -depth : 0f, duration).OnComplete(() => renderer.Enabled = !shouldBeBuried);
    }
}
