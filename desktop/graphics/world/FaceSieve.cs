using System.Runtime.CompilerServices;

namespace WinterYard.Desktop;

/// <summary>
/// Finds the faces that may show in a picture: those within it, turned towards the eye, and not behind something large. A
/// software renderer spends far more on a face that it then drops or paints over than it costs to look here.
/// </summary>
sealed class FaceSieve
{
    // The sides of the picture that a point lies beyond, kept as bits in its w.
    const int BeyondLeft = 1, BeyondBottom = 2, BeyondRight = 4, BeyondTop = 8, TooNear = 16;

    // What hides what is judged on a coarse grid over the picture, in which depth is one minus one over the distance.
    const int Columns = 135;
    const int Rows = 240;

    // Twice the area, in cells, of the smallest face that hides anything. Among smaller ones there are gaps.
    const float SmallestCover = 2f;

    // What lies only a little behind its surroundings may be the bottom of a groove that runs between the grid's points.
    const float Leeway = 1.015f;

    static readonly Matrix4x4 ToCells =
        Matrix4x4.CreateTranslation(1f, 1f, 0f) * Matrix4x4.CreateScale(Columns / 2f, Rows / 2f, 1f);

    readonly DepthPicture cover = new(Columns + 1, Rows + 1);
    readonly Pile<Vector4> points = new();
    readonly Pile<Face> faces = new();
    readonly Pile<Face> sifted = new();

    /// <summary>The meshes in the picture, solid ones first and then transparent ones from far to near.</summary>
    public List<Part> Parts { get; } = [];

    public void Sift(List<MeshDraw> draws, List<Blind> blinds, Viewpoint viewpoint)
    {
        cover.Clear();
        foreach (Blind blind in blinds)
        {
            cover.Draw(Frontmost(blind.A), Frontmost(blind.B), Frontmost(blind.C));
            cover.Draw(Frontmost(blind.A), Frontmost(blind.C), Frontmost(blind.D));
        }

        Parts.Clear();
        points.Count = faces.Count = 0;
        for (int i = 0; i < draws.Count; i++)
        {
            MeshDraw draw = draws[i];
            if (viewpoint.MaySee(draw))
            {
                (int firstPoint, int firstFace) = (points.Count, faces.Count);
                Project(draw.Mesh.Vertices, draw.World * viewpoint.ViewProjection * ToCells);
                KeepFrontFaces(draw, points.Items[firstPoint..]);
                float order = draw.Material.IsTransparent
                    ? 1f / (1f + Vector3.Distance(viewpoint.Eye, Vector3.Transform(draw.Mesh.Centre, draw.World)))
                    : 0f;
                Parts.Add(new Part(i, order, firstPoint, firstFace..faces.Count));
            }
        }

        Parts.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Draw.CompareTo(b.Draw));
    }

    /// <summary>The faces of a part that nothing hides, valid until the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<Face> Uncovered(Part part)
    {
        ReadOnlySpan<Vector4> corners = points.Items[part.FirstPoint..];
        ReadOnlySpan<Face> front = faces.Items[part.Faces];
        Span<Face> kept = sifted.Room(front.Length);
        int count = 0;
        foreach (Face face in front)
        {
            (Vector4 a, Vector4 b, Vector4 c) = (corners[face.A], corners[face.B], corners[face.C]);
            (Vector4 min, Vector4 max) = Face.Bounds(a, b, c);
            float depth = DepthPicture.Farthest - (DepthPicture.Farthest - min.Z) * Leeway;
            if ((Sides(a | b | c) & TooNear) != 0 || !cover.AllNearer(min, max, depth))
            {
                kept[count++] = face;
            }
        }

        return kept[..count];
    }

    /// <summary>Whether a face of the part crosses the edge of the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsCut(Face face, ReadOnlySpan<Vector4> corners) =>
        Sides(corners[face.A] | corners[face.B] | corners[face.C]) != 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float ShareOfPicture(Face face, ReadOnlySpan<Vector4> corners) =>
        MathF.Abs(Face.DoubleArea(corners[face.A], corners[face.B], corners[face.C])) * (0.5f / (Columns * Rows));

    public ReadOnlySpan<Vector4> Corners(Part part) => points.Items[part.FirstPoint..];

    static Vector4 Frontmost(Vector4 clip) => Vector4.Transform(clip, ToCells) with { Z = 0f };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Sides(Vector4 point) => BitConverter.SingleToInt32Bits(point.W) & (2 * TooNear - 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Project(Vertex[] vertices, Matrix4x4 toCells)
    {
        // Under the bits of a plain 1, since arithmetic on a tiny float is slow.
        const int One = 0x3F800000;
        Span<Vector4> projected = points.Room(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 position = vertices[i].Position;
            Vector4 clip = toCells.X * position.X + toCells.Y * position.Y + toCells.Z * position.Z + toCells.W;
            int sides = (clip.X < 0f ? BeyondLeft : 0) | (clip.X > clip.W * Columns ? BeyondRight : 0)
                | (clip.Y < 0f ? BeyondBottom : 0) | (clip.Y > clip.W * Rows ? BeyondTop : 0)
                | (clip.Z < -clip.W ? TooNear : 0);
            projected[i] = (clip.WithElement(2, DepthPicture.Farthest * (clip.W - 1f)) / clip.W)
                .WithElement(3, BitConverter.Int32BitsToSingle(One | sides));
        }

        points.Count += vertices.Length;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void KeepFrontFaces(in MeshDraw draw, ReadOnlySpan<Vector4> corners)
    {
        bool isMirrored = draw.World.GetDeterminant() < 0f;
        float smallestCover = draw.Material.IsTransparent ? float.MaxValue : SmallestCover;
        ReadOnlySpan<Face> all = Face.Of(draw.Mesh);
        Span<Face> kept = faces.Room(all.Length);
        int count = 0;
        foreach (Face own in all)
        {
            Face face = own.TurnedIf(isMirrored);
            (Vector4 a, Vector4 b, Vector4 c) = (corners[face.A], corners[face.B], corners[face.C]);
            if (Sides(a & b & c) != 0)
            {
                continue;
            }

            // A corner behind the eye has no place in the picture, so such a face is left to the driver.
            bool isPlaced = (Sides(a | b | c) & TooNear) == 0;
            float area = Face.DoubleArea(a, b, c);
            kept[count] = face;
            count += area > 0f | !isPlaced ? 1 : 0;
            if (area > smallestCover && isPlaced)
            {
                cover.Draw(a, b, c);
            }
        }

        faces.Count += count;
    }

    /// <param name="Draw">The mesh's index among those sifted.</param>
    public readonly record struct Part(int Draw, float Order, int FirstPoint, Range Faces);
}
