namespace WinterYard;

/// <summary>The firework over a finished castle, which must not follow the player to the map.</summary>
public sealed class CastleCompleteEffect : UIEffect
{
    public override void OnLoadScene() => ReturnToPool();
}
