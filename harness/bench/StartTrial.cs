using System.Diagnostics;
using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>From the launch of the game's process to the first picture that can be tapped.</summary>
readonly record struct Start(double Milliseconds, double PeakMb);

/// <summary>Starts the built game in a process of its own.</summary>
static class StartTrial
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>What play.sh starts: compiled ahead of time, unlike the copy beside the harness.</summary>
    static string PlayersCopy
    {
        get
        {
            string path = Path.GetFullPath(
                Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "publish", "WinterYard", "release", "WinterYard.dll"));
            return File.Exists(path) ? path : throw new StartupException($"{path} is missing: run ./play.sh --version first.");
        }
    }

    /// <param name="saves">Null stands for a new player.</param>
    public static Start Slowest(params Save?[] saves) => saves.Select(Measure).MaxBy(start => start.Milliseconds);

    static Start Measure(Save? save)
    {
        using var folder = new ScratchFolder();
        save?.WriteTo(folder.Path, DateTime.Now);
        string[] arguments = [PlayersCopy, "--data-dir", folder.Path, "--size", $"{BenchCommand.WindowSize}", "--verbose"];

        var watch = Stopwatch.StartNew();
        using Process game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            Task<bool> playable = Task.Run(() => AwaitLine(game.StandardOutput, DesktopGame.PlayableLine));
            return playable.Wait(Patience) && playable.Result
                ? new Start(watch.Elapsed.TotalMilliseconds, Memory.PeakMb(game))
                : throw new StartupException("The game was started, but never became playable.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    static bool AwaitLine(StreamReader output, string wanted)
    {
        while (output.ReadLine() is { } line)
        {
            if (line == wanted)
            {
                return true;
            }
        }

        return false;
    }
}
