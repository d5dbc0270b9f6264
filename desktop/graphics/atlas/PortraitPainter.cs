using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>Paints a model as an icon: framed to fit, lit from the viewer's upper left, and outlined in ink.</summary>
sealed class PortraitPainter(Gpu gpu, WorldPainter world)
{
    // As fractions of the picture's shorter side.
    const float OutlineThickness = 0.02f;
    const float Margin = 0.04f;

    static readonly Color Ink = Color.Hex(0x1E2A55);
    static readonly Color StudioShade = Color.Hex(0xBAC5F4);
    static readonly Vector3 SunInView = new(0.5f, -0.6f, 0.62f);

    // Looks at the picture around a pixel, so near each other on the outline's ring that the filter joins them.
    const float TexelsBetweenLooks = 1.2f;
    const int FewestLooks = 8;
    const int MostLooks = 20;

    // The cache lets a screenful of new portraits share one picture of each size.
    const int StudioIdleFrames = 60;

    readonly WorldPlan plan = new();
    readonly GpuCache<PixelSize, Texture> studios = new(gpu, StudioIdleFrames, size => Texture.OfColors(gpu.Gl, size));
    ShaderProgram? outline;

    public void Paint(ModelPicture picture, Surface onto) => Paint(picture.Pose(), picture.ViewEuler, onto);

    /// <param name="viewEuler">The rotation of the camera that looks at the model.</param>
    public void Paint(IReadOnlyList<MeshDraw> model, Vector3 viewEuler, Surface onto)
    {
        // The outline would turn contact shadows and glows into blots.
        List<MeshDraw> draws = [.. model.Where(draw => draw.Material is not { IsTransparent: true, IsLit: false })];

        Vector3 euler = Vector3.DegreesToRadians(viewEuler);
        var rotation = Matrix4x4.CreateFromYawPitchRoll(euler.Y, euler.X, euler.Z);
        var toView = Matrix4x4.Transpose(rotation);
        (Vector3 min, Vector3 max) = Bounds(draws, toView);
        Vector3 centre = (min + max) / 2f;
        float radius = MathF.Max(Vector3.Distance(min, max) / 2f, 0.001f);

        Vector2 size = onto.Size.Vector;
        float shorter = MathF.Min(size.X, size.Y);
        Vector2 fits = (size - new Vector2(2f * Margin * shorter)) / Vector2.Max((max - min).AsVector2(), new Vector2(0.001f));
        var zoom = new Vector3(2f * MathF.Min(fits.X, fits.Y) * Vector2.One / size, 0.5f / radius);
        var viewpoint = new Viewpoint(
            Vector3.Transform(centre - Vector3.UnitZ * radius * 10f, rotation),
            toView * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(zoom));
        var studio = new Atmosphere
        {
            HasSky = false,
            SunDirection = Vector3.Transform(SunInView, rotation),
            Shade = StudioShade,
            HazeStart = radius * 100f,
            HazeEnd = radius * 200f,
            ShadowRadius = 0f,
        };

        Texture plain = studios[onto.Size];
        plain.Surface.Clear(gpu.Gl);
        plan.Make(draws, blinds: [], viewpoint, studio, onto.Size);
        world.Begin(plan, onto.Size);
        world.Finish(studio, plain.Surface);

        outline ??= new ShaderProgram(gpu.Gl, "cover", "outline");
        outline.Use();
        outline.Set("thickness", new Vector2(OutlineThickness * shorter) / size);
        float ring = 2f * MathF.PI * OutlineThickness * shorter;
        outline.Set("looks", Math.Clamp((int)MathF.Ceiling(ring / TexelsBetweenLooks), FewestLooks, MostLooks));
        outline.Set("ink", Ink);
        plain.Bind();
        onto.Bind(gpu.Gl);
        gpu.Switch(EnableCap.Blend, false);
        gpu.DrawCover();
    }

    static (Vector3 Min, Vector3 Max) Bounds(List<MeshDraw> draws, Matrix4x4 toView)
    {
        (Vector3 min, Vector3 max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (MeshDraw draw in draws)
        {
            Matrix4x4 placement = draw.World * toView;
            foreach (Vertex vertex in draw.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, placement);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        return min.X <= max.X ? (min, max) : default;
    }
}
