namespace WinterYard;

/// <summary>The older layout of the rival table.</summary>
public sealed class EnemyData
{
    public List<EnemyDetails> enemies = [];
}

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

/// <summary>What a rival pays in the older layout.</summary>
public sealed class BattleReward
{
    public float Sand;
    public float Cash;
    public bool UnlockSlot;
    public List<RewardCrewInfor> rewardCrews = [];
}
