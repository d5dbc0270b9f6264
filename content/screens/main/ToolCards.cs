using static WinterYard.SoundOnButtonClick;

namespace WinterYard.Content;

/// <summary>The cards of the tool in use and of the three that come after it.</summary>
public static class ToolCards
{
    public const float Width = 240f;

    const float Height = 228f;
    const float NameSize = 32f;

    public static UITool InUse(Node parent)
    {
        Node card = parent.Card(Width, Height, Sprites.CardBlue).Named("Tool in use");
        Foot(card, Sprites.Tick, "IN USE", Sprites.PillBlue);
        return Describe(card, card, price: null);
    }

    /// <summary>The whole card buys the tool for cash. A tab on its top edge offers it for an ad.</summary>
    public static UITool2Unlock ForSale(Node parent)
    {
        Button buy = parent.PictureButton(Sprites.CardGrey, Width, Height).Named("Tool for sale").Sounding(TypeButton.Buy);
        UITool2Unlock card = Priced(buy.Node, buy.Face(), Sprites.Coin);

        Button watch = buy.Node.PictureButton(Sprites.ButtonOrange, 152f, Metrics.SmallestButton).Named("Tool for an ad")
            .At(Anchor.Top, -52f, -4f).Hidden();

        // The tab is smaller than the area that takes the press, so its face gets a seat of its own to sink in.
        Image tab = watch.Face();
        tab.Node.SetParent(watch.Node.Sheet("Seat").Stretch(new Edges(0f, 46f, 0f, 0f)), keepWorld: false);
        tab.Node.Icon(Sprites.Ad, 42f).At(Anchor.Left, 34f, 5f);
        tab.Node.Text("FREE", 32f, 88f).At(22f, 6f);

        (card.btnUnlock, card.btnAdsToUnlock) = (buy, watch);
        return card;
    }

    public static UITool2Unlock Upcoming(Node parent)
    {
        Image card = parent.Picture(Sprites.CardGrey, Width, Height).Named("Upcoming tool");
        return Priced(card.Node, card, Sprites.Lock);
    }

    /// <summary>Only the tool's shadow, with a line of text where its earning would be.</summary>
    public static UITool2Unlock Secret(Node parent)
    {
        Image card = parent.Picture(Sprites.CardDark, Width, Height).Named("Secret tool");
        UITool tool = card.Node.Add(new UITool
        {
            icon = card.Node.Icon(null, 92f).At(-26f, 20f).Tinted(Palette.SoftInk),
            txtName = card.Node.Text("", NameSize, Width - 28f).At(Anchor.Top, 0f, -30f),
            txtEarning = card.Node.Text("", 30f, Width - 36f).Lines(2).At(Anchor.Bottom, 0f, 54f),
        });
        card.Node.Icon(Sprites.Lock, 60f).At(48f, 16f);
        return card.Node.Add(new UITool2Unlock { uiTool = tool, backgroundTool = card, backgroundPrice = card });
    }

    static UITool2Unlock Priced(Node node, Image card, Sprite sign)
    {
        Label price = Foot(card.Node, sign, "0", Sprites.PillGrey);
        return node.Add(new UITool2Unlock
        {
            uiTool = Describe(node, card.Node, price),
            backgroundTool = card,
            backgroundPrice = price.Frame().Get<Image>()!,
        });
    }

    static Label Foot(Node card, Sprite icon, string text, Sprite pill) =>
        card.Pill(icon, text, Width - 32f, 54f, pill).At(Anchor.Bottom, 2f, 45f);

    static UITool Describe(Node node, Node card, Label? price)
    {
        card.Icon(Sprites.Snowflake, 44f).At(58f, 36f);
        return node.Add(new UITool
        {
            icon = card.Icon(null, 112f).At(-50f, 12f),
            txtName = card.InkText("", NameSize, Width - 28f).At(Anchor.Top, 0f, -30f),
            txtEarning = card.Text("", 40f, 104f).At(58f, -10f),
            txtPrice = price,
        });
    }
}
