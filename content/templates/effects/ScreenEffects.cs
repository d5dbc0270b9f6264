/*
 * Builds the canvas effects that carry an icon, a number or both. Coin, Bonus, Find and
 * TravellingItem are builders that EffectTemplates.Of picks by kind, while RisingNumber is a
 * finished template that Pools uses directly. Amount lays out the icon and number shared by
 * RisingNumber and Bonus. The clips address nodes by name, so those names must match the ones
 * given in the builders.
 */
namespace WinterYard.Content;

/// <summary>The coins, numbers and items that travel across the screen.</summary>
static class ScreenEffects
{
    /// <summary>
    /// Swells from 0.3 past full size to 1.2, settles at 1 by 0.26 seconds, and fades out from 0.55
    /// to the clip's end.
    /// </summary>
    static readonly AnimatorState Pop = new(new Clip("Pop", 0.9f)
        .Scale("Amount", (0f, 0.3f), (0.14f, 1.2f, Ease.OutQuad), (0.26f, 1f))
        .Fade("Amount", (0.55f, 1f), (0.9f, 0f)));

    /// <summary>
    /// Only the width is squeezed, to 0.45 and back, so the coin seems to turn. The first and last
    /// keys are equal, which keeps the loop free of a jump.
    /// </summary>
    static readonly AnimatorState Flip = new(new Clip("Flip", 0.5f, loops: true)
        .Scale("Icon", (0f, 1f, 1f, 1f), (0.25f, 0.45f, 1f, 1f), (0.5f, 1f, 1f, 1f)));

    public static Template<SnowEffectV2> RisingNumber { get; } = new("Rising number", node => node.Add(new SnowEffectV2
    {
        txtSnow = Amount(node.Sized(0f, 0f), Sprites.Snowflake, Color.White).Text,
        anim = node.Add(new Animator(Pop)),
    }));

    public static Effect Coin(Node node)
    {
        node.Sized(0f, 0f).Icon(Sprites.Coin, 92f).Named("Icon");
        node.Add(new Animator(Flip));
        return node.Add(new Effect());
    }

    public static Effect Bonus(Node node)
    {
        (Image icon, Label text) = Amount(node.Sized(0f, 0f), Sprites.Castle, Palette.Cash);
        return node.Add(new FlyUpEffect
        {
            icon = icon,
            txtSnow = text,
            spawnTime = 0.16f,
            moveDelay = 0.3f,
            moveTime = 0.45f,
            distance = new Vector2(70f, 220f),
            targetScale = 0.85f,
        });
    }

    public static Effect Find(Node node)
    {
        node.Sized(0f, 0f).Icon(Sprites.Glow, 240f).Tinted(Palette.Cash);
        return node.Add(new FlyToDestinationEffect
        {
            canvasGroup = node.Add(new CanvasGroup()),
            icon = node.Icon(null, 110f),
            txtSnow = node.Text("", 48f, 140f).At(62f, -48f),
            spawnTime = 0.25f,
            moveDelay = 0.45f,
            moveTime = 0.5f,
            distance = 280f,
            inEase = Ease.OutBack,
            outEase = Ease.InQuad,
            endScale = 0.35f,
        });
    }

    public static Effect TravellingItem(Node node)
    {
        // The game gives the icon its native size, which is too large for a stream of them.
        Node shrunk = node.Sized(0f, 0f).Box("Shrunk");
        // Scaling the parent keeps the reduction when the icon's own size is replaced: 200 units
        // would show as 140.
        shrunk.LocalScale = new Vector3(0.7f);
        return node.Add(new TravelEffect
        {
            icon = shrunk.Icon(null, 110f),
            spawnTime = 0.15f,
            moveDelay = 0.1f,
            moveTime = 0.55f,
            endScale = 0.6f,
            outEase = Ease.InOutQuad,
        });
    }

    static (Image Icon, Label Text) Amount(Node node, Sprite sprite, Color color)
    {
        Node amount = node.Box("Amount");
        // The icon ends at x -35 and the text's box starts at -32, so a left-aligned number stays
        // beside the icon however long it is.
        return (amount.Icon(sprite, 70f).At(-70f, 0f),
            amount.Text("", 64f, 320f).Aligned(TextAlign.Left).At(128f, 0f).Tinted(color));
    }
}
