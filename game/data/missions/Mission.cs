namespace WinterYard;

/// <summary>One goal of the mission chain. Its progress and whether it was claimed are live.</summary>
public sealed class Mission
{
    public TypeMission typeMission;
    public string description = "";
    public float targetValue;
    public float processValue;
    public float cashReward;
    public bool ReceivedReward;

    public bool Passed => targetValue <= processValue;
}
