/*
 * Draws a lighthouse on a round fort and the seaside pieces that go with it. Castle climbs by
 * frames: the fort returns its deck, the striped shaft returns the gallery, and the lantern,
 * railing and cap are placed from there. Cottages and side turrets are mirrored at the foot.
 */
namespace WinterYard.Content;

/// <summary>A striped lighthouse on a sea fort, with the keepers' cottages at its foot.</summary>
sealed class HarbourLight() : CastleDesign(new Masonry(
    Wall: Paint.Gradient(0x4A68A8, 0x86A5DB),
    Trim: 0xF2F6FF,
    Roof: Paint.Gradient(0xDB3540, 0xFF6B57),
    Banner: 0xFFC531))
{
    public override int Sides => 14;

    public override Paint Bank => Paint.Gradient(0x7F9CE8, 0xFFFFFF).Flat();

    public override void Castle(MeshBuilder at)
    {
        MeshBuilder deck = Style.Tower(at, 1.5f, 1.3f, 14);
        Style.Merlons(deck, 12, 1.68f, 0.42f);
        Style.Gate(at.At(0f, 0f, 1.75f), 0.85f, 1.05f);
        // The shaft narrows from 1.2 to 0.72 over a height of 3.2, and the windows below depend on
        // that slope. At 0.72 up the radius is 1.09 and at 2 up it is 0.9, which are their
        // distances from the axis; the tilt of 8 degrees lays them along the wall.
        MeshBuilder gallery = Masonry.Striped(deck, 1.2f, 0.72f, 3.2f, 5, 0xF2443F, 0xFFFFFF);
        Style.Window(deck.At(0f, 0.72f, 1.09f).Turn(-8f, 0f, 0f), 0.28f, 0.46f);
        Style.Window(deck.At(0f, 2f, 0.9f).Turn(-8f, 0f, 0f), 0.26f, 0.42f);

        gallery.Lathe([(0.72f, -0.3f), (1.15f, -0.08f), (1.15f, 0.04f), (0f, 0.04f)], Masonry.Iron, 12);
        gallery.At(0f, 0.36f, 0f).Torus(1.1f, 0.04f, Style.Trim, 12, 3);
        gallery.Ring(8, 1.1f, post => post.Lathe([(0.04f, 0f), (0.04f, 0.36f)], Style.Trim, 3));
        gallery.Lathe([(0.6f, 0f), (0.66f, 1f)], Style.Light, 8);
        // Eight bars are 45 degrees apart, so a turn of 22 sets them about midway between the
        // railing posts.
        gallery.Turn(0f, 22f, 0f).Ring(8, 0.64f, bar => bar.Lathe([(0.04f, 0f), (0.04f, 1f)], Masonry.Iron, 3));
        Style.Flag(gallery.At(0f, 1f, 0f).Dome(0.8f, 0.55f, Style.Roof).At(0f, 0.5f, 0f), 0.75f);

        // The with expression makes a changed copy, so the yellow walls stay with the cottages and
        // Style keeps its blue.
        Masonry cottage = Style with { Wall = Paint.Gradient(0xFFC95C, 0xFFE9A8) };
        at.Mirror(side => cottage.Cottage(side.At(2.15f, 0f, 0.65f).Turn(0f, 18f, 0f), 1.45f, 1.15f, 1.7f));
        at.Mirror(side => Turret(side.At(1.9f, 0f, -1.7f).Scale(1.2f, 1.8f, 1.2f)));
    }

    /// <summary>
    /// The storey number plays no part: a storey is red, white and red again by shares of its
    /// height. With a height of 2 the bands meet at 0.8 and 1.44, each starting where the last one
    /// ends, so no gap opens.
    /// </summary>
    public override void Wall(MeshBuilder rim, float radius, float height, int storey)
    {
        Band(rim, radius, 0.1f, height * 0.4f, Style.Roof);
        Band(rim, radius, height * 0.4f, height * 0.72f, 0xFFFFFF);
        Band(rim, radius, height * 0.72f, height, Style.Roof);
    }

    /// <summary>A porthole.</summary>
    public override void Adornment(MeshBuilder at, int index) => at.At(0f, -0.6f, 0.06f)
        .Plate(Outlines.Arc(0.33f, 0f, 315f, 7), Masonry.Iron)
        .At(0f, 0f, 0.03f).Plate(Outlines.Arc(0.22f, 0f, 315f, 7), Style.Light);

    public override void Plant(MeshBuilder at) => Ornaments.Lifebuoy(at.At(0f, 1.3f, 0f).Scale(1.5f));

    /// <summary>
    /// The lamp is 0.35 high, and the cap is raised by the same amount to rest on it.
    /// </summary>
    public override void Turret(MeshBuilder at) =>
        Style.Tower(at, 0.45f, 0.9f, 8).Lathe([(0.32f, 0f), (0.32f, 0.35f)], Style.Light, 6).At(0f, 0.35f, 0f)
            .Dome(0.46f, 0.36f, Style.Roof, 8);

    public override void Cabin(MeshBuilder at) =>
        (Style with { Wall = Style.Roof, Roof = Masonry.Iron }).Cottage(at, 3f, 2.1f, 3.6f);
}
