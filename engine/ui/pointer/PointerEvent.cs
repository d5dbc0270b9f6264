namespace Engine;

/// <summary>Where the pointer is during a press.</summary>
/// <param name="Position">A screen point.</param>
/// <param name="Pressed">The node that the press hit.</param>
public readonly record struct PointerEvent(Vector2 Position, Node Pressed);
