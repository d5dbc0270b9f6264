namespace Engine;

/// <param name="Position">A screen point.</param>
/// <param name="Pressed">The node that the press hit.</param>
public readonly record struct PointerEvent(Vector2 Position, Node Pressed);

/// <summary>A component that hears presses on its node, and on the nodes under it that have no handler of their own.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press ended, wherever the pointer is by now.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended where it began, and was not a drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
