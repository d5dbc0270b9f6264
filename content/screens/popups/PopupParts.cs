namespace WinterYard.Content;

/// <summary>What the popups of the main screen are put together from.</summary>
static class PopupParts
{
    /// <summary>The width of a popup's body.</summary>
    public const float Width = 824f;

    public const float ButtonWidth = 600f;

    /// <summary>A prize on turning rays, in a sunken frame.</summary>
    public static Image Showcase(this Node body, Sprite? prize, float size = 320f, Color? rays = null)
    {
        float height = size + 90f;
        Node inset = body.Inset(Width, height);
        inset.Sunburst(height, rays);
        return inset.Icon(prize, size);
    }

    /// <summary>A sentence of up to two lines.</summary>
    public static Label Sentence(this Node body, string text) => body.InkText(text, 42f, Width).Lines(2);

    /// <summary>A figure with its picture and its meaning, half as wide as the body.</summary>
    public static Label Figure(this Node row, Sprite icon, string meaning)
    {
        Node card = row.Card((Width - Metrics.Margin) / 2f, 160f, Sprites.CardBlue);
        card.Icon(icon, 96f).At(Anchor.Left, 72f, 4f);
        card.InkText(meaning, Metrics.SmallText, 250f).At(54f, 40f);
        return card.Text("", 56f, 250f).At(54f, -16f);
    }
}
