using System.Runtime.CompilerServices;

namespace WinterYard.Desktop;

/// <summary>
/// How deep the sun sees. It is drawn here and not by the driver: nearly all its faces are a few texels large, and a software
/// renderer takes several times as long over each. What stood still since the frame before is kept drawn in a layer of its
/// own, under which only what moves is drawn again.
/// </summary>
sealed class ShadowMap(int texels)
{
    // Pushes sloping faces away from the sun, so that the filter's outer taps do not shade the face they belong to.
    const float SlopeBias = 2.5f;
    const float ConstantBias = 4.5f;

    readonly Pile<Vector4> points = new();
    readonly Pile<Face> faces = new();

    // A caster joins the still layer once it has stood for so many frames, so that one that only pauses does not have the
    // layer drawn anew each time it stops and starts.
    const int StillFrames = 30;

    // How many frames each caster has stood where it stands, now and in the frame before; what the still layer holds, and
    // the sun it was drawn under. The layer is drawn wherever the map reaches, so that it holds for any catchers.
    readonly DepthPicture still = new(texels, texels);
    readonly HashSet<MeshDraw> inStill = [];
    readonly ShadowCatchers everywhere = new();
    Dictionary<MeshDraw, int> ages = [];
    Dictionary<MeshDraw, int> agesBefore = [];
    SunView stillSun;
    bool hasStill;
    bool showsOnlyStill;

    public int Texels => texels;
    public DepthPicture Picture { get; } = new(texels, texels);

    /// <summary>Counts the pictures drawn.</summary>
    public int Version { get; private set; }

    /// <summary>Draws what casts a shadow onto the catchers. The version stays when nothing in the picture changed.</summary>
    public void Draw(List<MeshDraw> draws, ShadowCatchers catchers, SunView sun)
    {
        Matrix4x4 toMap = sun.ToMap * Matrix4x4.CreateTranslation(0f, 0f, ConstantBias);
        (ages, agesBefore) = (agesBefore, ages);
        ages.Clear();
        bool isAnyNewlyStill = false;
        foreach (MeshDraw draw in draws)
        {
            if (draw.Material is { CastsShadow: true, IsTransparent: false })
            {
                int age = agesBefore.TryGetValue(draw, out int before) ? before + 1 : 0;
                ages[draw] = age;
                isAnyNewlyStill |= age >= StillFrames && !inStill.Contains(draw);
            }
        }

        // The layer holds while all it shows stands where it stood, under a sun that has not moved.
        bool stillHolds = hasStill && sun == stillSun;
        foreach (MeshDraw draw in inStill)
        {
            stillHolds &= ages.ContainsKey(draw);
        }

        if (!stillHolds || isAnyNewlyStill)
        {
            DrawStill(toMap, sun);
        }
        else if (showsOnlyStill && inStill.Count == ages.Count)
        {
            return;
        }

        Version++;
        Picture.CopyFrom(still);
        showsOnlyStill = true;
        foreach (MeshDraw draw in ages.Keys)
        {
            if (!inStill.Contains(draw))
            {
                Cast(draw.Mesh, draw.World * toMap, catchers, Picture);
                showsOnlyStill = false;
            }
        }
    }

    /// <summary>Draws anew the layer of what has stood still for a while.</summary>
    void DrawStill(Matrix4x4 toMap, SunView sun)
    {
        still.Clear();
        inStill.Clear();
        everywhere.CatchEverywhere(sun);
        foreach ((MeshDraw draw, int age) in ages)
        {
            if (age >= StillFrames)
            {
                Cast(draw.Mesh, draw.World * toMap, everywhere, still);
                inStill.Add(draw);
            }
        }

        (stillSun, hasStill, showsOnlyStill) = (sun, true, false);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Cast(Mesh mesh, Matrix4x4 toMap, ShadowCatchers catchers, DepthPicture onto)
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
                onto.Draw(a, b, c, SlopeBias);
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
