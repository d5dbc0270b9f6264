namespace WinterYard.Content;

/// <summary>Reads tools.json: every tool once, in order, each better and dearer than the last of its world.</summary>
static class ToolTable
{
    /// <summary>The missions ask for every tool up to this one, and are played in the first world.</summary>
    const TypeTool LastMissionTool = TypeTool.Phone;

    public static void Read(TableFiles files, TableArt art, List<NewWorldDetailData> worlds)
    {
        foreach (var row in files.Rows("tools.json", Enum.GetValues<TypeTool>().Length))
        {
            var world = WorldTable.Of(row, worlds);
            var type = row.InOrder("type", (TypeTool)row.Index);
            var tool = new Tool
            {
                name = row.Text("name"),
                type = type,
                Icon = art.ToolIcon(type),
                Price = row.Amount("price"),
                Earning = row.Positive("earning"),
            };
            row.Require(type > LastMissionTool || world == worlds[0], "the missions need it in the first world.");
            row.Require(WorldTable.Counts(world, tool.Earning), "beside its world's maxSnow, its dig is rounded away.");
            if (world.tools is [.., var before])
            {
                row.Require(tool.Earning > before.Earning, $"it must dig more than {before.name}.");
                row.Require(tool.Price > before.Price, $"it must cost more than {before.name}.");
            }

            world.tools.Add(tool);
        }
    }
}
