namespace WinterYard;

/// <summary>A clip with the name and the settings under which the game plays it.</summary>
public sealed class Sound
{
    public required string name;
    public required AudioClip clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;

    /// <summary>For a background track: above 0 it plays alone, else together with the next one.</summary>
    public float duration;

    /// <summary>Made by the audio manager.</summary>
    public AudioSource? source;
}
