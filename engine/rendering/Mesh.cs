namespace Engine;

/// <summary>
/// Coloured triangles that never change. A triangle (a, b, c) faces along Cross(b - a, c - a); its back is not drawn.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (Vertex vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Centre => (Min + Max) / 2f;
    public float Radius => (Max - Min).Length() / 2f;
}
