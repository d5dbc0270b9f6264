namespace Engine;

/// <summary>The keys that a host reports. The game is played with the pointer alone; these serve debugging aids.</summary>
public enum KeyboardKey
{
    Space,
}
