/*
 * Runs the game's own content and checks what reaches across scenes and services: filled fields,
 * reloads, saving in the background, and a boot with services missing or silent. Most tests start
 * a Playtest from a chosen save. Two need altered content and give HeadlessRun a replaced first
 * scene, whose local function builds the normal boot scene and then changes its services. What was
 * saved is checked by loading it again through SaveSystem.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Mirkel.Services;
using WinterYard.Content;

namespace WinterYard.Tests;

public class FlowTests
{
    [Fact]
    public void Content_fills_every_required_field_of_every_scene_and_pooled_template()
    {
        using var game = Playtest.Start(Saves.Thriving);
        // The pools exist only in a running game, so this check needs the Playtest, while the
        // scenes below are built straight from the content.
        foreach (Component pool in Pool.Instance.Node.GetAllInChildren<IObjectPool>().Cast<Component>())
        {
            // The field is found by its name, so renaming prefab on a pool makes this line throw.
            AssertFilled(((Template)pool.GetType().GetField("prefab")!.GetValue(pool)!).BuildDormant());
        }

        foreach (Action<Node> build in GameContent.Create().Scenes)
        {
            AssertFilled(new Template("Scene", build).BuildDormant());
        }

        // A field declared required carries RequiredMemberAttribute at run time. GetFields returns
        // public fields only, so others are not checked, and a failure lists the node and field of
        // each gap.
        static void AssertFilled(Node root) => Assert.Empty(
            from component in root.GetAllInChildren<Component>(includeInactive: true)
            from field in component.GetType().GetFields()
            where field.GetCustomAttribute<RequiredMemberAttribute>() is not null && field.GetValue(component) is null
            select $"{component.Node}: {field.Name}");
    }

    [Fact]
    public void A_second_scene_change_is_ignored_and_a_reload_leaves_one_of_each_manager()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        (GameManager manager, UIManager screens) = (game.Game, game.Ui);
        manager.sceneLoader.LoadMainScene(false);
        // Called while the first change is still under way, so it must have no effect: the game
        // ends up in the main scene and not on the tech map.
        manager.sceneLoader.LoadTechMapScene();
        game.Wait(1f);

        Assert.Equal((Constants.MainScene, GameMode.Playing, 1), (Scenes.Current, manager.gameMode, game.Data.Seasion));
        // Comparing with the objects taken before the reload shows that the same managers live on,
        // not merely that there is one of each.
        Assert.Equal([manager], Scenes.FindAll<GameManager>(includeInactive: true));
        Assert.Equal([screens], Scenes.FindAll<UIManager>(includeInactive: true));
        Assert.Single(Scenes.FindAll<Pool>(includeInactive: true));
        Assert.Single(Scenes.FindAll<AudioManager>(includeInactive: true));
    }

    [Fact]
    public void Going_to_the_background_saves()
    {
        using var game = Playtest.Start();
        game.Dig();
        game.SetBackground(true);
        Assert.True(SaveSystem.LoadData()!.worldDetailsDatas[0].snow > 0f);
    }

    [Fact]
    public void Going_to_the_background_during_an_ad_saves_and_coming_back_leaves_the_ad_as_it_was()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        game.Dig(2);
        game.Click(game.Main.uiTool2Unlocks[0].btnAdsToUnlock!);
        Assert.True(game.IsAdUp);

        game.SetBackground(true);
        Assert.True(SaveSystem.LoadData()!.worldDetailsDatas[0].snow > 0f);
        game.SetBackground(false);
        game.Wait(1f);
        Assert.True(game.IsAdUp);
        // The ad holds the game at time scale 0, and returning from the background must not set it
        // running again.
        Assert.Equal(0f, Clock.TimeScale);

        game.WatchAd();
        // Only watching the ad to its end gives the tool and lets time run on.
        Assert.Equal(("Spoon", false, 1f), (game.Main.uiToolUsing.txtName.Text, game.IsAdUp, Clock.TimeScale));
    }

    [Fact]
    public void The_boot_does_not_wait_for_ever_for_services_that_never_answer()
    {
        Application game = GameContent.Create();
        using var run = HeadlessRun.Start(game with { Scenes = [BootWithoutAnswers, .. game.Scenes.Skip(1)] });
        Loading loading = Scenes.Find<Loading>()!;
        // At 1.9 times timeCheck the boot is still waiting in scene 0. The further 0.2 makes 2.1,
        // by which time the game must be playing, so the limit lies between the two.
        run.Wait(loading.timeCheck * 1.9f);
        Assert.Equal((0, 0.95f), (Scenes.Current, Scenes.Find<UILoading>()!.imgProcess!.Fill));

        run.Wait(loading.timeCheck * 0.2f);
        Assert.Equal(GameMode.Playing, GameManager.Instance.gameMode);

        void BootWithoutAnswers(Node scene)
        {
            // The scene is built first, because the components changed below do not exist until
            // then.
            game.Scenes[0](scene);
            ((LocalAnalytics)scene.GetInChildren<TrackingManager>()!.analytics).Status = DependencyStatus.Disabled;
            scene.GetInChildren<AdManager>()!.isStartInit = false;
        }
    }

    [Fact]
    public void The_game_is_played_and_saved_with_no_ad_module_and_no_writable_event_files()
    {
        Application content = GameContent.Create();
        using var run = new HeadlessRun(() => content with { Scenes = [BootWithoutAds, .. content.Scenes.Skip(1)] });
        (Saves.AllOpen with { Snow = 20f }).WriteTo(run.DataFolder, run.Time.GetLocalNow().DateTime);
        // A folder under each event file's name keeps that file from being opened for writing.
        Directory.CreateDirectory(Path.Combine(run.DataFolder, LocalAnalytics.FileName));
        Directory.CreateDirectory(Path.Combine(run.DataFolder, LocalAttribution.FileName));
        run.Begin();
        run.WaitUntil(() => Scenes.Current == Constants.MainScene);
        run.Wait(2f);

        UIMission buttons = UIManager.Instance.uiMission;
        run.Tap(buttons.btnAds);
        run.Wait(1f);
        // With no ad to show, the button must neither hand out a tool nor leave time stopped.
        Assert.Equal((TypeTool.Hand, 1f), (GameManager.Instance.objectData.ToolUsing()!.type, Clock.TimeScale));

        run.Tap(buttons.btnSell);
        run.Restart();
        // Read after a restart, so the amount comes from the file; the 20 snow sold sets the lower
        // bound.
        Assert.InRange(SaveSystem.LoadData()!.Cash, 20f, 30f);

        void BootWithoutAds(Node scene)
        {
            content.Scenes[0](scene);
            scene.GetInChildren<AdManager>()!.adsNetworkConfig.adsModule = AdsModuleType.OtherAds;
        }
    }

    /// <summary>
    /// One Interval value sets both gaps, and a file that cannot be parsed gives the default of 120
    /// for both.
    /// </summary>
    [Theory]
    [InlineData("""{"Interval":45}""", 45f)]
    [InlineData("{ damaged", 120f)]
    public void Remote_values_or_their_defaults_reach_the_ad_pacing(string file, float gap)
    {
        using var game = new Playtest();
        // Written before Begin, so the values are on disk when the game boots.
        File.WriteAllText(Path.Combine(game.DataFolder, "remote-config.json"), file);
        game.Begin();
        AdsConfig config = AdManager.Instance.adsConfig;
        Assert.Equal((gap, gap), (config.inter_ads_interval_time, config.inter_after_reward_time));
    }

    [Fact]
    public void The_last_castle_unlocks_nothing()
    {
        // Worlds are numbered from 0 to 8, so this is the last one, already at full progress.
        using var game = Playtest.Start(Saves.PastTutorial with { World = 8, Progress = 1f });
        game.Dig();
        game.Settle();
        // All three must be false: no technology, no map tutorial and no completion panel.
        Assert.False(game.Data.UnlockTech || game.Data.PassTutorialMap || game.Ui.castleCompletePanel.IsVisible());
    }
}
