using Mirkel.Core.Runtime;

namespace Mirkel.Services;

/// <summary>The game's one door to advertising: it paces the ads and holds the game still while one is on screen.</summary>
[Singleton("AdManger", true)]
public sealed class AdManager : SerializedSingleton<AdManager>
{
    public bool isStartInit = true;
    public required AdsNetworkConfig adsNetworkConfig;
    public required AdsConfig adsConfig;
    public Dictionary<AdsType, string> AndroidUnitId = [];
    public Dictionary<AdsType, string> IOSUnitId = [];
    public bool isFakeBanner;
    public bool isFakeInter;
    public bool isFakeOpenApp;
    public bool isFakeReward;
    public required IMediationService mediation;

    /// <summary>The game's answer to whether an ad may greet a returning player. Until it is set, none does.</summary>
    public Func<bool>? MayShowAdOnReturn;

    IAdsModule? _adsModule;
    DateTime lastTimeShowInter;
    float loadAdsTimer;
    float nextInterTime;
    DateTime lastTimePause = DateTime.MinValue;

    // Starts true, so that coming forward at start-up shows nothing.
    bool isInterOrRewardShowing = true;
    bool wasLeftUnderAd;

    public readonly AdsRevPaidEvent adsRevPaidEvent = new();

    public event Action<AdInfo>? PaidEvent;

    bool HasInterGapPassed => SecondsSince(lastTimeShowInter) > nextInterTime;
    bool HasReturnGapPassed => SecondsSince(lastTimePause) >= adsConfig.ads_open_interval;

    protected override void Init()
    {
        if (App.Host.FakeAds)
        {
            isFakeBanner = isFakeInter = isFakeOpenApp = isFakeReward = true;
        }

        if (isStartInit && adsNetworkConfig.adsModule == AdsModuleType.Mediation)
        {
            _adsModule = new MediationModule(mediation);
            _adsModule.Init(this, AndroidUnitId, IOSUnitId, adsNetworkConfig.extras);
        }

        loadAdsTimer = adsConfig.check_load_ads_interval;
        StartInterGap(isAfterReward: false);
    }

    // The engine reports only changes, so coming forward at start-up has to be counted here.
    protected override void BeforeFirstFrame() => WhenBackgroundChanged(App.InBackground);

    protected override void EachFrame()
    {
        loadAdsTimer -= Clock.RealFrameTime;
        if (loadAdsTimer <= 0)
        {
            loadAdsTimer = adsConfig.check_load_ads_interval;
            _adsModule?.CheckLoadAds();
        }
    }

    /// <summary>
    /// A return to the ad itself, or from a focus that was lost under it, belongs to the ad: nothing greets it.
    /// </summary>
    protected override void WhenBackgroundChanged(bool inBackground)
    {
        if (inBackground)
        {
            wasLeftUnderAd = App.IsCovered;
        }
        else if (!wasLeftUnderAd && !App.IsCovered)
        {
            StartRoutine(GreetReturningPlayer());
        }
    }

    /// <summary>The callback grants the reward: it does not run when the ad is skipped, or when none can be shown.</summary>
    public bool ShowRewardedVideo(Action? closeRewardCallback, string placement)
    {
        if (App.Host.FakeAds || isFakeReward)
        {
            closeRewardCallback?.Invoke();
            return true;
        }

        if (_adsModule is null)
        {
            Log.Info("<color=cyan>=>mediationModule is null</color>");
            return false;
        }

        if (_adsModule.ShowRewardAds(closeRewardCallback, placement))
        {
            return true;
        }

        return adsConfig.is_show_inter_when_no_reward
            && _adsModule.IsInterstitalAdsLoaded()
            && _adsModule.ShowInterAds(closeRewardCallback, placement);
    }

    /// <summary>The callback always runs: when the ad closes, or at once when none is shown.</summary>
    public void ShowInterstitialAds(string placement, bool ignoreInterval = false, Action? closeCallback = null)
    {
        bool isDue = adsConfig.should_show_inter && !isFakeInter && (ignoreInterval || HasInterGapPassed);
        if (isDue && _adsModule?.ShowInterAds(closeCallback, placement) == true)
        {
            lastTimeShowInter = Clock.Now;
        }
        else
        {
            closeCallback?.Invoke();
        }
    }

    public bool ShowAppOpenAds(string placement, Action? closeCallback = null)
    {
        if (isFakeOpenApp)
        {
            closeCallback?.Invoke();
            return true;
        }

        if (!adsConfig.should_show_ads_open || !HasReturnGapPassed)
        {
            return false;
        }

        if (_adsModule?.ShowAppOpenAds(closeCallback, placement) == true)
        {
            return true;
        }

        closeCallback?.Invoke();
        return false;
    }

    public void ShowBanner()
    {
        if (!isFakeBanner && adsConfig.should_show_banner)
        {
            _adsModule?.ShowBanner();
        }
    }

    public void HideBanner()
    {
        if (!isFakeBanner)
        {
            _adsModule?.HideBanner();
        }
    }

    public bool CanInterstitalAdsShow() => HasInterGapPassed && IsInterstitalAdsLoaded();

    public bool IsInterstitalAdsLoaded() => _adsModule?.IsInterstitalAdsLoaded() == true;

    public bool IsRewardAdsLoaded() => _adsModule?.IsRewardAdsLoaded() == true;

    public bool IsRewardedVideoLoaded() => IsRewardAdsLoaded();

    public bool IsAppOpenAdsLoaded() => _adsModule?.IsAppOpenAdsLoaded() == true;

    public void SetNextInterTime(bool isAfterReward) =>
        nextInterTime = isAfterReward ? adsConfig.inter_after_reward_time : adsConfig.inter_ads_interval_time;

    public void OnFake(bool fakeBanner, bool fakeInter, bool fakeOpenApp, bool fakeReward)
    {
        (isFakeBanner, isFakeInter, isFakeOpenApp, isFakeReward) = (fakeBanner, fakeInter, fakeOpenApp, fakeReward);
        if (fakeBanner)
        {
            _adsModule?.HideBanner();
        }
    }

    public void OnInterStarted() => HoldGame();

    public void OnRewardedStarted() => HoldGame();

    public void OnInterClosed()
    {
        ReleaseGame();
        StartInterGap(isAfterReward: false);
    }

    public void OnRewardedClosed() => ReleaseGame();

    public void ResetAdsParameter() => StartInterGap(isAfterReward: true);

    public void OnBannerClicked()
    {
        if (adsConfig.should_show_resum_ads)
        {
            isInterOrRewardShowing = true;
            Log.Error("Banner Clicked");
        }
    }

    public void OnAdsRevPaid(AdInfo info, string _unitId, AdsType _adType) => PaidEvent?.Invoke(info);

    IEnumerator<Wait> GreetReturningPlayer()
    {
        yield return Wait.EndOfFrame;

        // The click that brought the window forward may have opened an ad too, and the game must stay still under it.
        if (App.IsCovered)
        {
            yield break;
        }

        if (isInterOrRewardShowing)
        {
            ReleaseGame();
        }
        else if (MayShowAdOnReturn?.Invoke() == true)
        {
            ShowAdOnReturn();
        }
    }

    void ShowAdOnReturn()
    {
        if (!adsConfig.should_show_resum_ads)
        {
            if (ShowAppOpenAds("none"))
            {
                lastTimePause = Clock.Now;
            }
        }
        else if (HasReturnGapPassed)
        {
            ShowInterstitialAds("resum", ignoreInterval: true);
            lastTimePause = Clock.Now;
            Log.Info("Show Resum Ads");
        }
    }

    void StartInterGap(bool isAfterReward)
    {
        lastTimeShowInter = Clock.Now;
        SetNextInterTime(isAfterReward);
    }

    void HoldGame()
    {
        isInterOrRewardShowing = true;
        Clock.TimeScale = 0;
    }

    void ReleaseGame()
    {
        isInterOrRewardShowing = false;
        Clock.TimeScale = 1;
    }

    static double SecondsSince(DateTime time) => (Clock.Now - time).TotalSeconds;
}
