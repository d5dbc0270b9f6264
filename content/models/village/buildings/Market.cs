/*
 * Draws a shop with an awning, counter, stacks of coins and an arrow sign, and a big coin as the
 * emblem. BuildBody works outwards through nested frames, from shop to front to counter, so
 * shifting the shop carries them along. BuildEmblem models the coin around zero; Motion holds it
 * over the roof and swings it 32 degrees to either side while it bobs.
 */
namespace WinterYard.Content;

/// <summary>A shop that sells snowballs under a striped awning, with a gold coin turning on its roof.</summary>
sealed class Market : BuildingDesign
{
    static readonly Masonry Style = new(Paint.Gradient(0xF5B23A, 0xFFE08A), ToyColors.Cream, ToyColors.Purple, ToyColors.Red);

    public override Motion Motion =>
        new(new Vector3(0f, 5.3f, -0.6f), Rock: new Vector3(0f, 32f, 0f), Bob: 0.1f, SwingSeconds: 3f);

    protected override void BuildBody(MeshBuilder at)
    {
        MeshBuilder shop = at.At(0f, 0f, -0.8f).Block(5f, 3.1f, 3f, Style.Wall);
        MeshBuilder roof = shop.At(0f, 3f, 0f).Block(5.5f, 0.45f, 3.4f, Style.Roof, 0.08f);
        roof.At(0f, 0.38f, 0f).Block(5.2f, 0.28f, 3.1f, Snow, 0.13f).Cylinder(0.7f, 0.5f, Style.Roof, 10, 0.08f);
        shop.Mirror(side => Style.Window(side.At(2.5f, 1f, 0f).Turn(0f, 90f, 0f), 0.8f, 1.2f));

        MeshBuilder front = shop.At(0f, 0f, 1.5f);
        front.At(0f, 1.6f, 0f).Box(4f, 1.4f, 0.08f, Masonry.Lamplight);
        // The tilt is given once for the whole row, and seven stripes of 0.76 make 5.32, a little
        // over the shop's width of 5.
        front.At(0f, 2.95f, 0f).Turn(28f, 0f, 0f).Row(7, new(0.76f, 0f, 0f), (stripe, i) =>
        {
            Paint cloth = i % 2 == 0 ? ToyColors.Red : ToyColors.White;
            stripe.At(0f, 0f, 0.6f).Box(0.76f, 0.1f, 1.2f, cloth);
            // Turning back by the same 28 degrees lets the scallop hang straight down; its radius
            // is half a stripe.
            stripe.At(0f, 0.04f, 1.2f).Turn(-28f, 0f, 0f).Extrude(Outlines.Arc(0.38f, 180f, 360f, 5), 0.06f, cloth);
        });
        MeshBuilder counter = front.At(0f, 0f, 0.9f).Block(4.2f, 0.8f, 1.4f, ToyColors.DarkWood).At(0f, 0.8f, 0f)
            .Box(4.5f, 0.16f, 1.6f, ToyColors.Wood, 0.04f);
        counter.At(0f, 0.36f, 0.3f).Row(5, new(0.8f, 0f, 0f), ball => ball.Sphere(0.33f, Snow, 8));

        foreach ((float x, float z, int coins) in new[] { (3.1f, 1.3f, 6), (2.9f, 2.4f, 3), (-3f, 2.3f, 2) })
        {
            for (int i = 0; i < coins; i++)
            {
                // A step of 0.26 for coins 0.25 thick leaves a thin line between them, and odd
                // coins shift sideways by 0.09.
                at.At(x + i % 2 * 0.09f, i * 0.26f, z).Cylinder(0.56f, 0.25f, Masonry.Gold, 10);
            }
        }

        at.At(-3.3f, 0f, 0.9f).Extrude(
            [(-0.36f, 0f), (0.36f, 0f), (0.36f, 1.7f), (0.86f, 1.7f), (0f, 2.8f), (-0.86f, 1.7f), (-0.36f, 1.7f)],
            0.4f, ToyColors.Green, 0.06f);
    }

    protected override void BuildEmblem(MeshBuilder at)
    {
        // A torus lies flat, so the turn stands it up around the coin's rim.
        Round(at, 1.4f, 0.4f, Masonry.Gold, 20).Turn(90f, 0f, 0f).Torus(1.28f, 0.26f, 0xF7A81B, 20);
        at.StarBadge(0.85f, 0.62f, Paint.Of(0xFFF6C4).Glowing(0.5f));
    }
}
