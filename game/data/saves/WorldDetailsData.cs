/*
 * Holds one world's progress for the save, either copied from a NewWorldDetailData or, through
 * Reset, as a locked world at its start.
 */
namespace WinterYard;

/// <summary>One world's saved progress.</summary>
public struct WorldDetailsData()
{
    public float snow;
    public float maxSnowReached;
    public bool locked = true;

    /// <summary>One flag a rival, in battle order: true when it was beaten.</summary>
    public bool[] enemyLosers = [];
    public int indexRewardReceived;
    public int indexRewardReached;
    public ToolData[] toolDatas = [];
    public int LevelEarning;
    public int LevelTapCooldown;

    public WorldDetailsData(NewWorldDetailData worldDetails) : this()
    {
        snow = worldDetails.snow;
        maxSnowReached = worldDetails.maxSnowReached;
        locked = worldDetails.locked;
        enemyLosers = [.. worldDetails.battleDatas.Select(rival => rival.defeated)];
        indexRewardReceived = worldDetails.indexRewardReceived;
        indexRewardReached = worldDetails.indexRewardReached;
        toolDatas = ToolData.FromToolsToToolDatas([.. worldDetails.tools]);
    }

    /// <summary>
    /// Only the array lengths and the tool types of worldDetails survive the reset.
    /// </summary>
    public static WorldDetailsData FreshWorldDetailsData(NewWorldDetailData worldDetails)
    {
        var entry = new WorldDetailsData(worldDetails);
        entry.Reset();
        return entry;
    }

    public void Reset()
    {
        // Going through the constructor locks the world and zeroes the numbers, while both arrays
        // carry over for their lengths.
        this = new WorldDetailsData { enemyLosers = enemyLosers, toolDatas = toolDatas };
        // Copies of this struct share the arrays, so they see this clearing and the tool changes
        // below.
        Array.Clear(enemyLosers);
        for (int i = 0; i < toolDatas.Length; i++)
        {
            toolDatas[i].status = i == 0 ? ItemStatus.Using : ItemStatus.Locked;
        }
    }
}
