/*
 * Shows the elite crew's power and duration, and offers its visit for an ad. SetInfor fills the
 * labels and shows the panel; a press on btnGet asks for the ad and hides the panel, and
 * RewardElite, passed to the ad as its callback, sends for the crew.
 */
using Mirkel.UI;

namespace WinterYard;

/// <summary>Offers a visit of the elite crew in return for an ad.</summary>
public sealed class UIEliteWorker : BaseUI
{
    public required Label txtPower;
    public required Label txtDuration;
    public required Button btnGet;

    static Player? Player => GameManager.Instance.digSnowManager?.player;

    protected override void WhenEnabled()
    {
        btnGet.Clicked.Add(GetElite);
        btnGet.Clicked.Add(Hide);
    }

    protected override void WhenDisabled()
    {
        btnGet.Clicked.Remove(GetElite);
        btnGet.Clicked.Remove(Hide);
    }

    public void SetInfor()
    {
        txtPower.Text = Housekeeper.ConvertFloatToString(Player?.ElitePower() ?? 0f) + "/s";
        txtDuration.Text = $"{Constants.eliteCrewDuration}s";
        Show();
    }

    public void GetElite() => Ads.Rewarded("elite_crew", RewardElite);

    public void RewardElite()
    {
        // The player is looked up again here, since it may have gone between the press and the
        // ad's callback.
        if (Player.Exists)
        {
            Player.GetElite();
        }
    }

    public void Close()
    {
        Hide();
        UIManager.Instance.digSnowPanel.ResetEliteOfferCounter();
    }
}
