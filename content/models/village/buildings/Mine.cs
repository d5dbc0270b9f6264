/*
 * Draws two crags with a mine entrance and cart, and beside them a derrick over a pit, whose drill
 * is the moving emblem. Shaft places both the derrick and Motion's pivot, so the drill turns on
 * the derrick's axis. BuildEmblem models the drill around zero, with its tip a little below.
 */
namespace WinterYard.Content;

/// <summary>A pit in a crag with a cart of crystals, and a derrick whose drill turns in the ground.</summary>
sealed class Mine : BuildingDesign
{
    static readonly Vector3 Shaft = new(-1.9f, 0f, 0.9f);
    static readonly Paint Amethyst = Paint.Gradient(0x9158EE, 0xF0B8FF);

    /// <summary>
    /// At the top of the bob the tip is at 0.2 + 0.2 - 0.3 = 0.1, still below the pit's dark disc
    /// at 0.12, so the drill does not leave the ground.
    /// </summary>
    public override Motion Motion => new(Shaft + new Vector3(0f, 0.2f, 0f), Spin: new Vector3(0f, 200f, 0f), Bob: 0.2f);

    protected override void BuildBody(MeshBuilder at)
    {
        Crag(at.At(1.2f, 0f, -0.9f), 1f);
        Crag(at.At(-1.2f, 0f, -1.8f).Turn(0f, 25f, 0f), 0.62f);
        Ornaments.Crystals(at.At(3.3f, 0f, 1f).Scale(0.6f), Amethyst);

        MeshBuilder adit = at.At(1.2f, 0f, 1.2f).Block(1.9f, 2.1f, 1f, 0x1B1F48);
        adit.Mirror(side => side.At(1f, 0f, 0.2f).Block(0.4f, 2.2f, 0.9f, ToyColors.Wood, 0.05f));
        adit.At(0f, 2.3f, 0f).Box(2.9f, 0.44f, 1.5f, ToyColors.Wood, 0.05f)
            .At(0f, 0.3f, -0.1f).Box(2.7f, 0.24f, 1.3f, Snow, 0.1f);
        adit.At(0f, 1.8f, 0.6f).Sphere(0.2f, Masonry.Lamplight, 6);
        adit.Mirror(side => side.At(0.42f, 0.12f, 1.3f).Box(0.1f, 0.14f, 2f, Masonry.Iron));
        MeshBuilder cart = adit.At(0f, 0.4f, 1.4f).Block(1.2f, 0.7f, 1.2f, ToyColors.Red, 0.1f);
        // One wheel mirrored in x and in z makes four.
        cart.Mirror(side => side.MirrorZ(end =>
            Round(end.At(0.62f, 0f, 0.34f).Turn(0f, 90f, 0f), 0.25f, 0.12f, Masonry.Iron, 6)));
        Ornaments.Crystals(cart.At(0f, 0.6f, 0f).Scale(0.55f, 0.32f, 0.55f), Amethyst);

        MeshBuilder derrick = at.At(Shaft).Lathe([(1.5f, 0f), (1.2f, 0.3f), (0.9f, 0.1f)], Snow, 12)
            .Lathe([(0.95f, 0.12f), (0f, 0.12f)], 0x1B1F48, 12);
        // With radius 0 the ring only turns its copies about the shaft. A leg has come in to about
        // 0.74 at height 3.7, which is where the bars at 0.75 meet it.
        derrick.Ring(4, 0f, face => face
            .Rod(new(1.3f, 0f, 1.3f), new(0.5f, 5.3f, 0.5f), 0.13f, ToyColors.Orange, 5)
            .Rod(new(-0.75f, 3.7f, 0.75f), new(0.75f, 3.7f, 0.75f), 0.09f, ToyColors.Yellow, 4)
            .Rod(new(-0.75f, 3.7f, 0.75f), new(0.5f, 5.2f, 0.5f), 0.07f, ToyColors.Yellow, 4));
        derrick.At(0f, 5.2f, 0f).Block(1.6f, 0.7f, 1.6f, ToyColors.Yellow, 0.12f).At(0f, 0.68f, 0f).Dome(0.8f, 0.3f, Snow, 8);
    }

    protected override void BuildEmblem(MeshBuilder at)
    {
        const int Steps = 36;
        at.Lathe([(0f, -0.3f), (0.78f, 2.3f), (0f, 2.3f)], ToyColors.Silver, 10);
        at.At(0f, 2.3f, 0f).Cylinder(0.7f, 0.5f, ToyColors.Red, 10, 0.1f).Cylinder(0.17f, 2.7f, Masonry.Iron, 6);
        // Scaling the whole vector raises and widens the thread at once: its height runs from 0.2
        // to about 2.24 with a radius of 0.33 times that, over some 3.5 turns.
        Vector3[] thread =
        [
            .. Enumerable.Range(0, Steps).Select(i =>
                new Vector3(MathF.Cos(i * 0.63f) * 0.33f, 1f, MathF.Sin(i * 0.63f) * 0.33f) * (0.2f + 2.1f * i / Steps)),
        ];
        at.Tube(thread, 0.08f, ToyColors.Navy, 4, 0.15f);
    }

    static void Crag(MeshBuilder at, float size) => at.Scale(size)
        .Lathe([(2.7f, 0f), (2.3f, 1.9f), (1.4f, 3.5f)], Paint.Gradient(0x5B58B0, 0x9390E0).Flat(), 7)
        .Lathe([(1.6f, 3.3f), (0.9f, 4.3f), (0f, 4.9f)], Snow.Flat(), 7);
}
