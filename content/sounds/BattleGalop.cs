/*
 * Composes a loop of 16 bars from a table that pairs each bar's harmony with its melody. Compose
 * lays melody, bass and off-beat chords bar by bar, AddPercussion covers the same stretch in
 * eighths, and the reverberation comes last, when all notes are on the track. Seconds is taken
 * from the same table, and Sounds uses it as the loop's length.
 */
using WinterYard.Content.Synth;

namespace WinterYard.Content;

/// <summary>The battle tune: a quick marimba galop in A minor over an oom-pah bass, a drum and sleigh bells.</summary>
static class BattleGalop
{
    const float Eighth = 0.2f;
    const int EighthsInBar = 8;
    /// <summary>
    /// Eight eighths of 0.2 seconds make 1.6 seconds, which is four beats at 150 a minute.
    /// </summary>
    const float Bar = EighthsInBar * Eighth;

    static readonly Harmony Am = new("A2 - E3 - A2 - E3 -", ["A3", "C4", "E4"]);
    static readonly Harmony C = new("C3 - G2 - C3 - G2 -", ["G3", "C4", "E4"]);
    static readonly Harmony Dm = new("D3 - A2 - D3 - A2 -", ["A3", "D4", "F4"]);
    static readonly Harmony E = new("E2 - B2 - E3 D3 C3 B2", ["G#3", "B3", "E4"]);
    static readonly Harmony F = new("F2 - C3 - F2 - C3 -", ["A3", "C4", "F4"]);
    static readonly Harmony G = new("G2 - D3 - G2 - D3 -", ["G3", "B3", "D4"]);

    /// <summary>
    /// Melody and bass strings need eight entries, one for each eighth, with a dash holding the
    /// place where no note starts. A ninth entry would fall into the next bar.
    /// </summary>
    static readonly (Harmony Harmony, string Melody)[] Bars =
    [
        (Am, "A4 - A4 C5 E5 - C5 E5"), (Am, "A5 - G5 E5 - C5 D5 E5"),
        (F, "F5 - F5 A5 F5 - C5 F5"), (G, "G5 - D5 B4 - D5 C5 B4"),
        (Am, "A4 - A4 C5 E5 - C5 E5"), (Am, "A5 - B5 C6 - B5 A5 E5"),
        (Dm, "F5 A5 F5 D5 F5 - E5 D5"), (E, "E5 - G#5 - B5 - - -"),
        (C, "C6 - G5 E5 G5 - C6 -"), (G, "B5 - G5 D5 G5 - B5 -"),
        (Am, "A5 - E5 C5 E5 - A5 G5"), (F, "F5 G5 A5 - C6 - A5 -"),
        (Dm, "D6 - A5 F5 D5 F5 A5 -"), (Am, "C6 - A5 E5 C5 E5 A5 -"),
        (F, "A5 A5 - F5 A5 - C6 -"), (E, "B5 - G#5 - E5 D5 C5 B4"),
    ];

    /// <summary>
    /// 16 bars of 1.6 seconds give 25.6. A row added to the table lengthens the loop and the
    /// percussion with it.
    /// </summary>
    public static float Seconds => Bars.Length * Bar;

    public static void Compose(Track track)
    {
        var marimba = Instrument.Marimba();
        var bass = Instrument.Bass();
        var horn = Instrument.Horn(0.12f);
        for (int bar = 0; bar < Bars.Length; bar++)
        {
            var (harmony, melody) = Bars[bar];
            track.Play(bar * Bar, Eighth, melody, marimba);
            track.Play(bar * Bar, Eighth, harmony.Bass, bass, 0.55f);
            foreach (string note in harmony.OffBeat)
            {
                // Starting one eighth in and stepping by two puts the repeats on eighths 1, 3, 5
                // and 7, in the first bar at 0.2, 0.6, 1.0 and 1.4 seconds. Play lays notes one
                // after another, so each note of the chord needs its own call.
                track.Play(bar * Bar + Eighth, 2 * Eighth, $"{note} {note} {note} {note}", horn, 0.08f);
            }
        }

        AddPercussion(track);
        track.Reverberate(0.25f);
    }

    static void AddPercussion(Track track)
    {
        var drum = Wave.Glide(0.13f, 140, 50, 1f).Hit();
        var brush = Wave.Noise(0.11f, 2200, 1500, sharpness: 0.8f, seed: 21).Hit();
        var sleighBells = Wave.Noise(0.13f, 7400, 7000, sharpness: 7, seed: 22).Hit(0.008f);
        for (int eighth = 0; eighth < Bars.Length * EighthsInBar; eighth++)
        {
            bool onBeat = eighth % 2 == 0;
            track.Add(eighth * Eighth, sleighBells, onBeat ? 0.9f : 0.5f);
            if (onBeat)
            {
                // In each bar the drum falls on eighths 0 and 4 and the brush on 2 and 6.
                track.Add(eighth * Eighth, eighth % 4 == 0 ? drum : brush, 0.6f);
            }
        }
    }

    sealed record Harmony(string Bass, string[] OffBeat);
}
