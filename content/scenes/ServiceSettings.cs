/*
 * Holds the constants and builds the setting objects that BootServices hands to the ad and remote
 * config managers. Ads, RemoteConfig and UnitIds build a new object on each call, so a caller that
 * changes its copy leaves the others alone. The page addresses are file URIs worked out from the
 * folder that the program runs in.
 */
using Mirkel.Services;

namespace WinterYard.Content;

/// <summary>The settings of the outside services: keys, addresses, ad pacing and the remote values' defaults.</summary>
public static class ServiceSettings
{
    /// <summary>
    /// Also a file name: StorePageAddress adds .html to it, so renaming the package means renaming
    /// that page too.
    /// </summary>
    public const string PackageIdentifier = "com.mirkel.winteryard";

    /// <summary>The local mediation accepts any key that is not empty.</summary>
    public const string MediationSdkKey = "winter-yard-local";

    /// <summary>
    /// Feeds both interstitial waits in Ads and the default of inter_interval in RemoteConfig, so
    /// the two sources start out equal.
    /// </summary>
    const int SecondsBetweenInterstitials = 120;

    public static string PrivacyPolicyAddress => ShippedPage("privacy");
    public static string StorePageAddress => ShippedPage(PackageIdentifier);

    /// <summary>
    /// The platform is only a prefix: "android" gives "android-banner" for the banner.
    /// </summary>
    public static Dictionary<AdsType, string> UnitIds(string platform) => new()
    {
        [AdsType.Banner] = $"{platform}-banner",
        [AdsType.Interstitial] = $"{platform}-interstitial",
        [AdsType.Rewarded] = $"{platform}-rewarded",
        [AdsType.AppOpen] = $"{platform}-app-open",
    };

    public static AdsConfig Ads() => new()
    {
        check_load_ads_interval = 3,
        pos_banner = BannerPos.BottomCenter,
        should_show_banner = true,
        auto_size_banner = true,
        background_color_banner = Color.Hex(0x1E2A55),
        should_show_ads_open = true,
        ads_open_interval = 300,
        should_show_inter = true,
        inter_ads_interval_time = SecondsBetweenInterstitials,
        inter_after_reward_time = SecondsBetweenInterstitials,
        is_show_inter_when_no_reward = true,
    };

    /// <summary>
    /// Defaults are text whatever their type, so the 120 seconds between interstitials are passed
    /// as "120".
    /// </summary>
    public static RemoteConfigData RemoteConfig() => new()
    {
        isGetRemoteConfig = true,
        RemoteConfigList =
        [
            Entry(RemoteConfigParamater.inter_interval, RemoteConfigType.INT, $"{SecondsBetweenInterstitials}"),
            Entry(RemoteConfigParamater.StartShowAds, RemoteConfigType.INT, "90"),
            Entry(RemoteConfigParamater.request_internet, RemoteConfigType.BOOL, "true"),
            Entry(RemoteConfigParamater.resum_ads, RemoteConfigType.BOOL, "false"),
        ],
    };

    /// <summary>The build copies content/pages beside the executable.</summary>
    static string ShippedPage(string name) =>
        new Uri(Path.Combine(AppContext.BaseDirectory, "pages", $"{name}.html")).AbsoluteUri;

    static RemoteConfigEntry Entry(string key, RemoteConfigType type, string defaultValue) =>
        new() { key = key, type = type, defaultValue = defaultValue };
}
