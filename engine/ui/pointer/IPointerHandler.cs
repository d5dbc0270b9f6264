namespace Engine;

/// <summary>A component that hears presses on its node, and on the nodes under it that have no handler of their own.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press ended, wherever the pointer is by now.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended where it began, and was not a drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
