using Mirkel.UI;

namespace WinterYard;

/// <summary>The screen of a won battle. The battle only counts as won once its reward has been handed over.</summary>
public sealed class UIBattleWin : BaseUI
{
    /// <summary>From this factor on, the reward is paid by an ad.</summary>
    public const float FactorForAnAd = 2f;

    const float SecondsAfterClaim = 1f;

    public required Node rewardContainer;
    public required BattleWinArrow arrow;
    public required Label snowText;

    /// <summary>Shown on the claim button while the arrow points at a factor that takes an ad.</summary>
    public Node? adSign;

    public NewBattleData? battleReward;
    public float factor;

    bool isClaimed;

    static GameManager Game => GameManager.Instance;

    public void SetInfor()
    {
        (isClaimed, factor) = (false, 0f);
        Show();
        DisplayReward();
        arrow.StartRotate();
    }

    public void DisplayReward()
    {
        battleReward = Game.battleManager!.enemyDetails!;
        if (battleReward.GetAmountByType(TypeCastleReward.Cash) is > 0 and int cash)
        {
            NewLine().DisplayCash(cash);
        }

        if (battleReward.GetAmountByType(TypeCastleReward.Snow) is > 0 and int snow)
        {
            NewLine().DiplaySnow(snow);
        }

        battleReward.WorkerReward.ForEach(crews => NewLine().DisplayCrew(crews));
    }

    public void SetFactor(float factor)
    {
        if (this.factor != factor && battleReward is not null)
        {
            this.factor = factor;
            float snow = battleReward.GetAmountByType(TypeCastleReward.Snow) * factor;
            snowText.Text = Housekeeper.ConvertFloatToString(MathF.Round(snow));
            adSign?.Active = factor >= FactorForAnAd;
        }
    }

    public void Claim()
    {
        if (isClaimed || !IsVisible())
        {
            return;
        }

        isClaimed = true;
        arrow.StopRotate();
        if (factor < FactorForAnAd)
        {
            HandReward();
        }
        else
        {
            Log.Info("Watch reward ads");
            if (!Ads.Rewarded("factor", HandReward))
            {
                SetFactor(1f);
                HandReward();
            }
        }

        // Real time, since an ad has stopped the game's.
        Timers.After(SecondsAfterClaim, () =>
        {
            Close();
            BattleExit.ToMainScene(foughtToTheEnd: true);
        });
    }

    /// <summary>An ad may pay this after the battle scene has gone, whose manager still says which rival it was.</summary>
    public void HandReward()
    {
        Game.objectData.WinBattle(Game.battleManager!.indexEnemyBattle);
        if (battleReward!.GetAmountByType(TypeCastleReward.Cash) is > 0 and int cash)
        {
            Game.gameData.EarnCash(factor * cash);
        }

        if (battleReward.GetAmountByType(TypeCastleReward.Snow) is > 0 and int snow)
        {
            Game.Snow += factor * snow;
        }

        // Crews beyond the free cells are lost.
        foreach (RewardCrewInfor crews in Enumerable.Reverse(battleReward.WorkerReward))
        {
            for (int i = 0; i < crews.amount; i++)
            {
                Game.AddCrew(crews.rewardCrews);
            }
        }

        ShowRivalBeaten();
    }

    public void Close()
    {
        rewardContainer.GetAllInChildren<UIRewardInfor>().ForEach(line => line.ReturnToPool());
        Hide();
    }

    // When the reward comes late, the planet and the main screen were set up with the rival still unbeaten.
    static void ShowRivalBeaten()
    {
        UIManager.Instance.uiMission.CheckShowBtnBattle();
        if (Game.digSnowManager.Exists)
        {
            Game.digSnowManager.enemyManager.OnInit();
            Game.digSnowManager.player.castle.ShowRank("", Game.objectData.RankPlayerOnWorld());
        }
    }

    UIRewardInfor NewLine()
    {
        var line = (UIRewardInfor)Pool.Instance.UIRewardInfor;
        line.Node.PutAtOriginOf(rewardContainer);
        return line;
    }
}
