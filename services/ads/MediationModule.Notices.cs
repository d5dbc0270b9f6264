/*
 * Turns the service's notices into analytics events, calls to the ad manager and the callbacks
 * that callers left when they showed an ad. The Show methods store a callback and hold the game;
 * the handlers here run or drop that callback and release the game once the ad closes or fails to
 * display. Paid impressions take a separate path, shared by the formats listened to. Init adds the
 * full-screen listeners, and the banner's are added when the banner is set up.
 */
namespace Mirkel.Services;

// What the module does with the service's notices.
public sealed partial class MediationModule
{
    void ListenToInterstitials()
    {
        var notices = ListenToRevenue(AdsType.Interstitial);
        notices.Loaded += () => TrackingManager.TrackEvent("AdsInter_LoadDone");
        notices.LoadFailed += (unitId, error) => Log.Warning($"OnInterstitial Failed {unitId} : {error}");
        notices.Displayed += () => TrackStep("AdsInter_Displayed");
        // A failed display ends like a closed ad, because the game was already held when the ad
        // was requested.
        notices.DisplayFailed += () =>
        {
            Log.Warning("OnInterstitial Failed To Displayed");
            EndInterstitial("AdsInter_FailedToDisplay");
        };
        notices.Hidden += () =>
        {
            Log.Info("Mediation Inter Closed");
            EndInterstitial("AdsInter_Closed");
        };
    }

    void ListenToRewardedAds()
    {
        var notices = ListenToRevenue(AdsType.Rewarded);
        notices.Loaded += () =>
        {
            Log.Info("Load done reward");
            TrackingManager.TrackEvent("AdsReward_LoadDone");
        };
        notices.LoadFailed += (_, _) => Log.Warning("OnRewardedAdFailedEvent");
        notices.Displayed += () => TrackStep("AdsReward_Displayed");
        // Only notes that the reward was earned. It is paid when the ad is hidden, so the callback
        // does not run under the ad.
        notices.RewardReceived += () => IsRewarded = true;
        notices.DisplayFailed += OnRewardedDisplayFailed;
        notices.Hidden += OnRewardedHidden;
    }

    void ListenToAppOpenAds()
    {
        var notices = ListenToRevenue(AdsType.AppOpen);
        notices.Loaded += () => TrackingManager.TrackEvent("AdsAOA_LoadDone");
        notices.Displayed += () => TrackStep("AdsAOA_Displayed");
        notices.DisplayFailed += () => TrackStep("AdsAOA_FailedToDisplay");
        // Showing an app-open ad does not hold the game, so there is nothing to release here.
        notices.Hidden += () =>
        {
            Log.Info("Mediation Open App Ads Closed");
            RunOnce(ref onAppOpenAdsClosed);
            TrackStep("AdsAOA_Closed");
        };
    }

    void ListenToBanner()
    {
        var notices = ListenToRevenue(AdsType.Banner);
        notices.Loaded += () =>
        {
            Log.Info("Loaded Banner");
            TrackingManager.TrackEvent("AdsBanner_LoadDone");
        };
        notices.Clicked += adManger.OnBannerClicked;
    }

    AdNotices ListenToRevenue(AdsType format)
    {
        var notices = service.NoticesOf(format);
        // The notice carries no format, so the lambda captures it for the manager.
        notices.RevenuePaid += (unitId, info) => OnAdRevenuePaidEvent(unitId, info, format);
        return notices;
    }

    /// <summary>
    /// The callback runs while the game is still held. The manager then releases it and restarts
    /// the wait before the next interstitial.
    /// </summary>
    void EndInterstitial(string funnelEvent)
    {
        RunOnce(ref onInterAdsClosed);
        adManger.OnInterClosed();
        TrackStep(funnelEvent);
    }

    void OnRewardedDisplayFailed()
    {
        // The player agreed to watch, so the service's failure does not cost them the reward.
        Log.Warning("OnRewardedAd Failed To Display");
        RunOnce(ref onRewardAdsClosed);
        adManger.OnRewardedClosed();
        TrackStep("AdsReward_FailedToDisplay");
    }

    /// <summary>
    /// The reward notice must have arrived before this one: without it the ad counts as skipped and
    /// the callback is dropped unrun. Either way the game is released.
    /// </summary>
    void OnRewardedHidden()
    {
        Log.Info("Mediation reward Closed");
        if (IsRewarded)
        {
            // Restarts the interstitial gap with the length set for after a reward, so that one
            // does not follow at once.
            adManger.ResetAdsParameter();
            RunOnce(ref onRewardAdsClosed);
            TrackStep("AdsReward_ReceivedReward");
        }
        else
        {
            onRewardAdsClosed = null;
            TrackStep("AdsReward_Skip");
        }

        adManger.OnRewardedClosed();
        TrackStep("AdsReward_Closed");
    }

    void OnAdRevenuePaidEvent(string adUnitId, AdInfo info, AdsType type)
    {
        adManger.OnAdsRevPaid(info, adUnitId, type);
        EventParameter[] impression =
        [
            new("ad_platform", service.PlatformName),
            new("ad_source", info.Network),
            new("ad_unit_name", info.UnitId),
            new("ad_format", info.Format),
            new("ad_creative", info.Creative),
            new("country", service.CountryCode),
            new("value", info.Revenue),
            new("currency", AdInfo.Currency),
        ];
        // The same eight parameters are sent under two event names, so a change to the array
        // affects both.
        TrackingManager.TrackEvent("custom_ad_impression", impression);
        TrackingManager.TrackEvent("ad_impression", impression);
    }

    /// <summary>Forgets the callback before running it, so that a repeated notice cannot pay twice.</summary>
    static void RunOnce(ref Action? kept)
    {
        // Clearing first also lets the callback show another ad: the new callback stored in the
        // field would be lost if it were cleared afterwards.
        var callback = kept;
        kept = null;
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            // The time scale is restored after the callback: letting this through would freeze the game for good.
            Log.Exception(exception);
        }
    }
}
