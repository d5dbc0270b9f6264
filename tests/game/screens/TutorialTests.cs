/*
 * Follows the tutorial through its steps, through restarts in the middle of them, and through
 * popups that compete with them. While a step is up the game is paused and its button is the one
 * that can be reached, so the tests mostly ask HeadlessRun.CanReach which buttons respond and then
 * click the expected one. Steps are reached by playing or by calling the ShowTutorial methods
 * directly. A restart builds new interface objects, so buttons have to be looked up again after
 * it.
 */
namespace WinterYard.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1215, 2160)]
    public void The_first_hand_points_at_the_middle_of_the_window(int width, int height)
    {
        using var game = Playtest.Start();
        Screen.Resize(width, height);
        // The restart makes the tutorial lay itself out in the resized window.
        game.Restart();
        Node hand = game.Ui.uiMission.handTutorial.Node;
        Vector2 point = HeadlessRun.ScreenPoint(hand);
        // The screen size is shared by the tests, so it is put back before the asserts, which may
        // throw.
        Screen.Resize(540, 960);

        Assert.True(hand.IsActiveInHierarchy);
        // Both sizes have the same 9:16 shape, so only the scale differs: the middle is (270, 480)
        // in one and (607.5, 1080) in the other, with one pixel allowed.
        Assert.InRange(Vector2.Distance(point, new Vector2(width, height) / 2f), 0f, 1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_restart_goes_on_from_the_step_that_was_up_and_the_calendar_waits(int stepsDone)
    {
        using var game = Playtest.Start();
        game.Dig(5);
        // With stepsDone at 2, claim and sell are clicked here, the unlock button must be the
        // reachable one after the restart, and the rest of the chain is clicked from there.
        Array.ForEach(Chain(game)[..stepsDone], game.Click);
        game.Settle();

        game.Restart();
        // The wait gives the daily login panel time to open, so that its absence means something.
        game.Wait(4f);
        Assert.Equal(GameMode.Pausing, game.Game.gameMode);
        Assert.False(game.Ui.dailyLoginPanel.IsVisible());
        Button[] chain = Chain(game);
        Assert.Equal([chain[stepsDone]], chain.Where(button => HeadlessRun.CanReach(button.Node)));

        Array.ForEach(chain[stepsDone..], game.Click);
        game.Click(game.Ui.upgragePanel, "close button");
        game.WatchAnyAd();
        Assert.Equal(GameMode.Playing, game.Game.gameMode);
        Assert.True(game.Data.PassTutorialUpgrade);
        Assert.True(game.Ui.dailyLoginPanel.IsVisible());
    }

    [Theory]
    [InlineData("the battle step")]
    [InlineData("the battle panel")]
    [InlineData("the first battle")]
    [InlineData("the battle's result")]
    [InlineData("the crew step")]
    public void A_quit_in_the_battle_part_of_the_tutorial_keeps_the_buttons_and_the_step(string place)
    {
        // Each place lies further along than the one before, so the blocks below add up: a later
        // place runs the steps of the earlier ones first. From the battle's result on, the crew
        // button is expected after the restart instead of the battle button.
        bool crewsNext = place is "the battle's result" or "the crew step";
        using var game = Playtest.Start(Saves.PastTutorial with { Tool = 4, Cash = 1_000_000f, LevelEarning = 20 });
        UIMission mission = game.Ui.uiMission;
        game.Click(mission.btnUnlockTool);
        game.WatchAnyAd();
        if (place != "the battle step")
        {
            game.OpenLineUps();
        }

        if (place is "the first battle" || crewsNext)
        {
            game.Fight();
            game.Dig(2);
        }

        if (crewsNext)
        {
            game.DigUntil(secondsLeft: 0f);
            game.WaitForResult();
        }

        if (place == "the crew step")
        {
            game.ClaimAt(1f);
            game.WaitForScene(Constants.MainScene);
            game.WatchAnyAd();
            game.Settle();
        }

        game.Restart();
        game.Wait(1f);

        mission = game.Ui.uiMission;
        Button next = crewsNext ? mission.btnCrew : mission.btnBattle;
        Button[] buttons = [mission.btnUpgrade, mission.btnBattle, mission.btnCrew, mission.btnUnlockTool];
        // Reachable buttons are compared as a list, so a second one that responds fails the test
        // as much as a missing one.
        Assert.Equal([next], buttons.Where(button => HeadlessRun.CanReach(button.Node)));
        game.Click(next);
        Assert.True(crewsNext ? game.Ui.crewPanel.IsVisible() : game.Ui.battlePanel.IsVisible());
        // The crew panel has a mode of its own, while the battle panel opens in Playing.
        Assert.Equal(crewsNext ? GameMode.MergeCrew : GameMode.Playing, game.Game.gameMode);
        Assert.True(mission.btnUpgrade.Node.Active && mission.btnBattle.Node.Active);
    }

    [Fact]
    public void A_step_starts_once_and_a_second_one_waits_its_turn()
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        UIMission mission = game.Ui.uiMission;
        Node battle = mission.btnBattle.Node;
        // The button's place is noted before the step starts, because the step must hand it back
        // to the same parent, order and position when it ends.
        var home = (battle.Parent, battle.SiblingIndex, battle.LocalPosition);

        mission.ShowTutorialBattle();
        game.Settle();
        // The battle step is asked for again while it is up, and the crew step is queued behind
        // it. If the repeat were taken as a new step, the home position checked below could be
        // lost or the crew step held up.
        mission.ShowTutorialBattle();
        mission.ShowTutorialCrew();
        game.Settle();
        Assert.False(HeadlessRun.CanReach(mission.btnCrew.Node));

        game.Click(mission.btnBattle);
        Assert.Equal(home, (battle.Parent, battle.SiblingIndex, battle.LocalPosition));
        Assert.Equal(GameMode.Playing, game.Game.gameMode);

        // The crew step gets its turn once the battle panel is closed.
        game.Ui.battlePanel.Back();
        game.Click(mission.btnCrew);
        Assert.Equal(GameMode.MergeCrew, game.Game.gameMode);
        Assert.False(mission.IsTeaching);
    }

    [Fact]
    public void Nothing_can_be_pressed_between_the_pause_and_the_mask()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        UIMission mission = game.Ui.uiMission;
        mission.ShowTutorialCrew();
        // The taps go to screen positions straight after the call, with no settling in between, so
        // they land before the mask is up.
        game.TapAt(HeadlessRun.ScreenPoint(mission.btnMap.Node));
        game.TapAt(HeadlessRun.ScreenPoint(mission.btnCrew.Node));
        game.Wait(1f);

        Assert.Equal(Constants.MainScene, Scenes.Current);
        Assert.False(game.Ui.crewPanel.IsVisible());
        // The step must still be pending, as neither tap counted as its answer.
        Assert.Equal(TypeTutorial.OpenUIMergeCrew, game.Data.TypeTutorialDoing);
    }

    [Fact]
    public void The_buy_step_is_passed_over_when_the_next_tool_is_too_dear()
    {
        // This player owns the first tool to buy while both tutorial flags are still unset, so the
        // buy step would ask for the next tool, which the cash from one sale doesn't cover.
        Save boughtTheSpoonEarly = new()
        {
            Tool = 1,
            Mission = TypeMission.DigSnow1,
            Edit = user => user.PassTutorialBuyFirstItem = user.PassTutorialUpgrade = false,
        };
        using var game = Playtest.Start(boughtTheSpoonEarly);
        UIMission mission = game.Ui.uiMission;
        game.Dig(4);
        game.Click(mission.btnClaimMission);
        game.Click(mission.btnSell);

        Assert.True(game.Data.PassTutorialBuyFirstItem);
        game.Click(mission.btnUpgrade);
        Assert.Equal(GameMode.Playing, game.Game.gameMode);
    }

    [Fact]
    public void A_popup_neither_covers_a_step_nor_is_covered_by_one()
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        UIMission mission = game.Ui.uiMission;
        game.Click(game.Main, "ELITE button");
        // The step is asked for while a popup is open, and the popup must still be closable.
        mission.ShowTutorialBattle();
        game.Click(game.Main.uiEliteWorker, "close button");

        game.Wait(Constants.TimeShowAutoClickOffer + 1f);
        Assert.False(game.Ui.uiAutoClickOffer.IsVisible());
        // The castle panel is called up during the step, and the battle button must stay clickable
        // all the same.
        game.Ui.castleCompletePanel.SetInfor();
        game.Settle();
        game.Click(mission.btnBattle);
        Assert.True(game.Ui.battlePanel.IsVisible());
    }

    [Fact]
    public void The_last_claim_takes_the_mission_card_away()
    {
        using var game = Playtest.Start(Saves.AllOpen with { Mission = TypeMission.BuyItemPhone, Tool = 5, Cash = 1400f });
        UIMission mission = game.Ui.uiMission;
        game.Click(mission.btnUnlockTool);
        game.WatchAnyAd();
        game.Click(mission.btnClaimMission);
        game.Wait(2f);

        // The tool's price less the mission's reward comes to 600, which takes 1400 down to 800.
        Assert.Equal((TypeMission.Complete, 800f), (game.Data.TypeMissionDoing, game.Data.Cash));
        Assert.False(mission.uiMissionRect.Node.Active);
    }

    static Button[] Chain(Playtest game)
    {
        UIMission mission = game.Ui.uiMission;
        return [mission.btnClaimMission, mission.btnSell, mission.btnUnlockTool, mission.btnUpgrade];
    }
}
