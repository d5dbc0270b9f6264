namespace Mirkel.UI;

/// <summary>The base of every screen: opens and closes the panel on the same node.</summary>
public class BaseUI : Component
{
    UIPanel? panel;

    /// <summary>Taken from this node unless it has been set.</summary>
    public UIPanel uiPanel
    {
        get => panel ??= Node.Get<UIPanel>()!;
        set => panel = value;
    }

    public UIPanel UiElement => uiPanel;

    /// <summary>The node must be active: a screen that is switched off when hidden is switched on by its owner first.</summary>
    public void Show() => uiPanel.Show(false);

    public void Hide() => uiPanel.Hide(false);

    public void CloseUIElement() => Hide();

    public bool IsVisible() => uiPanel.isVisible;

    public virtual void OnInAnimationStart()
    {
    }

    public virtual void OnInAnimationFinish()
    {
    }

    public virtual void OnOutAnimationStart()
    {
    }

    public virtual void OnOutAnimationFinish()
    {
    }
}
