/*
 * Checks loaded values one by one, replaces those that are out of range and notes the name of
 * each. Run makes one instance and takes it through the player, crews, worlds, technologies and
 * missions. Some values sit in the save record and others in the live database and missions, so
 * these must already be loaded. Amount, Count and Resize each decide what is sound and hand over
 * to Mend, which replaces the value and records the fault. The list of faults then tells
 * DamagedSave whether there is anything to keep and report.
 */
namespace WinterYard;

/// <summary>Brings the values of a loaded save within the tables' ranges, and leaves every sound value as it is.</summary>
public sealed class SaveRepair
{
    /// <summary>Counters stop short of the largest integer, because the game adds one to them.</summary>
    const int LargestCount = int.MaxValue - 1;

    /// <summary>
    /// Names of the replaced values, in the order they were found. An empty list makes KeepRepaired
    /// do nothing.
    /// </summary>
    readonly List<string> faults = [];
    readonly UserData save;
    readonly ObjectData database;

    SaveRepair(UserData save, ObjectData database)
    {
        this.save = save;
        this.database = database;
    }

    /// <summary>
    /// Runs after the database and the missions have taken their progress from the save, so that it also sees what the
    /// migration of an old save brought in. When it changes anything, a copy of the file is kept.
    /// </summary>
    public static void Run(UserData save, ObjectData database, MissionData missions)
    {
        var repair = new SaveRepair(save, database);
        repair.MendPlayer();
        repair.MendCrews();
        repair.MendWorlds();
        repair.MendTechnologies();
        repair.MendMissions(missions.Missions);
        DamagedSave.KeepRepaired(SaveSystem.UserDataPath, repair.faults);
    }

    void MendPlayer()
    {
        Count(ref save.Seasion, LargestCount, nameof(save.Seasion));
        Amount(ref save.Cash, nameof(save.Cash));
        // Only infinities and NaN are replaced here, while Cash above must also not be negative.
        Mend(ref save.Snow, float.IsFinite(save.Snow), 0f, nameof(save.Snow));
        Mend(ref save.typeTutorialShowing, Enum.IsDefined(save.typeTutorialShowing), TypeTutorial.none, "tutorial");

        var login = save.dailyLoginData;
        // Reading lastTimeLogin would throw on a text that is no date, so such a text becomes
        // yesterday's date. The streak is checked separately and survives.
        Mend(ref login._lastTimeLogin, login.HoldsADate(), DailyLoginData.GetFreshData()._lastTimeLogin, "last login");
        Count(ref login.loginStreakCount, LargestCount, nameof(login.loginStreakCount));
    }

    void MendCrews()
    {
        Count(ref save.LevelBuyCrew, LargestCount, nameof(save.LevelBuyCrew));
        // Collects the crews that sit beyond the allowed slots and cells. The queue must be filled
        // before the two Resize calls, which cut those entries off.
        var homeless = new Queue<TypeCrew>(save.SlotCrews.Skip(UserData.WorkSlots).Select(slot => slot.typeCrewWorking)
            .Concat(save.CrewBarracks.Skip(UserData.BarracksCells))
            .Where(IsCrew));
        Resize(ref save.SlotCrews, UserData.WorkSlots, new SlotCrewDetails(), nameof(save.SlotCrews));
        Resize(ref save.CrewBarracks, UserData.BarracksCells, TypeCrew.None, nameof(save.CrewBarracks));

        foreach (ref var slot in save.SlotCrews.AsSpan())
        {
            Mend(ref slot.typeCrewWorking, Enum.IsDefined(slot.typeCrewWorking), TypeCrew.None, nameof(save.SlotCrews));
        }

        foreach (ref var cell in save.CrewBarracks.AsSpan())
        {
            Mend(ref cell, Enum.IsDefined(cell), TypeCrew.None, nameof(save.CrewBarracks));
            // Crews that were cut off move into empty cells in order, including cells emptied just
            // above. Once the barracks are full, the rest are dropped. No fault is added here,
            // because Resize has already recorded the array that was too long.
            if (cell == TypeCrew.None && homeless.Count > 0)
            {
                cell = homeless.Dequeue();
            }
        }

        var owned = save.SlotCrews.Select(slot => slot.typeCrewWorking).Concat(save.CrewBarracks);
        // GreatHandyman is added to the list so that the result is never below it, even when the
        // player has no crew at all.
        var best = owned.Append(TypeCrew.GreatHandyman).Max();
        Mend(ref save.MaximumTypeCrewOwned, IsCrew(save.MaximumTypeCrewOwned), best, nameof(save.MaximumTypeCrewOwned));
    }

    void MendWorlds()
    {
        var worlds = database.newWorldDatas;
        var upgrades = database.frostwellData;
        // The cast turns a negative index into a huge number, so one comparison covers both ends:
        // -1 becomes 4294967295 and is replaced by 0. This comes first because the index is used
        // on the list below.
        Mend(ref save.IndexWorldPlaying, (uint)save.IndexWorldPlaying < worlds.Count, 0, nameof(save.IndexWorldPlaying));
        // The first world is always open, which guarantees that the search on the next line finds
        // one and never answers -1.
        Mend(ref worlds[0].locked, !worlds[0].locked, false, $"{worlds[0].name}: locked");
        int lastOpen = worlds.FindLastIndex(world => !world.locked);
        // A player in a locked world moves to the last open one: with only worlds 0 and 1 open,
        // index 4 becomes 1.
        Mend(ref save.IndexWorldPlaying, !worlds[save.IndexWorldPlaying].locked, lastOpen, nameof(save.IndexWorldPlaying));
        foreach (var (i, world) in worlds.Index())
        {
            // Levels are mended in the save's entry, snow and checkpoints in the live world, so
            // the save needs an entry for each world.
            ref var entry = ref save.worldDetailsDatas[i];
            Amount(ref world.snow, $"{world.name}: snow");
            Amount(ref world.maxSnowReached, $"{world.name}: best snow");
            // These are counts, so the full number is allowed: of 5 checkpoints, 5 may be reached.
            // The levels below are positions, so 5 rows allow 4 at most.
            Count(ref world.indexRewardReached, world.castleRewards.Count, $"{world.name}: checkpoints reached");
            Count(ref world.indexRewardReceived, world.castleRewards.Count, $"{world.name}: checkpoints claimed");
            Count(ref entry.LevelEarning, upgrades.Earning.Count - 1, $"{world.name}: earning level");
            Count(ref entry.LevelTapCooldown, upgrades.TapCooldown.Count - 1, $"{world.name}: tap cooldown level");
            MendTools(world.tools);
        }
    }

    /// <summary>Exactly one tool is in use: the best that the save says is, or else the best that was bought.</summary>
    void MendTools(List<Tool> tools)
    {
        int inUse = tools.FindLastIndex(tool => tool.status == ItemStatus.Using);
        if (inUse < 0)
        {
            // With nothing bought the search answers -1, and Max turns that into the first tool.
            inUse = Math.Max(0, tools.FindLastIndex(tool => tool.status == ItemStatus.Unlock));
        }

        foreach (var (i, tool) in tools.Index())
        {
            // Any other tool may be locked or bought, even below the one in use. The expected
            // status only replaces an unsound one: Using, Unlock, Using becomes Unlock, Unlock,
            // Using.
            bool sound = i == inUse ? tool.status == ItemStatus.Using : tool.status is ItemStatus.Locked or ItemStatus.Unlock;
            var expected = i == inUse ? ItemStatus.Using : i < inUse ? ItemStatus.Unlock : ItemStatus.Locked;
            Mend(ref tool.status, sound, expected, tool.name);
        }
    }

    void MendTechnologies()
    {
        var owned = save.techData;
        Amount(ref owned.acorn, nameof(owned.acorn));
        Amount(ref owned.sock, nameof(owned.sock));
        Amount(ref owned.snowflake, nameof(owned.snowflake));
        Amount(ref owned.feather, nameof(owned.feather));
        Amount(ref owned.shell, nameof(owned.shell));
        foreach (var (i, technology) in database.technologyData.techUpgradeDatas.Index())
        {
            // Mend needs a variable it can change, so the state is copied out and written back
            // afterwards.
            int state = owned.techUpgradeStates[i];
            Mend(ref state, state is >= TechDetailData.Locked and <= LargestCount, technology.FreshState, $"{technology.Trait}");
            owned.techUpgradeStates[i] = state;
        }
    }

    void MendMissions(Mission[] missions)
    {
        foreach (var mission in missions)
        {
            Amount(ref mission.processValue, $"{mission.typeMission}");
        }

        // A current mission that is already claimed would never be offered again, and the chain would end there.
        var current = save.typeMissionDoing;
        // The mission's number serves as its position in the table, and the search runs forward
        // from there. If 5 is current and 5 and 6 are claimed, the answer is 7. An undefined
        // number searches from the start, and Complete is the answer when nothing unclaimed is
        // left.
        var next = missions.Skip(Enum.IsDefined(current) ? (int)current : 0)
            .FirstOrDefault(mission => !mission.ReceivedReward)?.typeMission ?? TypeMission.Complete;
        Mend(ref save.typeMissionDoing, current == next, next, nameof(save.typeMissionDoing));
    }

    static bool IsCrew(TypeCrew type) => type != TypeCrew.None && Enum.IsDefined(type);

    /// <summary>
    /// A negative, infinite or NaN amount becomes 0.
    /// </summary>
    void Amount(ref float value, string field) => Mend(ref value, float.IsFinite(value) && value >= 0f, 0f, field);

    /// <summary>
    /// Moves a value to the nearer limit: with a limit of 10, -3 becomes 0 and 14 becomes 10. The
    /// limit must not be negative, because Math.Clamp runs even for a sound value and would throw.
    /// </summary>
    void Count(ref int value, int most, string field) =>
        Mend(ref value, value >= 0 && value <= most, Math.Clamp(value, 0, most), field);

    /// <summary>
    /// A short array is filled up with blanks and a long one loses its end, while entries within
    /// the length keep their places.
    /// </summary>
    void Resize<T>(ref T[] array, int length, T blank, string field) =>
        Mend(ref array, array.Length == length, [.. array.Concat(Enumerable.Repeat(blank, length)).Take(length)], field);

    /// <summary>
    /// Works through a reference, so the caller's own field or array element changes.
    /// </summary>
    void Mend<T>(ref T value, bool sound, T replacement, string field)
    {
        if (!sound)
        {
            value = replacement;
            faults.Add(field);
        }
    }
}
