/*
 * Sits between the ad manager and the mediation service. Init picks the platform's unit ids and
 * starts the service, whose Initialized notice begins the first loads; after that the manager
 * calls CheckLoadAds at intervals to refill what is missing. A Show method tests readiness, asks
 * the service for the ad and keeps the caller's callback until a notice ends the ad. Those
 * callbacks and the reward flag are the state shared with the notice handlers.
 */
namespace Mirkel.Services;

/// <summary>Keeps the mediation service's ads loaded, shows them, and reports each step of an ad's life to analytics.</summary>
public sealed partial class MediationModule(IMediationService service) : IAdsModule
{
    const string place = "placement";
    const string NoPlacement = "none";

    /// <summary>
    /// One callback is kept per format, from the moment an ad is shown until it ends. Null means
    /// that none is waiting or that the caller gave none.
    /// </summary>
    Action? onRewardAdsClosed;
    Action? onInterAdsClosed;
    Action? onAppOpenAdsClosed;
    /// <summary>
    /// Cleared when a rewarded ad is shown and set by the reward notice, it decides on closing
    /// whether the callback runs.
    /// </summary>
    bool IsRewarded;
    /// <summary>
    /// Set by Init, which must run before anything else here, since the configuration is read
    /// through it.
    /// </summary>
    AdManager adManger = null!;
    Dictionary<AdsType, string> adsUnitIds = [];

    AdsConfig Config => adManger.adsConfig;
    string BannerUnit => UnitOf(AdsType.Banner);
    /// <summary>
    /// A configured number outside the enum, such as 9 when the last value is 8, falls back to the
    /// bottom centre.
    /// </summary>
    BannerPos BannerPosition => Enum.IsDefined(Config.pos_banner) ? Config.pos_banner : BannerPos.BottomCenter;

    public void Init(
        AdManager _adManger, Dictionary<AdsType, string> androidUnitIds, Dictionary<AdsType, string> iosUnitIds, string[] others)
    {
        adManger = _adManger;
        // Every platform other than iOS uses the Android ids, desktop included.
        adsUnitIds = OperatingSystem.IsIOS() ? iosUnitIds : androidUnitIds;

        Log.Info("Init Mediation");
        service.Initialized += OnServiceInitialized;
        service.SetSdkKey(others.FirstOrDefault(""));
        if (Config.isTestAds)
        {
            service.SetVerboseLogging(true);
        }

        service.Initialize();
        // Listening after Initialize relies on the service answering on a later frame, never
        // inside the call.
        ListenToInterstitials();
        ListenToRewardedAds();
        ListenToAppOpenAds();
    }

    /// <summary>
    /// This is also the retry after a failed load, since the failure handlers only log. Offline it
    /// does nothing and leaves the work to the next call.
    /// </summary>
    public void CheckLoadAds()
    {
        if (!App.IsOnline)
        {
            return;
        }

        if (!IsInterstitalAdsLoaded())
        {
            LoadInterstitial();
        }

        if (!IsRewardAdsLoaded())
        {
            LoadRewardedAd();
        }

        if (!IsAppOpenAdsLoaded())
        {
            LoadAppOpenAd();
        }
    }

    public bool IsInterstitalAdsLoaded() => service.IsReady(UnitOf(AdsType.Interstitial));

    public bool IsRewardAdsLoaded() => service.IsReady(UnitOf(AdsType.Rewarded));

    public bool IsAppOpenAdsLoaded() => service.IsReady(UnitOf(AdsType.AppOpen));

    /// <summary>
    /// On false the callback has not been kept, so it is up to the caller to run it, as the
    /// manager's ShowInterstitialAds does.
    /// </summary>
    public bool ShowInterAds(Action? _onInterClosed, string placement)
    {
        Log.Info($"show inter: {placement}");
        bool isReady = IsInterstitalAdsLoaded();
        if (isReady)
        {
            Show(AdsType.Interstitial, placement);
            adManger.OnInterStarted();
            // Can be stored after Show only because no notice arrives within that call.
            onInterAdsClosed = _onInterClosed;
            TrackStep("AdsInter_CallShow", placement);
        }

        // Sent whether or not an ad was ready, while CallShow is sent only for a shown one. The
        // difference between them counts the requests that found no ad.
        TrackStep("AdsInter_PassedLogic", placement);
        return isReady;
    }

    public bool ShowRewardAds(Action? _onRewardClose, string placement)
    {
        Log.Info("Show Reward");
        bool isReady = IsRewardAdsLoaded();
        if (isReady)
        {
            // Without this, the reward earned from an earlier ad would pay for this one even if it
            // were skipped.
            IsRewarded = false;
            adManger.OnRewardedStarted();
            Show(AdsType.Rewarded, placement);
            onRewardAdsClosed = _onRewardClose;
            TrackStep("AdsReward_CallShow", placement);
        }

        TrackStep("AdsReward_PassedLogic", placement);
        return isReady;
    }

    public bool ShowAppOpenAds(Action? _onAppOpenClose, string placement)
    {
        Log.Info("Show App Open");
        if (!Config.should_show_ads_open)
        {
            return false;
        }

        bool isReady = IsAppOpenAdsLoaded();
        if (isReady)
        {
            Show(AdsType.AppOpen, placement);
            onAppOpenAdsClosed = _onAppOpenClose;
            TrackStep("AdsAOA_CallShow");
        }

        TrackStep("AdsAOA_PassedLogic");
        return isReady;
    }

    public void InitializeBannerAds()
    {
        if (Config.should_show_banner)
        {
            LoadBanner();
            // A second call would add the banner's listeners again, and each load would then be
            // tracked twice.
            ListenToBanner();
        }
    }

    public void LoadBanner()
    {
        service.CreateBanner(BannerUnit, BannerPosition);
        UpdateAdaptiveBanner();
        service.SetBannerBackground(BannerUnit, Config.background_color_banner);
    }

    public void ShowBanner() => service.ShowBanner(BannerUnit);

    public void HideBanner() => service.HideBanner(BannerUnit);

    public void UpdatePositionBanner() => service.MoveBanner(BannerUnit, BannerPosition);

    public void UpdateAdaptiveBanner() =>
        service.SetBannerOption(BannerUnit, IMediationService.AdaptiveBannerOption, Config.auto_size_banner ? "true" : "false");

    void OnServiceInitialized()
    {
        if (Config.isTestAds)
        {
            service.OpenDebugger();
        }

        LoadAppOpenAd();
        InitializeBannerAds();
        LoadInterstitial();
        LoadRewardedAd();
    }

    void LoadInterstitial()
    {
        // With interstitials switched off they are still loaded if they may stand in for a missing
        // rewarded ad.
        if (Config.should_show_inter || Config.is_show_inter_when_no_reward)
        {
            Log.Info("Mediation Load Inter");
            Load(AdsType.Interstitial, "AdsInter_CallLoad");
        }
    }

    void LoadRewardedAd() => Load(AdsType.Rewarded, "AdsReward_CallLoad");

    void LoadAppOpenAd()
    {
        if (Config.should_show_ads_open)
        {
            Load(AdsType.AppOpen, "AdsAOA_CallLoad");
        }
    }

    void Load(AdsType format, string funnelEvent)
    {
        service.Load(format, UnitOf(format));
        // Records the request alone; success is tracked later by the Loaded notice.
        TrackingManager.TrackEvent(funnelEvent);
    }

    void Show(AdsType format, string placement) => service.Show(format, UnitOf(format), placement);

    /// <summary>
    /// A format without a configured id gives an empty string and does not throw.
    /// </summary>
    string UnitOf(AdsType format) => adsUnitIds.GetValueOrDefault(format, "");

    static void TrackStep(string funnelEvent, string placement = NoPlacement) =>
        TrackingManager.TrackEvent(funnelEvent, place, placement);
}
