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
        const float ValueY = -64f;
        Node card = body.Card(PopupParts.Width, 330f, Sprites.CardBlue);
        card.Icon(icon, 170f).At(-300f, 44f);
        card.InkText(meaning, Metrics.SmallText, TextWidth).At(TextX, 50f).Aligned(TextAlign.Left);
        card.Icon(Sprites.ArrowUp, 48f).At(-46f, ValueY).Tilted(-90f);

        Button buy = card.Button("0", ButtonStyle.Confirm, icon: Sprites.Coin, width: 290f, height: 130f).At(244f, ValueY - 4f)
            .Sounding(TypeButton.Buy);
        return card.Add(new UIUpgradeElement
        {
            txtTitle = card.Text("", 52f, TextWidth).At(TextX, 108f).Aligned(TextAlign.Left),
            txtLevel = card.Pill(null, "", 186f, 58f, Sprites.PillBlue).At(-300f, -86f),
            txtValue = card.Text("", 48f, 116f).At(-130f, ValueY),
            txtNextValue = card.Text("", 48f, 116f).At(38f, ValueY).Tinted(Palette.Cash),
            txtPrice = buy.Caption(),
            btnUprade = buy,
            imgButtonState = buy.Icon(),
            buttonStates = [Sprites.Coin, Sprites.Ad],
        });
    }
}
