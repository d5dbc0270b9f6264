using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The one test for a missing or destroyed node or component.</summary>
public static class SceneElementExistence
{
    extension([NotNullWhen(true)] SceneElement? element)
    {
        /// <summary>False for a missing reference and for something that has been destroyed.</summary>
        public bool Exists => element is { IsDestroyed: false };
    }
}
