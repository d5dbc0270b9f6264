using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace WinterYard.Desktop;

/// <summary>Draws the engine's draw list with OpenGL. What it holds lives as long as the window's context.</summary>
public sealed class Renderer
{
    const float CanvasHeight = 1920f;
    // Shows only where no camera draws.
    static readonly Color Unseen = Color.Hex(0x141C3A);

    readonly Gpu gpu;
    readonly WorldPainter world;
    readonly PictureStore pictures;
    readonly QuadPass quads;

    // One for each view with meshes, in their order.
    readonly List<WorldPlan> plans = [];
    readonly List<Blind> blinds = [];

    public Renderer(GlWindow window)
    {
        gpu = new Gpu(window.Gl);
        world = new WorldPainter(gpu);
        pictures = new PictureStore(gpu, world);
        quads = new QuadPass(gpu, pictures);
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>In the last frame, shadows included.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>In the last frame, shadows included.</summary>
    public int Triangles => gpu.Triangles;

    /// <summary>The part of drawing that leaves the driver alone, which may thus be busy with the frame before.</summary>
    public void Plan(DrawList frame, PixelSize size)
    {
        // Sprites are painted for the height of the interface's 9:16 column, which a wide picture is taller than.
        pictures.CanvasScale = MathF.Min(size.Height, size.Width / Screen.ColumnAspect) / CanvasHeight;
        for (int i = 0, planned = 0; i < frame.Views.Count; i++)
        {
            View view = frame.Views[i];
            if (view.Atmosphere is not { } atmosphere)
            {
                continue;
            }

            if (planned == plans.Count)
            {
                plans.Add(new WorldPlan());
            }

            FindBlinds(frame, over: i);
            PixelSize picture = view.Target is null ? size : pictures.SizeOf(view.Target);
            plans[planned++].Make(view.Meshes, blinds, Viewpoint.Of(view), atmosphere, picture);
        }
    }

    /// <summary>Draws the frame that was planned into the whole window.</summary>
    public void Draw(DrawList frame, PixelSize window)
    {
        Draw(frame, new Surface(0, 0, 0, window));
        gpu.Gl.Flush();
    }

    /// <summary>Draws off screen, at any size, and returns the picture as a PNG file.</summary>
    public unsafe byte[] Photograph(DrawList frame, PixelSize size)
    {
        using var film = Texture.OfColors(gpu.Gl, size);
        Plan(frame, size);
        Draw(frame, film.Surface);

        using var picture = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        film.Surface.Bind(gpu.Gl);
        gpu.Gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)picture.GetPixels());
        RowOrder.Flip(picture.GetPixelSpan(), picture.RowBytes);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Lists the large solid quads that later views lay over one, behind which it need not draw.</summary>
    void FindBlinds(DrawList frame, int over)
    {
        // Twice the area of half a quad in clip space, in which the whole picture measures 4.
        const float Smallest = 0.02f;
        blinds.Clear();
        for (int i = over + 1; i < frame.Views.Count; i++)
        {
            View view = frame.Views[i];
            if (view.Target != frame.Views[over].Target || view.Atmosphere is not null)
            {
                continue;
            }

            Matrix4x4 toClip = view.ViewMatrix * view.Projection;
            foreach (ref readonly Quad quad in CollectionsMarshal.AsSpan(view.Quads))
            {
                if (pictures.IsSolid(quad))
                {
                    var blind = new Blind(Vector4.Transform(quad.A.Position, toClip), Vector4.Transform(quad.B.Position, toClip),
                        Vector4.Transform(quad.C.Position, toClip), Vector4.Transform(quad.D.Position, toClip));
                    if (blind.A.W == 1f && MathF.Abs(Face.DoubleArea(blind.A, blind.B, blind.C)) > Smallest)
                    {
                        blinds.Add(blind);
                    }
                }
            }
        }
    }

    void Draw(DrawList frame, Surface screen)
    {
        // First, for the frame's own drawing binds what it draws into.
        pictures.PaintOneAhead(frame.Ahead);
        gpu.BeginFrame();
        screen.Clear(gpu.Gl, Unseen);
        RenderTexture? lastTarget = null;
        for (int i = 0, planned = 0; i < frame.Views.Count; i++)
        {
            View view = frame.Views[i];
            Surface surface = view.Target is null ? screen : pictures.TextureOf(view.Target).Surface;
            if (view.Target is not null && view.Target != lastTarget)
            {
                surface.Clear(gpu.Gl);
            }

            lastTarget = view.Target;
            Draw(view, view.Atmosphere is null ? null : plans[planned++], surface);
        }
    }

    void Draw(View view, WorldPlan? plan, Surface surface)
    {
        quads.Prepare(view, surface.Size);
        if (plan is not null)
        {
            world.Begin(plan, surface.Size);
            quads.Draw(amongMeshes: true);
            world.Finish(plan.Atmosphere, surface);
        }
        else
        {
            surface.Bind(gpu.Gl);
            quads.Draw(amongMeshes: false);
        }
    }
}
