/*
 * Goes back and forth between the castles and the world map and checks what each world keeps, what
 * its card shows and how the areas page. FinishCastleAndTakeNext leads from a nearly full castle
 * to the map, and PlayAndFind enters a world and compares it with a snapshot taken earlier by
 * ProgressOf. A snapshot describes the world being played, so it has to be taken before PlayWorld
 * switches to another. Nine worlds lie in three areas of three, so world 7 belongs to the third.
 */
namespace WinterYard.Tests;

public sealed class WorldMapTests
{
    [Fact]
    public void Each_world_keeps_its_snow_tool_and_levels_through_the_map_and_a_restart()
    {
        using var game = Playtest.Start(
            Saves.AllOpen with { Progress = 0.9995f, Tool = 6, LevelEarning = 4, LevelTapCooldown = 3, Cash = 1e6f });
        FinishCastleAndTakeNext(game);
        // Opening the map does not change the world being played, so this still describes world 0
        // although Next was pressed.
        Progress first = ProgressOf(game);
        Assert.Equal("100.0%", game.WorldCard(0).castleProcess.txtPercent.Text);

        game.PlayWorld(1);
        Assert.Equal("PINE FORT", game.Main.txtCastleName.Text);
        Assert.Equal((0, 0), (game.Data.LevelEarning, game.Data.LevelTapCooldown));
        game.Dig(3);
        game.Click(game.Main.uiTool2Unlocks[0].btnUnlock!);
        game.Click(game.Main, "UPGRADE button");
        game.Click(game.Ui.upgragePanel.earning.btnUprade);
        game.Click(game.Ui.upgragePanel, "close button");
        game.WatchAnyAd();
        game.OpenMap();
        Progress second = ProgressOf(game);
        Assert.Equal(game.Game.PlayingWorldInfor.tools[1].type, second.Tool);
        Assert.Equal(1, second.Earning);
        Assert.InRange(second.Snow, 1f, first.Snow / 2f);

        PlayAndFind(game, 0, first);
        game.OpenMap();
        first = ProgressOf(game);
        game.Restart();
        game.Click(game.Ui.dailyLoginPanel, "close button");
        // Snow may grow across the restart, so it is zeroed on both sides here and checked next
        // with one percent of room: 1000 may become 1010.
        Assert.Equal(first with { Snow = 0f }, ProgressOf(game) with { Snow = 0f });
        Assert.InRange(game.Game.Snow, first.Snow, first.Snow * 1.01f);
        game.OpenMap();
        PlayAndFind(game, 1, second);
    }

    [Theory]
    [InlineData(0.9995f, true)]
    [InlineData(0.998f, false)]
    public void Cards_tell_what_is_finished_what_is_played_and_what_opens_next(float best, bool isComplete)
    {
        // The save keeps its best progress while the snow on world 1 is emptied, so the card has
        // to go by the best reached, not by the snow there now.
        using var game = Playtest.Start(Saves.AllOpen with
        {
            World = 1,
            Progress = best,
            Edit = user => user.worldDetailsDatas[1].snow = 0f,
        });
        game.OpenMap();
        SpriteData sprites = game.Game.spriteData;
        CastleOnWorld[] towers = game.Game.worldMapManager!.castleOnWorlds;
        UICastleOnWorldInfor played = game.WorldCard(1);

        Assert.Equal(isComplete, played.iconLock.Node.Active);
        Assert.Same(sprites.nameContainerCastleOnWorlds[isComplete ? 0 : 1], played.imgNameContainer.Sprite);
        Assert.Equal(sprites.ButtonCastleOnWorlds, [game.WorldCard(0).imgBtnPlay.Sprite!, played.imgBtnPlay.Sprite!]);
        Assert.Equal(
            game.Game.PlayingWorldInfor.techItemRates.items.Select(item => sprites.GetTechItemSpriteByType(item.type)),
            played.techItemIcons.Where(icon => icon.Node.IsActiveInHierarchy).Select(icon => icon.Sprite));
        // Open worlds 0 and 1 show a model and a button; only world 2, the next to open, tells its
        // condition, and later ones show none of these.
        Assert.Equal([0, 1], Worlds(tower => tower.model.GetInChildren<CastleModel>() is not null));
        Assert.Equal([0, 1], Worlds(tower => tower.uICastleOnWorldInfor.btnPlay.Node.Active));
        Assert.Equal([2], Worlds(tower => tower.uICastleOnWorldInfor.txtDescriptions.Node.IsActiveInHierarchy));
        Assert.Equal("REACH 80%/100%\r\nON PINE FORT", game.WorldCard(2).txtDescriptions.Text);

        IEnumerable<int> Worlds(Func<CastleOnWorld, bool> test) => towers.Where(test).Select(tower => tower.index);
    }

    [Fact]
    public void Paging_wraps_around_and_quick_presses_skip_the_areas_between()
    {
        using var game = Playtest.Start(Saves.AllOpen with { World = 7 });
        game.OpenMap();
        UIWorld screen = game.Ui.worldPanel;
        Assert.Equal("STARLIGHT PEAKS", screen.txtArea.Text);

        game.Click(screen, "Next");
        Assert.Equal("MORNING VALLEY", screen.txtArea.Text);

        // Two presses 0.1 seconds apart go from area 0 back to 2 and on to 1. About 0.25 seconds
        // after the first press the title is still the old one, so the third area's name has not
        // come up.
        game.Tap(Playtest.ButtonOf(screen, "Previous"));
        game.Wait(0.1f);
        game.Tap(Playtest.ButtonOf(screen, "Previous"));
        game.Wait(0.15f);
        Assert.Equal("MORNING VALLEY", screen.txtArea.Text);
        game.Wait(1f);
        Assert.Equal("SUNSET COAST", screen.txtArea.Text);

        WorldMapManager map = game.Game.worldMapManager!;
        Assert.Same(map.areaList[1].cam, Camera.Main!.Node);
        Assert.Equal([0f, 0f, 0f, 1f, 1f, 1f, 0f, 0f, 0f], map.castleOnWorlds.Select(tower => tower.Node.LocalScale.X));
        game.PlayWorld(4);
        Assert.Equal("LANTERN PAGODA", game.Main.txtCastleName.Text);
    }

    [Fact]
    public void Next_after_an_areas_last_castle_opens_the_map_on_the_following_area()
    {
        // World 2 is the last of the first area, so Next leads to world 3, the first of the
        // second.
        using var game = Playtest.Start(Saves.AllOpen with { World = 2, Progress = 0.9995f, Tool = 6 });
        FinishCastleAndTakeNext(game);

        Assert.Equal("SUNSET COAST", game.Ui.worldPanel.txtArea.Text);
        Assert.True(HeadlessRun.CanReach(game.WorldCard(3).btnPlay.Node));
    }

    [Fact]
    public void Play_does_nothing_once_the_technology_map_is_on_its_way()
    {
        using var game = Playtest.Start(Saves.AllOpen with { World = 1 });
        game.OpenMap();
        game.Tap(Playtest.ButtonOf(game.Ui.worldPanel, "Technology"));
        // Raising Clicked directly goes round the pointer, so the handler itself has to refuse,
        // whatever covers the button.
        game.WorldCard(0).btnPlay.Clicked.Raise();
        game.WaitForScene(Constants.TechScene);

        Assert.Equal(1, game.Data.IndexWorldPlaying);
        Assert.False(game.Main.IsVisible() || game.Ui.worldPanel.IsVisible());
    }

    [Fact]
    public void The_space_bar_puts_the_debug_marker_over_its_target()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        game.OpenMap();
        Test aid = Scenes.Find<Test>()!;
        // The offset moves the marker first, so a small gap at the end cannot come from its
        // starting place.
        aid.uiElement.AnchoredPosition = new Vector2(300f);
        Keyboard.Feed(KeyboardKey.Space);
        game.Step();

        Vector2 gap = HeadlessRun.ScreenPoint(aid.targetObject) - HeadlessRun.ScreenPoint(aid.uiElement.Node);
        Assert.InRange(gap.Length(), 0f, 1f);
    }

    /// <summary>
    /// Records compare by value, so one Assert.Equal covers snow, tool and both levels, with no
    /// tolerance for snow.
    /// </summary>
    sealed record Progress(float Snow, TypeTool Tool, int Earning, int TapCooldown);

    static Progress ProgressOf(Playtest game) =>
        new(game.Game.Snow, game.Game.objectData.ToolUsing()!.type, game.Data.LevelEarning, game.Data.LevelTapCooldown);

    static void FinishCastleAndTakeNext(Playtest game)
    {
        // The panel is checked before each dig, and 200 digs end the loop if the castle never
        // fills; the click below then has no open panel to hit.
        for (int digs = 0; digs < 200 && !game.Ui.castleCompletePanel.IsVisible(); digs++)
        {
            game.Dig();
        }

        game.Click(game.Ui.castleCompletePanel.btnNext);
        game.WaitForScene(Constants.WorldScene);
    }

    static void PlayAndFind(Playtest game, int world, Progress expected)
    {
        game.PlayWorld(world);
        Assert.Equal(expected, ProgressOf(game));
        Assert.Equal(Housekeeper.ConvertFloatToString(expected.Snow), game.Main.txtSnow.Text);
    }
}
