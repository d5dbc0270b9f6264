/*
 * Enters the village scene of a headless game and checks what choosing, upgrading, closing and
 * leaving do to buildings, labels and stored levels. Each test starts its own game from a save, so
 * one test's purchases cannot reach another. The order is fixed: EnterVillage comes before any
 * building is looked up, and Choose before UpgradeBuilding, which takes no argument and works on
 * the building chosen last. TechStates stores -1 for a locked building and counts open ones from
 * 0, so state 1 carries the label Lv2.
 */
namespace WinterYard.Tests;

public class VillageTests
{
    static readonly Save Rich = Saves.AllOpen with { TechItems = 500f };

    static string[] Texts(List<TechItemBoard> boards) => [.. boards.Select(board => board.txtAmount.Text)];

    [Fact]
    public void Items_found_by_digging_buy_an_upgrade_that_opens_a_building_and_survives_a_restart()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        // Digs until the first building can be paid for; the limit of 500 turns a blocked pointer
        // into a failure that names the covering node.
        for (int digs = 0; !game.Data.TechUpgradable(0); digs++)
        {
            Assert.True(digs < 500, $"Nothing turns up; the pointer finds {PointerEvents.NodeAt(Playtest.OpenSnow)}.");
            game.Dig();
            game.DeclineAutoClick();
        }

        float candy = game.Game.GetUserTechItem(TypeTechItem.CandyStick);
        Assert.Equal($"{candy}", game.Main.curTechItems[TypeTechItem.CandyStick].txtAmount.Text);
        game.EnterVillage();
        TechConstruct hall = game.Building(TechTrait.LeadByExample);
        Assert.True(game.Building(TechTrait.Athletics).thisUI.notiIcon.IsActiveInHierarchy);
        Assert.True(hall.thisUI.lockIcon.IsActiveInHierarchy);
        // Assert.Same compares references: the renderer must hold the building's own fadeList
        // while locked and its normalList once open, so an equal copy would fail.
        Assert.Same(hall.fadeList, hall.Node.Get<MeshRenderer>()!.Materials);

        game.Choose(TechTrait.Athletics);
        game.UpgradeBuilding();
        Assert.Equal($"{candy - 5}", game.TechScreen.techItems[(int)TypeTechItem.CandyStick].txtAmount.Text);
        Assert.Equal("Lv2", game.Building(TechTrait.Athletics).thisUI.txtLevel.Text);
        game.WelcomeNewBuilding();
        game.CloseBuilding();
        Assert.False(hall.thisUI.lockIcon.Active);
        Assert.Same(hall.normalList, hall.Node.Get<MeshRenderer>()!.Materials);

        game.Restart();
        Assert.Equal([1, 0, -1, 0, -1, -1, -1, -1], game.TechStates);
    }

    [Fact]
    public void The_camera_glides_to_each_building_and_shows_its_level_and_costs()
    {
        using var game = Playtest.Start(Rich.WithTechnologies(0, 0, 0, 0, 0, 0, 0, 0));
        game.EnterVillage();
        Vector3 overview = Camera.Main!.Node.Position;
        foreach (TechTrait trait in Enum.GetValues<TechTrait>().Skip(1))
        {
            game.Choose(trait);
            TechConstruct building = game.Building(trait);
            // Precision 2 rounds the distance to two decimals, so a camera 0.004 away passes and
            // one 0.006 away fails.
            Assert.Equal(0f, Vector3.Distance(building.camView.Node.Position, Camera.Main.Node.Position), 2);
            Assert.Equal(trait.ToString(), game.TechScreen.txtTitle.Text);
            Assert.True(building.thisUI.levelFrame.IsActiveInHierarchy);
            Assert.Equal(building.NextCost.Select(line => line.itemType), building.thisUI.items.Select(board => board.type));
            Assert.All(building.thisUI.items, board =>
                Assert.True(new Area(Vector2.Zero, Screen.Size).Contains(HeadlessRun.ScreenPoint(board.icon.Node))));

            game.CloseBuilding();
            Assert.False(building.thisUI.levelFrame.Active);
            Assert.Equal(0f, Vector3.Distance(overview, Camera.Main.Node.Position), 2);
        }
    }

    [Fact]
    public void A_locked_building_names_what_it_needs_and_closing_that_deselects()
    {
        using var game = Playtest.Start(Rich);
        game.EnterVillage();
        TechManager manager = Scenes.Find<TechManager>()!;
        game.Tap(game.Building(TechTrait.MetalDetector));
        game.Choose(TechTrait.SellBoost);
        // Index 1 is MetalDetector's place in TechStates: choosing a locked building leaves the
        // earlier selection standing until the locked panel is closed.
        Assert.Equal(1, manager.selectingConstructIndex);
        Assert.Equal(
            "You need to reach <color=\"red\">Athletics lv4</color> and <color=\"red\">DiggingTaps lv2</color> "
            + "to unlock this building",
            game.TechScreen.lockedPanelContent.Text);

        game.Click(game.TechScreen.btnCloseLockedPanel);
        Assert.Equal(TechManager.None, manager.selectingConstructIndex);
        Assert.False(game.TechScreen.lockedTechPanel.IsVisible() || game.TechScreen.upgradeFrame.IsVisible());
    }

    [Fact]
    public void The_last_level_takes_the_button_away_and_the_next_building_brings_it_back()
    {
        using var game = Playtest.Start(Rich.WithTechnologies(0, 2, 3, -1, -1, -1, -1, -1));
        game.EnterVillage();
        game.Choose(TechTrait.DeepExcavation);
        Assert.Contains("<color=\"red\">3</color>", game.TechScreen.description.Text);
        game.UpgradeBuilding();
        TechConstructUI label = game.Building(TechTrait.DeepExcavation).thisUI;
        // State 3 became 4, shown as Lv5; at the top there is no next cost, so the label has no
        // item boards left.
        Assert.Equal(("MAX LEVEL", "Lv5", 0), (game.TechScreen.description.Text, label.txtLevel.Text, label.items.Count));
        Assert.False(game.TechScreen.btnUpgrade.Node.Active);

        game.CloseBuilding();
        // UpgradeBuilding needs the button that the last level hid, so MetalDetector going from 2
        // to 3 proves that it came back.
        game.Choose(TechTrait.MetalDetector);
        game.UpgradeBuilding();
        Assert.Equal([0, 3, 4], game.TechStates[..3]);
    }

    [Fact]
    public void Spending_items_takes_the_notice_off_buildings_that_counted_on_them()
    {
        using var game = Playtest.Start(Saves.AllOpen with { TechItems = 6f });
        game.EnterVillage();
        Node notice = game.Building(TechTrait.Athletics).thisUI.notiIcon;
        Assert.True(notice.Active);
        game.Choose(TechTrait.MetalDetector);
        game.UpgradeBuilding();
        // From 6 of each, this upgrade took 4 and 6. Athletics asks 5 candy sticks for its first
        // upgrade, so it can no longer be paid and loses its notice.
        Assert.Equal(["2", "0", "6", "6", "6"], Texts(game.TechScreen.techItems));
        Assert.False(notice.Active);
    }

    [Fact]
    public void After_many_visits_only_this_one_hears_the_close_buttons()
    {
        using var game = Playtest.Start(Rich);
        for (int visit = 0; visit < 4; visit++)
        {
            game.EnterVillage();
            game.Choose(TechTrait.Athletics);
            game.LeaveVillage();
        }

        game.EnterVillage();
        // If handlers and boards from earlier visits stayed, this fifth visit would find five
        // handlers on each button and 25 boards instead of 5.
        Assert.Equal(1, game.TechScreen.btnCloseFrame.Clicked.AddedCount);
        Assert.Equal(1, game.TechScreen.btnCloseLockedPanel.Clicked.AddedCount);
        Assert.Equal(5, game.TechScreen.techItemBoardContainerContent.Children.Count);
    }

    [Fact]
    public void A_building_touched_on_the_way_out_opens_nothing()
    {
        using var game = Playtest.Start(Rich);
        game.EnterVillage();
        // The point is taken before BACK is tapped, while the camera still shows the building
        // there; the second tap then lands with the exit already under way.
        Vector2 locked = HeadlessRun.ScreenPoint(game.Building(TechTrait.SellBoost).Node);
        game.Tap(Playtest.ButtonOf(game.TechScreen, "BACK button"));
        game.TapAt(locked);
        game.WaitForScene(Constants.MainScene);
        Assert.False(game.Ui.IsPopupOpen);
    }
}
