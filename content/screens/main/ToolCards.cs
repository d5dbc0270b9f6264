using static WinterYard.SoundOnButtonClick;

namespace WinterYard.Content;

/// <summary>The cards of the tool in use and of the three that come after it.</summary>
public static class ToolCards
{
    public const float Width = 249f;

    const float Height = 228f;
    const float NameWidth = Width - 18f;

    public static UITool InUse(Node parent)
    {
        Node card = parent.Card(Width, Height, Sprites.CardBlue).Named("Tool in use");
        Foot(card, Sprites.Tick, "IN USE", Sprites.PillBlue);
        return Describe(card, card, price: null);
    }

    /// <summary>
    /// The whole card buys the tool for cash. While cash is short, a button beside the price offers it for an ad.
    /// </summary>
    public static UITool2Unlock ForSale(Node parent)
    {
        Button buy = parent.PictureButton(Sprites.CardGrey, Width, Height).Named("Tool for sale").Sounding(TypeButton.Buy);
        UITool2Unlock card = Priced(buy.Node, buy.Face(), Sprites.Coin);
        Button watch = buy.Node.PictureButton(Sprites.ButtonOrange, Metrics.SmallestButton, Metrics.SmallestButton)
            .Named("Tool for an ad").At(Anchor.BottomRight, -43f, 45f).Hidden();

        // The face is smaller than the area that takes the press, so it gets a seat of its own to sink in. It keeps to the
        // card, its right edge in line with the price's, whose end it covers; the play sign alone leaves the price room
        // for its longest amount.
        Image face = watch.Face();
        face.BorderScale = 0.7f;
        face.Node.SetParent(watch.Node.Sheet("Seat").Stretch(new Edges(26f, 20f, 22f, 20f)), keepWorld: false);
        face.Node.Icon(Sprites.Ad, 46f).At(0f, 4f);
        watch.Node.Add(new Neighbour { beside = card.backgroundPrice.Rect, room = 60f });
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
        Node disc = card.Node.Icon(Sprites.Circle, 88f).At(0f, 20f).Tinted(Palette.Ice).Node;
        UITool tool = card.Node.Add(new UITool
        {
            icon = disc.Icon(null, 76f).Tinted(Palette.Ink),
            txtName = Name(card.Node).Tinted(Color.White),
            txtEarning = card.Node.Text("", Metrics.SmallestText, Width - 36f).Lines(2).At(Anchor.Bottom, 0f, 54f),
        });
        disc.Icon(Sprites.Lock, 50f).At(50f, -14f);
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

    static Label Name(Node card) => card.InkText("", Metrics.SmallestText, NameWidth).At(Anchor.Top, 0f, -30f);

    /// <summary>
    /// Has a smaller icon and less padding than other pills, so that the longest price fits beside the ad button.
    /// </summary>
    static Label Foot(Node card, Sprite icon, string text, Sprite pill)
    {
        Label label = card.Pill(null, text, Width - 20f, 54f, pill).At(Anchor.Bottom, 0f, 45f);
        label.Frame().Icon(icon, 40f).At(Anchor.Left, 18f);
        label.Rect.Stretch(new Edges(38f, 2f, 2f, 0f));
        label.Size = 32f;
        return label;
    }

    static UITool Describe(Node node, Node card, Label? price)
    {
        card.Icon(Sprites.Snowflake, 42f).At(58f, 42f);
        return node.Add(new UITool
        {
            icon = card.Icon(null, 108f).At(-56f, 12f),
            txtName = Name(card),
            txtEarning = card.Text("", 38f, 116f).At(58f, -1f),
            txtPrice = price,
        });
    }
}
