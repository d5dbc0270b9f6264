/*
 * Checks the rules the object tables keep on tools, rivals and finished castles. The tests set the
 * bench's player and world state by hand, then ask the tables what follows from it. xUnit makes a
 * new instance for each test, so changes to a bench do not reach the next one.
 */
namespace WinterYard.Tests;

public sealed class ObjectDataTests : IDisposable
{
    readonly SaveBench bench = new();

    ObjectData Database => bench.Tables.ObjectData;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Tools_are_switched_and_offered_in_the_world_being_played()
    {
        // Tool calls act on the world being played, so the index moves before the first of them.
        bench.Player.IndexWorldPlaying = 1;
        var tools = bench.Worlds[1].tools;

        Database.UseTool(tools[1].type);

        Assert.Equal((ItemStatus.Unlock, tools[1]), (tools[0].status, Database.ToolUsing()));
        Assert.Equal(tools[2..5], Database.ListToolLocked());
        Assert.Equal(ItemStatus.Using, Database.GetToolByType(TypeTool.Hand)?.status);
    }

    [Fact]
    public void Beaten_rivals_leave_the_line_and_raise_the_players_rank()
    {
        var rivals = bench.Worlds[0].battleDatas;
        Database.WinBattle(0);
        Database.WinBattle(2);
        Assert.Equal([rivals[1], rivals[3], rivals[4]], Database.ListEnemyToBattle());
        Assert.Equal((1, 9), (Database.NextEnemyToBattleID(), Database.RankPlayerOnWorld()));

        rivals.ForEach(rival => rival.defeated = true);
        Assert.Equal((-1, 1), (Database.NextEnemyToBattleID(), Database.RankPlayerOnWorld()));
        // With no rival left the next ID is -1, and looking that up gives null instead of
        // throwing.
        Assert.Null(Database.EnemyByID(Database.NextEnemyToBattleID()));
    }

    [Fact]
    public void Every_castle_is_finished_at_its_worlds_maximum_snow_and_not_before()
    {
        Assert.Equal(19.198f, HeightLaw.Height(0, 1000f, 50f), 0.001f);
        foreach (var (index, world) in bench.Worlds.Index())
        {
            bench.Player.IndexWorldPlaying = index;
            Assert.Equal(0f, world.PercentProcess);
            world.snow = world.maxSnow * 0.999f;
            // The upper bound lies below 1, so rounding 99.9% up to finished would fail.
            Assert.InRange(world.PercentProcess, 0.999f, 0.9999f);
            world.snow = world.maxSnow;
            Assert.Equal(1f, world.PercentProcess);
        }
    }
}
