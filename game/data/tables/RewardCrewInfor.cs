namespace WinterYard;

/// <summary>Crews of one level given for beating a rival.</summary>
public struct RewardCrewInfor(TypeCrew rewardCrews, int amount)
{
    public TypeCrew rewardCrews = rewardCrews;
    public int amount = amount;
}
