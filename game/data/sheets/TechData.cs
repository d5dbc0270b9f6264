namespace WinterYard;

/// <summary>The imported technology sheets. Like the other records of this folder, the running game does not read it.</summary>
public sealed class TechData
{
    public List<TechItemRate> ItemRate = [];
    public List<TechUpgradeRawData> TechUpgrade = [];
}
