namespace WinterYard;

/// <summary>One row of the tool sheet.</summary>
public sealed class NewToolInfor
{
    public int Castle;
    public int Item;
    public float Power;
    public float Price;
}
