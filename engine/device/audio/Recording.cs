using System.Collections;

namespace Engine;

/// <summary>
/// Samples from -1 to 1, kept as 16-bit numbers that reach full scale at the loudest: the game's music lasts minutes, and
/// this holds it in half the memory of the numbers it was made in, with the steps between them far below hearing.
/// </summary>
public sealed class Recording : IReadOnlyList<float>
{
    const float FullScale = short.MaxValue;

    readonly short[] values;
    readonly float loudest;

    public Recording(ReadOnlySpan<float> samples)
    {
        foreach (float sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        values = new short[samples.Length];
        float scale = loudest > 0f ? FullScale / loudest : 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            values[i] = (short)MathF.Round(Math.Clamp(samples[i] * scale, -FullScale, FullScale));
        }

    }

    public int Count => values.Length;

    // Multiplied before it is divided, so that the loudest sample comes back exactly.
    public float this[int index] => values[index] * loudest / FullScale;

    public IEnumerator<float> GetEnumerator()
    {
        for (int i = 0; i < values.Length; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
