/*
 * Models the hat that a Look asks for straight into the mesh of the head. Add tilts the skull's
 * frame back and lifts it to the brow, then hands that frame to the one method that matches the
 * Headwear. Those methods share the frame, in which y = 0 is the brow line and +z the face, and
 * they take their colours from the Look. Cuff and HardHat also serve as the base of other hats, so
 * a change to either shows in several.
 */
using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>Everything worn on a head, modelled around the centre of the skull.</summary>
static class Hats
{
    public static void Add(MeshBuilder skull, Look look)
    {
        // Pushed back, so that a camera above still sees the eyes.
        MeshBuilder brow = skull.Turn(-16, 0, 0).At(0, 0.24f, 0);
        // The last arm takes FestiveCap and also any value without an arm of its own, so a
        // Headwear added to the enum but not here appears as a festive cap and raises no error.
        Action<MeshBuilder, Look> hat = look.Hat switch
        {
            Headwear.BobbleHat => BobbleHat,
            Headwear.HornedHelmet => HornedHelmet,
            Headwear.Earmuffs => Earmuffs,
            Headwear.TrapperHat => TrapperHat,
            Headwear.TopHat => TopHat,
            Headwear.BearHood => BearHood,
            Headwear.HardHat => HardHat,
            Headwear.CrownedHardHat => CrownedHardHat,
            _ => FestiveCap,
        };
        hat(brow, look);
    }

    /// <summary>
    /// A rolled band whose profile starts and ends at radius 0.64, inside the head or hat, and
    /// bulges to 0.76 between. The buried ends hide its open edges.
    /// </summary>
    static void Cuff(MeshBuilder brow, Paint paint) =>
        brow.Lathe([(0.64f, -0.02f), (0.76f, 0.04f), (0.76f, 0.19f), (0.64f, 0.27f)], paint, 14);

    static void BobbleHat(MeshBuilder brow, Look look)
    {
        Cuff(brow, White);
        // Each Lathe takes one paint, so the stripe is a piece of its own. Neighbouring pieces
        // repeat the point where they meet, such as (0.64, 0.38), and a gap opens if only one of
        // the two is moved.
        brow.Lathe([(0.69f, 0.2f), (0.64f, 0.38f)], look.HatPaint, 14).Lathe([(0.64f, 0.38f), (0.57f, 0.5f)], look.Trim, 14);
        brow.Lathe([(0.57f, 0.5f), (0.34f, 0.7f), (0, 0.78f)], look.HatPaint, 14);
        brow.At(0, 0.92f, -0.04f).Sphere(0.23f, White, 8);
    }

    static void HornedHelmet(MeshBuilder brow, Look look)
    {
        Cuff(brow, DarkWood);
        brow.At(0, 0.18f, 0).Dome(0.68f, 0.55f, look.HatPaint).At(0, 0.5f, 0).Cone(0.12f, 0.25f, Gold, 6);
        brow.Mirror(side => side.Tube(
            [new(0.5f, 0.35f, 0), new(0.85f, 0.45f, 0), new(1f, 0.72f, 0), new(0.92f, 1.05f, 0)], 0.19f, Cream, 6, 0.03f));
    }

    static void Earmuffs(MeshBuilder brow, Look look)
    {
        // With no hat to cover the crown, hair does it: a radius of 0.73 clears the 0.7 skull, and
        // the band at 0.76 clears the hair.
        brow.Dome(0.73f, 0.56f, look.Hair, 14);
        brow.At(0, -0.17f, 0).Arc(0.76f, 0.07f, 0, 180, look.Trim, 8, 4);
        brow.At(0, 0.52f, -0.36f).Sphere(0.33f, look.Hair, 8);
        brow.Mirror(side => side.At(0.73f, -0.27f, 0).Ellipsoid(0.2f, 0.3f, 0.3f, look.HatPaint, 8));
    }

    static void TrapperHat(MeshBuilder brow, Look look)
    {
        brow.Lathe([(0.7f, -0.02f), (0.75f, 0.3f), (0.6f, 0.56f), (0, 0.66f)], look.HatPaint);
        brow.At(0, 0.26f, 0.68f).Box(0.9f, 0.4f, 0.22f, Cream, 0.1f);
        brow.At(0, 0.02f, -0.66f).Box(0.9f, 0.45f, 0.22f, Cream, 0.1f);
        brow.Mirror(side => side.At(0.74f, -0.22f, 0).Turn(14, 0, 8).Box(0.22f, 0.8f, 0.55f, Cream, 0.1f)
            .At(0.08f, 0.07f, 0).Box(0.14f, 0.68f, 0.4f, look.HatPaint, 0.06f));
    }

    static void TopHat(MeshBuilder brow, Look look)
    {
        MeshBuilder hat = brow.Turn(0, 0, 7).At(0, 0.12f, 0).Cylinder(0.88f, 0.08f, look.HatPaint, 14);
        hat.Lathe([(0.56f, 0.08f), (0.57f, 0.3f)], look.Trim, 14)
            .Lathe([(0.55f, 0.3f), (0.62f, 0.82f), (0, 0.82f)], look.HatPaint, 14);
        hat.At(0.2f, 0.22f, 0.56f).Turn(0, 20, 0).Holly();
    }

    static void BearHood(MeshBuilder brow, Look look)
    {
        Cuff(brow, Cream);
        brow.At(0, 0.16f, 0).Dome(0.71f, 0.52f, look.HatPaint, 14);
        brow.Mirror(side =>
            side.At(0.48f, 0.64f, 0).Ellipsoid(0.25f, 0.25f, 0.14f, look.HatPaint, 8).Disc(0.13f, 0.28f, Cream, 8));
    }

    static void HardHat(MeshBuilder brow, Look look)
    {
        brow.At(0, 0.02f, 0.08f).Scale(1, 1, 1.08f).Cone(0.82f, 0.1f, look.HatPaint, 12, 0.72f);
        brow.At(0, 0.08f, 0).Dome(0.7f, 0.6f, look.HatPaint);
        // The turn runs this ridge from front to back, after which z is its breadth, widened 1.8
        // times. Its middle line peaks at 0.68 * 0.87 = 0.59 and the tube adds 0.07, so it stands
        // about 0.06 proud of the 0.6 high shell.
        brow.At(0, 0.08f, 0).Turn(0, 90, 0).Scale(1, 0.87f, 1.8f).Arc(0.68f, 0.08f, 10, 170, look.HatPaint.Lighter(0.35f), 6, 4);
    }

    static void CrownedHardHat(MeshBuilder brow, Look look)
    {
        HardHat(brow, look);
        brow.Lathe([(0.73f, 0.1f), (0.7f, 0.28f)], Gold);
        // The crown starts at 0.55, below the shell's top at 0.08 + 0.6 = 0.68, so that its foot
        // is sunk in the curve and no gap shows.
        MeshBuilder crown = brow.At(0, 0.55f, 0).Cone(0.38f, 0.27f, Gold, 10, 0.43f);
        crown.At(0, 0.24f, 0).Ring(5, 0.33f, point => point.Turn(14, 0, 0).Cone(0.17f, 0.34f, Gold, 4));
    }

    static void FestiveCap(MeshBuilder brow, Look look)
    {
        Cuff(brow, White);
        brow.Tube([new(0, 0.15f, 0), new(0, 0.55f, 0), new(-0.16f, 0.9f, 0), new(-0.5f, 1.05f, 0), new(-0.82f, 0.88f, 0)],
            0.68f, look.HatPaint, 10, 0.06f);
        // Centred about 0.13 from the end of the tube, so its 0.2 radius swallows the tip.
        brow.At(-0.88f, 0.76f, 0).Sphere(0.2f, White, 8);
        brow.At(0.25f, 0.16f, 0.73f).Turn(0, 20, 0).Holly();
    }
}
