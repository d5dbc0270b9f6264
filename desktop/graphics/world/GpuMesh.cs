/*
 * Copies a mesh once into driver buffers and records in a vertex array how they are read, so that
 * a draw need only bind Layout and ask for IndexCount indices.
 */
using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>A mesh's buffers, bound to the first inputs of mesh.vert.</summary>
sealed class GpuMesh : IDisposable
{
    /// <summary>
    /// Never goes down, so a disposed mesh's Id is not handed out again.
    /// </summary>
    static int made;

    readonly GL gl;
    readonly uint vertices;
    readonly uint indices;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        gl = gpu.Gl;
        (Layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        IndexCount = mesh.Indices.Length;
        // Bound before the rest, since OpenGL keeps the index buffer and the inputs in whichever
        // vertex array is bound.
        gl.BindVertexArray(Layout);
        gpu.Upload<Vertex>(BufferTargetARB.ArrayBuffer, vertices, mesh.Vertices, BufferUsageARB.StaticDraw);
        gpu.Upload<int>(BufferTargetARB.ElementArrayBuffer, indices, mesh.Indices, BufferUsageARB.StaticDraw);
        gpu.FloatInputs<Vertex>(firstLocation: 0, [3, 3, 4, 1]);
    }

    /// <summary>Sorting by it brings the copies of a mesh together.</summary>
    public int Id { get; } = made++;

    public uint Layout { get; }
    public int IndexCount { get; }

    public void Dispose()
    {
        gl.DeleteVertexArray(Layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
