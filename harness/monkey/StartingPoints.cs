/*
 * Chooses the save a run begins with, and a name for it that the failure report shows. For takes
 * the kind from the seed and the details from the run's Random, whose later draws then drive the
 * play. Early and Wealthy vary a ready save from Saves.
 */
using WinterYard.Content;

namespace WinterYard.Harness;

/// <summary>Where the monkey's runs begin. Seeds that follow each other go through all the kinds.</summary>
static class StartingPoints
{
    const int Kinds = 6;

    static readonly float[] NearlyFinished = [0.99f, 0.997f, 0.999f, 0.9999f];

    public static (string Name, Save? Save) For(int seed, Random random)
    {
        int worlds = GameContent.LoadTables().ObjectData.newWorldDatas.Count;
        // Seed 10 leaves 4 and starts near the end of a castle; seed 12 leaves 0 and takes the
        // last arm. With 8 worlds, the middle ones are 1 to 5 and the last ones 6 and 7.
        return (seed % Kinds) switch
        {
            1 => ("as a new player", null),
            2 => ("before the first battle", Early(random)),
            3 => ("in the middle of the first world", Saves.Thriving with { EarlierRuns = random.Next(2) }),
            4 => ("about to finish a castle", Wealthy(random.Next(worlds), random.Pick(NearlyFinished), random)),
            5 => ("in a middle world", Wealthy(random.Next(1, worlds - 2), random.NextSingle(), random)),
            _ => ("in one of the last worlds", Wealthy(random.Next(worlds - 2, worlds), random.NextSingle(), random)),
        };
    }

    static Save Early(Random random) => Saves.PastTutorial with
    {
        Progress = random.NextSingle() * 0.6f,
        Cash = random.Next(3000),
        Tool = random.Next(1, 6),
        Mission = (TypeMission)random.Next(1, (int)TypeMission.Complete),
    };

    /// <summary>With the means to hire, merge, upgrade and research, and at times no room for another crew.</summary>
    static Save Wealthy(int world, float progress, Random random)
    {
        Save save = Saves.InWorld(world, progress);
        // The upper bound of Next is left out, hence the + 1: the largest draw fills all the
        // cells.
        int crews = random.Next(UserData.BarracksCells + 1);
        return save with
        {
            Cash = MathF.Pow(10f, random.Next(3, 6 + world)),
            TechItems = MathF.Pow(10f, random.Next(6)),
            Barracks = [.. Enumerable.Range(0, crews).Select(_ => random.Pick(save.Slots))],
            EarlierRuns = random.Next(3),
        };
    }
}
