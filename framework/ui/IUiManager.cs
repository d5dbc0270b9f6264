namespace Mirkel.UI;

/// <summary>The root of a set of screens, which lends its panels their dim backgrounds.</summary>
public interface IUiManager
{
    void InitBackgroundQueue(int initCount);

    /// <summary>An idle background, or null when this root keeps none.</summary>
    UIBackground? GetBackgroundPanel();

    void HideBackgroundPanel(UIBackground bg, bool instantAction);
}
