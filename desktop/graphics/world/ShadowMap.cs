using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>
/// What the sun sees of an atmosphere's focus. The casters that stand still are kept in a map of their own, so that a frame
/// pays only for those that move.
/// </summary>
sealed class ShadowMap(GL gl, CasterPass pass, int texels) : IDisposable
{
    // As fractions of the map's width, so that shadows look the same at any resolution.
    const float Softness = 1f / 1024f;
    const float Lift = 1.5f / 1024f;

    // The map follows the focus in steps, since every change draws the still casters again.
    const float RadiusStep = 1.1f;
    const float CentreStepsPerRadius = 16f;
    const float DepthPerRadius = 3f;

    static readonly Matrix4x4 FromClipSpace = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    readonly Texture still = Texture.OfDepths(gl, new PixelSize(texels, texels));
    readonly Texture whole = Texture.OfDepths(gl, new PixelSize(texels, texels));
    readonly CasterSorter casters = new();
    Matrix4x4 toSunView;
    float radius;

    public void Update(List<MeshDraw> draws, Atmosphere atmosphere)
    {
        if (atmosphere.ShadowRadius <= 0f)
        {
            return;
        }

        Matrix4x4 before = toSunView;
        Fit(atmosphere);
        if (casters.Sort(draws, afresh: toSunView != before))
        {
            still.Surface.Clear(gl);
        }

        pass.Draw(casters.NewlyStill, toSunView, still);
        still.CopyTo(whole);
        pass.Draw(casters.Moving, toSunView, whole);
    }

    public void BindTo(ShaderProgram shader)
    {
        whole.Bind();
        shader.Set("toShadowMap", toSunView * FromClipSpace);
        shader.Set("softness", Softness);
        shader.Set("shadowLift", Lift * 2f * radius);
    }

    public void Dispose()
    {
        still.Dispose();
        whole.Dispose();
    }

    void Fit(Atmosphere atmosphere)
    {
        radius = MathF.Pow(RadiusStep, MathF.Ceiling(MathF.Log(atmosphere.ShadowRadius, RadiusStep)) + 1f);
        var direction = Vector3.Normalize(atmosphere.SunDirection);
        Vector3 up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var facing = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, up);
        float step = radius / CentreStepsPerRadius;
        Vector3 centre = Vector3.Round(Vector3.Transform(atmosphere.ShadowCentre, facing) / step) * step;
        toSunView = facing * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(new Vector3(1f, 1f, 1f / DepthPerRadius) / radius);
    }
}
