using Mirkel.Services;

namespace WinterYard.Content;

/// <summary>The canvas over everything else, with the banner and the full-screen ad of the local mediation.</summary>
static class AdCanvas
{
    const float CameraDepth = 1000f;
    const float BannerHeight = 130f;

    static readonly Color Ink = Color.Hex(0x1E2A55);
    static readonly Vector2 Middle = new(0.5f);

    public static LocalMediation Build(Node owner)
    {
        Node canvas = Canvas.AddScreen(owner, CameraDepth).Node;
        BannerAd banner = Banner(canvas.Child("Banner"));
        FullScreenAd screen = FullScreen(canvas.Child("Full-screen ad"));
        canvas.SetLayerOfTree(Layers.Ui);
        return new LocalMediation(HouseAds.All, screen, banner);
    }

    static BannerAd Banner(Node root)
    {
        root.Active = false;
        root.Rect.Size = new Vector2(Canvas.ScreenSize.X, BannerHeight);
        Image background = root.Add(new Image());
        Image tile = Picture(root, Sprites.RoundedRect, -420, 0, 180, 110);
        AdMark(root, 455, 0);
        return root.Add(new BannerAd
        {
            size = root.Rect.Size,
            background = background,
            tile = tile,
            picture = Picture(tile.Node, null, 0, 0, 108, 108),
            product = Text(root, "", 46, Color.White, 45, 22, 690, align: TextAlign.Left),
            slogan = Text(root, "", 32, Color.Hex(0x9FE3FF), 45, -28, 690, align: TextAlign.Left),
            button = root.Add<Button>(),
        });
    }

    static FullScreenAd FullScreen(Node root)
    {
        root.Active = false;
        root.Rect.Stretch();
        Image backdrop = root.Add(new Image { CatchesPointer = true });
        Image rays = Picture(root, Sprites.Rays, 0, 60, 1500, 1500);
        rays.Alpha = 0.45f;
        Picture(root, Sprites.AdSnowfall, 0, 260, 1080, 1400);
        Picture(root, Sprites.AdDrifts, 0, -600, 1080, 720);
        Image picture = Picture(root, null, 0, 10, 900, 900);
        Label product = Outlined(Text(root, "", 104, Color.White, 0, 610, 1000));
        Label slogan = Text(root, "", 54, Ink, 0, -555, 980);
        Button more = TextButton(root, "TELL ME MORE", Sprites.ButtonGreen, Sprites.Heart, -740);
        AdMark(root, -445, 865);

        Image countdown = Picture(root, Sprites.Circle, 300, 865, 110, 110);
        countdown.Color = Ink;
        Image dial = Picture(countdown.Node, Sprites.Ring, 0, 0, 98, 98);
        (dial.FillShape, dial.Color) = (FillShape.Ring, Color.Hex(0xFFD23F));
        Label seconds = Text(countdown.Node, "", 54, Color.White, 0, 0, 80);

        Node pending = RewardNote(root, Sprites.PillDark, Sprites.Gift, "Watch for your reward");
        Node earned = RewardNote(root, Sprites.PillGreen, Sprites.Tick, "Reward earned!");
        Image close = Picture(root, Sprites.RoundRed, 445, 865, 130, 130);
        Picture(close.Node, Sprites.Close, 0, 5, 70, 70);

        Image dim = Picture(root, null, 0, 0, Canvas.ScreenSize.X, Canvas.ScreenSize.Y);
        (dim.Color, dim.CatchesPointer) = (Ink.WithAlpha(0.75f), true);
        Node warning = Picture(dim.Node, Sprites.Panel, 0, 0, 900, 900).Node;
        Outlined(Text(Picture(warning, Sprites.RibbonOrange, 0, 430, 760, 150).Node, "CLOSE THE AD?", 60, Color.White, 0, 12, 560));
        Picture(warning, Sprites.Gift, 0, 210, 250, 250);
        Text(warning, "Your reward will be lost.", 56, Ink, 0, 30, 780);

        return root.Add(new FullScreenAd
        {
            backdrop = backdrop,
            rays = rays.Node,
            picture = picture,
            product = product,
            slogan = slogan,
            btnMore = more,
            countdown = countdown.Node,
            countdownDial = dial,
            countdownSeconds = seconds,
            rewardPending = pending,
            rewardEarned = earned,
            btnClose = close.Node.Add<Button>(),
            skipWarning = dim.Node,
            btnKeepWatching = TextButton(warning, "KEEP WATCHING", Sprites.ButtonOrange, Sprites.Play, -125),
            btnSkip = TextButton(warning, "CLOSE ANYWAY", Sprites.ButtonRed, Sprites.Close, -295),
        });
    }

    static void AdMark(Node parent, float x, float y) =>
        Text(Picture(parent, Sprites.PillGold, x, y, 124, 72).Node, "AD", 40, Ink, 0, 0, 100);

    static Node RewardNote(Node parent, Sprite pill, Sprite icon, string text)
    {
        Node note = Picture(parent, pill, -70, 865, 560, 84).Node;
        Picture(note, icon, -228, 0, 64, 64);
        Outlined(Text(note, text, 40, Color.White, 34, 0, 440));
        return note;
    }

    static Button TextButton(Node parent, string text, Sprite face, Sprite icon, float y)
    {
        Node node = Picture(parent, face, 0, y, 660, 150).Node;
        Picture(node, icon, -245, 6, 80, 80);
        Outlined(Text(node, text, 54, Color.White, 45, 6, 470));
        return node.Add<Button>();
    }

    static Image Picture(Node parent, Sprite? sprite, float x, float y, float width, float height) =>
        parent.Child("Picture").Rect.Pin(Middle, new(x, y), new(width, height)).Node.Add(new Image { Sprite = sprite });

    static Label Text(
        Node parent, string text, float size, Color color, float x, float y, float width, TextAlign align = TextAlign.Centre) =>
        parent.Child("Text").Rect.Pin(Middle, new(x, y), new(width, size * 1.4f)).Node
            .Add(new Label { Text = text, Size = size, Color = color, Align = align });

    static Label Outlined(Label label)
    {
        (label.OutlineColor, label.Outline, label.Drop) = (Ink, 0.09f, 0.05f);
        return label;
    }
}
