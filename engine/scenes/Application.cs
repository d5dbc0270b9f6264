namespace Engine;

/// <summary>What a host runs.</summary>
/// <param name="Scenes">By build index; scene 0 is loaded first. Each adds its objects as children of the node given.</param>
public sealed record Application(params IReadOnlyList<Action<Node>> Scenes)
{
    /// <summary>Templates and data assets that code may ask for by path.</summary>
    public IReadOnlyDictionary<string, object> Resources { get; init; } = new Dictionary<string, object>();
}
