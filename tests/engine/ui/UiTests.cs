/*
 * Builds small interfaces on a screen canvas in a headless run and checks layout, clicks, text,
 * scrolling and drawing. Box adds a centred rectangle of a given size, and AddButton puts a button
 * on one that counts into clicks. Tests of behaviour feed input and step the run, while tests of
 * looks call Quads to capture what would be drawn and measure the corners.
 */
namespace WinterYard.Tests;

public sealed class UiTests : IDisposable
{
    /// <summary>
    /// Builds the canvas first, because the next field looks it up in the running scene.
    /// </summary>
    readonly HeadlessRun run = HeadlessRun.Start(scene => Canvas.AddScreen(scene.Child("UI")));
    readonly Node canvas = Scenes.Find<Canvas>()!.Node;
    int clicks;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Anchored_and_stacked_rectangles_follow_their_parent()
    {
        Node panel = Box(canvas, 400f, 200f);
        Node corner = panel.Child("Corner").Rect.Pin(Vector2.One, new Vector2(-10f), new Vector2(20f)).Node;
        Node row = panel.Child("Row").Rect.Stretch(new Edges(10f)).Node;
        row.Add(new StackLayout { Spacing = 10f, Alignment = Vector2.UnitY });
        Node[] items = [Box(row, 100f, 50f), Box(row, 40f, 40f), Box(row, 60f, 20f)];
        // An inactive item takes up neither room nor spacing in the row.
        items[1].Active = false;

        // Resized only after the children are placed, so the positions below must follow from the
        // new size.
        panel.Rect.Size = new Vector2(600f, 300f);
        run.Step();
        // Half of 600x300 is 300,150, less the inset of 10.
        Near.Equal(new Vector2(290f, 140f), corner.LocalPosition.XY);
        Near.Equal(new Vector2(-240f, 115f), items[0].LocalPosition.XY);
        // The row is 580 wide and starts at -290. After the first item (100) and one spacing (10),
        // the third starts at -180 and has its centre 30 further, at -150. Its top is at 140, so
        // its centre is at 130.
        Near.Equal(new Vector2(-150f, 130f), items[2].LocalPosition.XY);
    }

    [Fact]
    public void Twenty_clicks_inside_one_frame_arrive_as_twenty()
    {
        Vector2 point = HeadlessRun.ScreenPoint(AddButton(canvas).Node);
        for (int i = 0; i < 20; i++)
        {
            Input.Feed(0, TouchPhase.Began, point);
            Input.Feed(0, TouchPhase.Ended, point);
        }

        // Twenty clicks are forty touches, so forty steps are enough even at one touch a frame.
        run.Step(40);
        Assert.Equal(20, clicks);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a higher canvas", 0)]
    [InlineData("a higher canvas that is off", 1)]
    [InlineData("a lower canvas", 1)]
    [InlineData("a disarming group", 0)]
    [InlineData("a mask", 0)]
    public void A_click_reaches_a_button_only_when_nothing_is_in_the_way(string obstacle, int expected)
    {
        Node holder = Box(canvas, 10f, 10f);
        Button button = AddButton(holder);
        // Moves the 200-wide button wholly outside its 10-wide holder. Only the mask case cares: a
        // mask on the holder then leaves nothing of the button to hit.
        button.Node.Rect.AnchoredPosition = new Vector2(200f);
        holder.Add(new CanvasGroup { Interactable = obstacle != "a disarming group" });
        if (obstacle == "a mask")
        {
            holder.Add(new Mask());
        }
        else if (obstacle.Contains("canvas"))
        {
            Node cover = canvas.Child("Cover").Rect.Stretch().Node;
            // The cover fills the screen and would catch the click. Whether it does depends on its
            // sorting order, 1 or -1, and on the canvas being enabled.
            cover.Add(new Canvas { SortingOrder = obstacle.Contains("higher") ? 1 : -1, Enabled = !obstacle.EndsWith("off") });
            cover.Add(new UiRaycaster());
            cover.Add(new HitArea());
        }

        run.TapAt(HeadlessRun.ScreenPoint(button.Node));
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_press_that_slides_off_is_no_click_and_bound_listeners_outlast_the_added_ones()
    {
        Button button = AddButton(canvas);
        // Adds 100 where the bound listener adds 1, so the final 1 shows both that the drag was no
        // click and that the added listener is gone.
        button.Clicked.Add(() => clicks += 100);
        run.Drag(HeadlessRun.ScreenPoint(button.Node), Vector2.One);
        button.Clicked.RemoveAll();
        run.Tap(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_press_that_lifts_a_cover_does_not_reach_the_game()
    {
        Button close = AddButton(canvas);
        close.Clicked.Bind(() => App.IsCovered = false);
        App.IsCovered = true;
        run.Tap(close);
        // The cover is gone by now, yet the release that lifted it must not show up as the game's
        // own. The second tap, made without a cover, does.
        Assert.False(App.IsCovered || Input.PointerReleased);

        run.Tap(close);
        Assert.True(Input.PointerReleased);
    }

    [Fact]
    public void Text_shrinks_into_its_rectangle_takes_its_tag_colours_and_is_cut_by_a_mask()
    {
        Node box = Box(canvas, 300f, 90f);
        Label label = box.Add(
            new Label { Text = "A long line with <color=#00FF00FF>four</color> words more", Size = 80f, Wraps = true });
        Assert.InRange(label.FittedSize, 20f, 50f);
        // Picks out letters with no red in their colour, which leaves just the word inside the
        // green tag.
        Assert.Equal("four", string.Concat(Quads().Where(quad => quad.Paint.Color.R == 0f).Select(quad => quad.Paint.Character)));

        box.Add(new Mask());
        Box(box, 900f, 900f).Add(new Image());
        // The 900-wide image must be cut to the box, whose edges lie 150 either side of its
        // centre; 0.1 allows for rounding.
        Assert.All(Quads(), quad => Assert.InRange(box.ToLocal(quad.C.Position).X, -150.1f, 150.1f));
    }

    [Theory]
    [InlineData("Merge crews 2 times", 400f, "Merge crews|2 times")]
    [InlineData("Claim to stop the arrow and multiply", 560f, "Claim to stop the|arrow and multiply")]
    [InlineData("Dig more than your rival to win cash, snow and crews.", 690f,
        "Dig more than your rival to|win cash, snow and crews.")]
    public void Wrapped_text_breaks_at_words_into_even_lines_and_keeps_a_lone_sign_with_its_neighbour(
        string text, float width, string expected)
    {
        Box(canvas, width, 104f).Add(new Label { Text = text, Size = 45f, Wraps = true });
        List<Quad> letters = Quads();
        // A letter that lies left of the one before it begins a new line, marked with a bar.
        string lines = string.Concat(letters.Select((quad, i) =>
            (i > 0 && quad.C.Position.X < letters[i - 1].C.Position.X ? "|" : "") + quad.Paint.Character));
        // Spaces draw no quads, so they are taken out of the expected text too: "Merge crews|2
        // times" is compared as "Mergecrews|2times".
        Assert.Equal(expected.Replace(" ", ""), lines);
    }

    [Fact]
    public void A_scroll_view_follows_a_drag_along_its_overflow_and_no_further()
    {
        Node view = Box(canvas, 400f, 400f);
        view.Add(new HitArea());
        ScrollView scroll = view.Add(new ScrollView { Content = Box(view, 400f, 800f).Rect });
        run.Drag(Screen.Size / 2f, Screen.Size);
        // The content is 400 taller than the view, so it can move 200 either way from the centre.
        // The drag goes right as well as up, but there is no overflow in width, so x stays 0.
        Near.Equal(new Vector2(0f, 200f), scroll.Content.AnchoredPosition);
        Near.Equal(Vector2.Zero, scroll.NormalizedPosition);
    }

    [Fact]
    public void A_graphic_reaches_out_to_the_edges_of_a_wide_screen_and_grows_its_window_from_the_side_it_is_anchored_at()
    {
        using var wide = new ScreenOfSize(1600, 900);

        // Zero wide at the column's left edge, and a band wider than the column.
        Node strip = canvas.Child("Strip").Rect.Stretch(new Edges(0f, 0f, Canvas.ScreenSize.X, 0f)).Node;
        // The picture tile is 1200 wide and anchored at the strip's right edge, so reaching out to
        // the left uncovers more of the tile instead of stretching it.
        strip.Add(new RawImage
        {
            Sprite = new Sprite("Tile", new RenderTexture(8, 8), new Vector2(1200f, 1920f)),
            TileSize = new Vector2(1200f, 1920f),
            TileAnchor = new Vector2(1f, 0f),
            ReachesScreen = Sides.Left,
        });
        Node band = Box(canvas, 4000f, 100f);
        band.Add(new Image { ReachesScreen = Sides.Across });

        // The screen is 1600 / 900 * 1920 canvas units wide: the strip covers what lies left of the column.
        float beside = (1600f / 900f * 1920f - 1080f) / 2f;
        // The strip was added first and is quad 0, the band quad 1. Corner A is the lower left and
        // C the upper right.
        List<Quad> quads = Quads();
        Near.Equal(new Vector3(-540f - beside, -960f, 0f), canvas.ToLocal(quads[0].A.Position), 0.5f);
        Near.Equal(new Vector3(-540f, 960f, 0f), canvas.ToLocal(quads[0].C.Position), 0.5f);
        // About 1167 units lie beside the column, so the left edge shows the tile from 1 - 1167 /
        // 1200, about 0.03, while the right edge stays at 1.
        Near.Equal(new Vector2(1f - beside / 1200f, 0f), quads[0].A.Uv);
        Near.Equal(Vector2.One, quads[0].C.Uv);

        // A side that already lies past the screen stays there.
        Near.Equal(new Vector3(2000f, 50f, 0f), canvas.ToLocal(quads[1].C.Position), 0.5f);
    }

    static Node Box(Node parent, float width, float height) =>
        parent.Child("Box").Rect.Pin(new Vector2(0.5f), Vector2.Zero, new Vector2(width, height)).Node;

    static List<Quad> Quads()
    {
        // Captures the scene as it stands, so a test can call this again after a change; only the
        // first view is looked at.
        var drawList = new DrawList();
        drawList.Capture();
        return drawList.Views[0].Quads;
    }

    Button AddButton(Node parent)
    {
        Button button = Box(parent, 200f, 200f).Add(new Button());
        // Bound, not added, so the count survives RemoveAll.
        button.Clicked.Bind(() => clicks++);
        return button;
    }
}
