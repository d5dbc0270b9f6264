/*
 * Builds a Recording from an array of samples and compares what it gives back with the input, with
 * a tolerance that scales with the loudest sample.
 */
namespace WinterYard.Tests;

public class RecordingTests
{
    public static TheoryData<float[]> Sounds => new()
    {
        new[] { 0.5f, -0.25f, 0.125f, 1e-6f, -0.5f },
        new[] { 0.07f, -0.069f, 0.00001f, 0.03f },
        new[] { -0.9f, 0.3f },
        new[] { 0f, 0f, 0f },
        Array.Empty<float>(),
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_recording_keeps_the_loudest_sample_exactly_and_the_others_within_a_step_of_16_bits(float[] samples)
    {
        var recording = new Recording(samples);
        // Max throws on an empty sequence, so the empty array needs its own value.
        float loudest = samples.Length == 0 ? 0f : samples.Max(MathF.Abs);

        Assert.Equal(samples.Length, recording.Count);
        Assert.Equal(samples.Select(MathF.Abs).Select(sample => sample == loudest).ToArray(),
            recording.Select(MathF.Abs).Select(sample => sample == loudest).ToArray());
        // The tolerance is half of loudest / 32767. With a loudest sample of 0.5 it is about
        // 0.0000076, so 1e-6 may come back as 0; for silence it is 0 and the match must be exact.
        Assert.All(samples.Zip(recording), pair => Assert.InRange(pair.Second - pair.First, -loudest / 65534f, loudest / 65534f));
    }
}
