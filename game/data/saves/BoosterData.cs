using System.Globalization;
using System.Text.Json.Serialization;

namespace WinterYard;

/// <summary>When the last booster started, in local time. It has a file of its own.</summary>
public sealed class BoosterData : IJsonOnDeserialized
{
    public string STimeUsedBooster = "";

    public BoosterData(DateTime time) => TimeUsedBooster = time;

    [JsonConstructor]
    internal BoosterData()
    {
    }

    [JsonIgnore]
    public DateTime TimeUsedBooster
    {
        get => DateTime.ParseExact(STimeUsedBooster, Constants.TimeFormat, CultureInfo.InvariantCulture);
        set => STimeUsedBooster = value.ToString(Constants.TimeFormat, CultureInfo.InvariantCulture);
    }

    /// <summary>A text that is no time fails the load, not the first frame that reads it.</summary>
    void IJsonOnDeserialized.OnDeserialized() => _ = TimeUsedBooster;
}
