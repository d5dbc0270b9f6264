/*
 * Checks the player's data while the game runs and across restarts: cash and its events, levels
 * per world, the delay before ads, technology boosts and what is written to disk. A restart is a
 * save followed by a new start of the bench, after which Data must be read anew.
 */
namespace WinterYard.Tests;

public sealed class GameDataTests : IDisposable
{
    readonly SaveBench bench = new();

    GameData Data => bench.Data;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Cash_is_announced_when_it_changes_and_a_price_above_it_changes_nothing()
    {
        List<string> heard = [];
        GameEvents.OnChangeCash += cash => heard.Add($"cash {cash}");
        GameEvents.OnDoMission += (mission, value, _) => heard.Add($"{mission} {value}");

        Data.EarnCash(50f);
        Assert.False(Data.Payment(50.01f));
        Assert.True(Data.Payment(50f));

        // Order matters here: the cash event comes before those of the missions. The refused
        // payment of 50.01 adds no entry, and the accepted one adds only the new cash.
        Assert.Equal(["cash 50", "EarnMoney1 50", "EarnMoney2 50", "EarnMoney3 50", "cash 0"], heard);
    }

    [Fact]
    public void Upgrade_levels_belong_to_the_world_being_played()
    {
        Data.LevelEarning = 3;
        Data.IndexWorldPlaying = 1;
        Assert.Equal(0, Data.LevelEarning);

        Data.IndexWorldPlaying = 0;
        Assert.Equal((3, 0), (Data.LevelEarning, Data.OldLevelEarning));
    }

    [Fact]
    public void Only_a_fresh_player_is_spared_ads_and_only_for_the_delay_set_at_the_start()
    {
        Data.TimeStartShowAds = 1f;
        // The checks at 89 and 91 seconds enclose the moment at which ads begin.
        Pass(seconds: 89);
        Assert.False(Data.ShouldShowInterAds);
        Pass(seconds: 2);
        Assert.True(Data.ShouldShowInterAds);

        bench.Save();
        bench.Start();
        Assert.Equal((2, true), (Data.Seasion, Data.ShouldShowInterAds));
    }

    [Fact]
    public void Saved_technology_levels_become_boosts_at_the_start()
    {
        bench.Player.techData.techUpgradeStates[0] = 2;
        bench.Save();
        bench.Start();

        float boost = bench.Tables.ObjectData.technologyData.techUpgradeDatas[0].UpgradeStats[2].Y;
        Assert.Equal(boost, Data.techBooster_You[TechBoostType.DigSnowPercent]);
    }

    [Fact]
    public void The_booster_time_is_saved_even_when_the_progress_file_cannot_be()
    {
        Assert.Equal(Clock.Now.Date, Data.TimeUsedBooster);
        Data.TimeUsedBooster = Clock.Now;
        // A folder in the place of the save makes writing that file fail, so the booster time can
        // only survive through a file of its own.
        Directory.CreateDirectory(bench.SavePath);

        Data.SaveData(bench.Tables.ObjectData, bench.Tables.MissionData);
        bench.Start();

        Assert.Equal(Clock.Now, Data.TimeUsedBooster);
    }

    [Fact]
    public void A_copy_that_never_loaded_writes_nothing()
    {
        var copy = Scenes.NewRoot("Copy").Add<GameData>();
        copy.Cash = 5f;
        copy.SaveData(bench.Tables.ObjectData, bench.Tables.MissionData);

        Assert.Equal((0f, false), (copy.Cash, File.Exists(bench.SavePath)));
    }

    [Fact]
    public void Listeners_do_not_outlive_their_run()
    {
        GameEvents.OnWinBattle += () => Assert.Fail("A listener of the last run was called.");
        GameLoop.End();
        // Raising the event in a new run would call the listener above if ending the old run had
        // left it attached.
        using var next = new SaveBench();

        GameEvents.OnWinBattleMethod();
    }

    static void Pass(int seconds)
    {
        // Four steps of 0.25 make one second, and binary fractions add up exactly: 89 seconds are
        // 356 steps.
        for (int frame = 0; frame < seconds * 4; frame++)
        {
            GameLoop.Step(0.25);
        }
    }
}
