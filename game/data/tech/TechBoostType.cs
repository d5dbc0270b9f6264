namespace Helper;

/// <summary>The key of a boost inside a boost table.</summary>
public enum TechBoostType
{
    DigSnowPercent = 0,
    ResourceChance = 1,
    ResourceAmount = 2,
    BoostDuration = 3,
    PassiveDigSnowPercent = 4,
    SellPercent = 5,
}
