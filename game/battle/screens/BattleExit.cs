namespace WinterYard;

/// <summary>The way from any battle screen back to the planet.</summary>
static class BattleExit
{
    /// <param name="foughtToTheEnd">Only then does the music start again, and may the crew tutorial follow.</param>
    public static void ToMainScene(bool foughtToTheEnd)
    {
        UIManager.Instance.digSnowPanel.SetInfor();
        SceneLoader loader = GameManager.Instance.sceneLoader;
        loader.StartRoutine(loader.IELoadMainScene(foughtToTheEnd));
    }
}
