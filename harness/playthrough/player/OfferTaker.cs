namespace WinterYard.Harness;

/// <summary>
/// Takes the main screen's offers of something for an ad. Those that always stand would make the whole game one long ad,
/// so it takes one of them every few minutes: by turns the thing being saved for and the elite crew.
/// </summary>
sealed class OfferTaker(Playtest game, Finger finger)
{
    const double SecondsBetweenStandingOffers = 180;

    int taken;
    double dueAt = SecondsBetweenStandingOffers;
    UIUpgradeElement? upgradeForAd;

    public bool Take(Purchase? savingFor) =>
        game.Data.shouldShowAds && (TakeBetterSale(savingFor) || (Clock.RealTime >= dueAt && TakeStandingOffer(savingFor)));

    /// <summary>The second half of taking an upgrade, once its panel is open.</summary>
    public bool TakeUpgrade()
    {
        if (upgradeForAd is null || !finger.Press(upgradeForAd.btnUprade))
        {
            return false;
        }

        upgradeForAd = null;
        return true;
    }

    bool TakeBetterSale(Purchase? savingFor)
    {
        UIBtnBuyX2 offer = game.Main.btnSellX2;
        float missing = savingFor?.Price - game.Data.Cash ?? 0f;
        return missing > 0f && game.Game.Snow * offer.multiply >= missing && finger.Touch(offer.Node);
    }

    bool TakeStandingOffer(Purchase? savingFor)
    {
        Ware? ware = taken % 2 == 0 ? savingFor?.Ware : null;
        bool isPressed = ware switch
        {
            Ware.Tool => finger.Press(game.Ui.uiMission.btnAds),
            Ware.Earning => OpenUpgrades(game.Ui.upgragePanel.earning),
            Ware.TapCooldown => OpenUpgrades(game.Ui.upgragePanel.tapCooldown),
            _ => finger.Press(game.Main, "ELITE button"),
        };
        if (isPressed)
        {
            taken++;
            dueAt = Clock.RealTime + SecondsBetweenStandingOffers;
        }

        return isPressed;
    }

    bool OpenUpgrades(UIUpgradeElement row)
    {
        upgradeForAd = finger.Press(game.Ui.uiMission.btnUpgrade) ? row : null;
        return upgradeForAd is not null;
    }
}
