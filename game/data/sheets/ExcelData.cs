namespace WinterYard;

/// <summary>The imported sheets of tools and of rivals' names.</summary>
public sealed class ExcelData
{
    public List<NewToolInfor> WorldTools = [];
    public List<EnemyBasicInfor> EnemyBasicInfor = [];
}

/// <summary>One row of the tool sheet.</summary>
public sealed class NewToolInfor
{
    public int Castle;
    public int Item;
    public float Power;
    public float Price;
}

/// <summary>One row of the sheet of rivals' names.</summary>
public sealed class EnemyBasicInfor
{
    public string Country = "";
    public string Username = "";
}
