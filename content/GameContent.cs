namespace WinterYard.Content;

/// <summary>Winter Yard as a host runs it.</summary>
public static class GameContent
{
    /// <summary>The tables carry the live progress, so each run needs an application of its own.</summary>
    public static Application Create()
    {
        var tables = new Lazy<GameTables>(LoadTables);
        return new Application(
            BootScene.Build,
            scene => MainScene.Build(scene, tables.Value),
            WorldMapScene.Build,
            BattleScene.Build,
            TechScene.Build)
        {
            Resources = BootServices.Resources,
        };
    }

    public static GameTables LoadTables() => GameTables.Load(new TableArt(ModelIcons.Tool, ModelIcons.Crew, CastleTemplates.Of));
}
