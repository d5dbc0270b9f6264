namespace WinterYard.Content;

/// <summary>The title picture with its progress bar.</summary>
static class LoadingScreen
{
    public static void Add(Node parent, Loading loading)
    {
        Node canvas = Canvas.AddScreen(parent).Node;
        canvas.Picture(Sprites.Loading).Stretch();

        Node title = canvas.Picture(Sprites.TitleEmblem).At(Anchor.Top, 0f, -400f).Node;
        title.Text("WINTER", 170f, 800f).At(0f, 50f);
        title.Text("YARD", 170f, 800f).At(0f, -110f).Tinted(Palette.Cash);

        canvas.Text("Dig snow. Build castles.", 52f, 900f).At(Anchor.Bottom, 0f, 290f);
        canvas.Add(new UILoading { loading = loading, imgProcess = canvas.Bar(Palette.Cash, 760f, 60f).At(Anchor.Bottom, 0f, 190f) });
    }
}
