/*
 * Drags crews between barracks cells and work slots in a headless game and checks that none is
 * lost, doubled or shown wrongly. Most tests open the panel from a short text layout, carry a crew
 * with the pointer, and read the layout back from the saved data. AssertShowsWhatIsSaved then
 * holds the screen and the castle against that data. A carry leaves the pointer down until a
 * release, and this gap is where the interruption tests step in. The remaining tests cover prices,
 * new levels, reach and clean-up.
 */
using System.Text.Json.Nodes;
using static Helper.TypeCrew;

namespace WinterYard.Tests;

public sealed class CrewPanelTests
{
    /// <summary>
    /// A point low on the screen, outside the cells and the work slots, so a drop here has no
    /// target.
    /// </summary>
    static Vector2 Nowhere => Screen.Size * new Vector2(0.5f, 0.86f);

    // A layout is the first cells, a bar and the work slots: a hex digit is a level, '.' is empty and '#' is locked.
    // A place is c (cell) or w (work slot) with its index, or anything else for open ground.
    [Theory]
    [InlineData("1..|....", "c0", "w2", "...|..1.")]
    [InlineData("1..|1...", "c0", "w0", "...|2...")]
    [InlineData("1..|...4", "c0", "w3", "4..|...1")]
    [InlineData("F..|.F..", "c0", "w1", "F..|.F..")]
    [InlineData("1..|.#..", "c0", "w1", "1..|.#..")]
    [InlineData("1..|....", "c0", "c2", "..1|....")]
    [InlineData("13.|....", "c0", "c1", "31.|....")]
    [InlineData("EE.|....", "c0", "c1", ".F.|....")]
    [InlineData("FF.|....", "c0", "c1", "FF.|....")]
    [InlineData("11.|....", "c0", "c0", "11.|....")]
    [InlineData("1..|....", "c0", "--", "1..|....")]
    [InlineData("...|2...", "w0", "w3", "...|...2")]
    [InlineData("...|22..", "w0", "w1", "...|.3..")]
    [InlineData("...|.26.", "w1", "w2", "...|.62.")]
    [InlineData("...|..FF", "w2", "w3", "...|..FF")]
    [InlineData("...|..2#", "w2", "w3", "...|..2#")]
    [InlineData("...|...2", "w3", "w3", "...|...2")]
    [InlineData("...|.2..", "w1", "c1", ".2.|....")]
    [InlineData("5..|.2..", "w1", "c0", "2..|.5..")]
    [InlineData("2..|.2..", "w1", "c0", "3..|....")]
    [InlineData("F..|F...", "w0", "c0", "F..|F...")]
    [InlineData("...|2...", "w0", "--", "...|2...")]
    public void A_dropped_crew_moves_merges_swaps_or_goes_back(string before, string from, string to, string after)
    {
        using Playtest game = Open(before);
        Vector2 target = Place(game, to);

        // By way of open ground, so that a crew dropped where it came from has really been carried.
        game.Carry(Place(game, from), Nowhere);
        game.MoveTo(target);
        game.Release();
        game.Settle();

        // Equal levels merge into the next one on the target, so E on E gives F, while different
        // levels swap. F is the top level: two of them neither merge nor move. A locked slot, open
        // ground or the starting place sends the crew back.
        Assert.Equal(after, Layout(game));
        AssertShowsWhatIsSaved(game);
    }

    [Fact]
    public void A_press_that_hardly_moves_leaves_a_crew_at_work()
    {
        using Playtest game = Open("...|.2..");
        Crew? worker = game.Player.slotCrews[1].Crew;

        // Two pixels each way is enough to hold the crew but not to lift it out of its slot, so
        // the saved layout must still show it at work.
        game.Carry(game.WorkSlot(1), game.WorkSlot(1) + new Vector2(2f));

        Assert.True(game.Ui.crewPanel.IsHoldingCrew);
        Assert.Equal("...|.2..", Layout(game));
        game.Release();
        // Compares the object itself, because a crew removed and built again would have the same
        // level.
        Assert.Same(worker, game.Player.slotCrews[1].Crew);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("save")]
    [InlineData("cancel")]
    [InlineData("offline")]
    [InlineData("popup")]
    [InlineData("close")]
    [InlineData("quit")]
    public void An_interrupted_drag_puts_the_crew_back(string interruption)
    {
        using Playtest game = Open("1..|.2..");
        // Stops with the pointer still down over cell 2. The carried crew has left the saved
        // layout by then, so an interruption has to restore it.
        game.Carry(game.WorkSlot(1), game.Cell(2));
        Assert.Equal("1..|....", Layout(game));

        Interrupt(game, interruption);

        Assert.Equal("1..|.2..", Layout(game));
        // The late release is over an empty cell and must not drop there a crew that has already
        // gone home.
        game.Release();
        Assert.Equal("1..|.2..", Layout(game));
        Assert.Equal(Shovelman, game.Player.slotCrews[1].Crew?.typeCrew);
    }

    [Fact]
    public void The_file_written_on_losing_focus_holds_the_carried_crew()
    {
        using Playtest game = Open("...|.2..");
        game.Carry(game.WorkSlot(1), game.Cell(2));

        // The game stays in the background while the file is read, so the crew must be in it by
        // the time focus is lost, not after the return.
        game.SetBackground(true);

        string file = Directory.GetFiles(game.DataFolder, SaveSystem.UserDataFileName, SearchOption.AllDirectories).Single();
        // The layout's 2 in the second slot is stored as the enum's number, at index 1 of
        // SlotCrews.
        Assert.Equal(2, (int?)JsonNode.Parse(File.ReadAllText(file))!["SlotCrews"]![1]!["typeCrewWorking"]);
    }

    /// <summary>
    /// A long random session that checks one invariant after every turn: drags, merges and
    /// interruptions leave Worth as it was, and a purchase or a gift adds exactly its own value.
    /// </summary>
    [Fact]
    public void The_worth_of_the_crews_changes_only_by_what_is_bought_or_given()
    {
        string[] interruptions = ["focus", "save", "cancel", "popup", "close"];
        Save rich = Saves.AllOpen with { Cash = 1e30f, Barracks = [Handyman, Handyman, GreatCrane, GreatCrane] };
        using var game = Playtest.Start(rich);
        game.OpenCrews();
        // The fixed seed repeats the same 500 turns on each run, so a failure can be reproduced.
        var random = new Random(7);
        int worth = Worth(game);

        for (int turn = 0; turn < 500; turn++)
        {
            // Read before the switch, because the purchase itself may take the last free cell.
            bool hasRoom = game.Data.CrewBarracks.Contains(None);
            // Three of the twelve numbers buy, give or interrupt; the other nine are plain drags.
            switch (random.Next(12))
            {
                case 0:
                    game.Tap(game.Ui.crewPanel.btnBuyCrew);
                    // A hired crew is of level 0 and so adds 1 << 0, or 1. Without a free cell the
                    // tap must add nothing.
                    worth += hasRoom ? 1 : 0;
                    break;
                case 1:
                    game.Carry(AnyPlace(), AnyPlace());
                    // The gift arrives while a carry may be under way, so the release meets
                    // barracks that have changed since the crew was lifted. Its level is 1, hence
                    // 2 when it was accepted.
                    worth += game.Game.AddCrew(GreatHandyman) ? 2 : 0;
                    game.Release();
                    break;
                case 2:
                    game.Carry(AnyPlace(), AnyPlace());
                    Interrupt(game, interruptions[random.Next(interruptions.Length)]);
                    game.Release();
                    break;
                default:
                    game.Drag(AnyPlace(), AnyPlace(), frames: 2);
                    break;
            }

            // Needed before the checks, since a turn can leave a popup, an ad or another screen in
            // front, and the next turn drags on the panel.
            ReturnToThePanel(game);
            Assert.Equal(worth, Worth(game));
            AssertShowsWhatIsSaved(game);
        }

        // Only merges make these levels, so the drags did take hold.
        Assert.Contains(game.Data.CrewBarracks, level => level is > GreatHandyman and < GreatCrane);
        // The same worth after a restart shows that the saved file, too, holds the crews.
        game.Restart();
        Assert.Equal(worth, Worth(game));

        // Rolls 0 to 14 are the fifteen cells, 15 to 18 the four work slots and 19 open ground, so
        // 17 means slot 2.
        Vector2 AnyPlace() => random.Next(20) switch
        {
            < 15 and var cell => game.Cell(cell),
            < 19 and var slot => game.WorkSlot(slot - 15),
            _ => Nowhere,
        };
    }

    [Fact]
    public void Hiring_gets_dearer_and_stops_when_cash_or_cells_run_out()
    {
        // Thirteen crews leave two free cells, so the third click fails for want of room although
        // 1150 in cash is left.
        using var game = Playtest.Start(Saves.AllOpen with { Cash = 2400f, Barracks = [.. Enumerable.Repeat(Cartman, 13)] });
        game.OpenCrews();
        UIPanelCrew panel = game.Ui.crewPanel;

        for (int i = 0; i < 3; i++)
        {
            game.Click(panel.btnBuyCrew);
        }

        Assert.Equal([Handyman, Handyman], game.Data.CrewBarracks[13..]);
        Assert.Equal(2400f - 500f - 750f, game.Data.Cash);

        // Sending a new crew to work frees cell 14 for one more purchase.
        game.Drag(game.Cell(14), game.WorkSlot(0));
        Assert.Equal("Current Power 4/s", panel.txtSnowPerSecond.Text);
        game.Click(panel.btnBuyCrew);
        // The third crew costs 1125, half as much again as 750, and 1150 less 1125 leaves 25.
        Assert.Equal((Handyman, 25f), (game.Data.CrewBarracks[14], game.Data.Cash));
        Assert.False(panel.btnBuyCrew.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_level_is_presented_and_its_ad_gives_another_even_after_the_panel_has_closed(bool closesFirst)
    {
        using var game = Playtest.Start(Saves.AllOpen with { Barracks = [Handyman, Handyman, GreatHandyman] });
        game.OpenCrews();
        // The first merge gives a GreatHandyman, a level already owned, so no popup comes. The
        // second starts from cell 1, where that merge landed, and makes the first Shovelman.
        game.Drag(game.Cell(0), game.Cell(1));
        Assert.False(game.Ui.popupPanel.IsVisible());
        game.Drag(game.Cell(1), game.Cell(2));
        game.Settle();

        // The popup lies over the barracks, which must not be touched through it.
        game.Drag(game.Cell(2), game.Cell(14));
        Assert.Equal(Shovelman, game.Data.CrewBarracks[2]);

        game.Click(game.Ui.popupPanel.btnX2Claim);
        if (closesFirst)
        {
            // With the panel gone before the ad ends, the reward has to reach the barracks without
            // it.
            game.Ui.crewPanel.Close();
        }

        game.WatchAd();
        Assert.Equal([Shovelman, Shovelman], game.Data.CrewBarracks.Where(level => level != None));
        Assert.Equal((Shovelman, 1), (game.Data.MaximumTypeCrewOwned, game.Data.LevelBuyCrew));
    }

    [Theory]
    [InlineData(0, 0f, 45f)]
    [InlineData(6, 1f, 45f)]
    [InlineData(8, 0.5f, 75f)]
    public void Every_work_slot_is_in_reach_at_any_castle_height_turn_and_zoom(int world, float progress, float fieldOfView)
    {
        // Scaling progress by 0.95 keeps a castle at 1 just short of finished, so that no
        // completion screen gets in the way.
        using var game = Playtest.Start(Saves.AllOpen with
        {
            World = world,
            Progress = progress * 0.95f,
            Slots = [GreatCrane, Handyman, GreatTruck, GreatHandyman],
        });
        // A sideways drag over open snow, a third of the screen wide, turns the view before the
        // panel opens.
        game.Drag(Playtest.OpenSnow, Playtest.OpenSnow + new Vector2(Screen.Width / 3f, 0f));
        game.Settle();
        Camera.Main!.FieldOfView = fieldOfView;
        game.OpenCrews();

        for (int slot = 0; slot < UserData.WorkSlots; slot++)
        {
            Assert.InRange(game.WorkSlot(slot).X / Screen.Width, 0.08f, 0.92f);
            // Slot n goes to cell n + 5, so the order found in cells 5 to 8 proves that each drag
            // took hold of the right crew.
            game.Drag(game.WorkSlot(slot), game.Cell(slot + 5));
        }

        Assert.Equal([GreatCrane, Handyman, GreatTruck, GreatHandyman], game.Data.CrewBarracks[5..9]);
        game.CloseCrews();
        Assert.Equal(fieldOfView, Camera.Main.FieldOfView, 0.01f);
    }

    [Fact]
    public void The_castle_drawn_behind_the_panel_unlocks_nothing()
    {
        using var game = Playtest.Start(Saves.PastTutorial with { KnowsBattles = true });
        // Twice the castle's snow is more than enough to complete it, so the panel draws it at
        // full height. That height must not count as progress: after closing, the castle is back
        // at its minimum and the next world is still locked.
        game.Player.SnowMergeCrew = game.Game.PlayingWorldInfor.maxSnow * 2f;

        game.OpenCrews();
        Assert.Equal(game.Game.PlayingWorldInfor.maxHeight, game.Player.castle.currentHeight);
        game.CloseCrews();

        Assert.False(game.Data.UnlockTech || game.Data.PassTutorialMap || game.Ui.IsPopupOpen);
        Assert.True(game.Game.objectData.newWorldDatas[1].locked);
        Assert.Equal(0, game.Game.PlayingWorldInfor.indexRewardReached);
        Assert.Equal(Constants.minHeight, game.Player.castle.currentHeight);
    }

    [Fact]
    public void Going_back_from_the_line_up_returns_to_the_panel()
    {
        using Playtest game = Open("1..|.2..");

        game.Click(game.Ui.crewPanel.btnBattle);
        game.Click(game.Ui.battlePanel, "BACK button");
        // A drag that succeeds proves more than a visible panel: the pointer reaches the slots and
        // cells again.
        game.Drag(game.WorkSlot(1), game.Cell(1));

        Assert.Equal("12.|....", Layout(game));
        AssertShowsWhatIsSaved(game);
    }

    [Fact]
    public void Opening_the_panel_again_and_again_leaves_nothing_behind()
    {
        using Playtest game = Open("123|45..");
        // The drag swaps levels 4 and 1 back and forth between slot and cell, so each visit
        // handles crews without changing how many there are. The count spans all scenes and
        // includes the slot models.
        int Visit()
        {
            game.Carry(game.WorkSlot(0), game.Cell(0));
            game.Release();
            game.CloseCrews();
            game.OpenCrews();
            return Scenes.FindAll<Component>().Count(part => part is UICrew or Crew or ModelSlotCrew);
        }

        int[] counts = [.. Enumerable.Range(0, 20).Select(_ => Visit())];

        // Compared from the fourth visit, which allows the first ones to create objects that later
        // ones reuse.
        Assert.Equal(counts[3], counts[^1]);
    }

    /// <summary>
    /// Starts a game from a layout such as "1..|.2..": the half before the bar fills the first
    /// cells, the other half the work slots. The highest owned level is set to GreatCrane so that
    /// merges do not count as new and bring up a popup over the panel.
    /// </summary>
    static Playtest Open(string layout)
    {
        string[] halves = layout.Split('|');
        var game = Playtest.Start(Saves.AllOpen with
        {
            Barracks = [.. halves[0].Select(Level)],
            Edit = user =>
            {
                user.SlotCrews = [.. halves[1].Select(sign => new SlotCrewDetails(sign == '#', Level(sign)))];
                user.MaximumTypeCrewOwned = GreatCrane;
            },
        });
        game.OpenCrews();
        return game;

        // A hex digit is the enum's number, so F is 15. Both '.' and '#' give None, which leaves a
        // locked slot empty.
        static TypeCrew Level(char sign) => char.IsAsciiHexDigit(sign) ? (TypeCrew)Convert.ToInt32($"{sign}", 16) : None;
    }

    /// <summary>
    /// The reverse of Open, taken from saved data. It prints the first three cells, so a crew that
    /// strays into a later one simply goes missing from the text.
    /// </summary>
    static string Layout(Playtest game)
    {
        IEnumerable<string> slots = game.Data.SlotCrewDetails.Select(slot => slot.locked ? "#" : Sign(slot.typeCrewWorking));
        return $"{string.Concat(game.Data.CrewBarracks[..3].Select(Sign))}|{string.Concat(slots)}";

        static string Sign(TypeCrew level) => level == None ? "." : $"{(int)level:X}";
    }

    /// <summary>
    /// The index is a single digit, so "w2" gives slot 2, and "--" falls through to open ground.
    /// </summary>
    static Vector2 Place(Playtest game, string name) => name[0] switch
    {
        'c' => game.Cell(name[1] - '0'),
        'w' => game.WorkSlot(name[1] - '0'),
        _ => Nowhere,
    };

    /// <summary>
    /// Counts a crew of level n as 2 to the power n. Two equal crews merge into one of the next
    /// level, so the sum survives it: 4 + 4 becomes 8. Moves and swaps keep it as well.
    /// </summary>
    static int Worth(Playtest game) => game.Data.SlotCrewDetails.Select(slot => slot.typeCrewWorking)
        .Concat(game.Data.CrewBarracks).Where(level => level != None).Sum(level => 1 << (int)level);

    static void Interrupt(Playtest game, string how)
    {
        switch (how)
        {
            case "focus":
                game.SetBackground(true);
                game.SetBackground(false);
                break;
            case "save":
                game.Game.SaveData();
                break;
            case "cancel":
                Input.Feed(0, TouchPhase.Canceled, Input.PointerPosition);
                break;
            case "offline":
                game.IsOnline = false;
                // Waits until the game has noticed the lost connection and paused. The connection
                // is not restored here.
                game.WaitUntil(() => game.Game.gameMode == GameMode.Pausing);
                break;
            case "popup":
                game.Ui.uiAutoClickOffer.SetInfor();
                break;
            case "close":
                game.Ui.crewPanel.Close();
                break;
            case "quit":
                game.Restart();
                break;
        }

        // Lets the interruption work through two frames before the caller looks at the result.
        game.Step(2);
    }

    static void ReturnToThePanel(Playtest game)
    {
        game.Step(2);
        // The ad goes first, then the popup, and the mode is checked last, since it shows whether
        // the panel has to be opened again.
        game.WatchAnyAd();
        if (game.Ui.IsPopupOpen)
        {
            game.Settle();
            game.Ui.HidePopups();
            game.Settle();
        }

        if (game.Game.gameMode != GameMode.MergeCrew)
        {
            game.OpenCrews();
        }
    }

    static void AssertShowsWhatIsSaved(Playtest game)
    {
        UIPanelCrew panel = game.Ui.crewPanel;
        Assert.Equal(
            game.Data.CrewBarracks, panel.uISlotCrews.Select(cell => cell.Node.GetInChildren<UICrew>()?.typeCrew ?? None));
        // Counting over the whole panel finds a crew left outside the cells, such as one still
        // hanging from the pointer.
        Assert.Equal(game.Data.CrewBarracks.Count(level => level != None), panel.Node.GetAllInChildren<UICrew>().Count);
        // SingleOrDefault throws when a slot holds two crew models, so a duplicate fails here even
        // if its level is right.
        Assert.Equal(
            game.Data.SlotCrewDetails.Select(slot => slot.typeCrewWorking),
            game.Player.slotCrews.Select(slot => slot.Node.GetAllInChildren<Crew>().SingleOrDefault()?.typeCrew ?? None));
    }
}
