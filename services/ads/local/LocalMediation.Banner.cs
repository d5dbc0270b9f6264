/*
 * Keeps a single banner filled and reports its revenue. RefreshBanner reschedules itself and
 * leaves each new ad in unseenBannerAd; SettleBanner displays and pays for that ad once the banner
 * is wanted. The unit id counts only in CreateBanner, since the other methods act on the same
 * banner whatever id they get.
 */
namespace Mirkel.Services;

// The one banner. It renews its own ad, and is on screen while it is both wanted and filled.
public sealed partial class LocalMediation
{
    const float BannerRefreshSeconds = 45f;
    const float BannerRetrySeconds = 5f;

    string? bannerUnit;
    BannerPos bannerPosition;
    bool isBannerAdaptive;
    bool isBannerWanted;
    int bannersLoaded;
    HouseAd? unseenBannerAd;

    public void CreateBanner(string unitId, BannerPos position)
    {
        // Only the first call starts the refresh chain; another would run beside it and double the
        // loads.
        if (bannerUnit is null)
        {
            Timers.After(LoadSeconds, RefreshBanner);
        }

        bannerUnit = unitId;
        MoveBanner(unitId, position);
    }

    public void MoveBanner(string unitId, BannerPos position)
    {
        bannerPosition = position;
        Banner.Place(bannerPosition, isBannerAdaptive);
    }

    public void SetBannerOption(string unitId, string option, string value)
    {
        if (option == IMediationService.AdaptiveBannerOption)
        {
            isBannerAdaptive = value == "true";
            Banner.Place(bannerPosition, isBannerAdaptive);
        }
    }

    public void SetBannerBackground(string unitId, Color color) => Banner.background.Color = color;

    public void ShowBanner(string unitId)
    {
        isBannerWanted = true;
        SettleBanner();
    }

    public void HideBanner(string unitId)
    {
        isBannerWanted = false;
        SettleBanner();
    }

    void RefreshBanner()
    {
        string? error = LoadError(AdsType.Banner);
        Timers.After(error is null ? BannerRefreshSeconds : BannerRetrySeconds, RefreshBanner);
        if (error is not null)
        {
            Tell(AdsType.Banner, "failed to load").LoadFailed?.Invoke(bannerUnit!, error);
        }
        else if (unseenBannerAd is null)
        {
            // An ad still unseen is kept, so a hidden banner uses up no more of them. With three
            // ads, loads take 0, 1, 2, then 0 again; an empty list would divide by zero.
            unseenBannerAd = houseAds[bannersLoaded++ % houseAds.Count];
            Tell(AdsType.Banner, "loaded").Loaded?.Invoke();
            SettleBanner();
        }
    }

    void SettleBanner()
    {
        if (isBannerWanted && unseenBannerAd is { } ad)
        {
            // Clearing the field makes each load pay once: hiding and showing again brings back
            // the same ad without a second payment.
            unseenBannerAd = null;
            Banner.Display(ad);
            Pay(AdsType.Banner, bannerUnit!, ad, placement: "");
        }

        Banner.Node.Active = isBannerWanted && bannersLoaded > 0;
    }
}
