/*
 * Builds the canvas that the local ads are shown on and wraps it in a LocalMediation. Build makes
 * a banner strip and a full-screen sheet, both hidden, and passes them on with the list of house
 * ads. Banner and FullScreen only lay out nodes and store them in the fields of BannerAd and
 * FullScreenAd; product, slogan and picture stay blank here. Header and SkipWarning fill in the
 * rest of the same FullScreenAd, so it is complete only when FullScreen returns.
 */
using Mirkel.Services;

namespace WinterYard.Content;

/// <summary>The canvas over everything else, with the banner and the full-screen ad of the local mediation.</summary>
static class AdCanvas
{
    const float CameraDepth = 1000f;
    const float HeaderHeight = 120f;
    const float ButtonWidth = 660f;

    /// <summary>An ad stops the game's clock, by which rays usually turn.</summary>
    static readonly AnimatorState TurningRays =
        new(new Clip("Turning", 20f, loops: true).Turn("Rays", (0f, 0f), (20f, 0f, 0f, -360f, Ease.Linear)));

    public static LocalMediation Build(Node owner)
    {
        // The depth of 1000 gives this canvas a camera rank of its own, apart from the canvas of
        // the ordinary screens, which passes none.
        Node canvas = Canvas.AddScreen(owner, CameraDepth).Node;
        BannerAd banner = Banner(canvas.Box("Banner", Canvas.ScreenSize.X, Metrics.BannerHeight).Hidden());
        FullScreenAd screen = FullScreen(canvas.Sheet("Full-screen ad").Hidden());
        // Runs after both ads are built, so that their nodes are already in the tree that gets the
        // layer.
        canvas.SetLayerOfTree(Layers.Ui);
        return new LocalMediation(HouseAds.All, screen, banner);
    }

    static BannerAd Banner(Node root)
    {
        // Made before the BannerAd because the tile is needed twice: as a field of its own and as
        // the parent of the picture, which at 108 fits within the tile's height of 110.
        Image tile = root.Picture(Sprites.RoundedRect, 180, 110).Dock(Anchor.Left);
        AdMark(root).Dock(Anchor.Right);
        return root.Add(new BannerAd
        {
            size = root.Rect.Size,
            background = root.Add(new Image()),
            tile = tile,
            picture = tile.Node.Icon(null, 108),
            product = root.Text("", 46, 670).Aligned(TextAlign.Left).At(30, 22),
            slogan = root.InkText("", Metrics.SmallText, 670).Tinted(Palette.Ice).Aligned(TextAlign.Left).At(30, -28),
            button = root.Add<Button>(),
        });
    }

    static FullScreenAd FullScreen(Node root)
    {
        // Later children are painted over earlier ones, so the calls below run from the backdrop
        // to the warning, and moving one changes what covers what.
        var ad = root.Add<FullScreenAd>();
        ad.backdrop = root.Wash(Color.White).Solid().FillingScreen();
        root.Sunburst(1500, Color.White.WithAlpha(0.4f)).At(0, 60).Add(new Animator(TurningRays) { OnRealTime = true });
        root.Picture(Sprites.AdSnowfall).Dock(Anchor.Top, gapY: 0);
        // The taller drift, 560, comes before the lower one, 455, so that a strip of 105 of the
        // far snow stays visible above the near one. The picture of the drifts then goes over
        // both.
        Drift(root, 560f, Color.Hex(0xD3E3FA));
        Drift(root, 455f, Palette.Panel);
        root.Picture(Sprites.AdDrifts).Dock(Anchor.Bottom, gapY: 0);
        ad.picture = root.Icon(null, 900).At(0, 10);
        ad.product = root.Text("", 104, 1000).At(0, 610);
        ad.slogan = root.InkText("", 54, 980).At(0, -555);
        ad.btnMore = root.Button("TELL ME MORE", ButtonStyle.Confirm, icon: Sprites.Heart, width: ButtonWidth).At(0, -740);
        // The header is narrower than the screen by a margin on both sides, which is why the mark
        // inside it docks with no gap of its own.
        Header(root.Box("Header", Canvas.ScreenSize.X - 2 * Metrics.Margin, HeaderHeight).Dock(Anchor.Top), ad);
        // Comes last, so that the dimming covers the whole ad, its header and close button
        // included.
        SkipWarning(root.Wash(Palette.Dim).Solid().FillingScreen().Node, ad);
        return ad;
    }

    /// <summary>Carries one of the drifts' snows on, flat, to the edges of a wider or taller screen.</summary>
    static void Drift(Node root, float height, Color color) =>
        root.Box("Drift", Canvas.ScreenSize.X, height).Dock(Anchor.Bottom, gapY: 0).Wash(color)
            .FillingScreen(Sides.Across | Sides.Bottom);

    static void Header(Node header, FullScreenAd ad)
    {
        AdMark(header).Dock(Anchor.Left, gapX: 0);
        // The two pills take turns in the middle of the header, one before the reward is earned
        // and one after. The wider one, 580 against 480, sits 60 further left, away from the
        // corner with the countdown.
        ad.rewardPending = header.Pill(Sprites.Gift, "Watch for your reward", 580).At(-60, 0).Frame();
        ad.rewardEarned = header.Pill(Sprites.Gift, "Reward earned!", 480, sprite: Sprites.PillGreen).Frame();

        // Where there is no close button yet, the countdown takes its place.
        Node corner = header.Row(align: Anchor.Right).Stretch();
        ad.countdown = corner.Picture(Sprites.Circle, 110, 110).Tinted(Palette.Ink).Node;
        // The ring, 98 across, lies inside the dark circle of 110, and both it and the seconds are
        // children of that circle, so hiding the circle hides the whole countdown.
        ad.countdownDial = ad.countdown.RingBar(Palette.Cash, 98);
        ad.countdownSeconds = ad.countdown.Text("", 54, 80);
        ad.btnClose = corner.CloseButton();
        // Lays out the row once both of its children are in it.
        corner.Arranged();
    }

    /// <summary>
    /// The dimmed sheet itself is stored as the warning, and the panel with its buttons is its
    /// child, so one switch shows or hides everything. The buttons get no action here; FullScreenAd
    /// receives them as fields.
    /// </summary>
    static void SkipWarning(Node dim, FullScreenAd ad)
    {
        ad.skipWarning = dim;
        Node panel = dim.Panel(900, 900);
        panel.Ribbon("CLOSE THE AD?", sprite: Sprites.RibbonOrange).At(Anchor.Top, 0, -20);
        panel.Icon(Sprites.Gift, 250).At(0, 205);
        panel.InkText("Your reward will be lost.", 56).At(0, 25);
        ad.btnKeepWatching = panel.Button("KEEP WATCHING", ButtonStyle.Ad, width: ButtonWidth).At(0, -125);
        ad.btnSkip = panel.Button("CLOSE ANYWAY", ButtonStyle.Battle, icon: Sprites.Close, width: ButtonWidth).At(0, -295);
    }

    /// <summary>
    /// Shared by the banner and the full-screen ad, so that both carry the same mark.
    /// </summary>
    static Label AdMark(Node parent) => parent.Pill(null, "AD", 136, sprite: Sprites.PillGold);
}
