/*
 * Draws small scenes with the real renderer on a virtual display and checks single pixels or whole
 * pictures. Most tests build a tree of nodes in a headless run, and Photograph then has the
 * photographer save that scene and decodes the file. The test of overlapping frames instead drives
 * a renderer of its own through Plan, Submit and Finish, to control their order. A scene must be
 * running before it is photographed or captured.
 */
using SkiaSharp;
using WinterYard.Content;
using WinterYard.Desktop;

namespace WinterYard.Tests;

public sealed class RendererTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    static readonly Atmosphere Noon = new() { SunDirection = new Vector3(0.5f, -1f, 0f), ShadowRadius = 30f };
    static readonly Mesh Roof = MeshBuilder.Make(mesh => mesh.Box(4f, 0.2f, 4f, 0xFF0000));

    readonly Photographer photographer = display.OpenPhotographer();
    readonly ScratchFolder folder = new();

    public void Dispose()
    {
        photographer.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Snow_is_white_in_the_sun_and_blue_in_a_shadow_that_follows_its_caster()
    {
        (Node roof, Node bird) = (null!, null!);
        using var run = HeadlessRun.Start(root =>
        {
            Node camera = root.Child("Camera", new Vector3(0f, 50f, 0f));
            // A quarter turn about X points the camera, which looks along +Z, straight down at the
            // snow.
            camera.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
            camera.Add(new Camera { IsMain = true, OrthographicHeight = 40f, Atmosphere = Noon });
            root.Child("Snow").Add(new MeshRenderer(MeshBuilder.Make(mesh => mesh.Box(60f, 0.1f, 60f, 0xFFFFFF))));
            // The sunlight moves 0.5 along X for each unit it falls, so from a height of 10 the
            // shadow lands 5 further on, at the origin.
            roof = root.Child("Roof", new Vector3(-5f, 10f, 0f));
            // Mirroring looks the same on a box but reverses the winding of its triangles, and the
            // shadow must survive that.
            roof.LocalScale = new Vector3(-1f, 1f, 1f);
            roof.Add(new MeshRenderer(Roof));
            // Its shadow falls near X = 17.5, well away from the points that are checked.
            bird = root.Child("Bird", new Vector3(15f, 5f, 15f));
            bird.Add(new MeshRenderer(Roof));
        });

        // Enough pictures for the roof's shadow to be kept as a still one, while a bird flies so that each is planned anew.
        for (int i = 0; i < 35; i++)
        {
            bird.Position += new Vector3(0f, 0f, -0.2f);
            AssertShadow(at: Vector3.Zero, notAt: new Vector3(0f, 0f, 10f));
        }

        // By now the roof's shadow may have been kept from earlier pictures, so a stale one would
        // still lie at the origin.
        roof.Position += new Vector3(0f, 0f, 10f);
        AssertShadow(at: new Vector3(0f, 0f, 10f), notAt: Vector3.Zero);
    }

    [Fact]
    public void A_screen_of_sprites_portraits_and_text_is_one_draw_also_after_the_atlas_has_overflowed()
    {
        Image image = null!;
        using var run = HeadlessRun.Start(root =>
        {
            Node canvas = Canvas.AddScreen(root).Node;
            image = Place(canvas, 0f, 360f).Add(new Image());
            Place(canvas, 600f, 400f).Add(new Label { Text = "I", Size = 300f, Color = Color.Hex(0x00FF00), Outline = 0.15f });
            var portrait = new ModelPicture(node => node.Add(new MeshRenderer(Roof)), new Vector3(90f, 0f, 0f));
            Place(canvas, -600f, 400f).Add(new Image { Sprite = new Sprite("Roof", portrait, new Vector2(400f)) });
        });

        // Each round has a new fill, such as #00000A for 10, and so needs a new picture in the
        // atlas. The portrait and the text are checked each time, as they must survive the
        // overflow.
        for (int blue = 0; blue < 50; blue++)
        {
            string svg = "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'>"
                + $"<path d='M0 0h9v4H0z' fill='#0000{blue:X2}'/></svg>";
            image.Sprite = new Sprite("Upper half", new VectorPicture(() => svg), new Vector2(600f));
            using SKBitmap picture = Photograph();

            // The canvas has two units to a pixel here, with its middle at 480. The image spans
            // 390 to 570 and its filled part ends at 470, so 400 lies within it. The text at 600
            // is centred on 480 - 300 = 180, and the portrait at -600 on 780.
            Assert.Equal(new SKColor(0, 0, (byte)blue), picture.GetPixel(270, 400));
            Assert.Equal(SKColors.Lime, picture.GetPixel(270, 180));
            // Just beside the stroke of the letter lies its outline.
            Assert.Equal(SKColors.Black, picture.GetPixel(270 + 22, 180));
            Assert.True(picture.GetPixel(270, 780) is { Red: > 200, Green: < 30 });
        }

        Assert.Equal(1, photographer.DrawCalls);
    }

    [Fact]
    public void The_world_shows_all_round_solid_interface_upright_or_turned()
    {
        using var run = HeadlessRun.Start(root =>
        {
            Node camera = root.Child("Camera", new Vector3(0f, 50f, 0f));
            camera.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
            camera.Add(new Camera { IsMain = true, OrthographicHeight = 40f, Atmosphere = Noon });
            root.Child("Snow").Add(new MeshRenderer(MeshBuilder.Make(mesh => mesh.Box(60f, 0.1f, 60f, 0xFFFFFF))));

            Node canvas = Canvas.AddScreen(root).Node;
            const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'>"
                + "<path d='M0 0h8v8H0z' fill='#4080FF'/></svg>";
            var blue = new Sprite("Blue", new VectorPicture(() => Svg), new Vector2(400f));
            Place(canvas, 500f, 500f).Add(new Image { Sprite = blue });
            Node turned = Place(canvas, -400f, 500f);
            // At 36 degrees the sprite no longer fills the upright box around it, so snow must be
            // drawn in that box's corners.
            turned.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 5f);
            turned.Add(new Image { Sprite = blue });
        });

        // The first picture paints the sprite, and only from then on is it known to be solid. Where the world was not laid,
        // the window's dark background would show.
        Photograph().Dispose();
        using SKBitmap picture = Photograph();
        int darkest = int.MaxValue;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                SKColor color = picture.GetPixel(x, y);
                darkest = Math.Min(darkest, color.Red + color.Green + color.Blue);
            }
        }

        // The sprite's blue sums to 64 + 128 + 255 = 447 and the snow comes to nearly 765, so a
        // sum below 400 is neither of them.
        Assert.InRange(darkest, 400, 3 * 255);
        // Canvas heights count upwards from the middle and pixels downwards from the top: in a
        // picture 960 high this is 480 - 250 = 230.
        int aboveTheMiddle = picture.Height / 2 - 500 * picture.Height / 1920;
        Assert.Equal(new SKColor(0x40, 0x80, 0xFF), picture.GetPixel(picture.Width / 2, aboveTheMiddle));
    }

    [Fact]
    public void A_frame_finished_after_the_next_was_ordered_at_another_size_shows_its_pictures_as_a_still_frame_would()
    {
        var large = new PixelSize(540, 960);
        var small = new PixelSize(360, 640);
        var texture = new RenderTexture(1080, 840);
        using var window = new GlWindow(large);
        var renderer = new Renderer(window);
        using var screen = new ScreenOfSize(large.Width, large.Height);
        using var run = HeadlessRun.Start(root =>
        {
            Node camera = root.Child("Line-up camera", new Vector3(0f, 0f, -10f));
            // The camera draws into the texture, which the sprite below shows on the screen, so
            // the frame depends on a picture made in the same frame.
            camera.Add(new Camera { Target = texture, Atmosphere = new Atmosphere { HasSky = false, ShadowRadius = 0f } });
            root.Child("Crew").Add(new MeshRenderer(Roof)).Node.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.4f, 0f);
            Place(Canvas.AddScreen(root).Node, 200f, 1000f).Add(new Image { Sprite = new("Line-up", texture, new(1080f, 840f)) });
        });
        // Captured before the resize, so that this list holds the scene as laid out for the large
        // screen.
        DrawList before = Capture();
        Screen.Resize(small.Width, small.Height);
        run.Step();
        DrawList after = Capture();

        // The drawing thread orders the next frame, which the window has been resized for, before it finishes the last.
        renderer.Plan(before, large);
        // The first round runs undisturbed and gives the picture to compare with.
        renderer.Submit(before, large);
        renderer.Finish();
        using SKBitmap still = SKBitmap.Decode(renderer.ReadScreen(large));
        renderer.Plan(before, large);
        renderer.Submit(before, large);
        // Planning the small frame here, between the large one's submission and its finish, must
        // not disturb anything the large one still needs.
        renderer.Plan(after, small);
        renderer.Finish();
        using SKBitmap replayed = SKBitmap.Decode(renderer.ReadScreen(large));

        // Makes sure that the red model is in the picture, since two empty pictures would also be
        // equal. The sprite's middle is at 480 - 100 = 380.
        Assert.True(still.GetPixel(270, 380) is { Red: > 100, Green: < 50 });
        // Counts the pixels that differ, numbering them row by row: at a width of 540, number 541
        // is column 1 of row 1.
        Assert.Equal(0, Enumerable.Range(0, large.Width * large.Height)
            .Count(i => still.GetPixel(i % large.Width, i / large.Width) != replayed.GetPixel(i % large.Width, i / large.Width)));

        static DrawList Capture()
        {
            var frame = new DrawList();
            frame.Capture();
            return frame;
        }
    }

    /// <summary>
    /// Pins a square of the given size to the canvas's middle, moved up by y, or down where y is
    /// negative.
    /// </summary>
    static Node Place(Node canvas, float y, float size) =>
        canvas.Child("Item").Rect.Pin(new Vector2(0.5f), new Vector2(0f, y), new Vector2(size)).Node;

    void AssertShadow(Vector3 at, Vector3 notAt)
    {
        using SKBitmap picture = Photograph();
        // Sunlit snow must be nearly white, while shade loses red but keeps its blue.
        Assert.True(ColorAt(notAt) is { Red: > 245, Green: > 245, Blue: > 245 });
        Assert.True(ColorAt(at) is { Red: > 150 and < 190, Blue: > 230 });

        SKColor ColorAt(Vector3 point)
        {
            Vector3 pixel = Camera.Main!.WorldToScreen(point);
            // Screen points count up from the bottom edge and bitmap rows down from the top, so Y
            // is turned over.
            return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
        }
    }

    /// <summary>
    /// Each picture overwrites the last file, and the caller disposes of the bitmap.
    /// </summary>
    SKBitmap Photograph()
    {
        string path = Path.Combine(folder.Path, "picture.png");
        photographer.Save(path);
        return SKBitmap.Decode(path);
    }
}
