/*
 * Opens the panel with a row for earnings and one for tap cooldown, and on closing detaches both
 * rows from level changes before it hides and asks for an interstitial ad.
 */
using Mirkel.UI;

namespace WinterYard;

/// <summary>The panel with the two upgrades.</summary>
public sealed class UIUpgrade : BaseUI
{
    public required UIUpgradeElement earning;
    public required UIUpgradeElement tapCooldown;

    public void SetInfor()
    {
        Show();
        earning.Display(TypeUpgrade.Earning);
        tapCooldown.Display(TypeUpgrade.TapCooldown);
    }

    public void Close()
    {
        earning.Close();
        tapCooldown.Close();
        Hide();
        Ads.Interstitial("close_panelUpgrade");
    }
}
