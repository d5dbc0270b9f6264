using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>Draws the faces of a plan in their light, each face with the cheapest shader that gives its look.</summary>
sealed class MeshPass(Gpu gpu)
{
    const int ShadowIdleFrames = 600;

    readonly GL gl = gpu.Gl;
    readonly ShaderProgram[] shaders =
        [.. Enum.GetNames<Shadowing>().Select(name => new ShaderProgram(gpu.Gl, "mesh", variant: $"Shadowing{name}"))];
    readonly uint layout = gpu.Gl.GenVertexArray();
    readonly uint vertexBuffer = gpu.Gl.GenBuffer();
    readonly uint indexBuffer = gpu.Gl.GenBuffer();
    readonly GpuCache<ShadowMap, ShadowTexture> shadowMaps =
        new(gpu, ShadowIdleFrames, map => new ShadowTexture(Texture.OfDepths(gpu.Gl, new(map.Texels, map.Texels))));

    /// <summary>
    /// Sends the plan's shadow map to the driver, unless it has it already. Before anything is drawn into the frame, this
    /// waits for nothing.
    /// </summary>
    public void Prepare(WorldPlan plan)
    {
        if (plan.Sun.CastsShadows)
        {
            ShadowTexture texture = shadowMaps[plan.Shadows];
            if (texture.Version != plan.Shadows.Version)
            {
                texture.Depths.WriteDepths(plan.Shadows.Picture.Depths);
                texture.Version = plan.Shadows.Version;
            }
        }
    }

    /// <summary>Draws into the bound surface.</summary>
    public void Draw(WorldPlan plan)
    {
        Prepare(plan);
        if (plan.Sun.CastsShadows)
        {
            shadowMaps[plan.Shadows].Depths.Bind();
        }

        foreach (ShaderProgram shader in shaders)
        {
            Light(shader, plan.Viewpoint, plan.Atmosphere, plan.Sun);
        }

        gl.BindVertexArray(layout);
        gpu.Upload<MergedVertex>(BufferTargetARB.ArrayBuffer, vertexBuffer, plan.Vertices.Items);
        gpu.FloatInputs<MergedVertex>([4, 4, 4]);
        gpu.Switch(EnableCap.DepthTest, true);
        gpu.Switch(EnableCap.CullFace, true);
        gpu.Switch(EnableCap.Blend, false);
        gl.DepthMask(true);

        // The large faces go first and are sent off at once, so that they are painted while the many small ones are set up.
        DrawSolid(plan, Shadowing.Soft);
        gl.Flush();
        DrawSolid(plan, Shadowing.Hard);
        DrawSolid(plan, Shadowing.None);

        gpu.Switch(EnableCap.Blend, true);
        gl.DepthMask(false);
        Draw(plan.Transparent, plan.TransparentShadowing);
    }

    static void Light(ShaderProgram shader, Viewpoint viewpoint, Atmosphere atmosphere, SunView sun)
    {
        shader.Use();
        shader.Set("viewProjection", viewpoint.ViewProjection);
        shader.Set("eye", viewpoint.Eye);
        shader.Set("towardsSun", -Vector3.Normalize(atmosphere.SunDirection));
        shader.Set("sunlight", atmosphere.Sunlight);
        shader.Set("shade", atmosphere.Shade);
        shader.Set("haze", atmosphere.Haze);
        shader.Set("hazeRange", new Vector2(atmosphere.HazeStart, MathF.Max(atmosphere.HazeEnd, atmosphere.HazeStart + 1f)));

        Vector4 kept = atmosphere.Shade.ToVector() / Vector4.Max(atmosphere.Sunlight.ToVector(), new Vector4(0.01f));
        shader.Set("shadowLoss", Vector3.One - kept.AsVector3());
        shader.Set("toShadowMap", sun.ToUnitCube);
        shader.Set("softness", SunView.Softness);
        shader.Set("shadowLift", sun.Lift);
    }

    void DrawSolid(WorldPlan plan, Shadowing shadowing)
    {
        Draw(plan.SolidAtEdge[(int)shadowing], shadowing);
        Draw(plan.Solid[(int)shadowing], shadowing);
    }

    void Draw(Pile<Face> faces, Shadowing shadowing)
    {
        if (faces.Count > 0)
        {
            shaders[(int)shadowing].Use();
            gpu.DrawFaces(indexBuffer, faces.Items);
        }
    }

    sealed class ShadowTexture(Texture depths) : IDisposable
    {
        public Texture Depths => depths;

        /// <summary>That of the map whose depths it holds.</summary>
        public int Version { get; set; } = -1;

        public void Dispose() => depths.Dispose();
    }
}
