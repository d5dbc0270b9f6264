/*
 * Plays the game through its real buttons and scenes, then compares the events in the analytics
 * file with an exact list. Each test prepares a save, acts, and ends with GameEventsAtExit, which
 * quits the game and so has to be the last step. Prices and rival names come from the running
 * game's tables, so changing those numbers does not break the expected lists.
 */
using Mirkel.Services;

namespace WinterYard.Tests;

/// <summary>What real play leaves in the analytics file.</summary>
public class AnalyticsTests
{
    [Fact]
    public void Selling_and_buying_report_the_cash_and_what_it_bought()
    {
        using var game = Playtest.Start(Saves.AllOpen with { Snow = 20f, Cash = 5000f, Tool = 1 });
        FrostwellData upgrades = game.Game.frostwellData;
        float teaCup = game.Game.objectData.GetToolByType(TypeTool.TeaCup)!.Price;
        game.Click(game.Ui.uiMission.btnSell);
        game.Click(game.Ui.uiMission.btnUnlockTool);
        game.Click(game.Ui.uiMission.btnUpgrade);
        // Both upgrades go from level 0 to 1 and are charged the price at index 1, that of the
        // level being bought.
        game.Click(game.Ui.upgragePanel.earning.btnUprade);
        game.Click(game.Ui.upgragePanel.tapCooldown.btnUprade);

        Assert.Equal(
            [
                "loaded",
                "currency_earned currency_name=\"cash\" value=20",
                $"currency_spent currency_name=\"cash\" value={teaCup}",
                "tool world=\"0\" unlock=\"TeaCup\"",
                "show_ui world=\"0\" placement=\"open_upgrade\"",
                $"currency_spent currency_name=\"cash\" value={upgrades.Earning[1].Price}",
                "level_earning world=\"0\" upgrade=\"1\"",
                $"currency_spent currency_name=\"cash\" value={upgrades.TapCooldown[1].Price}",
                "level_tapcooldown world=\"0\" upgrade=\"1\"",
            ],
            GameEventsAtExit(game));
    }

    [Fact]
    public void Crews_technologies_battles_and_a_finished_castle_are_reported_with_their_world()
    {
        // The two equal crews in the barracks are what the drag from cell 0 to cell 1 merges.
        Save save = Saves.InWorld(1, 0.5f) with { TechItems = 500f, Barracks = [TypeCrew.Handyman, TypeCrew.Handyman] };
        using var game = Playtest.Start(save);
        // Read before the battle, while the rival who will be fought still heads the list.
        string rival = game.Game.objectData.ListEnemyToBattle()[0].name;
        game.OpenCrews();
        game.Drag(game.Cell(0), game.Cell(1));
        game.CloseCrews();
        game.EnterVillage();
        game.Choose(TechTrait.MetalDetector);
        game.UpgradeBuilding();
        // The panel is dismissed only if the upgrade brought it up; the expected events are the
        // same either way.
        if (game.TechScreen.unlockNewtechPanel.IsVisible())
        {
            game.WelcomeNewBuilding();
        }

        game.LeaveVillage();
        game.EnterBattle();
        // Leaving a battle in progress is reported as a loss.
        game.Click(game.Ui.inBattlePanel, "Leave button");
        game.WaitForScene(Constants.MainScene);
        game.StartBooster();
        // Snow above the maximum finishes castle 1, and once things settle world 2 is reported as
        // unlocked.
        game.Game.Snow = game.Game.PlayingWorldInfor.maxSnow * 1.1f;
        game.Settle();

        Assert.Equal(
            [
                "loaded",
                "show_ui world=\"1\" placement=\"open_mergecrew\"",
                "merge_crew upgrade=\"1\"",
                "show_ui world=\"1\" placement=\"open_techmap\"",
                "technology select=\"MetalDetector\"",
                "technology placement=\"MetalDetector\" upgrade=\"1\"",
                "show_ui world=\"1\" placement=\"open_battle\"",
                $"battle world=\"1\" enemy_name=\"{rival}\" battle_trigger=\"start\"",
                $"battle world=\"1\" enemy_name=\"{rival}\" battle_trigger=\"lose\"",
                "show_ui world=\"1\" placement=\"booster\"",
                "unlock_world upgrade=\"2\"",
            ],
            GameEventsAtExit(game));
    }

    /// <summary>
    /// The rows cover a missing time, a null one and one in another date format.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"STimeUsedBooster":null}""")]
    [InlineData("""{"STimeUsedBooster":"14/03/2026"}""")]
    public void A_booster_time_that_is_no_time_is_reported_and_counts_as_midnight(string file)
    {
        // Built without starting, so that the clock and the files are ready before Begin loads
        // them.
        using var game = new Playtest();
        // Moves the clock to 00:02 on the next day: from 15:09:26 that is an advance of 8:52:34. A
        // booster counted from midnight then has two minutes behind it, which keeps the cooldown
        // text predictable.
        game.Time.Advance(TimeSpan.FromDays(1) - game.Time.GetLocalNow().TimeOfDay + TimeSpan.FromMinutes(2));
        Saves.Thriving.WriteTo(game.DataFolder, game.Time.GetLocalNow().DateTime);
        File.WriteAllText(Path.Combine(game.DataFolder, "TuvDatas", SaveSystem.BoosterDataFileName), file);
        game.Begin();

        Assert.StartsWith("02:5", game.Main.uiBtnBooster.txtCooldownTime.Text);
        // Sorted, so the test does not depend on which event is written first.
        Assert.Equal(["bug_gettimebooster", "loaded"], GameEventsAtExit(game).Order());
    }

    /// <summary>Each event as its name and its parameters in order, without the events of the ads.</summary>
    static List<string> GameEventsAtExit(Playtest game)
    {
        game.Quit();
        // GetRawText keeps the JSON quotes, so the expected lists also tell text, as in world="0",
        // from numbers, as in value=20.
        return
        [
            .. from entry in game.Events()
               let name = entry.GetProperty("event").GetString()!
               where !name.StartsWith("Ads") && !name.EndsWith("ad_impression")
               let parameters = entry.GetProperty("params").EnumerateObject()
               select name + string.Concat(parameters.Select(pair => $" {pair.Name}={pair.Value.GetRawText()}")),
        ];
    }
}
