using Mirkel.UI;

namespace WinterYard;

/// <summary>Holds the game paused from the moment the network is lost until the player presses Continue.</summary>
public sealed class UIRequestInternet : BaseUI
{
    /// <summary>The whole second of <see cref="timeCheck"/> in which the network is not checked.</summary>
    int oldTimeCheck;
    float timeCheck;
    bool changeGamemode;
    GameMode oldGameMode;

    protected override void EachFrame() => timeCheck += Clock.FrameTime;

    public void CheckInternet()
    {
        if (changeGamemode)
        {
            KeepPaused();
            return;
        }

        if ((int)timeCheck == oldTimeCheck || App.IsOnline)
        {
            return;
        }

        oldGameMode = GameManager.Instance.gameMode;
        GameManager.Instance.gameMode = GameMode.Pausing;
        Log.Info("Error. Check internet connection!");
        Show();
        changeGamemode = true;
    }

    public void Continue()
    {
        if (!changeGamemode)
        {
            return;
        }

        KeepPaused();
        oldTimeCheck = 0;
        timeCheck = 0f;

        // A scene change and a tutorial step each end the pause themselves.
        GameManager game = GameManager.Instance;
        if (!game.sceneLoader.IsChanging && !UIManager.Instance.uiMission.IsStepUp)
        {
            game.gameMode = oldGameMode;
        }

        changeGamemode = false;
        Hide();
    }

    /// <summary>A mode set behind the panel, by a scene that finished loading, is the one to go back to.</summary>
    void KeepPaused()
    {
        GameManager game = GameManager.Instance;
        if (game.gameMode != GameMode.Pausing)
        {
            oldGameMode = game.gameMode;
            game.gameMode = GameMode.Pausing;
        }
    }
}
