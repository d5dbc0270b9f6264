/*
 * Loads the game's tables and holds them to rules that span many entries, such as completeness,
 * the strength of the crews won and the precision of large sums; then it spoils one table at a
 * time and expects loading to refuse it. Each test loads tables of its own, because they also
 * carry the progress of a run. Crews of different levels are made comparable by weighing them as
 * powers of two.
 */
using System.Text.RegularExpressions;
using WinterYard.Content;

namespace WinterYard.Tests;

public sealed class TableTests
{
    [Fact]
    public void The_tables_are_complete_and_give_each_run_its_own_progress()
    {
        // This copy wins a battle and is dropped. If progress were shared, the copy loaded next
        // would count fewer than 90 undefeated rivals.
        GameTables.Load(SaveBench.PlainArt).ObjectData.WinBattle(0);

        var tables = GameTables.Load(SaveBench.PlainArt);

        var worlds = tables.ObjectData.newWorldDatas;
        Assert.Equal(9, worlds.Count);
        // Compared in order, so each tool type must occur exactly once and the worlds must list
        // them as the enum does.
        Assert.Equal(Enum.GetValues<TypeTool>(), worlds.SelectMany(world => world.tools).Select(tool => tool.type));
        Assert.Equal(90, worlds.SelectMany(world => world.battleDatas).Count(rival => !rival.defeated));
        // The first mission's reward must pay for the Spoon.
        Assert.True(tables.MissionData.Missions[0].cashReward >= tables.ObjectData.GetToolByType(TypeTool.Spoon)!.Price);
    }

    [Fact]
    public void The_crews_won_in_battles_merge_into_the_top_level()
    {
        var prizes = GameTables.Load(SaveBench.PlainArt).ObjectData.newWorldDatas
            .SelectMany(world => world.battleDatas)
            .SelectMany(rival => rival.WorkerReward);

        // Two crews merge into one of the next level, so a crew weighs 1 shifted by its level:
        // three at level value 2 weigh 3 << 2 = 12.
        Assert.True(prizes.Sum(prize => prize.amount << (int)prize.rewardCrews) >= 1 << (int)TypeCrew.GreatCrane);
    }

    [Fact]
    public void Merging_a_battles_prize_never_leaves_the_four_working_crews_much_weaker()
    {
        // Counted in first-level crews, a fully merged barracks is a binary number: one crew for each bit.
        int owned = UserData.FreshNewPlayer().CrewBarracks.Count(level => level != TypeCrew.None);
        int best = 0;
        foreach (var rival in GameTables.Load(SaveBench.PlainArt).ObjectData.newWorldDatas.SelectMany(world => world.battleDatas))
        {
            owned += rival.WorkerReward.Sum(prize => prize.amount << (int)prize.rewardCrews);
            // The level's enum value is its bit. With 13 owned, binary 1101, the crews are those
            // of values 0, 2 and 3; the highest of them fill the work slots.
            int power = Enum.GetValues<TypeCrew>().Where(level => level != TypeCrew.None && (owned >> (int)level) % 2 == 1)
                .Order().TakeLast(UserData.WorkSlots).Sum(level => CrewTable.Row(level).SnowPerSecond);
            // One more crew can merge many away: 15 is four crews, 16 a single one. The strength
            // may therefore dip, but by no more than 15 percent below the best so far.
            Assert.True(power >= best * 0.85f, $"After {rival.name} the crews dig {power} a second, down from {best}.");
            best = Math.Max(best, power);
        }
    }

    [Fact]
    public void The_calendars_snow_and_cash_count_even_beside_the_last_castle()
    {
        var tables = GameTables.Load(SaveBench.PlainArt);
        float castle = tables.ObjectData.newWorldDatas.Max(world => world.maxSnow);

        // A float near a thousand million moves in steps of 64, so a reward of 10 added to it
        // would vanish. Each reward must survive the sum to within one percent. Days that pay
        // workers are left out, as they add neither snow nor cash.
        Assert.All(
            tables.DailyLoginInfor.dailyLoginRewards.Where(day => day.type != TypeCastleReward.Worker),
            day => Assert.Equal(day.amount, castle + day.amount - castle, tolerance: day.amount * 0.01f));
    }

    [Fact]
    public void Each_technology_tells_its_boost_and_what_the_next_level_makes_of_it() =>
        Assert.All(GameTables.Load(SaveBench.PlainArt).ObjectData.technologyData.techUpgradeDatas, technology =>
        {
            // The (?s) lets the dot run across line breaks, so the two placeholders may stand on
            // different lines.
            Assert.Matches("(?s)_y_.*Next level: _x_", technology.Description);
            List<Vector2> stats = technology.UpgradeStats;
            // X holds the boost of the next level and Y that of the present one: after (5, 0) must
            // come a row whose Y is 5.
            Assert.Equal(stats[1..].Select(stat => stat.Y), stats[..^1].Select(stat => stat.X));
        });

    /// <summary>
    /// Each row gives a file, a regular expression, its replacement and part of the expected
    /// message. A lookbehind leaves the text before the value untouched. Where it stands alone, the
    /// match is empty and the replacement is inserted: "-1" before a price of 20 makes -120.
    /// </summary>
    [Theory]
    [InlineData("tools.json", "\"TeaCup\"", "\"Teacup\"", "entry 3 (Tea Cup): \"type\" names no TypeTool")]
    [InlineData("tools.json", "(?<=\"Spoon\", \"world\".*\"earning\": )\\d+", "1", "entry 2 (Spoon): it must dig more than Hand")]
    [InlineData("tools.json", "(?<=\"Guitar\", \"world\".*\"earning\": )\\d+", "0.001", "entry 13 (Guitar): beside its world's")]
    [InlineData("tools.json", "\"price\"", "\"prize\"", "entry 1 (Hand): \"price\" is missing")]
    [InlineData("worlds.json", "(?<=\"maxSnow\": )", "1", "entry 1 (Frosty Keep): \"maxSnow\" must be ")]
    [InlineData("worlds.json", "(?<=\"value\": )\\d+", "0.0001", "entry 1 (Frosty Keep): beside its maxSnow, a checkpoint")]
    [InlineData("worlds.json", "\"Cash\"", "\"Worker\"", "entry 1 (Frosty Keep), checkpoints 1: a checkpoint pays only")]
    [InlineData("rivals.json", "(?<=\"cash\": )\\d+", "3000000000", "entry 1 (Pip Mittens): \"cash\" must be a whole number")]
    [InlineData("rivals.json", "(?<=King Cosmo.*\"snow\": )\\d+", "1", "entry 90 (King Cosmo): beside its world's")]
    [InlineData("rivals.json", "Frosty Keep", "Frosty Keeq", "entry 1 (Pip Mittens): \"world\" names no entry")]
    [InlineData("crews.json", "\"Shovelman\"", "\"Cartman\"", "entry 3 (Cartman): \"type\" must be Shovelman")]
    [InlineData("earning.json", "(?<=\"price\": )", "-1", "entry 1: \"price\" must be a number that is not negative")]
    [InlineData("missions.json", "},", "}", "line 3: this is not valid JSON")]
    [InlineData("daily-rewards.json", "{.*},", "", "it must have 7 entries")]
    [InlineData("technologies.json", "Acorn", "Akorn", "entry 1 (Athletics): \"Lv1:")]
    [InlineData("technologies.json", "y=", "", "entry 1 (Athletics): '+5% (0)' has no '='")]
    [InlineData("technologies.json", "Example lv10", "Example lv9", "entry 6 (CarrotandStick): it replaces the boost")]
    public void A_mistake_is_refused_with_its_file_and_entry(string file, string pattern, string mistake, string message)
    {
        // The limit of 1 spoils the first match and no more. A pattern that matches nothing leaves
        // the table whole, so the test fails for want of an exception.
        string edited = new Regex(pattern).Replace(TableFiles.Embedded.Text(file), mistake, 1);
        // The other files are read as embedded, so the refusal must come from the edited one.
        var files = new TableFiles(name => name == file ? edited : TableFiles.Embedded.Text(name));

        var refusal = Assert.Throws<TableException>(() => GameTables.Load(SaveBench.PlainArt, files));

        Assert.StartsWith(file, refusal.Message);
        Assert.Contains(message, refusal.Message);
    }
}
