namespace WinterYard;

/// <summary>What a castle checkpoint pays.</summary>
public struct CastleReward(TypeCastleReward typeReward, float value)
{
    public TypeCastleReward typeReward = typeReward;
    public float value = value;
}
