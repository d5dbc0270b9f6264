using System.Runtime.CompilerServices;

namespace WinterYard.Desktop;

/// <summary>
/// How deep the sun sees. It is drawn here and not by the driver: nearly all its faces are a few texels large, and a software
/// renderer takes several times as long over each.
/// </summary>
sealed class ShadowMap(int texels)
{
    // Pushes sloping faces away from the sun, so that the filter's outer taps do not shade the face they belong to.
    const float SlopeBias = 2.5f;
    const float ConstantBias = 4.5f;

    readonly Pile<Vector4> points = new();
    readonly Pile<Face> faces = new();

    public int Texels => texels;
    public DepthPicture Picture { get; } = new(texels, texels);

    /// <summary>Counts the pictures drawn.</summary>
    public int Version { get; private set; }

    public void Draw(List<MeshDraw> draws, ShadowCatchers catchers, SunView sun)
    {
        Version++;
        Picture.Clear();
        Matrix4x4 toMap = sun.ToMap * Matrix4x4.CreateTranslation(0f, 0f, ConstantBias);
        foreach (MeshDraw draw in draws)
        {
            if (draw.Material is { CastsShadow: true, IsTransparent: false })
            {
                Cast(draw.Mesh, draw.World * toMap, catchers);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Cast(Mesh mesh, Matrix4x4 toMap, ShadowCatchers catchers)
    {
        var centre = Vector4.Transform(mesh.Centre, toMap);
        Vector3 half = (mesh.Max - mesh.Min) / 2f;
        Vector4 reach = Vector4.Abs(toMap.X) * half.X + Vector4.Abs(toMap.Y) * half.Y + Vector4.Abs(toMap.Z) * half.Z;
        if (!catchers.AnyUnder(centre - reach, centre + reach))
        {
            return;
        }

        Vertex[] vertices = mesh.Vertices;
        Span<Vector4> placed = points.Room(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            placed[i] = Vector4.Transform(vertices[i].Position, toMap);
        }

        foreach (Face face in SunlitFaces(mesh, placed, isMirrored: toMap.GetDeterminant() < 0f))
        {
            (Vector4 a, Vector4 b, Vector4 c) = (placed[face.A], placed[face.B], placed[face.C]);
            (Vector4 min, Vector4 max) = Face.Bounds(a, b, c);
            if (catchers.AnyUnder(min, max))
            {
                Picture.Draw(a, b, c, SlopeBias);
            }
        }
    }

    /// <summary>Those that face the sun and do not fit between the middles of texels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    ReadOnlySpan<Face> SunlitFaces(Mesh mesh, ReadOnlySpan<Vector4> placed, bool isMirrored)
    {
        ReadOnlySpan<Face> all = Face.Of(mesh);
        Span<Face> kept = faces.Room(all.Length);
        int count = 0;
        foreach (Face own in all)
        {
            Face face = kept[count] = own.TurnedIf(isMirrored);
            (Vector4 a, Vector4 b, Vector4 c) = (placed[face.A], placed[face.B], placed[face.C]);
            (Vector4 min, Vector4 max) = Face.Bounds(a, b, c);
            bool fitsBetween = Vector2.EqualsAny(Vector4.Truncate(min).AsVector2(), Vector4.Truncate(max).AsVector2());
            count += Face.DoubleArea(a, b, c) > 0f & !fitsBetween ? 1 : 0;
        }

        return kept[..count];
    }
}
