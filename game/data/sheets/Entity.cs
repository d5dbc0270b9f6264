namespace WinterYard;

/// <summary>A marker component of the older layouts.</summary>
public sealed class Entity : Component;
