/*
 * Turns a list of quads into clip-space vertices and draws them in list order, with one call for
 * each run of neighbours that share a texture. Prepare does the work on the processor: it drops
 * what cannot be seen, finds each picture at a fitting sharpness and fills the vertices and runs.
 * Draw then uploads and paints them, so it must follow the Prepare of the same view. A run without
 * a texture of its own uses the atlas.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>Draws a view's UI and particles in their order. Only a picture outside the atlas costs another call.</summary>
sealed class QuadPass(Gpu gpu, PictureStore pictures)
{
    const int IndicesPerQuad = 6;

    // Just behind the near plane, where no mesh can cover a quad.
    const float Frontmost = -0.9999f;

    readonly GL gl = gpu.Gl;
    readonly ShaderProgram shader = new(gpu.Gl, "quad");
    readonly uint layout = gpu.Gl.GenVertexArray();
    readonly uint vertexBuffer = gpu.Gl.GenBuffer();
    readonly uint indexBuffer = gpu.Gl.GenBuffer();
    readonly List<QuadVertex> vertices = [];
    readonly List<(Texture? Own, int Quads)> runs = [];
    /// <summary>
    /// Pixels per unit last measured at a corner of each bordered sprite, kept from one frame to
    /// the next for its stretched slices.
    /// </summary>
    readonly Dictionary<Sprite, float> cornerScales = [];
    int indexedQuads;

    /// <summary>Paints the pictures that are still missing, and so comes before the view's surface is bound.</summary>
    public void Prepare(View view, PixelSize size) => Prepare(view.Quads, view.ViewMatrix * view.Projection, size);

    public void Prepare(List<Quad> quads, Matrix4x4 toClip, PixelSize size)
    {
        int generation = pictures.Generation;
        Gather(quads, toClip, size);
        // Finding a picture can move the store on to a new generation while texel places from the
        // old one are already written into vertices, so all quads are gathered again.
        if (generation != pictures.Generation)
        {
            Gather(quads, toClip, size);
        }
    }

    /// <summary>Draws what was prepared into the bound surface.</summary>
    public void Draw(bool amongMeshes)
    {
        if (vertices.Count == 0)
        {
            return;
        }

        gl.BindVertexArray(layout);
        // The index buffer's binding belongs to the vertex array, so the layout is bound before
        // this.
        GrowIndices(vertices.Count / 4);
        gpu.Upload<QuadVertex>(BufferTargetARB.ArrayBuffer, vertexBuffer, CollectionsMarshal.AsSpan(vertices));
        // Twelve floats in the order of QuadVertex: clip, tint, then texel and ramp together as
        // the last four.
        gpu.FloatInputs<QuadVertex>([4, 4, 4]);
        gpu.Switch(EnableCap.DepthTest, amongMeshes);
        gpu.Switch(EnableCap.CullFace, false);
        gpu.Switch(EnableCap.Blend, true);
        // Quads leave no depth behind, so among themselves the list order decides what lies on
        // top.
        gl.DepthMask(false);
        shader.Use();

        int first = 0;
        foreach ((Texture? own, int quads) in runs)
        {
            Texture texture = own ?? pictures.AtlasTexture;
            texture.Bind();
            shader.Set("texelSize", Vector2.One / texture.Size.Vector);
            // Runs of 3 and 2 quads draw indices 0 to 17, then 18 to 29.
            gpu.DrawTriangles(first * IndicesPerQuad, quads * IndicesPerQuad);
            first += quads;
        }
    }

    /// <summary>
    /// Half the cross product of the diagonals: a unit square has (1, 1) and (-1, 1), which gives 2
    /// / 2 = 1.
    /// </summary>
    static float QuadArea(Vector2 diagonal, Vector2 other) => MathF.Abs(diagonal.X * other.Y - diagonal.Y * other.X) / 2f;

    static Vector2 Flatten(Vector4 clip) => clip.AsVector2() / clip.W;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Gather(List<Quad> quads, Matrix4x4 toClip, PixelSize size)
    {
        vertices.Clear();
        runs.Clear();
        Vector2 halfSize = size.Vector / 2f;
        foreach (ref readonly Quad quad in CollectionsMarshal.AsSpan(quads))
        {
            var a = Vector4.Transform(quad.A.Position, toClip);
            var b = Vector4.Transform(quad.B.Position, toClip);
            var c = Vector4.Transform(quad.C.Position, toClip);
            var d = Vector4.Transform(quad.D.Position, toClip);
            // Clip space spans two units across the screen, so half the size turns it into pixels.
            float pixels = QuadArea((Flatten(c) - Flatten(a)) * halfSize, (Flatten(d) - Flatten(b)) * halfSize);
            Color color = quad.Paint.Color;
            // The negated comparison also drops an area that is NaN, as after a division of zero
            // by zero. A sum of W that is not positive puts the quad's middle at or behind the
            // eye.
            if (color.A <= 0f || !(pixels > 0f) || a.W + b.W + c.W + d.W <= 0f)
            {
                continue;
            }

            (Region region, Vector2 ramp) = Look(quad, pixels);
            // Colour is multiplied by alpha: (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0, 0.5).
            Vector4 tint = Vector4.Clamp(color.WithAlpha(1f).ToVector(), Vector4.Zero, Vector4.One) * MathF.Min(color.A, 1f);
            AddCorner(a, quad.A.Uv, quad.HidesBehindMeshes);
            AddCorner(b, quad.B.Uv, quad.HidesBehindMeshes);
            AddCorner(c, quad.C.Uv, quad.HidesBehindMeshes);
            AddCorner(d, quad.D.Uv, quad.HidesBehindMeshes);
            // Only the last run is compared, which keeps the order: atlas, own texture, atlas
            // makes three runs.
            if (runs.Count == 0 || runs[^1].Own != region.Own)
            {
                runs.Add((region.Own, 0));
            }

            // Through the span the count changes in place; the list's indexer would return a copy.
            CollectionsMarshal.AsSpan(runs)[^1].Quads++;

            // Z is scaled by W so that the later division by W leaves exactly Frontmost.
            void AddCorner(Vector4 clip, Vector2 uv, bool hides) => vertices.Add(
                new QuadVertex(hides ? clip : clip with { Z = Frontmost * clip.W }, tint, region.Texels.At(uv), ramp));
        }
    }

    /// <summary>Finds the quad's picture at the sharpness that its area on screen calls for.</summary>
    (Region Region, Vector2 Ramp) Look(in Quad quad, float pixels)
    {
        Paint paint = quad.Paint;
        // The part of the picture that the quad shows, 1 for all of it. The floor keeps a quad
        // with equal Uv corners from dividing by zero.
        float share = MathF.Max(QuadArea(quad.C.Uv - quad.A.Uv, quad.D.Uv - quad.B.Uv), 1e-9f);
        if (paint.Sprite is { } sprite)
        {
            // A whole sprite of 100 by 100 units on 40000 pixels gives the root of 4, so 2 pixels
            // per unit.
            float pixelsPerUnit = MathF.Sqrt(pixels / (share * sprite.Size.X * sprite.Size.Y));
            if (sprite.Border != default)
            {
                pixelsPerUnit = SlicedScale(sprite, (quad.A.Uv + quad.C.Uv) / 2f * sprite.Size, pixelsPerUnit);
            }

            return (pictures.Find(sprite, pixelsPerUnit, paint.Repeats), default);
        }

        if (paint.Character == '\0')
        {
            // Plain colour: an area without extent puts every corner on the same white texel.
            Vector2 middle = pictures.White.Texels.Centre;
            return (new Region(null, new Area(middle, middle)), default);
        }

        Region region = pictures.Find(paint.Character, paint.Weight);
        float pixelsPerTexel = MathF.Sqrt(pixels / (share * region.Texels.Size.X * region.Texels.Size.Y));
        return (region, DistanceField.Ramp(pixelsPerTexel * DistanceField.TexelsPerEm, paint.Grow));
    }

    /// <summary>The stretched slices of a sprite take the sharpness of its corners, or seams would show between them.</summary>
    float SlicedScale(Sprite sprite, Vector2 point, float pixelsPerUnit)
    {
        Edges border = sprite.Border;
        // The point is the slice's middle in sprite units. With a width of 30 and borders of 10,
        // 15 is stretched across and 5 is not.
        bool isStretched = (border.Total.X > 0f && point.X > border.Left && point.X < sprite.Size.X - border.Right)
            || (border.Total.Y > 0f && point.Y > border.Bottom && point.Y < sprite.Size.Y - border.Top);
        // An unstretched slice stores its scale as it returns it. A stretched one reads the last
        // stored, or the canvas scale before there is any.
        return isStretched ? cornerScales.GetValueOrDefault(sprite, pictures.CanvasScale) : cornerScales[sprite] = pixelsPerUnit;
    }

    void GrowIndices(int quads)
    {
        if (quads <= indexedQuads)
        {
            return;
        }

        // Twice the need is made, so that a slowly growing count seldom rebuilds the buffer.
        indexedQuads = quads * 2;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[indexedQuads * IndicesPerQuad];
        for (int i = 0; i < indices.Length; i++)
        {
            // Two triangles share a quad's four vertices: quad 1 gets 4, 5, 6, 4, 6, 7.
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        }

        gpu.Upload<int>(BufferTargetARB.ElementArrayBuffer, indexBuffer, indices, BufferUsageARB.StaticDraw);
    }

    readonly record struct QuadVertex(Vector4 Clip, Vector4 Tint, Vector2 Texel, Vector2 Ramp);
}
