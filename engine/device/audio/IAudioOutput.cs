namespace Engine;

/// <summary>A mixer. It follows the volume, pitch and loop switch of a source for as long as that plays.</summary>
public interface IAudioOutput
{
    /// <summary>Plays the source's clip from its beginning, in place of whatever that source was playing.</summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);
}
