using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>What nodes and components share: an identity and an end. Plain fields stay readable after the end.</summary>
public abstract class SceneElement
{
    static int lastId;

    public int Id { get; } = Interlocked.Increment(ref lastId);

    internal bool IsDestroyed { get; set; }
}

public static class SceneElementExistence
{
    extension([NotNullWhen(true)] SceneElement? element)
    {
        /// <summary>False for a missing reference and for something that has been destroyed.</summary>
        public bool Exists => element is { IsDestroyed: false };
    }
}
