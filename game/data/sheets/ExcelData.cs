namespace WinterYard;

/// <summary>The imported sheets of tools and of rivals' names.</summary>
public sealed class ExcelData
{
    public List<NewToolInfor> WorldTools = [];
    public List<EnemyBasicInfor> EnemyBasicInfor = [];
}
