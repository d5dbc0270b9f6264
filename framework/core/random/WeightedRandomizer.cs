namespace Mirkel.Core.Runtime.WeightedRandomization;

/// <summary>Picks values at random, each in proportion to its weight.</summary>
public class WeightedRandomizer<T>
{
    /// <summary>Always 0: a picker has no generator of its own, it rolls the shared dice.</summary>
    protected readonly int seed;

    readonly List<WeightedChance<T>> elementList;
    int totalWeight;

    /// <param name="maxValue">How many values to make room for; not a limit.</param>
    /// <param name="seed">Unless 0, seeds the shared dice again, for every one of their users.</param>
    public WeightedRandomizer(int maxValue, int seed)
    {
        elementList = new List<WeightedChance<T>>(maxValue);
        if (seed != 0)
        {
            Dice.Seed(seed);
        }
    }

    public List<WeightedChance<T>> ElementList => elementList;

    /// <summary>Has no effect: only the constructor seeds the dice.</summary>
    public void SetSeed(int seed)
    {
    }

    public void ClearElementList() => elementList.Clear();

    public void AddOrUpdateValue(T value, int weight)
    {
        if (TryGetValue(value) is { } entry)
        {
            entry.Weight = weight;
        }
        else
        {
            elementList.Add(new WeightedChance<T>(value, weight));
        }

        AdjustWeight();
    }

    public int GetWeight(T value) => TryGetValue(value)?.Weight ?? 0;

    public WeightedChance<T>? TryGetValue(T value) =>
        elementList.Find(entry => EqualityComparer<T>.Default.Equals(entry.Value, value));

    /// <summary>Brings the running totals up to date.</summary>
    public void AdjustWeight()
    {
        totalWeight = 0;
        foreach (WeightedChance<T> entry in elementList)
        {
            totalWeight += entry.Weight;
            entry.AdjustedWeight = totalWeight;
        }
    }

    /// <summary>A value, or the default one when there is nothing to pick.</summary>
    public T? GetRandom()
    {
        int roll = Dice.Range(0, totalWeight);
        foreach (WeightedChance<T> entry in elementList)
        {
            if (roll < entry.AdjustedWeight)
            {
                return entry.Value;
            }
        }

        return default;
    }
}
