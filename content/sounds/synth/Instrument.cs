/*
 * Turns note names into samples: Note looks the name up in its cache and, on a miss, has Pitch
 * convert it to hertz and hands that to the voice given at construction. The factories differ in
 * that voice alone. The struck ones list partials as frequency ratio, level and decay, and last
 * six times their longest decay, while Horn has a set length.
 */
namespace WinterYard.Content.Synth;

/// <summary>A timbre that can play any note. Each instance renders a pitch once, and serves one track.</summary>
sealed class Instrument(Func<float, float[]> voice)
{
    /// <summary>
    /// Keyed by the name as written, so "A#3" and "Bb3" are rendered separately although they sound
    /// the same.
    /// </summary>
    readonly Dictionary<string, float[]> rendered = [];

    /// <summary>A steel comb's tooth: a pure note, a slightly detuned twin that makes it shimmer, and a brief ping.</summary>
    public static Instrument MusicBox() => new(hertz => Wave.Struck(hertz, attack: 0.002f,
        new(1f, 1f, 0.55f), new(1.003f, 0.25f, 0.6f), new(2f, 0.16f, 0.25f), new(4.02f, 0.05f, 0.1f), new(6.27f, 0.1f, 0.03f)));

    public static Instrument Harp() => new(hertz => Wave.Struck(hertz, attack: 0.008f,
        new(1f, 1f, 0.6f), new(2f, 0.4f, 0.35f), new(3f, 0.14f, 0.18f), new(4f, 0.05f, 0.1f)));

    public static Instrument Chime() => new(hertz => Wave.Struck(hertz, attack: 0.002f,
        new(1f, 1f, 0.2f), new(2f, 0.3f, 0.12f), new(3.01f, 0.14f, 0.07f), new(5.4f, 0.08f, 0.03f)));

    public static Instrument Marimba() => new(hertz => Wave.Struck(hertz, attack: 0.002f,
        new(1f, 1f, 0.11f), new(2f, 0.12f, 0.06f), new(3.98f, 0.3f, 0.03f), new(9.2f, 0.06f, 0.01f)));

    public static Instrument Coin() => new(hertz => Wave.Struck(hertz, attack: 0.001f,
        new(1f, 1f, 0.07f), new(1.51f, 0.4f, 0.05f), new(2.76f, 0.35f, 0.03f), new(4.1f, 0.15f, 0.015f)));

    public static Instrument Bass() => new(hertz => Wave.Struck(hertz, attack: 0.005f,
        new(1f, 1f, 0.14f), new(2f, 0.6f, 0.1f), new(3f, 0.3f, 0.07f), new(4f, 0.15f, 0.04f)));

    /// <summary>
    /// The pitch creeps from 0.4% below the note to 0.2% above it, and the last 45% of the length
    /// is release.
    /// </summary>
    public static Instrument Horn(float seconds) => new(hertz => Wave
        .Glide(seconds, hertz * 0.996f, hertz * 1.002f, 1f, 0.7f, 0.5f, 0.32f, 0.18f, 0.1f, 0.05f)
        .Fade(attack: 0.025f, release: seconds * 0.45f));

    /// <summary>
    /// Repeated calls return the same array, so callers must only read it. Fading it in place, for
    /// example, would alter every later use of the note.
    /// </summary>
    public float[] Note(string name)
    {
        if (!rendered.TryGetValue(name, out var samples))
        {
            rendered[name] = samples = voice(Pitch.Of(name));
        }

        return samples;
    }
}
