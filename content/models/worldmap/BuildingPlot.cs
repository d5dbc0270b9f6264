/*
 * Models a fenced-off site and, as a mesh of its own, a padlock; both are built on first read and
 * kept. They are modelled facing +z and turned by -90 degrees to face -x.
 */
namespace WinterYard.Content;

/// <summary>What waits on the island of a locked world: a roped-off site under a floating padlock. It faces -x.</summary>
static class BuildingPlot
{
    /// <summary>
    /// The padlock's mesh is modelled around its own zero and does not contain this height.
    /// </summary>
    public const float PadlockHeight = 2.7f;

    const int Stakes = 8;
    const float FenceRadius = 2.95f;

    public static Mesh Site => field ??= MeshBuilder.Make(model =>
    {
        MeshBuilder site = model.Turn(0f, -90f, 0f);
        (float sin, float cos) = MathF.SinCos(MathF.Tau / Stakes);
        // Both knots are in the frame of one stake, which looks outwards: with 45 degrees between
        // stakes the next knot is at about (2.09, 0.8, -0.86).
        Vector3 knot = new(0f, 0.8f, 0f), nextKnot = new(sin * FenceRadius, 0.8f, (cos - 1f) * FenceRadius);
        site.Turn(0f, 180f / Stakes, 0f).Ring(Stakes, FenceRadius, stake =>
        {
            stake.Cylinder(0.13f, 1f, Masonry.Timber, 6).At(0f, 1f, 0f).Dome(0.19f, 0.18f, Masonry.Snow, 6);
            stake.Tube([knot, (knot + nextKnot) / 2f - Vector3.UnitY * 0.25f, nextKnot], 0.06f, 0xF2504B, 4);
        });
        Ornaments.Drift(site.At(-0.3f, 0.05f, -0.5f).Scale(0.85f, 1.2f, 0.85f), Masonry.Snow);
        Ornaments.IceBlocks(site.At(1.5f, 0f, 1.1f).Turn(0f, 20f, 0f).Scale(0.6f));
    });

    public static Mesh Padlock => field ??= MeshBuilder.Make(model =>
    {
        Paint steel = Paint.Gradient(0xA9B8DC, 0xF0F5FF).Glowing(0.3f);
        MeshBuilder body = model.Turn(-14f, -90f, 0f).Box(2.5f, 2f, 1f, Masonry.Gold.Glowing(0.5f), bevel: 0.25f);
        // The legs go from 0.95, just inside the body's top at 1, to just past the ends of the
        // arc, so no gap shows at either joint.
        body.At(0f, 1.35f, 0f).Arc(0.78f, 0.22f, 0f, 180f, steel, 10, 8)
            .Mirror(side => side.Rod(new(0.78f, -0.4f, 0f), new(0.78f, 0.02f, 0f), 0.22f, steel, 8));
        body.At(0f, 0.18f, 0.52f).Plate(Outlines.Arc(0.3f, 0f, 330f, 11), Masonry.Iron)
            .Plate([(-0.2f, -0.72f), (0.2f, -0.72f), (0.1f, 0f), (-0.1f, 0f)], Masonry.Iron);
    });
}
