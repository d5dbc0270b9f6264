namespace Engine;

/// <summary>A shape that rays can hit. Its measures are in the node's own space.</summary>
public abstract class Collider : Component
{
    /// <summary>What a shape answers when the ray does not enter it.</summary>
    private protected const float Miss = float.PositiveInfinity;

    public Vector3 Centre { get; set; }

    protected override void WhenEnabled() => Roster<Collider>.Running.Add(this);

    protected override void WhenDisabled() => Roster<Collider>.Running.Remove(this);

    internal float DistanceAlong(Ray ray) =>
        ray.TryToLocal(Node, out Ray local) ? Entry(local with { Origin = local.Origin - Centre }) : Miss;

    /// <summary>Where a ray, given relative to the centre, enters the shape. A ray that starts inside misses.</summary>
    private protected abstract float Entry(Ray ray);

    private protected static float SphereEntry(Vector3 origin, Vector3 direction, float radius)
    {
        float a = direction.LengthSquared();
        float b = Vector3.Dot(origin, direction);
        float discriminant = b * b - a * (origin.LengthSquared() - radius * radius);
        float distance = (-b - MathF.Sqrt(discriminant)) / a;
        return distance >= 0f ? distance : Miss;
    }
}
