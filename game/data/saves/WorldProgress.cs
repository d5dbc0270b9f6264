/*
 * Moves player progress between the live world records and the save's entries, pairing world i
 * with entry i by position, so the order of worlds must stay stable between saves. A new player
 * starts from reset worlds, from which the entries are built. Loading first migrates a save that
 * has no version, then pads the entries to cover all worlds, and only then copies them into the
 * worlds. Saving replaces the elements of the array it is given.
 */
namespace WinterYard;

/// <summary>Copies the progress of each world between the save and the live world records.</summary>
static class WorldProgress
{
    public static WorldDetailsData[] InitWorldDetailses(List<NewWorldDetailData> worlds)
    {
        worlds.ForEach(world => world.Reset());
        // Reset locks every world, so the first one has to be opened after it. An empty list
        // throws here.
        worlds[0].locked = false;
        return [.. worlds.Select(WorldDetailsData.FreshWorldDetailsData)];
    }

    public static void LoadWorldDetailses(List<NewWorldDetailData> worlds, UserData save)
    {
        if (string.IsNullOrEmpty(save.AppVersion))
        {
            Migrate(worlds, save);
        }
        else
        {
            Log.Info(save.AppVersion);
        }

        Log.Info($"{save.worldDetailsDatas.Length} {worlds.Count}");
        AddMissingEntries(worlds, save);
        foreach (var (world, entry) in worlds.Zip(save.worldDetailsDatas))
        {
            world.locked = entry.locked;
            world.snow = entry.snow;
            world.maxSnowReached = entry.maxSnowReached;
            world.indexRewardReceived = entry.indexRewardReceived;
            world.indexRewardReached = entry.indexRewardReached;
            // Zip stops at the shorter side, so rivals beyond the saved flags keep the state they
            // have.
            foreach (var (rival, defeated) in world.battleDatas.Zip(entry.enemyLosers))
            {
                rival.defeated = defeated;
            }

            ApplyToolStatuses(world, entry.toolDatas);
        }
    }

    public static void SaveWorldDetailses(List<NewWorldDetailData> worlds, WorldDetailsData[] entries)
    {
        for (int i = 0; i < Math.Min(worlds.Count, entries.Length); i++)
        {
            // The upgrade levels live only in the save.
            entries[i] = new WorldDetailsData(worlds[i])
            {
                LevelEarning = entries[i].LevelEarning,
                LevelTapCooldown = entries[i].LevelTapCooldown,
            };
        }
    }

    /// <summary>A save without a version has one tool list and one pair of levels for the whole game.</summary>
    static void Migrate(List<NewWorldDetailData> worlds, UserData save)
    {
        Log.Info("App version null");
        AddMissingEntries(worlds, save);

        // A newer save that only lost its version has nothing to bring in, and would lose its own tools and levels.
        if (save.toolDatas.Length > 0 || save.LevelEarning != 0 || save.LevelTapCooldown != 0)
        {
            // Needs one entry per world, which the padding above ensures.
            BringInLegacyFields(worlds, save);
        }

        // Once this version is saved, the next load skips the migration.
        save.AppVersion = App.Version;
        Log.Info("Assign here");
    }

    static void BringInLegacyFields(List<NewWorldDetailData> worlds, UserData save)
    {
        var entries = save.worldDetailsDatas;
        for (int i = 0; i < worlds.Count; i++)
        {
            ApplyToolStatuses(worlds[i], save.toolDatas);
            // The load loop applies each entry's tools afterwards, so the merged statuses must be
            // in the entry too.
            entries[i].toolDatas = ToolData.FromToolsToToolDatas([.. worlds[i].tools]);
        }

        // The single pair of levels goes to the first world only.
        entries[0].LevelEarning = save.LevelEarning;
        entries[0].LevelTapCooldown = save.LevelTapCooldown;
    }

    static void AddMissingEntries(List<NewWorldDetailData> worlds, UserData save)
    {
        // With 3 entries and 5 worlds, worlds 3 and 4 get fresh entries; surplus entries are kept.
        var missing = worlds.Skip(save.worldDetailsDatas.Length).Select(WorldDetailsData.FreshWorldDetailsData);
        save.worldDetailsDatas = [.. save.worldDetailsDatas, .. missing];
    }

    static void ApplyToolStatuses(NewWorldDetailData world, ToolData[] saved)
    {
        foreach (var tool in world.tools)
        {
            // The first saved entry of a type wins, and a tool without one keeps its status.
            int index = Array.FindIndex(saved, entry => entry.typeTool == tool.type);
            if (index >= 0)
            {
                tool.status = saved[index].status;
            }
        }
    }
}
