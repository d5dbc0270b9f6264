/*
 * Loads one font per weight and turns characters into measurements and outlines, both in ems with
 * y up. Measure and Edges take the same lock before handing over to MeasureAlone and EdgesAlone,
 * since both use the shared fonts. Measurements are kept by character and weight, while edges are
 * worked out anew on each call.
 */
using SkiaSharp;

namespace WinterYard.Desktop;

/// <summary>
/// The game's font: measures for the engine and outlines for the renderer, which may ask from different threads. It needs
/// no window.
/// </summary>
public sealed class Typeface : ITypeface
{
    const float UnitsPerEm = 2048f;

    static readonly Lazy<Typeface> Loaded = new(() => new Typeface());

    /// <summary>
    /// Indexed by the weight's number, so the values of FontWeight must run from 0 without gaps.
    /// </summary>
    readonly SKFont[] fonts = [.. Enum.GetValues<FontWeight>().Select(Load)];
    readonly Dictionary<int, Glyph> measured = [];
    readonly Lock gate = new();

    /// <summary>
    /// MeasureAlone widens the box by the margin, so it is taken off again to leave the bare height
    /// of the H.
    /// </summary>
    Typeface() => CapHeight = Measure('H', FontWeight.Black).Box.Max.Y - Glyph.Margin;

    public static Typeface Shared => Loaded.Value;

    public float CapHeight { get; }

    public Glyph Measure(char character, FontWeight weight)
    {
        lock (gate)
        {
            return MeasureAlone(character, weight);
        }
    }

    /// <summary>
    /// The character fills the low 16 bits and the weight sits above them: weight 1 with 'A' (65)
    /// gives 65536 + 65 = 65601.
    /// </summary>
    internal static int Key(char character, FontWeight weight) => (int)weight << 16 | character;

    /// <summary>The edge of the ink as straight pieces, in ems with y up. Its contours do not overlap.</summary>
    internal List<(Vector2 From, Vector2 To)> Edges(char character, FontWeight weight)
    {
        lock (gate)
        {
            return EdgesAlone(character, weight);
        }
    }

    Glyph MeasureAlone(char character, FontWeight weight)
    {
        if (!measured.TryGetValue(Key(character, weight), out Glyph glyph))
        {
            SKFont font = fonts[(int)weight];
            using SKPath outline = Outline(character, weight);
            SKRect ink = outline.TightBounds;
            // Skia's y points down, so the bottom of the ink, negated, becomes the smaller y. The
            // negative inset grows the box by the margin. A blank has an empty box but still gets
            // its advance.
            Area box = outline.IsEmpty ? default
                : new Area(new Vector2(ink.Left, -ink.Bottom) / UnitsPerEm, new Vector2(ink.Right, -ink.Top) / UnitsPerEm)
                    .Inset(new Edges(-Glyph.Margin));
            float advance = font.GetGlyphWidths([font.GetGlyph(character)])[0] / UnitsPerEm;
            measured[Key(character, weight)] = glyph = new Glyph(advance, box);
        }

        return glyph;
    }

    List<(Vector2 From, Vector2 To)> EdgesAlone(char character, FontWeight weight)
    {
        const int PiecesPerCurve = 5;
        using SKPath outline = Outline(character, weight);
        using SKPath? merged = outline.Simplify();
        using SKPath.Iterator steps = (merged ?? outline).CreateIterator(forceClose: true);
        List<(Vector2, Vector2)> edges = [];
        var points = new SKPoint[4];
        // With forceClose, the line that closes a contour arrives as a Line verb, so Move and
        // Close can be passed over.
        for (SKPathVerb verb; (verb = steps.Next(points)) != SKPathVerb.Done;)
        {
            if (verb == SKPathVerb.Line)
            {
                edges.Add((Point(0), Point(1)));
            }
            else if (verb == SKPathVerb.Quad)
            {
                // Neighbouring pieces work out their shared point from the same t, so they meet
                // exactly: 0 to 0.2, 0.2 to 0.4, and on to 1.
                for (float piece = 0f; piece < PiecesPerCurve; piece++)
                {
                    edges.Add((OnCurve(piece / PiecesPerCurve), OnCurve((piece + 1f) / PiecesPerCurve)));
                }
            }
        }

        return edges;

        Vector2 Point(int index) => new Vector2(points[index].X, -points[index].Y) / UnitsPerEm;

        Vector2 OnCurve(float t) => Vector2.Lerp(Vector2.Lerp(Point(0), Point(1), t), Vector2.Lerp(Point(1), Point(2), t), t);
    }

    static SKFont Load(FontWeight weight)
    {
        using Stream file = Embedded.Open($"{weight}.ttf");
        using var data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data), UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    SKPath Outline(char character, FontWeight weight)
    {
        SKFont font = fonts[(int)weight];
        return (char.IsWhiteSpace(character) ? null : font.GetGlyphPath(font.GetGlyph(character))) ?? new SKPath();
    }
}
