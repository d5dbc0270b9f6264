namespace WinterYard.Desktop;

/// <summary>The box around an atmosphere's focus in which shadows are cast, as the sun sees it.</summary>
/// <param name="ToUnitCube">From the world into a cube that runs from 0 to 1.</param>
/// <param name="Radius">Half its width in the world; 0 without shadows.</param>
/// <param name="Texels">The side of the shadow map.</param>
readonly record struct SunView(Matrix4x4 ToUnitCube, float Radius, int Texels)
{
    /// <summary>How far apart a soft shadow's looks at the map are. Like the lift, it is a share of the map's width.</summary>
    public const float Softness = 1f / 1024f;

    const float LiftShare = 1.5f / 1024f;

    // It follows the focus in steps, since the edges of shadows would crawl if it glided.
    const float RadiusStep = 1.1f;
    const float CentreStepsPerRadius = 16f;
    const float DepthPerRadius = 3f;

    public bool CastsShadows => Radius > 0f;

    /// <summary>How far above itself a face looks for shadows, in the world.</summary>
    public float Lift => LiftShare * 2f * Radius;

    /// <summary>How many texels beside itself, in x and y, a face may look.</summary>
    public Vector4 Reach => new(new Vector2((LiftShare + Softness) * Texels + 1f), 0f, 0f);

    /// <summary>From the world to the columns, rows and depths of the map, with whole numbers at the middles of texels.</summary>
    public Matrix4x4 ToMap =>
        ToUnitCube * Matrix4x4.CreateScale(Texels, Texels, DepthPicture.Farthest) * Matrix4x4.CreateTranslation(-0.5f, -0.5f, 0f);

    public static SunView Of(Atmosphere atmosphere, PixelSize picture)
    {
        const int LargePicture = 1300, SmallPicture = 600;
        int texels = picture.Height > LargePicture ? 2048 : picture.Height > SmallPicture ? 1024 : 512;
        if (atmosphere.ShadowRadius <= 0f)
        {
            return new SunView(Matrix4x4.Identity, 0f, texels);
        }

        float radius = MathF.Pow(RadiusStep, MathF.Ceiling(MathF.Log(atmosphere.ShadowRadius, RadiusStep)) + 1f);
        var direction = Vector3.Normalize(atmosphere.SunDirection);
        Vector3 up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var facing = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, up);
        float step = radius / CentreStepsPerRadius;
        Vector3 centre = Vector3.Round(Vector3.Transform(atmosphere.ShadowCentre, facing) / step) * step;
        Matrix4x4 toUnitCube = facing * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(new Vector3(1f, 1f, 1f / DepthPerRadius) / (2f * radius))
            * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        return new SunView(toUnitCube, radius, texels);
    }
}
