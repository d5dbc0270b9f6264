using Mirkel.Core.Runtime.EventManager;

namespace Mirkel.UI;

/// <summary>An element asks for a dim background.</summary>
public class UIBackgroundShowEvent(UIElement uiElement, bool instantAction) : GameEvent
{
    public UIElement uiElement = uiElement;
    public bool instantAction = instantAction;
}
