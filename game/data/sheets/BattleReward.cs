namespace WinterYard;

/// <summary>What a rival pays in the older layout.</summary>
public sealed class BattleReward
{
    public float Sand;
    public float Cash;
    public bool UnlockSlot;
    public List<RewardCrewInfor> rewardCrews = [];
}
