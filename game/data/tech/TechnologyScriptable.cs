namespace WinterYard;

/// <summary>The technology table and the player's live state in it. Technology i is <see cref="TechTrait"/> i + 1.</summary>
public sealed class TechnologyScriptable
{
    public List<TechUpgradeData> techUpgradeDatas = [];
    public TechDetailData userTechData = new();

    List<int> States => userTechData.techUpgradeStates;

    /// <summary>The cost of the technology's next level; none while it is locked or at its maximum.</summary>
    public List<TechUpgradeRequiremenSingle>? NextCost(int techIndex)
    {
        int state = States[techIndex];
        var levels = techUpgradeDatas[techIndex].upgradeRequirements;
        return state >= 0 && state < levels.Count ? levels[state].requimentList : null;
    }

    /// <param name="unmetLine">The position of the first cost line that the player cannot pay, if there is one.</param>
    public bool CanUpgrade(int techIndex, out int? unmetLine)
    {
        unmetLine = null;
        var cost = NextCost(techIndex);
        for (int line = 0; line < cost?.Count; line++)
        {
            if (userTechData.Owned(cost[line].itemType) < cost[line].amount)
            {
                unmetLine = line;
                return false;
            }
        }

        return cost != null;
    }

    /// <summary>Whether the other technologies show the levels that open this one.</summary>
    public bool MeetsUnlockRequirements(int techIndex) =>
        techUpgradeDatas[techIndex].unlockRequiments.TrueForAll(need => States[(int)need.techTrait - 1] + 1 >= need.levelRequire);

    /// <summary>Boosts are set and not added: of two technologies that feed the same one, the later decides.</summary>
    public void ApplyBoost(int techIndex, TechBoostCollection boosts)
    {
        var technology = techUpgradeDatas[techIndex];
        var stats = technology.UpgradeStats;
        if (States[techIndex] >= 0 && stats.Count > 0)
        {
            boosts[technology.BoostType] = stats[Math.Min(States[techIndex], stats.Count - 1)].Y;
        }
    }

    internal TechDetailData InitTechData()
    {
        LoadUserTechData(new TechDetailData());
        return userTechData;
    }

    internal void LoadUserTechData(TechDetailData saved)
    {
        userTechData = saved;
        foreach (var (i, technology) in techUpgradeDatas.Index())
        {
            if (i == States.Count)
            {
                States.Add(technology.FreshState);
            }
            else if (States[i] == TechDetailData.Locked)
            {
                // The table may have dropped its requirements since the save was written.
                States[i] = technology.FreshState;
            }
        }
    }
}
