namespace WinterYard;

/// <summary>One row of the upgrade sheet's older tool list.</summary>
public sealed class ToolDetails
{
    public string Name = "";
    public float Price;
    public float Earning;
}
