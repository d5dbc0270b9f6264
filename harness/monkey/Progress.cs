/*
 * Takes a snapshot of the player's gains so that two moments can be compared. Mishaps builds one
 * before and one after a restart and asks LostIn what became less, while the Inspector uses
 * NotFinite and CrewsWorth during play. The constructor reads everything into one dictionary, and
 * the names serve both as keys and as the words of a failure.
 */
namespace WinterYard.Harness;

/// <summary>All that the player has gained, as named numbers. It is read from the live game, not from a save.</summary>
sealed class Progress
{
    readonly Dictionary<string, double> gains = [];
    /// <summary>
    /// Kept apart from the gains because a change in either direction counts as a loss, not only a
    /// fall.
    /// </summary>
    readonly int worldPlayed;

    public Progress(Playtest game)
    {
        (GameData data, ObjectData tables) = (game.Data, game.Game.objectData);
        worldPlayed = data.IndexWorldPlaying;
        gains["cash"] = data.Cash;
        // Two crews of level 3 count 8 + 8 = 16, as does the one of level 4 they merge into. None
        // is singled out, since a power of 2 would be above 0.
        gains["crews' worth"] = CrewsWorth(data);
        gains["crews hired"] = data.LevelBuyCrew;
        gains["best crew"] = (int)data.MaximumTypeCrewOwned;
        gains["daily rewards"] = data.DailyLoginData.loginStreakCount;
        // Compared as a number, so the missions must stand in the enum in the order they are
        // played.
        gains["mission"] = (int)data.TypeMissionDoing;
        AddEach("mission count", game.Game.missionData.Missions.Select(mission => (double)mission.processValue));
        AddEach("feature", [data.PassTutorialUpgrade, data.PassedTutorialBattle, data.PassTutorialMergeCrew, data.UnlockTech]);
        AddEach("item", Enum.GetValues<TypeTechItem>().Select(item => (double)game.Game.GetUserTechItem(item)));
        AddEach("technology", tables.technologyData.userTechData.techUpgradeStates.Select(state => (double)state));
        foreach ((NewWorldDetailData world, WorldDetailsData levels) in tables.newWorldDatas.Zip(data.WorldDetailsDatas))
        {
            // Turned round so that opening a world is a rise and locking it again a fall. A new
            // entry must likewise grow with progress, or LostIn reports ordinary play as a loss.
            gains[$"{world.name} open"] = world.locked ? 0 : 1;
            gains[$"{world.name} snow"] = world.snow;
            gains[$"{world.name} best snow"] = world.maxSnowReached;
            gains[$"{world.name} checkpoints reached"] = world.indexRewardReached;
            gains[$"{world.name} checkpoints claimed"] = world.indexRewardReceived;
            gains[$"{world.name} earning level"] = levels.LevelEarning;
            gains[$"{world.name} cooldown level"] = levels.LevelTapCooldown;
            AddEach($"{world.name} tool", world.tools.Select(tool => tool.status != ItemStatus.Locked));
            AddEach($"{world.name} rival", world.battleDatas.Select(rival => rival.defeated));
        }
    }

    /// <summary>The name of a number that is not finite, if there is one.</summary>
    public string? NotFinite => gains.FirstOrDefault(gain => !double.IsFinite(gain.Value)).Key;

    /// <summary>A crew of level n counts 2^n, so merging changes nothing.</summary>
    public static double CrewsWorth(GameData data) => data.CrewBarracks
        .Concat(data.SlotCrewDetails.Select(slot => slot.typeCrewWorking))
        .Sum(level => level == TypeCrew.None ? 0 : Math.Pow(2, (int)level));

    /// <summary>The first thing of which there is less later, or null.</summary>
    public string? LostIn(Progress later) => later.worldPlayed != worldPlayed
        ? $"world {worldPlayed} was being played, now {later.worldPlayed}"
        : gains.Where(gain => later.gains[gain.Key] < gain.Value)
            .Select(gain => $"{gain.Key} went from {gain.Value} to {later.gains[gain.Key]}")
            .FirstOrDefault();

    void AddEach(string name, IEnumerable<bool> flags) => AddEach(name, flags.Select(flag => flag ? 1.0 : 0.0));

    void AddEach(string name, IEnumerable<double> values)
    {
        foreach ((int index, double value) in values.Index())
        {
            // The index keeps the keys apart, as in "item 0" and "item 1". LostIn looks up the
            // same keys in the later snapshot, so both must list the same things.
            gains[$"{name} {index}"] = value;
        }
    }
}
