namespace WinterYard;

/// <summary>The two upgrade tables, indexed by level and shared by all worlds.</summary>
public sealed class FrostwellData
{
    public List<UpgradeDetails> Earning = [];
    public List<UpgradeDetails> TapCooldown = [];
    public List<ToolDetails> ToolDetails = [];
}
