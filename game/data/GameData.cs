/*
 * Passes reads and writes of player values through to the loaded save record, and adds the events,
 * analytics and boost tables that go with them. OnInit has to run first: it sets the database, the
 * save and the booster record, and members that go through Record, Booster or Database throw
 * without them. During play, progress also lives in the database and the missions, so SaveData
 * copies it back into the record before the files are written. Payments and earnings both go
 * through Cash, which announces the new amount.
 */
using Mirkel.Services;

namespace WinterYard;

/// <summary>
/// The player's live state and the rules that change it. It wraps the save record, which it loads once a run. Until then
/// cash, levels and barracks read as empty and ignore writes.
/// </summary>
public sealed class GameData : Component
{
    const int DebugTechItems = 1_000_000;

    /// <summary>How long a fresh player is spared ads, in seconds.</summary>
    public float TimeStartShowAds = 90f;

    public UserData? userData;
    public BoosterData? boosterData;
    /// <summary>
    /// DelayShowAdsIfFirstSeasion turns this off for a while, and both ad properties read it.
    /// </summary>
    public bool shouldShowAds = true;

    ObjectData? database;
    /// <summary>
    /// LoadTechBooster replaces these three objects instead of clearing them, so a reference held
    /// from before a rebuild keeps the old boosts. Read them through the properties each time.
    /// </summary>
    TechBoostCollection _techBooster_You = new();
    TechBoostCollection _techBooster_Worker = new();
    TechBoostCollection _techBooster_Castle = new();

    public float Cash
    {
        get => userData?.Cash ?? 0f;
        set
        {
            if (userData is null)
            {
                return;
            }

            userData.Cash = value;
            GameEvents.OnChangeCashMethod(value);
            // The event goes out whether or not a UI exists. Only the panel needs this check, so
            // cash can also change while there is no UI.
            if (UIManager.Instance.Exists)
            {
                UIManager.Instance.digSnowPanel.DisplayCash(value);
            }
        }
    }

    /// <summary>The earning level of the world being played.</summary>
    public int LevelEarning
    {
        get => userData is null ? 0 : WorldEntry.LevelEarning;
        set
        {
            if (userData != null)
            {
                WorldEntry.LevelEarning = value;
                // The announcement comes after the level is stored, so that listeners who read the
                // level back get the new one.
                AnnounceLevel(TypeUpgrade.Earning, AnalyticsParameter.LEVEL_EARNING, value);
            }
        }
    }

    /// <summary>The tap-cooldown level of the world being played.</summary>
    public int LevelTapCooldown
    {
        get => userData is null ? 0 : WorldEntry.LevelTapCooldown;
        set
        {
            if (userData != null)
            {
                WorldEntry.LevelTapCooldown = value;
                AnnounceLevel(TypeUpgrade.TapCooldown, AnalyticsParameter.LEVEL_TAPCOOLDOWN, value);
            }
        }
    }

    /// <summary>The one switch for music and sound effects.</summary>
    public bool MuteSound
    {
        // Reading before the load answers false, so sound counts as on, while writing before the
        // load throws through Record.
        get => userData?.settingData.muteMusic ?? false;
        set
        {
            Record.settingData.muteMusic = value;
            GameEvents.OnToggleSoundMethod();
        }
    }

    public bool MuteHaptic { get => Record.settingData.muteHaptic; set => Record.settingData.muteHaptic = value; }

    /// <summary>
    /// These two come from the save record itself and not from the entry of the world being played,
    /// which LevelEarning and LevelTapCooldown use.
    /// </summary>
    public int OldLevelEarning => Record.LevelEarning;
    public int OldLevelTapCooldown => Record.LevelTapCooldown;
    public ToolData[] ToolDatas => Record.toolDatas;
    public WorldDetailsData[] WorldDetailsDatas => Record.worldDetailsDatas;

    /// <summary>The number of runs so far, this one included.</summary>
    public int Seasion => Record.Seasion;
    public string AppVersion { get => Record.AppVersion; set => Record.AppVersion = value; }
    public int IndexWorldPlaying { get => Record.IndexWorldPlaying; set => Record.IndexWorldPlaying = value; }

    public bool ShowRate { get => Record.ShowRate; set => Record.ShowRate = value; }
    public bool PassedTutorialBattle { get => Record.PassTutorialBattle; set => Record.PassTutorialBattle = value; }
    public bool PassTutorialMergeCrew { get => Record.PassTutorialMergeCrew; set => Record.PassTutorialMergeCrew = value; }
    public bool PassTutorialUpgrade { get => Record.PassTutorialUpgrade; set => Record.PassTutorialUpgrade = value; }
    public bool PassTutorialMap { get => Record.PassTutorialMap; set => Record.PassTutorialMap = value; }

    public bool PassTutorialBuyFirstItem
    {
        get => Record.PassTutorialBuyFirstItem;
        set => Record.PassTutorialBuyFirstItem = value;
    }

    public bool UnlockTech { get => Record.UnlockTech; set => Record.UnlockTech = value; }
    public TypeMission TypeMissionDoing { get => Record.typeMissionDoing; set => Record.typeMissionDoing = value; }
    public TypeTutorial TypeTutorialDoing { get => Record.typeTutorialShowing; set => Record.typeTutorialShowing = value; }

    public int LevelBuyCrew { get => userData?.LevelBuyCrew ?? 0; set => userData?.LevelBuyCrew = value; }
    public TypeCrew MaximumTypeCrewOwned { get => Record.MaximumTypeCrewOwned; set => Record.MaximumTypeCrewOwned = value; }
    public SlotCrewDetails[] SlotCrewDetails { get => Record.SlotCrews; set => Record.SlotCrews = value; }
    public TypeCrew[] CrewBarracks { get => userData?.CrewBarracks ?? []; set => userData?.CrewBarracks = value; }
    /// <summary>
    /// The time is stored as text, so each read parses it and each write formats it.
    /// </summary>
    public DateTime TimeUsedBooster { get => Booster.TimeUsedBooster; set => Booster.TimeUsedBooster = value; }
    public DailyLoginData DailyLoginData { get => Record.dailyLoginData; set => Record.dailyLoginData = value; }

    public TechDetailData TechDetailData { get => Record.techData; set => Record.techData = value; }
    public TechBoostCollection techBooster_You => _techBooster_You;
    public TechBoostCollection techBooster_Worker => _techBooster_Worker;
    public TechBoostCollection techBooster_Castle => _techBooster_Castle;

    public bool ShouldShowAds => shouldShowAds;
    public bool ShouldShowInterAds => shouldShowAds;

    /// <summary>
    /// These three turn a call made too early into a clear exception instead of a null reference
    /// somewhere later.
    /// </summary>
    UserData Record => userData ?? throw NotLoaded();
    BoosterData Booster => boosterData ?? throw NotLoaded();
    ObjectData Database => database ?? throw NotLoaded();
    /// <summary>
    /// Returning a reference lets the level setters write into the saved array itself. The index is
    /// looked up on each use, so the entry follows IndexWorldPlaying as soon as that changes.
    /// </summary>
    ref WorldDetailsData WorldEntry => ref Record.worldDetailsDatas[Record.IndexWorldPlaying];

    /// <summary>Loads the saved player into the assets, or makes a fresh one.</summary>
    public void OnInit(ref ObjectData objectData, ref MissionData missionData)
    {
        // LoadTechBooster below reads the tables through this field, so it is set before anything
        // else.
        database = objectData;
        userData = SaveSystem.LoadData();
        if (userData != null)
        {
            // The database and the missions take their progress first, because the repair checks
            // their live values as well as the record.
            objectData.LoadData(ref userData);
            missionData.LoadData(userData.MissionDataToSaves);
            SaveRepair.Run(userData, objectData, missionData);
        }
        else
        {
            Log.Info("Data null");
            userData = UserData.FreshNewPlayer();
            objectData.InitData(ref userData);
            // Passed by reference because InitData sets every mission back to zero and puts a new
            // array of entries in the record.
            missionData.InitData(ref userData.MissionDataToSaves);
            // Only a fresh player gets the wait without ads. With a loaded save the flag keeps its
            // starting value of true.
            StartRoutine(DelayShowAdsIfFirstSeasion());
        }

        // Counts this run. The repair holds a loaded counter to one below the largest integer, so
        // adding one cannot overflow.
        userData.Seasion++;
        // Without a booster record, the last use is taken to be midnight at the start of today.
        boosterData = SaveSystem.LoadBoosterData() ?? new BoosterData(Clock.Now.Date);
        LoadTechBooster();
        RehearseSave(objectData, missionData);
    }

    /// <summary>
    /// Copies the progress once into spare lists, so that the first save, which may come a moment before a kill, does not
    /// also pay for compiling the copying.
    /// </summary>
    void RehearseSave(ObjectData objectData, MissionData missionData)
    {
        // The clone takes the writes, so the rehearsal does not replace entries in the record's
        // own array.
        var worlds = (WorldDetailsData[])Record.worldDetailsDatas.Clone();
        WorldProgress.SaveWorldDetailses(objectData.newWorldDatas, worlds);
        // SaveData puts a new array in the variable it is given. Passing this local instead of the
        // field leaves the record's array alone.
        var missions = Record.MissionDataToSaves;
        missionData.SaveData(ref missions);
    }

    public void SaveData(ObjectData objectData, MissionData? missionData)
    {
        // Saving before the load, or without missions, does nothing, so no empty record can
        // replace the player's file.
        if (userData is null || missionData is null)
        {
            return;
        }

        // Live progress must be copied into the record before SavePlayer, or the file would hold
        // the progress of the previous save.
        objectData.SaveData(ref userData);
        missionData.SaveData(ref userData.MissionDataToSaves);
        SaveSystem.SavePlayer(userData);
        if (boosterData != null)
        {
            SaveSystem.SaveBoosterData(boosterData);
        }
    }

    public IEnumerator<Wait> DelayShowAdsIfFirstSeasion()
    {
        shouldShowAds = false;
        yield return Wait.Seconds(TimeStartShowAds);
        shouldShowAds = true;
    }

    /// <summary>
    /// Adds the cash, then reports it to all three earning missions. Since the last argument is
    /// false, MissionManager counts only the one that is the current mission: 50 earned during
    /// EarnMoney2 adds 50 to that mission and nothing to the other two.
    /// </summary>
    public void EarnCash(float cash)
    {
        Cash += cash;
        GameEvents.OnDoMissionMethod(TypeMission.EarnMoney1, cash, false);
        GameEvents.OnDoMissionMethod(TypeMission.EarnMoney2, cash, false);
        GameEvents.OnDoMissionMethod(TypeMission.EarnMoney3, cash, false);
        TrackCash(StandardEvents.EarnVirtualCurrency, cash);
    }

    /// <summary>
    /// An exact match is enough: a price of 100 can be paid from 100.
    /// </summary>
    public bool EnoughCash(float requestCash) => requestCash <= Cash;

    /// <summary>Pays, or answers false and changes nothing.</summary>
    public bool Payment(float requestCash)
    {
        if (!EnoughCash(requestCash))
        {
            return false;
        }

        // The check above keeps the result from falling below zero. Going through the property
        // also raises the cash event and updates the panel.
        Cash -= requestCash;
        TrackCash(StandardEvents.SpendVirtualCurrency, requestCash);
        return true;
    }

    /// <summary>True when no work slot holds a crew.</summary>
    public bool IsNullCrew() => Array.TrueForAll(Record.SlotCrews, slot => slot.typeCrewWorking == TypeCrew.None);

    /// <summary>
    /// Replaces the whole entry, so the caller must supply the lock state along with the crew. An
    /// index outside the slots throws.
    /// </summary>
    public void SaveSlotCrewDetails(int index, TypeCrew newTypeCrew, bool locked) =>
        Record.SlotCrews[index] = new SlotCrewDetails(locked, newTypeCrew);

    /// <summary>Rebuilds the three boost tables. An upgrade takes effect only here.</summary>
    public void LoadTechBooster()
    {
        (_techBooster_You, _techBooster_Worker, _techBooster_Castle) = (new(), new(), new());
        foreach (var (techIndex, technology) in Database.technologyData.techUpgradeDatas.Index())
        {
            // A technology goes to the one table its category names, and a category without a case
            // here adds nothing.
            switch (technology.Category)
            {
                case TechBoostTarget.You:
                    HandleBoostLoad_You(techIndex);
                    break;
                case TechBoostTarget.Workers:
                    HandleBoostLoad_Worker(techIndex);
                    break;
                case TechBoostTarget.Castles:
                    HandleBoostLoad_Castle(techIndex);
                    break;
            }
        }
    }

    public bool TechUpgradable(int techIndex) => Database.technologyData.CanUpgrade(techIndex, out _);

    /// <param name="itemNotSatisList">The position of the first cost line that the player cannot pay, if there is one.</param>
    public bool TechUpgradable(int techIndex, out List<int> itemNotSatisList)
    {
        bool upgradable = Database.technologyData.CanUpgrade(techIndex, out int? unmetLine);
        // The list is never null: it holds one position, or is empty when no unmet line was
        // reported.
        itemNotSatisList = unmetLine is { } line ? [line] : [];
        return upgradable;
    }

    public bool AnyTechUpgradable()
    {
        // Stops at the first technology that can be upgraded, since one is enough for the answer.
        for (int i = 0; i < Database.technologyData.techUpgradeDatas.Count; i++)
        {
            if (TechUpgradable(i))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>For debugging, like the three operations after it.</summary>
    public void SetMaxLevel()
    {
        // Levels are positions in the upgrade tables, so the highest is one less than the count:
        // 11 rows give level 10. SaveRepair holds loaded levels to the same limit. Only the world
        // being played changes.
        LevelEarning = Database.frostwellData.Earning.Count - 1;
        LevelTapCooldown = Database.frostwellData.TapCooldown.Count - 1;
    }

    public void ResetLevel()
    {
        LevelEarning = 1;
        LevelTapCooldown = 1;
    }

    public void SetTechItem()
    {
        TypeTechItem[] items =
        [
            TypeTechItem.CandyStick, TypeTechItem.SnowflakePendant, TypeTechItem.Acorn,
            TypeTechItem.AnimalFur, TypeTechItem.Socks,
        ];
        foreach (var item in items)
        {
            GameManager.Instance.AddTechItem(item, DebugTechItems);
        }
    }

    /// <summary>
    /// Changes only the lock and leaves the slot's crew as it is, unlike SaveSlotCrewDetails.
    /// </summary>
    public void UnlockSlotCrewDetails(int index) => Record.SlotCrews[index].locked = false;

    /// <summary>
    /// This and the next two pass whichever table the field holds now, so LoadTechBooster must put
    /// the new tables in place before it calls them.
    /// </summary>
    void HandleBoostLoad_You(int techIndex) => Database.technologyData.ApplyBoost(techIndex, _techBooster_You);

    void HandleBoostLoad_Worker(int techIndex) => Database.technologyData.ApplyBoost(techIndex, _techBooster_Worker);

    void HandleBoostLoad_Castle(int techIndex) => Database.technologyData.ApplyBoost(techIndex, _techBooster_Castle);

    /// <summary>
    /// Shared by both level setters: raises the upgrade event first, then sends the level to
    /// analytics as text.
    /// </summary>
    static void AnnounceLevel(TypeUpgrade upgrade, string eventName, int level)
    {
        GameEvents.OnChangeLevelUpgradeMethod(upgrade);
        Analytics.InWorld(eventName, (AnalyticsParameter.UPGRADE, $"{level}"));
    }

    static void TrackCash(string eventName, float cash) => TrackingManager.TrackEvent(
        eventName,
        new EventParameter(StandardEvents.CurrencyName, AnalyticsParameter.CASHCURRENTCYNAME),
        new EventParameter(StandardEvents.Value, cash));

    /// <summary>
    /// Returns the exception without throwing it, so that the properties above can use it after "??
    /// throw".
    /// </summary>
    static InvalidOperationException NotLoaded() => new("The player's save has not been loaded yet.");
}
