using Mirkel.Services;

namespace WinterYard;

/// <summary>The two ways in which screens ask for an ad.</summary>
public static class Ads
{
    /// <summary>False when no ad can be shown. The reward runs when the ad closes, unless the player skipped it.</summary>
    public static bool Rewarded(string placement, Action onReward) =>
        AdManager.Instance.Exists && AdManager.Instance.ShowRewardedVideo(onReward, placement);

    /// <summary>Shows one only when it is due, and never during a new player's first minutes.</summary>
    public static void Interstitial(string placement)
    {
        if (AdManager.Instance.Exists && GameManager.Instance.gameData.ShouldShowInterAds)
        {
            AdManager.Instance.ShowInterstitialAds(placement);
        }
    }
}
