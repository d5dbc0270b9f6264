namespace Mirkel.Services;

/// <summary>Forwards every paid impression to the attribution service.</summary>
public sealed class AdRevenueReceive : Component
{
    public required IAttributionService attribution;

    protected override void BeforeFirstFrame()
    {
        if (AdManager.Instance is { } ads)
        {
            ads.PaidEvent += PaidEvent;
        }
    }

    protected override void WhenDestroyed() => attribution.Dispose();

    void PaidEvent(AdInfo info)
    {
        try
        {
            string source = AdManager.Instance.mediation.RevenueSourceName;
            attribution.TrackAdRevenue(new(source, info.Revenue, AdInfo.Currency, info.Network, info.UnitId, info.Placement));
        }
        catch (Exception)
        {
            // A lost record is no reason to disturb the ad's other listeners.
        }
    }
}
