/*
 * Tests a ray against the upright side first, flattened to a circle, and then against the balls at
 * both ends.
 */
namespace Engine;

/// <summary>An upright capsule. Its height includes both round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;

    private protected override float Entry(Ray ray)
    {
        float halfSide = MathF.Max(Height / 2f - Radius, 0f);
        float side = SphereEntry(ray.Origin with { Y = 0f }, ray.Direction with { Y = 0f }, Radius);
        // The side counts only between the balls' centres: height 2 and radius 0.5 allow Y from
        // -0.5 to 0.5.
        if (side != Miss && MathF.Abs(ray.At(side).Y) <= halfSide)
        {
            return side;
        }

        Vector3 end = Vector3.UnitY * halfSide;
        return MathF.Min(
            SphereEntry(ray.Origin - end, ray.Direction, Radius), SphereEntry(ray.Origin + end, ray.Direction, Radius));
    }
}
