using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace WinterYard.Content;

/// <summary>
/// Makes one mesh from many parts. A builder is a place in the model: <see cref="At(float, float, float)"/>,
/// <see cref="Turn"/> and <see cref="Scale(float)"/> give a new place inside this one and leave this one as it was,
/// so keeping one in a variable makes a group. A part is added at the place it is called on, and returns that place.
/// </summary>
/// <example><code>
/// static Mesh Snowman() => MeshBuilder.Make(model =>
/// {
///     model.At(0, 1, 0).Sphere(1f, 0xFFFFFF);
///     MeshBuilder head = model.At(0, 2.4f, 0).Turn(0, 0, 8).Sphere(0.7f, 0xFFFFFF);
///     head.At(0, 0, 0.6f).Turn(90, 0, 0).Cone(0.12f, 0.6f, 0xFF8A30);
///     head.Mirror(side => side.At(0.25f, 0.2f, 0.6f).Sphere(0.08f, 0x1E2A55));
/// });
/// </code></example>
public sealed partial class MeshBuilder
{
    // Growing fresh lists for every mesh would leave several times its size in garbage.
    static readonly ConcurrentBag<MeshBuilder> Spare = [];

    readonly List<Vertex> vertices;
    readonly List<int> indices;
    readonly Matrix4x4 place;

    public MeshBuilder()
        : this([], [], Matrix4x4.Identity)
    {
    }

    MeshBuilder(List<Vertex> vertices, List<int> indices, Matrix4x4 place)
    {
        this.vertices = vertices;
        this.indices = indices;
        this.place = place;
    }

    public static Mesh Make(Action<MeshBuilder> parts)
    {
        MeshBuilder builder = Spare.TryTake(out MeshBuilder? used) ? used : new MeshBuilder();
        Mesh mesh = builder.Group(parts).Build();
        builder.vertices.Clear();
        builder.indices.Clear();
        Spare.Add(builder);
        return mesh;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position) => Within(Matrix4x4.CreateTranslation(position));

    /// <summary>Euler degrees, applied z, x, y. Turn(90, 0, 0) lays an upright part along +z, Turn(0, 0, -90) along +x.</summary>
    public MeshBuilder Turn(float x, float y, float z) => Within(
        Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    /// <summary>Turns so that the parts' up points along <paramref name="direction"/>.</summary>
    public MeshBuilder Towards(Vector3 direction)
    {
        Vector3 up = Vector3.Normalize(direction);
        Vector3 axis = Vector3.Cross(Vector3.UnitY, up);
        axis = axis.LengthSquared() < 1e-10f ? Vector3.UnitX : Vector3.Normalize(axis);
        return Within(Matrix4x4.CreateFromAxisAngle(axis, MathF.Acos(Math.Clamp(up.Y, -1f, 1f))));
    }

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Group(Action<MeshBuilder> parts)
    {
        parts(this);
        return this;
    }

    /// <summary>Adds the parts as given and again with x reversed.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> parts)
    {
        parts(Scale(-1f, 1f, 1f));
        return Group(parts);
    }

    /// <summary>Adds the parts as given and again with z reversed.</summary>
    public MeshBuilder MirrorZ(Action<MeshBuilder> parts)
    {
        parts(Scale(1f, 1f, -1f));
        return Group(parts);
    }

    /// <summary>Repeats parts around the y axis, the first at +z. Each copy's +z points outwards.</summary>
    public MeshBuilder Ring(int count, float radius, Action<MeshBuilder, int> parts)
    {
        for (int i = 0; i < count; i++)
        {
            parts(Turn(0f, 360f * i / count, 0f).At(0f, 0f, radius), i);
        }

        return this;
    }

    public MeshBuilder Ring(int count, float radius, Action<MeshBuilder> parts) => Ring(count, radius, (copy, _) => parts(copy));

    /// <summary>Repeats parts along a line that is centred on this place.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder, int> parts)
    {
        for (int i = 0; i < count; i++)
        {
            parts(At(step * (i - (count - 1) / 2f)), i);
        }

        return this;
    }

    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder> parts) => Row(count, step, (copy, _) => parts(copy));

    /// <summary>Adds a copy of a finished mesh.</summary>
    public MeshBuilder Add(Mesh mesh) => Add(mesh.Vertices, mesh.Indices);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    MeshBuilder Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        Matrix4x4.Invert(place, out Matrix4x4 inverse);
        Matrix4x4 normalPlace = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (Vertex vertex in corners)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, place),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlace)),
            });
        }

        // A mirrored place would turn the faces inside out.
        (int second, int third) = place.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        for (int i = 0; i < triangles.Length; i += 3)
        {
            indices.Add(first + triangles[i]);
            indices.Add(first + triangles[i + second]);
            indices.Add(first + triangles[i + third]);
        }

        return this;
    }

    public MeshBuilder Add(Shape shape, Paint paint)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach ((Vector3 position, _) in shape.Corners)
        {
            (low, high) = (MathF.Min(low, position.Y), MathF.Max(high, position.Y));
        }

        var painted = new Vertex[shape.Corners.Count];
        for (int i = 0; i < painted.Length; i++)
        {
            (Vector3 position, Vector3 normal) = shape.Corners[i];
            float height = high > low ? (position.Y - low) / (high - low) : 1f;
            painted[i] = new Vertex(position, normal, Color.Lerp(paint.Bottom, paint.Top, height), paint.Glow);
        }

        return paint.Faceted ? Add(Facets(painted, shape.Indices)) : Add(painted, CollectionsMarshal.AsSpan(shape.Indices));
    }

    /// <summary>Changes every corner added so far, in the whole model's space.</summary>
    public MeshBuilder Rework(Func<Vertex, Vertex> change)
    {
        for (int i = 0; i < vertices.Count; i++)
        {
            vertices[i] = change(vertices[i]);
        }

        return this;
    }

    /// <summary>Darkens what has been added so far towards y = 0, where less of the sky reaches it.</summary>
    public MeshBuilder ShadeTowardsGround(float height, float strength = 0.3f) => Rework(vertex =>
    {
        float depth = 1f - Math.Clamp(vertex.Position.Y / height, 0f, 1f);
        Color shade = Color.Lerp(Color.White, GroundShade, depth * strength * (1f - vertex.Glow));
        return vertex with { Color = vertex.Color * shade };
    });

    static Color GroundShade => Color.Hex(0x3A4590);

    static Mesh Facets(Vertex[] corners, List<int> triangles)
    {
        var split = new Vertex[triangles.Count];
        for (int i = 0; i < split.Length; i += 3)
        {
            Vertex a = corners[triangles[i]], b = corners[triangles[i + 1]], c = corners[triangles[i + 2]];
            Vector3 normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            split[i] = a with { Normal = normal };
            split[i + 1] = b with { Normal = normal };
            split[i + 2] = c with { Normal = normal };
        }

        return new Mesh(split, [.. Enumerable.Range(0, split.Length)]);
    }

    MeshBuilder Within(Matrix4x4 local) => new(vertices, indices, local * place);
}
