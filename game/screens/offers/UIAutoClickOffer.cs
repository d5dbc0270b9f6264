/*
 * Opens a popup that names the length of the spell, and starts the automatic digging once the
 * rewarded ad calls back.
 */
using Mirkel.UI;

namespace WinterYard;

/// <summary>Offers a spell of automatic digging in return for an ad.</summary>
public sealed class UIAutoClickOffer : BaseUI
{
    public required Label txtDescriptions;

    public void SetInfor()
    {
        Show();
        txtDescriptions.Text = $"AUTO CLICK FOR {Constants.timeAutoDigByAds} SEC";
    }

    public void Accept() => Ads.Rewarded("auto_click", Reward);

    public void Close() => Hide();

    void Reward()
    {
        Hide();
        // The digging manager may have gone while the ad ran; then the popup just closes.
        if (GameManager.Instance.digSnowManager.Exists)
        {
            GameManager.Instance.digSnowManager.AdsToAutoClick();
        }
    }
}
