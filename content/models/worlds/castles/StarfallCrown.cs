/*
 * Supplies one castle's paints and shapes through overrides of CastleDesign. Castle stacks its
 * tiers by building each on a frame moved to the top of the one below: deck lies 1.5 up and crown
 * 2.1 higher, so whatever hangs on a frame moves with it. The gate, the pinnacles and the flags
 * start from the ground frame instead and have to be moved by hand.
 */
namespace WinterYard.Content;

/// <summary>The last castle: a midnight-blue tower wearing a golden crown, in which a fallen star has come to rest.</summary>
sealed class StarfallCrown() : CastleDesign(new Masonry(
    Wall: Paint.Gradient(0x2A2F9E, 0x5F72EE),
    Trim: Paint.Gradient(0xFFC23D, 0xFFDD66).Glowing(0.15f),
    Roof: Masonry.Gold,
    Banner: 0xF2456B))
{
    public override Paint Bank => Paint.Gradient(0x9C9CF0, 0xFFFFFF);

    public override void Castle(MeshBuilder at)
    {
        MeshBuilder deck = at.Lathe([(2.5f, 0f), (2.4f, 1.5f)], Style.Wall, 18).At(0f, 1.5f, 0f);
        deck.Lathe([(2.4f, -0.25f), (2.55f, -0.1f), (2.55f, 0f)], Style.Trim, 18)
            .Lathe([(2.55f, 0f), (0f, 0.1f)], Masonry.Snow, 18);
        Style.Merlons(deck, 18, 2.4f, 0.42f);
        Style.Gate(at.At(0f, 0f, 2.45f), 0.95f, 1.2f);
        at.Mirror(side =>
        {
            Pinnacle(side.At(2f, 0f, 1.65f), 0.52f, 2f);
            Pinnacle(side.At(2.4f, 0f, -1f), 0.52f, 3f);
        });

        MeshBuilder crown = deck.Lathe([(1.35f, 0f), (1.15f, 2.1f)], Style.Wall, 14).At(0f, 2.1f, 0f);
        // The wall narrows by 0.2 over a height of 2.1, about 5.4 degrees, so the panes lean back
        // by 5 to lie along it.
        deck.At(0f, 0.5f, 0f).Ring(8, 1.3f, pane => Style.Window(pane.Turn(-5f, 0f, 0f), 0.32f, 0.85f));
        crown.Torus(1.28f, 0.18f, Masonry.Snow, 14, 5).Dome(1.2f, 0.85f, Style.Banner);
        crown.Lathe([(1.3f, 0f), (1.45f, 0.55f), (1.33f, 0.55f), (1.2f, 0f)], Masonry.Gold, 16);
        crown.At(0f, 0.5f, 0f).Ring(8, 1.38f, (point, i) =>
        {
            // The band below flares from 1.3 to 1.45 over 0.55, about 15 degrees, and the points
            // lean out to carry on that line.
            point.Turn(16f, 0f, 0f).Extrude([(-0.56f, 0f), (0.56f, 0f), (0f, 0.8f)], 0.12f, Masonry.Gold)
                .At(0f, 0.85f, 0f).Sphere(0.14f, Masonry.Snow.Glowing(0.5f), 6);
            point.At(0f, -0.14f, 0.05f).Sphere(0.17f, Paint.Of(i % 2 == 0 ? 0xFF3F6Bu : 0x3FE0FFu).Glowing(0.5f).Flat(), 4);
        });
        Ornaments.Star(crown.At(0f, 2.05f, 0f).Turn(-15f, 0f, 8f).Scale(1.05f));
        // Both flags repeat the x and z of the rear pinnacles and must follow if those move.
        Style.Flag(at.At(2.4f, 4.2f, -1f), 0.8f);
        Style.Flag(at.At(-2.4f, 4.2f, -1f), 0.8f);
    }

    /// <summary>Every wall is the band of a crown, and these are its points.</summary>
    public override void Parapet(MeshBuilder at, int index) =>
        at.At(0f, -0.12f, 0.18f).Extrude([(-0.47f, 0f), (0.47f, 0f), (0f, 0.75f)], 0.1f, Masonry.Gold);

    public override void Adornment(MeshBuilder at, int index) => at.At(0f, -0.62f, 0.08f).Plate(
        index % 2 == 0 ? Outlines.Star(5, 0.42f, 0.2f) : Outlines.Star(4, 0.26f, 0.17f),
        index % 2 == 0 ? Style.Light : Style.Banner.Glowing(0.6f));

    public override void Plant(MeshBuilder at) => Trees.Pine(at, Paint.Gradient(0x25308C, 0x5568D8), 5);

    public override void Turret(MeshBuilder at) =>
        Style.Tower(at, 0.42f, 1.1f, 8).Lathe([(0.5f, 0f), (0.2f, 0.45f), (0f, 1.1f)], Style.Banner, 8);

    void Pinnacle(MeshBuilder at, float radius, float height)
    {
        Style.Tower(at, radius, height, 8).Lathe([(radius * 1.3f, 0f), (radius * 0.55f, 0.55f), (0f, 1.4f)], Style.Banner, 8);
        // Measured down from the top of the wall, so the window sits at 1.05 on the front
        // pinnacles and at 2.05 on the taller rear ones.
        Style.Window(at.At(0f, height - 0.95f, radius), 0.22f, 0.46f);
    }
}
