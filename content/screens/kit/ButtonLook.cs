namespace WinterYard.Content;

/// <summary>
/// Sinks a button's face while it is pressed, and greys it while it is not interactable. The button's own node and the
/// face's sprite are left alone, for the game to animate and swap.
/// </summary>
sealed class ButtonLook : Component
{
    const float SinkDistance = 6f;
    const float PressedScale = 0.96f;

    public required Button button;
    public required Image face;

    /// <summary>Covers the face's sprite and lies under its content.</summary>
    public Image? greyCover;

    public Image? icon;
    public Label? caption;

    protected override void WhenCreated()
    {
        button.StateChanged += Refresh;
        Refresh();
    }

    void Refresh()
    {
        face.Rect.AnchoredPosition = new Vector2(0f, button.IsPressed ? -SinkDistance : 0f);
        face.Node.LocalScale = new Vector3(button.IsPressed ? PressedScale : 1f);
        greyCover?.Enabled = !button.Interactable;
    }
}
