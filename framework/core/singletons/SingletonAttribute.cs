namespace Mirkel.Core.Runtime;

/// <summary>Tells <see cref="Singleton{T}"/> where a manager's template is and how long the manager lives.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(string? _name, bool _isDontDestroy = false) : Attribute
{
    /// <summary>The resource path of the manager's template.</summary>
    public string? Name { get; } = _name;

    /// <summary>Whether the kept instance survives scene loads.</summary>
    public bool IsDontDestroy { get; } = _isDontDestroy;
}
