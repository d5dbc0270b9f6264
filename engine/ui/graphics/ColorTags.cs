namespace Engine;

/// <summary>Reads the colour tags of a label's text.</summary>
static class ColorTags
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    /// <summary>The length of the tag at the start of the text, or 0. A closing tag has no colour.</summary>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing))
        {
            return Closing.Length;
        }

        int end = text.StartsWith(Opening) ? text.IndexOf('>') : -1;
        color = end < 0 ? null : Named(text[Opening.Length..end].Trim('"'));
        return color is null ? 0 : end + 1;
    }

    static Color? Named(ReadOnlySpan<char> name) =>
        name is "red" ? Color.Hex(0xE5342F) : Color.TryParse(name, out Color color) ? color : null;
}
