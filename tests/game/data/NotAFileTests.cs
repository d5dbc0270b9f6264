namespace WinterYard.Tests;

public sealed class NotAFileTests
{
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
                Array.ForEach(["a pipe", "an endless device", "an outsized file"], thing => places.Add(file, thing));
            }

            return places;
        }
    }

    public static TheoryData<string, string> DamagedFiles
    {
        get
        {
            var damaged = new TheoryData<string, string>();
            Array.ForEach(Files, file => damaged.Add(file, "{ damaged"));
            damaged.Add(Files[1], """{"STimeUsedBooster":"14/03/2026"}""");
            damaged.Add(Files[1], " ");
            damaged.Add(Files[1], "null");
            damaged.Add(Files[2], "null");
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
        File.WriteAllText(path, damaged);

        game.Begin();
        game.Quit();

        Assert.StartsWith($"{path} ", Assert.Single(game.Logged, line => Log.IsForTheUser(line.Level)).Line);
        Assert.DoesNotContain(game.Logged, line => line.Line.Contains("   at "));
        Assert.Equal(damaged, File.ReadAllText($"{path}.damaged-1"));
    }

    /// <summary>Puts a pipe, a link to an endless device or a file larger than any of the game's in the place.</summary>
    internal static void Lay(string thing, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        switch (thing)
        {
            case "a pipe":
                using (var mkfifo = new ChildProcess("mkfifo", [path]))
                {
                    Assert.Equal(0, mkfifo.WaitForExit());
                }

                break;
            case "an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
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
        bool ended = await Task.WhenAny(run, Task.Delay(Patience)) == run;
        if (!ended && thing == "a pipe")
        {
            using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
        }

        Assert.True(ended, $"The game still waits on {thing} in the place of {file}.");
        await run;
        string why = thing == "an outsized file" ? $"is larger than {StoredFile.LargestFile} bytes" : "is not a file";
        Assert.Equal(
            $"{path} {why}, so it was moved aside to {path}.damaged-1.",
            Assert.Single(game.Logged, line => line.Level == LogLevel.Report).Line);
        Assert.True(!File.Exists(path) || new FileInfo(path) is { LinkTarget: null, Length: < 100_000 });
    }
}
