using System.Diagnostics;
using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>From the launch of the game's process to the first picture that can be tapped.</summary>
readonly record struct Start(double Milliseconds, double PeakMb)
{
    public static Start Median(IEnumerable<Start> starts) => new(
        FrameMeter.Percentile(0.5, starts.Select(start => start.Milliseconds)),
        FrameMeter.Percentile(0.5, starts.Select(start => start.PeakMb)));
}

/// <summary>Starts the copy of the game that players start, in a process of its own.</summary>
static class StartTrial
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// What play.sh starts, compiled ahead of time unlike the copy beside the harness. It is published first where it is
    /// missing or older than the sources, by the same check that play.sh makes.
    /// </summary>
    public static string PlayersCopy()
    {
        string script = Path.GetFullPath(
            Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "scripts", "players-copy.sh"));
        if (!File.Exists(script))
        {
            throw new StartupException($"{script} is missing: the benchmark runs from the checkout's own build.");
        }

        Console.WriteLine("Checking that the copy that players start is up to date");
        using var check = new ChildProcess("bash", [script]);
        string? path = check.Lines.LastOrDefault();
        return check.WaitForExit() == 0 && path is not null && File.Exists(path)
            ? path
            : throw new StartupException($"The game could not be published. {string.Join('\n', check.Errors)}");
    }

    /// <param name="saves">Null stands for a new player.</param>
    public static Start Slowest(string game, params Save?[] saves) =>
        saves.Select(save => Measure(game, save)).MaxBy(start => start.Milliseconds);

    static Start Measure(string game, Save? save)
    {
        using var folder = new ScratchFolder();
        save?.WriteTo(folder.Path, DateTime.Now);
        string[] arguments = [game, "--data-dir", folder.Path, "--size", $"{BenchCommand.WindowSize}", "--verbose"];

        var watch = Stopwatch.StartNew();
        using Process process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            Task<bool> playable = Task.Run(() => AwaitLine(process.StandardOutput, DesktopGame.PlayableLine));
            return playable.Wait(Patience) && playable.Result
                ? new Start(watch.Elapsed.TotalMilliseconds, Memory.PeakMb(process))
                : throw new StartupException("The game was started, but never became playable.");
        }
        finally
        {
            End(process);
        }
    }

    /// <summary>As a player ends it, so that it writes what a next start reads, such as the record of what it compiled.</summary>
    static void End(Process game)
    {
        _ = game.StandardOutput.ReadToEndAsync();
        using (Process quit = Process.Start("kill", ["-TERM", $"{game.Id}"]))
        {
            quit.WaitForExit();
        }

        if (!game.WaitForExit(Patience))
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
