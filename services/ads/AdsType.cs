namespace Mirkel.Services;

public enum AdsType : byte
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
    MREC,
}
