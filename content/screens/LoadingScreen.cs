namespace WinterYard.Content;

/// <summary>The title picture with its progress bar.</summary>
static class LoadingScreen
{
    // The picture's colours along its top and bottom edges.
    static readonly Color NightAtTop = Color.Hex(0x18225A);
    static readonly Color SnowAtBottom = Color.Hex(0x94AEEB);

    public static void Add(Node parent, Loading loading)
    {
        Node canvas = Canvas.AddScreen(parent).Node;
        Surroundings(canvas);
        canvas.Picture(Sprites.Loading).Stretch();

        Node title = canvas.Picture(Sprites.TitleEmblem).At(Anchor.Top, 0f, -400f).Node;
        title.Add(new Floating { duration = new Vector3(0f, 0.7f, 0f), diff = new Vector3(0f, 0.08f, 0f) });
        Lettering("WINTER", 36f, Color.White);
        Lettering("YARD", -104f, Palette.Cash);

        canvas.Text("Dig snow. Build castles.", 52f, 900f).At(Anchor.Bottom, 0f, 176f);
        Image bar = canvas.Bar(Palette.Cash, 760f, 60f).At(Anchor.Bottom, 0f, 262f);
        canvas.Add(new UILoading { loading = loading, imgProcess = bar });

        void Lettering(string word, float y, Color color)
        {
            Label label = title.Text(word, 146f, 800f).At(0f, y).Tinted(color);
            (label.Outline, label.Drop) = (0.075f, 0.05f);
        }
    }

    /// <summary>
    /// What a window wider or taller than the picture sees beside it: the night sky with its stars above, the snow below,
    /// and to either side more hills and pines, which run on flat to the farthest edge.
    /// </summary>
    static void Surroundings(Node canvas)
    {
        const float Side = 1200f;
        float width = Canvas.ScreenSize.X, height = Canvas.ScreenSize.Y;

        Node above = canvas.Child("Above").Stretch(new Edges(0f, height, 0f, 0f));
        above.Add(new Image { Color = NightAtTop, ReachesScreen = Sides.Across | Sides.Top });
        above.Child("Stars").Stretch().Add(new RawImage
        {
            Sprite = Sprites.LoadingStars,
            TileSize = Sprites.LoadingStars.Size,
            ReachesScreen = Sides.Across | Sides.Top,
        });
        canvas.Child("Below").Stretch(new Edges(0f, 0f, 0f, height))
            .Add(new Image { Color = SnowAtBottom, ReachesScreen = Sides.Across | Sides.Bottom });

        // The strips past the drawings start a little inside them, over the outermost pixels, which filtering softens.
        const float Reach = Side - 12f;
        Beside(Sprites.LoadingLeft, Sides.Left, new Edges(0f, 0f, width, 0f), new Edges(-Reach, 0f, width + Reach, 0f), 0.008f);
        Beside(Sprites.LoadingRight, Sides.Right, new Edges(width, 0f, 0f, 0f), new Edges(width + Reach, 0f, -Reach, 0f), 0.992f);

        // Grows outwards from the picture's edge as far as the window reaches, and past the drawing's own width goes on
        // with a strip of its outer edge.
        void Beside(Sprite sprite, Sides side, Edges atEdge, Edges pastDrawing, float outerStrip)
        {
            bool left = side == Sides.Left;
            canvas.Child("Beside").Stretch(atEdge).Add(new RawImage
            {
                Sprite = sprite,
                TileSize = sprite.Size,
                TileAnchor = new Vector2(left ? 1f : 0f, 0f),
                Repeats = false,
                ReachesScreen = side,
            });
            canvas.Child("Past").Stretch(pastDrawing).Add(new RawImage
            {
                Sprite = sprite,
                Window = new Area(new Vector2(outerStrip - 0.002f, 0f), new Vector2(outerStrip + 0.002f, 1f)),
                ReachesScreen = side,
            });
        }
    }
}
