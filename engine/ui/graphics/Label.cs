namespace Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>
/// Text, centred in its rectangle from top to bottom, that shrinks until it fits. It understands the tags
/// &lt;color=#RRGGBBAA&gt;, &lt;color="red"&gt; and &lt;/color&gt;.
/// </summary>
public sealed class Label : Graphic
{
    readonly TextLayout layout = new();

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The size of an em in canvas units, before any shrinking.</summary>
    public float Size { get; set; } = 40f;

    public FontWeight Weight { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Breaks lines at blanks before it resorts to shrinking.</summary>
    public bool Wraps { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The outline's thickness in ems, up to <see cref="Glyph.Margin"/>.</summary>
    public float Outline { get; set; }

    /// <summary>Ems by which the outline is repeated below the text, as a lip.</summary>
    public float Drop { get; set; }

    /// <summary>The size of an em after shrinking.</summary>
    public float FittedSize => Layout.Size;

    TextLayout Layout => layout.Of(new TextLayout.Request(Text, Size, Weight, Align, Wraps, Outline, Rect.Area));

    private protected override void Draw(QuadWriter writer)
    {
        TextLayout text = Layout;
        if (Drop > 0f)
        {
            DrawLetters(writer, text, Outline, Drop, isOutline: true);
        }

        if (Outline > 0f)
        {
            DrawLetters(writer, text, Outline, 0f, isOutline: true);
        }

        DrawLetters(writer, text, 0f, 0f, isOutline: false);
    }

    void DrawLetters(QuadWriter writer, TextLayout text, float grow, float drop, bool isOutline)
    {
        foreach (TextLayout.Letter letter in text.Letters)
        {
            Color color = isOutline ? OutlineColor : letter.Color ?? Color.WithAlpha(1f);
            var paint = new Paint(color.WithAlpha(color.A * Alpha), Character: letter.Character, Weight: Weight, Grow: grow);
            writer.Rectangle(letter.Box.Moved(new Vector2(0f, -drop * text.Size)), Area.Unit, paint);
        }
    }
}
