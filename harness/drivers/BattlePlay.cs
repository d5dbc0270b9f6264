namespace WinterYard.Harness;

/// <summary>A battle as a player goes through it.</summary>
public static class BattlePlay
{
    public static void OpenLineUps(this Playtest game) => game.Click(game.Ui.uiMission.btnBattle);

    /// <summary>From the main screen to the battle that waits for its first tap.</summary>
    public static void EnterBattle(this Playtest game)
    {
        game.OpenLineUps();
        game.Fight();
    }

    public static void Fight(this Playtest game)
    {
        game.Click(game.Ui.battlePanel, "FIGHT! button");
        game.WaitForScene(Constants.BattleScene);
    }

    /// <summary>Taps whenever the digger is ready, until the clock is down to this many seconds.</summary>
    public static void DigUntil(this Playtest game, float secondsLeft)
    {
        BattleManager battle = game.Game.battleManager!;
        while (battle.battleTime > secondsLeft)
        {
            game.WaitUntil(() => battle.canTap || battle.battleTime <= secondsLeft);
            if (battle.battleTime > secondsLeft)
            {
                game.TapAt(Playtest.OpenSnow);
            }
        }
    }

    /// <summary>Waits for the winning or the losing screen.</summary>
    public static void WaitForResult(this Playtest game)
    {
        game.WaitUntil(() => game.Ui.battleWin.IsVisible() || game.Ui.battleLose.IsVisible());
        game.Settle();
    }

    /// <summary>Taps Claim as the arrow passes over a factor.</summary>
    public static void ClaimAt(this Playtest game, float factor)
    {
        UIBattleWin screen = game.Ui.battleWin;

        // Just after the arrow has entered the sector, as it swings on until the finger lifts.
        game.WaitUntil(() => screen.factor != factor);
        game.WaitUntil(() => screen.factor == factor);
        game.Tap(Playtest.ButtonOf(screen, "CLAIM button"));
    }
}
