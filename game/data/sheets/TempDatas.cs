namespace WinterYard;

/// <summary>The tool list from before each world had its own.</summary>
public sealed class TempDatas
{
    public List<Tool> oldToolDatas = [];
}
