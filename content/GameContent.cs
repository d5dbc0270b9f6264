namespace WinterYard.Content;

/// <summary>Winter Yard as a host runs it.</summary>
public static class GameContent
{
    /// <summary>The tables carry the live progress, so each run needs an application of its own.</summary>
    /// <exception cref="TableException">A table has a mistake.</exception>
    public static Application Create() =>
        // Before the run: inside it a mistake would only be logged, and the loading screen would stay for good.
        Create(Task.FromResult(LoadTables()));

    /// <summary>
    /// Winter Yard while its tables are still being read, which only the main scene needs. A mistake in them is for the
    /// host to report, as soon as the task has failed.
    /// </summary>
    public static Application Create(Task<GameTables> tables) =>
        new(
            BootScene.Build,
            scene => MainScene.Build(scene, tables.GetAwaiter().GetResult()),
            WorldMapScene.Build,
            BattleScene.Build,
            TechScene.Build)
        {
            Resources = BootServices.Resources,
        };

    public static GameTables LoadTables() => GameTables.Load(new TableArt(ModelIcons.Tool, ModelIcons.Crew, CastleTemplates.Of));
}
