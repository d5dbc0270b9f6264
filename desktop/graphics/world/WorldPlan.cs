using System.Runtime.CompilerServices;

namespace WinterYard.Desktop;

/// <summary>
/// One picture of meshes as far as it can be worked out without the driver: the faces that may show, placed in the world, merged
/// and sorted by how they are drawn, and the shadows that fall on them.
/// </summary>
sealed class WorldPlan
{
    // Soft shadow edges cost three looks at the shadow map for one, and on a small mesh nobody sees them.
    const float SmallestWithSoftShadows = 0.4f;

    // Nor on a small face of a large mesh. This is a share of the picture.
    const float SmallestSoftFace = 1f / 12000f;

    // The cosine of the angle to the sun from which mesh.vert lets its light arrive.
    const float Dusk = -0.15f;

    static readonly Vector4 Luma = new(0.299f, 0.587f, 0.114f, 0f);

    readonly FaceSieve sieve = new();
    readonly ShadowCatchers catchers = new();
    readonly Pile<int> mergedIndices = new();

    // For each corner its place in the shadow map, and in w how squarely it faces the sun.
    readonly Pile<Vector4> inSun = new();

    // What the plan was last made of: a picture in which nothing moved is not planned again.
    readonly List<MeshDraw> madeOf = [];
    readonly List<Blind> madeBehind = [];
    PixelSize madeAt;

    public Pile<MergedVertex> Vertices { get; } = new();

    /// <summary>The solid interface that will lie over the picture.</summary>
    public List<Blind> Behind => madeBehind;

    /// <summary>By <see cref="Shadowing"/>.</summary>
    public Pile<Face>[] Solid { get; } = [new(), new(), new()];

    /// <summary>The solid faces that cross the picture's edge. One among the others would slow down all its neighbours.</summary>
    public Pile<Face>[] SolidAtEdge { get; } = [new(), new(), new()];

    /// <summary>From far to near.</summary>
    public Pile<Face> Transparent { get; } = new();

    public Shadowing TransparentShadowing { get; private set; }
    public Viewpoint Viewpoint { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = new();
    public SunView Sun { get; private set; }

    /// <summary>Up to date only while the sun casts shadows.</summary>
    public ShadowMap Shadows { get; private set; } = new(0);

    public void Make(List<MeshDraw> draws, List<Blind> blinds, Viewpoint viewpoint, Atmosphere atmosphere, PixelSize size)
    {
        if (IsMadeOf(draws, blinds, viewpoint, atmosphere, size))
        {
            return;
        }

        madeOf.Clear();
        madeOf.AddRange(draws);
        madeBehind.Clear();
        madeBehind.AddRange(blinds);
        madeAt = size;
        (Viewpoint, Atmosphere, Sun) = (viewpoint, atmosphere, SunView.Of(atmosphere, size));
        sieve.Sift(draws, blinds, viewpoint);
        Merge(draws);
        if (Sun.CastsShadows)
        {
            Shadows = Shadows.Texels == Sun.Texels ? Shadows : new ShadowMap(Sun.Texels);
            Shadows.Draw(draws, catchers, Sun);
            SpareTheUnshaded(Solid);
            SpareTheUnshaded(SolidAtEdge);
        }
    }

    bool IsMadeOf(List<MeshDraw> draws, List<Blind> blinds, Viewpoint viewpoint, Atmosphere atmosphere, PixelSize size)
    {
        if (size != madeAt || viewpoint != Viewpoint || !atmosphere.Equals(Atmosphere) || draws.Count != madeOf.Count
            || blinds.Count != madeBehind.Count)
        {
            return false;
        }

        for (int i = 0; i < draws.Count; i++)
        {
            if (!draws[i].Equals(madeOf[i]))
            {
                return false;
            }
        }

        for (int i = 0; i < blinds.Count; i++)
        {
            if (!blinds[i].Equals(madeBehind[i]))
            {
                return false;
            }
        }

        return true;
    }

    void Merge(List<MeshDraw> draws)
    {
        Vertices.Count = inSun.Count = Transparent.Count = 0;
        Array.ForEach(Solid, static faces => faces.Count = 0);
        Array.ForEach(SolidAtEdge, static faces => faces.Count = 0);
        TransparentShadowing = Shadowing.None;
        catchers.Clear(Sun);

        (Matrix4x4 toMap, Vector3 towardsSun) = (Sun.ToMap, -Vector3.Normalize(Atmosphere.SunDirection));
        foreach (FaceSieve.Part part in sieve.Parts)
        {
            MeshDraw draw = draws[part.Draw];
            ReadOnlySpan<Face> faces = sieve.Uncovered(part);
            Shadowing shadowing = !draw.Material.IsLit || !Sun.CastsShadows ? Shadowing.None
                : Viewpoint.ApparentSize(draw) > SmallestWithSoftShadows ? Shadowing.Soft : Shadowing.Hard;
            if (!faces.IsEmpty)
            {
                ReadOnlySpan<int> merged = AddCorners(draw, faces, toMap, towardsSun);
                AddFaces(faces, merged, sieve.Corners(part), shadowing, draw.Material.IsTransparent);
            }
        }
    }

    /// <summary>Much of the open snow has nothing above it, and need not look at the shadow map at all.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void SpareTheUnshaded(Pile<Face>[] solid)
    {
        ReadOnlySpan<Vector4> sunPoints = inSun.Items;
        Span<Face> soft = solid[(int)Shadowing.Soft].Items;
        Vector4 reach = Sun.Reach;
        int count = 0;
        foreach (Face face in soft)
        {
            (Vector4 min, Vector4 max) = Face.Bounds(sunPoints[face.A], sunPoints[face.B], sunPoints[face.C]);
            if (Shadows.Picture.AnyNearer(min - reach, max + reach, max.Z))
            {
                soft[count++] = face;
            }
            else
            {
                solid[(int)Shadowing.None].Add(face);
            }
        }

        solid[(int)Shadowing.Soft].Count = count;
    }

    /// <summary>The cofactors keep normals upright under any stretch, even to nothing; a mirror turns them inside out.</summary>
    static Matrix4x4 ForNormals(Matrix4x4 world)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var cofactors = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.UnitW);
        return world.GetDeterminant() < 0f ? -cofactors : cofactors;
    }

    /// <summary>Returns for each of the mesh's corners that the faces use its index among the merged ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    ReadOnlySpan<int> AddCorners(in MeshDraw draw, ReadOnlySpan<Face> faces, Matrix4x4 toSun, Vector3 towardsSun)
    {
        Vertex[] own = draw.Mesh.Vertices;
        Span<int> merged = mergedIndices.Room(own.Length);
        merged.Clear();
        foreach (Face face in faces)
        {
            merged[face.A] = merged[face.B] = merged[face.C] = 1;
        }

        (Material material, Matrix4x4 world) = (draw.Material, draw.World);
        Matrix4x4 normals = ForNormals(world);
        (Vector4 tint, float saturation, float lit) = (material.Tint.ToVector(), material.Saturation, material.IsLit ? 1f : 0f);
        Span<MergedVertex> vertices = Vertices.Room(own.Length);
        Span<Vector4> sunPoints = inSun.Room(own.Length);
        int count = 0;
        for (int i = 0; i < own.Length; i++)
        {
            if (merged[i] == 0)
            {
                continue;
            }

            ref readonly Vertex vertex = ref own[i];
            var position = Vector3.Transform(vertex.Position, world);
            var normal = Vector3.TransformNormal(vertex.Normal, normals);
            normal /= MathF.Sqrt(normal.LengthSquared() + 1e-30f);
            Vector4 paint = Unsafe.BitCast<Color, Vector4>(vertex.Color);
            Vector4 albedo = Vector4.Lerp(new Vector4(Vector4.Dot(paint, Luma)), paint, saturation) * tint;
            albedo.W = material.IsTransparent ? paint.W * tint.W : 1f;

            merged[i] = Vertices.Count + count;
            sunPoints[count] = Vector4.Transform(position, toSun).WithElement(3, Vector3.Dot(normal, towardsSun));
            vertices[count++] = new MergedVertex(new Vector4(position, lit), new Vector4(normal, vertex.Glow), albedo);
        }

        inSun.Count = Vertices.Count += count;
        return merged;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddFaces(ReadOnlySpan<Face> faces, ReadOnlySpan<int> merged, ReadOnlySpan<Vector4> inPicture, Shadowing shadowing,
        bool isTransparent)
    {
        ReadOnlySpan<Vector4> sunPoints = inSun.Items;
        foreach (Face own in faces)
        {
            var face = new Face(merged[own.A], merged[own.B], merged[own.C]);
            (Vector4 min, Vector4 max) = Face.Bounds(sunPoints[face.A], sunPoints[face.B], sunPoints[face.C]);
            bool catchesShadows = shadowing != Shadowing.None && max.W > Dusk && catchers.Add(min, max);
            if (isTransparent)
            {
                Transparent.Add(face);
                TransparentShadowing = catchesShadows ? Shadowing.Hard : TransparentShadowing;
            }
            else
            {
                Shadowing needed = !catchesShadows ? Shadowing.None
                    : FaceSieve.ShareOfPicture(own, inPicture) < SmallestSoftFace ? Shadowing.Hard : shadowing;
                (FaceSieve.IsCut(own, inPicture) ? SolidAtEdge : Solid)[(int)needed].Add(face);
            }
        }
    }
}
