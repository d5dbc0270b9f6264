namespace WinterYard;

/// <summary>The imported checkpoint sheet.</summary>
public sealed class CastleRW
{
    public List<CastleCheckPoint> CastleCheckpoints = [];
}
