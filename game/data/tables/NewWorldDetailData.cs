namespace WinterYard;

/// <summary>One world: its castle, tools, rivals and rewards, together with the player's live progress in it.</summary>
public sealed class NewWorldDetailData
{
    public string name = "";
    public required Template castlePrefab;

    /// <summary>The height of the finished castle, in feet.</summary>
    public float maxHeight;
    public float maxSnow;
    public float minDistanceToPlayer;

    /// <summary>The slope of the castle's mound, in degrees.</summary>
    public float slopeAngle;
    public List<NewBattleData> battleDatas = [];
    public List<CastleReward> castleRewards = [];

    /// <summary>In shop order; the first is the starting tool.</summary>
    public List<Tool> tools = [];
    public TechItemRateCollection techItemRates = new();

    public bool locked;

    /// <summary>The unsold snow, which is what the castle is made of.</summary>
    public float snow;
    public float maxSnowReached;
    public int indexRewardReceived;
    public int indexRewardReached;

    /// <summary>Knows which world is being played, once a save has been loaded or made.</summary>
    internal ObjectData? database;

    /// <summary>The castle's progress from 0 to 1, by the law of the world being played.</summary>
    public float PercentProcess => CalPercentProcess(database?.PlayingIndex ?? 0, this);

    public static float CalPercentProcess(int indexWorld, NewWorldDetailData world) => world.ProgressAt(indexWorld, world.snow);

    public static float CalPercentProcessReached(int indexWorld, NewWorldDetailData world) =>
        world.ProgressAt(indexWorld, world.maxSnowReached);

    public void Reset()
    {
        snow = 0f;
        maxSnowReached = 0f;
        indexRewardReceived = 0;
        indexRewardReached = 0;
        locked = true;
        battleDatas.ForEach(rival => rival.defeated = false);
        tools.ForEach(tool => tool.status = ItemStatus.Locked);
        tools[0].status = ItemStatus.Using;
    }

    float ProgressAt(int indexWorld, float amount) =>
        HeightLaw.Progress(HeightLaw.Height(indexWorld, amount, maxHeight), maxHeight);
}
