/*
 * Reads four remote values into fields, then pushes them into the ad manager's settings and the
 * player's data, in one call that GameManager makes before its first frame.
 */
using Mirkel.Services;

namespace WinterYard;

/// <summary>The remote values as the game read them at start-up, and the glue between the game and the ad manager.</summary>
public sealed class GameConfig
{
    public int inter_interval;
    public int StartShowAds;
    public bool request_internet;
    public bool resum_ads;

    public void GetRemoteConfig()
    {
        RemoteConfigManager remote = RemoteConfigManager.Instance;
        inter_interval = remote.GetInt(RemoteConfigParamater.inter_interval);
        StartShowAds = remote.GetInt(RemoteConfigParamater.StartShowAds);
        request_internet = remote.GetBool(RemoteConfigParamater.request_internet);
        resum_ads = remote.GetBool(RemoteConfigParamater.resum_ads);

        AdManager ads = AdManager.Instance;
        // One remote value sets both waits, so they cannot be tuned apart.
        ads.adsConfig.inter_ads_interval_time = ads.adsConfig.inter_after_reward_time = inter_interval;
        ads.adsConfig.should_show_resum_ads = resum_ads;
        // Evaluated whenever the ad manager calls it, so it follows the player's current state.
        ads.MayShowAdOnReturn = () => GameManager.Instance.Exists && GameManager.Instance.gameData.ShouldShowInterAds;
        GameManager.Instance.gameData.TimeStartShowAds = StartShowAds;
    }
}
