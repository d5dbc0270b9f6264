/*
 * Draws a barn with a leaning stick and, as a separate emblem, the carrot that swings from it. The
 * stick ends at StickTip and Motion pivots there too, so BuildEmblem models cord and carrot
 * downwards from its own zero. Gambrel supplies the roof line for walls, roof and snow, and Leaves
 * tops both the big carrot and the small ones in the bed.
 */
namespace WinterYard.Content;

/// <summary>A barn from which a huge carrot dangles on a stick, just out of a worker's reach.</summary>
sealed class CarrotBarn : BuildingDesign
{
    static readonly Paint Boards = Paint.Gradient(0xD8407E, 0xFF84AE);
    static readonly Paint Carrot = Paint.Gradient(0xFF6A14, 0xFFA030);
    static readonly Vector3 StickTip = new(-2.4f, 6.7f, 1.4f);

    public override Motion Motion => new(StickTip, Rock: new Vector3(0f, 0f, 8f));

    protected override void BuildBody(MeshBuilder at)
    {
        MeshBuilder barn = at.At(1.2f, 0f, -0.6f);
        barn.Extrude([(-2.1f, 0f), (2.1f, 0f), .. Gambrel(0f)], 3.6f, Boards);
        // The outer line and the reversed inner one close into a band. The inner line, at -0.02,
        // lies just within the wall, so no gap shows.
        barn.Extrude([.. Gambrel(0.26f), .. Gambrel(-0.02f).Reverse()], 4f, ToyColors.Cream);
        // Dropping the first and last points keeps snow off the steep lower slopes.
        barn.Extrude([.. Gambrel(0.52f)[1..^1], .. Gambrel(0.2f)[1..^1].Reverse()], 3.7f, Snow, 0.06f);

        MeshBuilder door = barn.At(0f, 1.1f, 1.84f).Box(2f, 2f, 0.06f, Boards.Darker(0.35f))
            .Frame(2.1f, 2.1f, 0.18f, 0.16f, ToyColors.Cream);
        door.Mirror(side => side.Turn(0f, 0f, 45f).Box(0.16f, 2.7f, 0.14f, ToyColors.Cream));
        Round(barn.At(0f, 3.15f, 1.8f), 0.56f, 0.16f, ToyColors.Cream, 12).At(0f, 0f, 0.09f)
            .Plate(Outlines.Arc(0.4f, 0f, 330f, 11), Masonry.Lamplight);

        at.Tube([new(1.4f, 4f, 0f), new(0.6f, 5.6f, 0.4f), new(-0.8f, 6.55f, 0.9f), StickTip], 0.22f, Masonry.Timber, 6, 0.12f);
        Villager(at.At(-2.4f, 0f, 2.2f).Turn(-14f, 0f, 0f), ToyColors.Blue, ToyColors.Green);

        MeshBuilder bed = at.At(1.5f, 0f, 2.5f).Block(3f, 0.26f, 0.9f, ToyColors.Leather, 0.08f);
        bed.Row(4, new(0.7f, 0f, 0f), plant =>
            Leaves(plant.At(0f, 0.25f, 0f).Dome(0.24f, 0.26f, Carrot, 6).At(0f, 0.2f, 0f).Scale(0.45f)));
    }

    protected override void BuildEmblem(MeshBuilder at)
    {
        at.Rod(Vector3.Zero, new(0f, -1.5f, 0f), 0.05f, ToyColors.Leather, 4);
        MeshBuilder top = at.At(0f, -1.6f, 0f);
        top.Lathe([(0f, -3.1f), (0.2f, -2.9f), (0.62f, -1.5f), (0.82f, -0.5f), (0.62f, -0.08f), (0f, 0.06f)], Carrot, 12);
        // The radii are 0.01 under the carrot's own at those heights, such as 0.75 against 0.76 at
        // -0.8, so the rings lie half sunk in its skin.
        foreach ((float y, float radius) in new[] { (-0.8f, 0.75f), (-1.5f, 0.61f), (-2.2f, 0.4f) })
        {
            top.At(0f, y, 0f).Turn(90f, 0f, 0f).Arc(radius, 0.04f, 70f + y * 20f, 160f + y * 20f, 0xD8500E, 4, 4);
        }

        Leaves(top);
    }

    /// <summary>
    /// The row has no spacing: the turns of -36, 0 and 36 degrees come before the shift, so each
    /// leaf moves out along its own line.
    /// </summary>
    static void Leaves(MeshBuilder at) => at.Row(3, Vector3.Zero, (leaf, i) =>
        leaf.Turn(0f, 0f, (i - 1) * 36f).At(0f, 0.55f, 0f).Ellipsoid(0.24f, 0.66f, 0.2f, ToyColors.Green, 6));

    /// <summary>The line of the roof from one eave to the other, moved outwards.</summary>
    static (float X, float Y)[] Gambrel(float lift) =>
    [
        (2.1f + lift, 2.2f), (1.5f + lift * 0.8f, 3.6f + lift * 0.6f), (0f, 4.4f + lift),
        (-1.5f - lift * 0.8f, 3.6f + lift * 0.6f), (-2.1f - lift, 2.2f),
    ];
}
