/*
 * Groups a rival's digging figures, crews, reward and beaten flag; each instance gets its own crew
 * list and reward.
 */
namespace WinterYard;

/// <summary>A rival in the older layout.</summary>
public sealed class EnemyDetails
{
    public string enemyName = "";
    public int rank;
    public float power;
    public float tapCooldown;
    public TypeTool typeTool;
    public List<TypeCrew> crews = [];
    public BattleReward battleReward = new();
    public bool loser;
    public float minSnow;
    public float maxSnow;
}
