/*
 * Moves the vertices of the casters into the sun's view on the CPU and gathers them in one list of
 * points and one of indices. Draw empties both lists, has Merge append each caster, then uploads
 * the result and draws it into the map's surface. The map is not cleared here, and when there are
 * no indices nothing is bound or changed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>Draws the depth of any number of shadow casters in one call, by merging them first.</summary>
sealed class CasterPass(Gpu gpu)
{
    // Pushes sloping faces away from the sun, so that the filter's outer taps do not shade the face they belong to.
    const float SlopeBias = 2.5f;
    const float ConstantBias = 4f;

    readonly GL gl = gpu.Gl;
    readonly ShaderProgram shader = new(gpu.Gl, "caster");
    readonly uint layout = gpu.Gl.GenVertexArray();
    readonly uint pointBuffer = gpu.Gl.GenBuffer();
    readonly uint indexBuffer = gpu.Gl.GenBuffer();
    readonly List<Vector3> points = [];
    readonly List<int> indices = [];

    public void Draw(List<Caster> casters, Matrix4x4 toSunView, Texture map)
    {
        points.Clear();
        indices.Clear();
        foreach (Caster caster in casters)
        {
            Merge(caster, toSunView);
        }

        if (indices.Count == 0)
        {
            return;
        }

        map.Surface.Bind(gl);
        shader.Use();
        // Bound before the uploads, because a vertex array records which index buffer is bound
        // while it is current.
        gl.BindVertexArray(layout);
        gpu.Upload<Vector3>(BufferTargetARB.ArrayBuffer, pointBuffer, CollectionsMarshal.AsSpan(points));
        gpu.Upload<int>(BufferTargetARB.ElementArrayBuffer, indexBuffer, CollectionsMarshal.AsSpan(indices));
        gpu.FloatInputs<Vector3>(firstLocation: 0, [3]);
        gpu.Switch(EnableCap.DepthTest, true);
        gpu.Switch(EnableCap.CullFace, true);
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthMask(true);
        gl.PolygonOffset(SlopeBias, ConstantBias);
        gpu.DrawTriangles(0, indices.Count);
        gpu.Switch(EnableCap.PolygonOffsetFill, false);
    }

    static Span<T> Extend<T>(List<T> list, int by)
    {
        // SetCount leaves the new items unset, so the caller must fill the whole span, and must
        // not grow the list while using it.
        CollectionsMarshal.SetCount(list, list.Count + by);
        return CollectionsMarshal.AsSpan(list)[^by..];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Merge(Caster caster, Matrix4x4 toSunView)
    {
        // Read before the list grows, this shifts the mesh's own indices: after a first mesh of 8
        // points, index 2 of the next becomes 10.
        int firstPoint = points.Count;
        Matrix4x4 placement = caster.World * toSunView;
        Vertex[] vertices = caster.Mesh.Vertices;
        Span<Vector3> placed = Extend(points, vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            placed[i] = Vector3.Transform(vertices[i].Position, placement);
        }

        int[] own = caster.Mesh.Indices;
        Span<int> merged = Extend(indices, own.Length);
        for (int i = 0; i < own.Length; i++)
        {
            merged[i] = firstPoint + own[i];
        }

        // A mirroring placement turns the winding of triangles around, and culling would drop the
        // wrong side. Reversing the whole list turns each one back: 0 1 2 3 4 5 becomes 5 4 3 2 1
        // 0.
        if (caster.World.GetDeterminant() < 0f)
        {
            merged.Reverse();
        }
    }
}
