/*
 * Covers buying tools and levels with cash or by watching an ad, chiefly where the two overlap. A
 * click on a button the player can't afford starts an ad, and the test then changes the game's
 * data before the ad ends, so the reward arrives in a state it was not asked for in. The tests
 * then read cash, levels and cards to see that nothing was given or charged twice.
 */
namespace WinterYard.Tests;

public class PurchaseTests
{
    [Fact]
    public void Short_of_cash_a_tool_and_a_level_are_had_for_an_ad_that_is_watched_to_its_end()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        Button freeTool = game.Main.uiTool2Unlocks[0].btnAdsToUnlock!;
        game.Click(freeTool);
        game.SkipAd();
        Assert.Equal("Hand", game.Main.uiToolUsing.txtName.Text);

        game.Wait(2f);
        game.Click(freeTool);
        game.WatchAd();
        Assert.Equal("Spoon", game.Main.uiToolUsing.txtName.Text);

        game.Wait(2f);
        game.Click(game.Ui.uiMission.btnUpgrade);
        game.Click(game.Ui.upgragePanel.tapCooldown.btnUprade);
        game.WatchAd();
        // Only the chosen row went up, and cash stays at 0 because the ad paid.
        Assert.Equal((1, 0, 0f), (game.Data.LevelTapCooldown, game.Data.LevelEarning, game.Data.Cash));
    }

    [Fact]
    public void A_late_reward_for_a_tool_that_was_bought_meanwhile_gives_nothing()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        UITool2Unlock card = game.Main.uiTool2Unlocks[0];
        game.Click(card.btnAdsToUnlock!);
        game.Data.EarnCash(15f);
        // The tool is bought with the 15 cash while its ad is still running. The reward that
        // follows must not go to the next tool.
        card.Unlock();
        game.WatchAd();

        Assert.Equal("Spoon", game.Main.uiToolUsing.txtName.Text);
    }

    [Fact]
    public void The_last_tool_is_paid_for_once_and_leaves_no_card()
    {
        using var game = Playtest.Start(Saves.AllOpen with { Cash = 1e6f });
        List<Tool> tools = game.Game.PlayingWorldInfor.tools;
        // Everything between the first tool and the last is marked as owned, which leaves one tool
        // to buy. The cards are then built again from these states.
        tools[1..^1].ForEach(tool => tool.status = ItemStatus.Unlock);
        game.Main.DisplayTool2Unlocks();

        game.Click(game.Main.uiTool2Unlocks[0].btnUnlock!);
        // A second call on the same card stands for a repeated press and must not charge the price
        // again.
        game.Main.uiTool2Unlocks[0].Unlock();

        Assert.Equal(1e6f - tools[^1].Price, game.Data.Cash);
        Assert.DoesNotContain(game.Main.uiTool2Unlocks, card => card.Node.Active);
    }

    [Fact]
    public void A_late_reward_does_not_raise_a_level_past_its_table()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        int last = game.Game.frostwellData.Earning.Count - 1;
        game.Data.LevelEarning = last - 1;
        UIUpgradeElement row = game.Ui.upgragePanel.earning;
        game.Click(game.Ui.uiMission.btnUpgrade);
        game.Click(row.btnUprade);
        // The level reaches the end of the table while the ad runs. Both the reward and the direct
        // call after it must leave it there, as one more would be an index outside the table.
        game.Data.LevelEarning = last;
        game.WatchAd();
        row.UpgradeEarning();

        Assert.Equal((last, "MAX", false), (game.Data.LevelEarning, row.txtPrice.Text, row.btnUprade.Interactable));
    }

    [Fact]
    public void What_was_earned_while_the_buttons_were_hidden_shows_when_they_return()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        game.Game.digSnowManager!.AdsToAutoClick();
        game.Data.EarnCash(15f);
        game.WaitUntil(() => game.Main.container.Active, 61f);

        Assert.NotEqual("0", game.Main.txtSnow.Text);
        // The label on the sell button must match the snow counter too, which shows that both were
        // refreshed when the container came back.
        Assert.Equal(game.Main.txtSnow.Text, game.Main.btnSell.Get<UIBtnBuy>()!.txtCash.Text);
        Assert.True(game.Main.uiTool2Unlocks[0].btnUnlock!.Interactable);
    }
}
