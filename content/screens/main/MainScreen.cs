/*
 * Builds the main screen's nodes and hands the parts that change to the components that drive
 * them: UIDigSnow gets the counters, bars and badges, and UIMission gets buttons, card and
 * captions. Add creates the UIMission first, because Tools, BottomButtons and SideButtons store
 * buttons in it before MissionCard and Tutorial add their own parts. Presses go straight to
 * methods of the screen, or to the settings and login panels. Later siblings draw over earlier
 * ones, so the order of the calls is also the order of the layers.
 */
using static WinterYard.SoundOnButtonClick;

namespace WinterYard.Content;

/// <summary>The main screen: counters on top, buttons along the bottom and the right edge, the world between.</summary>
public static class MainScreen
{
    /// <summary>
    /// Heights run upwards, so an offset from the top anchor is negative and one from the bottom
    /// anchor positive.
    /// </summary>
    const float CounterY = -80f;
    const float ButtonHeight = 152f;
    /// <summary>
    /// The row is placed by its middle, so half a button is added to bring its lower edge 16 above
    /// the banner.
    /// </summary>
    const float ButtonRowY = Metrics.BannerHeight + 16f + ButtonHeight / 2f;
    const float TileWidth = 170f;
    const float SellWidth = 320f;
    const float ButtonGap = 8f;
    /// <summary>
    /// Shared with Tutorial, whose opening bubble covers the tool cards and has to move with them.
    /// </summary>
    internal const float ToolRowY = 426f;
    /// <summary>
    /// The bar is 50 high and so starts at 549, which is 9 above the cards: they are 228 high
    /// around 426 and end at 540.
    /// </summary>
    const float DigBarY = 574f;
    const float SideButtonSize = 128f;
    const float OfferSeconds = 20f;
    /// <summary>
    /// Has to agree with the picture on the offer's button, Sprites.TwoAndAHalfTimes, which does
    /// not follow this number.
    /// </summary>
    const float OfferFactor = 2.5f;

    /// <summary>Lets the world map open on the world being played.</summary>
    const int NoForcedWorld = -1;

    /// <summary>Adds the screen with its mission card, tutorial and elite offer, and tells the screen root about them.</summary>
    public static void Add(Node canvas, UIManager ui, SettingPanel settings) =>
        ui.digSnowPanel = canvas.Screen<UIDigSnow>(SortingOrder.MainScreen, (root, screen) =>
        {
            // It sits on the canvas beside the screen's root, not inside it, so that Tutorial can
            // give it a canvas and sorting order of its own.
            UIMission mission = ui.uiMission = canvas.Sheet("Missions").Add<UIMission>();
            screen.effectBooster = BoosterEffect(root).Hidden();
            screen.animContainer = root.Box("Rising numbers").At(0f, -90f).Add<AnimContainer>();
            Counters(root, screen, settings);
            screen.techItemBoardContainerContent =
                root.Column(16f, Anchor.TopLeft).Named("Items").Sized(260f, 480f).Dock(Anchor.TopLeft, gapY: 504f);
            DigBar(root, screen);
            screen.uiDiplayTime = AutoClickCountdown(root).Hidden();

            // One parent for the tool cards, the bottom row and the side column lets the screen
            // handle them as a whole. The counters, dig bar and mission card stay outside it.
            Node buttons = screen.container = root.Sheet("Buttons");
            Tools(buttons, screen, mission);
            BottomButtons(buttons, screen, mission);
            SideButtons(buttons, screen, mission, ui);

            screen.castleProcess = CastleProgress.Add(root);
            MissionCard.Add(root, mission);
            Tutorial.Add(root, mission);
            screen.uiEliteWorker = ElitePopup.Add(canvas);
        }, startHidden: false);

    static void Counters(Node root, UIDigSnow screen, SettingPanel settings)
    {
        // The pills are 380 wide with their middles 426 apart, which leaves 46 between them.
        // Widening one means moving the other.
        screen.txtSnow = root.Pill(Sprites.Snowflake, width: 380f, height: 88f).At(Anchor.Top, -316f, CounterY).Named("Snow");
        screen.txtCash = root.Pill(Sprites.Coin, width: 380f, height: 88f).At(Anchor.Top, 110f, CounterY).Named("Cash");
        // Found by name, so the pill's icon has to be called "Icon". The result is taken as
        // present, without a check.
        screen.cashIcon = screen.txtCash.Frame().Find("Icon")!;
        screen.txtCastleName = root.Text("", 58f).At(Anchor.Top, 0f, -174f);
        root.RoundButton(Sprites.Gear, ButtonStyle.Plain, settings.ShowUp, size: 116f).At(Anchor.TopRight, -92f, CounterY - 4f)
            .Sounding(TypeButton.ShowPopup);
    }

    static void DigBar(Node root, UIDigSnow screen)
    {
        screen.digSnowProcess = root.Bar(Palette.Cash, 400f, 50f).At(Anchor.Bottom, 0f, DigBarY).Named("Dig bar");
        // The shovel and the words hang on the frame, not on the filling part that the screen
        // holds, so they do not depend on how full the bar is.
        Node bar = screen.digSnowProcess.Frame();
        bar.Icon(Sprites.Shovel, 72f).At(Anchor.Left, 14f, 4f);
        bar.Text("TAP WHEN FULL", Metrics.SmallestText, 300f).At(8f, 1f);
    }

    static void Tools(Node buttons, UIDigSnow screen, UIMission mission)
    {
        // From the middle of one card to the middle of the next. Four cards at -1.5, -0.5, 0.5 and
        // 1.5 pitches stand evenly about the centre.
        const float Pitch = ToolCards.Width + Metrics.Margin / 2f;
        screen.uiToolUsing = ToolCards.InUse(buttons).At(Anchor.Bottom, -1.5f * Pitch, ToolRowY);
        UITool2Unlock upcoming = ToolCards.Upcoming(buttons).At(Anchor.Bottom, 0.5f * Pitch, ToolRowY);
        UITool2Unlock secret = ToolCards.Secret(buttons).At(Anchor.Bottom, 1.5f * Pitch, ToolRowY);

        // Last, because its ad button reaches over the next card's edge.
        UITool2Unlock forSale = ToolCards.ForSale(buttons).At(Anchor.Bottom, -0.5f * Pitch, ToolRowY);
        // Listed in the order in which the tools come, which is neither the order of creation nor
        // that of drawing.
        screen.uiTool2Unlocks = [forSale, upcoming, secret];
        (mission.btnUnlockTool, mission.btnAds) = (forSale.btnUnlock!, forSale.btnAdsToUnlock!);
    }

    static void BottomButtons(Node buttons, UIDigSnow screen, UIMission mission)
    {
        // Half the sell button, half a tile and the gap: (320 + 170) / 2 + 8 = 253. Outer adds a
        // whole tile and a gap, 431, so the row reaches 516 to either side.
        const float Inner = (SellWidth + TileWidth) / 2f + ButtonGap;
        const float Outer = Inner + TileWidth + ButtonGap;
        mission.btnUpgrade = Tile(Sprites.Upgrade, ButtonStyle.Plain, screen.Upgrade, "UPGRADE", -Outer)
            .Sounding(TypeButton.ShowPopup);
        mission.btnCrew = Tile(Sprites.Crew, ButtonStyle.Plain, screen.ShowCrew, "CREW", -Inner).Sounding(TypeButton.ShowPopup);
        mission.btnSell = SellButton(buttons, screen).At(Anchor.Bottom, 0f, ButtonRowY);
        mission.btnBattle = Tile(Sprites.Battle, ButtonStyle.Battle, screen.Battle, "BATTLE", Inner)
            .Sounding(TypeButton.ShowPopup);
        Button booster = mission.btnBooster = Tile(Sprites.Booster, ButtonStyle.Tech, screen.Booster, "BOOST", Outer);

        // The mission keeps the Button and the screen its node, so both act on the same object.
        screen.btnSell = mission.btnSell.Node;
        screen.upgradeBtnBadget = BadgeOn(mission.btnUpgrade);
        screen.crewBadget = BadgeOn(mission.btnCrew);
        screen.boostBtnBadget = BadgeOn(booster);
        screen.uiBtnBooster = booster.Node.Add(new UIbtnBooster
        {
            btnBooster = booster,
            imgButtonBooster = booster.Icon(),
            txtCooldownTime = booster.Face().Node.Text("", 44f, 140f).At(0f, 26f).Hidden(),
        });

        // Tiles differ in place only along the row; their size and height above the banner are
        // fixed here.
        Button Tile(Sprite icon, ButtonStyle style, Action onClick, string caption, float x) =>
            buttons.TileButton(caption, style, onClick, icon, TileWidth, ButtonHeight).At(Anchor.Bottom, x, ButtonRowY);
    }

    static Button SellButton(Node buttons, UIDigSnow screen)
    {
        Button sell = buttons.Button("SELL", ButtonStyle.Confirm, screen.Sell, Sprites.Sell, SellWidth, ButtonHeight)
            .Sounding(TypeButton.CollectCash);
        // Icon and caption move into the upper half to make room for the price. The icon is 56
        // high around 38 and ends at 10; the pill, 60 high around -22, reaches up to 8.
        sell.Icon().Sized(56f, 56f).At(-74f, 38f);
        sell.Caption().Sized(160f, 64f).At(34f, 39f).Size = 52f;
        sell.Node.Add(new UIBtnBuy { txtCash = sell.Face().Node.PricePill(250f, 60f).At(0f, -22f).Tinted(Palette.Cash) });
        return sell;
    }

    static void SideButtons(Node buttons, UIDigSnow screen, UIMission mission, UIManager ui)
    {
        Node side = buttons.Column(36f, Anchor.Top).Named("Side").Sized(SideButtonSize, 800f).Dock(Anchor.TopRight, 28f, 364f);
        // The lambda reads dailyLoginPanel at the press, so that panel may be assigned after this
        // screen is built.
        Round(Sprites.Calendar, ButtonStyle.Light, () => ui.dailyLoginPanel.ShowPanel(), "DAILY").Sounding(TypeButton.ShowPopup);
        mission.btnMap = Round(Sprites.Map, ButtonStyle.Plain, () => screen.Map(NoForcedWorld), "MAP");
        mission.btnTech = Round(Sprites.Technology, ButtonStyle.Tech, screen.OpenTechMap, "TECH");
        screen.techBadget = BadgeOn(mission.btnTech);
        Round(Sprites.Elite, ButtonStyle.Ad, screen.ShowEliteOffer, "ELITE").Sounding(TypeButton.ShowPopup);

        // Last in the column, so showing or hiding it does not shift the buttons above.
        Button offer = Round(Sprites.TwoAndAHalfTimes, ButtonStyle.Ad, screen.SellX2, "SELL").Hidden();
        Image timeLeft = offer.Face().Node.RingBar(Palette.Confirm, SideButtonSize + 16f).At(0f, 2f);
        // The ring is 16 wider than the button. As the first child it lies behind the rest of the
        // face, and its rim shows around it.
        timeLeft.Frame().SiblingIndex = 0;
        // Centred, a pill of 212 would stand out 42 past a button of 128, more than the column's
        // gap of 28 to the screen's edge. Moved 36 to the left, it stands out 6.
        Label price = offer.Face().Node.PricePill(212f, 54f).At(Anchor.Bottom, -36f, -44f);
        // Its own node is what LeavesRoom watches. The room is the left inset plus the negative
        // right one: with insets of 60 and 14 it is 46, and taking that leaves 14 on both sides.
        Node coin = price.Frame().Find("Icon")!;

        // Without the coin, as when there is nothing to sell, the words stand in the middle of the pill.
        coin.Add(new LeavesRoom { beside = price.Rect, room = price.Rect.OffsetMin.X + price.Rect.OffsetMax.X });
        screen.btnSellX2 = offer.Node.Add(new UIBtnBuyX2
        {
            txtCash = price,
            priceIcon = coin,
            timeImage = timeLeft,
            timeDisplay = OfferSeconds,
            multiply = OfferFactor,
        });

        Button Round(Sprite icon, ButtonStyle style, Action onClick, string caption) =>
            side.RoundButton(icon, style, onClick, caption, SideButtonSize);
    }

    static Node BadgeOn(Button button)
    {
        // Works on the frame, so the round background and its text are hidden, shown and scaled
        // together.
        Node badge = button.Face().Node.Badge(size: 52f).Frame().Hidden();
        badge.Add(new JingleFx { targetScale = 1.2f });
        return badge;
    }

    static Node BoosterEffect(Node root)
    {
        Node effect = root.Sheet("Booster");
        Node sign = effect.Box("Sign").At(Anchor.Bottom, 0f, ToolRowY);
        sign.Sunburst(480f);
        Label words = sign.Ribbon("CREWS BOOSTED!", 760f, Sprites.RibbonPurple).Tinted(Palette.Ice);
        words.Node.Add(new RGBText { speed = 0.6f });
        // The boosters and the pulse go on the frame, so the whole ribbon swells as one piece
        // while RGBText stays on the words.
        Node ribbon = words.Frame();
        ribbon.Icon(Sprites.Booster, 150f).At(Anchor.Left, 10f, 20f).Tilted(14f);
        ribbon.Icon(Sprites.Booster, 150f).At(Anchor.Right, -10f, 20f).Tilted(-14f);
        ribbon.Add(new JingleFx { targetScale = 1.05f, delay = 0.1f });
        return effect;
    }

    static UIDisplayTime AutoClickCountdown(Node root)
    {
        Node card = root.Card(520f, 164f, Sprites.CardBlue).At(Anchor.Bottom, 0f, ButtonRowY + 10f).Named("Auto click");
        card.Icon(Sprites.AutoClick, 124f).At(Anchor.Left, 92f, 6f).Node.Add(new JingleFx { delay = 0.1f });
        card.InkText("AUTO CLICK", 38f, 320f).At(66f, 42f);
        // The text is 320 wide around 66 and starts at -94. The icon, 124 wide around 92 from the
        // left edge, ends at -106, so 12 stay free between them.
        return card.Add(new UIDisplayTime { txtTimeCout = card.Text("", 68f, 320f).At(66f, -16f) });
    }
}
