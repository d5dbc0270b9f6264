namespace WinterYard.Content;

/// <summary>Reads crews.json: one entry a level, each digging more than the last.</summary>
public static class CrewTable
{
    const int Levels = (int)TypeCrew.GreatCrane + 1;

    static List<CrewRow> Embedded => field ??= Read(TableFiles.Embedded);

    /// <summary>The figures of one level, for its template.</summary>
    public static CrewRow Row(TypeCrew type) => Embedded[(int)type];

    internal static List<CrewRow> Read(TableFiles files)
    {
        List<CrewRow> crews = [];
        foreach (var row in files.Rows("crews.json", Levels))
        {
            var crew = new CrewRow(
                row.InOrder("type", (TypeCrew)row.Index),
                row.Whole("snowPerSecond", least: 1),
                row.Positive("timeBooster"),
                row.Positive("timeAnimation"));
            row.Require(crews is [] || crew.SnowPerSecond > crews[^1].SnowPerSecond, "it must dig more than the level before.");
            crews.Add(crew);
        }

        return crews;
    }
}
