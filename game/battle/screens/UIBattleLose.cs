/*
 * Shows the snow at stake after a defeat; Claim adds it once the ad pays, then leaves through
 * Nothank as a refusal does.
 */
using Mirkel.UI;

namespace WinterYard;

/// <summary>The screen of a lost battle, which offers both sides' snow for an ad.</summary>
public sealed class UIBattleLose : BaseUI
{
    public required Label txtReward;

    float snowReward;

    public void SetInfor(float totalSnow)
    {
        Show();
        snowReward = totalSnow;
        txtReward.Text = Housekeeper.ConvertFloatToString(totalSnow);
    }

    public void Claim()
    {
        if (IsVisible())
        {
            Ads.Rewarded("lose_battle", () =>
            {
                GameManager.Instance.Snow += snowReward;
                // Cleared so that the same reward can't be added twice. If the screen has already
                // been left, Nothank does nothing and the scene isn't loaded again.
                snowReward = 0f;
                Nothank();
            });
        }
    }

    public void Nothank()
    {
        if (IsVisible())
        {
            Hide();
            BattleExit.ToMainScene(foughtToTheEnd: true);
        }
    }

    public void Close() => Hide();
}
