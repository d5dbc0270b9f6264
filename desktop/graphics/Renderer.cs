using Silk.NET.OpenGL;
using SkiaSharp;

namespace WinterYard.Desktop;

/// <summary>Draws the engine's draw list with OpenGL. What it holds lives as long as the window's context.</summary>
public sealed class Renderer
{
    const float CanvasHeight = 1920f;
    static readonly Color Bars = Color.Hex(0x141C3A);

    readonly Gpu gpu;
    readonly WorldPainter world;
    readonly PictureStore pictures;
    readonly QuadPass quads;

    public Renderer(GlWindow window)
    {
        gpu = new Gpu(window.Gl);
        world = new WorldPainter(gpu);
        pictures = new PictureStore(gpu, world);
        quads = new QuadPass(gpu, pictures);
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>In the last frame, shadows included.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>In the last frame, shadows included.</summary>
    public int Triangles => gpu.Triangles;

    /// <summary>Draws into the window, with bars around the box.</summary>
    public void Draw(DrawList frame, Letterbox box) => Draw(frame, new Surface(0, box.Left, box.Bottom, box.Size));

    /// <summary>Draws off screen, at any size, and returns the picture as a PNG file.</summary>
    public unsafe byte[] Photograph(DrawList frame, PixelSize size)
    {
        using var film = Texture.OfColors(gpu.Gl, size);
        Draw(frame, film.Surface);

        using var picture = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        film.Surface.Bind(gpu.Gl);
        gpu.Gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)picture.GetPixels());
        RowOrder.Flip(picture.GetPixelSpan(), picture.RowBytes);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    void Draw(DrawList frame, Surface screen)
    {
        gpu.BeginFrame();
        pictures.CanvasScale = screen.Size.Height / CanvasHeight;
        screen.Clear(gpu.Gl, Bars);
        RenderTexture? lastTarget = null;
        for (int i = 0; i < frame.Views.Count; i++)
        {
            View view = frame.Views[i];
            Surface surface = view.Target is null ? screen : pictures.TextureOf(view.Target).Surface;
            if (view.Target is not null && view.Target != lastTarget)
            {
                surface.Clear(gpu.Gl);
            }

            lastTarget = view.Target;
            Draw(view, surface);
        }
    }

    void Draw(View view, Surface surface)
    {
        quads.Prepare(view, surface.Size);
        if (view.Atmosphere is { } atmosphere)
        {
            world.Begin(view, view.Meshes, Viewpoint.Of(view), atmosphere, surface.Size);
            quads.Draw(amongMeshes: true);
            world.Finish(atmosphere, surface);
        }
        else
        {
            surface.Bind(gpu.Gl);
            quads.Draw(amongMeshes: false);
        }
    }
}
