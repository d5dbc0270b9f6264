/*
 * Makes the samples of each catalogued clip and checks length, peak and loudness, then the ends: a
 * loop must join on to itself, and a one-shot must start at zero and die away. Loudness, the root
 * of the mean square, serves for whole clips and for their tails.
 */
using WinterYard.Content;

namespace WinterYard.Tests;

public class SoundsTests
{
    static readonly AudioClip[] All = [.. Sounds.OneShots, .. Sounds.Loops];

    public static TheoryData<string> Names => [.. All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_does_not_clip_and_has_no_click_at_its_ends(string name)
    {
        var clip = All.Single(clip => clip.Name == name);
        float[] samples = [.. clip.Samples];

        Assert.Equal(clip.Seconds, (float)samples.Length / AudioClip.SampleRate, 0.001f);
        Assert.True(samples.All(sample => Math.Abs(sample) < 0.9f), "It clips.");
        Assert.True(Loudness(samples) > 0.005, "It is silent.");
        if (Sounds.Loops.Contains(clip))
        {
            // Going round from the end to the start must bend the wave no more than the samples before the end do.
            float[] joined = [.. samples[^200..], .. samples[..1]];
            // The bend is the second difference: 0.1, 0.2, 0.3 gives 0.3 - 0.4 + 0.1 = 0. The 201
            // joined samples yield 199 bends, and the last one alone reaches across the seam.
            float[] bends = [.. joined.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * joined[i + 1] + joined[i]))];
            Assert.True(bends[^1] <= 1.5f * bends[..^1].Max(), "It has a seam.");
            Assert.True(Loudness(samples[^2000..]) > 0.02 * Loudness(samples), "It falls silent before it repeats.");
        }
        else
        {
            Assert.Equal(0f, samples[0], 0.001f);
            Assert.True(Loudness(samples[^100..]) < 0.002, "It is cut off.");
        }
    }

    static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));
}
