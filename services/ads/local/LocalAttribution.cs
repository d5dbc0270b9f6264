namespace Mirkel.Services;

/// <summary>Attribution that stays on this machine: one line of a file in the data folder for each paid impression.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public const string FileName = "attribution.jsonl";

    readonly EventFile file = new(Path.Combine(App.DataFolder, FileName));

    public void TrackAdRevenue(AdRevenue revenue) => file.Append("ad_revenue",
    [
        new("source", revenue.Source),
        new("revenue", revenue.Amount),
        new("currency", revenue.Currency),
        new("network", revenue.Network),
        new("unit", revenue.Unit),
        new("placement", revenue.Placement),
    ]);

    public void Dispose() => file.Dispose();
}
