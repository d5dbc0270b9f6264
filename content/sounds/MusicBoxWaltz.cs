using WinterYard.Content.Synth;

namespace WinterYard.Content;

/// <summary>The background tune: a slow waltz of 32 bars, a music box over a harp's broken chords.</summary>
static class MusicBoxWaltz
{
    const float Eighth = 0.29f;
    const float Bar = 6 * Eighth;

    // Each chord is its bass note, then the four eighths that follow.
    const string C = "C3 G3 E4 - G4";
    const string C7 = "C3 G3 E4 - Bb4";
    const string Dm = "D3 A3 F4 - A4";
    const string D7 = "D3 A3 F#4 - C5";
    const string Em = "E3 B3 E4 - G4";
    const string F = "F3 C4 F4 - A4";
    const string Fm = "F3 C4 F4 - Ab4";
    const string G = "G2 G3 D4 - B4";
    const string G7 = "G2 G3 F4 - B4";
    const string Am = "A2 A3 E4 - A4";

    static readonly (string Chord, string Melody)[] Bars =
    [
        (C, "E5 - G5 - C6 -"), (Em, "B5 - - A5 G5 -"), (Am, "A5 - C6 - E6 -"), (Em, "D6 - - C6 B5 -"),
        (F, "A5 - F5 A5 C6 -"), (C, "G5 - E5 - G5 -"), (Dm, "F5 - E5 F5 A5 -"), (G, "D5 - - - - -"),

        (C, "E5 - G5 - C6 -"), (Em, "B5 - - A5 G5 -"), (Am, "A5 - C6 - E6 -"), (C7, "G6 - - F6 E6 -"),
        (F, "F6 - C6 - A5 -"), (G7, "B5 - D6 - B5 G5"), (C, "C6 - - - G5 E5"), (C, "C5 - - - A5 B5"),

        (Am, "C6 - B5 C6 E6 -"), (Em, "B5 - G5 - E5 -"), (F, "A5 - G5 A5 C6 -"), (C, "G5 - E5 - C5 -"),
        (Dm, "D5 F5 A5 - D6 -"), (Am, "C6 - - B5 A5 -"), (D7, "F#5 - A5 - D6 C6"), (G, "B5 - - - G5 -"),

        (F, "A5 - C6 - F6 -"), (Fm, "F6 - - D6 C6 -"), (C, "E6 - C6 - G5 -"), (Am, "A5 - - B5 C6 -"),
        (Dm, "D6 - A5 - F5 -"), (G7, "G5 - B5 - D6 -"), (C, "C6 - - - - -"), (G7, "- - G5 - F5 D5"),
    ];

    public static float Seconds => Bars.Length * Bar;

    public static void Compose(Track track)
    {
        var musicBox = Instrument.MusicBox();
        var harp = Instrument.Harp();
        for (int bar = 0; bar < Bars.Length; bar++)
        {
            // Each phrase of eight bars swells towards its middle, as a player would shape it.
            float swell = 0.85f + 0.15f * MathF.Sin(MathF.PI * (bar % 8) / 7);
            track.Play(bar * Bar, Eighth, Bars[bar].Melody, musicBox, 0.8f * swell);
            track.Play(bar * Bar, Eighth, Bars[bar].Chord, harp, 0.3f * swell);
        }

        track.Reverberate(0.55f);
    }
}
