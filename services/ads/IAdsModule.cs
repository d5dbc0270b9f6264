namespace Mirkel.Services;

/// <summary>The ad manager's view of an ad network. The show operations return whether an ad was shown.</summary>
public interface IAdsModule
{
    void Init(
        AdManager _adManger, Dictionary<AdsType, string> androidUnitIds, Dictionary<AdsType, string> iosUnitIds, string[] others);

    bool IsInterstitalAdsLoaded();
    bool ShowInterAds(Action? _onInterClosed, string placement);

    void InitializeBannerAds();
    void ShowBanner();
    void HideBanner();
    void LoadBanner();
    void UpdatePositionBanner();
    void UpdateAdaptiveBanner();

    bool IsRewardAdsLoaded();
    bool ShowRewardAds(Action? _onRewardClose, string placement);

    void CheckLoadAds();

    bool IsAppOpenAdsLoaded();
    bool ShowAppOpenAds(Action? _onAppOpenClose, string placement);
}
