/*
 * Mixes six eight-second gusts onto a track, three seconds apart plus up to 1.2 seconds of random
 * delay, so that neighbours overlap and the last ones run past 18 seconds.
 */
using WinterYard.Content.Synth;

namespace WinterYard.Content;

/// <summary>The winter wind: overlapping gusts, each a broad rush with a faint whistle on top.</summary>
static class Wind
{
    public const float Seconds = 18f;

    const int Gusts = 6;
    const float GustSeconds = 8f;

    public static void Compose(Track track)
    {
        // The fixed seed gives the same wind on every call, and adding or reordering draws changes
        // every later gust.
        var random = new Random(31);
        for (int gust = 0; gust < Gusts; gust++)
        {
            float at = (gust + 0.4f * random.NextSingle()) * Seconds / Gusts;
            float from = float.Lerp(260, 420, random.NextSingle());
            float to = from * (gust % 2 == 0 ? 1.8f : 0.7f);
            float strength = float.Lerp(0.55f, 1f, random.NextSingle());
            track.Add(at, Swell(Wave.Noise(GustSeconds, from, to, sharpness: 2f, random.Next())), strength);
            track.Add(at, Swell(Wave.Noise(GustSeconds, from * 2, to * 2, sharpness: 24, random.Next())), strength);
        }
    }

    /// <summary>
    /// Rise and release add up to the whole gust, 3.6 + 4.4 seconds, so there is no level stretch
    /// between them.
    /// </summary>
    static float[] Swell(float[] gust) => gust.Fade(GustSeconds * 0.45f, GustSeconds * 0.55f);
}
