namespace WinterYard;

/// <summary>A rival: how it digs and what beating it pays. Whether it is defeated is live progress.</summary>
public sealed class NewBattleData
{
    public string name = "";

    /// <summary>The name of a <see cref="TypeFlag"/>.</summary>
    public string country = "";
    public TypeTool Item;
    public int rank;
    public bool defeated;

    /// <summary>The snow of one dig.</summary>
    public int Power;
    public float TapCooldown;

    /// <summary>The snow per second of all its crews, as the pre-battle panel shows it.</summary>
    public int CrewPower;
    public List<TypeCrew> CrewMembers = [];
    public List<Reward> Rewards = [];
    public List<RewardCrewInfor> WorkerReward = [];

    // Beside the player's castle, the rival's grows from minSnow to maxSnow and starts again.
    public int minSnow;
    public int maxSnow;

    public int GetAmountByType(TypeCastleReward type)
    {
        foreach (var reward in Rewards)
        {
            if (reward.type == type)
            {
                return reward.amount;
            }
        }

        return 0;
    }
}
