/*
 * Stacks a castle out of cake tiers and supplies sweets, sponge walls and whipped roofs for the
 * rest of the world. Layer and Whip both return a frame at the top of what they drew, and Castle
 * passes these frames upwards from tier to tier. Layer edges its tiers by calling Parapet, so a
 * change to the sweets there alters the castle as well.
 */
namespace WinterYard.Content;

/// <summary>A three-tiered cake with peppermint towers, whipped roofs and a cherry on top.</summary>
sealed class CandyCastle() : CastleDesign(new Masonry(
    Wall: Paint.Gradient(0xF2609E, 0xFFA6CC),
    Trim: 0xFFF3DC,
    Roof: Paint.Gradient(0x2FCDB0, 0x9CF5DC),
    Banner: 0x9B6BF2))
{
    static readonly uint[] Sweets = [0xFFD23F, 0x3FD6B4, 0xF2504B, 0x9B6BF2, 0x4FB0FF];
    static readonly Paint Chocolate = Paint.Gradient(0x6B3A26, 0x96573A);

    public override Paint Bank => Paint.Gradient(0xFFE2C4, 0xFFFFFF);

    public override void Castle(MeshBuilder at)
    {
        // The frames climb by the tier heights: 1.7, then 3.15, then 4.3 above the ground.
        // Changing one height moves everything that stands on it.
        MeshBuilder first = Layer(at, 2.35f, 1.7f, Chocolate, 16);
        MeshBuilder second = Layer(first, 1.6f, 1.45f, Style.Wall, 12);
        MeshBuilder third = Layer(second, 0.92f, 1.15f, Paint.Gradient(0xFFC24D, 0xFFE69A), 10);
        // The first frame is the foot of the second tier, so these windows belong to that tier,
        // and their ring of 1.6 must match its radius. The single window on the next line follows
        // the third tier's 0.92 in the same way.
        first.At(0f, 0.35f, 0f).Ring(6, 1.6f, pane => Style.Window(pane, 0.34f, 0.6f));
        Style.Window(second.At(0f, 0.3f, 0.92f), 0.28f, 0.48f);
        MeshBuilder tip = Whip(third, 0.85f, Style.Wall.Lighter(0.2f));
        tip.At(0f, 0.1f, 0f).Sphere(0.32f, Paint.Gradient(0xC81E3C, 0xFF5060), 8);
        Style.Flag(tip.At(0f, 0.3f, 0f), 0.7f);

        (Style with { Door = Style.Wall }).Gate(at.At(0f, 0f, 2.35f), 1f, 1.25f);
        at.Mirror(side =>
        {
            Peppermint(side.At(2.15f, 0f, 1.45f), 0.58f, 2.2f);
            Peppermint(side.At(2f, 0f, -1.6f), 0.58f, 3.1f);
            Ornaments.CandyCane(side.At(1f, 0f, 2.75f).Scale(0.42f));
        });
    }

    /// <summary>Sponge of three flavours, with a layer of cream.</summary>
    public override void Wall(MeshBuilder rim, float radius, float height, int storey)
    {
        // The flavours repeat after three storeys: storey 4 leaves a remainder of 1 and is
        // chocolate, like storey 1.
        Paint sponge = (storey % 3) switch { 0 => Style.Wall, 1 => Chocolate, _ => Style.Roof };
        Band(rim, radius, 0.1f, height, sponge);
        // The cream stands 0.03 proud of the sponge; at the same radius the two bands would fight
        // for the same surface.
        Band(rim, radius + 0.03f, height * 0.66f, height * 0.78f, Style.Trim);
    }

    /// <summary>Icing that has run down the side.</summary>
    public override void Adornment(MeshBuilder at, int index) => at.At(0f, 0.24f, 0.08f).Scale(1f, 1f + index % 2 * 0.55f, 1f)
        .Plate(Outlines.Arc(0.6f, 180, 360, 6), Paint.Of(0xFFFBF0).Glowing(0.2f));

    public override void Plant(MeshBuilder at) => Trees.Pine(at, Style.Roof, 5);

    public override void Turret(MeshBuilder at) =>
        Whip(Masonry.Striped(at, 0.42f, 0.42f, 1f, 3, 0xF2504B, 0xFFFFFF), 0.6f, Style.Roof);

    /// <summary>
    /// The remainder wraps the index round the five colours, so index 5 starts again at the first.
    /// The index must not be negative, since the remainder would be negative too and fall outside
    /// the array.
    /// </summary>
    public override void Parapet(MeshBuilder at, int index) => at.Dome(0.26f, 0.44f, Sweets[index % Sweets.Length], 6);

    public override void Cabin(MeshBuilder at) =>
        (Style with { Wall = Paint.Gradient(0xB06A35, 0xD9965A), Roof = Style.Wall }).Cottage(at, 3.2f, 2f, 3.2f);

    MeshBuilder Layer(MeshBuilder at, float radius, float height, Paint sponge, int sides)
    {
        MeshBuilder top = at.Lathe([(radius, 0f), (radius, height)], sponge, sides).At(0f, height, 0f);
        Masonry.Icing(top, radius, sides, Style.Trim);
        // Whole-number division sets the count of sweets: 16 sides give 12, 12 give 9 and 10 give
        // 7. They stand 0.24 in from the edge.
        top.At(0f, 0.08f, 0f).Ring(sides * 3 / 4, radius - 0.24f, (drop, i) => Parapet(drop.Scale(0.7f), i));
        return top;
    }

    /// <summary>
    /// The roof is 1.45 times as wide as the tower, so it overhangs: a radius of 0.58 gets a whip
    /// of 0.84.
    /// </summary>
    void Peppermint(MeshBuilder at, float radius, float height) =>
        Whip(Masonry.Striped(at, radius, radius, height, 7, 0xF2504B, 0xFFFFFF), radius * 1.45f, Style.Roof)
            .Sphere(0.15f, Sweets[0], 6);

    /// <summary>
    /// The move of 1.42 happens in the scaled frame, so for radius 0.85 it climbs about 1.21. The
    /// last scale then undoes the first, and whatever is put on top keeps its own size. The radius
    /// must not be zero, because the undoing divides by it.
    /// </summary>
    static MeshBuilder Whip(MeshBuilder at, float radius, Paint cream) => at.Scale(radius).Lathe(
        [(0.7f, -0.05f), (1f, 0.2f), (0.92f, 0.42f), (0.62f, 0.54f), (0.68f, 0.76f), (0.34f, 0.98f), (0.36f, 1.14f), (0f, 1.5f)],
        cream,
        8).At(0f, 1.42f, 0f).Scale(1f / radius);
}
