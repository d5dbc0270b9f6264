namespace Helper;

/// <summary>The items found while digging and spent on technologies.</summary>
public enum TypeTechItem
{
    CandyStick = 0,
    Acorn = 1,
    AnimalFur = 2,
    SnowflakePendant = 3,
    Socks = 4,
}
