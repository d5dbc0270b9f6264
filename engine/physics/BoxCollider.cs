/*
 * Finds where a ray enters a box by cutting it with the three pairs of faces: it is inside between
 * the last entry and the first exit.
 */
namespace Engine;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override float Entry(Ray ray)
    {
        Vector3 low = (-Size / 2f - ray.Origin) / ray.Direction;
        Vector3 high = (Size / 2f - ray.Origin) / ray.Direction;
        (Vector3 near, Vector3 far) = (Vector3.Min(low, high), Vector3.Max(low, high));
        float entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        float exit = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        // A negative entry means that the ray starts inside or past the box.
        return entry >= 0f && entry <= exit ? entry : Miss;
    }
}
