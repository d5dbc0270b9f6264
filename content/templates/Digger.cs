namespace WinterYard.Content;

/// <summary>A digger in a scene.</summary>
/// <param name="Hand">Where its tool is hung.</param>
public sealed record Digger(Model Model, Node Hand)
{
    /// <summary>What the game moves. The yaw is on a node below it.</summary>
    public Node Node => Model.Node;
}
