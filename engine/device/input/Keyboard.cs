namespace Engine;

/// <summary>The keys that went down since the frame before.</summary>
public static class Keyboard
{
    // One bit for each key.
    static int waiting;
    static int pressed;

    static Keyboard() => RunState.ClearAtEnd(() => waiting = pressed = 0);

    public static bool WasPressed(KeyboardKey key) => (pressed & 1 << (int)key) != 0;

    /// <summary>For the host: a key went down.</summary>
    public static void Feed(KeyboardKey key) => waiting |= 1 << (int)key;

    internal static void BeginFrame() => (pressed, waiting) = (waiting, 0);
}
