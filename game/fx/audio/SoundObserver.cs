namespace WinterYard;

/// <summary>Keeps a stand-alone audio source in step with the sound switch.</summary>
public sealed class SoundObserver : Component
{
    public required AudioSource source;

    protected override void WhenEnabled() => GameEvents.OnToggleSound += ListenToggleSound;

    // A scene that is loaded later has missed the announcement at the start.
    protected override void BeforeFirstFrame()
    {
        if (!source.IsPlaying || GameManager.Instance.gameData.MuteSound)
        {
            ListenToggleSound();
        }
    }

    protected override void WhenDisabled() => GameEvents.OnToggleSound -= ListenToggleSound;

    public void ListenToggleSound()
    {
        if (GameManager.Instance.gameData.MuteSound)
        {
            source.Stop();
        }
        else
        {
            source.Play();
        }
    }
}
