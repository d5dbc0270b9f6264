namespace WinterYard;

/// <summary>The screen during a battle: both totals, the clock and the dig bar.</summary>
public sealed class UIInBattle : DigBarScreen
{
    public required Label playerSnowText;
    public required Label enemySnowText;
    public required Label timeText;
    public required UITool toolUsing;

    /// <summary>Tells the player that the clock waits for the first tap.</summary>
    public Node? startHint;

    BattleManager? battleManager;
    long secondsShown;

    public void SetInfor(BattleManager battleManager)
    {
        this.battleManager = battleManager;
        playerSnowText.Text = enemySnowText.Text = "0";
        (timeText.Text, secondsShown) = ("00:20", (long)Constants.BattleTime);
        startHint?.Active = true;
        if (GameManager.Instance.objectData.ToolUsing() is { } tool)
        {
            toolUsing.Display(tool);
        }

        Show();
    }

    public void ChangePlayerSnow(float snow) => playerSnowText.Text = Housekeeper.ConvertFloatToString(snow);

    public void ChangeEnemySnow(float snow) => enemySnowText.Text = Housekeeper.ConvertFloatToString(snow);

    public void ChangeTimeText(float time)
    {
        startHint?.Active = false;
        long seconds = Housekeeper.ShownSeconds(time);
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            timeText.Text = Housekeeper.CustomTimeValueString(time);
        }
    }

    /// <summary>Once the time is up the battle can no longer be left.</summary>
    public void LeaveBattle()
    {
        if (battleManager is { stop: false })
        {
            battleManager.EndBattle(false, false);
            GameManager.Instance.gameMode = GameMode.Playing;
            Hide();
            BattleExit.ToMainScene(foughtToTheEnd: false);
        }
    }
}
