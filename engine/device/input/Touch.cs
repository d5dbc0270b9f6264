namespace Engine;

/// <summary>A finger in the current frame. The first finger down has slot 0, the second slot 1.</summary>
public readonly record struct Touch(int Slot, Vector2 Position, TouchPhase Phase)
{
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}
