using WinterYard.Content;

namespace WinterYard.Tests;

/// <summary>Holds every screen to the measures of the interface, which <see cref="LayoutInspector"/> lists.</summary>
public sealed class ScreenLayoutTests
{
    /// <summary>No amount is written wider than this one.</summary>
    const float WidestAmount = 888.88e6f;

    /// <summary>These show models, and no screen that the others leave out.</summary>
    static readonly string[] ModelAreas = ["figures", "world"];
    static readonly string[] ContactSheets = ["settings-flags", "tech-buildings-and-items"];

    readonly LayoutInspector inspector = new();

    public static TheoryData<string> Areas => [.. Album.Areas.Except(ModelAreas)];

    [Theory]
    [MemberData(nameof(Areas))]
    public void Every_pictured_screen_can_be_read_and_pressed(string area)
    {
        Album.Play(area, picture =>
        {
            if (!ContactSheets.Contains(picture))
            {
                inspector.Inspect(picture);
            }
        });
        inspector.AssertNoFaults();
    }

    [Fact]
    public void The_longest_names_and_the_largest_numbers_still_fit()
    {
        GameTables tables = GameContent.LoadTables();
        using var game = Playtest.Start(Saves.InWorld(8, 0.99f) with
        {
            Cash = WidestAmount,
            TechItems = 8888f,
            LevelEarning = tables.FrostwellData.Earning.Count - 2,
            Mission = TypeMission.DigSnow3,
        });
        game.WaitUntil(() => game.Main.btnSellX2.Node.Active);
        game.Main.uiTool2Unlocks[0].DisplayButtonUnlock(EnoughCash: false);
        GameEvents.OnChangeSnowMethod(WidestAmount);
        foreach (NewWorldDetailData world in tables.ObjectData.newWorldDatas)
        {
            game.Main.DisplayCastleName(world.name);
            foreach (Tool tool in world.tools)
            {
                game.Main.DisplayUsingTool(tool);
                Array.ForEach(game.Main.uiTool2Unlocks, card => card.ShowToolInfor(tool, card.uiTool.HideEarning));
                inspector.Inspect(tool.name);
            }
        }

        foreach (Mission mission in tables.MissionData.Missions)
        {
            mission.processValue = mission.targetValue;
            game.Ui.uiMission.uiMissionDescriptions.Display(mission);
            inspector.Inspect(mission.description);
        }

        game.Click(game.Ui.uiMission.btnUpgrade);
        inspector.Inspect("the last upgrade");
        game.Click(game.Ui.upgragePanel, "close button");

        game.OpenLineUps();
        foreach (NewBattleData rival in tables.ObjectData.newWorldDatas.SelectMany(world => world.battleDatas))
        {
            game.Ui.battlePanel.rightName.Text = rival.name;
            inspector.Inspect(rival.name);
        }

        game.Ui.popupPanel.SetInfor();
        game.Settle();
        foreach (TypeCrew crew in Enum.GetValues<TypeCrew>().Where(crew => crew != TypeCrew.None))
        {
            game.Ui.popupPanel.Display(crew);
            inspector.Inspect($"{crew}");
        }

        inspector.AssertNoFaults();
    }
}
