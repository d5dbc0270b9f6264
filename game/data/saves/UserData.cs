namespace WinterYard;

/// <summary>The save record. The names and the order of its fields are the file format.</summary>
public sealed class UserData
{
    public const int WorkSlots = 4;
    public const int BarracksCells = 15;

    /// <summary>Empty in a save from before each world had its own progress.</summary>
    public string AppVersion = "";

    /// <summary>The number of runs so far.</summary>
    public int Seasion;

    /// <summary>Legacy: written back as it was read, like the two levels and the tool list below.</summary>
    public float Snow;
    public float Cash;
    public int LevelEarning;
    public int LevelTapCooldown;

    /// <summary>The number of crews bought, which sets the price of the next.</summary>
    public int LevelBuyCrew;
    public int IndexWorldPlaying;
    public bool ShowRate;
    public bool PassTutorialBattle;
    public bool PassTutorialMergeCrew;
    public bool PassTutorialEquipCrew;
    public bool PassTutorialUpgrade;
    public bool PassTutorialMap;
    public bool PassTutorialBuyFirstItem;
    public bool UnlockTech;
    public TypeMission typeMissionDoing;
    public TypeTutorial typeTutorialShowing;

    /// <summary>The highest crew level announced so far. The very first merge is not announced.</summary>
    public TypeCrew MaximumTypeCrewOwned = TypeCrew.GreatHandyman;
    public SlotCrewDetails[] SlotCrews = [.. Enumerable.Repeat(new SlotCrewDetails(), WorkSlots)];
    public TypeCrew[] CrewBarracks =
        [TypeCrew.Handyman, TypeCrew.Handyman, .. Enumerable.Repeat(TypeCrew.None, BarracksCells - 2)];
    public WorldDetailsData[] worldDetailsDatas = [];
    public ToolData[] toolDatas = [];
    public MissionDataToSave[] MissionDataToSaves = [];
    public DailyLoginData dailyLoginData = DailyLoginData.GetFreshData();
    public TechDetailData techData = TechDetailData.FreshTechDetailData();
    public SettingData settingData = SettingData.FreshSettingData();

    public UserData() => Log.Info("Init here");

    public static UserData FreshNewPlayer() => new() { AppVersion = App.Version };
}
