using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>The OpenGL context. Everything is drawn through it, so that it can count.</summary>
sealed unsafe class Gpu(GL gl)
{
    readonly uint noVertices = gl.GenVertexArray();

    public GL Gl => gl;
    public int Frame { get; private set; }
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void BeginFrame() => (Frame, DrawCalls, Triangles) = (Frame + 1, 0, 0);

    public void DrawTriangles(int firstIndex, int indexCount)
    {
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)));
        DrawCalls++;
        Triangles += indexCount / 3;
    }

    /// <summary>Draws faces over the bound vertices, by way of a buffer whose contents are replaced.</summary>
    public void DrawFaces(uint indexBuffer, ReadOnlySpan<Face> faces)
    {
        if (!faces.IsEmpty)
        {
            Upload(BufferTargetARB.ElementArrayBuffer, indexBuffer, faces);
            DrawTriangles(0, faces.Length * 3);
        }
    }

    /// <summary>Covers the viewport, with a program whose vertex shader is cover.vert.</summary>
    public void DrawCover()
    {
        Switch(EnableCap.DepthTest, false);
        Switch(EnableCap.CullFace, false);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        DrawCalls++;
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    public void Upload<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> data,
        BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, usage);
    }

    /// <summary>Feeds shader inputs from the bound buffer, whose items are made of nothing but floats.</summary>
    /// <param name="widths">The floats in each input, in the order of the item's fields.</param>
    public void FloatInputs<T>(ReadOnlySpan<int> widths) where T : unmanaged
    {
        (uint location, int offset) = (0, 0);
        foreach (int width in widths)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, width, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            offset += width * sizeof(float);
        }
    }
}
