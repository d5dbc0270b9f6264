/*
 * Judges a finished run by comparing its journal with fixed limits and with totals counted from
 * the game's own tables. The run must have ended before Of is called, since the figures are read
 * as they then stand. Goals for the first world and for the worlds asked for are always included,
 * and those for the whole game only when the run was to play every world. AtMost, Within and All
 * do the comparing and word the result.
 */
namespace WinterYard.Harness;

/// <summary>What the tables are tuned for, judged on a playthrough without rewarded ads.</summary>
public static class BalanceGoals
{
    const double FirstMissionSeconds = 20;
    const double LongestWorldMinutes = 90;
    const double FirstWorldWaitMinutes = 2;
    const double LaterWorldWaitMinutes = 8;

    /// <summary>
    /// Both ends of a range count as met.
    /// </summary>
    static readonly (double Least, double Most) FirstWorldMinutes = (15, 30), TotalHours = (6, 10);

    /// <summary>A playthrough that was to stop early is held only to the goals of the worlds that it was to play.</summary>
    public static IEnumerable<Goal> Of(Journal run)
    {
        IEnumerable<Goal> goals =
        [
            Finishes("the run without ads", run),
            new("it watches no rewarded ad", $"{run.RewardedAds}", run.RewardedAds == 0),
            .. FirstWorld(run),
            .. EveryWorld(run),
        ];
        // A shorter run would miss these goals by design: two worlds of at most 90 minutes can't
        // reach the 6 hours that TotalHours asks for.
        return run.WorldsWanted == run.Tables.newWorldDatas.Count ? goals.Concat(WholeGame(run)) : goals;
    }

    /// <summary>
    /// Play ends its loop only on a failure or once the wanted worlds are complete, so the absence
    /// of a failure is proof enough.
    /// </summary>
    public static Goal Finishes(string name, Journal run) =>
        new($"{name} finishes every world", run.Failure ?? $"{run.WorldsCompleted} of {run.WorldsWanted}", run.Failure is null);

    static IEnumerable<Goal> FirstWorld(Journal run)
    {
        WorldRecord world = run.Worlds[0];
        (float reward, float price) = (run.Missions[0].cashReward, run.Tables.GetToolByType(TypeTool.Spoon)!.Price);
        // The journal's value stays at infinity until the first mission is passed, so a run that
        // never gets there misses this goal.
        yield return AtMost("seconds to the first mission", run.FirstMissionSeconds, FirstMissionSeconds);
        yield return new("its reward pays for the Spoon", $"{reward} for {price}", reward >= price);
        yield return Within("minutes in world 0", world.Minutes, FirstWorldMinutes);
        yield return AtMost("minutes of waiting in world 0", world.LongestWait, FirstWorldWaitMinutes);
        yield return All("missions are claimed in world 0", world.MissionsClaimed, run.Missions.Length);
    }

    static IEnumerable<Goal> EveryWorld(Journal run)
    {
        // Totals come from the worlds asked for, not those reached, so a run that got stuck early
        // falls short of them.
        List<NewWorldDetailData> tables = run.Tables.newWorldDatas[..run.WorldsWanted];
        yield return AtMost("minutes in any world", run.Worlds.Max(world => world.Minutes), LongestWorldMinutes);
        yield return AtMost("minutes of waiting in any world", run.Worlds.Max(world => world.LongestWait), LaterWorldWaitMinutes);
        yield return All("tools come into use", run.ToolsUsed.Count, tables.Sum(world => world.tools.Count));
        yield return All("rivals are beaten", run.RivalsBeaten, tables.Sum(world => world.battleDatas.Count));
        // With 5 rivals and 6 tools, the first 5 / 2 = 2 wins are skipped, and the others need a
        // tool at index 3 or higher.
        yield return All("worlds' later rivals fall only to their later tools", run.Worlds.Count(IsGated), tables.Count);
    }

    static IEnumerable<Goal> WholeGame(Journal run)
    {
        TechnologyScriptable technologies = run.Tables.technologyData;
        // States are paired with technologies by position, and one is mastered when its state
        // equals its number of upgrade requirements.
        int mastered = technologies.techUpgradeDatas.Zip(technologies.userTechData.techUpgradeStates)
            .Count(pair => pair.Second == pair.First.upgradeRequirements.Count);
        yield return Within("hours in all", run.Hours, TotalHours);
        yield return All("crew levels are reached", run.CrewsOwned.Count, run.Tables.crewDetails.Length);
        yield return All("technologies reach their maximum", mastered, technologies.techUpgradeDatas.Count);
    }

    /// <summary>Whether the second half of the rivals held out until the second half of the shop.</summary>
    static bool IsGated(WorldRecord world) =>
        world.WinningTools.Skip(world.Table.battleDatas.Count / 2).All(tool => tool >= world.Table.tools.Count / 2);

    /// <summary>
    /// The unrounded figure is compared, so 8.04 against a limit of 8 is missed although it prints
    /// as 8.0.
    /// </summary>
    static Goal AtMost(string what, double found, double most) => new($"at most {most} {what}", $"{found:F1}", found <= most);

    static Goal Within(string what, double found, (double Least, double Most) range) =>
        new($"{range.Least} to {range.Most} {what}", $"{found:F1}", found >= range.Least && found <= range.Most);

    /// <summary>
    /// Only an exact match counts, so a figure above the wanted one is a miss too.
    /// </summary>
    static Goal All(string what, int found, int wanted) => new($"all {wanted} {what}", $"{found}", found == wanted);
}
