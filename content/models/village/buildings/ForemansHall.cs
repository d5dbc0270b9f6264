/*
 * Draws a pillared hall with a statue on its roof and a row of villagers in front; one arm of the
 * statue, with its shovel, is the moving emblem. The Statue point ties the two together: BuildBody
 * builds the figure there with the other arm only, and Motion pivots at the free shoulder, where
 * BuildEmblem starts the arm from zero.
 */
namespace WinterYard.Content;

/// <summary>A pillared hall on which a golden foreman waves his shovel, over a row of workers.</summary>
sealed class ForemansHall : BuildingDesign
{
    static readonly Masonry Style = new(Paint.Gradient(0x2F74E6, 0x62A8FF), ToyColors.Cream, ToyColors.Navy, ToyColors.Red);
    static readonly Vector3 Statue = new(0f, 3.5f, -0.3f);

    public override Motion Motion =>
        new(Statue + new Vector3(0.55f, 1.3f, 0f), Rock: new Vector3(0f, 0f, 14f), SwingSeconds: 1.6f);

    protected override void BuildBody(MeshBuilder at)
    {
        at.At(0f, 0f, -0.2f).Block(6.2f, 0.3f, 4.2f, Stone, 0.06f);
        at.At(0f, 0f, -0.7f).Block(5.4f, 2.7f, 2.8f, Style.Wall);
        MeshBuilder roof = at.At(0f, 2.6f, -0.5f).Block(6f, 0.5f, 3.7f, Style.Roof, 0.08f);
        roof.At(0f, 0.42f, 0f).Block(5.7f, 0.28f, 3.4f, Snow, 0.13f);
        Icicles(roof.At(0f, 0f, 1.8f), 11, 5.8f);
        roof.Mirror(side => Style.Flag(side.At(2.5f, 0.6f, -0.2f).Scale(-0.8f, 1f, 1f), 1.6f));

        // The wall block is 2.8 deep around z = -0.7, so this is the plane of its front face.
        MeshBuilder front = at.At(0f, 0.3f, 0.7f);
        Style.Gate(front, 1f, 1.5f);
        front.Mirror(side => Style.Window(side.At(1.8f, 0.5f, 0f), 0.6f, 1f));
        // Rows are centred, so either side gets pillars at 1.05 and 2.55 with the window between.
        // They start at 0.3 and are 2.3 tall, which meets the roof's underside at 2.6.
        front.Mirror(side => side.At(1.8f, 0f, 0.42f).Row(2, new(1.5f, 0f, 0f), pillar =>
            pillar.Lathe([(0.32f, 0f), (0.21f, 0.25f), (0.19f, 2.05f), (0.3f, 2.3f)], Style.Trim, 8)));
        at.At(0f, 0f, 2.6f).Row(4, new(1.5f, 0f, 0f), (place, i) =>
            Villager(place.Scale(0.9f), i % 2 == 0 ? ToyColors.Orange : ToyColors.Green, ToyColors.Yellow));

        MeshBuilder statue = at.At(Statue);
        // The foot starts at 3.2, a little under the snow's top at 3.3, so no gap shows beneath
        // it.
        statue.At(0f, -0.3f, 0f).Cylinder(1.1f, 0.45f, ToyColors.Red, 12, 0.08f);
        statue.Mirror(side => side.Limb(new(0.32f, 0.3f, 0f), new(0.22f, 0.7f, 0f), 0.24f, Masonry.Gold));
        statue.At(0f, 1.1f, 0f).Ellipsoid(0.62f, 0.62f, 0.5f, Masonry.Gold, 10);
        statue.Tube([new(-0.5f, 1.4f, 0f), new(-1f, 1.05f, 0f), new(-0.55f, 0.8f, 0.15f)], 0.17f, Masonry.Gold);
        // Face, collar and hat are placed in the head's frame, so they share its upward tilt.
        MeshBuilder head = statue.At(0f, 2.1f, 0f).Turn(-18f, 0f, 0f).Sphere(0.66f, Masonry.Gold.Lighter(0.2f), 12);
        head.At(0f, -0.5f, 0f).Torus(0.44f, 0.15f, ToyColors.Red, 10, 5);
        head.Mirror(side => side.At(0.23f, 0f, 0.58f).Sphere(0.09f, ToyColors.Leather, 5));
        head.At(0f, -0.1f, 0.58f).Arc(0.2f, 0.04f, 210f, 330f, ToyColors.Leather, 4, 4);
        head.At(0f, 0.24f, 0f).Dome(0.66f, 0.56f, ToyColors.Orange, 12).Cylinder(0.8f, 0.08f, ToyColors.Orange, 12);
    }

    protected override void BuildEmblem(MeshBuilder at)
    {
        at.Limb(Vector3.Zero, new(0.7f, 0.4f, 0.1f), 0.19f, Masonry.Gold);
        Shovel(at.At(0.6f, -0.2f, 0.15f).Turn(0f, 0f, -14f).Scale(0.78f), Masonry.Timber, Masonry.Gold);
    }
}
