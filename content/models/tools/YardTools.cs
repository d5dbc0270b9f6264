/*
 * Models outdoor tools, and holds parts that other models can reuse. ToolMeshes runs the recipes
 * that take just a MeshBuilder and are in its list; Spade, Trowel, CandyShovel and Wheelbarrow are
 * not in that list, and a change to them also reaches the villagers that carry them. Shovel and
 * Barrow are thin wrappers that choose paints and a placing. Shaft draws the wooden pole and
 * handle that Spade and BigShovel have in common.
 */
using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>Tools that belong out of doors.</summary>
static class YardTools
{
    public static void Bucket(MeshBuilder model)
    {
        MeshBuilder bucket = model.At(0, 0.1f, 0).Turn(12, 0, 0);
        // The inner wall goes down to 0.7 and closes there, a raised floor that leaves little
        // depth to fill with snow.
        bucket.Lathe([(0, 0), (0.45f, 0), (0.64f, 1.05f), (0.57f, 1.05f), (0.5f, 0.7f), (0, 0.7f)], Blue, 14);
        // Runs 0.013 outside the bucket's sloping wall at both ends, so it needs moving if that
        // slope changes.
        bucket.Lathe([(0.535f, 0.4f), (0.575f, 0.62f)], White, 14);
        // The handle reaches 1.05 + 0.68 = 1.73 at its top, where the red grip is centred at 1.72.
        bucket.At(0, 1.05f, 0).Torus(0.62f, 0.07f, Yellow, 14, 4).Arc(0.68f, 0.05f, -8, 188, Iron, 10, 4);
        bucket.At(0, 0.85f, 0).SnowHeap(0.5f);
        bucket.Rod(new(-0.18f, 1.72f, 0), new(0.18f, 1.72f, 0), 0.1f, Red);
    }

    public static void Shovel(MeshBuilder model) => Spade(model, Silver, Red);

    /// <summary>A pointed spade, which the shovelmen carry too.</summary>
    public static void Spade(MeshBuilder model, Paint blade, Paint grip)
    {
        // The pole ends at 1.35, which is 0.2 inside the blade that starts at 1.15; the cone below
        // covers the joint.
        Shaft(model, 1.35f, grip);
        MeshBuilder head = model.At(0, 1.15f, 0);
        head.Extrude(ToyParts.Symmetric((0.45f, 0), (0.47f, 0.45f), (0.3f, 0.8f), (0, 1f)), 0.1f, blade, 0.04f);
        head.At(0, -0.2f, 0).Cone(0.13f, 0.75f, grip, 8, 0.05f);
    }

    /// <summary>The handymen's own.</summary>
    public static void Trowel(MeshBuilder model, Paint blade)
    {
        model.Rod(new(0, -0.35f, 0), new(0, 0.45f, 0), 0.1f, Wood);
        model.At(0, 0.38f, 0).Extrude(ToyParts.Symmetric((0.12f, 0), (0.36f, 0.16f), (0, 0.95f)), 0.1f, blade, 0.04f);
    }

    public static void BigShovel(MeshBuilder model)
    {
        Shaft(model, 1.3f, Rubber);
        MeshBuilder scoop = model.At(0, 1.72f, 0).Box(1.55f, 1.15f, 0.1f, Orange, 0.04f);
        scoop.At(0, 0.6f, 0).Box(1.58f, 0.17f, 0.13f, Silver);
        scoop.At(0, -0.55f, 0.1f).Box(1.55f, 0.12f, 0.32f, Orange, 0.04f);
        scoop.Row(3, new(0.38f, 0, 0), rib => rib.Box(0.09f, 0.85f, 0.18f, 0xE0601A));
        // The turn points the outline's x forwards, so each cheek is 0.3 deep at the bottom and
        // narrows to nothing at the top.
        scoop.Mirror(side =>
            side.At(0.74f, 0, 0).Turn(0, -90, 0).Extrude([(0, -0.58f), (0.3f, -0.58f), (0, 0.55f)], 0.09f, Orange));
        model.At(0, 0.9f, 0).Cylinder(0.14f, 0.3f, Rubber, 8);
    }

    /// <summary>The elite crew's own.</summary>
    public static void CandyShovel(MeshBuilder model)
    {
        // Step and height are both 0.24, so the stripes touch, from -0.42 to 1.26. Even indexes
        // are red, which makes both ends red.
        model.At(0, 0.3f, 0).Row(7, new(0, 0.24f, 0), (stripe, i) => stripe.Cylinder(0.1f, 0.24f, i % 2 == 0 ? Red : White, 6));
        // The crook begins at 180 degrees, at x = 0.2 - 0.2 = 0 and y = -0.42, right where the
        // first stripe starts.
        model.At(0.2f, -0.42f, 0).Arc(0.2f, 0.1f, 180, 380, Red, 5, 5);
        MeshBuilder blade = model.At(0, 1.2f, 0);
        blade.Extrude(ToyParts.Symmetric((0.55f, 0), (0.66f, 0.55f), (0.5f, 0.95f), (0, 1.1f)), 0.13f, Gold, 0.05f);
        blade.At(0, 0.52f, 0).StarBadge(0.34f, 0.18f, Red);
    }

    /// <summary>
    /// Turned so that the wheel, ahead in z, points to +x, and tilted to show the inside of the
    /// tub.
    /// </summary>
    public static void Barrow(MeshBuilder model) =>
        Wheelbarrow(model.At(-0.35f, -0.3f, 0).Turn(12, 0, 0).Turn(0, 90, 0), Green, Yellow);

    /// <summary>Stands on y = 0 with its handles at z = 0 and its wheel ahead; the cartmen push it too.</summary>
    public static void Wheelbarrow(MeshBuilder model, Paint tub, Paint trim)
    {
        // 22.5 is half of one side of an octagon, so it belongs with the 8 sides of the tub and
        // its trim. The scale stands before the turn and so stretches along the barrow's own axes.
        MeshBuilder tray = model.At(0, 0.55f, 1.1f).Scale(0.9f, 1, 1.1f).Turn(0, 22.5f, 0);
        tray.Lathe([(0, 0), (0.45f, 0), (0.7f, 0.55f), (0.63f, 0.55f), (0.42f, 0.1f), (0, 0.1f)], tub, 8);
        tray.At(0, 0.55f, 0).Torus(0.68f, 0.065f, trim, 8, 4);
        // The centre is as high as the radius, so the wheel rests on y = 0.
        model.At(0, 0.34f, 1.68f).Wheel(0.34f, 0.24f, trim);
        model.Mirror(side =>
        {
            // The far end is the wheel's centre; move both together. The rubber grips below lie
            // along this same line.
            side.Rod(new(0.46f, 0.85f, 0), new(0.16f, 0.34f, 1.68f), 0.06f, Wood, 5);
            side.Rod(new(0.47f, 0.87f, -0.1f), new(0.43f, 0.8f, 0.18f), 0.09f, Rubber, 5);
            side.Rod(new(0.33f, 0.62f, 0.75f), new(0.38f, 0.05f, 0.62f), 0.055f, Iron, 4);
        });
    }

    /// <summary>
    /// Two arcs of radius 0.42 form the tips, joined through points at 0.33 that give a narrow
    /// waist. The points run counterclockwise all the way round.
    /// </summary>
    public static void Snowboard(MeshBuilder model)
    {
        (float, float)[] outline =
        [
            .. Outlines.Arc(0.42f, -15, 195, 7, y: 0.85f), (-0.33f, 0),
            .. Outlines.Arc(0.42f, 165, 375, 7, y: -0.85f), (0.33f, 0),
        ];
        MeshBuilder board = model.At(0, 1.1f, 0).Extrude(outline, 0.1f, Navy);
        // The unequal scales leave an even border: 0.42 * 0.14 and 1.27 * 0.045 are both close to
        // 0.06.
        board.Scale(0.86f, 0.955f, 1).Extrude(outline, 0.13f, Paint.Gradient(Pink, Yellow));
        board.Row(2, new(0, 1.8f, 0), tip => tip.StarBadge(0.22f, 0.15f, White));
        // Bindings sit on the front alone; the turn makes the strap arch out from the board.
        board.Row(2, new(0, 0.72f, 0), binding => binding.At(0, 0, 0.07f).Box(0.52f, 0.27f, 0.1f, Ink, 0.04f)
            .Turn(90, 0, 0).Arc(0.19f, 0.07f, 0, 180, Teal, 4, 4));
        board.At(0, 0, -0.06f)
            .Extrude([(0.15f, 0.55f), (-0.2f, -0.08f), (0, -0.05f), (-0.15f, -0.55f), (0.2f, 0.1f), (0, 0.07f)], 0.04f, Navy);
    }

    public static void Wheel(MeshBuilder model)
    {
        // Lathes, rings and the torus go round y, so the turn lays the axle along z.
        MeshBuilder wheel = model.At(0, 0.92f, 0).Turn(90, 0, 0);
        // The profile is left open towards the axle; the silver torus, from 0.43 to 0.69, covers
        // both edges at 0.58.
        wheel.Lathe(
            [(0.58f, -0.16f), (0.76f, -0.22f), (0.88f, -0.14f), (0.88f, 0.14f), (0.76f, 0.22f), (0.58f, 0.16f)], Rubber, 16);
        wheel.Ring(14, 0.87f, tread => tread.Box(0.2f, 0.34f, 0.1f, Rubber));
        wheel.Torus(0.56f, 0.13f, Silver, 16, 4);
        // Spokes reach from 0.11 to 0.53, ending inside the hub and the rim.
        wheel.Ring(6, 0.32f, spoke => spoke.Box(0.12f, 0.14f, 0.42f, Silver));
        wheel.At(0, -0.16f, 0).Cylinder(0.2f, 0.32f, Red, 8, 0.05f);
    }

    /// <summary>
    /// Length is the height of the pole's top above the origin, not its whole length, as 0.3 more
    /// lies below. The handle's arc peaks at -0.55 + 0.23 = -0.32, where the pole begins.
    /// </summary>
    static void Shaft(MeshBuilder model, float length, Paint grip)
    {
        model.Rod(new(0, -0.3f, 0), new(0, length, 0), 0.08f, Wood);
        model.At(0, -0.55f, 0).Arc(0.23f, 0.065f, 0, 180, grip, 5, 5).Rod(new(-0.29f, 0, 0), new(0.29f, 0, 0), 0.08f, grip);
    }
}
