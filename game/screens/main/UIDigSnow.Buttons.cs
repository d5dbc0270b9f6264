/*
 * Connects the main screen's buttons to the panels, scenes and sales behind them. Methods that
 * lead to another screen hide this one first, after checking that there is somewhere to go.
 * Several also finish the tutorial step that waits for their button, and most report the press to
 * analytics.
 */
using BattleHelper;
using Mirkel.Services;

namespace WinterYard;

// What the main screen's buttons do.
public sealed partial class UIDigSnow
{
    const float AdSaleFactor = 2.5f;

    public void Sell()
    {
        SellSnow(1f, btnSell);
        GameEvents.OnDoMissionMethod(TypeMission.SellCastle, 1f, false);
        if (Data.TypeTutorialDoing == TypeTutorial.UseBtnSell)
        {
            Screens.uiMission.FinalTutorialSell();
        }
    }

    /// <summary>
    /// Sells nothing itself; RewardX2 is handed to the ad as its callback and makes the sale.
    /// </summary>
    public void SellX2() => Ads.Rewarded("factor_sell", RewardX2);

    public void RewardX2()
    {
        // The factor is 2.5 in spite of the method's name, so the sale is made at two and a half
        // times the plain rate.
        SellSnow(AdSaleFactor, btnSellX2.Node);
        btnSellX2.Hide();
        checkFatorSellTimer = 0f;
    }

    public void Upgrade()
    {
        Screens.upgragePanel.SetInfor();
        if (Data.TypeTutorialDoing == TypeTutorial.OpenUIUpgrade)
        {
            Screens.uiMission.FinalTutorialUpgrade();
        }

        Report(AnalyticsParameter.OPENUPGRADE);
    }

    public void ShowCrew()
    {
        // First, because the end of the step puts back the mode that the crew panel is about to change.
        if (Data.TypeTutorialDoing == TypeTutorial.OpenUIMergeCrew)
        {
            Screens.uiMission.FinalTutorialMergeCrew();
        }

        Hide();
        Screens.crewPanel.SetInfor();
        OnOpenCrewMenu();
        Report(AnalyticsParameter.OPENMERGECREW);
    }

    public void Battle()
    {
        // Checked before hiding, or the player would be left with neither this screen nor a
        // battle.
        if (Game.objectData.NextEnemyToBattleID() < 0)
        {
            return;
        }

        Hide();
        Screens.battlePanel.SetInfor(DirectionOpenUIBattle.UIDigSnow);
        if (Data.TypeTutorialDoing == TypeTutorial.OpenBattle)
        {
            Screens.uiMission.FinalTutorialBattle();
        }

        Report(AnalyticsParameter.OPENBATTLE);
    }

    public void OpenTechMap()
    {
        // A scene change under way is left to finish; a second press neither hides the screen nor
        // starts another load.
        if (Game.sceneLoader.IsChanging)
        {
            return;
        }

        Hide();
        Game.sceneLoader.LoadTechMapScene();
        Report(AnalyticsParameter.OPENTECHMAP);
    }

    public void Map(int forceCastleIndex)
    {
        if (Game.sceneLoader.IsChanging)
        {
            return;
        }

        Hide();
        Game.sceneLoader.LoadWorldMapScene(forceCastleIndex);
        Report(AnalyticsParameter.OPENWORLDMAP);
    }

    public void Booster()
    {
        // Without a digSnowManager the boost is skipped, but the press is still reported.
        Game.digSnowManager?.Booster();
        Report(AnalyticsParameter.BOOSTER);
    }

    public void ShowEliteOffer() => uiEliteWorker.SetInfor();

    public void Close() => Hide();

    void SellSnow(float multiple, Node button)
    {
        // The call gives null when there is no digSnowManager, and comparing with true treats that
        // like a refused sale: no earning is shown at the button.
        if (Game.digSnowManager?.SnowToCash(multiple) == true)
        {
            OnEarningCash(button);
        }
    }

    static void Report(string placement) => Analytics.InWorld(AnalyticsParameter.SHOWUI, (AnalyticsParameter.PLAMENT, placement));
}
