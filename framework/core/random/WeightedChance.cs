namespace Mirkel.Core.Runtime.WeightedRandomization;

/// <summary>One of the values that a <see cref="WeightedRandomizer{T}"/> picks from.</summary>
public class WeightedChance<T>(T value, int weight)
{
    public T Value { get; set; } = value;

    public int Weight { get; set; } = weight;

    /// <summary>The sum of the weights up to and including this one.</summary>
    public float AdjustedWeight { get; set; }
}
