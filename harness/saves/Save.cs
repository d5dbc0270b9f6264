using System.Text.Json;
using WinterYard.Content;

namespace WinterYard.Harness;

/// <summary>A point in the game to start from. Worlds before <see cref="World"/> are finished; the rest is of that one.</summary>
public sealed record Save
{
    public int World { get; init; }
    public float Snow { get; init; }

    /// <summary>From 0 to 1; when given, it sets the snow. The checkpoints below it count as claimed.</summary>
    public float? Progress { get; init; }

    public float Cash { get; init; }
    public int LevelEarning { get; init; }
    public int LevelTapCooldown { get; init; }

    /// <summary>The tool in use, by its place in the world's shop.</summary>
    public int Tool { get; init; }

    public int RivalsBeaten { get; init; }
    public TypeCrew[] Slots { get; init; } = [];
    public TypeCrew[]? Barracks { get; init; }
    public TypeMission Mission { get; init; } = TypeMission.Complete;

    /// <summary>The battle and crew buttons are there.</summary>
    public bool KnowsBattles { get; init; }

    /// <summary>The technology and map buttons are there.</summary>
    public bool KnowsMaps { get; init; }

    /// <summary>How many of each technology item are owned.</summary>
    public float TechItems { get; init; }

    /// <summary>With any, the next start brings an ad and the calendar.</summary>
    public int EarlierRuns { get; init; }

    /// <summary>Any other change, made last.</summary>
    public Action<UserData>? Edit { get; init; }

    public void WriteTo(string dataFolder, DateTime now)
    {
        // Outside a run the log would go to the console.
        Log.Enabled = false;
        GameTables tables = GameContent.LoadTables();
        ObjectData database = tables.ObjectData;
        UserData user = UserData.FreshNewPlayer();
        database.InitData(ref user);
        tables.MissionData.InitData(ref user.MissionDataToSaves);

        FillWorlds(database.newWorldDatas);
        database.SaveData(ref user);
        FillPlayer(user, now);
        Edit?.Invoke(user);
        Log.Enabled = true;
        string path = Path.Combine(dataFolder, SaveSystem.FolderName, SaveSystem.UserDataFileName);
        SafeFile.Write(path, JsonSerializer.Serialize(user, SaveJson.Compact.UserData));
    }

    void FillWorlds(List<NewWorldDetailData> worlds)
    {
        foreach (NewWorldDetailData finished in worlds[..World])
        {
            (finished.locked, finished.maxSnowReached) = (false, finished.maxSnow);
            finished.indexRewardReached = finished.indexRewardReceived = finished.castleRewards.Count;
        }

        NewWorldDetailData world = worlds[World];
        world.locked = false;
        world.snow = world.maxSnowReached = Progress switch
        {
            null => Snow,
            >= 1f => world.maxSnow * 1.01f,
            { } progress => HeightLaw.SnowFor(World, float.Lerp(Constants.minHeight, world.maxHeight, progress)),
        };
        world.indexRewardReached = world.indexRewardReceived = (int)((Progress ?? 0f) * world.castleRewards.Count);
        world.tools[..Tool].ForEach(tool => tool.status = ItemStatus.Unlock);
        world.tools[Tool].status = ItemStatus.Using;
        world.battleDatas[..RivalsBeaten].ForEach(rival => rival.defeated = true);
    }

    void FillPlayer(UserData user, DateTime now)
    {
        (user.IndexWorldPlaying, user.Cash, user.Seasion, user.typeMissionDoing) = (World, Cash, EarlierRuns, Mission);
        (user.worldDetailsDatas[World].LevelEarning, user.worldDetailsDatas[World].LevelTapCooldown) =
            (LevelEarning, LevelTapCooldown);
        user.PassTutorialBuyFirstItem = user.PassTutorialUpgrade = true;
        user.PassTutorialBattle = user.PassTutorialMergeCrew = KnowsBattles;
        user.PassTutorialMap = user.UnlockTech = KnowsMaps;
        user.dailyLoginData = new DailyLoginData(now.Date.AddDays(-1), 0);
        Array.ForEach(Enum.GetValues<TypeTechItem>(), item => user.techData.Add(item, TechItems));
        Slots.Select(level => new SlotCrewDetails(false, level)).ToArray().CopyTo(user.SlotCrews, 0);
        if (Barracks is not null)
        {
            Array.Fill(user.CrewBarracks, TypeCrew.None);
            Barracks.CopyTo(user.CrewBarracks, 0);
        }

        user.MaximumTypeCrewOwned = Slots.Concat(user.CrewBarracks).Append(user.MaximumTypeCrewOwned).Max();
    }
}
