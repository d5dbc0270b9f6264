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

    // One for each view with meshes, in their order; and the scale of pictures in the frame that they were ordered for,
    // which the frame before may still be finished at.
    readonly List<PlanOrder> plans = [];
    int plannedViews;
    float plannedScale = 1f;

    // The frame between Submit and Finish, and the view at which Finish takes it up.
    DrawList? submitted;
    Surface screen;
    RenderTexture? clearedTarget;
    int resumeAt;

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

    /// <summary>In the last frame that was finished.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>In the last frame that was finished.</summary>
    public int Triangles { get; private set; }

    /// <summary>The part of drawing that leaves the driver alone, which may thus be busy with the frame before.</summary>
    public void Plan(DrawList frame, PixelSize size)
    {
        Order(frame, size);
        MakePlans();
    }

    /// <summary>
    /// What planning needs of the pictures, which only the drawing thread may touch: after this, <see cref="MakePlans"/> may
    /// run on any one thread while the frame before is finished.
    /// </summary>
    public void Order(DrawList frame, PixelSize size)
    {
        // Sprites are painted for the height of the interface's 9:16 column, which a wide picture is taller than.
        plannedScale = Screen.ColumnHeight(size.Width, size.Height) / CanvasHeight;
        int planned = 0;
        for (int i = 0; i < frame.Views.Count; i++)
        {
            View view = frame.Views[i];
            if (view.Atmosphere is null)
            {
                continue;
            }

            if (planned == plans.Count)
            {
                plans.Add(new PlanOrder(new WorldPlan()));
            }

            PlanOrder order = plans[planned++];
            FindBlinds(frame, over: i, order.Blinds);
            (order.View, order.Picture) = (view, view.Target is null ? size : PictureStore.SizeOf(view.Target, plannedScale));
        }

        plannedViews = planned;
    }

    /// <summary>Plans each world of the frame that was ordered last. Meanwhile that frame must stay as it is.</summary>
    public void MakePlans()
    {
        for (int i = 0; i < plannedViews; i++)
        {
            PlanOrder order = plans[i];
            View view = order.View!;
            order.Plan.Make(view.Meshes, order.Blinds, Viewpoint.Of(view), view.Atmosphere!, order.Picture);
            order.View = null;
        }
    }

    /// <summary>
    /// Sends the frame that was planned off to the driver as far as its worlds, into the whole window, and returns while they
    /// are painted: their sky, and what lies over them, wait for <see cref="Finish"/>. The frame must stay as it is until then.
    /// </summary>
    public void Submit(DrawList frame, PixelSize window)
    {
        Submit(frame, new Surface(0, 0, 0, window));
        gpu.Gl.Flush();
    }

    /// <summary>Draws the rest of the frame that was submitted, after which it may be presented.</summary>
    public void Finish()
    {
        if (submitted is not { } frame)
        {
            return;
        }

        submitted = null;
        for (int i = resumeAt; i < frame.Views.Count; i++)
        {
            View view = frame.Views[i];
            if (i == resumeAt && view.Atmosphere is { } atmosphere)
            {
                world.Finish(atmosphere, SurfaceOf(view));
            }
            else
            {
                Draw(view, plan: null, SurfaceOf(view));
            }
        }

        gpu.Gl.Flush();
        (DrawCalls, Triangles) = (gpu.DrawCalls, gpu.Triangles);
    }

    /// <summary>
    /// Draws one of each thing once, off screen and into the window's unseen picture, so that the driver has set up each of
    /// its ways of drawing, and the runtime has compiled this code, before the first frame of a scene needs them.
    /// </summary>
    /// <remarks>
    /// The driver draws from a picture whose sides are not powers of two in a way of its own, as windows, render textures and
    /// most portraits are, so the scene is drawn at two sizes.
    /// </remarks>
    /// <param name="isStopping">Asked between the pictures: a quit during the warm-up does not wait for the rest of it.</param>
    public void WarmUp(Func<bool> isStopping)
    {
        var plan = new WorldPlan();
        foreach (PixelSize size in (PixelSize[])[new(64, 64), new(60, 36)])
        {
            using var film = Texture.OfColors(gpu.Gl, size);
            var window = new Surface(0, 0, 0, size);
            foreach (Atmosphere atmosphere in (Atmosphere[])[Rehearsal.Open, Rehearsal.Bare])
            {
                if (isStopping())
                {
                    return;
                }

                plan.Make(Rehearsal.Draws, blinds: [], new Viewpoint(Rehearsal.Eye, Rehearsal.LookingDown), atmosphere, size);
                foreach (Surface onto in (Surface[])[film.Surface, window])
                {
                    world.Prepare(plan);
                    onto.Clear(gpu.Gl);
                    quads.Prepare(Rehearsal.Quads, Matrix4x4.Identity, size);
                    world.Begin(plan, size);
                    quads.Draw(amongMeshes: true);
                    world.Finish(atmosphere, onto);
                    quads.Draw(amongMeshes: false);
                }
            }

            pictures.Portraits.Paint(Rehearsal.Draws, Vector3.Zero, film.Surface);
            window.Clear(gpu.Gl, Unseen);
        }

        gpu.Gl.Finish();
    }

    /// <summary>Draws off screen, at any size, and returns the picture as a PNG file.</summary>
    public byte[] Photograph(DrawList frame, PixelSize size)
    {
        using var film = Texture.OfColors(gpu.Gl, size);
        Plan(frame, size);
        Submit(frame, film.Surface);
        Finish();
        return Read(film.Surface);
    }

    /// <summary>Returns what has been drawn into the window as a PNG file.</summary>
    public byte[] ReadScreen(PixelSize window) => Read(new Surface(0, 0, 0, window));

    unsafe byte[] Read(Surface surface)
    {
        (int width, int height) = surface.Size;
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        surface.Bind(gpu.Gl);
        gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)picture.GetPixels());
        RowOrder.Flip(picture.GetPixelSpan(), picture.RowBytes);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Lists the large solid quads that later views lay over one, behind which it need not draw.</summary>
    void FindBlinds(DrawList frame, int over, List<Blind> blinds)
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

    void Submit(DrawList frame, Surface screen)
    {
        Finish();
        pictures.CanvasScale = plannedScale;

        // First, for the frame's own drawing binds what it draws into; and the shadows go up before anything is drawn that
        // the driver would have to paint before it could take them.
        pictures.PaintOneAhead(frame.Ahead);
        gpu.BeginFrame();
        for (int i = 0; i < plannedViews; i++)
        {
            world.Prepare(plans[i].Plan);
        }

        (submitted, this.screen, clearedTarget) = (frame, screen, null);
        screen.Clear(gpu.Gl, Unseen);
        int lastWorld = -1;
        for (int i = 0; i < frame.Views.Count; i++)
        {
            lastWorld = frame.Views[i].Atmosphere is null ? lastWorld : i;
        }

        for (int i = 0, planned = 0; i <= lastWorld; i++)
        {
            View view = frame.Views[i];
            Surface surface = SurfaceOf(view);
            WorldPlan? plan = view.Atmosphere is null ? null : plans[planned++].Plan;
            if (i < lastWorld)
            {
                Draw(view, plan, surface);
            }
            else
            {
                Begin(view, plan!, surface);
            }
        }

        resumeAt = Math.Max(lastWorld, 0);
    }

    /// <summary>The surface that a view draws into. A render texture is cleared when the first of its views draws.</summary>
    Surface SurfaceOf(View view)
    {
        if (view.Target is null)
        {
            return screen;
        }

        Surface surface = pictures.TextureOf(view.Target).Surface;
        if (view.Target != clearedTarget)
        {
            surface.Clear(gpu.Gl);
            clearedTarget = view.Target;
        }

        return surface;
    }

    void Begin(View view, WorldPlan plan, Surface surface)
    {
        quads.Prepare(view, surface.Size);
        world.Begin(plan, surface.Size);
        quads.Draw(amongMeshes: true);
    }

    void Draw(View view, WorldPlan? plan, Surface surface)
    {
        if (plan is not null)
        {
            Begin(view, plan, surface);
            world.Finish(plan.Atmosphere, surface);
        }
        else
        {
            quads.Prepare(view, surface.Size);
            surface.Bind(gpu.Gl);
            quads.Draw(amongMeshes: false);
        }
    }

    /// <summary>A world of the frame to plan, with what lies over it, and its plan.</summary>
    sealed class PlanOrder(WorldPlan plan)
    {
        public WorldPlan Plan => plan;
        public List<Blind> Blinds { get; } = [];
        public View? View { get; set; }
        public PixelSize Picture { get; set; }
    }
}
