using System.Collections.Concurrent;

namespace WinterYard.Desktop;

/// <summary>
/// The SVG drawings as they are parsed, shared by every picture store. Parsing costs far more than painting, so a spare
/// thread reads them all at the start, and the first frame that shows a sprite only paints it.
/// </summary>
static class DrawingShelf
{
    static readonly ConcurrentDictionary<VectorPicture, Lazy<SvgDrawing>> drawings = new();

    /// <summary>Parses the drawing on first use, once, whichever thread comes first.</summary>
    public static SvgDrawing Of(VectorPicture picture) =>
        drawings.GetOrAdd(picture, static picture => new Lazy<SvgDrawing>(() => SvgDrawing.Parse(picture.Svg))).Value;

    /// <summary>For a spare thread. A drawing that cannot be parsed is left to fail where it is shown.</summary>
    public static void ParseAhead(IEnumerable<Sprite> sprites)
    {
        foreach (VectorPicture picture in sprites.Select(sprite => sprite.Picture).OfType<VectorPicture>())
        {
            try
            {
                Of(picture);
            }
            catch (FormatException)
            {
            }
        }
    }
}
