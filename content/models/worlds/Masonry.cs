/*
 * Holds a world's four main paints and draws architectural parts with them, from single merlons to
 * a whole cottage. Each method builds at the place it is given, with y = 0 as its foot or, for
 * cloths and icing, its edge. Tower, Spire, Hall and Striped return the place on top, so that
 * callers can stack parts. Flat details sit a few hundredths in front of the face behind them,
 * because surfaces in the same plane would flicker.
 */
namespace WinterYard.Content;

/// <summary>A world's building colours, and the pieces of architecture that every castle shares. Fronts face +z.</summary>
public sealed record Masonry(Paint Wall, Paint Trim, Paint Roof, Paint Banner)
{
    public static readonly Paint Snow = Paint.Gradient(0xE6F0FF, 0xFFFFFF);
    public static readonly Paint Gold = Paint.Gradient(0xF5A623, 0xFFE066).Glowing(0.25f);
    public static readonly Paint Timber = Paint.Gradient(0x7A4526, 0xA8683A);
    public static readonly Paint Iron = 0x2B3866;
    public static readonly Paint Lamplight = Paint.Gradient(0xFFB640, 0xFFEE9A).Glowing();

    public Paint Light { get; init; } = Lamplight;
    public Paint Door { get; init; } = Timber;
    /// <summary>
    /// Worked out from the wall paint at each read, so a copy made with another wall gets matching
    /// steps.
    /// </summary>
    public Paint Tread => new(Wall.Darker(0.1f).Bottom, Wall.Lighter(0.45f).Top);

    /// <summary>A round tower with a corbelled top. Returns the place on top of it.</summary>
    public MeshBuilder Tower(MeshBuilder at, float radius, float height, int sides = 10)
    {
        at.Lathe([(radius * 1.12f, 0f), (radius, height * 0.3f), (radius, height)], Wall, sides);
        MeshBuilder top = at.At(0f, height, 0f);
        // The corbel leaves the wall 0.6 of a radius below the top, widens to 1.22 radii, and the
        // last point closes it with a floor.
        top.Lathe([(radius, -radius * 0.6f), (radius * 1.22f, -radius * 0.3f), (radius * 1.22f, 0f), (0f, 0f)], Trim, sides);
        return top;
    }

    /// <summary>A bell-cast roof with snow on its tip. Returns the place at the tip.</summary>
    public MeshBuilder Spire(MeshBuilder at, float radius, float height, int sides = 10)
    {
        at.Lathe([(radius, 0f), (radius * 0.6f, height * 0.3f), (radius * 0.26f, height * 0.68f)], Roof, sides);
        // The snow starts lower than the roof ends and slightly wider, 0.34 against about 0.31 of
        // the radius there, so it covers the roof's open top.
        at.Lathe([(radius * 0.34f, height * 0.62f), (0f, height * 1.02f)], Snow, sides);
        // A little below the snow's tip at 1.02, so that whatever is put here is rooted in the
        // snow.
        return at.At(0f, height * 0.95f, 0f);
    }

    public void Merlons(MeshBuilder at, int count, float radius, float size) =>
        at.Ring(count, radius, merlon => Merlon(merlon, size));

    public void Merlon(MeshBuilder at, float size) => at.Block(size, size * 0.9f, size * 0.6f, Trim);

    /// <summary>A square hall with battlements round a snowy roof. Returns the place on the roof.</summary>
    public MeshBuilder Hall(MeshBuilder at, float width, float height, int merlonsASide)
    {
        MeshBuilder top = at.Block(width, height, width, Wall).At(0f, height, 0f);
        top.Box(width + 0.24f, 0.26f, width + 0.24f, Trim, 0.06f);
        // Each merlon fills 0.6 of its step: a width of 3 with 5 a side gives steps of 0.6,
        // merlons of 0.36 and gaps of 0.24. The count must be above zero.
        float step = width / merlonsASide;
        top.Ring(4, width / 2f, side => side.Row(merlonsASide, new(step, 0f, 0f), merlon => Merlon(merlon, step * 0.6f)));
        return top;
    }

    public void Window(MeshBuilder at, float width, float height)
    {
        // The frame shows 0.2 of the width at either side and above the pane, and 0.16 below it.
        at.At(0f, -width * 0.16f, 0.03f).Plate(Outlines.Arch(width * 1.4f, height + width * 0.36f, 3), Wall.Darker(0.55f));
        at.At(0f, 0f, 0.06f).Plate(Outlines.Arch(width, height, 3), Light);
    }

    public void Gate(MeshBuilder at, float width, float height)
    {
        at.Extrude(Outlines.Arch(width * 1.4f, height + width * 0.2f), 0.5f, Trim);
        // The surround is 0.5 deep and centred, so its front is at 0.25 and the door lies 0.02
        // before it.
        MeshBuilder face = at.At(0f, 0f, 0.27f).Plate(Outlines.Arch(width, height), Door);
        face.Block(width * 0.04f, height, 0.03f, Door.Darker(0.6f));
        face.Mirror(leaf => leaf.At(width * 0.14f, height * 0.4f, 0.02f).Plate(Outlines.Arc(width * 0.07f, 0, 300, 5), Gold));
    }

    /// <summary>A swallow-tailed flag; all of them stream the same way, across the view.</summary>
    public void Flag(MeshBuilder at, float height)
    {
        at.Lathe([(0.04f, 0f), (0.035f, height)], Iron, 4);
        at.At(0f, height, 0f).Sphere(0.08f, Gold, 4);
        // The outline is in shares of the flag's height, and the negative x makes the cloth stream
        // towards -x. It hangs from 0.95 of the height down to 0.47.
        at.At(0f, height * 0.95f, 0f).Scale(-height, height, height).Extrude(
            [(0f, 0f), (0.4f, 0.03f), (0.95f, -0.06f), (0.68f, -0.24f), (0.92f, -0.46f), (0.4f, -0.42f), (0f, -0.48f)],
            0.04f,
            Banner.Glowing(0.3f));
    }

    /// <summary>A cloth that hangs down a wall from this place.</summary>
    public void Hanging(MeshBuilder at, float width, float length)
    {
        float half = width / 2f;
        // The sides end half a width above the point, which gives a right-angled tip: 0.62 by 1.15
        // has sides to -0.84 and a point at -1.15. The length must exceed half the width.
        at.At(0f, 0f, 0.06f).Plate(
            [(-half, 0f), (half, 0f), (half, half - length), (0f, -length), (-half, half - length)], Banner);
        at.At(0f, -length * 0.42f, 0.09f).Plate(Outlines.Star(4, width * 0.36f, width * 0.15f), Gold);
    }

    public void Lamp(MeshBuilder at, float height)
    {
        // Everything below is drawn for a lamp of height 1. The globe spans 0.66 to 0.98, so the
        // post's end at 0.7 and the cap's rim at 0.94 are sunk into it.
        MeshBuilder unit = at.Scale(height);
        unit.Lathe([(0.07f, 0f), (0.03f, 0.12f), (0.03f, 0.7f)], Iron, 4);
        unit.At(0f, 0.82f, 0f).Sphere(0.16f, Light, 6);
        unit.Lathe([(0.09f, 0.94f), (0f, 1.06f)], Iron, 4);
    }

    /// <summary>Snow lying on a round edge, with drips hanging over it.</summary>
    public static void Icing(MeshBuilder at, float radius, int drips, Paint paint)
    {
        at.Lathe([(radius, -0.16f), (radius + 0.09f, -0.04f), (radius - 0.05f, 0.1f), (0f, 0.14f)], paint, drips);
        // Drips are stretched by 1.2 and 2.2 in turn, so an even count is needed for the pattern
        // to close. Each is about 0.58 of its share of the edge wide, which leaves gaps between
        // them.
        at.Ring(drips, radius + 0.04f, (drip, i) =>
            drip.At(0f, -0.06f, 0f).Scale(1f, 1.2f + i % 2, 1f)
                .Plate(Outlines.Arc(radius * 2.6f / drips * 0.7f, 180, 360, 4), paint));
    }

    /// <summary>A column of alternating bands that narrows from one radius to another. Returns the place on top.</summary>
    public static MeshBuilder Striped(MeshBuilder at, float bottom, float top, float height, int bands, Paint first, Paint second)
    {
        for (int i = 0; i < bands; i++)
        {
            // One band's end is the next one's start, so the bands meet exactly. With three bands
            // the second runs from 1/3 to 2/3 of the height.
            float from = (float)i / bands, to = (i + 1f) / bands;
            at.Lathe(
                [(float.Lerp(bottom, top, from), height * from), (float.Lerp(bottom, top, to), height * to)],
                i % 2 == 0 ? first : second,
                bottom > 0.7f ? 14 : 8);
        }

        return at.At(0f, height, 0f);
    }

    /// <summary>A gabled cottage with lit windows and a thick blanket of snow, its ridge running front to back.</summary>
    public void Cottage(MeshBuilder at, float width, float height, float depth)
    {
        // For a width of 3.2 and a height of 2, half is 1.6, the ridge 3.52, the eave 2 and the
        // drop about 1.62. The roof then falls 0.95 per unit, the gable's own slope, and so rests
        // on the walls.
        float half = width / 2f, ridge = height + half * 0.95f, eave = half * 1.25f, drop = height - half * 0.24f;
        at.Extrude([(-half, -0.3f), (half, -0.3f), (half, height), (0f, ridge), (-half, height)], depth, Wall);
        Slab(0f, width * 0.07f, depth + width * 0.24f, Roof);
        Slab(width * 0.07f, width * 0.07f, depth + width * 0.1f, Snow);
        // The chimney starts inside the roof at wall height and rises 1.25 halves, which brings it
        // just above the snow on the ridge.
        at.At(half * 0.5f, height, -depth * 0.2f).Block(width * 0.17f, half * 1.25f, width * 0.17f, Roof.Darker(0.2f));
        MeshBuilder front = at.At(0f, 0f, depth / 2f);
        front.At(half * 0.42f, 0f, 0.03f).Plate(Outlines.Arch(width * 0.26f, height * 0.85f, 4), Door);
        Window(front.At(-half * 0.42f, height * 0.36f, 0f), width * 0.2f, height * 0.45f);
        front.At(0f, height + half * 0.3f, 0.03f).Plate(Outlines.Arc(width * 0.09f, 0f, 300f, 5), Light);
        at.Mirror(side => Window(side.At(half, height * 0.25f, 0f).Turn(0f, 90f, 0f), width * 0.2f, height * 0.42f));

        void Slab(float lift, float thickness, float length, Paint paint)
        {
            // Each unit of lift also pulls the edge in by one, where the slope is 0.95 higher, so
            // the edge rises by 1.95 and the snow stays parallel to the roof.
            float reach = eave - lift, low = drop + lift * 1.95f, high = ridge + lift;
            (float X, float Y)[] under = [(-reach, low), (0f, high), (reach, low)];
            // Runs along the underside and back along the raised copy in reverse, which makes one
            // closed outline that does not cross itself.
            at.Extrude([.. under, .. under.Reverse().Select(point => (point.X, point.Y + thickness))], length, paint);
        }
    }
}
