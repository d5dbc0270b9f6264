/*
 * Records a playthrough by polling: each call to Observe compares the game's state with what the
 * last call saw and books the difference to the current world. Call it once before the first turn,
 * to create the first world's record and the baseline of deeds, and then after each turn, because
 * something that comes and goes between two calls is not seen. The run's totals are summed from
 * the world records and the missions.
 */
using Mirkel.Services;

namespace WinterYard.Harness;

/// <summary>What happened in a playthrough. It is read off the game's state, and takes the player's word for nothing.</summary>
public sealed class Journal(Playtest game, int worldsWanted)
{
    /// <summary>
    /// In minutes. It is not reset when a world begins, so the first wait there includes the way
    /// from the last deed in the world before.
    /// </summary>
    double lastDeedAt;
    (int Purchases, int Claims, int Wins) deeds;
    bool wasRewardedAdUp;

    public ObjectData Tables { get; } = game.Game.objectData;
    public Mission[] Missions { get; } = game.Game.missionData.Missions;
    public int WorldsWanted => worldsWanted;
    public List<WorldRecord> Worlds { get; } = [];
    public HashSet<TypeTool> ToolsUsed { get; } = [];
    public HashSet<TypeCrew> CrewsOwned { get; } = [];
    public double FirstMissionSeconds { get; private set; } = double.PositiveInfinity;
    public int RewardedAds { get; private set; }
    public int Exceptions { get; set; }

    /// <summary>Why the playthrough ended early, if it did.</summary>
    public string? Failure { get; set; }

    public int WorldsCompleted => Worlds.Count(world => world.IsFinished);
    public int MissionsClaimed => Missions.Count(mission => mission.ReceivedReward);
    public int RivalsBeaten => Worlds.Sum(world => world.WinningTools.Count);
    public double Hours => Worlds.Sum(world => world.Minutes) / 60;

    /// <summary>Since the last purchase, claim or win.</summary>
    public double MinutesWaited => Now - lastDeedAt;

    /// <summary>In minutes since the start, ads included.</summary>
    static double Now => Clock.RealTime / 60;

    /// <summary>Notes what has changed since the last call. Returns the world that has just been finished, if any.</summary>
    public WorldRecord? Observe()
    {
        // The index counts from zero, so it equals the number of records just when the game has
        // moved on to a world that has none yet.
        if (game.Data.IndexWorldPlaying == Worlds.Count)
        {
            // The start is the sum of earlier minutes, not the present time. If world 0 took 25
            // minutes and world 1 opens at 26, world 1 already stands at 1 minute.
            Worlds.Add(new WorldRecord(Worlds.Count, game.World(), Worlds.Sum(earlier => earlier.Minutes)));
            // The tool in use, castle rewards and rivals are counted within the world being
            // played. Without a new baseline, going from tool 5 to tool 0 would book minus 5
            // purchases.
            deeds = CountDeeds();
        }

        NoteRewardedAd();
        WorldRecord world = Worlds[^1];
        // A finished world's figures are frozen and it is reported just once. Ads are noted before
        // this check, so those on the way to the next world still count.
        if (world.IsFinished)
        {
            return null;
        }

        NoteDeeds(world);
        NotePossessions(world);
        if (Missions[0].Passed)
        {
            // This runs again on later calls, and the minimum keeps the earliest time.
            FirstMissionSeconds = Math.Min(FirstMissionSeconds, Clock.RealTime);
        }

        world.Minutes = Now - world.BeganAt;
        world.MissionsClaimed = MissionsClaimed;
        world.IsFinished = game.IsWorldFinished();
        return world.IsFinished ? world : null;
    }

    void NoteRewardedAd()
    {
        bool isUp = game.Mediation.FormatOnScreen == AdsType.Rewarded;
        // Counts an ad when it appears, not on each call while it stays up.
        RewardedAds += isUp && !wasRewardedAdUp ? 1 : 0;
        wasRewardedAdUp = isUp;
    }

    void NoteDeeds(WorldRecord world)
    {
        // Must come before lastDeedAt moves. With deeds at 10 and 12.5 minutes, the wait of 2.5
        // would otherwise be lost.
        world.LongestWait = Math.Max(world.LongestWait, MinutesWaited);
        var now = CountDeeds();
        if (now == deeds)
        {
            return;
        }

        // A claim adds nothing here, but it does end the wait.
        world.Purchases += now.Purchases - deeds.Purchases;
        if (now.Wins > deeds.Wins)
        {
            world.WinningTools.Add(game.ToolInUse());
        }

        (deeds, lastDeedAt) = (now, Now);
    }

    void NotePossessions(WorldRecord world)
    {
        ToolsUsed.Add(game.World().tools[game.ToolInUse()].type);
        // The set only grows, so a crew that was merged away still counts as owned. Empty places
        // add None, which is taken out again.
        CrewsOwned.UnionWith(game.Data.CrewBarracks.Concat(game.Data.SlotCrewDetails.Select(slot => slot.typeCrewWorking)));
        CrewsOwned.Remove(TypeCrew.None);
        // Max throws on an empty sequence of enum values, hence the default.
        world.BestCrew = CrewsOwned.DefaultIfEmpty(TypeCrew.None).Max();
    }

    (int Purchases, int Claims, int Wins) CountDeeds()
    {
        GameData data = game.Data;
        // Negative states count as zero: -1 and 2 add up to 2, not 1.
        int technologyLevels = data.TechDetailData.techUpgradeStates.Sum(state => Math.Max(state, 0));
        return (
            game.ToolInUse() + data.LevelEarning + data.LevelTapCooldown + data.LevelBuyCrew + technologyLevels,
            MissionsClaimed + game.World().indexRewardReceived,
            game.RivalsBeaten());
    }
}
