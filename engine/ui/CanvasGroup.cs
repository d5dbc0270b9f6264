namespace Engine;

/// <summary>Fades or disarms all the UI on and under its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>Off, the buttons ignore presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through to what lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;
}
