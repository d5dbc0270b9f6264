namespace Mirkel.Services;

/// <summary>A paid impression with the unit that earned it.</summary>
public sealed class AdsRevPaidEvent
{
    public AdInfo? info;
    public AdsType adsType;
    public string? adUnitId;
}
