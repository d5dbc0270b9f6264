/*
 * Drives the game through its screens and hands each state to a LayoutInspector, which is asked
 * for its verdict at the end, so that one run lists the faults of many states. One test replays
 * the album's areas, another fills the screens with the names and amounts of the tables, and a
 * third compares the rectangles of one card directly. xUnit makes a new instance for each case, so
 * faults do not carry over.
 */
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

    /// <summary>
    /// An area added to the album is tested without a change here, unless ModelAreas names it.
    /// </summary>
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
        // The wait brings this button on show before the first inspection, so that it is measured
        // too.
        game.WaitUntil(() => game.Main.btnSellX2.Node.Active);
        game.Main.uiTool2Unlocks[0].DisplayButtonUnlock(EnoughCash: false);
        GameEvents.OnChangeSnowMethod(WidestAmount);
        foreach (NewWorldDetailData world in tables.ObjectData.newWorldDatas)
        {
            game.Main.DisplayCastleName(world.name);
            foreach (Tool tool in world.tools)
            {
                game.Main.DisplayUsingTool(tool);
                // The cards all take the same tool, so one inspection tries its name in each
                // card's place.
                Array.ForEach(game.Main.uiTool2Unlocks, card => card.ShowToolInfor(tool, card.uiTool.HideEarning));
                inspector.Inspect(tool.name);
            }
        }

        foreach (Mission mission in tables.MissionData.Missions)
        {
            // Progress equal to the target gives the number its full count of digits.
            mission.processValue = mission.targetValue;
            game.Ui.uiMission.uiMissionDescriptions.Display(mission);
            inspector.Inspect(mission.description);
        }

        game.Click(game.Ui.uiMission.btnUpgrade);
        inspector.Inspect("the last upgrade");
        // Left open, this panel would still be on show while the line-ups are inspected.
        game.Click(game.Ui.upgragePanel, "close button");

        game.OpenLineUps();
        foreach (NewBattleData rival in tables.ObjectData.newWorldDatas.SelectMany(world => world.battleDatas))
        {
            // The name alone is replaced, so one open panel serves for all rivals without a battle
            // for each.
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

    [Fact]
    public void The_offer_of_a_tool_for_an_ad_lies_inside_its_card_and_clear_of_the_price()
    {
        // Without cash the tool cannot be bought, which is when its card offers it for an ad.
        using var game = Playtest.Start(Saves.Thriving with { Cash = 0f });
        UITool2Unlock card = game.Main.uiTool2Unlocks[0];
        Button offer = card.btnAdsToUnlock!;
        // Checked first, so that the rectangles below belong to a button the player can press.
        Assert.True(HeadlessRun.CanReach(offer.Node));

        (Area face, Area whole) = (Bounds(offer.Face().Node), Bounds(card.backgroundTool.Node));
        Area price = Bounds(card.uiTool.txtPrice!.Node);
        Assert.True(whole.Contains(face.Min) && whole.Contains(face.Max), $"The face {face} sticks out of the card {whole}.");
        Assert.True(price.Max.X <= face.Min.X, $"The price {price} runs under the face {face}.");

        // World units will do here, since the rectangles are compared with each other and not with
        // the screen.
        static Area Bounds(Node node) =>
            new(node.ToWorld(new Vector3(node.Rect.Area.Min, 0f)).XY, node.ToWorld(new Vector3(node.Rect.Area.Max, 0f)).XY);
    }
}
