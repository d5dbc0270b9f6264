/*
 * Composes short effects by laying synthesised waves on a Track, each at a start time in seconds
 * and some with a level. Glides give a sound its pitched body and noise its rustle, while Dig,
 * Slump and Plop also scatter grains through Crunch. Sounds passes the public methods to
 * Track.OneShot together with the clip's length and peak.
 */
using WinterYard.Content.Synth;

namespace WinterYard.Content;

/// <summary>The sounds of things: buttons, popups and snow.</summary>
static class Effects
{
    public static void Click(Track track)
    {
        track.Add(0, Wave.Glide(0.06f, 900, 520, 1f, 0.15f).Hit());
        track.Add(0, Wave.Noise(0.012f, 3200, 2400, sharpness: 2, seed: 1).Hit(0.001f), 0.8f);
    }

    /// <summary>
    /// Both the glide and the noise rise here, while in PopShut both fall, so that opening and
    /// closing are heard as opposites.
    /// </summary>
    public static void PopOpen(Track track)
    {
        track.Add(0, Wave.Glide(0.11f, 330, 880, 1f, 0.2f).Hit(0.012f));
        track.Add(0, Wave.Noise(0.18f, 900, 3800, sharpness: 2, seed: 2).Hit(0.07f), 0.5f);
        track.Play(0.07f, 0.05f, "G5 C6", Instrument.Marimba(), 0.5f);
    }

    public static void PopShut(Track track)
    {
        track.Add(0, Wave.Glide(0.13f, 760, 280, 1f, 0.2f).Hit(0.008f));
        track.Add(0, Wave.Noise(0.16f, 3000, 700, sharpness: 2, seed: 3).Hit(0.03f), 0.5f);
        track.Add(0.07f, Instrument.Marimba().Note("G4"), 0.35f);
    }

    /// <summary>The blade bites, the snow packs, and the load flies off.</summary>
    public static void Dig(Track track)
    {
        track.Add(0, Wave.Glide(0.09f, 170, 70, 1f, 0.25f).Hit(0.004f), 0.4f);
        track.Add(0, Wave.Noise(0.17f, 1500, 600, sharpness: 0.9f, seed: 4).Hit(0.012f), 0.9f);
        Crunch(track, seconds: 0.17f, grains: 46, lowHertz: 800, highHertz: 4200, seed: 5);
        // Starts at 0.12 and lasts 0.23 seconds, so it ends at 0.35, just inside the 0.36 that
        // Sounds gives the clip.
        track.Add(0.12f, Wave.Noise(0.23f, 1800, 4500, sharpness: 1.2f, seed: 6).Hit(0.07f), 0.2f);
    }

    /// <summary>A castle's worth of snow slides down and settles.</summary>
    public static void Slump(Track track)
    {
        track.Add(0, Wave.Noise(1.1f, 2200, 220, sharpness: 0.9f, seed: 7).Hit(0.12f), 1.6f);
        // The longest layer, at 1.2 seconds; the clip's length of 1.3 in Sounds has to stay above
        // it.
        track.Add(0, Wave.Noise(1.2f, 190, 70, sharpness: 1.5f, seed: 8).Hit(0.3f), 5f);
        track.Add(0.03f, Wave.Glide(0.7f, 520, 130, 1f, 0.2f).Hit(0.05f), 0.18f);
        Crunch(track, seconds: 0.9f, grains: 90, lowHertz: 400, highHertz: 2400, seed: 9);
        track.Add(0.66f, Wave.Glide(0.3f, 120, 50, 1f, 0.3f).Hit(0.01f), 0.5f);
    }

    public static void Plop(Track track)
    {
        track.Add(0, Wave.Glide(0.13f, 340, 150, 1f, 0.3f).Hit(0.004f));
        Crunch(track, seconds: 0.09f, grains: 14, lowHertz: 700, highHertz: 2600, seed: 10);
    }

    /// <summary>Snow crunches because its crystals break one by one: a scatter of tiny cracks that thins out.</summary>
    static void Crunch(Track track, float seconds, int grains, float lowHertz, float highHertz, int seed)
    {
        const float GrainSeconds = 0.014f;
        // The fixed seed repeats the same scatter each time. Each grain takes its draws in a set
        // order, so one more draw in the loop would change the grains after it.
        var random = new Random(seed);
        for (int i = 0; i < grains; i++)
        {
            // A power above 1 crowds the grains towards the start: a draw of 0.5 becomes about
            // 0.38.
            float progress = MathF.Pow(random.NextSingle(), 1.4f);
            float hertz = float.Lerp(lowHertz, highHertz, random.NextSingle());
            var grain = Wave.Noise(GrainSeconds, hertz, hertz * 0.8f, sharpness: 2.5f, random.Next()).Hit(0.0005f);
            // The second factor falls from 1.2 to 0.2, so with equal draws a grain at the end has
            // a sixth of the level of one at the start.
            track.Add(progress * seconds, grain, (0.6f + random.NextSingle()) * (1.2f - progress));
        }
    }
}
