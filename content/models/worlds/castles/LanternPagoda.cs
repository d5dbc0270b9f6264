/*
 * Raises a pagoda storey by storey and gives the walls, turrets and cabins the same look of red
 * timber under swept eaves. Castle moves one frame, floor, up the building in a loop, and the
 * finial and flag then use the place where the loop leaves it. SweptRoof makes the square roofs of
 * castle and turret, while Wall draws its own round eaves.
 */
namespace WinterYard.Content;

/// <summary>Four red storeys under swept roofs, with a lantern at every corner.</summary>
sealed class LanternPagoda() : CastleDesign(new Masonry(
    Wall: Paint.Gradient(0xC42B38, 0xF25A48),
    Trim: 0xFFD98A,
    Roof: Paint.Gradient(0x1C5F73, 0x35979A),
    Banner: 0xFFC531))
{
    public override int Sides => 8;

    public override void Castle(MeshBuilder at)
    {
        MeshBuilder floor = at.Block(4.4f, 0.25f, 4.4f, Style.Trim, 0.06f);
        // Storeys run from the bottom up and get narrower. Their heights add up to 5.5, which is
        // where the finial stands.
        foreach ((float width, float height) in new[] { (3.2f, 1.9f), (2.4f, 1.35f), (1.7f, 1.25f), (1.05f, 1f) })
        {
            floor.Block(width, height, width, Style.Wall);
            // Half the width puts the windows on the walls. Storeys wider than 1.5 get three a
            // side, and the top one, 1.05 wide, has room for one.
            floor.At(0f, 0.42f, 0f).Ring(4, width / 2f, side =>
                side.Row(width > 1.5f ? 3 : 1, new(width * 0.31f, 0f, 0f), pane => Style.Window(pane, 0.28f, 0.42f)));
            // The frame moves up before the roof is drawn, because the roof belongs on top of this
            // storey; the next storey then rises through it.
            floor = floor.At(0f, height, 0f);
            float reach = width / 2f + 0.55f;
            SweptRoof(floor.At(0f, -0.12f, 0f), reach);
            // A corner lies 1.41 times the reach from the middle, so 1.36 hangs the lantern just
            // inside it: 2.92 against 3.04 on the lowest roof.
            floor.Turn(0f, 45f, 0f).Ring(4, reach * 1.36f, corner => Ornaments.Lantern(corner.At(0f, -0.25f, 0f).Scale(0.23f)));
        }

        floor.Lathe([(0.22f, 0.3f), (0.08f, 0.6f), (0.16f, 0.68f), (0f, 0.8f)], Masonry.Gold, 6);
        Style.Gate(at.At(0f, 0.1f, 1.7f), 0.9f, 1.1f);
        Style.Flag(floor.At(0f, 0.6f, 0f), 0.55f);
        at.Mirror(side => Turret(side.At(2.65f, 0f, 0.9f).Scale(1.05f, 1.2f, 1.05f)));
    }

    /// <summary>Every storey has swept eaves in place of battlements.</summary>
    public override void Wall(MeshBuilder rim, float radius, float height, int storey)
    {
        const float Eaves = 0.5f;
        Band(rim, radius, 0.1f, height, Style.Wall);
        Round(rim, [(radius + Eaves, -0.28f), (radius + Eaves * 0.4f, -0.12f), (radius - 0.3f, 0.3f)], Style.Roof);
        // The gold edge begins 0.28 below the rim at the outer radius of the eaves, exactly where
        // their profile has its lowest point.
        Band(rim, radius + Eaves, 0.28f, 0.38f, Masonry.Gold);
    }

    public override void Parapet(MeshBuilder at, int index)
    {
        // Lanterns hang at places 1, 4, 7 and so on; the other places stay empty, as the eaves
        // already finish the wall.
        if (index % 3 == 1)
        {
            Ornaments.Lantern(at.At(0f, -0.55f, 0.6f).Scale(0.24f));
        }
    }

    public override void Adornment(MeshBuilder at, int index) => Style.Window(at.At(0f, -1.1f, 0f), 0.42f, 0.55f);

    public override void Plant(MeshBuilder at) => Trees.Blossom(at, Paint.Gradient(0xF2609E, 0xFFD6E8));

    public override void Turret(MeshBuilder at)
    {
        at.Block(0.75f, 1.15f, 0.75f, Style.Wall);
        Style.Window(at.At(0f, 0.35f, 0.38f), 0.28f, 0.42f);
        SweptRoof(at.At(0f, 1.1f, 0f), 0.7f);
    }

    public override void Cabin(MeshBuilder at) => Turret(at.Scale(3.2f, 2.4f, 3.2f));

    void SweptRoof(MeshBuilder at, float reach)
    {
        // A four-sided lathe measures to its corners, while reach measures to the middle of a
        // side, hence the root of two: 0.7 becomes 0.99. The turn of 45 degrees then brings a flat
        // side to the front.
        float corner = reach * MathF.Sqrt(2f);
        MeshBuilder square = at.Turn(0f, 45f, 0f);
        square.Lathe([(corner, -0.09f), (corner, 0f)], Masonry.Gold.Flat(), 4);
        square.Lathe([(corner, 0f), (corner * 0.7f, 0.16f), (corner * 0.5f, 0.36f)], Style.Roof.Flat(), 4);
        square.Lathe([(corner * 0.62f, 0.27f), (corner * 0.4f, 0.5f), (0f, 0.66f)], Masonry.Snow.Flat(), 4);
        // The ring only turns the hips, as their points carry their own distance. They curl up to
        // end 0.2 beyond the corner.
        square.Ring(4, 0f, hip => hip.Tube(
            [new(0f, 0.32f, corner * 0.58f), new(0f, 0.06f, corner * 0.92f), new(0f, 0.3f, corner + 0.2f)],
            0.09f, Masonry.Gold, sides: 3, endRadius: 0.03f));
    }
}
