/*
 * Plays scenes through a Cabinet on a virtual display and checks how updating, drawing and
 * presenting work together, also when one of them fails or stops. A HeadlessRun steps the game and
 * passes its frames to Cabinet.Update, while the tests call Draw and Present themselves to fix the
 * order. The display is put to use before the cabinet is made, and the cabinet before the run,
 * which borrows its audio. The display is shared by the class; the screen's size is saved and
 * restored around each test.
 */
using SkiaSharp;
using WinterYard.Content;
using WinterYard.Desktop;
using WinterYard.Tests.Framework;

namespace WinterYard.Tests;

public sealed class CabinetTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    // A window tells the engine its size, which the following tests must not inherit.
    readonly (int Width, int Height, float Dpi) screen = (Screen.Width, Screen.Height, Screen.Dpi);

    /// <summary>
    /// xUnit calls this after each test, even a failed one.
    /// </summary>
    public void Dispose() => Screen.Resize(screen.Width, screen.Height, screen.Dpi);

    [Fact]
    public void A_picture_shows_the_frame_that_it_was_handed_over_in_while_the_next_update_changes_the_scene()
    {
        display.UseInThisProcess();
        using var cabinet = new Cabinet(PixelSize.SmallestWindow);
        Image image = null!;
        using var run = new HeadlessRun(
            () => new Application(root => image = Canvas.AddScreen(root).Node.Child("Sign").Rect.Stretch().Node
                .Add(new Image { Color = Color.Hex(0xFF0000) })),
            host => host with { Audio = cabinet.Audio })
        { PlayFrame = seconds => cabinet.Update(seconds) };
        run.Begin();

        cabinet.Draw();
        // The red frame has been handed over by now. The step moves the scene on to blue, yet the
        // photograph must show red until the next Draw.
        image.Color = Color.Hex(0x0000FF);
        run.Step();
        Assert.Equal(SKColors.Red, Middle(cabinet.Photograph()));

        cabinet.Draw();
        Assert.Equal(SKColors.Blue, Middle(cabinet.Photograph()));
    }

    [Fact]
    public void Once_drawing_has_stopped_no_picture_is_presented_and_no_wait_for_it_lasts()
    {
        display.UseInThisProcess();
        using var cabinet = new Cabinet(PixelSize.SmallestWindow);
        using HeadlessRun run = Begin(cabinet, _ => { });
        cabinet.Draw();
        cabinet.Present();
        // One picture goes through normally, to give the count that must not rise again.
        int shown = cabinet.Presents;

        // The second picture is sent off, to be presented after the next is planned.
        run.Step();
        cabinet.Draw();
        // Drawing stops between the second picture's Draw and its Present. The calls that follow
        // must neither present it nor throw.
        cabinet.StopDrawing();
        run.Step();
        cabinet.Draw();
        cabinet.Present();

        // The time is a limit for a wait that hangs, not one that is expected to pass.
        Assert.True(cabinet.WaitUntilDrawingStops(TimeSpan.FromSeconds(30)));
        Assert.Equal(shown, cabinet.Presents);
    }

    [Fact]
    public void Waiting_for_the_display_is_asked_of_the_driver_by_the_thread_that_holds_the_context()
    {
        display.UseInThisProcess();
        using var cabinet = new Cabinet(PixelSize.SmallestWindow);
        using HeadlessRun run = Begin(cabinet, _ => { });

        cabinet.WaitForDisplay(true);
        cabinet.Draw();
        cabinet.Present();

        // The tests' display may refuse, but for a reason of its own: a thread without the context never reaches the driver.
        string answer = Assert.Single(run.Lines, line => line.Contains("for the display"));
        Assert.DoesNotContain("current", answer);
        // The log and the property must agree: a line with "would not" means that the display is
        // not waited for.
        Assert.Equal(!answer.Contains("would not"), cabinet.WaitsForDisplay);
    }

    [Fact]
    public void Failures_in_planning_a_frame_and_in_presenting_the_one_before_are_both_thrown_in_their_order()
    {
        display.UseInThisProcess();
        using var cabinet = new Cabinet(PixelSize.SmallestWindow);

        // The sign is painted as its frame is finished, by when the next frame's crew has long failed to be planned.
        var sign = new VectorPicture(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            throw new InvalidDataException("The sign cannot be read.");
        });
        Vertex corner = new(Vector3.Zero, -Vector3.UnitZ, Color.Hex(0xFF0000));
        Vertex[] corners = [corner, corner with { Position = Vector3.UnitY }, corner with { Position = Vector3.UnitX }];
        // Index 9 points past the three corners, which makes planning fail with an
        // IndexOutOfRangeException.
        var broken = new Mesh(corners, [0, 1, 9]);
        Node world = null!;
        using HeadlessRun run = Begin(cabinet, root =>
        {
            world = root.Child("World");
            // Hidden at first, so that the first frame holds the sign alone and the broken crew
            // enters with the second.
            world.Active = false;
            world.Child("Camera", new Vector3(0f, 0f, -10f)).Add(new Camera { IsMain = true, Atmosphere = new Atmosphere() });
            world.Child("Crew").Add(new MeshRenderer(broken));
            Node board = Canvas.AddScreen(root).Node.Child("Sign").Rect.Stretch().Node;
            board.Add(new Image { Sprite = new("Sign", sign, new(100f)) });
        });
        cabinet.Draw();
        world.Active = true;
        run.Step();
        // This plans the second frame while the first is still being finished, so both failures
        // are waiting when Present is called.
        cabinet.Draw();

        var thrown = Assert.Throws<AggregateException>(cabinet.Present);
        // The failed planning comes first, although its frame is the later one.
        Assert.Equal(
            [typeof(IndexOutOfRangeException), typeof(InvalidDataException)], thrown.InnerExceptions.Select(e => e.GetType()));
    }

    [Fact]
    public async Task A_mistake_in_the_tables_found_once_the_window_is_open_ends_the_game_with_that_mistake()
    {
        display.UseInThisProcess();
        using var folder = new ScratchFolder();
        var mistake = new TableException("crews.json", "it must be a list with at least one entry.");
        Task tables = Task.Run(async () =>
        {
            // The delay lets the window open before the tables fail.
            await Task.Delay(TimeSpan.FromSeconds(0.5));
            throw mistake;
        });

        // Played on a thread of its own, so that a game that went on would fail the test rather than hang it.
        Task<TableException> play = Task.Run(() => Assert.Throws<TableException>(() => DesktopGame.Play(
            new GameOptions(folder.Path, PixelSize.SmallestWindow), new Application(_ => { }), tables)));

        // The very same exception must come out, neither wrapped nor copied. The time limit turns
        // a game that plays on into a failure.
        Assert.Same(mistake, await play.WaitAsync(TimeSpan.FromSeconds(30)));
    }

    /// <summary>Begins a run of the scene whose frames the cabinet plays.</summary>
    static HeadlessRun Begin(Cabinet cabinet, Action<Node> scene)
    {
        // The caller disposes the run, and must do so before the cabinet that its frames and audio
        // go through; declaring it after the cabinet sees to that.
        var run = new HeadlessRun(() => new Application(scene), host => host with { Audio = cabinet.Audio })
        {
            PlayFrame = seconds => cabinet.Update(seconds),
        };
        run.Begin();
        return run;
    }

    /// <summary>
    /// The sign is stretched over the canvas, so the middle pixel shows its colour.
    /// </summary>
    static SKColor Middle(byte[] png)
    {
        using var picture = SKBitmap.Decode(png);
        return picture.GetPixel(picture.Width / 2, picture.Height / 2);
    }
}
