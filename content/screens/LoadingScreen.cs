namespace WinterYard.Content;

/// <summary>The title picture with its progress bar.</summary>
static class LoadingScreen
{
    public static void Add(Node parent, Loading loading)
    {
        Node canvas = Canvas.AddScreen(parent).Node;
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
}
