/*
 * Builds the upgrade popup with one row for the snow of a dig and one for the time between digs.
 * Row makes the card, its labels and its buy button, and returns the UIUpgradeElement that Add
 * stores in the panel. An UpgradeButtonLook on the button then derives the ad face from the
 * button's own state after each frame.
 */
using static WinterYard.SoundOnButtonClick;

namespace WinterYard.Content;

/// <summary>The upgrade panel and its two rows.</summary>
public static class UpgradePopup
{
    public static UIUpgrade Add(Node canvas) => canvas.Popup<UIUpgrade>("UPGRADES", (body, panel) =>
    {
        panel.earning = Row(body, Sprites.SnowHeap, "Multiplies the snow of every dig");
        panel.tapCooldown = Row(body, Sprites.Stopwatch, "Seconds between two digs");
        body.PopupClose(panel.Close);
    }, SortingOrder.Panel);

    static UIUpgradeElement Row(Node body, Sprite icon, string meaning)
    {
        const float TextX = 100f;
        const float TextWidth = 570f;
        const float ValueY = -82f;
        Node card = body.Card(PopupParts.Width, 356f, Sprites.CardBlue);
        card.Icon(icon, 170f).At(-296f, 48f);
        card.InkText(meaning, Metrics.SmallText, TextWidth).At(TextX, 64f).Aligned(TextAlign.Left);
        // Turned on its side and set midway between the present value at -128 and the next one at
        // 40.
        card.Icon(Sprites.ArrowUp, 44f).At(-44f, ValueY).Tilted(-90f);

        Button buy = card.Button("0", ButtonStyle.Confirm, icon: Sprites.Coin, width: 274f, height: 124f).At(254f, ValueY - 4f)
            .Sounding(TypeButton.Buy);
        Node adFace = buy.AdFace("FREE");
        Label cashPrice = adFace.PricePill(210f, 52f, Sprites.PillGrey).At(Anchor.Top, 0f, 14f);
        // The look copies the button's caption to the grey pill after each frame, so a price has
        // to be written to the caption; text set on the pill itself would be overwritten.
        buy.Node.Add(new UpgradeButtonLook { button = buy, adFace = adFace, cashPrice = cashPrice });
        // The price label and state picture are the buy button's own caption and icon, which
        // UpgradeButtonLook reads. It shows the FREE face only for Sprites.Ad, so that sprite has
        // to stay among the button states.
        return card.Add(new UIUpgradeElement
        {
            txtTitle = card.Text("", 52f, TextWidth).At(TextX, 120f).Aligned(TextAlign.Left),
            txtLevel = card.Pill(null, "", 186f, 58f, Sprites.PillBlue).At(-296f, ValueY),
            txtValue = card.Text("", 46f, 116f).At(-128f, ValueY),
            txtNextValue = card.Text("", 46f, 116f).At(40f, ValueY).Tinted(Palette.Cash),
            txtPrice = buy.Caption(),
            btnUprade = buy,
            imgButtonState = buy.Icon(),
            buttonStates = [Sprites.Coin, Sprites.Ad],
        });
    }
}
