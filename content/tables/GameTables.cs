namespace WinterYard.Content;

/// <summary>
/// The data assets of one run, built from the table files. They carry live progress, so each run loads its own.
/// </summary>
public sealed record GameTables(ObjectData ObjectData, MissionData MissionData, DailyLoginInfor DailyLoginInfor)
{
    public FrostwellData FrostwellData => ObjectData.frostwellData;

    /// <summary>Loads the game's own tables.</summary>
    /// <exception cref="TableException">A table has a mistake.</exception>
    public static GameTables Load(TableArt art) => Load(art, TableFiles.Embedded);

    public static GameTables Load(TableArt art, TableFiles files)
    {
        var crews = CrewTable.Read(files);
        var worlds = WorldTable.Read(files, art, crews);
        var database = new ObjectData
        {
            frostwellData = UpgradeTables.Read(files),
            crewDetails = [.. crews.Select(crew => crew.Card(art.CrewIcon(crew.Type)))],
            worldDatas = new NewWorldDatas { datas = worlds },
            technologyData = TechnologyTable.Read(files, worlds),
        };
        return new GameTables(database, MissionTable.Read(files), DailyRewardTable.Read(files));
    }
}
