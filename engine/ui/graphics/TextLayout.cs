/*
 * Turns a label's text into placed letters and caches the result under the request that produced
 * it. Of compares requests by value and, when they differ, runs Measure, Fit and Place in that
 * order, since each reads what the one before left in the marks, the lines or Size. Widths and
 * heights stay in ems until Place multiplies them by Size, so shrinking needs new line breaks but
 * no new measuring. The one instance is reused, so its letters change with the next differing
 * request.
 */
namespace Engine;

/// <summary>Where each letter of a label goes. It is worked out again only when the label has changed.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.18f;
    const float ShrinkStep = 0.95f;

    readonly List<(char Character, Color? Color, Glyph Glyph)> marks = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    Request request;

    public readonly record struct Request(
        string Text, float Size, FontWeight Weight, TextAlign Align, bool Wraps, float Outline, Area Area);

    public readonly record struct Letter(char Character, Area Box, Color? Color);

    public List<Letter> Letters { get; } = [];
    public float Size { get; private set; }

    public TextLayout Of(Request wanted)
    {
        if (wanted != request)
        {
            (request, Size) = (wanted, wanted.Size);
            Letters.Clear();
            // With an empty rectangle or no typeface there are no letters, and Size stays as
            // requested.
            if (App.Host.Typeface is { } typeface && request.Area.Size is { X: > 0f, Y: > 0f })
            {
                Measure(typeface);
                Fit(typeface.CapHeight);
                Place(typeface.CapHeight);
            }
        }

        return this;
    }

    void Measure(ITypeface typeface)
    {
        marks.Clear();
        Color? color = null;
        for (int i = 0; i < request.Text.Length; i++)
        {
            char character = request.Text[i];
            // A tag that cannot be read has length 0, so its '<' is kept as an ordinary letter.
            // Tags do not nest: a closing tag sets the colour to null, not back to the one before.
            if (character == '<' && ColorTags.Read(request.Text.AsSpan(i), out Color? tagged) is > 0 and int length)
            {
                (color, i) = (tagged, i + length - 1);
            }
            else if (character != '\r')
            {
                marks.Add((character, color, character == '\n' ? default : typeface.Measure(character, request.Weight)));
            }
        }
    }

    void Fit(float capHeight)
    {
        while (true)
        {
            // The outline takes room on both sides: 200 units at size 40 with an outline of 0.1
            // leave 5 - 0.2 = 4.8 ems.
            Vector2 room = request.Area.Size / Size - new Vector2(2f * request.Outline, 0f);
            float widest = BreakLines(request.Wraps ? room.X : float.MaxValue);
            // The lower bound on Size ends the loop for text that never fits.
            if ((widest <= room.X && BlockHeight(capHeight) <= room.Y) || Size < 1f)
            {
                if (request.Wraps && lines.Count > 1)
                {
                    Balance(widest);
                }

                return;
            }

            Size *= ShrinkStep;
        }
    }

    /// <summary>
    /// Breaks the lines again as evenly as the same number of lines allows, so that the last line is not left with a word
    /// or two under a full one.
    /// </summary>
    void Balance(float widest)
    {
        const int Halvings = 12;
        int count = lines.Count;
        (float narrow, float wide) = (widest / count, widest);
        // A room of wide always gives at most count lines, so the height that Fit accepted still
        // holds. The search narrows towards the smallest such room.
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (narrow + wide) / 2f;
            BreakLines(middle);
            (narrow, wide) = lines.Count > count ? (middle, wide) : (narrow, middle);
        }

        // The last room tried may have been too narrow, so the lines are broken once more at the
        // one known to do.
        BreakLines(wide);
    }

    /// <summary>
    /// A blank where a line may end: not after a lone sign such as a number or "a", which belongs with the word after it,
    /// nor before one that ends the paragraph.
    /// </summary>
    bool MayBreakAt(int blank)
    {
        // In "a cat" the blank at 1 is refused here; in "Level 5" the blank at 5 is refused by the
        // next test.
        bool lonePrevious = blank >= 1 && !IsGap(blank - 1) && (blank == 1 || IsGap(blank - 2));
        bool loneLast = blank + 1 < marks.Count && !IsGap(blank + 1) && (blank + 2 == marks.Count || IsLineEnd(blank + 2));
        return !lonePrevious && !loneLast;
    }

    bool IsGap(int i) => marks[i].Character is ' ' or '\n';

    bool IsLineEnd(int i) => marks[i].Character == '\n';

    /// <summary>Returns the width of the widest line. All widths are in ems.</summary>
    float BreakLines(float room)
    {
        lines.Clear();
        float widest = 0f;
        // Each line ends at a blank or newline, which the next start skips. The <= gives empty
        // text, and text after a final newline, one empty line.
        for (int start = 0; start <= marks.Count; start = lines[^1].End + 1)
        {
            (int End, float Width)? lastBlank = null;
            (int end, float width) = (start, 0f);
            for (; end < marks.Count && marks[end].Character != '\n'; end++)
            {
                // The width is taken before the blank is added, so a blank at a break does not
                // count. Without a blank to go back to, the line runs past the room, and Fit sees
                // that and shrinks.
                lastBlank = marks[end].Character == ' ' && MayBreakAt(end) ? (end, width) : lastBlank;
                width += marks[end].Glyph.Advance;
                if (width > room && lastBlank is not null)
                {
                    (end, width) = lastBlank.Value;
                    break;
                }
            }

            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
        }

        return widest;
    }

    float BlockHeight(float capHeight) => capHeight + (lines.Count - 1) * LineHeight;

    void Place(float capHeight)
    {
        // The block's top lies half its height above the centre, and the first baseline a cap
        // height below that.
        float baseline = request.Area.Centre.Y + (BlockHeight(capHeight) / 2f - capHeight) * Size;
        foreach ((int start, int end, float width) in lines)
        {
            float slack = request.Area.Size.X - (width + 2f * request.Outline) * Size;
            // The order of TextAlign matters: its values 0, 1 and 2 put none, half or all of the
            // slack on the left.
            var pen = new Vector2(request.Area.Min.X + request.Outline * Size + slack * (int)request.Align / 2f, baseline);
            for (int i = start; i < end; i++)
            {
                (char character, Color? color, Glyph glyph) = marks[i];
                if (glyph.Box.Size.X > 0f)
                {
                    Letters.Add(new Letter(character, new Area(pen + glyph.Box.Min * Size, pen + glyph.Box.Max * Size), color));
                }

                pen.X += glyph.Advance * Size;
            }

            baseline -= LineHeight * Size;
        }
    }
}
