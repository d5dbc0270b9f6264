/*
 * Puts damaged, unusual or oversized things in the place of the files the game reads, and checks
 * that it still plays. Each test writes a sound set of files to a fresh data folder, spoils one of
 * them, then runs the game from Begin to Quit. Afterwards it looks at the logged lines and at the
 * copy with the ending .damaged-1 beside the file.
 */
using System.Text;

namespace WinterYard.Tests;

public sealed class NotAFileTests
{
    /// <summary>
    /// Bounds the wait for a game that may be blocked, so a hang becomes a failed test.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The game's files, from the data folder.</summary>
    public static readonly string[] Files =
    [
        Path.Combine(SaveSystem.FolderName, SaveSystem.UserDataFileName),
        Path.Combine(SaveSystem.FolderName, SaveSystem.BoosterDataFileName),
        "LoginData",
        "preferences.json",
        "remote-config.json",
    ];

    public static TheoryData<string, string> Places
    {
        get
        {
            var places = new TheoryData<string, string>();
            foreach (string file in Files)
            {
                // Five files and three things give fifteen cases.
                Array.ForEach(["a pipe", "an endless device", "an outsized file"], thing => places.Add(file, thing));
            }

            return places;
        }
    }

    /// <summary>
    /// Kept out of Files, so it is not among the places where a pipe, a device or an outsized file
    /// is laid.
    /// </summary>
    static readonly string LastGood = Path.Combine(SaveSystem.FolderName, SaveSystem.LastGoodFileName);

    /// <summary>Every file that the game reads, and a text of each that it would use.</summary>
    public static TheoryData<string, string> SoundFiles => new()
    {
        { Files[0], "" },
        { Files[1], """{"STimeUsedBooster":"2026-01-14 11:00:00"}""" },
        { Files[2], """{"lastLogin":"01/13/2026","loginStreak":2}""" },
        { Files[3], """{"HaveNewCrew":1}""" },
        { Files[4], """{"Interval":45}""" },
        { LastGood, "" },
    };

    /// <summary>Text of a file, with bytes that are no UTF-8 where an invalid sequence is written.</summary>
    const string InvalidSequence = "<invalid>";

    public static TheoryData<string, string> DamagedFiles
    {
        get
        {
            var damaged = new TheoryData<string, string>();
            Array.ForEach([.. Files, LastGood], file => damaged.Add(file, "{ damaged"));
            damaged.Add(Files[1], """{"STimeUsedBooster":"14/03/2026"}""");
            damaged.Add(Files[1], " ");
            damaged.Add(Files[1], "null");
            damaged.Add(Files[2], "null");
            // With two dollar signs a single brace is plain JSON text, and only doubled braces
            // insert the constant.
            damaged.Add(Files[0], $$"""{"AppVersion":"2.5{{InvalidSequence}}","Cash":1}""");
            damaged.Add(Files[1], $$"""{"STimeUsedBooster":"2026-01-14 11:00:00{{InvalidSequence}}"}""");
            damaged.Add(Files[2], $$"""{"lastLogin":"01/13/2026{{InvalidSequence}}","loginStreak":2}""");
            damaged.Add(Files[3], $$"""{"HaveNew{{InvalidSequence}}Crew":1}""");
            damaged.Add(Files[4], $$"""{"Interval":"4{{InvalidSequence}}"}""");
            damaged.Add(LastGood, $$"""{"AppVersion":"2.5{{InvalidSequence}}","Cash":1}""");
            return damaged;
        }
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_gets_one_line_that_names_it_no_stack_trace_and_its_bytes_kept_beside_it(
        string file, string damaged)
    {
        using var game = new Playtest();
        Saves.Thriving.WriteTo(game.DataFolder, game.Time.GetLocalNow().DateTime);
        string path = Path.Combine(game.DataFolder, file);
        byte[] bytes = BytesOf(damaged);
        // Must follow WriteTo, which lays down the sound files that this one overwrites.
        File.WriteAllBytes(path, bytes);

        game.Begin();

        // The main screen is whole: its counters of technology items show, as the saved player has some.
        Assert.Equal(file == Files[0], game.Main.curTechItems.Count == 0);
        game.Quit();

        var forTheUser = game.Logged.Where(line => Log.IsForTheUser(line.Level)).Select(line => line.Line);
        // The space after the path matters: a longer name that starts with the same path would
        // otherwise match too.
        Assert.StartsWith($"{path} ", Assert.Single(forTheUser));
        Assert.DoesNotContain("   at ", Assert.Single(forTheUser));
        // Bytes are compared rather than text, since decoding would hide a change to the invalid
        // ones.
        Assert.Equal(bytes, File.ReadAllBytes($"{path}.damaged-1"));
    }

    [Theory]
    [MemberData(nameof(SoundFiles))]
    public void A_file_that_begins_with_a_byte_order_mark_reads_as_it_would_without(string file, string text)
    {
        using var game = new Playtest();
        Saves.Thriving.WriteTo(game.DataFolder, game.Time.GetLocalNow().DateTime);
        string save = Path.Combine(game.DataFolder, Files[0]);
        string path = Path.Combine(game.DataFolder, file);
        if (file == LastGood)
        {
            // It is only read for a save that is damaged.
            File.Move(save, path);
            File.WriteAllText(save, "{ damaged");
        }

        // The three leading bytes are the UTF-8 byte order mark. An empty text means that the
        // file's own bytes follow, which for the last good save are those just moved there.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. text.Length > 0 ? Encoding.UTF8.GetBytes(text) : File.ReadAllBytes(path)]);

        game.Begin();
        float cash = game.Data.Cash;
        game.Quit();

        Assert.Equal(Saves.Thriving.Cash, cash);
        // Only lines about this file are ruled out. In the last good case the damaged save beside
        // it may be reported.
        Assert.DoesNotContain(game.Logged, line => Log.IsForTheUser(line.Level) && line.Line.StartsWith($"{path} "));
        Assert.False(File.Exists($"{path}.damaged-1"));
    }

    /// <summary>The UTF-8 of the text, with a lead byte that no continuation byte follows for each invalid sequence.</summary>
    static byte[] BytesOf(string text) =>
    [
        .. text.Split(InvalidSequence)
            .SelectMany((part, i) => (i == 0 ? [] : new byte[] { 0xC3, (byte)'(' }).Concat(Encoding.UTF8.GetBytes(part))),
    ];

    /// <summary>Puts a pipe, a link to an endless device or a file larger than any of the game's in the place.</summary>
    internal static void Lay(string thing, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Neither mkfifo nor the creation of a link accepts a path that is taken. Deleting a file
        // that does not exist does nothing.
        File.Delete(path);
        switch (thing)
        {
            case "a pipe":
                using (var mkfifo = new ChildProcess("mkfifo", [path]))
                {
                    // Fails here if the pipe could not be made, before the game runs without it.
                    Assert.Equal(0, mkfifo.WaitForExit());
                }

                break;
            case "an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // One byte over the limit is the smallest size that must be refused.
                File.WriteAllBytes(path, new byte[StoredFile.LargestFile + 1]);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public async Task Whatever_lies_in_a_files_place_is_moved_aside_with_one_line_and_the_game_plays_on(string file, string thing)
    {
        using var game = new Playtest();
        Saves.Thriving.WriteTo(game.DataFolder, game.Time.GetLocalNow().DateTime);
        string path = Path.Combine(game.DataFolder, file);
        Lay(thing, path);

        // Should the game wait on the pipe after all, the test must not wait with it.
        Task run = Task.Run(() =>
        {
            game.Begin();
            game.Dig(3);
            game.Quit();
        });
        // WhenAny gives back whichever task ended first, so this is false once the patience runs
        // out.
        bool ended = await Task.WhenAny(run, Task.Delay(Patience)) == run;
        if (!ended && thing == "a pipe")
        {
            // Opening the pipe for writing releases a reader that waits on it, and closing it at
            // once gives that reader the end of the data. The background run can then finish
            // before the test fails.
            using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
        }

        Assert.True(ended, $"The game still waits on {thing} in the place of {file}.");
        // Rethrows whatever the game threw on the other thread, which WhenAny alone would not
        // show.
        await run;
        string why = thing == "an outsized file" ? $"is larger than {StoredFile.LargestFile} bytes" : "is not a file";
        Assert.Equal(
            $"{path} {why}, so it was moved aside to {path}.damaged-1.",
            Assert.Single(game.Logged, line => line.Level == LogLevel.Report).Line);
        // The place may be empty or hold a file the game has written since, but no link and
        // nothing near the outsized length.
        Assert.True(!File.Exists(path) || new FileInfo(path) is { LinkTarget: null, Length: < 100_000 });
    }
}
