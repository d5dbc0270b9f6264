/*
 * Hands the ray, already relative to the centre, to the shared sphere test.
 */
namespace Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override float Entry(Ray ray) => SphereEntry(ray.Origin, ray.Direction, Radius);
}
