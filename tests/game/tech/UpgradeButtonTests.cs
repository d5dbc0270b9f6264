/*
 * Tests the button that upgrades a building in the village, where a press starts a timed sequence:
 * items fly to their boards, and the upgrade and its payment follow later. The constructor opens
 * the metal detector's window for each test, and Dispose ends the game. Tests press, hold or
 * interrupt the button, let frames pass, and then compare States and Acorns with what one upgrade,
 * or none, would leave. Timing matters throughout, so changing the sequence's durations means
 * changing the waits here.
 */
namespace WinterYard.Tests;

public sealed class UpgradeButtonTests : IDisposable
{
    const float Owned = 30f;
    /// <summary>
    /// Seconds around the expected moment in which the state isn't checked, since frames don't fall
    /// exactly on it.
    /// </summary>
    const float Slack = 0.06f;

    // The detector's first level costs 6 acorns and 4 candy sticks, and its second more than is owned.
    readonly Playtest game =
        Playtest.Start((Saves.AllOpen with { TechItems = Owned }).WithTechnologies(1, 0, -1, 0, -1, -1, -1, -1));

    public UpgradeButtonTests()
    {
        game.EnterVillage();
        game.Choose(TechTrait.MetalDetector);
    }

    /// <summary>
    /// These are looked up at each use, so they still give the current objects after the village
    /// has been left and entered again.
    /// </summary>
    TechUpgradeButton Button => game.TechScreen.btnUpgrade;
    List<TechItemBoard> Boards => game.Building(TechTrait.MetalDetector).thisUI.items;
    List<int> States => game.TechStates;
    float Acorns => game.Game.GetUserTechItem(TypeTechItem.Acorn);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_items_fly_under_the_window_that_describes_the_building()
    {
        game.Press(HeadlessRun.ScreenPoint(Button.Node));
        game.Wait(0.5f);
        // Both the items and the window's order are collected while the button is held, before the
        // release can end the flight.
        TravelEffect[] flying = [.. Scenes.FindAll<TravelEffect>().Where(item => item.Node.IsActiveInHierarchy)];
        int window = game.TechScreen.txtTitle.Node.GetInParents<Canvas>()!.SortingOrder;
        game.Release();

        Assert.NotEmpty(flying);
        Assert.All(flying, item => Assert.True(item.Node.GetInParents<Canvas>()!.SortingOrder < window));
    }

    [Theory]
    [InlineData(0.05f, 0.9f)]
    [InlineData(0.6f, 1.45f)]
    [InlineData(1.3f, 1.85f)]
    [InlineData(5f, 1.85f)]
    public void One_press_is_one_upgrade(float heldFor, float upgradesAt)
    {
        // The extra items make a second upgrade affordable, so it is the button and not a shortage
        // that keeps it to one.
        Array.ForEach(Enum.GetValues<TypeTechItem>(), item => game.Game.AddTechItem(item, 500f));
        game.Press(HeadlessRun.ScreenPoint(Button.Node));
        bool isHeld = true;
        // Seven seconds outlast the longest hold, so a repeat during or after it would be seen.
        // Each pass either releases or steps, as time advances by one frame per pass.
        for (float time = 0f; time < 7f; time += HeadlessRun.FrameSeconds)
        {
            if (MathF.Abs(time - upgradesAt) > Slack)
            {
                Assert.Equal(time < upgradesAt ? 0 : 1, States[1]);
            }

            if (isHeld && time >= heldFor)
            {
                isHeld = false;
                game.Release();
            }
            else
            {
                game.Step();
            }
        }

        Assert.Equal(Owned + 500f - 6f, Acorns);
        Assert.All(Boards, board => Assert.Equal(game.Game.GetUserTechItem(board.type), board.left));
    }

    [Fact]
    public void A_second_press_during_the_wait_is_ignored_and_one_without_items_only_shakes_a_board()
    {
        game.Tap(Button);
        game.Wait(0.5f);
        game.Tap(Button);
        game.Wait(0.4f);
        Assert.Equal(1, States[1]);
        // The first board's item isn't part of the first level's cost, so all 30 are left, fewer
        // than the 33 now needed. The second held 30 and paid 4, and its 26 cover the 22 needed.
        Assert.Equal($"<color=#{Boards[0].red.ToHex()}>30</color>/33", Boards[0].txtAmount.Text);
        Assert.Equal($"<color=#{Boards[1].green.ToHex()}>26</color>/22", Boards[1].txtAmount.Text);

        game.Tap(Button);
        // The board that is short gets tilted, and the one with enough stays straight.
        Assert.NotEqual(Vector3.Zero, Boards[0].Node.LocalEuler);
        Assert.Equal(Vector3.Zero, Boards[1].Node.LocalEuler);
        game.Wait(3f);
        Assert.Equal((1, Owned - 6f), (States[1], Acorns));
    }

    [Fact]
    public void Holding_sends_items_to_their_boards()
    {
        game.Press(HeadlessRun.ScreenPoint(Button.Node));
        game.Wait(0.95f);
        // Positions are taken while the button is still held, and each board needs at least one
        // effect within two pixels of its icon.
        Vector2[] puffs = [.. Button.Node.GetAllInChildren<UIEffect>().Select(puff => HeadlessRun.ScreenPoint(puff.Node))];
        Assert.All(Boards, board =>
            Assert.Contains(puffs, puff => Vector2.Distance(puff, HeadlessRun.ScreenPoint(board.icon.Node)) < 2f));
    }

    [Theory]
    [InlineData("another building")]
    [InlineData("a locked building")]
    [InlineData("close")]
    [InlineData("leave")]
    public void An_interrupted_press_spends_nothing_and_the_button_works_again(string interruption)
    {
        // Pressed while the camera is on its way, when the other buildings can still be reached.
        game.CloseBuilding();
        game.Tap(game.Building(TechTrait.MetalDetector));
        game.WaitUntil(() => HeadlessRun.CanReach(Button.Node));
        game.Tap(Button);
        // Confirms that the press has begun, or there would be nothing to interrupt.
        Assert.True(Button.processing);
        if (interruption == "another building")
        {
            game.Tap(game.Building(TechTrait.LeadByExample));
            game.Wait(2f);
            game.CloseBuilding();
        }
        else if (interruption == "a locked building")
        {
            game.Tap(game.Building(TechTrait.DeepExcavation));
            game.Wait(2f);
            game.Click(game.TechScreen.btnCloseLockedPanel);
        }
        else
        {
            game.Tap(game.TechScreen.btnCloseFrame);
            if (interruption == "leave")
            {
                game.LeaveVillage();
                game.EnterVillage();
            }
        }

        // A tap left alone would have upgraded after about 0.9 seconds, so two are enough to catch
        // one that wasn't cancelled. States[3] is checked as well, in case the press was carried
        // over to another building.
        game.Wait(2f);
        Assert.Equal((0, 0, Owned), (States[3], States[1], Acorns));

        // A normal upgrade afterwards shows that the button isn't stuck: one level is gained and 6
        // acorns are paid, leaving 24.
        game.Choose(TechTrait.MetalDetector);
        game.UpgradeBuilding();
        Assert.Equal((0, 1, Owned - 6f), (States[3], States[1], Acorns));
    }
}
