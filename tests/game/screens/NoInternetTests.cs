/*
 * Checks how play stops when the network goes away and resumes once it is back. Each test gets a
 * game from Guarded, switches IsOnline off, and dismisses the request panel through its CONTINUE
 * button, mostly by way of Reconnect. The mode read afterwards must be the one that was
 * interrupted, not simply Playing.
 */
namespace WinterYard.Tests;

public class NoInternetTests
{
    [Fact]
    public void The_game_stands_still_offline_and_the_panel_returns_until_the_network_does()
    {
        using Playtest game = Guarded();
        game.Click(game.Ui.uiMission.btnCrew);
        game.IsOnline = false;
        game.Settle();
        Assert.Equal(GameMode.Pausing, game.Game.gameMode);

        // CONTINUE is pressed while still offline, so the mode comes back for a moment and the
        // panel must show again within a second.
        game.Click(game.Ui.uiRequestInternet, "CONTINUE button");
        Assert.Equal(GameMode.MergeCrew, game.Game.gameMode);
        game.Wait(1f);
        Assert.True(game.Ui.uiRequestInternet.IsVisible());

        Reconnect(game);
        game.Wait(2f);
        Assert.Equal(GameMode.MergeCrew, game.Game.gameMode);
    }

    [Fact]
    public void Lost_during_a_scene_change_it_pauses_the_new_scene_and_continues_there()
    {
        using Playtest game = Guarded();
        game.Tap(game.Ui.uiMission.btnMap);
        game.IsOnline = false;
        game.WaitForScene(Constants.WorldScene);
        Assert.Equal(GameMode.Pausing, game.Game.gameMode);

        Reconnect(game);
        Assert.Equal(GameMode.WorldMap, game.Game.gameMode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_a_tutorial_step_the_game_stays_paused_until_both_are_over(bool stepCameFirst)
    {
        using Playtest game = Guarded();
        game.IsOnline = stepCameFirst;
        // One frame passes between the two events, so the false case loses the network before the
        // step is shown and the true case after it.
        game.Step();
        game.Ui.uiMission.ShowTutorialUpgrade();
        game.IsOnline = false;
        game.Settle();

        Reconnect(game);
        Assert.Equal(GameMode.Pausing, game.Game.gameMode);
        game.Click(game.Ui.uiMission.btnUpgrade);
        Assert.Equal(GameMode.Playing, game.Game.gameMode);
    }

    static Playtest Guarded()
    {
        var game = Playtest.Start(Saves.AllOpen);
        game.Game.gameConfig.request_internet = true;
        game.Wait(1.5f);
        return game;
    }

    static void Reconnect(Playtest game)
    {
        game.IsOnline = true;
        game.Click(game.Ui.uiRequestInternet, "CONTINUE button");
    }
}
