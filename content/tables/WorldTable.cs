/*
 * Builds the worlds in two passes. World makes each one from its own row, then ToolTable and
 * RivalTable add to those same objects, finding them by name. Read can then check what shows only
 * when all tables are in, before it resets the worlds and unlocks the first. Counts backs the
 * checks, here and in the other tables, that an amount of snow is not lost in float rounding.
 */
namespace WinterYard.Content;

/// <summary>
/// Reads worlds.json, and gives each world its tools and rivals. The worlds come out as a fresh player finds them.
/// </summary>
static class WorldTable
{
    const int Checkpoints = 5;
    const float RightAngle = 90f;
    const float Certain = 100f;

    /// <summary>How far maxSnow may be rounded up, as a fraction of itself.</summary>
    const float MaxSnowTolerance = 0.0001f;

    public static List<NewWorldDetailData> Read(TableFiles files, TableArt art, List<CrewRow> crews)
    {
        var rows = files.Rows("worlds.json");
        // The order of the rows is kept, which lets the loop below pair each world with its row
        // for error messages.
        var worlds = rows.ConvertAll(row => World(row, art));
        // Tools and rivals look their world up by name, so all worlds must exist by now. If two
        // share a name, the first gets all the tools and the second fails the check below.
        ToolTable.Read(files, art, worlds);
        RivalTable.Read(files, worlds, crews);
        // The least snow that one work animation brings: 2 a second over 1.5 seconds is 3. If this
        // counts in a world, so does the work of the other crews.
        float smallestCrewAction = crews.Min(crew => crew.SnowPerSecond * crew.TimeAnimation);
        foreach (var (row, world) in rows.Zip(worlds))
        {
            row.Require(world.tools.Count > 0, "no entry of tools.json belongs to it.");
            row.Require(
                world.battleDatas.Count == RivalTable.RivalsPerWorld,
                $"{RivalTable.RivalsPerWorld} entries of rivals.json must belong to it, and {world.battleDatas.Count} do.");
            // Floats lie further apart as they grow. At a maxSnow of 20,000,000 the step is 2, so
            // work of 1 is refused and 2 passes.
            row.Require(Counts(world, smallestCrewAction), "beside its maxSnow, the weakest crew's work is rounded away.");
            world.Reset();
        }

        // Comes after the resets, so that none of them can undo it. Rows refuses an empty file, so
        // there is a first world.
        worlds[0].locked = false;
        return worlds;
    }

    /// <summary>The world that an entry of another table belongs to.</summary>
    public static NewWorldDetailData Of(TableRow row, List<NewWorldDetailData> worlds)
    {
        // The name must match exactly, capitals included.
        string name = row.Text("world");
        return worlds.Find(world => world.name == name) ?? throw row.Mistake($"\"world\" names no entry of worlds.json: {name}.");
    }

    /// <summary>Whether this much snow survives being added to the world's full castle in single precision.</summary>
    public static bool Counts(NewWorldDetailData world, float snow) => snow >= MathF.BitIncrement(world.maxSnow) - world.maxSnow;

    static NewWorldDetailData World(TableRow row, TableArt art)
    {
        var world = new NewWorldDetailData
        {
            name = row.Text("name"),
            castlePrefab = art.Castle(row.Index),
            maxHeight = row.Positive("maxHeight"),
            maxSnow = row.Positive("maxSnow"),
            minDistanceToPlayer = row.Positive("minDistanceToPlayer"),
            slopeAngle = row.Positive("slopeAngle"),
            castleRewards = row.Records("checkpoints").ConvertAll(Checkpoint),
            techItemRates = { items = row.Records("items").ConvertAll(ItemRate) },
        };
        row.Require(world.maxHeight > Constants.minHeight, "\"maxHeight\" must be above a castle's base height.");
        row.Require(world.slopeAngle < RightAngle, "\"slopeAngle\" must be below 90.");
        row.Require(world.castleRewards.Count == Checkpoints, $"it must have {Checkpoints} checkpoints.");
        row.Require(
            world.castleRewards.TrueForAll(reward => Counts(world, reward.value)),
            "beside its maxSnow, a checkpoint's value is rounded away.");

        // maxSnow is bound from both sides: it must reach the full height, yet exceed the computed
        // snow by no more than 0.01 percent plus 1. For 1,000,000 the upper limit is about
        // 1,000,101.
        float fullCastle = HeightLaw.SnowFor(row.Index, world.maxHeight);
        row.Require(
            HeightLaw.Height(row.Index, world.maxSnow, world.maxHeight) >= world.maxHeight
            && world.maxSnow <= fullCastle * (1f + MaxSnowTolerance) + 1f,
            $"\"maxSnow\" must be the snow at which the castle reaches its maxHeight, just above {fullCastle:F0}.");
        return world;
    }

    static CastleReward Checkpoint(TableRow row)
    {
        var type = row.Choice<TypeCastleReward>("type");
        row.Require(type is TypeCastleReward.Snow or TypeCastleReward.Cash, "a checkpoint pays only Snow or Cash.");
        return new CastleReward(type, row.Positive("value"));
    }

    static TechItemRate ItemRate(TableRow row)
    {
        // The percent lies above 0 and up to 100, so an item that a world lacks is left out of its
        // list, not given 0.
        var item = new TechItemRate(row.Choice<TypeTechItem>("type"), row.Positive("percent"), row.Whole("amount", least: 1));
        row.Require(item.rate <= Certain, "\"percent\" must be at most 100.");
        return item;
    }
}
