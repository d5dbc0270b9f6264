namespace WinterYard.Desktop;

/// <summary>
/// A small scene with one of each thing that the renderer draws: meshes with soft, hard and no shadows, a haze, and quads
/// among them and over them, with and without a sky. Its quads show a picture of their own, so that the atlas is laid out
/// as it would be without it.
/// </summary>
static class Rehearsal
{
    public static readonly Vector3 Eye = new(0f, 10f, 0f);

    /// <summary>Looks straight down on a square of ten units, with depth falling towards the eye.</summary>
    public static readonly Matrix4x4 LookingDown = new(
        0.2f, 0f, 0f, 0f,
        0f, 0f, -0.05f, 0f,
        0f, 0.2f, 0f, 0f,
        0f, 0f, 0.5f, 1f);

    public static readonly Atmosphere Open = new() { ShadowRadius = 10f };
    public static readonly Atmosphere Bare = Open with { HasSky = false };

    public static List<MeshDraw> Draws { get; } =
    [
        new(Square(10f, 0xFFFFFF), Material.Solid, Matrix4x4.Identity),
        new(Square(0.4f, 0x3D8BF2), Material.Solid, Matrix4x4.CreateTranslation(1f, 2f, 1f)),
        new(Square(1f, 0xFFD23F), new Material { IsLit = false }, Matrix4x4.CreateTranslation(-2f, 1f, -2f)),
        new(Square(2f, 0x9FE3FF), Material.Haze, Matrix4x4.CreateTranslation(2f, 0.5f, -2f)),
    ];

    static readonly Sprite Canvas = new("Rehearsal", new RenderTexture(16, 16), new Vector2(16f));

    // The renderer draws a texture differently when its sides are not powers of two, and again when it is tiled.
    static readonly Sprite OddCanvas = new("Rehearsal, odd", new RenderTexture(15, 9), new Vector2(15f, 9f));
    static readonly Sprite Tile = new("Rehearsal tile", new Swatch(), new Vector2(16f));
    static readonly Sprite OddTile = new("Rehearsal tile, odd", new Swatch(), new Vector2(15f, 9f));

    public static List<Quad> Quads { get; } =
    [
        .. Both(new Paint(Color.White, Canvas)),
        .. Both(new Paint(Color.White, OddCanvas)),
        .. Both(new Paint(Color.White, Tile, Repeats: true)),
        .. Both(new Paint(Color.White, OddTile, Repeats: true)),
    ];

    /// <summary>Among the meshes and over them.</summary>
    static Quad[] Both(Paint paint) => [Quad(-0.9f, paint, hides: true), Quad(0.1f, paint, hides: false)];

    /// <summary>Level, facing both up and down, of so many units on a side.</summary>
    static Mesh Square(float side, uint rgb)
    {
        float half = side / 2f;
        Color color = Color.Hex(rgb);
        Vertex[] corners =
        [
            new(new Vector3(-half, 0f, -half), Vector3.UnitY, color), new(new Vector3(half, 0f, -half), Vector3.UnitY, color),
            new(new Vector3(half, 0f, half), Vector3.UnitY, color), new(new Vector3(-half, 0f, half), Vector3.UnitY, color),
        ];
        return new Mesh(corners, [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]);
    }

    /// <summary>A quad of a fifth of the picture, from a corner in clip space.</summary>
    static Quad Quad(float corner, Paint paint, bool hides)
    {
        const float Side = 0.8f;
        return new Quad(
            new Corner(new Vector3(corner, corner, 0f), new Vector2(0f, 0f)),
            new Corner(new Vector3(corner, corner + Side, 0f), new Vector2(0f, 1f)),
            new Corner(new Vector3(corner + Side, corner + Side, 0f), new Vector2(1f, 1f)),
            new Corner(new Vector3(corner + Side, corner, 0f), new Vector2(1f, 0f)),
            paint, hides);
    }
}

/// <summary>A picture of nothing, which the renderer only clears.</summary>
sealed class Swatch : Picture;
