/*
 * Passes changes between parts of the game through static events, each with its own raise method,
 * because C# lets only the declaring class invoke an event. A raise runs its handlers at once on
 * the caller's stack; with none subscribed it does nothing. The events keep no last value, so a
 * late subscriber hears nothing of earlier raises and has to read the current state itself. A
 * subscription holds its object until it is removed or ForgetListeners runs, so short-lived
 * objects have to unsubscribe, as GameManager and SoundObserver do.
 */
namespace WinterYard;

/// <summary>
/// How the model, the world and the screens tell each other that something changed. A raise calls, in order, the handlers
/// that were subscribed when it began.
/// </summary>
public static class GameEvents
{
    /// <summary>
    /// C# treats delegate types of the same shape as different types: a method can be subscribed to
    /// a LoadScene or a VoidEvent event alike, but a stored VoidEvent delegate does not fit
    /// OnloadScene.
    /// </summary>
    public delegate void LoadScene();
    public delegate void VoidEvent();
    public delegate void TechUpgrade(List<TechUpgradeRequiremenSingle> reqs, TechConstruct techConstruct);
    public delegate void TechSelect(List<TechUpgradeRequiremenSingle> reqs, TechConstruct techConstruct);
    public delegate void ShowUIBattle(bool show);
    public delegate void TechItemAmountChange(TypeTechItem type, float amount);
    public delegate void WinBattle();
    public delegate void ChangeGameMode(GameMode gameModel);
    public delegate void RotateEarth();
    public delegate void SaveData();
    public delegate void PlayerDigSnow();
    public delegate void ChangeSnow(float snow);
    public delegate void ChangeCash(float cash);
    public delegate void ChangeLevelUpgrade(TypeUpgrade typeUpgrade);
    public delegate void ChangeToolUsing(Tool tool);
    public delegate void PlayerCastleChangeSize(Node rootCastle, float height);
    public delegate void SetupFollowCastle(Node target);
    public delegate void PlayerEquipCrew(TypeCrew typeCrew, int indexSlot);
    public delegate void PlayerUnEquipCrew(int indexSlot);
    public delegate void SelectCrew(bool select, TypeCrew typeCrew, int index);
    public delegate void UseBooster();
    public delegate void ChangeCrew(bool isNullCrew);
    public delegate void DoMission(TypeMission typeMission, float value, bool specialMission);
    public delegate void UnlockTech();

    /// <summary>A scene change begins: lent objects go back to their pools.</summary>
    public static event LoadScene? OnloadScene;
    public static event VoidEvent? OnToggleSound;
    public static event TechUpgrade? OnTechUpgrade;
    public static event TechSelect? OnTechSelect;
    public static event ShowUIBattle? OnShowUIBattle;
    public static event VoidEvent? OnMapFeatureUnlock;
    public static event VoidEvent? OnTechFeatureUnlock;

    /// <summary>Carries the change, not the new total.</summary>
    public static event TechItemAmountChange? OnTechItemAmountChange;
    public static event WinBattle? OnWinBattle;
    public static event ChangeGameMode? OnChangeGameMode;
    public static event RotateEarth? OnRotateEarth;
    public static event SaveData? OnSaveData;
    public static event PlayerDigSnow? OnPlayerDigSnow;

    /// <summary>Carries the playing world's new unsold snow.</summary>
    public static event ChangeSnow? OnChangeSnow;

    /// <summary>Carries the new total.</summary>
    public static event ChangeCash? OnChangeCash;
    public static event ChangeLevelUpgrade? OnChangeLevelUpgrade;
    public static event ChangeToolUsing? OnChangeToolUsing;
    public static event PlayerCastleChangeSize? OnPlayerCastleChangeSize;
    public static event SetupFollowCastle? OnSetupFollowCastle;
    public static event PlayerEquipCrew? OnPlayerEquipCrew;
    public static event PlayerUnEquipCrew? OnPlayerUnEquipCrew;
    public static event SelectCrew? OnSelectCrew;
    public static event UseBooster? OnUseBooster;

    /// <summary>Carries true when no work slot holds a crew.</summary>
    public static event ChangeCrew? OnChangeCrew;

    /// <summary>A special report counts even while its mission is not the current one.</summary>
    public static event DoMission? OnDoMission;
    public static event UnlockTech? OnUnlockTech;

    /// <summary>
    /// An explicit static constructor runs before the first use of a static member, so the clean-up
    /// is registered before any handler can be added. Without it, handlers from one run could still
    /// be called in the next if the process lives on.
    /// </summary>
    static GameEvents() => RunState.ClearAtEnd(ForgetListeners);

    /// <summary>
    /// SceneLoader raises this a frame before it starts the load, while the objects of the old
    /// scene still exist, so handlers can still reach them.
    /// </summary>
    public static void OnLoadSceneMethod() => OnloadScene?.Invoke();

    /// <summary>
    /// Carries no value: SoundObserver reads MuteSound when it is called, so the switch has to be
    /// set before the raise.
    /// </summary>
    public static void OnToggleSoundMethod() => OnToggleSound?.Invoke();

    public static void OnTechUpgradeMethod(List<TechUpgradeRequiremenSingle> reqs, TechConstruct techConstruct) =>
        OnTechUpgrade?.Invoke(reqs, techConstruct);

    public static void OnTechSelectMethod(List<TechUpgradeRequiremenSingle> reqs, TechConstruct techConstruct) =>
        OnTechSelect?.Invoke(reqs, techConstruct);

    public static void OnshowUIBattleMethod(bool show) => OnShowUIBattle?.Invoke(show);

    public static void OnOnMapFeatureUnlockMethod() => OnMapFeatureUnlock?.Invoke();

    public static void OnOnTechFeatureUnlockMethod() => OnTechFeatureUnlock?.Invoke();

    /// <summary>
    /// GameManager.AddTechItem raises this after it has stored the change, so a handler that needs
    /// the total can ask GetUserTechItem. Spending 3 passes -3.
    /// </summary>
    public static void OnTechItemAmountChangeMethod(TypeTechItem type, float amount) =>
        OnTechItemAmountChange?.Invoke(type, amount);

    public static void OnWinBattleMethod() => OnWinBattle?.Invoke();

    /// <summary>
    /// GameManager's handler copies the mode into its gameMode field. SceneLoader writes that field
    /// directly, so listeners here are not told of the modes that a scene change sets.
    /// </summary>
    public static void OnChangeGameModeMethod(GameMode gameModel) => OnChangeGameMode?.Invoke(gameModel);

    public static void OnRotateEarthmethod() => OnRotateEarth?.Invoke();

    public static void OnSaveDataMethod() => OnSaveData?.Invoke();

    public static void OnPlayerDigSnowMethod() => OnPlayerDigSnow?.Invoke();

    /// <summary>
    /// The setter of GameManager.Snow raises this after storing the snow and its maximum, so
    /// handlers can read both. A handler that sets Snow itself raises the event again from within.
    /// </summary>
    public static void OnChangeSnowMethod(float snow) => OnChangeSnow?.Invoke(snow);

    public static void OnChangeCashMethod(float cash) => OnChangeCash?.Invoke(cash);

    public static void OnChangeLevelUpgradeMethod(TypeUpgrade typeUpgrade) => OnChangeLevelUpgrade?.Invoke(typeUpgrade);

    public static void OnChangeToolUsingMethod(Tool tool) => OnChangeToolUsing?.Invoke(tool);

    public static void OnPlayerCastleChangeSizeMethod(Node rootCastle, float height) =>
        OnPlayerCastleChangeSize?.Invoke(rootCastle, height);

    public static void OnSetupFollowCastleMethod(Node target) => OnSetupFollowCastle?.Invoke(target);

    public static void OnPlayerEquipCrewMethod(TypeCrew typeCrew, int indexSlot) =>
        OnPlayerEquipCrew?.Invoke(typeCrew, indexSlot);

    public static void OnPlayerUnEquipCrewMethod(int indexSlot) => OnPlayerUnEquipCrew?.Invoke(indexSlot);

    public static void OnSelectCrewMethod(bool select, TypeCrew typeCrew, int index) =>
        OnSelectCrew?.Invoke(select, typeCrew, index);

    public static void OnUseBoosterMethod() => OnUseBooster?.Invoke();

    public static void OnChangeCrewMethod(bool isNullCrew) => OnChangeCrew?.Invoke(isNullCrew);

    public static void OnDoMissionMethod(TypeMission typeMission, float value, bool specialMission) =>
        OnDoMission?.Invoke(typeMission, value, specialMission);

    /// <summary>
    /// GameManager.PassUnlockTech raises this just before it sets gameData.UnlockTech, so a handler
    /// that reads the flag still finds it false.
    /// </summary>
    public static void OnUnlockTechMethod() => OnUnlockTech?.Invoke();

    /// <summary>
    /// Assigning null drops all handlers of an event at once. The list is kept by hand: an event
    /// that is added above needs its line here too, or its handlers stay subscribed after the run
    /// ends.
    /// </summary>
    static void ForgetListeners()
    {
        OnloadScene = null;
        OnToggleSound = null;
        OnTechUpgrade = null;
        OnTechSelect = null;
        OnShowUIBattle = null;
        OnMapFeatureUnlock = null;
        OnTechFeatureUnlock = null;
        OnTechItemAmountChange = null;
        OnWinBattle = null;
        OnChangeGameMode = null;
        OnRotateEarth = null;
        OnSaveData = null;
        OnPlayerDigSnow = null;
        OnChangeSnow = null;
        OnChangeCash = null;
        OnChangeLevelUpgrade = null;
        OnChangeToolUsing = null;
        OnPlayerCastleChangeSize = null;
        OnSetupFollowCastle = null;
        OnPlayerEquipCrew = null;
        OnPlayerUnEquipCrew = null;
        OnSelectCrew = null;
        OnUseBooster = null;
        OnChangeCrew = null;
        OnDoMission = null;
        OnUnlockTech = null;
    }
}
