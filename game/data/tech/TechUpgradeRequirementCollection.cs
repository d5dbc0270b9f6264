namespace WinterYard;

/// <summary>The cost of one technology level.</summary>
public struct TechUpgradeRequirementCollection(List<TechUpgradeRequiremenSingle> requimentList)
{
    public List<TechUpgradeRequiremenSingle> requimentList = requimentList;
}
