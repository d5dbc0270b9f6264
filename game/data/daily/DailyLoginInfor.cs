namespace WinterYard;

/// <summary>The rewards of the login calendar: entry k is the reward of day k + 1.</summary>
public sealed class DailyLoginInfor
{
    public const int Days = 7;

    public List<DailyReward> dailyLoginRewards = new(Days);
}
