/*
 * Composes the musical signals from short runs of notes, with glides and noise added in some. Each
 * method lays its layers at start times in seconds, where the second number given to Play is the
 * step from note to note, and calls Reverberate once they are all on the track. Sounds makes a
 * one-shot clip of each method.
 */
using WinterYard.Content.Synth;

namespace WinterYard.Content;

/// <summary>The musical signals. All are in C major, like the tune that they are heard over.</summary>
static class Jingles
{
    public static void Till(Track track)
    {
        track.Add(0, Wave.Noise(0.05f, 2600, 1500, sharpness: 2, seed: 11).Hit(), 1.6f);
        track.Play(0, 0.03f, "A6 D7", Instrument.Coin(), 0.35f);
        track.Play(0.06f, 0.08f, "G5 E6", Instrument.Chime());
        track.Add(0.14f, Instrument.Chime().Note("C6"), 0.5f);
        track.Reverberate(0.3f);
    }

    public static void Coins(Track track)
    {
        var coin = Instrument.Coin();
        track.Play(0, 0.056f, "E6 G6 E6 A6 G6 C7 A6 E7", coin, 0.8f);
        // This second run starts 0.021 seconds late and steps by 0.073 instead of 0.056, so it
        // drifts against the first instead of doubling it.
        track.Play(0.021f, 0.073f, "C7 D7 - E7 D7 G7", coin, 0.3f);
        track.Add(0.4f, Instrument.Chime().Note("C7"), 0.45f);
        track.Reverberate(0.3f);
    }

    public static void Reward(Track track)
    {
        var chime = Instrument.Chime();
        track.Play(0, 0.075f, "C5 E5 G5 C6 E6", chime, 0.8f);
        // Steps of 0.012 seconds make this a rolled chord. It enters at 0.4, after the chime's
        // last note has started at 0.3.
        track.Play(0.4f, 0.012f, "C5 G5 E6 G6", Instrument.MusicBox(), 0.45f);
        track.Play(0.52f, 0.06f, "C7 G6 E7 C7 G7", chime, 0.15f);
        track.Reverberate(0.5f);
    }

    public static void Merge(Track track)
    {
        track.Add(0, Wave.Glide(0.12f, 260, 780, 1f, 0.2f).Hit(0.02f), 0.9f);
        track.Play(0.07f, 0.06f, "G5 C6 E6 G6", Instrument.Chime(), 0.7f);
        track.Reverberate(0.45f);
    }

    public static void Fanfare(Track track)
    {
        // The four opening notes, 0.12 seconds apart, start at 0 to 0.36, so the chord lands where
        // a fifth would. A change to their number or step has to be matched here.
        const float Arrival = 0.48f;
        track.Play(0, 0.12f, "G4 C5 E5 D5", Instrument.Horn(0.13f), 0.55f);
        track.Play(Arrival, 0.004f, "C4 G4 E5 G5", Instrument.Horn(0.85f), 0.26f);
        track.Play(Arrival, 0.07f, "C6 E6 G6 C7 G6 C7 E7", Instrument.Chime(), 0.4f);
        track.Add(Arrival, Wave.Noise(0.9f, 7000, 9000, sharpness: 1, seed: 12).Hit(0.01f), 0.2f);
        track.Reverberate(0.5f);
    }

    /// <summary>Started once, three seconds before a battle ends: a pip for each second, and a tock between.</summary>
    public static void LastThreeSeconds(Track track)
    {
        // The glide starts and ends on the same frequency, so the pip holds its pitch.
        var pip = new Instrument(hertz => Wave.Glide(0.28f, hertz, hertz, 1f, 0.25f, 0.15f).Fade(0.004f, 0.2f));
        track.Play(0, 1f, "G5 A5 B5", pip);
        // The pips start at 0, 1 and 2 seconds and these tocks at 0.5, 1.5 and 2.5. Both steps
        // must stay at one second to keep time with the countdown.
        track.Play(0.5f, 1f, "G4 G4 G4", Instrument.Marimba(), 0.3f);
        track.Reverberate(0.25f);
    }

    public static void TimeUpHorn(Track track)
    {
        track.Play(0, 0.003f, "G3 D4 G4", Instrument.Horn(0.17f));
        // Steps of 0.003 seconds start all five notes within 0.012, so they are heard as one
        // chord.
        track.Play(0.19f, 0.003f, "C3 C4 E4 G4 C5", Instrument.Horn(1f), 0.75f);
        track.Reverberate(0.5f);
    }
}
