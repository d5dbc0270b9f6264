namespace Mirkel.Services;

/// <summary>The outside party that supplies ads. It answers on the main thread on a later frame, never inside a call.</summary>
public interface IMediationService
{
    /// <summary>The banner option that makes it as wide as the screen: "true" or "false".</summary>
    const string AdaptiveBannerOption = "adaptive_banner";

    event Action? Initialized;

    /// <summary>The service's name for itself in analytics.</summary>
    string PlatformName { get; }

    /// <summary>The service's name for itself in attribution records.</summary>
    string RevenueSourceName { get; }

    string CountryCode { get; }

    AdNotices NoticesOf(AdsType format);

    void SetSdkKey(string key);
    void SetVerboseLogging(bool isOn);
    void Initialize();
    void OpenDebugger();

    void Load(AdsType format, string unitId);
    bool IsReady(string unitId);
    void Show(AdsType format, string unitId, string placement);

    /// <summary>Starts to load a banner, which stays hidden until it is shown.</summary>
    void CreateBanner(string unitId, BannerPos position);
    void MoveBanner(string unitId, BannerPos position);
    void SetBannerOption(string unitId, string option, string value);
    void SetBannerBackground(string unitId, Color color);
    void ShowBanner(string unitId);
    void HideBanner(string unitId);
}
