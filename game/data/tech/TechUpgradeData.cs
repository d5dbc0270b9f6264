namespace WinterYard;

/// <summary>One technology: what opens it, what each level costs and which boost it feeds.</summary>
public sealed class TechUpgradeData(TechUpgradeRawData raw)
{
    public TechTrait Trait = raw.Trait;
    public TechBoostTarget Category = raw.Category;

    /// <summary>Entry s is the cost of going from state s to state s + 1.</summary>
    public List<TechUpgradeRequirementCollection> upgradeRequirements = TechSheet.ParseLevels(raw.Upgrade);
    public List<TechUnlockRequirement> unlockRequiments = TechSheet.ParseRequirements(raw.Requirement);
    public TechBoostType BoostType = raw.BoostType;
    public float BoostInitValue = raw.BoostInitValue;

    /// <summary>Entry s belongs to state s: x is shown to the player, and y is the boost.</summary>
    public List<Vector2> UpgradeStats = TechSheet.ParseStats(raw.UpgradeStats);
    public TechTrait BoostTarget = raw.BoostTarget;

    /// <summary>"_x_" and "_y_" stand for the stats of the current state.</summary>
    public string Description = raw.Description;

    /// <summary>The state in which a fresh player finds it.</summary>
    public int FreshState => unlockRequiments.Count > 0 ? TechDetailData.Locked : 0;
}
