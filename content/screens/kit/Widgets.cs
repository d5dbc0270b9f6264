namespace WinterYard.Content;

/// <summary>
/// Pictures, surfaces and read-outs. A read-out returns the part that the game writes to; placing that part places the
/// whole, and <see cref="Placement.Frame"/> reaches it.
/// </summary>
public static class Widgets
{
    const float PillHeight = 76f;
    const float BarRim = 6f;

    /// <summary>A sprite fitted into a square without distortion. The sprite may be left for the game to set.</summary>
    public static Image Icon(this Node parent, Sprite? sprite, float size) =>
        parent.Box("Icon", size, size).Add(new Image { Sprite = sprite, KeepsAspect = true });

    /// <summary>A sprite at its native size, to be stretched at will.</summary>
    public static Image Picture(this Node parent, Sprite sprite) => parent.Picture(sprite, sprite.Size.X, sprite.Size.Y);

    public static Image Picture(this Node parent, Sprite sprite, float width, float height) =>
        parent.Box(Path.GetFileName(sprite.Name), width, height).Add(new Image { Sprite = sprite });

    /// <summary>A plain colour over the whole parent.</summary>
    public static Image Wash(this Node parent, Color color) => parent.Sheet("Wash").Add(new Image { Color = color });

    /// <summary>Is drawn, and takes presses, past the 9:16 column to the screen's edges, on all sides or those given.</summary>
    public static T FillingScreen<T>(this T graphic, Sides sides = Sides.All) where T : Graphic
    {
        graphic.ReachesScreen = sides;
        return graphic;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Keeps presses from reaching what lies behind.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }

    public static Node Panel(this Node parent, float width, float height) =>
        parent.Picture(Sprites.Panel, width, height).Solid().Node;

    /// <summary>A sunken area of a panel.</summary>
    public static Node Inset(this Node parent, float width, float height) => parent.Picture(Sprites.Inset, width, height).Node;

    /// <param name="sprite">One of the coloured cards; the white one when left out.</param>
    public static Node Card(this Node parent, float width, float height, Sprite? sprite = null) =>
        parent.Picture(sprite ?? Sprites.Card, width, height).Node;

    /// <summary>A snow-capped title ribbon.</summary>
    public static Label Ribbon(this Node parent, string title, float width = 820f, Sprite? sprite = null, float height = 168f)
    {
        Image ribbon = parent.Picture(sprite ?? Sprites.RibbonBlue, width, height);
        float scale = ribbon.BorderScale = height / ribbon.Sprite!.Size.Y;
        return ribbon.Node.Text(title, 54f * scale).Stretch(new Edges(84f, 36f, 84f, 26f) * scale).ForWhole();
    }

    /// <summary>A counter: text on a pill, dark unless another is given, with an icon over its left end.</summary>
    public static Label Pill(
        this Node parent, Sprite? icon, string text = "0", float width = 300f, float height = PillHeight, Sprite? sprite = null)
    {
        Image pill = parent.Picture(sprite ?? Sprites.PillDark, width, height);
        pill.BorderScale = height / pill.Sprite!.Size.Y;
        float end = height * 0.25f;
        float start = end;
        if (icon is not null)
        {
            pill.Node.Icon(icon, height * 1.16f).At(Anchor.Left, height * 0.42f);
            start = height * 1.04f;
        }

        float size = height * 0.6f;
        Label label = sprite == Sprites.PillLight ? pill.Node.InkText(text, size) : pill.Node.Text(text, size);
        return label.Stretch(new Edges(start, height * 0.05f, end, 0f)).ForWhole();
    }

    public static Label PricePill(this Node parent, float width = 260f, float height = PillHeight, Sprite? sprite = null) =>
        parent.Pill(Sprites.Coin, "0", width, height, sprite);

    /// <summary>A progress bar. Returns its fill, which starts empty.</summary>
    public static Image Bar(this Node parent, Color color, float width, float height = 48f)
    {
        Image track = parent.Picture(Sprites.BarTrack, width, height);
        float scale = track.BorderScale = height / Sprites.BarTrack.Size.Y;
        Image fill = track.Node.Picture(Sprites.BarFill).Stretch(BarRim * scale).Tinted(color);
        (fill.BorderScale, fill.Fill) = (scale, 0f);
        return fill.ForWhole();
    }

    /// <summary>A ring that fills clockwise. Returns its fill, which starts full.</summary>
    public static Image RingBar(this Node parent, Color color, float size)
    {
        Node track = parent.Picture(Sprites.Ring, size, size).Tinted(Palette.Dim).Node;
        Image fill = track.Picture(Sprites.Ring).Stretch().Tinted(color);
        fill.FillShape = FillShape.Ring;
        return fill.ForWhole();
    }

    /// <summary>A red dot that calls for attention, on the parent's top right corner.</summary>
    public static Label Badge(this Node parent, string text = "!", float size = 56f)
    {
        Image dot = parent.Picture(Sprites.Badge, size, size).At(Anchor.TopRight, -size * 0.3f, -size * 0.3f);
        return dot.Node.Text(text, size * 0.62f).Stretch(size * 0.1f).ForWhole();
    }

    /// <summary>Slowly turning rays, to go behind a prize. Add it before the prize.</summary>
    public static Node Sunburst(this Node parent, float size, Color? color = null)
    {
        Node burst = parent.Box("Sunburst", size, size);
        burst.Icon(Sprites.Glow, size).Tinted(color ?? Palette.Cash);
        burst.Icon(Sprites.Rays, size).Tinted(color ?? Palette.Cash).Named("Rays").Node
            .Add(new RotateFx { rotSpeed = 18f, normalDir = -Vector3.UnitZ });
        return burst;
    }
}
