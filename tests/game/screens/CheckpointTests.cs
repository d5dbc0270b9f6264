/*
 * Follows castle checkpoints from waiting reward to claim, and the step from a finished castle to
 * the world map. The tests press the real buttons of a headless game, then compare the done marks,
 * the saved reward index, the cash or the visible panels. WithUnclaimed prepares a castle that has
 * passed checkpoints whose rewards are still owed.
 */
namespace WinterYard.Tests;

public class CheckpointTests
{
    [Fact]
    public void A_double_press_claims_one_of_two_waiting_checkpoints_and_the_button_returns_for_the_other()
    {
        using Playtest game = WithUnclaimed(2);
        CastleProcess castle = game.Main.castleProcess;
        game.Click(castle.btnClaim!);
        // The tap is not followed by a settle, and the second press is raised on the button
        // itself, so it arrives whether or not the popup could still be hit.
        game.Tap(game.Ui.uiX2Reward.nox2);
        game.Ui.uiX2Reward.nox2.Clicked.Raise();
        game.Settle();
        game.WatchAnyAd();
        Assert.Equal([true, false, false, false, false], castle.doneMarks.Select(mark => mark.Active));

        game.Click(castle.btnClaim!);
        game.Click(game.Ui.uiX2Reward.nox2);
        Assert.Equal([true, true, false, false, false], castle.doneMarks.Select(mark => mark.Active));
        Assert.False(castle.btnClaim!.Node.Active);
    }

    [Fact]
    public void A_skipped_ad_leaves_the_checkpoint_waiting_and_a_late_reward_does_not_pay_it_again()
    {
        using Playtest game = WithUnclaimed(1);
        CastleProcess castle = game.Main.castleProcess;
        game.Click(castle.btnClaim!);
        game.Click(game.Ui.uiX2Reward.x2);
        game.SkipAd();
        game.Wait(2f);

        game.Click(castle.btnClaim!);
        game.Click(game.Ui.uiX2Reward.x2);
        // Claims the same checkpoint while its ad is still up. Cash is noted after this payment,
        // so a reward paid again when the ad ends would show as a difference.
        castle.Claim(isX2: false);
        float cash = game.Data.Cash;
        game.WatchAd();

        Assert.Equal((2, cash), (game.Game.PlayingWorldInfor.indexRewardReceived, game.Data.Cash));
    }

    [Theory]
    [InlineData("UPGRADE button")]
    [InlineData("BATTLE button")]
    [InlineData("CREW button", "BATTLE button")]
    public void Next_on_a_finished_castle_leaves_nothing_open_over_the_world_map_and_asks_for_no_ad(params string[] opened)
    {
        using var game = Playtest.Start(Saves.AllOpen);

        // Long enough that closing a screen would ask for an interstitial, and for an offer to have come up.
        game.Wait(130f);
        game.Ui.HidePopups();
        game.Click(game.Main, opened[0]);
        if (opened.Length > 1)
        {
            game.Click(game.Ui.crewPanel, opened[1]);
        }

        // Ten percent over the maximum finishes the castle while the opened screen is still up.
        game.Game.Snow = game.Game.PlayingWorldInfor.maxSnow * 1.1f;
        game.Settle();
        game.Click(game.Ui.castleCompletePanel.btnNext);
        game.WaitForScene(Constants.WorldScene);

        Assert.Equal(GameMode.WorldMap, game.Game.gameMode);
        Assert.False(game.Ui.IsPopupOpen || game.Ui.battlePanel.IsVisible() || game.Ui.crewPanel.IsVisible());
        Assert.Empty(
            from entry in game.Events()
            where entry.GetProperty("event").GetString() == "AdsInter_CallShow"
            select entry.GetProperty("params").GetRawText());
        Assert.False(game.Main.IsVisible() || game.IsAdUp);
    }

    [Fact]
    public void Next_during_the_automatic_clicking_gives_the_main_buttons_back()
    {
        // The castle starts a thousandth short, so the automatic digging itself finishes it while
        // the main buttons are hidden.
        using var game = Playtest.Start(Saves.AllOpen with { Progress = 0.999f, Tool = 10 });
        game.Game.digSnowManager!.AdsToAutoClick();
        game.Click(game.Ui.castleCompletePanel.btnNext);
        game.WaitForScene(Constants.WorldScene);

        Assert.True(game.Main.container.Active);
        Assert.False(game.Main.uiDiplayTime.Node.Active);
    }

    [Fact]
    public void A_castle_that_is_found_finished_at_the_start_is_cheered()
    {
        using var game = Playtest.Start(Saves.PastTutorial with { Progress = 1f });
        game.Click(game.Ui.castleCompletePanel.btnNext);
        game.WaitForScene(Constants.WorldScene);

        Assert.True(game.Ui.uiMission.btnMap.Node.Active && game.Ui.uiMission.btnTech.Node.Active);
    }

    /// <summary>
    /// Progress of 0.41 lies past two checkpoints, and lowering the received index makes that many
    /// of them unpaid: with 1, the index starts at one and a claim brings it to two.
    /// </summary>
    static Playtest WithUnclaimed(int checkpoints) => Playtest.Start(
        Saves.AllOpen with { Progress = 0.41f, Edit = user => user.worldDetailsDatas[0].indexRewardReceived -= checkpoints });
}
