namespace WinterYard;

/// <summary>How often a dig finds one kind of technology item, and how many at a time.</summary>
public sealed class TechItemRate(TypeTechItem type, float rate, int amount)
{
    public TypeTechItem type = type;

    /// <summary>The chance per dig, in percent.</summary>
    public float rate = rate;
    public int amount = amount;
}
