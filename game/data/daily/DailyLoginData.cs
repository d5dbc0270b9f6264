using System.Globalization;
using System.Text.Json.Serialization;

namespace WinterYard;

/// <summary>The saved state of the seven-day login calendar.</summary>
public sealed class DailyLoginData
{
    /// <summary>The time of the last claim, in round-trip form with its offset from UTC.</summary>
    public string _lastTimeLogin = "";

    /// <summary>The number of claims so far. Missed days never reset it.</summary>
    public int loginStreakCount;

    public DailyLoginData(DateTime lastTimeLogin, int loginStreakCount)
    {
        this.lastTimeLogin = lastTimeLogin;
        this.loginStreakCount = loginStreakCount;
    }

    [JsonConstructor]
    internal DailyLoginData()
    {
    }

    [JsonIgnore]
    public DateTime lastTimeLogin
    {
        get => DateTime.Parse(_lastTimeLogin, CultureInfo.InvariantCulture);
        set => _lastTimeLogin = DateTime.SpecifyKind(value, DateTimeKind.Local).ToString("o", CultureInfo.InvariantCulture);
    }

    internal bool HoldsADate() => DateTime.TryParse(_lastTimeLogin, CultureInfo.InvariantCulture, out _);

    /// <summary>Last claimed yesterday, so that day 1 can be claimed today.</summary>
    public static DailyLoginData GetFreshData() => new(Clock.Now.Date.AddDays(-1), 0);
}
