namespace WinterYard;

/// <summary>One row of the sheet of rivals' names.</summary>
public sealed class EnemyBasicInfor
{
    public string Country = "";
    public string Username = "";
}
