namespace WinterYard.Content;

/// <summary>Reads technologies.json: the rows of the technology sheet, whose texts are written as lists of lines.</summary>
static class TechnologyTable
{
    const int Technologies = (int)TechTrait.SellBoost;

    /// <summary>A building shows one cost board for each kind of item.</summary>
    const int MostCostLines = 5;

    /// <summary>The boosts that the game reads. Any other pairing would be paid for and do nothing.</summary>
    static readonly (TechBoostTarget, TechBoostType)[] BoostsInUse =
    [
        (TechBoostTarget.You, TechBoostType.DigSnowPercent),
        (TechBoostTarget.You, TechBoostType.ResourceChance),
        (TechBoostTarget.You, TechBoostType.ResourceAmount),
        (TechBoostTarget.Workers, TechBoostType.DigSnowPercent),
        (TechBoostTarget.Workers, TechBoostType.BoostDuration),
        (TechBoostTarget.Castles, TechBoostType.DigSnowPercent),
        (TechBoostTarget.Castles, TechBoostType.SellPercent),
    ];

    public static TechnologyScriptable Read(TableFiles files, List<NewWorldDetailData> worlds)
    {
        var findable = worlds.SelectMany(world => world.techItemRates.items).Select(item => item.type).ToHashSet();
        List<TechUpgradeData> technologies = [];
        foreach (var row in files.Rows("technologies.json", Technologies))
        {
            var technology = Parse(row);
            CheckLevels(row, technology, findable);
            CheckAgainstEarlier(row, technology, technologies);
            technologies.Add(technology);
        }

        return new TechnologyScriptable { techUpgradeDatas = technologies };
    }

    static TechUpgradeData Parse(TableRow row)
    {
        var trait = row.InOrder("trait", (TechTrait)(row.Index + 1));
        try
        {
            return new TechUpgradeData(new TechUpgradeRawData
            {
                Category = row.Choice<TechBoostTarget>("category"),
                Trait = trait,
                Description = row.Text("description"),
                Requirement = row.Text("requirement"),
                Upgrade = row.Lines("upgrade"),
                BoostType = row.Choice<TechBoostType>("boost"),
                BoostTarget = trait,
                UpgradeStats = row.Lines("stats"),
            });
        }
        catch (FormatException failure)
        {
            throw row.Mistake(failure.Message);
        }
    }

    static void CheckLevels(TableRow row, TechUpgradeData technology, HashSet<TypeTechItem> findable)
    {
        var stats = technology.UpgradeStats;
        row.Require(BoostsInUse.Contains((technology.Category, technology.BoostType)), "the game reads no such boost.");
        row.Require(stats.Count == technology.upgradeRequirements.Count + 1, "it needs one stat line more than it has upgrades.");
        row.Require(stats.Zip(stats.Skip(1)).All(pair => pair.Second.Y > pair.First.Y), "every upgrade must raise its boost.");

        string[] written = [.. row.Lines("upgrade").Split('\n').Where(line => !line.EndsWith(":MAX", StringComparison.Ordinal))];
        foreach (var (line, cost) in written.Zip(technology.upgradeRequirements.Select(level => level.requimentList)))
        {
            // The sheet's parser takes an unknown name for the first item, so a typing slip shows only against the text.
            row.Require(
                cost.Count <= MostCostLines
                && cost.TrueForAll(part => part.amount > 0 && line.Contains($"{part.amount} {part.itemType}")),
                $"\"{line}\" must list amounts of up to {MostCostLines} known items.");
            row.Require(cost.TrueForAll(part => findable.Contains(part.itemType)), $"\"{line}\" needs an item of no world.");
        }
    }

    /// <summary>Only earlier technologies may be required, so every technology can be opened in the end.</summary>
    static void CheckAgainstEarlier(TableRow row, TechUpgradeData technology, List<TechUpgradeData> earlier)
    {
        foreach (var need in technology.unlockRequiments)
        {
            var other = earlier.Find(other => other.Trait == need.techTrait)
                ?? throw row.Mistake("\"requirement\" may name only technologies above it.");
            row.Require(need.levelRequire <= TopLevel(other), $"{other.Trait} never reaches lv{need.levelRequire}.");
        }

        // Boosts are set and not added, so a technology that shares one must take over where the other ends.
        var replaced = earlier.FindLast(other =>
            other.Category == technology.Category && other.BoostType == technology.BoostType);
        if (replaced != null)
        {
            row.Require(
                technology.unlockRequiments.Contains(new TechUnlockRequirement(replaced.Trait, TopLevel(replaced)))
                && technology.UpgradeStats[0].Y > replaced.UpgradeStats[^1].Y,
                $"it replaces the boost of {replaced.Trait}, so it must require its lv{TopLevel(replaced)} and start above it.");
        }
    }

    static int TopLevel(TechUpgradeData technology) => technology.upgradeRequirements.Count + 1;
}
