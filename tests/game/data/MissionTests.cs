/*
 * Plays through the mission card to check which mission receives progress, when it can be claimed
 * and what the card shows. Each test starts from a save that sets the current mission, then digs,
 * buys, sells or claims through the interface and reads the result from the mission list and the
 * player's data.
 */
namespace WinterYard.Tests;

public class MissionTests
{
    [Fact]
    public void Only_the_current_mission_counts_once_and_its_progress_survives_a_restart()
    {
        using var game = Playtest.Start(Saves.AllOpen with { Mission = TypeMission.DigSnow2 });

        // Coming back builds a second mission manager, which must not count as well.
        game.EnterVillage();
        game.LeaveVillage();
        game.Dig(3);
        // Read before the sale, which is expected to leave the mission's count alone. Had two
        // managers counted, the saved progress would be twice this amount.
        float dug = game.Game.Snow;
        game.Tap(game.Ui.uiMission.btnSell);
        game.Quit();
        game.Begin();

        Assert.True(dug > 0f);
        Assert.Equal([(TypeMission.DigSnow2, dug)], Progress(game));
    }

    [Fact]
    public void A_tool_bought_early_is_claimed_when_its_mission_comes_up_and_rewards_do_not_count_for_the_next()
    {
        using var game = Playtest.Start(Saves.AllOpen with { Mission = TypeMission.SellCastle, Tool = 2, Cash = 5000f });
        UIMission card = game.Ui.uiMission;
        game.Click(card.btnUnlockTool);
        Assert.False(card.btnClaimMission.Node.Active);
        // Taken after the purchase, so the sum below holds only the sale and the two rewards.
        float cash = game.Data.Cash;

        game.Click(card.btnSell);
        float sale = game.Data.Cash - cash;
        game.Click(card.btnClaimMission);
        // The first claim ends the sale mission. The second can follow at once because the tool
        // was bought beforehand.
        game.Click(card.btnClaimMission);

        Mission[] missions = game.Game.missionData.Missions;
        float rewards = missions[(int)TypeMission.SellCastle].cashReward
            + missions[(int)TypeMission.BuyItemChristmasStar].cashReward;
        Assert.Equal((TypeMission.EarnMoney2, cash + sale + rewards), (game.Data.TypeMissionDoing, game.Data.Cash));
        Assert.Equal(0f, missions[(int)TypeMission.EarnMoney2].processValue);
    }

    [Fact]
    public void A_tool_mission_counted_by_later_purchases_reads_its_goal_and_keeps_its_count()
    {
        using var game = Playtest.Start(Saves.AllOpen with { Mission = TypeMission.SellCastle, Tool = 2, Cash = 5000f });
        UIMission card = game.Ui.uiMission;
        game.Click(card.btnUnlockTool);
        // The second purchase brings the count to 2 for a goal of 1. The card must cap it at 1/1
        // while the mission keeps the 2.
        game.Click(card.btnUnlockTool);
        game.Click(card.btnSell);
        game.Click(card.btnClaimMission);

        Mission star = game.Game.missionData.Missions[(int)TypeMission.BuyItemChristmasStar];
        UIMissionDescriptions shown = card.uiMissionDescriptions;
        Assert.Equal((TypeMission.BuyItemChristmasStar, 2f), (game.Data.TypeMissionDoing, star.processValue));
        Assert.Equal(("1/1", 1f), (shown.txtProcess.Text, shown.imgProcess.Fill));
    }

    /// <summary>
    /// Lists each mission with any progress, so comparing with a single entry also proves that the
    /// others stayed at zero.
    /// </summary>
    static (TypeMission, float)[] Progress(Playtest game) =>
    [
        .. from mission in game.Game.missionData.Missions
           where mission.processValue != 0f
           select (mission.typeMission, mission.processValue),
    ];
}
