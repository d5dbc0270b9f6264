namespace WinterYard.Content;

/// <summary>A round patch of the planet that is kept free of scenery.</summary>
public readonly record struct Clearing(float X, float Z, float Radius)
{
    public bool Touches(Clearing other) => float.Hypot(X - other.X, Z - other.Z) < Radius + other.Radius;
}
