using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>Paints meshes with their shadows and smooth edges, and lays them with their sky onto a surface.</summary>
sealed class WorldPainter(Gpu gpu)
{
    const int TargetIdleFrames = 2;

    readonly MeshPass meshes = new(gpu);
    readonly OpenParts open = new();
    readonly ShaderProgram resolve = new(gpu.Gl, "cover", "resolve");
    readonly GpuCache<PixelSize, MultisampleTarget> targets =
        new(gpu, TargetIdleFrames, size => new MultisampleTarget(gpu.Gl, size));

    // Where solid interface leaves the picture that was begun last open.
    List<OpenParts.Rectangle> pieces = [];

    /// <summary>What may go to the driver before anything is drawn into the frame.</summary>
    public void Prepare(WorldPlan plan) => meshes.Prepare(plan);

    /// <summary>Leaves the target bound, so that more can be drawn among the meshes before <see cref="Finish"/>.</summary>
    public void Begin(WorldPlan plan, PixelSize size)
    {
        pieces = open.Of(plan.Behind, size);
        targets[size].Surface.Clear(gpu.Gl);
        meshes.Draw(plan);
    }

    /// <summary>
    /// Lays the picture begun last, with its sky, onto the surface, except where solid interface will cover it.
    /// </summary>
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
        gpu.Switch(EnableCap.ScissorTest, true);
        foreach (OpenParts.Rectangle piece in pieces)
        {
            gpu.Gl.Scissor(onto.Left + piece.Left, onto.Bottom + piece.Bottom, (uint)(piece.Right - piece.Left),
                (uint)(piece.Top - piece.Bottom));
            gpu.DrawCover();
        }

        gpu.Switch(EnableCap.ScissorTest, false);
    }
}
