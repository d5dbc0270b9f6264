using Mirkel.UI;

namespace WinterYard.Content;

/// <summary>The screen over the technology village, with its upgrade frame and its two popups.</summary>
public static class TechScreen
{
    const float HeaderHeight = 240f;
    const float HeaderOverhang = 16f;
    const float FrameWidth = 1008f;
    const float FrameHeight = 480f;

    /// <summary>Just under the screen itself, which the items fly across on their way from the button.</summary>
    const SortingOrder UnderFlyingItems = SortingOrder.Screen - 2;

    /// <summary>Just over it, so that the items rise from behind the window and never cross its words.</summary>
    const SortingOrder OverFlyingItems = SortingOrder.Screen + 2;

    static readonly Color HeaderShade = Color.Hex(0x6F7BEE);

    public static TechUI Add(Node canvas) => canvas.Screen<TechUI>(SortingOrder.Screen, (root, ui) =>
    {
        root.Ribbon("TECHNOLOGY", 620f, Sprites.RibbonPurple, 132f).Dock(Anchor.Top, gapY: 14f);
        ui.techItemBoardContainerContent = root.Row(13f).Sized(1032f, 68f).At(Anchor.Top, 0f, -192f).Named("Item counters");
        ui.btnMap = WayBack(root, ui);
        ui.upgradeFrame = UpgradeFrame(root, ui);
        ui.lockedTechPanel = LockedPopup(canvas, ui);
        ui.unlockNewtechPanel = NewTechnologyPopup(canvas);
    });

    static BaseUI WayBack(Node screen, TechUI ui) => screen.Screen<BaseUI>(
        UnderFlyingItems,
        (root, _) =>
        {
            root.Button("BACK", ButtonStyle.Plain, ui.BackToMain, Sprites.Back, 290f, 124f)
                .Sounding(SoundOnButtonClick.TypeButton.HidePopup).Dock(Anchor.BottomLeft, gapY: Metrics.BannerHeight + 16f);
            root.Pill(Sprites.Hand, "Tap a building to improve it", 660f, 72f)
                .Dock(Anchor.BottomRight, gapY: Metrics.BannerHeight + 44f);
        },
        startHidden: false).Named("Way back");

    static BaseUI UpgradeFrame(Node screen, TechUI ui) => screen.Screen<BaseUI>(UnderFlyingItems, (root, _) =>
    {
        // A close-up has roofs behind the counters, where the overview has sky. The band starts a little past the top of the
        // 9:16 column, so that a taller window, which sees above that, shows a bar around the title and counters and no more.
        Node header = root.Box("Header", Canvas.ScreenSize.X, HeaderHeight + HeaderOverhang)
            .Dock(Anchor.Top, gapY: -HeaderOverhang);
        header.Wash(HeaderShade).Solid().FillingScreen(Sides.Across);
        header.Box("Rim", Canvas.ScreenSize.X, 6f).At(Anchor.Bottom).Wash(Palette.Ink).FillingScreen(Sides.Across);
        header.Box("Top rim", Canvas.ScreenSize.X, 6f).At(Anchor.Top).Wash(Palette.Ink).FillingScreen(Sides.Across);
        Node window = root.Panel(FrameWidth, FrameHeight).Dock(Anchor.Bottom, gapY: Metrics.BannerHeight + 16f);
        window.Add(new Canvas { SortingOrder = (int)OverFlyingItems });
        window.Add(new UiRaycaster());
        ui.txtTitle = window.Ribbon("", 740f, Sprites.RibbonPurple).At(Anchor.Top, 0f, -4f);
        ui.btnCloseFrame = window.CloseButton().At(Anchor.TopRight, -46f, -24f);
        ui.description = window.Inset(FrameWidth - 96f, 176f).At(Anchor.Top, 0f, -182f)
            .InkText("", 40f).Lines(3).Stretch(12f);

        // The button covers these, so they show only when it has gone at the last level.
        Node stars = window.Row().At(Anchor.Bottom, 0f, 122f).Named("Mastered");
        foreach (Sprite sprite in new[] { Sprites.Star, Sprites.Trophy, Sprites.Star })
        {
            stars.Icon(sprite, sprite == Sprites.Trophy ? 124f : 92f);
        }

        ui.btnUpgrade = HoldButton(window);
    }).Named("Upgrade frame");

    static TechUpgradeButton HoldButton(Node window)
    {
        Button button = window.Button("", ButtonStyle.Confirm, icon: Sprites.Hand, width: 780f, height: 156f)
            .At(Anchor.Bottom, 0f, 116f).Named("Upgrade button");
        Image meter = button.Face().Node.Picture(Sprites.ButtonGold).Stretch().Named("Meter");
        meter.Node.SiblingIndex = button.Icon().Node.SiblingIndex;
        TechUpgradeButton upgrade = button.Node.Add(new TechUpgradeButton());
        button.Node.Add(new HoldButtonLook { upgrade = upgrade, button = button, meter = meter });
        return upgrade;
    }

    static BaseUI LockedPopup(Node canvas, TechUI ui) => canvas.Popup<BaseUI>(
        "LOCKED",
        (body, popup) =>
        {
            body.Icon(Sprites.Lock, 240f);
            ui.lockedPanelContent = body.InkText("", 48f, 800f).Lines(3);
            ui.btnCloseLockedPanel = body.Button("GOT IT", ButtonStyle.Plain, popup.Hide, Sprites.Tick, 400f)
                .Sounding(SoundOnButtonClick.TypeButton.HidePopup);
        },
        SortingOrder.Panel,
        Sprites.RibbonPurple).Named("Locked technology");

    static BaseUI NewTechnologyPopup(Node canvas) => canvas.Popup<BaseUI>(
        "NEW TECHNOLOGY!",
        (body, popup) =>
        {
            Node stage = body.Inset(820f, 400f);
            stage.Sunburst(400f);
            stage.Icon(Sprites.Technology, 270f);
            body.InkText("A new building has opened in the village. Go and have a look!", 48f, 800f).Lines(2);
            body.Button("GREAT!", ButtonStyle.Confirm, popup.Hide, Sprites.Star, 440f)
                .Sounding(SoundOnButtonClick.TypeButton.HidePopup);
        },
        SortingOrder.Popup,
        Sprites.RibbonPurple).Named("New technology");
}
