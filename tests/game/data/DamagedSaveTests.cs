/*
 * Damages a save in many ways, starts the game on it, and checks what survives. A bench plays,
 * saves and restarts the game, and exposes the log, standard error and the copies kept of damaged
 * files. Damage is done either to one JSON value, through With, or to the raw bytes, through
 * Damage. Most checks then save again and compare that text with the sound save. A last good save
 * exists only after a second save, so the tests that need one save twice.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace WinterYard.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Passed to With as the raw text, this removes the key or list entry instead of replacing its
    /// value.
    /// </summary>
    const string Missing = "missing";
    const string EmptySlot = """{"locked":false,"typeCrewWorking":-1}""";
    const string FreshBarracks = "[0,0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1]";
    const string FreshSettings = """{"muteMusic":false,"muteSfx":false,"muteHaptic":false}""";
    /// <summary>
    /// Ends the name of a damage whose test also deletes the last good save. Damage strips it
    /// before it reads the name.
    /// </summary>
    const string NoLastGood = " beside no last good save";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees the files or the
    /// player of another.
    /// </summary>
    readonly SaveBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Each row gives a path into the save, the raw text put there, and the text expected there in
    /// the next save. A null expectation means that the sound value itself comes back. A bad entry
    /// in a list is repaired alone, as in CrewBarracks/1, but a CrewBarracks list of the wrong
    /// length is replaced whole.
    /// </summary>
    [Theory]
    [InlineData("AppVersion", "null", null)]
    [InlineData("Cash", "-5", "0")]
    [InlineData("Cash", "1e999", "0")]
    [InlineData("Cash", "NaN", "0")]
    [InlineData("Cash", "\"Infinity\"", "0")]
    [InlineData("Cash", "\"lots\"", "0")]
    [InlineData("LevelBuyCrew", "-1", "0")]
    [InlineData("IndexWorldPlaying", "9", "0")]
    [InlineData("IndexWorldPlaying", "99999999999", "0")]
    [InlineData("IndexWorldPlaying", "2", "1")]
    [InlineData("typeMissionDoing", "20", "1")]
    [InlineData("typeMissionDoing", "0", "1")]
    [InlineData("typeTutorialShowing", "6", "0")]
    [InlineData("MaximumTypeCrewOwned", "16", "4")]
    [InlineData("SlotCrews", "null", $"[{EmptySlot},{EmptySlot},{EmptySlot},{EmptySlot}]")]
    [InlineData("SlotCrews/0", "null", EmptySlot)]
    [InlineData("SlotCrews/3", Missing, EmptySlot)]
    [InlineData("SlotCrews/1/typeCrewWorking", "-2", "-1")]
    [InlineData("CrewBarracks", "[0,0]", FreshBarracks)]
    [InlineData("CrewBarracks", "[0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,0]", FreshBarracks)]
    [InlineData("CrewBarracks/1", "16", "-1")]
    [InlineData("toolDatas", "null", "[]")]
    [InlineData("worldDetailsDatas/0/locked", "true", "false")]
    [InlineData("worldDetailsDatas/0/snow", "-1", "0")]
    [InlineData("worldDetailsDatas/0/indexRewardReached", "6", "5")]
    [InlineData("worldDetailsDatas/0/LevelEarning", "-1", "0")]
    [InlineData("worldDetailsDatas/1/LevelTapCooldown", "500", "16")]
    [InlineData("worldDetailsDatas/0/enemyLosers/1", "null", "false")]
    [InlineData("worldDetailsDatas/0/toolDatas/2/status", "2", "1")]
    [InlineData("worldDetailsDatas/0/toolDatas/0/status", "1", "2")]
    [InlineData("worldDetailsDatas/0/toolDatas/1/status", "7", "2")]
    [InlineData("worldDetailsDatas/2/toolDatas", "null", null)]
    [InlineData("worldDetailsDatas/2", "null", null)]
    [InlineData("MissionDataToSaves/5", "null", null)]
    [InlineData("MissionDataToSaves/0/processValue", "-3", "0")]
    [InlineData("techData/sock", "-7", "0")]
    [InlineData("techData/techUpgradeStates/1", "-9", "0")]
    [InlineData("techData/techUpgradeStates", "null", "[0,0,-1,-1,-1,-1,-1,-1]")]
    [InlineData("settingData", "null", FreshSettings)]
    public void A_damaged_field_is_repaired_and_all_else_is_kept(string path, string damage, string? repaired)
    {
        bench.PlayAWhile();
        var sound = bench.Save();
        string damaged = With(sound, path, damage);

        bench.StartOn(damaged);

        // The restart counts one more session, which is the one difference expected besides the
        // repair. For Cash damaged to -5, the next save must equal the sound one with Cash 0 and
        // Seasion 2.
        sound["Seasion"] = 2;
        Assert.Equal(repaired is null ? sound.ToJsonString() : With(sound, path, repaired), bench.Save().ToJsonString());
        Assert.Equal([damaged], bench.KeptCopies);
        Assert.StartsWith($"{bench.SavePath} was repaired (", Assert.Single(bench.StandardError));
    }

    /// <summary>The sound save beside a last good save that holds other values.</summary>
    JsonObject PlayTwoSaves()
    {
        bench.PlayAWhile();
        bench.Save();
        // These changes fall between the two saves, so a value borrowed from the last good save
        // would differ from the one expected.
        bench.Player.Cash = 4321f;
        bench.Player.techData.Add(TypeTechItem.Socks, 1f);
        return bench.Save();
    }

    [Theory]
    [InlineData("Cash", "0")]
    [InlineData("settingData", FreshSettings)]
    [InlineData("techData/sock", "0")]
    public void A_key_missing_from_a_whole_save_takes_a_new_records_value_and_nothing_is_said(string path, string fresh)
    {
        var sound = PlayTwoSaves();
        // A missing key is not treated as damage: its value starts afresh, with no message and no
        // copy, although the last good save still holds one.
        bench.StartOn(With(sound, path, Missing));

        sound["Seasion"] = 2;
        Assert.Equal(With(sound, path, fresh), bench.Save().ToJsonString());
        Assert.Empty(bench.StandardError);
        Assert.Empty(bench.KeptCopies);
    }

    [Fact]
    public void Without_a_save_a_new_game_begins_even_beside_a_last_good_save()
    {
        PlayTwoSaves();
        // Only the save goes. The last good save stays in place, and session 1 with no cash shows
        // that it was not read.
        File.Delete(bench.SavePath);

        bench.Start();

        Assert.Equal((1, 0f), (bench.Player.Seasion, bench.Player.Cash));
        Assert.Contains((LogLevel.Info, $"Save file not found in {bench.SavePath}"), bench.Lines);
        Assert.Empty(bench.StandardError);
    }

    [Fact]
    public void A_key_of_the_last_good_save_that_this_version_does_not_know_is_no_fault_of_a_sound_save()
    {
        var sound = PlayTwoSaves();
        var lastGood = JsonNode.Parse(File.ReadAllText(bench.LastGoodPath))!.AsObject();
        (lastGood["Future"], lastGood["settingData"]!["muteVoices"]) = (1, true);
        File.WriteAllText(bench.LastGoodPath, lastGood.ToJsonString());

        bench.Start();

        sound["Seasion"] = 2;
        Assert.Equal(sound.ToJsonString(), bench.Save().ToJsonString());
        Assert.Empty(bench.StandardError);
        Assert.Empty(bench.KeptCopies);
    }

    /// <summary>
    /// Saves twice, and answers the bytes of the second save. The first, now the last good save, holds less cash, and world
    /// 1 uses its first tool in it.
    /// </summary>
    byte[] SaveTwice()
    {
        bench.PlayAWhile();
        bench.Save();
        // The cash is raised between the saves, so the amount found after a restart tells which of
        // the two it came from.
        bench.Player.Cash += 900f;
        bench.Tables.ObjectData.UseTool(TypeTool.BigShovel);
        bench.Save();
        return File.ReadAllBytes(bench.SavePath);
    }

    /// <summary>
    /// Whole saves in which a key that this version knows gives way to one that it does not: a bit flipped in the key's
    /// name, or a save of a newer version. Each names the key that is missing, and what the next save holds there.
    /// </summary>
    public static TheoryData<string, string, string> LostKeys => new()
    {
        { "bit 6 flipped at 10 %", "worldDetailsDatas/0/maxSnowReached", "0" },
        { "bit 6 flipped at 20 %", "worldDetailsDatas/1/indexRewardReached", "0" },
        { "bit 6 flipped at 30 %", "worldDetailsDatas/2/toolDatas/4/status", "0" },
        { "bit 6 flipped at 40 %", "worldDetailsDatas/3/toolDatas/10/status", "0" },

        // A tool or a mission without its type is passed over, and the next save writes each one's entry again.
        { "bit 6 flipped at 70 %", "worldDetailsDatas/7/toolDatas/9/typeTool", "87" },
        { "bit 6 flipped at 90 %", "MissionDataToSaves/12/typeMission", "12" },
        { "Cash renamed C!sh", "Cash", "0" },
        { "LevelBuyCrew left out and a newer key added", "LevelBuyCrew", "0" },
    };

    [Theory]
    [MemberData(nameof(LostKeys))]
    public void A_whole_save_that_lacks_a_key_loses_that_value_alone_even_beside_a_last_good_save(
        string change, string path, string held)
    {
        // SaveTwice has to run first, as it writes the files that the next lines read. The sound
        // save is parsed before the changed bytes replace it.
        byte[] changed = Damage(SaveTwice(), change);
        var saved = JsonNode.Parse(File.ReadAllText(bench.SavePath))!.AsObject();
        File.WriteAllBytes(bench.SavePath, changed);
        // Where a flipped bit lands depends on the length and layout of the whole save. If either
        // changes, the flip may miss the key that the row names, and this check fails instead of
        // letting the case pass for the wrong reason.
        Assert.False(ParentOf(JsonNode.Parse(changed)!, path).AsObject().ContainsKey(path.Split('/')[^1]), "the key is left");
        // The last good save holds 3 here while the LevelBuyCrew row expects 0, so that row fails
        // if the value is taken from the last good save.
        Assert.Equal(3, (int)JsonNode.Parse(File.ReadAllText(bench.LastGoodPath))!["LevelBuyCrew"]!);

        bench.Start();

        saved["Seasion"] = 2;
        Assert.Equal(With(saved, path, held), bench.Save().ToJsonString());
        Assert.Empty(bench.StandardError);
        Assert.Empty(bench.KeptCopies);
    }

    /// <summary>The bit flips that land in a key's name leave a whole save, and are among the lost keys.</summary>
    public static TheoryData<string> Damages =>
    [
        .. Enumerable.Range(1, 9).Select(tenth => $"cut at {tenth}0 %"),
        "cut by one byte",
        .. new[] { 5, 6, 8 }.Select(tenth => $"bit 6 flipped at {tenth}0 %"),
        .. Enumerable.Range(1, 9).Select(tenth => $"bit 7 flipped at {tenth}0 %"),
        "trailing bytes",
        "a duplicate key",
        "a leading comment",
        $"cut at 50 %{NoLastGood}",
    ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_save_damaged_anywhere_keeps_at_least_the_cash_and_the_tools_of_the_last_good_save(string damage)
    {
        byte[] damaged = Damage(SaveTwice(), damage);
        // Read before the file may be deleted below, because the cash and the tools are held to it
        // even in the case that has no last good save left.
        var lastGood = JsonNode.Parse(File.ReadAllText(bench.LastGoodPath))!;
        File.WriteAllBytes(bench.SavePath, damaged);
        if (damage.EndsWith(NoLastGood))
        {
            File.Delete(bench.LastGoodPath);
        }

        bench.Start();

        Assert.InRange(bench.Player.Cash, (float)lastGood["Cash"]!, 2134.56f);
        // Worlds and tools are paired by position. A tool with status 0 in the last good save
        // passes in any state, and one with another status must not be locked now.
        Assert.All(
            bench.Worlds.Zip(lastGood["worldDetailsDatas"]!.AsArray()),
            pair => Assert.All(pair.First.tools.Zip(pair.Second!["toolDatas"]!.AsArray()), tool =>
                Assert.True((int)tool.Second!["status"]! == 0 || tool.First.status != ItemStatus.Locked, tool.First.name)));
        Assert.StartsWith(bench.SavePath + " ", Assert.Single(bench.StandardError));
        // Both sides are compared as decoded text. A flip of bit 7 turns an ASCII byte into one
        // above 127, which decodes to a replacement character.
        Assert.Equal([Encoding.UTF8.GetString(damaged)], bench.KeptCopies);
    }

    [Fact]
    public void A_damaged_save_never_becomes_the_last_good_one_and_what_replaces_it_does()
    {
        bench.PlayAWhile();
        bench.Save();
        // Nothing is played between these two saves, so the last good save holds the same text as
        // this one. That lets the check after the restart compare with it.
        string good = bench.Save().ToJsonString();
        File.WriteAllText(bench.SavePath, File.ReadAllText(bench.SavePath)[..(good.Length / 2)]);

        bench.Start();
        bench.Save();
        Assert.Equal(good, LastGood());

        // A save moves the one before it into the last good place. This second save since the
        // restart is therefore the last good one only after the third.
        string repaired = bench.Save().ToJsonString();
        bench.Save();
        Assert.Equal(repaired, LastGood());

        string LastGood() => JsonNode.Parse(File.ReadAllText(bench.LastGoodPath))!.ToJsonString();
    }

    [Fact]
    public void A_last_login_that_is_no_date_becomes_yesterday_and_the_streak_stays()
    {
        bench.PlayAWhile();
        // The raw text carries its own quotes, because With puts it into the JSON as it stands.
        bench.StartOn(With(bench.Save(), "dailyLoginData/_lastTimeLogin", "\"soon\""));

        var login = bench.Player.dailyLoginData;
        Assert.Equal((new DateTime(2026, 3, 13), 4), (login.lastTimeLogin, login.loginStreakCount));
    }

    [Theory]
    [InlineData(" ", "Deserialization failed. Data is null.")]
    [InlineData("null", "Deserialization failed. Data is null.")]
    [InlineData("[1,2]", "Failed to load file: ")]
    public void An_unreadable_save_starts_a_fresh_player_and_is_kept(string text, string error)
    {
        bench.StartOn(text);
        // Saving before the checks shows that the kept copy outlives the save that replaces the
        // unreadable one.
        bench.Save();

        Assert.Equal((1, 0f), (bench.Player.Seasion, bench.Player.Cash));
        Assert.StartsWith(error, Assert.Single(bench.Lines, line => line.Level == LogLevel.Error).Text);
        // Blank text and null are read but give no data, so the log says that a save was found.
        // The list fails while it is being read, and then that line must be absent.
        Assert.Equal(error.StartsWith("Deserialization"), bench.Lines.Contains((LogLevel.Info, "Found saved data")));
        Assert.StartsWith(bench.SavePath + " could not be read, so a new game begins.", Assert.Single(bench.StandardError));
        Assert.Equal([text], bench.KeptCopies);
    }

    [Fact]
    public void A_repaired_save_whose_copy_found_no_room_is_kept_before_the_next_save_replaces_it()
    {
        bench.PlayAWhile();
        string damaged = With(bench.Save(), "Cash", "-5");
        string copy = bench.SavePath + ".damaged-1";
        // Where this mounts a file system, it hides what the folder held before. The damaged save
        // must therefore be written after it, and before the disk is filled.
        using var disk = new FullDisk(Path.GetDirectoryName(bench.SavePath)!);
        File.WriteAllText(bench.SavePath, damaged);
        disk.Fill();

        bench.Start();
        Assert.Contains("No copy", Assert.Single(bench.StandardError));
        disk.Empty();
        // This save has to make the copy that failed at the start before it overwrites the damaged
        // file, which is the last place where those bytes exist.
        bench.Save();

        Assert.Equal(damaged, File.ReadAllText(copy));
        Assert.Equal(0, (int)bench.Save()["Cash"]!);
    }

    [Fact]
    public void An_earlier_copy_is_never_replaced_and_the_same_bytes_are_kept_once()
    {
        bench.StartOn("first");
        bench.StartOn("second");
        // Starting twice on the same text must add no second copy, while the other text keeps its
        // own.
        bench.StartOn("second");

        Assert.Equal(["first", "second"], bench.KeptCopies);
    }

    static byte[] Damage(byte[] bytes, string damage)
    {
        // The position is rounded down: 30 percent of 1,001 bytes is byte 300.
        int At(string percent) => bytes.Length * int.Parse(percent) / 100;
        // The suffix must go first, since the patterns match the exact number of words. With it,
        // "cut at 50 %" would fall through to the default case.
        string[] words = damage.Replace(NoLastGood, "").Split(' ');
        switch (words)
        {
            case ["cut", "at", var percent, "%"]:
                return bytes[..At(percent)];
            case ["cut", "by", "one", "byte"]:
                return bytes[..^1];
            case ["bit", var bit, "flipped", "at", var percent, "%"]:
                byte[] flipped = [.. bytes];
                // Bit 6 is worth 64, so an "a" (97) becomes "!" (33) and the text stays ASCII. Bit
                // 7 is worth 128 and leaves a byte outside ASCII.
                flipped[At(percent)] ^= (byte)(1 << int.Parse(bit));
                return flipped;
            case ["trailing", "bytes"]:
                return [.. bytes, .. "\n}x\0"u8];
            case ["a", "duplicate", "key"]:
                // The added Cash stands before the real one, so the key occurs twice in an
                // otherwise whole record.
                return Encoding.UTF8.GetBytes(Text().Replace("{\"AppVersion\"", "{\"Cash\":1,\"AppVersion\""));
            case [var key, "renamed", var name]:
                return Encoding.UTF8.GetBytes(Text().Replace($"\"{key}\":", $"\"{name}\":"));
            case [var key, "left", "out", "and", "a", "newer", "key", "added"]:
                var record = JsonNode.Parse(bytes)!.AsObject();
                record.Remove(key);
                record["crewOffers"] = new JsonArray(3, 0);
                return Encoding.UTF8.GetBytes(record.ToJsonString());
            default:
                // Any name that fits no pattern above ends here, "a leading comment" among them.
                return [.. "// saved by hand\n"u8, .. bytes];
        }

        string Text() => Encoding.UTF8.GetString(bytes);
    }

    /// <summary>The save's text with any raw text, JSON or not, in place of one value.</summary>
    static string With(JsonObject save, string path, string raw)
    {
        const string Marker = "marker";
        // A clone is changed, so callers can go on using their save as the expected value.
        var root = save.DeepClone();
        string[] steps = path.Split('/');
        var parent = ParentOf(root, path);
        switch (parent, raw)
        {
            case (JsonArray list, Missing):
                list.RemoveAt(int.Parse(steps[^1]));
                break;
            case (JsonArray list, _):
                list[int.Parse(steps[^1])] = Marker;
                break;
            case (JsonObject record, Missing):
                record.Remove(steps[^1]);
                break;
            default:
                parent[steps[^1]] = Marker;
                break;
        }

        // A JSON tree cannot hold text such as NaN or 1e999. A marker string takes the place until
        // the tree is written, and is then swapped together with its quotes: {"Cash":"marker"}
        // becomes {"Cash":NaN}.
        return root.ToJsonString().Replace($"\"{Marker}\"", raw);
    }

    /// <summary>
    /// Follows all steps but the last, which is left for the caller. For
    /// "techData/techUpgradeStates/1" it returns the list techUpgradeStates, and for a path of one
    /// step the root.
    /// </summary>
    static JsonNode ParentOf(JsonNode root, string path) =>
        path.Split('/')[..^1].Aggregate(root, (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!);
}
