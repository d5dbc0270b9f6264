namespace Mirkel.Services;

/// <summary>The ad formats. Each has a unit id of its own.</summary>
public enum AdsType : byte
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
    MREC,
}
