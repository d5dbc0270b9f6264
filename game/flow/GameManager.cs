/*
 * Holds the player's data, the tables and the current game mode, on a node that survives scene
 * loads. Init hands the tables to the game data, WhenEnabled subscribes to mode changes, and
 * BeforeFirstFrame starts the digging scene, the music, the remote values and the ads. After a
 * later load, SceneLoader calls the matching Start method, which finds that scene's manager and
 * runs it. Snow, its maximum and the height go through gameData.IndexWorldPlaying, so changing
 * that index switches them together.
 */
using Mirkel.Core.Runtime;
using Mirkel.Services;

namespace WinterYard;

/// <summary>The root of the running game: it owns the player's state and the tables, and starts each scene's manager.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    const int FramesPerSecond = 60;
    const float DailyRewardDelay = 2f;

    public required GameData gameData;
    public required SceneLoader sceneLoader;
    public required MissionManager missionManager;
    public required FrostwellData frostwellData;
    public required ObjectData objectData;
    public required DailyLoginInfor dailyLoginInfor;
    public required SpriteData spriteData;
    public required MissionData missionData;
    public required GameConfig gameConfig;

    public GameMode gameMode = GameMode.Pausing;

    // Each is the manager of the scene of its kind that was loaded last, which may be gone by now.
    public DigSnowManager? digSnowManager;
    public BattleManager? battleManager;
    public WorldMapManager? worldMapManager;

    /// <summary>
    /// Reused by each hit test to spare an allocation; its contents mean something only right after
    /// the raycast.
    /// </summary>
    readonly List<Node> uiUnderPointer = [];
    Routine? showDailyCoroutibe;

    public NewWorldDetailData PlayingWorldInfor => objectData.worldDatas.datas[gameData.IndexWorldPlaying];

    /// <summary>The unsold snow of the world being played.</summary>
    public float Snow
    {
        get => HasState ? PlayingWorldInfor.snow : 0f;
        set
        {
            if (HasState)
            {
                PlayingWorldInfor.snow = value;
                // Raised before the event, so handlers see the new maximum. With a maximum of 120,
                // setting 80 leaves it at 120 and setting 150 moves it to 150.
                MaxSnowReached = MathF.Max(MaxSnowReached, value);
                GameEvents.OnChangeSnowMethod(value);
            }
        }
    }

    public float MaxSnowReached
    {
        get => HasState ? PlayingWorldInfor.maxSnowReached : 0f;
        set
        {
            if (HasState)
            {
                PlayingWorldInfor.maxSnowReached = value;
            }
        }
    }

    /// <summary>
    /// Does not ask HasState, so both gameData and objectData have to be set before this is read.
    /// </summary>
    public float CurrentHeight => HeightLaw.OlderHeight(gameData.IndexWorldPlaying, Snow, PlayingWorldInfor.maxHeight);

    /// <summary>What the earning level of this world multiplies a tool's snow by.</summary>
    public float EarningFactor => frostwellData.Earning[gameData.LevelEarning].Value;

    /// <summary>The seconds between two digs at this world's level.</summary>
    public float TapCooldown => frostwellData.TapCooldown[gameData.LevelTapCooldown].Value;

    /// <summary>
    /// While this is false, Snow and MaxSnowReached read as 0 and drop what is assigned to them,
    /// without an event.
    /// </summary>
    bool HasState => objectData is not null && gameData is not null;

    protected override void Init()
    {
        Node.SurvivesSceneLoads = true;
        // Passing by reference lets OnInit put other objects into these two fields, so a reference
        // taken from them before this call may be out of date afterwards.
        gameData.OnInit(ref objectData, ref missionData);
        ShowDailyReward();
    }

    protected override void WhenEnabled()
    {
        GameEvents.OnToggleSoundMethod();
        GameEvents.OnChangeGameMode += OnChangeGameMode;
    }

    protected override void BeforeFirstFrame()
    {
        App.TargetFrameRate = FramesPerSecond;
        Log.Enabled = false;
        StartMainGame();
        AudioManager.Instance?.PlayBGMusic();
        // Comes after StartMainGame, so DigSnowManager.Init cannot count on these values at the
        // first start. It comes before the ad calls, so the ad manager has its intervals by then.
        gameConfig.GetRemoteConfig();
        if (AdManager.Instance.Exists)
        {
            AdManager.Instance.ShowBanner();
            if (gameData.Seasion >= 2)
            {
                AdManager.Instance.ShowAppOpenAds("none");
            }
        }
    }

    protected override void WhenBackgroundChanged(bool inBackground)
    {
        // A mobile system may end an app in the background without running WhenDestroyed, so this
        // can be the last chance to save.
        if (inBackground)
        {
            SaveData();
        }
    }

    protected override void WhenDisabled() => GameEvents.OnChangeGameMode -= OnChangeGameMode;

    protected override void WhenDestroyed() => SaveData();

    public void SaveData()
    {
        if (UIManager.Instance.Exists)
        {
            // Ends a crew drag before the write, so that whatever this changes in the data is part
            // of the save.
            UIManager.Instance.crewPanel.InterruptDrag();
        }

        gameData?.SaveData(objectData, missionData);
    }

    public void OnChangeGameMode(GameMode gamemodel) => gameMode = gamemodel;

    public void StartMainGame()
    {
        // The field is set before Init runs, so code that Init calls can already reach the manager
        // through it.
        digSnowManager = ManagerTagged<DigSnowManager>(Constants.DigSnowManager);
        digSnowManager.Init();
    }

    public void StartBattle()
    {
        battleManager = ManagerTagged<BattleManager>(Constants.BattleManager);
        battleManager.Init();
    }

    public void StartWorldMap(int forceCastleIndex)
    {
        worldMapManager = ManagerTagged<WorldMapManager>(Constants.WorldmapManager);
        worldMapManager.Init(forceCastleIndex);
    }

    public void StartTechMap() => Scenes.Find<TechManager>()!.OnInit();

    /// <summary>False, with nothing stored, when the barracks are full.</summary>
    public bool AddCrew(TypeCrew type)
    {
        // Finds the first empty cell, or -1 when there is none. With cells A, None, B, None the
        // new crew goes to index 1.
        int cell = Array.IndexOf(gameData.CrewBarracks, TypeCrew.None);
        if (cell >= 0)
        {
            gameData.CrewBarracks[cell] = type;
        }

        return cell >= 0;
    }

    public float GetUserTechItem(TypeTechItem type) => objectData.technologyData.userTechData.Owned(type);

    /// <summary>A negative value spends.</summary>
    public void AddTechItem(TypeTechItem type, float value)
    {
        objectData.technologyData.userTechData.Add(type, value);
        GameEvents.OnTechItemAmountChangeMethod(type, value);
    }

    public bool IsPointerOverUIObject()
    {
        UiRaycaster.RaycastAll(Input.PointerPosition, uiUnderPointer);
        return uiUnderPointer.Exists(static node => node.Layer == Layers.Ui);
    }

    /// <summary>Opens what the player's castle has earned by reaching this height. The last world opens nothing.</summary>
    public void CheckUnlockWorld(float height)
    {
        // With four worlds, playing index 3 makes this 4, which is past the end, so the method
        // returns before it indexes the list.
        int next = gameData.IndexWorldPlaying + 1;
        if (next >= objectData.newWorldDatas.Count)
        {
            return;
        }

        float ratio = height / PlayingWorldInfor.maxHeight;
        // The constants are percentages and the ratio is a fraction: at a maxHeight of 200, a
        // threshold of 50 percent is met from a height of 100.
        if (ratio >= Constants.percentUnlockTech / 100f)
        {
            PassUnlockTech();
            PassUnlockWorldTutorial();
        }

        // The locked flag makes this happen once: the first call that passes clears it, and later
        // calls at the same height skip the effect and the tracking event.
        if (ratio >= Constants.percentUnlockWorld / 100f && objectData.newWorldDatas[next].locked)
        {
            Log.Info("Unlock Next World");
            objectData.newWorldDatas[next].locked = false;
            if (UIManager.Instance.Exists)
            {
                UIManager.Instance.CastleCompleteEffect();
                UIManager.Instance.castleCompletePanel.SetInfor();
            }

            TrackingManager.TrackEvent(AnalyticsParameter.UNLOCKWORLD, AnalyticsParameter.UPGRADE, $"{next}");
        }
    }

    public void PassUnlockTech()
    {
        if (!gameData.UnlockTech)
        {
            GameEvents.OnUnlockTechMethod();
            gameData.UnlockTech = true;
        }
    }

    public void PassUnlockWorldTutorial()
    {
        if (!gameData.PassTutorialMap)
        {
            UIManager.Instance.uiMission.ShowWorldMap();
            gameData.PassTutorialMap = true;
        }
    }

    /// <summary>Checkpoints are the castle's business; see <see cref="Castle.CheckReachedNewPoint"/>.</summary>
    public void CheckRewardPoint()
    {
    }

    /// <summary>Offers the calendar shortly after the start, from the second run on.</summary>
    public void ShowDailyReward()
    {
        if (gameData.Seasion >= 2)
        {
            // Stops an offer that is still waiting, so that calling this twice does not show the
            // panel twice.
            showDailyCoroutibe?.Stop();
            showDailyCoroutibe = StartRoutine(OfferDailyReward());
        }
    }

    static IEnumerator<Wait> OfferDailyReward()
    {
        yield return Wait.Seconds(DailyRewardDelay);
        UIManager.Instance.dailyLoginPanel.ShowIfClaimable();
    }

    /// <summary>
    /// Fails at once where a null manager would fail later. The same exception is thrown when the
    /// tagged object exists but has no T on it.
    /// </summary>
    static T ManagerTagged<T>(string tag) where T : Component =>
        Scenes.FindTagged(tag)?.Get<T>() ?? throw new InvalidOperationException($"The scene has no object tagged \"{tag}\".");
}
