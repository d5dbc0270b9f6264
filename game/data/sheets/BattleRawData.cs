/*
 * Keeps a battle's figures as numbers, while world, item, crew and the two other rewards stay
 * text, empty by default.
 */
namespace WinterYard;

/// <summary>One row of the battle sheet.</summary>
public sealed class BattleRawData
{
    public string World = "";
    public int BattleNumber;
    public string Item = "";
    public int Power;
    public float TapCooldown;
    public int CrewPower;
    public string CrewMember = "";
    public int SandReward;
    public string OtherReward = "";
    public string WorkerReward = "";
}
