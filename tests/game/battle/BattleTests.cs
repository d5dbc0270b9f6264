using Mirkel.Services;

namespace WinterYard.Tests;

public class BattleTests
{
    /// <summary>Beats every rival of the first world.</summary>
    internal static readonly Save Strong = Saves.Thriving with { Tool = 9, LevelEarning = 12, Barracks = [] };

    [Fact]
    public void The_clock_waits_for_the_first_tap_and_an_unused_tap_digs_by_itself()
    {
        using var game = Playtest.Start(Saves.AllOpen with { RivalsBeaten = 1 });
        game.EnterBattle();
        (BattleManager battle, UIInBattle screen) = (game.Game.battleManager!, game.Ui.inBattlePanel);

        game.Press(Playtest.OpenSnow);
        game.Wait(6f);
        Assert.Equal(("00:20", "0", "0"), (screen.timeText.Text, screen.playerSnowText.Text, screen.enemySnowText.Text));
        Assert.True(screen.startHint!.Active && battle.battleAudioSource.IsPlaying);

        game.Release();
        float dig = game.Game.EarningFactor * game.Game.objectData.ToolUsing()!.Earning;
        Assert.Equal((dig, battle.EnemyDetails!.Power), (battle.battlePlayer.snow, battle.battleEnemy.snow));
        Assert.False(screen.startHint.Active);

        game.WaitUntil(() => battle.canTap);
        game.Wait(Constants.timeAutoDig - 0.1f);
        Assert.Equal(dig, battle.battlePlayer.snow);
        game.Wait(0.2f);
        Assert.Equal(2f * dig, battle.battlePlayer.snow);
    }

    [Fact]
    public void The_clock_shows_the_seconds_of_its_time_text()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        game.EnterBattle();
        UIInBattle screen = game.Ui.inBattlePanel;
        foreach ((float time, string shown) in new[] { (19.9996f, "00:20"), (19.4f, "00:19"), (3f, "00:03"), (-0.2f, "00:00") })
        {
            screen.ChangeTimeText(time);
            Assert.Equal(shown, screen.timeText.Text);
        }
    }

    [Fact]
    public void A_muted_game_has_no_battle_music()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        game.Data.MuteSound = true;
        game.EnterBattle();
        Assert.False(game.Game.battleManager!.battleAudioSource.IsPlaying);
    }

    [Fact]
    public void A_tie_is_the_players()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        game.EnterBattle();
        game.Dig();
        BattleManager battle = game.Game.battleManager!;
        battle.battlePlayer.snow = battle.battleEnemy.snow;
        battle.battleTime = HeadlessRun.FrameSeconds / 2f;
        game.WaitForResult();
        Assert.True(game.Ui.battleWin.IsVisible());
    }

    public enum Ad
    {
        NotNeeded,
        Watched,
        Skipped,
        Unavailable,
    }

    [Theory]
    [InlineData(1.4f, Ad.NotNeeded, 1.4f)]
    [InlineData(4f, Ad.Watched, 4f)]
    [InlineData(2.8f, Ad.Unavailable, 1f)]
    [InlineData(2f, Ad.Skipped, 0f)]
    public void A_won_battle_pays_once_at_the_factor_that_was_earned(float factor, Ad ad, float paid)
    {
        using var game = Playtest.Start(Strong);
        if (ad == Ad.Unavailable)
        {
            UseUpTheAds(game);
        }

        NewBattleData rival = FightToTheEnd(game);
        (float cash, float snow) = (game.Data.Cash, game.Game.Snow);
        game.ClaimAt(factor);
        Assert.Equal(factor >= UIBattleWin.FactorForAnAd && ad != Ad.Unavailable, game.Ui.battleWin.adSign!.Active);
        TapAgain(game);

        // The planet is back before any ad is over.
        game.WaitForScene(Constants.MainScene);
        Assert.Equal(ad is Ad.Watched or Ad.Skipped, game.IsAdUp);
        if (ad == Ad.Skipped)
        {
            game.SkipAd();
        }

        game.WatchAnyAd();
        bool won = paid > 0f;
        Assert.Equal(cash + paid * rival.GetAmountByType(TypeCastleReward.Cash), game.Data.Cash, 0.01f);
        Assert.Equal(snow + paid * rival.GetAmountByType(TypeCastleReward.Snow), game.Game.Snow, 0.01f);
        Assert.Equal(
            won ? rival.WorkerReward.Sum(crews => crews.amount) : 0, game.Data.CrewBarracks.Count(crew => crew != TypeCrew.None));
        Assert.Equal(["start", "win"], Triggers(game));

        game.OpenLineUps();
        Assert.Equal(won, game.Ui.battlePanel.rightName.Text != rival.name);
        game.Restart();
        Assert.Equal(Strong.RivalsBeaten + (won ? 1 : 0), game.Game.objectData.NextEnemyToBattleID());
    }

    [Fact]
    public void Reward_crews_fill_the_free_cells_last_kind_first_and_the_rest_are_lost()
    {
        using var game = Playtest.Start(Strong with { Barracks = [.. Enumerable.Repeat(TypeCrew.Handyman, 13)] });
        game.Game.objectData.EnemyByID(Strong.RivalsBeaten)!.WorkerReward =
            [new(TypeCrew.Shovelman, 2), new(TypeCrew.Cartman, 1)];
        FightToTheEnd(game);
        Assert.Equal(
            ["Level 3", "Level 5"],
            game.Ui.battleWin.rewardContainer.GetAllInChildren<UIRewardInfor>()
                .Where(line => line.txtLevel.Node.IsActiveInHierarchy).Select(line => line.txtLevel.Text));
        game.ClaimAt(1f);
        Assert.Equal([TypeCrew.Cartman, TypeCrew.Shovelman], game.Data.CrewBarracks[^2..]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_battle_gives_both_totals_only_for_the_ad(bool watches)
    {
        using var game = Playtest.Start(Saves.AllOpen with { Snow = 50f });
        FightToTheEnd(game);
        BattleManager battle = game.Game.battleManager!;
        float both = battle.battlePlayer.snow + battle.battleEnemy.snow;
        Assert.Equal(Housekeeper.ConvertFloatToString(both), game.Ui.battleLose.txtReward.Text);

        game.Tap(Playtest.ButtonOf(game.Ui.battleLose, watches ? "CLAIM button" : "NO THANKS button"));
        TapAgain(game);
        game.WatchAnyAd();
        game.WaitForScene(Constants.MainScene);
        Assert.False(game.IsAdUp);
        Assert.Equal((watches ? 50f + both : 50f, 0), (game.Game.Snow, game.Game.objectData.NextEnemyToBattleID()));
        Assert.Equal(["start", "lose"], Triggers(game));
    }

    [Fact]
    public void A_battle_that_is_left_counts_as_lost_however_often_fight_and_leave_are_pressed()
    {
        using var game = Playtest.Start(Strong);
        game.OpenLineUps();
        game.Tap(Playtest.ButtonOf(game.Ui.battlePanel, "FIGHT! button"));
        TapAgain(game);
        game.WaitForScene(Constants.BattleScene);
        game.DigUntil(secondsLeft: 15f);
        BattleManager battle = game.Game.battleManager!;
        Assert.True(battle.battlePlayer.snow > battle.battleEnemy.snow);

        game.Tap(Playtest.ButtonOf(game.Ui.inBattlePanel, "Leave button"));
        TapAgain(game);
        game.WaitForScene(Constants.MainScene);
        Assert.Equal(["start", "lose"], Triggers(game));
        Assert.Equal(Strong.RivalsBeaten, game.Game.objectData.NextEnemyToBattleID());
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.Loop && source.IsPlaying);
        Assert.True(game.Main.IsVisible() && !game.Ui.inBattlePanel.IsVisible());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void The_first_battle_leads_to_the_crew_tutorial(float factor)
    {
        using var game = Playtest.Start(Strong with
        {
            LevelEarning = 20,
            Slots = [],
            Edit = user => user.PassTutorialMergeCrew = user.PassTutorialBattle = false,
        });
        FightToTheEnd(game);
        game.ClaimAt(factor);
        game.WaitForScene(Constants.MainScene);
        game.WatchAnyAd();
        Assert.Equal(TypeTutorial.OpenUIMergeCrew, game.Data.TypeTutorialDoing);
        Assert.Contains(Scenes.FindAll<AudioSource>(), source => source.Loop && source.IsPlaying);

        game.Click(game.Ui.uiMission.btnCrew);
        Assert.True(game.Ui.crewPanel.IsVisible() && game.Data.PassTutorialMergeCrew);
    }

    [Fact]
    public void The_arrow_turns_at_the_end_it_reached_even_on_slow_frames_and_pays_the_number_it_points_at()
    {
        using var game = Playtest.Start(Strong);
        FightToTheEnd(game);
        BattleWinArrow arrow = game.Ui.battleWin.arrow;
        Node[] sectors = [.. arrow.Node.Parent!.Children.Where(part => part.Name == "Sector")];
        var labelsChecked = new HashSet<string>();
        foreach (float seconds in Enumerable.Repeat(0.17f, 40).Concat(Enumerable.Repeat(HeadlessRun.FrameSeconds, 130)))
        {
            (float before, float speed) = (Angle(arrow.Node), arrow.speed);
            game.Step(seconds: seconds);
            Assert.Equal(Math.Clamp(before + speed * Clock.FrameTime, -45f, 45f), Angle(arrow.Node), 0.01f);
            if (Array.Find(sectors, sector => MathF.Abs(Angle(sector) - Angle(arrow.Node)) < 3.9f) is { } under)
            {
                string label = under.GetInChildren<Label>()!.Text;
                Assert.Equal(FormattableString.Invariant($"x{game.Ui.battleWin.factor}"), label);
                labelsChecked.Add(label);
            }
        }

        Assert.Equal(BattleWinArrow.Sectors.Count, labelsChecked.Count);

        static float Angle(Node node) => Rotations.Signed(node.Euler.Z);
    }

    static NewBattleData FightToTheEnd(Playtest game)
    {
        game.EnterBattle();
        game.DigUntil(secondsLeft: 0f);
        game.WaitForResult();
        return game.Game.battleManager!.EnemyDetails!;
    }

    /// <summary>The second half of a double click.</summary>
    static void TapAgain(Playtest game) => game.TapAt(Input.PointerPosition);

    static void UseUpTheAds(Playtest game)
    {
        game.Mediation.FailingLoads.Add(AdsType.Rewarded);
        game.Mediation.FailingLoads.Add(AdsType.Interstitial);
        while (Ads.Rewarded("factor", () => { }))
        {
            game.WatchAd();
        }
    }

    static IEnumerable<string?> Triggers(Playtest game) => game.Events()
        .Where(entry => entry.GetRawText().Contains(AnalyticsParameter.BATTLETRIGGER))
        .Select(entry => entry.GetProperty("params").GetProperty(AnalyticsParameter.BATTLETRIGGER).GetString());
}
