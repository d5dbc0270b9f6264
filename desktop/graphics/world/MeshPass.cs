using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>Draws lit meshes, with one call for all the copies of each.</summary>
sealed class MeshPass(Gpu gpu)
{
    const int MeshIdleFrames = 3600;
    const uint FirstInstanceInput = 4;

    // Soft shadow edges cost four looks at the shadow map for one, and on a small mesh nobody sees them.
    const float SmallestWithSoftShadows = 0.4f;

    readonly GL gl = gpu.Gl;
    readonly ShaderProgram plainShader = new(gpu.Gl, "mesh");
    readonly ShaderProgram softShader = new(gpu.Gl, "mesh", variant: "SOFT_SHADOWS");
    readonly uint instanceBuffer = gpu.Gl.GenBuffer();
    readonly GpuCache<Mesh, GpuMesh> meshes = new(gpu, MeshIdleFrames, mesh => new GpuMesh(gpu, mesh));
    readonly List<Queued> queue = [];
    readonly List<Instance> instances = [];

    /// <summary>Draws into the bound surface.</summary>
    public void Draw(List<MeshDraw> draws, Viewpoint viewpoint, Atmosphere atmosphere, ShadowMap shadows)
    {
        Queue(draws, viewpoint, atmosphere);
        gpu.Upload<Instance>(BufferTargetARB.ArrayBuffer, instanceBuffer, CollectionsMarshal.AsSpan(instances));
        Light(plainShader, viewpoint, atmosphere, shadows);
        Light(softShader, viewpoint, atmosphere, shadows);
        gpu.Switch(EnableCap.DepthTest, true);
        gpu.Switch(EnableCap.CullFace, true);

        for (int first = 0, end; first < queue.Count; first = end)
        {
            Batch batch = queue[first].Batch;
            end = first + 1;
            while (end < queue.Count && queue[end].Batch == batch)
            {
                end++;
            }

            (batch.IsSoft ? softShader : plainShader).Use();
            gpu.Switch(EnableCap.Blend, batch.IsTransparent);
            gl.DepthMask(!batch.IsTransparent);
            gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.BindVertexArray(batch.Mesh.Layout);
            gpu.FloatInputs<Instance>(FirstInstanceInput, [3, 3, 3, 3, 4, 3], first, perInstance: true);
            gpu.DrawTriangles(0, batch.Mesh.IndexCount, end - first);
        }
    }

    void Queue(List<MeshDraw> draws, Viewpoint viewpoint, Atmosphere atmosphere)
    {
        queue.Clear();
        for (int i = 0; i < draws.Count; i++)
        {
            MeshDraw draw = draws[i];
            if (draw.Mesh.Indices.Length > 0 && viewpoint.MaySee(draw))
            {
                bool isSoft = draw.Material.IsLit && atmosphere.ShadowRadius > 0f
                    && viewpoint.ApparentSize(draw) > SmallestWithSoftShadows;
                var batch = new Batch(meshes[draw.Mesh], draw.Material.IsTransparent, draw.World.GetDeterminant() < 0f, isSoft);
                float order = batch.IsTransparent
                    ? 1f / (1f + Vector3.Distance(viewpoint.Eye, Vector3.Transform(draw.Mesh.Centre, draw.World)))
                    : -batch.Number;
                queue.Add(new Queued(batch, order, i));
            }
        }

        queue.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
        instances.Clear();
        foreach (Queued queued in queue)
        {
            (_, Material material, Matrix4x4 world) = draws[queued.Index];
            instances.Add(new Instance(world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3(), world.Translation,
                material.Tint, new Vector3(material.Saturation, material.IsLit ? 1f : 0f, material.IsTransparent ? 1f : 0f)));
        }
    }

    static void Light(ShaderProgram shader, Viewpoint viewpoint, Atmosphere atmosphere, ShadowMap shadows)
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
        shader.Set("shadowLoss", atmosphere.ShadowRadius > 0f ? Vector3.One - kept.AsVector3() : Vector3.Zero);
        shadows.BindTo(shader);
    }

    /// <summary>What the meshes of one draw call have in common.</summary>
    readonly record struct Batch(GpuMesh Mesh, bool IsTransparent, bool IsMirrored, bool IsSoft)
    {
        /// <summary>Sorts batches by shader first, since changing that costs the most.</summary>
        public int Number => (IsSoft ? 1 << 23 : 0) + Mesh.Id * 2 + (IsMirrored ? 1 : 0);
    }

    /// <param name="Order">Not above zero for solid meshes, by batch; above it for transparent ones, far to near.</param>
    readonly record struct Queued(Batch Batch, float Order, int Index);

    readonly record struct Instance(Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 Position, Color Tint, Vector3 Finish);
}
