namespace Engine;

/// <summary>Questions to the running colliders.</summary>
public static class Physics
{
    /// <summary>The nearest collider on the given layers that the ray enters within a distance.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance, LayerMask layers)
    {
        RayHit? nearest = null;
        foreach (Collider collider in Roster<Collider>.Running)
        {
            if (layers.Contains(collider.Node.Layer) && collider.DistanceAlong(ray) is var distance && distance < maxDistance)
            {
                maxDistance = distance;
                nearest = new RayHit(collider, ray.At(distance), distance);
            }
        }

        return nearest;
    }
}
