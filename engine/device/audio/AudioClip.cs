namespace Engine;

/// <summary>A mono sound of known length. Its samples are made when first asked for, on any thread.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<Recording> samples = new(() => new Recording(render()));

    public string Name => name;
    public float Seconds => seconds;
    public Recording Samples => samples.Value;
}
