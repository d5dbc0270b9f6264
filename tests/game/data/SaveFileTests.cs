/*
 * Pins down the save file: its exact text, its round trip, the migration of an older shape, and
 * recovery when files are damaged, blocked or left half written. Most tests change the player or
 * the files, start or save again through the bench, and then check the loaded data, the log and
 * the disk. A save is written to a draft, the old file becomes the last good save, and the draft
 * then takes its place. A test that needs a last good save therefore saves twice.
 */
using System.Globalization;
using System.Text.Json;

namespace WinterYard.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly SaveBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_fresh_save_has_exactly_the_keys_order_and_values_of_the_format()
    {
        static string Repeat(string entry, int count) => string.Join(',', Enumerable.Repeat(entry, count));
        var worlds = bench.Worlds.Select((world, w) =>
        {
            // Status 1 is Using and 0 is Locked: in a fresh save each world has its first tool in
            // use and the others locked.
            var tools = world.tools.Select((tool, i) => $$"""{"typeTool":{{(int)tool.type}},"status":{{(i == 0 ? 1 : 0)}}}""");
            return $$"""
                {"snow":0,"maxSnowReached":0,"locked":{{(w == 0 ? "false" : "true")}},"enemyLosers":[{{Repeat("false", 10)}}],
                "indexRewardReceived":0,"indexRewardReached":0,"toolDatas":[{{string.Join(',', tools)}}],
                "LevelEarning":0,"LevelTapCooldown":0}
                """;
        });
        var missions = Enumerable.Range(0, 19).Select(i => $$"""{"typeMission":{{i}},"processValue":0,"ReceivedReward":false}""");
        // The login date is written with the machine's own UTC offset for that day, so it is
        // computed; a machine one hour ahead of UTC expects +01:00.
        string offset = new DateTime(2026, 3, 13, 0, 0, 0, DateTimeKind.Local).ToString("zzz");
        string expected = $$$"""
            {"AppVersion":"2.5.0","Seasion":1,"Snow":0,"Cash":0,"LevelEarning":0,"LevelTapCooldown":0,"LevelBuyCrew":0,
            "IndexWorldPlaying":0,"ShowRate":false,"PassTutorialBattle":false,"PassTutorialMergeCrew":false,
            "PassTutorialEquipCrew":false,"PassTutorialUpgrade":false,"PassTutorialMap":false,"PassTutorialBuyFirstItem":false,
            "UnlockTech":false,"typeMissionDoing":0,"typeTutorialShowing":0,"MaximumTypeCrewOwned":1,
            "SlotCrews":[{{{Repeat("""{"locked":false,"typeCrewWorking":-1}""", 4)}}}],
            "CrewBarracks":[0,0,{{{Repeat("-1", 13)}}}],
            "worldDetailsDatas":[{{{string.Join(',', worlds)}}}],"toolDatas":[],
            "MissionDataToSaves":[{{{string.Join(',', missions)}}}],
            "dailyLoginData":{"_lastTimeLogin":"2026-03-13T00:00:00.0000000{{{offset}}}","loginStreakCount":0},
            "techData":{"acorn":0,"sock":0,"snowflake":0,"feather":0,"shell":0,"techUpgradeStates":[0,0,{{{Repeat("-1", 6)}}}]},
            "settingData":{"muteMusic":false,"muteSfx":false,"muteHaptic":false}}
            """;

        bench.Save();

        // The line breaks in the expected text are only layout, as the file is written on one
        // line. Everything else counts, key order included.
        Assert.Equal(expected.ReplaceLineEndings(""), File.ReadAllText(bench.SavePath));
        Assert.Contains((LogLevel.Info, $"Save file not found in {bench.SavePath}"), bench.Lines);
        Assert.Contains((LogLevel.Info, $"File saved at {bench.SavePath}"), bench.Lines);
    }

    /// <summary>
    /// These cultures would change the file if formatting followed them: Finnish writes a decimal
    /// comma, Thai counts Buddhist years, so 2026 becomes 2569, and Persian has its own calendar.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("fa-IR")]
    [InlineData("th-TH")]
    [InlineData("fi-FI")]
    public void A_played_save_survives_a_round_trip_in_any_culture(string culture)
    {
        // Restored in the finally block, so a failed assertion does not leave the culture set for
        // later code.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            bench.PlayAWhile();
            var saved = bench.Save();
            SaveSystem.SaveBoosterData(new BoosterData(Clock.Now));

            bench.Start();

            // Starting on an existing save counts one more session, so Seasion goes from 1 to 2
            // while the rest of the text must match.
            saved["Seasion"] = 2;
            Assert.Equal(saved.ToJsonString(), bench.Save().ToJsonString());
            Assert.Equal((1234.56f, 0.1f, 12.5f), (bench.Player.Cash, bench.Worlds[0].snow, bench.Missions[0].processValue));
            Assert.Equal(new DateTime(2026, 3, 10), bench.Player.dailyLoginData.lastTimeLogin);
            Assert.Equal("""{"STimeUsedBooster":"2026-03-14 15:09:26"}""", File.ReadAllText(bench.BoosterPath));
            // The file keeps whole seconds only. The two times are equal because the bench's clock
            // stands on a whole second.
            Assert.Equal(Clock.Now, SaveSystem.LoadBoosterData()?.TimeUsedBooster);
            Assert.Empty(bench.KeptCopies);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_from_before_per_world_progress_migrates(bool besideALastGoodSave)
    {
        const string OldTools = """[{"typeTool":0,"status":2},{"typeTool":1,"status":1}]""";
        if (besideALastGoodSave)
        {
            // The second save turns the first into the last good one. It holds Cash 1234.56, so
            // finding 77 later shows that the old-format save was read and not this one.
            bench.PlayAWhile();
            bench.Save();
            bench.Save();
        }

        bench.StartOn($$"""
            {"Cash":77,"Snow":5,"LevelEarning":4,"LevelTapCooldown":2,"toolDatas":{{OldTools}},
             "worldDetailsDatas":[{"snow":300,"locked":false,"enemyLosers":[true]},{"locked":true}]}
            """);

        var saved = bench.Save();
        var first = bench.Player.worldDetailsDatas[0];
        // The log must hold these three lines in a row, starting at the first one; SkipWhile
        // passes over what was logged before.
        Assert.Equal(
            ["App version null", "Assign here", "9 9"],
            bench.Lines.Select(line => line.Text).SkipWhile(text => text != "App version null").Take(3));
        Assert.Equal(("2.5.0", 77f, 9), (bench.Player.AppVersion, bench.Player.Cash, bench.Player.worldDetailsDatas.Length));
        // The levels 4 and 2 come from the top of the old file, as its world entries have none.
        // The snow is the world's own 300, and the top-level 5 is not added to it.
        Assert.Equal((300f, 4, 2, true), (first.snow, first.LevelEarning, first.LevelTapCooldown, first.enemyLosers[0]));
        Assert.Equal(
            [ItemStatus.Unlock, ItemStatus.Using, ItemStatus.Locked],
            first.toolDatas.Take(3).Select(tool => tool.status));
        // Migration copies and does not move: the old top-level values are still in the file after
        // the next save.
        Assert.Equal((5, 4, OldTools), ((int)saved["Snow"]!, (int)saved["LevelEarning"]!, saved["toolDatas"]!.ToJsonString()));
        Assert.Empty(bench.StandardError);
    }

    [Fact]
    public void Lists_shorter_than_their_tables_are_padded_so_that_their_progress_is_saved()
    {
        var saved = bench.Save();
        var states = saved["techData"]!["techUpgradeStates"]!;
        foreach (var list in new[] { saved["worldDetailsDatas"]!, saved["MissionDataToSaves"]!, states })
        {
            // Cuts the list down to its first entry.
            list.AsArray().RemoveRange(1, list.AsArray().Count - 1);
        }

        bench.StartOn(saved.ToJsonString());
        // Padding takes a fresh player's value for each position and not one constant: the cut
        // list [0] gets 0 at index 1 and -1 from index 2 on.
        Assert.Equal([0, 0, -1, -1, -1, -1, -1, -1], bench.Player.techData.techUpgradeStates);
        // World 8 and mission 18 are the last of 9 and 19, so their progress survives only if the
        // padded entries are really tied to the tables.
        bench.Worlds[8].snow = 5f;
        bench.Missions[18].processValue = 1f;
        bench.Save();
        bench.Start();

        Assert.Equal((5f, true, 1f), (bench.Worlds[8].snow, bench.Worlds[8].locked, bench.Missions[18].processValue));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file_whole_and_no_draft()
    {
        using var disk = new FullDisk(SaveSystem.savepath);
        bench.Save();
        disk.Fill();
        bench.Player.Cash = 9f;

        // Save reads the file back even though its write failed, so this 0 comes from the old file
        // while the player in memory has 9.
        Assert.Equal(0, (int)bench.Save()["Cash"]!);
        Assert.StartsWith($"Could not write {bench.SavePath}: ", bench.Reports.First());
        Assert.Empty(Directory.GetFiles(SaveSystem.savepath, ".*.tmp"));
    }

    /// <summary>
    /// Pairs the draft, the save and the last good save with each of two obstacles.
    /// </summary>
    public static TheoryData<string, string> PlacesOfASave => new()
    {
        { ".userData.json.tmp", "a folder" },
        { "userData.json", "a folder" },
        { "userData.last-good.json", "a folder" },
        { ".userData.json.tmp", "an outsized file" },
        { "userData.json", "an outsized file" },
        { "userData.last-good.json", "an outsized file" },
    };

    [Theory]
    [MemberData(nameof(PlacesOfASave))]
    public void What_is_no_file_of_a_saves_size_in_the_place_of_one_or_of_its_draft_is_moved_aside_and_the_save_goes_on(
        string name, string thing)
    {
        bench.Save();
        bench.Save();
        string path = Path.Combine(SaveSystem.savepath, name);
        // No draft remains after a finished save, and File.Delete does nothing when the file is
        // missing, so one path serves all three names.
        File.Delete(path);
        if (thing == "a folder")
        {
            // The inner folder keeps the obstacle from being empty, and finding it later proves
            // that the contents were moved along.
            Directory.CreateDirectory(Path.Combine(path, "in the way"));
        }
        else
        {
            // One byte over the limit is the smallest size that must be refused.
            File.WriteAllBytes(path, new byte[StoredFile.LargestFile + 1]);
        }

        bench.Player.Cash = 9f;

        // No start lies between the obstacle and this save, so the save itself has to clear the
        // way.
        Assert.Equal(9, (int)bench.Save()["Cash"]!);
        string why = thing == "a folder" ? "is not a file" : $"is larger than {StoredFile.LargestFile} bytes";
        Assert.Equal([$"{path} {why}, so it was moved aside to {path}.damaged-1."], bench.Reports);
        Assert.True(thing == "a folder"
            ? Directory.Exists($"{path}.damaged-1/in the way")
            : new FileInfo($"{path}.damaged-1").Length == StoredFile.LargestFile + 1);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a link that leads nowhere")]
    public void Whatever_lies_in_the_save_folders_place_is_moved_aside_with_one_line_and_the_next_start_finds_the_save(
        string thing)
    {
        string folder = SaveSystem.savepath;
        string nowhere = Path.Combine(bench.Folder, "gone");
        Directory.Delete(folder, recursive: true);
        if (thing == "a file")
        {
            File.WriteAllText(folder, "notes");
        }
        else
        {
            // The link's target is never created, so the name is taken although nothing can be
            // opened through it.
            File.CreateSymbolicLink(folder, nowhere);
        }

        bench.Start();
        bench.Player.Cash = 9f;
        bench.Save();
        // Copied now, because the next Start clears the log that Reports reads from.
        string[] reports = [.. bench.Reports];
        bench.Start();

        Assert.Equal(9f, bench.Player.Cash);
        Assert.Equal([$"{folder} is not a folder, so it was moved aside to {folder}.damaged-1."], reports);
        var aside = new FileInfo($"{folder}.damaged-1");
        // LinkTarget is null for an ordinary file, whose text is then compared; for the link, its
        // target is compared, as there is no text to read.
        Assert.Equal(thing == "a file" ? "notes" : nowhere, aside.LinkTarget ?? File.ReadAllText(aside.FullName));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_killed_between_its_renames_is_finished_at_the_start_when_its_draft_is_whole(bool isWhole)
    {
        bench.PlayAWhile();
        bench.Save();
        // The two saves differ in cash: the last good one holds 1234.56 and the newer 4321, so the
        // loaded amount tells which was used.
        bench.Player.Cash = 4321f;
        bench.Save();
        string newer = File.ReadAllText(bench.SavePath);
        string draft = SafeFile.DraftOf(bench.SavePath);

        // The old file has become the last good save, and the draft has not yet taken its place.
        File.Move(bench.SavePath, draft);
        if (!isWhole)
        {
            File.WriteAllText(draft, newer[..(newer.Length / 2)]);
        }

        bench.Start();

        // Its cash lies before the cut.
        Assert.Equal(4321f, bench.Player.Cash);
        // A whole draft is put in place without a word to the user, while a cut one yields exactly
        // one message.
        string[] lines = isWhole ? [] :
        [
            $"{bench.SavePath} is missing, and the save that was to take its place, {draft}, could not be read whole, so what it "
            + $"holds before the damage is laid over the last good save {bench.LastGoodPath}. The old file is kept as "
            + $"{bench.SavePath}.damaged-1.",
        ];
        Assert.Equal(lines, bench.StandardError);
        Assert.Equal(!isWhole, File.Exists(draft));
        bench.Save();
        // A save makes the file it replaces the last good one. After a whole draft that file has
        // the text of newer; after a cut draft no whole file with that text was there to keep.
        Assert.Equal(isWhole, File.ReadAllText(bench.LastGoodPath) == newer);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ damaged")]
    public void An_unreadable_booster_file_counts_as_none(string text)
    {
        // Saving first ensures that the folder exists, without which WriteAllText would throw.
        bench.Save();
        File.WriteAllText(bench.BoosterPath, text);
        Assert.Null(SaveSystem.LoadBoosterData());
    }

    [Fact]
    public void The_login_streak_file_is_pretty_printed_and_its_faults_are_only_logged()
    {
        string folder = Path.Combine(bench.Folder, "new");
        var file = new FileHandler<LoginData>(folder, "LoginData");
        // A missing folder gives null and no error: the single error expected at the end belongs
        // to the damaged file.
        Assert.Null(file.Load());

        file.Save(new LoginData { loginStreak = 3 });
        Assert.Equal(
            ["{", "  \"lastLogin\": \"01/01/2024\",", "  \"loginStreak\": 3", "}"],
            File.ReadAllLines(Path.Combine(folder, "LoginData")));
        Assert.Equal(3, file.Load()?.loginStreak);

        File.WriteAllText(Path.Combine(folder, "LoginData"), "{");
        Assert.Null(file.Load());
        string error = Assert.Single(bench.Lines, line => line.Level == LogLevel.Error).Text;
        // The entry holds the message, the exception's full type name and, as the next check
        // shows, its stack trace.
        Assert.StartsWith($"Error in loading LoginData\n{typeof(JsonException).FullName}: ", error);
        Assert.Contains("   at ", error);
    }
}
