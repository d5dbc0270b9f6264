namespace WinterYard.Content.Synth;

/// <summary>A stretch of tape that voices are mixed onto. On a loop, whatever runs past the end rings into the start.</summary>
sealed class Track
{
    const float EdgeAttack = 0.001f;
    const float EdgeReleaseShare = 0.2f;
    const float RoomFeedback = 0.74f;
    const float RoomBrightness = 0.35f;
    const float RoomRingSeconds = 2f;

    // Lengths in samples with no common factor, so that the echoes never pile up into a pitch.
    static readonly int[] RoomDelays = [1693, 2129, 2711, 3307];

    readonly float[] samples;
    readonly bool loops;

    Track(float seconds, bool loops)
    {
        samples = new float[Wave.Count(seconds)];
        this.loops = loops;
    }

    /// <summary>A clip that starts and ends in silence, and whose loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip OneShot(string name, float seconds, float peak, Action<Track> compose) =>
        new(name, seconds, () => new Track(seconds, loops: false).Render(compose, peak));

    /// <summary>A clip whose end runs into its start.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Action<Track> compose) =>
        new(name, seconds, () => new Track(seconds, loops: true).Render(compose, peak));

    public void Add(float at, float[] voice, float level = 1f)
    {
        int position = Wave.Count(at);
        foreach (float sample in voice)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                {
                    return;
                }

                position -= samples.Length;
            }

            samples[position++] += sample * level;
        }
    }

    /// <summary>Plays notes evenly, one after another. A "-" starts nothing and lets the last note ring.</summary>
    public void Play(float at, float step, string notes, Instrument instrument, float level = 1f)
    {
        foreach (string note in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (note != "-")
            {
                Add(at, instrument.Note(note), level);
            }

            at += step;
        }
    }

    /// <summary>Puts what has been mixed so far into a small, soft room.</summary>
    public void Reverberate(float level)
    {
        float[] dry = [.. samples];
        float share = level / RoomDelays.Length;

        // A loop's room is already ringing with the end of the loop when the start comes round.
        int start = loops ? -Wave.Count(RoomRingSeconds) : 0;
        foreach (int delay in RoomDelays)
        {
            var line = new float[delay];
            float dulled = 0;
            for (int i = start, head = 0; i < dry.Length; i++, head = head + 1 == delay ? 0 : head + 1)
            {
                dulled += (line[head] - dulled) * RoomBrightness;
                line[head] = dry[i < 0 ? i + dry.Length : i] + dulled * RoomFeedback;
                if (i >= 0)
                {
                    samples[i] += dulled * share;
                }
            }
        }
    }

    float[] Render(Action<Track> compose, float peak)
    {
        compose(this);
        if (!loops)
        {
            samples.Fade(EdgeAttack, EdgeReleaseShare * samples.Length / Wave.Rate);
        }

        float gain = peak / Math.Max(samples.Max(), -samples.Min());
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return samples;
    }
}
