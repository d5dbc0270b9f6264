namespace WinterYard;

/// <summary>One row of the technology sheet. <see cref="TechSheet"/> describes its three text columns.</summary>
public struct TechUpgradeRawData
{
    public TechBoostTarget Category;
    public TechTrait Trait;
    public string Description;
    public string Requirement;
    public string Upgrade;
    public TechBoostType BoostType;
    public float BoostInitValue;
    public float UpgradeAmount;
    public TechTrait BoostTarget;
    public string UpgradeStats;
}
