namespace WinterYard;

/// <summary>One line of a technology level's cost.</summary>
public struct TechUpgradeRequiremenSingle(TypeTechItem techTrait, int amount)
{
    public TypeTechItem itemType = techTrait;
    public int amount = amount;
}
