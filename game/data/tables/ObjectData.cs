namespace WinterYard;

/// <summary>The game's database. Its records also carry the live progress, which callers change in place.</summary>
public sealed class ObjectData
{
    /// <summary>The main screen has room for this many tool cards, and the planet for this many rivals.</summary>
    const int ShownAtOnce = 3;

    public required FrostwellData frostwellData;
    public required CrewDetails[] crewDetails;
    public required NewWorldDatas worldDatas;
    public required TechnologyScriptable technologyData;

    UserData? player;

    public List<NewWorldDetailData> newWorldDatas => worldDatas.datas;

    public TechnologyScriptable TechnologyData => technologyData;

    /// <summary>World 0 until a save has been loaded or made.</summary>
    internal int PlayingIndex => player?.IndexWorldPlaying ?? 0;

    List<Tool> Tools => newWorldDatas[PlayingIndex].tools;

    List<NewBattleData> Rivals => newWorldDatas[PlayingIndex].battleDatas;

    public Tool? ToolUsing()
    {
        var tool = FindToolInUse();
        if (tool != null)
        {
            Log.Info($"Found using tool: {tool.name}");
        }

        return tool;
    }

    public void UseTool(TypeTool typeTool)
    {
        FindToolInUse()?.status = ItemStatus.Unlock;
        if (Tools.Find(tool => tool.type == typeTool) is { } next)
        {
            next.status = ItemStatus.Using;
            Log.Info("Use Tool complate");
        }
    }

    /// <summary>The next tools to buy in the world being played.</summary>
    public List<Tool> ListToolLocked()
    {
        var locked = Tools.Where(tool => tool.status == ItemStatus.Locked).Take(ShownAtOnce).ToList();
        locked.ForEach(tool => Log.Info(tool.name));
        return locked;
    }

    /// <summary>Searches every world.</summary>
    public Tool? GetToolByType(TypeTool typeTool) =>
        newWorldDatas.SelectMany(world => world.tools).FirstOrDefault(tool => tool.type == typeTool);

    public CrewDetails GetCrewDetailsByType(TypeCrew typeCrew) => Array.Find(crewDetails, row => row.typeCrew == typeCrew);

    /// <summary>The next rivals to fight in the world being played.</summary>
    public List<NewBattleData> ListEnemyToBattle() => [.. Rivals.Where(rival => !rival.defeated).Take(ShownAtOnce)];

    /// <summary>-1 when every rival of the world is beaten.</summary>
    public int NextEnemyToBattleID() => Rivals.FindIndex(rival => !rival.defeated);

    public NewBattleData? EnemyByID(int id) => id >= 0 && id < Rivals.Count ? Rivals[id] : null;

    public void WinBattle(int indexEnemy) => Rivals[indexEnemy].defeated = true;

    public int RankPlayerOnWorld() => Rivals.Count(rival => !rival.defeated) + 1;

    /// <summary>Whether this is the locked world that opens next.</summary>
    public bool IsNextWorld(int indexWorld) =>
        indexWorld > 0 && newWorldDatas[indexWorld].locked && !newWorldDatas[indexWorld - 1].locked;

    /// <summary>Starts a fresh player.</summary>
    public void InitData(ref UserData userData)
    {
        Follow(userData);
        userData.worldDetailsDatas = WorldProgress.InitWorldDetailses(newWorldDatas);
        userData.techData = technologyData.InitTechData();
    }

    public void LoadData(ref UserData userData)
    {
        Follow(userData);
        WorldProgress.LoadWorldDetailses(newWorldDatas, userData);
        technologyData.LoadUserTechData(userData.techData);
    }

    public void SaveData(ref UserData userData)
    {
        WorldProgress.SaveWorldDetailses(newWorldDatas, userData.worldDetailsDatas);
        userData.techData = technologyData.userTechData;
    }

    void Follow(UserData userData)
    {
        player = userData;
        newWorldDatas.ForEach(world => world.database = this);
    }

    Tool? FindToolInUse() => Tools.Find(tool => tool.status == ItemStatus.Using);
}
