using Mirkel.UI;

namespace WinterYard;

/// <summary>Cheers a castle that has reached its full height, and leads on to the next world.</summary>
public sealed class UICastleComplete : BaseUI
{
    public required Button btnNext;

    int nextWorld;

    public void SetInfor()
    {
        Show();
        nextWorld = GameManager.Instance.gameData.IndexWorldPlaying + 1;
        btnNext.Node.Active = nextWorld < GameManager.Instance.objectData.newWorldDatas.Count;
    }

    public void Next()
    {
        Hide();
        CloseWhatLiesBehind();
        UIManager.Instance.digSnowPanel.Map(nextWorld);
    }

    public void Close() => Hide();

    /// <summary>
    /// Digging goes on behind other screens, so one may be open. It must not come along to the world map, and as the
    /// player did not close it, it asks for no ad on its way out.
    /// </summary>
    static void CloseWhatLiesBehind()
    {
        UIManager screens = UIManager.Instance;
        screens.battlePanel.Dismiss();
        screens.crewPanel.Dismiss();
        screens.HidePopups();
    }
}
