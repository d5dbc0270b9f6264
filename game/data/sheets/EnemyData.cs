namespace WinterYard;

/// <summary>The older layout of the rival table.</summary>
public sealed class EnemyData
{
    public List<EnemyDetails> enemies = [];
}
