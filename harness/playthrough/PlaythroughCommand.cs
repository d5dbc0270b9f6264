/*
 * Defines the console command and runs it. Run plays once without rewarded ads and, unless told
 * not to, again with the same settings while taking the offers. The plain run is held to all the
 * balance goals and supplies the JSON line, while the run with ads only has to finish. The exit
 * code tells scripts whether every goal was met.
 */
using System.CommandLine;

namespace WinterYard.Harness;

/// <summary>The <c>playthrough</c> command: plays the game without ads and with them, and judges its balance.</summary>
static class PlaythroughCommand
{
    const int GoalsMissed = 1;

    public static Command Create()
    {
        // The tables are loaded while the command is being built, because the number of worlds is
        // both the default and the upper limit of an option.
        int worldCount = Content.GameContent.LoadTables().ObjectData.newWorldDatas.Count;
        var worlds = new Option<int>("--worlds")
        {
            Description = "Stop after this many worlds.",
            DefaultValueFactory = _ => worldCount,
        };
        var seed = new Option<int>("--seed") { Description = "The seed of the game's dice." };
        var skipAdRun = new Option<bool>("--no-ad-run") { Description = "Leave out the run that takes the offers." };
        var frameRate = new Option<int>("--frame-rate")
        {
            Description = "The frames of one simulated second.",
            DefaultValueFactory = _ => Playthrough.ModestFrameRate,
        };
        frameRate.AcceptOnlyFromAmong("20", "30", "60", "120");
        // With 3 worlds this accepts 1, 2 and 3. BalanceGoals slices the world list by this number
        // and reads the first world, so neither zero nor a larger number may get through.
        worlds.AcceptOnlyFromAmong([.. Enumerable.Range(1, worldCount).Select(count => $"{count}")]);

        var command = new Command("playthrough", "Plays from a fresh folder to the last castle, and checks the balance.")
        {
            worlds, seed, frameRate, skipAdRun,
        };
        command.SetAction(parsed => Run(
            new Playthrough(parsed.GetValue(worlds), parsed.GetValue(seed), parsed.GetValue(frameRate)),
            parsed.GetValue(skipAdRun)));
        return command;
    }

    static int Run(Playthrough playthrough, bool skipAdRun)
    {
        Journal plain = Play("Never taking a rewarded ad", playthrough);
        // Spreading into a list evaluates the goals here, before the second run starts.
        List<Goal> goals = [.. BalanceGoals.Of(plain)];
        if (!skipAdRun)
        {
            // The copy keeps the worlds, seed and frame rate, so the two runs differ only in
            // taking offers.
            Journal withAds = Play("Taking the offers", playthrough with { TakesOffers = true });
            goals.Add(BalanceGoals.Finishes("the run with ads", withAds));
        }

        goals.ForEach(Console.WriteLine);
        Console.WriteLine(Report.Json(plain));
        return goals.TrueForAll(goal => goal.IsMet) ? 0 : GoalsMissed;
    }

    static Journal Play(string title, Playthrough playthrough)
    {
        Console.WriteLine($"{title}\n\n{Report.Header}");
        // Rows are printed as worlds finish, so a world in which the run got stuck has none.
        Journal journal = playthrough.Play(world => Console.WriteLine(Report.Row(world)));
        Console.WriteLine($"\n{journal.Hours:F2} hours, {journal.RewardedAds} rewarded ads.\n");
        return journal;
    }
}
