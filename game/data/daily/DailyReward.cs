namespace WinterYard;

/// <summary>What one day of the login calendar pays.</summary>
public sealed class DailyReward
{
    public TypeCastleReward type;

    /// <summary>The crew that a Worker reward gives.</summary>
    public TypeCrew crewType;
    public int amount;
}
