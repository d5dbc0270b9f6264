namespace Engine;

/// <summary>What nodes and components share: an identity and an end. Plain fields stay readable after the end.</summary>
public abstract class SceneElement
{
    static int lastId;

    public int Id { get; } = Interlocked.Increment(ref lastId);

    internal bool IsDestroyed { get; set; }
}
