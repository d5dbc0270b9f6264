namespace WinterYard.Desktop;

/// <summary>One playing of a clip. It waits in silence until the samples have been made.</summary>
sealed class Voice(AudioSource source, Task<Recording> rendered)
{
    // A sudden change of loudness is heard as a click, so it is spread over 5 ms.
    const float GainPerSample = 1f / (0.005f * AudioClip.SampleRate);

    double position;
    float gain = Math.Clamp(source.Volume, 0f, 1f);

    public AudioSource Source => source;
    public bool IsStopping { get; set; }

    /// <summary>Returns false once the voice has nothing more to play.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!rendered.IsCompletedSuccessfully)
        {
            return !IsStopping && !rendered.IsFaulted;
        }

        Recording samples = rendered.Result;
        if (samples.Count == 0 || (IsStopping && position == 0.0))
        {
            return false;
        }

        (float pitch, bool loops) = (MathF.Max(source.Pitch, 0f), source.Loop);
        float wanted = IsStopping ? 0f : Math.Clamp(source.Volume, 0f, 1f);
        foreach (ref float sum in output)
        {
            if (position >= samples.Count)
            {
                if (!loops)
                {
                    return false;
                }

                position %= samples.Count;
            }

            int index = (int)position;
            float next = index + 1 < samples.Count ? samples[index + 1] : loops ? samples[0] : 0f;
            gain = Math.Clamp(wanted, gain - GainPerSample, gain + GainPerSample);
            sum += gain * float.Lerp(samples[index], next, (float)(position - index));
            position += pitch;
        }

        return !IsStopping || gain > 0f;
    }
}
