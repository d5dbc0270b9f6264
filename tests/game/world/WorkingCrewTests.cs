/*
 * Checks the snow and castles that grow without a tap: crews under a booster, the visiting elite
 * and the rivals' yards. Each test lets game time run and then looks at what was earned, built or
 * switched back. Several waits are chosen to fall just before or after a change, so altering a
 * duration in the game data can mean altering them too.
 */
using static Helper.TypeCrew;

namespace WinterYard.Tests;

public sealed class WorkingCrewTests
{
    static readonly Save TwoAtWork = Saves.AllOpen with { Slots = [Handyman, None, Shovelman] };

    [Fact]
    public void A_booster_makes_the_crews_dig_and_then_cools_down()
    {
        using var game = Playtest.Start(TwoAtWork);
        CrewDetails[] crews = [.. new[] { Handyman, Shovelman }.Select(game.Game.objectData.GetCrewDetailsByType)];
        Button booster = game.Main.uiBtnBooster.btnBooster;
        // Three seconds stay below the digger's four-second idle wait, so snow could come only
        // from crews working without a booster.
        game.Wait(3f);
        Assert.Equal(0f, game.Game.Snow);

        game.StartBooster();
        Assert.False(HeadlessRun.CanReach(booster.Node));
        game.Wait(crews[1].TimeBooster - 1f);
        Assert.True(game.Player.IsBoosting);
        game.WaitUntil(() => !game.Player.IsBoosting, 2f);

        game.Click(game.Ui.uiRate, "No thanks");
        game.Wait(1f);
        float promised = crews.Sum(crew => crew.SnowPerSecond * crew.TimeBooster);
        // Rate times duration, summed over the crews, is the least allowed: 20 promised snow may
        // end up between 20 and 23.
        Assert.InRange(game.Game.Snow, promised, promised * 1.15f);
        Assert.True(HeadlessRun.CanReach(booster.Node));

        // 1160 steps of a quarter second make 290 seconds; the button must still be off then and
        // come on within ten more.
        game.Step(290 * 4, seconds: 0.25f);
        Assert.False(booster.Interactable);
        game.WaitUntil(() => booster.Interactable, 10f);
    }

    [Fact]
    public void A_booster_cut_short_by_the_next_world_gives_the_buttons_back_and_cools_down()
    {
        using var game = Playtest.Start(Saves.Thriving with { Progress = 0.99f });
        game.StartBooster();
        game.Click(game.Ui.castleCompletePanel.btnNext);
        game.WaitForScene(Constants.WorldScene);

        game.Game.sceneLoader.LoadMainScene(fromBattleScene: false);
        game.WaitForScene(Constants.MainScene);

        Assert.True(game.Main.container.Active);
        Assert.False(game.Main.effectBooster.Active || game.Player.IsBoosting || game.Main.uiBtnBooster.btnBooster.Interactable);
    }

    [Fact]
    public void An_elite_visit_pays_a_twentieth_of_the_castle_and_waits_while_the_crew_panel_is_open()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        Node elite = game.Player.eliteSlot.crew.Node;
        game.InviteElite();
        game.Wait(10f);

        game.OpenCrews();
        float snow = game.Game.Snow;
        // The visit has at most 21 seconds left, as the wait below shows, so 25 seconds with the
        // panel open would end it if its time ran on.
        game.Wait(25f);
        Assert.Equal((snow, true), (game.Game.Snow, elite.Active));
        game.CloseCrews();

        game.WaitUntil(() => !elite.Active, 21f);
        Assert.InRange(game.Game.Snow / game.Game.PlayingWorldInfor.maxSnow, 0.046f, 0.053f);
    }

    [Theory]
    [InlineData(6, 3)]
    [InlineData(9, 1)]
    public void The_next_rivals_build_by_themselves_and_start_again_when_full(int beaten, int shown)
    {
        using var game = Playtest.Start(Saves.AllOpen with { RivalsBeaten = beaten });
        Enemy[] rivals = [.. game.Game.digSnowManager!.enemyManager.Enemys.Where(rival => rival.Node.Active)];
        Assert.Equal(game.Game.objectData.ListEnemyToBattle(), rivals.Select(rival => rival.enemyDetails));
        Assert.Equal(shown, rivals.Length);
        (Castle castle, NewBattleData battle) = (rivals[0].castle, rivals[0].enemyDetails!);
        Assert.Equal(battle.CrewMembers, rivals[0].Node.GetAllInChildren<Crew>().Select(crew => crew.typeCrew));

        float start = castle.currentHeight;
        game.WaitUntil(() => castle.currentHeight > start, 5f);
        // Equality is exact, so the height has to rest on this value in some frame; passing it
        // between two frames does not count.
        game.WaitUntil(() => castle.currentHeight == castle.Height(battle.minSnow), 120f);
    }
}
