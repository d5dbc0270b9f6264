using System.Text.Json;
using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>A data folder on which the real game is started over and over, with whatever each kill has left in it.</summary>
sealed class KillTrial : IDisposable
{
    const string LoadedLine = "Found saved data";

    /// <summary>What xdotool focuses to take the focus from every window.</summary>
    const string NoWindow = "0x0";

    static readonly Save Start = Saves.Thriving;

    readonly ScratchFolder folder = new();

    public KillTrial() => Start.WriteTo(folder.Path, DateTime.Now);

    string SaveFolder => Path.Combine(folder.Path, "TuvDatas");
    string SavePath => Path.Combine(SaveFolder, SaveSystem.UserDataFileName);

    /// <summary>
    /// What the next start loads. A kill between the two renames of a save leaves no progress file, but a draft that is
    /// whole, as it reached the disk before the first rename, and the last good save beside it.
    /// </summary>
    string SavedText
    {
        get
        {
            string draft = SafeFile.DraftOf(SavePath);
            return File.Exists(SavePath) ? File.ReadAllText(SavePath)
                : File.Exists(draft) && Parse(File.ReadAllText(draft)) is not null ? File.ReadAllText(draft)
                : File.ReadAllText(Path.Combine(SaveFolder, SaveSystem.LastGoodFileName));
        }
    }

    /// <summary>Asks the game to quit, and kills it as it begins a file. A draft left behind proves the hit.</summary>
    public (bool WasInside, bool IsOld) StartAndKillWhileSaving(string fileName)
    {
        string before = SavedText;
        using ChildProcess game = StartGame();
        Dictionary<string, DateTime> earlierDrafts = Drafts();
        using (var watcher = new FileSystemWatcher(SaveFolder, $".{fileName}.tmp"))
        {
            watcher.Created += (_, _) => game.Kill();
            watcher.Changed += (_, _) => game.Kill();
            watcher.EnableRaisingEvents = true;
            Quit(game);
        }

        bool isOld = SavedText == before;
        if (!isOld)
        {
            CheckSaveFollows(before);
        }

        return (Drafts().Except(earlierDrafts).Any(), isOld);
    }

    /// <summary>
    /// Starts the game on an empty folder, takes the focus from its window once it can be played, and kills it so long
    /// after. The first save of a new player must be on the disk by then.
    /// </summary>
    public static bool StartAfreshAndKillAfterLeaving(TimeSpan after)
    {
        using var empty = new ScratchFolder();
        string savePath = Path.Combine(empty.Path, SaveSystem.FolderName, SaveSystem.UserDataFileName);
        using (ChildProcess game = StartGame(empty.Path, DesktopGame.PlayableLine))
        {
            string window = Xdotool("search", "--sync", "--onlyvisible", "--name", "Winter.Yard").Single();
            Xdotool("windowfocus", "--sync", window);
            Xdotool("windowfocus", NoWindow);
            Thread.Sleep(after);
            game.Kill();
            game.WaitForExit();
        }

        return File.Exists(savePath) && Parse(File.ReadAllText(savePath)) is { Seasion: 1 };
    }

    public void StartAndQuit()
    {
        string before = SavedText;
        using ChildProcess game = StartGame();
        Quit(game);
        CheckSaveFollows(before);
    }

    public void Dispose() => folder.Dispose();

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException(otherwise);
        }
    }

    static UserData? Parse(string text)
    {
        Log.Enabled = false;
        try
        {
            return JsonSerializer.Deserialize(text, SaveJson.Compact.UserData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    ChildProcess StartGame() => StartGame(folder.Path, LoadedLine);

    static ChildProcess StartGame(string dataFolder, string awaitedLine)
    {
        var game = ChildProcess.Beside(
            "WinterYard",
            ["--data-dir", dataFolder, "--size", $"{PixelSize.SmallestWindow}", "--fake-ads", "--verbose"],
            "SDL_AUDIO_DRIVER=dummy");
        while (game.ReadLine() != awaitedLine)
        {
        }

        return game;
    }

    static string[] Xdotool(params string[] arguments)
    {
        using var xdotool = new ChildProcess("xdotool", arguments);
        string[] lines = [.. xdotool.Lines];
        Require(xdotool.WaitForExit() == 0, $"xdotool {string.Join(' ', arguments)} failed: {string.Join('\n', xdotool.Errors)}");
        return lines;
    }

    void Quit(ChildProcess game)
    {
        game.Signal("TERM");
        game.WaitForExit();
        Require(Directory.GetFiles(SaveFolder, "*.damaged-*") is [], "The game found its save damaged.");
        Require(!game.Errors.Any(line => line.Contains("Exception")), string.Join('\n', game.Errors));
    }

    /// <summary>Each run counts itself into the save that it loaded.</summary>
    void CheckSaveFollows(string before) => Require(
        Parse(SavedText) is { } save && save.Seasion == Parse(before)!.Seasion + 1 && save.Cash == Start.Cash,
        "The save is neither the old one nor the one that follows it.");

    Dictionary<string, DateTime> Drafts() =>
        Directory.GetFiles(SaveFolder, ".*.tmp").ToDictionary(path => path, File.GetLastWriteTimeUtc);
}
