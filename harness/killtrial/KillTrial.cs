using System.Text.Json;
using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>A data folder on which the real game is started over and over, with whatever each kill has left in it.</summary>
sealed class KillTrial : IDisposable
{
    const string LoadedLine = "Found saved data";

    static readonly Save Start = Saves.Thriving;

    readonly ScratchFolder folder = new();

    public KillTrial() => Start.WriteTo(folder.Path, DateTime.Now);

    string SaveFolder => Path.Combine(folder.Path, "TuvDatas");
    string SavePath => Path.Combine(SaveFolder, SaveSystem.UserDataFileName);

    /// <summary>Asks the game to quit, and kills it as it begins a file. A draft left behind proves the hit.</summary>
    public (bool WasInside, bool IsOld) StartAndKillWhileSaving(string fileName)
    {
        string before = File.ReadAllText(SavePath);
        using ChildProcess game = StartGame();
        Dictionary<string, DateTime> earlierDrafts = Drafts();
        using (var watcher = new FileSystemWatcher(SaveFolder, $".{fileName}.tmp"))
        {
            watcher.Created += (_, _) => game.Kill();
            watcher.Changed += (_, _) => game.Kill();
            watcher.EnableRaisingEvents = true;
            Quit(game);
        }

        bool isOld = File.ReadAllText(SavePath) == before;
        if (!isOld)
        {
            CheckSaveFollows(before);
        }

        return (Drafts().Except(earlierDrafts).Any(), isOld);
    }

    public void StartAndQuit()
    {
        string before = File.ReadAllText(SavePath);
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

    ChildProcess StartGame()
    {
        var game = ChildProcess.Beside(
            "WinterYard", ["--data-dir", folder.Path, "--size", $"{PixelSize.SmallestWindow}", "--fake-ads", "--verbose"], "SDL_AUDIO_DRIVER=dummy");
        while (game.ReadLine() != LoadedLine)
        {
        }

        return game;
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
        Parse(File.ReadAllText(SavePath)) is { } save && save.Seasion == Parse(before)!.Seasion + 1 && save.Cash == Start.Cash,
        "The save is neither the old one nor the one that follows it.");

    Dictionary<string, DateTime> Drafts() =>
        Directory.GetFiles(SaveFolder, ".*.tmp").ToDictionary(path => path, File.GetLastWriteTimeUtc);
}
