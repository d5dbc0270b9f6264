namespace WinterYard.Content;

/// <summary>Where the tables get their pictures and castles.</summary>
/// <param name="Castle">The castle template of a world, by world index.</param>
public sealed record TableArt(Func<TypeTool, Sprite> ToolIcon, Func<TypeCrew, Sprite> CrewIcon, Func<int, Template> Castle);
