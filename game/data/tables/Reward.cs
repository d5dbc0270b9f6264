namespace WinterYard;

/// <summary>Snow or cash paid for beating a rival.</summary>
public struct Reward(TypeCastleReward type, int amount)
{
    public TypeCastleReward type = type;
    public int amount = amount;
}
