/*
 * Tracks whether its node is pressed and raises Clicked for clicks that arrive while it takes
 * them. Both state properties go through Change, which raises StateChanged only when a value
 * really differs.
 */
namespace Engine;

/// <summary>Makes its node's rectangle clickable. Its look is left to whoever listens to <see cref="StateChanged"/>.</summary>
public sealed class Button : Component, IPointerHandler
{
    public event Action? StateChanged;

    public Signal Clicked { get; } = new();

    /// <summary>
    /// The initial value goes straight to the field, so construction raises no event.
    /// </summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;
    public bool IsPressed { get; private set => Change(ref field, value); }

    /// <summary>Interactable, and not disarmed by a canvas group.</summary>
    public bool TakesClicks
    {
        get
        {
            bool takes = Interactable;
            for (Node? node = Node; node is not null; node = node.Parent)
            {
                takes &= node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false };
            }

            return takes;
        }
    }

    /// <summary>
    /// Without a graphic the node would have nothing to stop the pointer, so an invisible one is
    /// added.
    /// </summary>
    protected override void WhenCreated() => (Node.Get<Graphic>() ?? Node.Add(new HitArea())).CatchesPointer = true;

    /// <summary>
    /// Disabling in the middle of a press would otherwise leave the button pressed.
    /// </summary>
    protected override void WhenDisabled() => IsPressed = false;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => IsPressed = TakesClicks;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        // Asked again here, since a canvas group may have disarmed the button after the press
        // began.
        if (TakesClicks)
        {
            Clicked.Raise();
        }
    }

    void Change(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            StateChanged?.Invoke();
        }
    }
}
