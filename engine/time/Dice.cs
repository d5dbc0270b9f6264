namespace Engine;

/// <summary>The run's random numbers. The same seed gives the same draws.</summary>
public static class Dice
{
    const int Resolution = 1 << 24;

    static Random source = new();

    /// <summary>From 0 to 1, both possible.</summary>
    public static float Value => source.Next(Resolution + 1) / (float)Resolution;

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Both ends are possible.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end is not possible, unless the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? source.Next(min, maxExclusive) : min;
}
