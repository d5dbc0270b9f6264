namespace Mirkel.Services;

/// <summary>The keys of the game's remotely configurable values.</summary>
public static class RemoteConfigParamater
{
    public const string inter_interval = "Interval";
    public const string StartShowAds = "StartShowAds";
    public const string request_internet = "request_internet";
    public const string resum_ads = "resum_ads";
}
