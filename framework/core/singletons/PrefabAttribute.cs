namespace Mirkel.Core.Runtime;

/// <summary>Labels a class with the name of its template, and whether copies of it are meant to outlive a scene.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PrefabAttribute(string name, bool persistent = false) : Attribute
{
    public string Name { get; } = name;

    public bool Persistent { get; } = persistent;
}
