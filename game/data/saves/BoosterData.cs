using System.Globalization;
using System.Text.Json.Serialization;

namespace WinterYard;

/// <summary>When the last booster started, in local time. It has a file of its own.</summary>
public sealed class BoosterData
{
    public string STimeUsedBooster = "";

    public BoosterData(DateTime time) => TimeUsedBooster = time;

    [JsonConstructor]
    internal BoosterData()
    {
    }

    internal bool HoldsATime() => DateTime.TryParseExact(
        STimeUsedBooster, Constants.TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>Reading throws when the file held a text that is no time.</summary>
    [JsonIgnore]
    public DateTime TimeUsedBooster
    {
        get => DateTime.ParseExact(STimeUsedBooster, Constants.TimeFormat, CultureInfo.InvariantCulture);
        set => STimeUsedBooster = value.ToString(Constants.TimeFormat, CultureInfo.InvariantCulture);
    }
}
