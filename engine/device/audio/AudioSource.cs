/*
 * Reckons by itself when its clip ends, without asking the mixer, so IsPlaying also works on a
 * host that has no audio.
 */
namespace Engine;

/// <summary>One voice. It plays on real time and falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    double endsAt;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayWhenEnabled { get; set; }

    public bool IsPlaying => Clock.RealTime < endsAt;

    protected override void WhenEnabled()
    {
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected override void WhenDisabled() => Stop();

    public void Play()
    {
        if (Clip is not null && IsRunning)
        {
            // A 3-second clip at pitch 1.5 ends 2 seconds from now. Changing Pitch or Loop later
            // does not move this time.
            endsAt = Loop ? double.PositiveInfinity : Clock.RealTime + Clip.Seconds / Pitch;
            App.Host.Audio?.Play(this);
        }
    }

    public void Stop()
    {
        endsAt = 0.0;
        App.Host.Audio?.Stop(this);
    }
}
