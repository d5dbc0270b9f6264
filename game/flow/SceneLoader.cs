/*
 * Changes scene in a fixed chain: ChangeTo claims the change, announces it and pauses the game,
 * LoadScene waits for the load, and an Init routine then starts the new scene's manager through
 * Arrive. IsChanging spans the chain from the claim to Arrive and is what turns away a second
 * request. The routines run on this component, so it has to survive the load that they wait for.
 */
namespace WinterYard;

/// <summary>Moves the game between its scenes. On the game manager's object, its routines outlast each load.</summary>
public sealed class SceneLoader : Component
{
    /// <summary>A change is under way, and any other that is asked for is ignored.</summary>
    public bool IsChanging { get; private set; }

    static GameManager Game => GameManager.Instance;

    public void LoadMainScene(bool fromBattleScene) => StartRoutine(IELoadMainScene(fromBattleScene));

    public void LoadWorldMapScene(int forceCastleIndex) => StartRoutine(IELoadWorldMapScene(forceCastleIndex));

    public void LoadTechMapScene() => StartRoutine(IELoadTechMapScene());

    public void LoadBattleScene() => StartRoutine(IELoadBattleScene());

    public IEnumerator<Wait> IELoadMainScene(bool fromBattleScene) =>
        ChangeTo(Constants.MainScene, () => StartRoutine(InitMainScene(fromBattleScene)));

    public IEnumerator<Wait> IELoadWorldMapScene(int forceCastleIndex) =>
        ChangeTo(Constants.WorldScene, () => StartRoutine(InitWorldMapScene(forceCastleIndex)));

    public IEnumerator<Wait> IELoadTechMapScene() => ChangeTo(Constants.TechScene, () => StartRoutine(InitTechMapScene()));

    public IEnumerator<Wait> IELoadBattleScene() => ChangeTo(Constants.BattleScene, () =>
    {
        StartRoutine(InitBattleScene());
        Log.Info("Loaded Battle Scene");
    });

    public static IEnumerator<Wait> LoadScene(int SceneIndex, Action? callback)
    {
        SceneLoad load = Scenes.LoadAsync(SceneIndex);
        while (!load.IsDone)
        {
            yield return Wait.Frame;
        }

        callback?.Invoke();
    }

    IEnumerator<Wait> ChangeTo(int sceneIndex, Action finish)
    {
        // Tested when the routine runs, so a refused request ends quietly and its caller gets no
        // sign of it.
        if (IsChanging)
        {
            yield break;
        }

        IsChanging = true;
        GameEvents.OnLoadSceneMethod();
        Game.gameMode = GameMode.Pausing;
        yield return Wait.Frame;
        // This routine ends once the load has been started, so waiting on IELoadMainScene or its
        // siblings does not mean that the scene has arrived.
        StartRoutine(LoadScene(sceneIndex, finish));
    }

    IEnumerator<Wait> InitMainScene(bool fromBattleScene)
    {
        // Lets the frame in which the load finished run out before the scene's manager is looked
        // up and started.
        yield return Wait.EndOfFrame;
        Arrive(Game.StartMainGame, GameMode.Playing);
        if (fromBattleScene)
        {
            AudioManager.Instance?.PlayBGMusic();
            if (!Game.gameData.PassTutorialMergeCrew)
            {
                UIManager.Instance.uiMission.ShowTutorialCrew();
            }
        }
    }

    IEnumerator<Wait> InitWorldMapScene(int forceCastleIndex)
    {
        yield return Wait.EndOfFrame;
        Arrive(() => Game.StartWorldMap(forceCastleIndex), GameMode.WorldMap);
    }

    IEnumerator<Wait> InitBattleScene()
    {
        yield return Wait.EndOfFrame;
        Arrive(Game.StartBattle, GameMode.Battle);
    }

    IEnumerator<Wait> InitTechMapScene()
    {
        yield return Wait.EndOfFrame;
        Arrive(Game.StartTechMap, GameMode.TechMap);
        UIManager.Instance.worldPanel.Hide();
        UIManager.Instance.techUI.Show();
    }

    void Arrive(Action startManager, GameMode mode)
    {
        // Cleared before the manager starts, so its Init may already ask for another change. The
        // mode is set after Init and overwrites any that Init chose; until then the game stays
        // paused.
        IsChanging = false;
        startManager();
        Game.gameMode = mode;
        if (UIManager.Instance.Exists)
        {
            UIManager.Instance.ResetUICameraDepth();
        }
    }
}
