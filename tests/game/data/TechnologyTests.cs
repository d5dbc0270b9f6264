/*
 * Checks how sheet text becomes technology data, and how that data decides on upgrades, boosts and
 * unlocking. Sheet parses one technology, and Table sets technologies beside the player's states,
 * matched by index. A state counts from zero and is -1 while the technology is not open.
 */
namespace WinterYard.Tests;

public sealed class TechnologyTests
{
    /// <summary>
    /// Mixes line endings and a blank line on purpose. It yields two levels: nothing after MAX is
    /// kept, so the 1 Acorn is dropped, and Lv3 adds no level.
    /// </summary>
    const string TwoLevels = "Lv1:5 Acorn+2 Socks\r\n\nLv2:5 Pebble+MAX+1 Acorn\rLv3:MAX";

    static TechUpgradeData Sheet(string requirement = "N/A", string upgrade = TwoLevels, string stats = "+5% (y=5)") =>
        new(new TechUpgradeRawData { Requirement = requirement, Upgrade = upgrade, UpgradeStats = stats });

    static TechnologyScriptable Table(List<int> states, params List<TechUpgradeData> technologies) =>
        new() { techUpgradeDatas = technologies, userTechData = { techUpgradeStates = states } };

    [Fact]
    public void A_sheet_row_becomes_requirements_costs_and_stats()
    {
        // Names are matched by case, so small-letter athletics becomes Global. In numbers a dot
        // groups digits and a comma marks decimals: 0.5 reads as 5 and 1.200,25 as 1200.25.
        var technology = Sheet("Athletics lv2, athletics lv11", stats: "+7,5% (y=7,5)\n\n0.5 (y=1.200,25)");

        Assert.Equal([new(TechTrait.Athletics, 2), new(TechTrait.Global, 11)], technology.unlockRequiments);
        Assert.Equal(
            [[new(TypeTechItem.Acorn, 5), new(TypeTechItem.Socks, 2)], [new(TypeTechItem.CandyStick, 5)]],
            technology.upgradeRequirements.Select(level => level.requimentList));
        Assert.Equal([new(7.5f, 7.5f), new(5f, 1200.25f)], technology.UpgradeStats);
    }

    [Theory]
    [InlineData("Athletics", TwoLevels, "1 (y=1)")]
    [InlineData("N/A", "Lv1: 3 Acorn", "1 (y=1)")]
    [InlineData("N/A", TwoLevels, "12%% (y=1)")]
    [InlineData("N/A", TwoLevels, "12% (12)")]
    public void A_malformed_sheet_text_fails_the_import(string requirement, string upgrade, string stats) =>
        Assert.Throws<FormatException>(() => Sheet(requirement, upgrade, stats));

    /// <summary>
    /// Level one costs 5 Acorn and 2 Socks. The unmet line is the index of the first cost not
    /// covered, and null when no level is open to buy, as in states -1 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 2, true, null)]
    [InlineData(0, 4, 0, false, 0)]
    [InlineData(0, 5, 1, false, 1)]
    [InlineData(-1, 9, 9, false, null)]
    [InlineData(2, 9, 9, false, null)]
    public void An_upgrade_needs_an_open_level_and_every_item(int state, int acorns, int socks, bool upgradable, int? unmetLine)
    {
        var table = Table([state], Sheet());
        table.userTechData.Add(TypeTechItem.Acorn, acorns);
        table.userTechData.Add(TypeTechItem.Socks, socks);

        // Tuple parts are evaluated left to right, so line is set before it is read.
        Assert.Equal((upgradable, unmetLine), (table.CanUpgrade(0, out int? line), line));
    }

    [Theory]
    [InlineData(-1, -1, 0f)]
    [InlineData(0, -1, 5f)]
    [InlineData(7, -1, 10f)]
    [InlineData(1, 0, 4f)]
    public void Boosts_are_set_and_not_added(int first, int second, float boost)
    {
        using var bench = new SaveBench();
        var table = bench.Tables.ObjectData.technologyData;
        table.techUpgradeDatas = [Sheet(stats: "1 (y=5)\n2 (y=10)"), Sheet(stats: "1 (y=4)")];
        // State 7 lies past the two stats and takes the last, 10. With states 1 and 0 the second
        // technology's 4 replaces the first's 10; adding would give 14.
        table.userTechData.techUpgradeStates = [first, second, 3];
        bench.Data.LoadTechBooster();

        Assert.Equal(boost, bench.Data.techBooster_You[TechBoostType.DigSnowPercent]);
        Assert.Equal(new float[6], bench.Data.techBooster_Worker.items.Select(item => item.amount));
    }

    /// <summary>
    /// The shown level is the state plus one, so lv3 needs state 2.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_requirement_counts_the_shown_level(int athletics, bool opens) =>
        Assert.Equal(opens, Table([athletics, -1], Sheet(), Sheet("Athletics lv3")).MeetsUnlockRequirements(1));
}
