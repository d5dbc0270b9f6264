using Mirkel.UI;

namespace WinterYard;

/// <summary>The screen over the world map: the area's name, the paging arrows and the way to the technology map.</summary>
public sealed class UIWorld : BaseUI
{
    public required Label txtArea;

    /// <summary>Null once the map is being left, when the buttons may still be fading out.</summary>
    static WorldMapManager? Map =>
        GameManager.Instance is { sceneLoader.IsChanging: false, worldMapManager: { Exists: true } map } ? map : null;

    public void SetInfor() => Show();

    public void Close() => Hide();

    public void DisplayName(string name) => txtArea.Text = name.ToUpperInvariant();

    public void Next() => Map?.NextArea();

    public void Prev() => Map?.PrevArea();

    public void OpenTechMap()
    {
        if (Map is not null)
        {
            GameManager.Instance.sceneLoader.LoadTechMapScene();
        }
    }
}
