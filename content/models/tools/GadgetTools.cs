/*
 * Models electrical and musical tools, each a static recipe that takes a MeshBuilder and is run by
 * ToolMeshes the first time its tool is wanted. Grids of keys, icons and bars come from rows whose
 * callbacks pick a colour by index. The television hands its front to a helper so that MirrorZ can
 * repeat it on the back, while the phone has a back of its own. The colour table is read-only and
 * is the one thing kept between calls.
 */
using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>Tools that used to play, ring or glow.</summary>
static class GadgetTools
{
    /// <summary>
    /// Used by index with a wrap at its length, so colours can be added or removed freely.
    /// </summary>
    static readonly uint[] Rainbow = [Red, Yellow, Green, White, Pink, Orange, Teal];

    public static void Phone(MeshBuilder model)
    {
        MeshBuilder phone = model.At(0, 0.85f, 0).Box(0.98f, 1.75f, 0.22f, Pink, 0.1f);
        MeshBuilder screen = phone.At(0, 0, 0.1f).Box(0.86f, 1.6f, 0.05f, Ink, 0.02f);
        screen.At(0, 0.04f, 0).Box(0.76f, 1.3f, 0.07f, Paint.Gradient(Purple, 0x4FC3FF).Glowing(0.8f));
        // Numbers the icons row by row; the factor 3 must equal the icons in a row. The last one,
        // y = 3 and x = 2, is 11, which wraps to 11 % 7 = 4, pink.
        screen.At(0, 0.1f, 0.03f).Row(4, new(0, 0.27f, 0), (row, y) => row.Row(3, new(0.23f, 0, 0), (app, x) =>
            app.Box(0.16f, 0.17f, 0.03f, Paint.Of(Rainbow[(y * 3 + x) % Rainbow.Length]).Glowing())));
        screen.At(0, -0.7f, 0.02f).Disc(0.06f, 0.03f, White, 8);
        // Negative z is the back. The lens is deeper than its plate, so it stands out.
        phone.At(0.22f, 0.58f, -0.12f).Box(0.32f, 0.36f, 0.06f, Ink, 0.03f).Disc(0.09f, 0.1f, Glass, 8);
        phone.At(0, -0.1f, -0.11f).StarBadge(0.26f, 0.03f, White);
    }

    public static void Keyboard(MeshBuilder model)
    {
        // Modelled lying along x, then turned to stand on end. Raised by half its length of 2.1,
        // it rises from the origin.
        MeshBuilder board = model.At(0, 1.05f, 0).Turn(0, 0, 90).Box(2.1f, 0.98f, 0.18f, Navy, 0.07f);
        // Keys are 0.3 deep against the board's 0.18, so one key shows on both faces. Two
        // positions, counted from 0, get their own colour.
        board.At(0, 0.11f, 0).Row(3, new(0, 0.21f, 0), (row, y) => row.Row(8, new(0.235f, 0, 0), (key, x) =>
            key.Box(0.18f, 0.16f, 0.3f, (x, y) switch { (7, 2) => Red, (0, 1) => Green, _ => White })));
        board.At(0, -0.32f, 0).Box(0.9f, 0.16f, 0.3f, Yellow).Mirror(side => side.At(0.72f, 0, 0).Box(0.38f, 0.16f, 0.3f, Steel));
    }

    public static void Guitar(MeshBuilder model)
    {
        model.At(0, -0.3f, 0).Box(0.3f, 0.4f, 0.14f, Wood, 0.05f)
            .Row(3, new(0, 0.12f, 0), peg => peg.Box(0.46f, 0.06f, 0.06f, Cream));
        // The neck covers -0.15 to 1.05, so the guitar is held by its neck with the body
        // uppermost.
        model.At(0, 0.45f, 0.06f).Box(0.19f, 1.2f, 0.24f, Leather);
        // Rim, face and sound hole deepen from 0.3 to 0.32 to 0.34, which keeps each visible over
        // the last.
        model.At(0, 1.15f, 0).Disc(0.44f, 0.3f, Orange, 14, 0.05f).Disc(0.37f, 0.32f, Yellow, 14);
        model.At(0, 1.7f, 0).Disc(0.6f, 0.3f, Orange, 16, 0.05f).Disc(0.52f, 0.32f, Yellow, 16);
        model.At(0, 1.32f, 0).Disc(0.19f, 0.34f, Leather);
        model.At(0, 1.86f, 0).Box(0.44f, 0.11f, 0.4f, Leather);
        // The strings end at 0.82 + 1.025 = 1.845, within the bridge, and lie just over the neck's
        // front at 0.18.
        model.At(0, 0.82f, 0.19f).Row(3, new(0.055f, 0, 0), wire => wire.Box(0.02f, 2.05f, 0.02f, Cream));
    }

    public static void Television(MeshBuilder model)
    {
        MeshBuilder set = model.At(0.42f, 0.78f, 0).Box(1.6f, 1.2f, 0.75f, Orange, 0.14f);
        set.MirrorZ(TelevisionFront);
        // The rod and its red tip use the same end point and have to be moved together.
        set.At(0, 0.58f, 0).Dome(0.2f, 0.15f, Rubber, 8).Mirror(side =>
            side.Rod(default, new(0.4f, 0.58f, 0), 0.035f, Iron, 4).At(0.4f, 0.58f, 0).Sphere(0.08f, Red, 6));
        set.Mirror(side => side.Rod(new(0.45f, -0.53f, 0), new(0.55f, -0.76f, 0), 0.09f, Rubber));
    }

    static void TelevisionFront(MeshBuilder set)
    {
        MeshBuilder screen = set.At(0.15f, 0, 0.36f).Box(1.1f, 0.92f, 0.1f, Ink, 0.05f);
        uint[] bars = [Blue, Red, Pink, Green, Yellow];
        // The count comes from the array, so the index stays in range. Step and width are both
        // 0.19, so the bars touch and fill 0.95 of the 1.1 screen.
        screen.Row(bars.Length, new(0.19f, 0, 0), (bar, i) => bar.Box(0.19f, 0.76f, 0.12f, Paint.Of(bars[i]).Glowing()));
        set.At(-0.56f, 0.08f, 0.39f).Row(2, new(0, 0.32f, 0), knob => knob.Disc(0.1f, 0.12f, Cream, 8));
    }
}
