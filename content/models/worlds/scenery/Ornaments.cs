/*
 * Models props from a few simple solids each. At, Turn and Scale hand back a moved frame and leave
 * the one they are called on as it was, so a chained piece is placed relative to the piece before
 * it, while a new statement from the method's own builder starts again at the ornament's place.
 * Many feet reach a little below y = 0, so that no gap opens where the round ground falls away.
 * The methods keep no state between calls, and LanternGate, Crystals and FallenStar are put
 * together from the smaller ones.
 */
namespace WinterYard.Content;

/// <summary>The small things that dress castles and countryside. They stand on y = 0 and face +z.</summary>
public static class Ornaments
{
    static readonly Paint Red = 0xF2504B;
    static readonly Paint Carrot = 0xFF8A30;

    public static void Drift(MeshBuilder at, Paint snow)
    {
        at.At(0f, -0.1f, 0f).Lathe([(2.1f, 0f), (1.3f, 0.3f), (0.6f, 0.6f), (0f, 0.68f)], snow, 10);
        at.At(1.4f, -0.1f, 0.6f).Lathe([(1.3f, 0f), (0.6f, 0.38f), (0f, 0.46f)], snow, 9);
    }

    public static void Rocks(MeshBuilder at)
    {
        Paint stone = Paint.Gradient(0x5C6BA8, 0x9AA8D8).Flat();
        // The cap starts at 0.78, below the stone's rim at 0.85, and has a radius of 0.7 where the
        // stone has narrowed to about 0.67, so it covers the rim.
        at.Turn(6f, 0f, 8f).Lathe([(0.8f, -0.3f), (0.95f, 0.35f), (0.62f, 0.85f)], stone, 5)
            .Lathe([(0.7f, 0.78f), (0.42f, 1.05f), (0f, 1.1f)], Masonry.Snow, 5);
        at.At(1.05f, 0f, 0.45f).Turn(0f, 30f, -10f).Lathe([(0.5f, -0.2f), (0.48f, 0.3f), (0f, 0.55f)], stone, 5);
    }

    public static void Snowman(MeshBuilder at)
    {
        at.At(0f, 0.55f, 0f).Sphere(0.72f, Masonry.Snow, 9);
        MeshBuilder head = at.At(0f, 1.55f, 0f).Sphere(0.5f, Masonry.Snow, 9);
        // The body's top is at 1.27 and the head's bottom at 1.05; the scarf goes round that
        // overlap, at 1.19.
        head.At(0f, -0.36f, 0f).Torus(0.42f, 0.13f, Red, 8, 4);
        head.At(0f, 0.04f, 0.42f).Turn(85f, 0f, 0f).Cone(0.1f, 0.5f, Carrot, 5);
        head.Mirror(side => side.At(0.18f, 0.2f, 0.42f).Sphere(0.07f, Masonry.Iron, 4));
        head.At(0f, 0.38f, -0.08f).Turn(-14f, 0f, 8f)
            .Lathe([(0.48f, 0f), (0.28f, 0.06f), (0.32f, 0.5f), (0f, 0.5f)], Masonry.Iron, 8);
        at.Mirror(side => side.Rod(new(0.5f, 0.9f, 0f), new(1.25f, 1.4f, 0f), 0.05f, Masonry.Timber, 3));
    }

    public static void Fence(MeshBuilder at)
    {
        at.Row(3, new(1.3f, 0f, 0f), post =>
            post.At(0f, -0.2f, 0f).Block(0.24f, 1.35f, 0.24f, Masonry.Timber).At(0f, 1.35f, 0f)
                .Dome(0.22f, 0.18f, Masonry.Snow, 5));
        at.At(0f, 0.62f, 0.1f).Row(2, new(0f, 0.42f, 0f), rail => rail.Box(3.2f, 0.17f, 0.1f, Masonry.Timber.Lighter(0.15f)));
    }

    public static void Logs(MeshBuilder at)
    {
        foreach ((float x, float y) in new[] { (-0.38f, 0.3f), (0.38f, 0.3f), (0f, 0.92f) })
        {
            // Turned on its side, a log runs from z = -1 to 1. Its pale end stands 0.02 proud of
            // the bark, as two faces in the same plane would flicker.
            at.At(x, y, -1f).Turn(90f, 0f, 0f)
                .Lathe([(0f, 0f), (0.38f, 0f), (0.38f, 2f), (0f, 2f)], Masonry.Timber, 7)
                .Lathe([(0.29f, 2.02f), (0f, 2.02f)], 0xF2CC8F, 7);
        }
    }

    public static void Penguin(MeshBuilder at)
    {
        // The belly reaches forward to z = 0.57 and the body only to 0.5, so the white breaks
        // through at the front.
        at.At(0f, 0.75f, 0f).Ellipsoid(0.55f, 0.8f, 0.5f, Masonry.Iron, 8).At(0f, -0.1f, 0.17f)
            .Ellipsoid(0.42f, 0.6f, 0.4f, 0xFFFFFF, 7);
        at.At(0f, 1.18f, 0.35f).Turn(90f, 0f, 0f).Cone(0.12f, 0.32f, Carrot, 4);
        at.Mirror(side =>
        {
            side.At(0.17f, 1.33f, 0.3f).Sphere(0.07f, 0xFFFFFF, 4);
            side.At(0.58f, 0.7f, 0f).Turn(0f, 0f, 28f).Ellipsoid(0.1f, 0.4f, 0.2f, Masonry.Iron, 4);
            side.At(0.22f, 0f, 0.35f).Dome(0.22f, 0.12f, Carrot, 4);
        });
    }

    public static void IceBlocks(MeshBuilder at)
    {
        Paint ice = Paint.Gradient(0x4CC4EE, 0xC4F4FF);
        at.At(0f, -0.1f, 0f).Row(2, new(1.2f, 0f, 0.2f), (block, i) =>
            block.Turn(0f, i * 20f, 0f).Block(1.1f, 1f, 1.1f, ice, 0.1f));
        // The lower blocks start at -0.1 and are 1 high, so the third rests on them at 0.9.
        at.At(0f, 0.9f, 0f).Turn(0f, 35f, 0f).Block(1f, 0.9f, 1f, ice, 0.1f);
    }

    /// <summary>
    /// The arc begins at (0, 2.9), 0.6 above the last straight point and right over it, so the stem
    /// runs into the hook without a kink.
    /// </summary>
    public static void CandyCane(MeshBuilder at)
    {
        (float X, float Y)[] path =
            [(0f, -0.2f), (0f, 0.5f), (0f, 1.1f), (0f, 1.7f), (0f, 2.3f), .. Outlines.Arc(0.6f, 180f, -20f, 5, 0.6f, 2.9f)];
        for (int i = 0; i < path.Length - 1; i++)
        {
            Vector3 from = new(path[i].X, path[i].Y, 0f), along = new Vector3(path[i + 1].X, path[i + 1].Y, 0f) - from;
            // Each piece runs 0.06 past both its ends, to close the wedge that would open between
            // two pieces at a bend.
            at.At(from).Towards(along).Lathe([(0.22f, -0.06f), (0.22f, along.Length() + 0.06f)], i % 2 == 0 ? 0xFFFFFF : Red, 6);
        }
    }

    public static void Gumdrops(MeshBuilder at)
    {
        uint[] flavours = [0xFFC531, 0x3FD6B4, 0xFF6FA8];
        // Each drop takes the flavour at its index, so a fourth drop would need a fourth flavour.
        // The heights grow from 0.8 to 0.92 and 1.04.
        at.Ring(3, 0.75f, (drop, i) =>
            drop.Dome(0.55f, 0.8f + i * 0.12f, Paint.Of(flavours[i]).Lighter(0.1f), 9));
    }

    /// <summary>A paper lantern of radius 1, centred on its place.</summary>
    public static void Lantern(MeshBuilder at) =>
        at.Ellipsoid(1f, 0.9f, 1f, Paint.Gradient(0xFF5A2E, 0xFFC84D).Glowing(), 6).At(0f, 0.7f, 0f)
            .Cone(0.5f, 0.7f, Masonry.Iron, 4);

    public static void LanternGate(MeshBuilder at)
    {
        at.Mirror(side => side.At(1.3f, -0.2f, 0f).Lathe([(0.22f, 0f), (0.18f, 3.3f)], Red, 6));
        at.At(0f, 2.5f, 0f).Box(3.3f, 0.24f, 0.22f, Red);
        at.At(0f, 3.05f, 0f).Extrude(
            [(-1.8f, 0f), (1.8f, 0f), (2.2f, 0.5f), (1f, 0.3f), (-1f, 0.3f), (-2.2f, 0.5f)], 0.5f, Masonry.Iron);
        // At 0.36 of its size, a lantern has its tip 1.4 times 0.36, or 0.5, above its centre.
        // That is 2.45, which brings it up to the beam at 2.5.
        at.At(0f, 1.95f, 0f).Row(2, new(1.1f, 0f, 0f), lantern => Lantern(lantern.Scale(0.36f)));
    }

    /// <summary>An upright ring of radius 1, centred on its place.</summary>
    public static void Lifebuoy(MeshBuilder at)
    {
        for (int i = 0; i < 8; i++)
        {
            // An even number of arcs keeps the colours alternating where the last one meets the
            // first.
            at.Arc(0.8f, 0.28f, i * 45f, i * 45f + 45f, i % 2 == 0 ? Red : 0xFFFFFF, 1, 4);
        }
    }

    public static void Boat(MeshBuilder at)
    {
        // The stretch makes an oval of the round profiles and holds for this chain alone, so the
        // mast and sails keep their proportions. Each profile starts where the one before it ends:
        // the hull, the rim, then the deck sunk to 0.6.
        at.Scale(2.1f, 1f, 0.95f)
            .Lathe([(0.6f, -0.1f), (1f, 0.75f)], Red, 8)
            .Lathe([(1f, 0.75f), (1.02f, 0.9f), (0.88f, 0.9f)], 0xFFFFFF, 8)
            .Lathe([(0.88f, 0.9f), (0.8f, 0.6f), (0f, 0.6f)], Masonry.Timber.Lighter(0.2f), 8);
        at.Lathe([(0.08f, 0.5f), (0.06f, 4.2f)], Masonry.Timber, 4);
        at.Extrude([(0.15f, 1.3f), (1.9f, 1.3f), (1.2f, 2.9f), (0.15f, 4.1f)], 0.06f, 0xFFF3DC);
        at.Extrude([(-0.15f, 1.3f), (-1.6f, 1.2f), (-0.15f, 3.6f)], 0.06f, 0xFFC531);
    }

    public static void Barrels(MeshBuilder at)
    {
        at.Lathe([(0.42f, -0.1f), (0.56f, 0.55f), (0.44f, 1.15f)], Masonry.Timber.Lighter(0.1f), 8)
            .Lathe([(0.57f, 0.48f), (0.57f, 0.62f)], Masonry.Iron, 8).At(0f, 1.15f, 0f).Dome(0.46f, 0.16f, Masonry.Snow, 8);
        at.At(1.1f, -0.1f, 0.3f).Turn(0f, 25f, 0f).Block(0.9f, 0.95f, 0.9f, 0xD9A05F).At(0f, 0.98f, 0f)
            .Box(0.86f, 0.14f, 0.86f, Masonry.Snow);
    }

    public static void Crystal(MeshBuilder at, float radius, float height, Paint paint) =>
        at.Lathe([(radius * 0.75f, -0.2f), (radius, height * 0.7f), (0f, height)], paint.Flat().Glowing(0.3f), 6);

    public static void Crystals(MeshBuilder at, Paint paint)
    {
        Crystal(at, 0.55f, 3f, paint);
        // The shards lean outwards and rise to 1.3, 1.6 and 1.9 along their own axes, well below
        // the middle crystal's 3.
        at.Ring(3, 0.45f, (shard, i) => Crystal(shard.Turn(24f, 0f, 0f), 0.34f, 1.3f + i * 0.3f, paint));
    }

    /// <summary>A shining star of radius 1, centred on its place.</summary>
    public static void Star(MeshBuilder at) =>
        at.Extrude(Outlines.Star(5, 1f, 0.5f), 0.44f, Paint.Gradient(0xFFB52E, 0xFFF2A0).Glowing(0.7f).Flat(), 0.2f);

    public static void FallenStar(MeshBuilder at)
    {
        at.Lathe([(1.6f, -0.1f), (1.1f, 0.3f), (0.7f, 0.08f)], Masonry.Snow, 9)
            .Lathe([(0.75f, 0.1f), (0f, 0.1f)], Masonry.Lamplight, 9);
        Star(at.At(0f, 0.85f, 0f).Turn(-15f, 0f, 20f));
    }

    public static void Pond(MeshBuilder at)
    {
        MeshBuilder oval = at.Scale(1.25f, 1f, 1f);
        oval.Lathe([(3.3f, -0.15f), (2.9f, 0.22f), (2.5f, 0.04f)], Masonry.Snow, 14);
        // The bank is about 0.085 high at radius 2.6, so the water's edge at 0.06 ends inside it
        // and does not show.
        oval.Lathe([(2.6f, 0.06f), (0f, 0.08f)], Paint.Gradient(0x4FB4F0, 0xA8ECFF).Glowing(0.25f), 14);
        at.At(0f, 0.1f, 0f).Turn(0f, 35f, 0f)
            .Row(2, new(0.6f, 0f, 0.3f), (glint, i) => glint.Box(0.14f, 0.01f, 2f - i, 0xFFFFFF));
    }
}
