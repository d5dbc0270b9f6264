using System.CommandLine;
using System.Text.Json;

namespace WinterYard.Harness;

/// <summary>The <c>kill-trial</c> command: kills the real game in the middle of its saves. It needs a display.</summary>
static class KillTrialCommand
{
    /// <summary>A kill may come too late. When nearly all do, the machine saves too quickly for the trial.</summary>
    const int MostTriesForAKill = 10;

    public static Command Create()
    {
        Option<int> kills = CountOption.Create("--kills", 100, "How many kills must land inside a save.");
        var command = new Command(
            "kill-trial",
            "Kills the game while it saves, and a new one just after it first loses the focus, and checks the saves.") { kills };
        command.SetAction(parsed => Run(parsed.GetValue(kills)));
        return command;
    }

    /// <summary>
    /// Long enough for the focus to reach the game, and far shorter than a new player's first save used to take.
    /// </summary>
    static readonly TimeSpan AfterLeaving = TimeSpan.FromSeconds(0.1);

    static int Run(int wanted)
    {
        using var trial = new KillTrial();
        int starts = 0, inside = 0, keptOld = 0, failures = 0, afresh = 0, firstSaves = 0;
        try
        {
            // A new player who leaves at once and is killed a moment later.
            for (; afresh < Math.Max(1, wanted / 10); afresh++)
            {
                bool found = KillTrial.StartAfreshAndKillAfterLeaving(AfterLeaving);
                firstSaves += found ? 1 : 0;
                Console.WriteLine($"fresh start {afresh + 1}: killed {AfterLeaving.TotalSeconds} s after leaving, "
                    + (found ? "and the first save was there" : "and no save was found"));
            }

            while (inside < wanted && starts < wanted * MostTriesForAKill)
            {
                // The progress is written first and the booster's time second, so a kill in the second leaves the new save.
                string file = starts++ % 4 == 3 ? SaveSystem.BoosterDataFileName : SaveSystem.UserDataFileName;
                (bool wasInside, bool isOld) = trial.StartAndKillWhileSaving(file);
                inside += wasInside ? 1 : 0;
                keptOld += wasInside && isOld ? 1 : 0;
                Console.WriteLine($"start {starts}: killed {(wasInside ? "inside" : "after")} the save of {file}");
            }

            trial.StartAndQuit();
        }
        catch (Exception failure) when (failure is InvalidOperationException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            failures++;
        }

        var figures = new
        {
            starts,
            killsInsideASave = inside,
            oldSave = keptOld,
            newSave = inside - keptOld,
            failures,
            freshKillsAfterLeaving = afresh,
            firstSavesFound = firstSaves,
        };
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return failures == 0 && inside == wanted && firstSaves == afresh ? 0 : 1;
    }
}
