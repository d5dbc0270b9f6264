namespace WinterYard;

/// <summary>A digging tool of one world. Its status is live progress.</summary>
public sealed class Tool
{
    public string name = "";
    public TypeTool type;
    public Sprite? Icon;
    public ItemStatus status;
    public float Price;

    /// <summary>The snow of one dig, before upgrades and boosts.</summary>
    public float Earning;

    public static Tool ConvertFromNewData(NewToolInfor row) => new() { Price = row.Price, Earning = row.Power };
}
