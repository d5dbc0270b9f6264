/*
 * Piles domes of separate ice blocks into a citadel and lays the same kind of blocks along the
 * walls. Igloo does most of the work: Castle uses it for the great dome and the top one, Post for
 * the caps of the side towers, and Cabin for a hut. In both domes and walls a darker surface lies
 * behind the blocks, so the gaps between them read as joints.
 */
namespace WinterYard.Content;

/// <summary>Igloos of turquoise ice blocks, piled into a citadel.</summary>
sealed class IglooCitadel() : CastleDesign(new Masonry(
    Wall: Paint.Gradient(0x0F84C8, 0x3FCBE6),
    Trim: 0xE4FBFF,
    Roof: Paint.Gradient(0xF2702B, 0xFFA23D),
    Banner: 0xFF7A2F))
{
    public override int Sides => 18;

    public override Paint Bank => Paint.Gradient(0x7FDCF5, 0xFFFFFF).Flat();

    public override void Castle(MeshBuilder at)
    {
        Igloo(at, 2.4f, 14, 5);
        at.At(0f, 0f, 2.2f).Extrude(Outlines.Arch(1.5f, 1.35f), 1.3f, Style.Wall);
        (Style with { Door = Style.Light }).Gate(at.At(0f, 0f, 2.8f), 1f, 1.15f);
        at.Mirror(side =>
        {
            Post(side.At(2.2f, 0f, 1.25f), 0.68f, 1.6f);
            Post(side.At(1.9f, 0f, -1.6f), 0.68f, 2.7f);
        });
        // The front posts end at 1.6 and their caps rise about 0.82 more, to 2.42. A flag set at
        // 2.3 is therefore rooted inside the cap.
        Style.Flag(at.At(2.2f, 2.3f, 1.25f), 0.8f);
        Style.Flag(at.At(-2.2f, 2.3f, 1.25f), 0.8f);

        // The tower starts at 2, below the great dome's top of 2.4, so the curve of the dome
        // leaves no gap under its foot.
        MeshBuilder deck = Style.Tower(at.At(0f, 2f, 0f), 1.1f, 1.7f, 12);
        at.At(0f, 2.55f, 0f).Ring(6, 1.09f, pane => Style.Window(pane, 0.3f, 0.5f));
        deck.Lathe([(1.36f, -0.26f), (1.36f, -0.06f)], Style.Roof, 12);
        Style.Merlons(deck, 10, 1.2f, 0.38f);
        // This dome floats 0.55 above the deck until the next call draws the drum beneath it. Both
        // use radius 0.9 and nine sides so that their edges meet.
        Igloo(deck.At(0f, 0.55f, 0f), 0.9f, 9, 3);
        deck.Lathe([(0.9f, 0f), (0.9f, 0.55f)], Style.Roof, 9);
        Style.Flag(deck.At(0f, 1.4f, 0f), 1.2f);
    }

    /// <summary>Blocks of ice, laid like bricks.</summary>
    public override void Wall(MeshBuilder rim, float radius, float height, int storey)
    {
        const int Courses = 3;
        // A height of 1.9 gives three courses of 0.6, and 18 sides give blocks 20 degrees apart.
        float block = (height - 0.1f) / Courses, degrees = 360f / Sides;
        Band(rim, radius - 0.12f, 0.1f, height, Style.Wall.Darker(0.1f));
        for (int course = 0; course < Courses; course++)
        {
            // Lays blocks from one third of a turn left to one third right, which is 13 a course
            // for 18 sides. Behind them the plain band alone closes the wall.
            for (int i = -Sides / 3; i <= Sides / 3; i++)
            {
                // Odd courses shift by half a block, 10 degrees here, so the upright joints do not
                // line up. Adding Sides before the remainder keeps it from going negative: i of -5
                // in course 0 gives 13 % 3, or 1, and a block lighter by 0.25.
                rim.At(0f, -0.14f - course * block, 0f).Turn(0f, (i + course % 2 * 0.5f) * degrees, 0f).Lathe(
                    [(radius, 0.07f - block), (radius, 0f)],
                    Paint.Of(0x4FCDEE).Lighter((i + Sides + course) % 3 * 0.25f).Flat(), 1, degrees * 0.95f);
            }
        }
    }

    /// <summary>
    /// Hangings go on even places; odd ones stay bare.
    /// </summary>
    public override void Adornment(MeshBuilder at, int index)
    {
        if (index % 2 == 0)
        {
            Style.Hanging(at.At(0f, 0f, 0.06f), 0.55f, 1.05f);
        }
    }

    public override void Plant(MeshBuilder at) => Ornaments.Penguin(at.Scale(1.9f));

    public override void Turret(MeshBuilder at)
    {
        at.Lathe([(0.55f, 0f), (0.52f, 0.7f)], Style.Wall, 8).Lathe([(0.6f, 0.65f), (0.6f, 0.85f)], Style.Roof, 8);
        at.At(0f, 0.85f, 0f).Dome(0.6f, 0.6f, Style.Trim, 8);
    }

    public override void Cabin(MeshBuilder at)
    {
        Igloo(at, 2f, 10, 4);
        at.At(0f, 0f, 1.8f).Extrude(Outlines.Arch(1.5f, 1.3f, 4), 1.2f, Style.Trim);
        at.At(0f, 0f, 2.42f).Plate(Outlines.Arch(1f, 1.05f, 4), Style.Light);
    }

    void Post(MeshBuilder at, float radius, float height)
    {
        MeshBuilder top = Style.Tower(at, radius, height)
            .Lathe([(radius * 1.25f, -0.16f), (radius * 1.25f, 0.04f)], Style.Roof, 10);
        Igloo(top, radius * 1.2f, 8, 3);
        Style.Window(at.At(0f, height - 1.05f, radius), 0.26f, 0.48f);
    }

    /// <summary>
    /// Courses of blocks, each half a block round from the one below, over a darker core that shows as the joints.
    /// </summary>
    void Igloo(MeshBuilder at, float radius, int blocks, int courses)
    {
        const float Joint = 0.07f;
        // The core has 0.95 of the blocks' radius, so it stays behind them and shows at the
        // joints.
        at.Dome(radius * 0.95f, radius * 0.95f, Style.Wall.Darker(0.15f), blocks);
        for (int course = 0; course < courses; course++)
        {
            // Five courses rise 18 degrees each. Course 1 runs from about 19.3 to 36, and the
            // missing 1.3 is the joint.
            float rise = 90f / courses;
            (float, float)[] face = Outlines.Arc(radius, rise * (course + Joint), rise * (course + 1), 1);
            // Blends from ice blue at the bottom to white at the top. There must be at least two
            // courses, because the share is divided by one less than their number.
            Color tint = Color.Lerp(Color.Hex(0x8FE6F5), Color.White, course / (courses - 1f));
            // 180 / blocks is half a block's angle, which staggers the courses. The ring has
            // radius 0 since the profile already holds the distance from the axis.
            at.Turn(0f, course * 180f / blocks, 0f).Ring(blocks, 0f, (block, i) =>
                block.Lathe(face, ((Paint)tint).Lighter(i % 3 * 0.2f).Flat(), 1, 360f / blocks * (1f - Joint)));
        }
    }
}
