namespace WinterYard.Desktop;

/// <summary>Adds up the playing sources. The game starts and stops them; the sound device's thread asks for the mix.</summary>
/// <param name="failures">Where a tune that cannot be made goes: it is reported, and the game goes on without it.</param>
public sealed class Mixer(ThreadFailures failures) : IAudioOutput
{
    // Louder sums are bent towards full scale instead of clipping.
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<AudioClip, Task<Recording>> rendered = [];

    public void Play(AudioSource source)
    {
        Stop(source);
        AudioClip clip = source.Clip!;
        if (!rendered.TryGetValue(clip, out Task<Recording>? samples))
        {
            rendered[clip] = samples = RenderAside(clip);
            failures.Watch(samples, endsRun: false);
        }

        lock (gate)
        {
            voices.Add(new Voice(source, samples));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }

    /// <summary>Writes the next mono samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0f)
            {
                sample = MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
            }
        }
    }

    /// <summary>A tune takes longer to make than a frame may last.</summary>
    static Task<Recording> RenderAside(AudioClip clip) => Task.Run(() => clip.Samples);
}
