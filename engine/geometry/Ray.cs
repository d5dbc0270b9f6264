namespace Engine;

/// <summary>A half line. Distances along it count in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The ray in a node's own space, where distances keep their world meaning. False for a flat node.</summary>
    public bool TryToLocal(Node node, out Ray local)
    {
        bool hasVolume = Matrix4x4.Invert(node.WorldMatrix, out Matrix4x4 inverse);
        local = new Ray(Vector3.Transform(Origin, inverse), Vector3.TransformNormal(Direction, inverse));
        return hasVolume;
    }
}
