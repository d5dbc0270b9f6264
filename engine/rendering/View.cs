/*
 * Gathers what one camera shows in a frame into a list of meshes and a list of quads. Capture
 * empties and refills the same two lists on each call, so a reader must finish with them before
 * the next one. Sprites, particles and UI all write through one writer into Quads, and the order
 * of those calls decides what lies on top.
 */
namespace Engine;

/// <summary>What one camera draws: its sky, then its meshes, then its quads in order.</summary>
public sealed class View
{
    readonly UiStack ui = new();
    readonly QuadWriter writer;

    internal View() => writer = new QuadWriter(Quads);

    public Vector3 Eye { get; private set; }
    public Matrix4x4 ViewMatrix { get; private set; }
    public Matrix4x4 Projection { get; private set; }

    /// <summary>Null for a view that lays quads over the picture so far.</summary>
    public Atmosphere? Atmosphere { get; private set; }

    public RenderTexture? Target { get; private set; }

    /// <summary>Those that may be in the picture, in no order.</summary>
    public List<MeshDraw> Meshes { get; } = [];

    public List<Quad> Quads { get; } = [];

    internal void Capture(Camera camera)
    {
        (Eye, ViewMatrix, Projection) = (camera.Node.Position, camera.ViewMatrix, camera.Projection);
        (Atmosphere, Target) = (camera.Atmosphere, camera.Target);
        Meshes.Clear();
        Quads.Clear();
        // Without an atmosphere Meshes stays empty, and the view consists of quads alone.
        if (Atmosphere is not null)
        {
            CaptureMeshes(camera);
        }

        CaptureSprites(camera);
        CaptureParticles(camera);
        ui.Collect(camera);
        ui.Draw(writer);
    }

    void CaptureSprites(Camera camera)
    {
        foreach (SpriteRenderer renderer in Roster<SpriteRenderer>.Running)
        {
            if (camera.Layers.Contains(renderer.Node.Layer))
            {
                renderer.Draw(writer);
            }
        }
    }

    void CaptureParticles(Camera camera)
    {
        foreach (ParticleEmitter emitter in Roster<ParticleEmitter>.Running)
        {
            if (!emitter.Node.HasRect && camera.Layers.Contains(emitter.Node.Layer))
            {
                // The camera's rotation as seen from the emitter's own space. Undoing the node's
                // rotation here makes the two axes below point along the camera's right and up
                // once the node's rotation is applied again.
                Quaternion facing = Quaternion.Conjugate(emitter.Node.Rotation) * camera.Node.Rotation;
                writer.Begin(emitter.Node, 1f, null, behindMeshes: true);
                emitter.Draw(writer, Vector3.Transform(Vector3.UnitX, facing), Vector3.Transform(Vector3.UnitY, facing));
            }
        }
    }

    void CaptureMeshes(Camera camera)
    {
        // What stands just outside the picture may still throw its shadow into it.
        const float ShadowReach = 6f;
        foreach (MeshRenderer renderer in Roster<MeshRenderer>.Running)
        {
            if (!camera.Layers.Contains(renderer.Node.Layer))
            {
                continue;
            }

            Vector3 scale = Vector3.Abs(renderer.Node.WorldScale);
            // The largest axis keeps the bounding sphere big enough under uneven scaling: a scale
            // of (1, -3, 2) gives 3, so a mesh of radius 0.5 is tested with 0.5 * 3 + 6 = 7.5. At
            // 0 the loop adds nothing.
            float largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            for (int i = 0; i < renderer.Meshes.Length && largest > 0f; i++)
            {
                MeshDraw draw = renderer.Draw(i);
                var centre = Vector3.Transform(Vector3.Transform(draw.Mesh.Centre, draw.World), ViewMatrix);
                if (camera.MaySee(centre, draw.Mesh.Radius * largest + ShadowReach))
                {
                    Meshes.Add(draw);
                }
            }
        }
    }
}
