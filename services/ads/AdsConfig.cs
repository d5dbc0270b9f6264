namespace Mirkel.Services;

/// <summary>Which ads are shown, and how often. All times are in seconds.</summary>
public sealed class AdsConfig
{
    /// <summary>Switches on the service's verbose log and its debugger.</summary>
    public bool isTestAds;
    public float check_load_ads_interval;

    public BannerPos pos_banner;
    public bool should_show_banner;
    public bool auto_size_banner;
    public Color background_color_banner;

    public bool should_show_ads_open;

    /// <summary>Returning to the app shows an interstitial in place of an app-open ad.</summary>
    public bool should_show_resum_ads;

    /// <summary>The least time between two ads shown on returning to the app.</summary>
    public float ads_open_interval;

    public bool should_show_inter;
    public float inter_ads_interval_time;
    public float inter_after_reward_time;
    public bool is_show_inter_when_no_reward;
}
