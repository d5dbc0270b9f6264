/*
 * Grows a fortress from six-sided shapes: a low deck, a ring of leaning crystals at its corners
 * and a tall amethyst in the middle. Castle depends on two frames that differ by a turn of 30
 * degrees, one for the corners and one for the flat front with the gate. The turret, the cabin and
 * the plant draw on the same crystal ornaments.
 */
namespace WinterYard.Content;

/// <summary>A fortress that has grown, not been built: one great amethyst in a ring of lesser crystals.</summary>
sealed class CrystalSpire() : CastleDesign(new Masonry(
    Wall: Paint.Gradient(0x5B3FC4, 0xA58CF5),
    Trim: 0xD9F4FF,
    Roof: Paint.Gradient(0x23A8F0, 0xB5FAFF),
    Banner: 0xFF6FC0)
{
    Light = Paint.Gradient(0x5CF0FF, 0xE6FFFF).Glowing(),
    Door = Paint.Gradient(0x2FC8F5, 0xC8FFFF).Glowing(),
})
{
    static readonly Paint Amethyst = Paint.Gradient(0x7A3BE8, 0xFFB8F5);

    public override int Sides => 6;

    public override Paint Bank => Paint.Gradient(0x8FDCFF, 0xFFFFFF);

    public override void Castle(MeshBuilder at)
    {
        // The turn brings a flat side to the front for the gate. The deck frame keeps that turn,
        // so pieces that must face forwards start from at instead.
        MeshBuilder deck = at.Turn(0f, 30f, 0f).Lathe([(2.6f, 0f), (2.4f, 1.5f)], Style.Wall.Flat(), 6).At(0f, 1.5f, 0f);
        deck.Lathe([(2.4f, -0.2f), (2.6f, 0f), (0f, 0f)], Style.Trim.Flat(), 6);
        at.At(0f, 1.5f, 0f).Ring(6, 2.1f, side => side.Row(3, new(0.6f, 0f, 0f), Parapet));
        // The same 30 degrees set the crystals on the deck's corners. Numbers 0 and 5 stand on
        // either side of the front and are lower, which leaves the view of the middle open.
        at.Turn(0f, 30f, 0f).Ring(6, 2.5f, (corner, i) =>
            Ornaments.Crystal(corner.Turn(7f, 0f, 0f), 0.52f, i is 0 or 5 ? 2.5f : 3.3f, Style.Roof));
        Style.Gate(at.At(0f, 0f, 2.2f), 0.9f, 1.15f);

        Ornaments.Crystal(deck, 1f, 5.4f, Amethyst);
        // With the deck's own turn this makes 60 degrees, so shard 5, another 300 on, comes to the
        // very front. It ends at most 2.7 above the ground, under the windows that start at 3. The
        // others alternate between 2.2 and 3.1.
        deck.Turn(0f, 30f, 0f).Ring(6, 0.95f, (shard, i) =>
            Ornaments.Crystal(shard.Turn(14f, 0f, 0f), 0.42f, i == 5 ? 1.2f : 2.2f + i % 2 * 0.9f, Amethyst));
        Style.Window(at.At(0f, 3f, 0.8f), 0.32f, 0.62f);
        Style.Window(at.At(0f, 4.1f, 0.86f), 0.32f, 0.62f);
        deck.At(0f, 3.9f, 0f).Turn(0f, 0f, 12f).Torus(1.5f, 0.06f, Style.Light, 16, 4);
        // The flags stand near the tips of the two side crystals: 3.1 up at a lean of 7 degrees
        // adds about 0.38 to their distance of 2.5.
        Style.Flag(at.At(2.85f, 3.1f, 0f), 0.75f);
        Style.Flag(at.At(-2.85f, 3.1f, 0f), 0.75f);
    }

    /// <summary>A glowing gem.</summary>
    public override void Adornment(MeshBuilder at, int index) => at.At(0f, -0.65f, 0.06f)
        .Plate([(0f, 0.5f), (0.26f, 0f), (0f, -0.5f), (-0.26f, 0f)], index % 2 == 0 ? Style.Light : Style.Banner.Glowing());

    public override void Plant(MeshBuilder at) => Ornaments.Crystals(at.Scale(1.6f), Amethyst);

    public override void Turret(MeshBuilder at)
    {
        Ornaments.Crystal(at, 0.45f, 2.1f, Amethyst);
        at.Mirror(side => Ornaments.Crystal(side.At(0.3f, 0f, 0.1f).Turn(10f, 0f, -22f), 0.26f, 1.2f, Style.Roof));
    }

    public override void Parapet(MeshBuilder at, int index) =>
        at.Lathe([(0.24f, 0f), (0f, 0.6f)], Style.Roof.Flat().Glowing(0.3f), 4);

    // The turret serves as the cabin at 2.6 times its size, so its main crystal reaches about 5.5.
    public override void Cabin(MeshBuilder at) => Turret(at.Scale(2.6f));
}
