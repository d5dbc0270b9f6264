using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>Paints meshes with their shadows and smooth edges, and lays them with their sky onto a surface.</summary>
sealed class WorldPainter
{
    const int TargetIdleFrames = 2;
    const int ShadowIdleFrames = 600;
    const int LargePicture = 1300;
    const int SmallPicture = 600;

    readonly Gpu gpu;
    readonly MeshPass meshes;
    readonly ShaderProgram resolve;
    readonly GpuCache<PixelSize, MultisampleTarget> targets;
    readonly GpuCache<(object? Subject, int Texels), ShadowMap> shadowMaps;

    public WorldPainter(Gpu gpu)
    {
        this.gpu = gpu;
        var casters = new CasterPass(gpu);
        meshes = new MeshPass(gpu);
        resolve = new ShaderProgram(gpu.Gl, "cover", "resolve");
        targets = new(gpu, TargetIdleFrames, size => new MultisampleTarget(gpu.Gl, size));
        shadowMaps = new(gpu, ShadowIdleFrames, key => new ShadowMap(gpu.Gl, casters, key.Texels));
    }

    /// <summary>Leaves the target bound, so that more can be drawn among the meshes before <see cref="Finish"/>.</summary>
    /// <param name="subject">The same from frame to frame for one picture, whose still shadows are then kept.</param>
    public void Begin(object? subject, List<MeshDraw> draws, Viewpoint viewpoint, Atmosphere atmosphere, PixelSize size)
    {
        int texels = size.Height > LargePicture ? 2048 : size.Height > SmallPicture ? 1024 : 512;
        ShadowMap shadows = shadowMaps[(subject, texels)];
        shadows.Update(draws, atmosphere);
        targets[size].Surface.Clear(gpu.Gl);
        meshes.Draw(draws, viewpoint, atmosphere, shadows);
    }

    public void Finish(Atmosphere atmosphere, Surface onto)
    {
        targets[onto.Size].BindColors();
        onto.Bind(gpu.Gl);
        resolve.Use();
        resolve.Set("size", onto.Size.Vector);
        resolve.Set("skyTop", atmosphere.SkyTop);
        resolve.Set("skyHorizon", atmosphere.SkyHorizon);
        resolve.Set("horizonHeight", MathF.Min(atmosphere.HorizonHeight, 0.999f));
        resolve.Set("skyOpacity", atmosphere.HasSky ? 1f : 0f);
        gpu.Switch(EnableCap.Blend, !atmosphere.HasSky);
        gpu.DrawCover();
    }
}
