namespace WinterYard.Content.Synth;

/// <summary>The raw material of every sound: ringing partials, glides and noise, each under its own envelope.</summary>
static class Wave
{
    public const int Rate = AudioClip.SampleRate;

    // A decay is the time in which a sound falls to 1/e; after this many of them it is too quiet to hear.
    const float AudibleDecays = 6f;
    const float HighestPartial = 15000f;
    const float ReleaseSeconds = 0.008f;

    /// <summary>One overtone of a struck body: its frequency as a multiple of the note's, its level and its decay.</summary>
    public readonly record struct Partial(float Ratio, float Level, float Decay);

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A struck or plucked body.</summary>
    public static float[] Struck(float hertz, float attack, params Partial[] partials)
    {
        var samples = new float[Count(partials.Max(partial => partial.Decay) * AudibleDecays)];
        foreach (var partial in partials.Where(partial => hertz * partial.Ratio < HighestPartial))
        {
            // A damped sine follows from its last two samples, which is far cheaper than a sine and an exponential.
            double step = Math.Tau * hertz * partial.Ratio / Rate;
            double damping = Math.Exp(-1.0 / (partial.Decay * Rate));
            double feedback = 2 * damping * Math.Cos(step);
            double previous = 0;
            double current = partial.Level * damping * Math.Sin(step);
            int end = Count(partial.Decay * AudibleDecays);
            for (int i = 1; i < end; i++)
            {
                samples[i] += (float)current;
                (previous, current) = (current, feedback * current - damping * damping * previous);
            }
        }

        return Fade(samples, attack, ReleaseSeconds);
    }

    /// <summary>A tone that slides between two pitches, with the given levels for its harmonics.</summary>
    public static float[] Glide(float seconds, float fromHertz, float toHertz, params float[] harmonics)
    {
        var samples = new float[Count(seconds)];
        double growth = Math.Pow(toHertz / fromHertz, 1.0 / samples.Length);
        double step = Math.Tau * fromHertz / Rate;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++, phase += step, step *= growth)
        {
            for (int h = 0; h < harmonics.Length; h++)
            {
                samples[i] += harmonics[h] * (float)Math.Sin(phase * (h + 1));
            }
        }

        return samples;
    }

    /// <summary>Noise in a band whose centre slides between two pitches.</summary>
    public static float[] Noise(float seconds, float fromHertz, float toHertz, float sharpness, int seed)
    {
        var samples = new float[Count(seconds)];
        var random = new Random(seed);
        var band = new BandFilter(sharpness);
        float growth = MathF.Pow(toHertz / fromHertz, 1f / samples.Length);
        float hertz = fromHertz;
        for (int i = 0; i < samples.Length; i++, hertz *= growth)
        {
            samples[i] = band.Pass(random.NextSingle() * 2 - 1, hertz);
        }

        return samples;
    }

    /// <summary>Eases the start and the end, in place.</summary>
    public static float[] Fade(this float[] samples, float attack, float release)
    {
        int rise = Math.Min(Count(attack), samples.Length);
        for (int i = 0; i < rise; i++)
        {
            samples[i] *= (float)i / rise;
        }

        int fall = Math.Min(Count(release), samples.Length);
        for (int i = 0; i < fall; i++)
        {
            float level = (float)i / fall;
            samples[samples.Length - 1 - i] *= level * level;
        }

        return samples;
    }

    /// <summary>A percussive envelope, in place: up in <paramref name="attack"/>, then dying away to the end.</summary>
    public static float[] Hit(this float[] samples, float attack = 0.002f) =>
        samples.Fade(attack, (float)samples.Length / Rate - attack);
}
