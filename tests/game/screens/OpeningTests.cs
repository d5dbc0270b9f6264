/*
 * Plays one long session from an empty save, through the first missions, purchases, checkpoints
 * and ad offers, and ends with a restart. The steps depend on each other: the snow and cash left
 * by one step pay for the next, so changing a dig count or a price shifts the later numbers.
 * DigUntil and ClaimCheckpoint carry the repeated stretches, and Progress takes the snapshot that
 * must be equal before and after the restart.
 */
namespace WinterYard.Tests;

public class OpeningTests
{
    [Fact]
    public void A_new_player_gets_from_the_first_dig_to_the_offers_and_finds_it_all_after_a_restart()
    {
        using var game = Playtest.Start();
        UIMission mission = game.Ui.uiMission;
        Assert.False(mission.btnUpgrade.Node.Active);

        game.Dig(5);
        game.Click(mission.btnClaimMission);
        Assert.Equal("15", game.Main.txtCash.Text);
        game.Click(mission.btnSell);
        // The mission paid 15 and the snow brought 10, which makes 25; the tool then costs 15 and
        // leaves 10.
        Assert.Equal(("0", "25"), (game.Main.txtSnow.Text, game.Main.txtCash.Text));
        game.Click(mission.btnUnlockTool);
        Assert.Equal(("Spoon", "10"), (game.Main.uiToolUsing.txtName.Text, game.Main.txtCash.Text));
        game.Click(mission.btnUpgrade);
        game.Click(game.Ui.upgragePanel, "close button");

        game.Click(mission.btnClaimMission);
        game.Dig(15);
        game.Click(mission.btnSell);
        game.Click(mission.btnUpgrade);
        game.Click(game.Ui.upgragePanel.earning.btnUprade);
        Assert.Equal("LEVEL 2", game.Ui.upgragePanel.earning.txtLevel.Text);
        game.Click(game.Ui.upgragePanel, "close button");

        NewWorldDetailData world = game.Game.PlayingWorldInfor;
        DigUntil(game, () => world.indexRewardReached > 0);
        ClaimCheckpoint(game, doubled: false);

        DigUntil(game, () => game.Main.btnSellX2.Node.Active);
        float cash = game.Data.Cash;
        game.Click(game.Main.btnSellX2.Node.Get<Button>()!);
        // Snow is read after the click and just before the ad, because the sale pays for what is
        // held when the ad ends. With 10 cash and 40 snow the result would be 10 + 40 * 2.5 = 110.
        float snow = game.Game.Snow;
        game.WatchAd();
        Assert.Equal(cash + snow * 2.5f, game.Data.Cash, 0.01f);
        Assert.False(game.Main.btnSellX2.Node.Active);

        game.WaitUntil(game.Ui.uiAutoClickOffer.IsVisible, 120f);
        game.Click(game.Ui.uiAutoClickOffer, "START button");
        game.WatchAd();
        snow = game.Game.Snow;
        Assert.False(HeadlessRun.CanReach(mission.btnSell.Node));
        game.WaitUntil(() => game.Main.container.Active, 61f);
        // Dividing the gain by the earning of one dig turns it into a number of digs, so the range
        // holds whatever the tool and level.
        Assert.InRange((game.Game.Snow - snow) / game.Player.GetEarningByItem(), 45f, 51f);

        DigUntil(game, () => world.indexRewardReached > 1);
        ClaimCheckpoint(game, doubled: true);

        var before = Progress(game);
        game.Restart();
        Assert.Equal(before, Progress(game));
        game.Click(game.Ui.dailyLoginPanel, "close button");
        game.Click(game.Ui.uiMission.btnUpgrade);
    }

    static (string Snow, string Cash, string Tool, string Earning, string Mission, int Ticks) Progress(Playtest game) => (
        game.Main.txtSnow.Text, game.Main.txtCash.Text, game.Main.uiToolUsing.txtName.Text, game.Main.uiToolUsing.txtEarning.Text,
        game.Ui.uiMission.uiMissionDescriptions.txtDescriptions.Text,
        game.Main.castleProcess.doneMarks.Count(mark => mark.Active));

    static void DigUntil(Playtest game, Func<bool> done)
    {
        // The condition is tested before each dig, so nothing is dug if it already holds. The
        // limit turns an endless loop into a failed test.
        for (int digs = 0; !done(); digs++)
        {
            Assert.True(digs < 1000, "The digging leads nowhere.");
            game.DeclineAutoClick();
            game.Dig();
        }
    }

    static void ClaimCheckpoint(Playtest game, bool doubled)
    {
        NewWorldDetailData world = game.Game.PlayingWorldInfor;
        CastleReward reward = world.castleRewards[world.indexRewardReceived];
        // The reward is paid in cash or in snow, and the matching amount is read afresh at each
        // call.
        Func<float> purse = reward.typeReward == TypeCastleReward.Cash ? () => game.Data.Cash : () => game.Game.Snow;

        game.Click(game.Main.castleProcess.btnClaim!);
        float before = purse();
        game.Click(doubled ? game.Ui.uiX2Reward.x2 : game.Ui.uiX2Reward.nox2);
        game.WatchAnyAd();

        // An idle dig may fall in between.
        float paid = reward.value * (doubled ? 2f : 1f);
        Assert.InRange(purse() - before, paid - 0.01f, paid + game.Player.GetEarningByItem() + 0.01f);
    }
}
