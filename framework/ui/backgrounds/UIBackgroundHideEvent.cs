using Mirkel.Core.Runtime.EventManager;

namespace Mirkel.UI;

/// <summary>An element no longer needs its dim background.</summary>
public class UIBackgroundHideEvent(UIElement uiElement, bool instantAction) : GameEvent
{
    public UIElement uiElement = uiElement;
    public bool instantAction = instantAction;
}
