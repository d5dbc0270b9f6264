namespace WinterYard.Content;

/// <summary>The two kinds of lettering. Text shrinks until it fits the width it is given.</summary>
public static class Texts
{
    const float DefaultWidth = 720f;
    const float LineHeight = 1.25f;
    const float OutlineEms = 0.11f;
    const float DropEms = 0.06f;

    /// <summary>White with an ink outline: for the world, buttons and anything coloured.</summary>
    public static Label Text(this Node parent, string text, float size = Metrics.BodyText, float width = DefaultWidth) =>
        parent.Box("Text", width, size * LineHeight)
            .Add(new Label { Text = text, Size = size, OutlineColor = Palette.Ink, Outline = OutlineEms, Drop = DropEms });

    /// <summary>Plain ink: for panels and light cards.</summary>
    public static Label InkText(this Node parent, string text, float size = Metrics.BodyText, float width = DefaultWidth) =>
        parent.Box("Text", width, size * LineHeight).Add(new Label { Text = text, Size = size, Color = Palette.Ink });

    /// <summary>Makes room for several lines, broken at blanks.</summary>
    public static Label Lines(this Label label, int count)
    {
        label.Wraps = true;
        return label.Sized(label.Rect.Width, label.Size * LineHeight * count);
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }
}
