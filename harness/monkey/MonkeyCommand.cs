using System.CommandLine;

namespace WinterYard.Harness;

/// <summary>The <c>monkey</c> command: plays one random run for each seed and counts those that fail.</summary>
static class MonkeyCommand
{
    const string Passed = "passed";

    public static Command Create()
    {
        Option<int> seeds = CountOption.Create("--seeds", 20, "How many runs to play.");
        Option<int> minutes = CountOption.Create("--minutes", 10, "The simulated length of each run.");
        Option<int> first = CountOption.Create("--first-seed", 1, "The seed of the first run. The same seed plays the same run.");
        Option<int> jobs = CountOption.Create("--jobs", 3, "How many processes share the runs.");
        var command = new Command("monkey", "Plays at random, looking for faults.") { seeds, minutes, first, jobs };
        command.SetAction(parsed =>
            Run(parsed.GetValue(first), parsed.GetValue(seeds), parsed.GetValue(minutes), parsed.GetValue(jobs)));
        return command;
    }

    static int Run(int first, int runs, int minutes, int jobs)
    {
        // The engine holds one run at a time, so more at once take more processes.
        int[][] shares = [.. Enumerable.Range(first, runs).Chunk((runs + jobs - 1) / jobs)];
        int passed = shares is [var all]
            ? all.Count(seed => PassesHere(seed, minutes))
            : shares.AsParallel().WithDegreeOfParallelism(shares.Length).Sum(share => PassedInChild(share, minutes));
        Console.WriteLine($$"""{"runs":{{runs}},"failures":{{runs - passed}}}""");
        return passed == runs ? 0 : 1;
    }

    static bool PassesHere(int seed, int minutes)
    {
        string? failure = MonkeyRun.Play(seed, minutes);
        Console.WriteLine(failure is null
            ? $"seed {seed} {Passed}"
            : $"seed {seed} FAILED: {failure}\n  Replay with: monkey --first-seed {seed} --seeds 1 --minutes {minutes}");
        return failure is null;
    }

    /// <summary>Only a run that is reported as passed counts, so a process that dies fails all that it had left.</summary>
    static int PassedInChild(int[] seeds, int minutes)
    {
        using var child = ChildProcess.Beside(
            "Harness", $"monkey --first-seed {seeds[0]} --seeds {seeds.Length} --minutes {minutes} --jobs 1".Split(' '));
        int passed = 0;
        foreach (string line in child.Lines.Where(line => !line.StartsWith('{')))
        {
            Console.WriteLine(line);
            passed += line.StartsWith("seed ") && line.EndsWith(Passed) ? 1 : 0;
        }

        child.WaitForExit();
        Array.ForEach(child.Errors, Console.Error.WriteLine);
        return passed;
    }
}
