/*
 * Builds the holiday tools out of simple solids, one static method per tool. ToolMeshes holds
 * these methods in its recipe list and hands one a MeshBuilder when its tool is first asked for,
 * then keeps the finished mesh. A method moves from place to place with At, Turn and Scale, and
 * the shapes that follow are measured from there. The methods share no state and do not call one
 * another, so they may run in any order.
 */
using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>Tools from under the tree.</summary>
static class FestiveTools
{
    public static void ChristmasStar(MeshBuilder model)
    {
        // The handle starts below the origin, where the tool is gripped, and ends at -0.25 + 0.95
        // = 0.7. That is well inside the star, whose points reach down to 1.1 - 0.92 = 0.18.
        model.At(0, -0.25f, 0).Cone(0.16f, 0.95f, Red, 8, 0.07f);
        // The red centre reaches 0.24 either way in z while the star's slab ends at 0.17, so it
        // shows on both faces.
        model.At(0, 1.1f, 0).Extrude(Outlines.Star(5, 0.92f, 0.46f), 0.34f, Gold.Flat(), 0.15f)
            .Ellipsoid(0.17f, 0.17f, 0.24f, Red, 8);
        model.At(0, 0.42f, 0).MirrorZ(face => face.At(0, 0, 0.1f).Scale(1.2f).Holly());
    }

    public static void Bell(MeshBuilder model)
    {
        MeshBuilder bell = model.At(0, 0.32f, 0);
        // Pairs are radius and height. The profile begins on the axis at 0.3 and drops to the lip
        // at 0, which leaves a hollow under the bell, then climbs the outside and closes on the
        // axis at 1.18.
        bell.Lathe([(0, 0.3f), (0.62f, 0), (0.76f, 0), (0.76f, 0.1f), (0.56f, 0.3f), (0.46f, 0.8f), (0.32f, 1.08f), (0, 1.18f)],
            Gold, 14);
        bell.At(0, 0.32f, 0).Torus(0.55f, 0.04f, Orange, 14, 4);
        // Placed from the model, not the bell: it spans 0 to 0.4, so it hangs out below the lip at
        // 0.32.
        model.At(0, 0.2f, 0).Sphere(0.2f, DarkWood, 8);
        bell.At(0, 1.24f, 0).Sphere(0.15f, Wine, 6).Mirror(side =>
        {
            // Turning first makes the offset run along the turned axis. The cone starts 0.52 out
            // and is 0.55 long, so its tip ends 0.03 past the middle of the knot.
            side.Turn(0, 0, 108).At(0, -0.52f, 0).Scale(1, 1, 0.6f).Cone(0.25f, 0.55f, Red, 6);
            side.MirrorZ(face => face.At(0.17f, -0.26f, 0.36f).Turn(-32, 0, 24).Box(0.17f, 0.5f, 0.04f, Red));
        });
    }

    public static void Sleigh(MeshBuilder model)
    {
        // The shift to the right puts the origin just under the runners, near their curled end.
        MeshBuilder sleigh = model.At(0.55f, 0.12f, 0);
        (float, float)[] side =
        [
            (-0.62f, 0.3f), (0.55f, 0.3f), (0.8f, 0.6f), (0.95f, 1.3f), (0.6f, 1.25f), (0.35f, 0.8f), (-0.25f, 0.68f),
            (-0.55f, 1f), (-0.88f, 1.02f), (-0.85f, 0.6f),
        ];
        sleigh.At(0, 0.5f, 0).Box(1.3f, 0.35f, 0.7f, Wine);
        sleigh.At(0.7f, 0.9f, 0).Turn(0, 0, -14).Box(0.22f, 0.75f, 0.7f, Wine);
        sleigh.At(-0.73f, 0.76f, 0).Turn(0, 0, 12).Box(0.16f, 0.5f, 0.7f, Wine);
        // The yellow band is 0.03 taller and deeper than the green box. With equal sizes the faces
        // would coincide and flicker.
        sleigh.At(0.15f, 0.95f, 0).Turn(0, 0, 12).Box(0.5f, 0.55f, 0.5f, Green).Box(0.12f, 0.58f, 0.53f, Yellow);
        sleigh.MirrorZ(half =>
        {
            // Each flank fills 0.33 to 0.43 in z and so bites 0.02 into the boxes between, which
            // end at 0.35.
            MeshBuilder flank = half.At(0, 0, 0.38f).Extrude(side, 0.1f, Red, 0.03f);
            flank.At(0.42f, 0.6f, 0.05f).StarBadge(0.17f, 0.04f, Gold);
            flank.Tube([new(0.9f, 0, 0), new(-0.75f, 0, 0), new(-1.05f, 0.14f, 0), new(-1.12f, 0.4f, 0), new(-0.98f, 0.5f, 0)],
                0.07f, Gold, 5);
            // Struts cover heights 0.01 to 0.33, joining the runner at 0 to the flank's lower edge
            // at 0.3.
            flank.At(0, 0.17f, 0).Row(2, new(0.8f, 0, 0), strut => strut.Box(0.09f, 0.32f, 0.09f, Gold));
        });
    }

    public static void Gingerbread(MeshBuilder model)
    {
        const uint Biscuit = 0xC97A35;
        // Flattens the whole figure, so the depths below are given before the squeeze: the head's
        // 0.5 becomes 0.275.
        MeshBuilder man = model.At(0, 0.1f, 0).Scale(1, 1, 0.55f);
        man.At(0, 0.85f, 0).Ellipsoid(0.42f, 0.52f, 0.3f, Biscuit, 8);
        man.At(0, 1.58f, 0).Disc(0.46f, 0.5f, Biscuit, 14, 0.12f);
        man.Mirror(side =>
        {
            side.Limb(new(0.12f, 0.6f, 0), new(0.38f, 0.12f, 0), 0.23f, Biscuit);
            side.Limb(new(0.2f, 1.02f, 0), new(0.68f, 1.12f, 0), 0.2f, Biscuit);
            side.At(0.62f, 1.11f, 0).Turn(0, 0, 12).Box(0.07f, 0.36f, 0.42f, White);
            side.At(0.34f, 0.2f, 0).Turn(0, 0, 28).Box(0.42f, 0.07f, 0.48f, White);
            // One disc makes an eye on both faces, since its depth of 0.56 passes right through
            // the 0.5 of the head.
            side.At(0.16f, 1.68f, 0).Disc(0.07f, 0.56f, White, 6);
        });
        // Angles run counterclockwise from +x, so 210 to 330 is the bottom of the circle, a smile.
        man.At(0, 1.58f, 0).MirrorZ(face => face.At(0, 0, 0.26f).Arc(0.22f, 0.04f, 210, 330, White, 4, 4));
        man.At(0, 0.85f, 0).Row(2, new(0, 0.27f, 0), (button, i) => button.Disc(0.09f, 0.66f, i == 0 ? Green : Red, 8));
    }

    public static void Penguin(MeshBuilder model)
    {
        const uint Feathers = 0x2A3568;
        MeshBuilder bird = model.At(0, 0.08f, 0);
        bird.Lathe([(0, 0), (0.42f, 0.06f), (0.62f, 0.45f), (0.56f, 0.95f), (0.47f, 1.35f), (0.3f, 1.62f), (0, 1.7f)], Feathers);
        bird.At(0, 0.55f, 0.3f).Ellipsoid(0.48f, 0.5f, 0.42f, White, 10);
        // The turn points the cone along +z. The scale comes after it and works on the turned
        // axes, widening the beak by 1.2 and lowering it to 0.8.
        bird.At(0, 1.22f, 0.44f).Turn(90, 0, 0).Scale(1.2f, 1, 0.8f).Cone(0.13f, 0.32f, Orange, 6);
        bird.At(0, 1f, 0).Torus(0.52f, 0.1f, Green, 12, 4);
        // Ten degrees beyond level, so the tail points back and slightly down.
        bird.At(0, 0.2f, -0.45f).Turn(-100, 0, 0).Cone(0.2f, 0.4f, Feathers, 5);
        bird.Mirror(side =>
        {
            // The pupil is placed from the eye's centre and reaches 0.18 forward, 0.04 beyond the
            // white.
            side.At(0.17f, 1.35f, 0.33f).Ellipsoid(0.17f, 0.19f, 0.14f, White, 7).At(0, 0.01f, 0.11f).Sphere(0.07f, Ink, 5);
            side.At(0.7f, 0.72f, 0).Turn(0, 0, 48).Ellipsoid(0.11f, 0.4f, 0.2f, Feathers, 6);
            side.At(0.25f, 0.04f, 0.34f).Ellipsoid(0.2f, 0.09f, 0.28f, Orange, 6);
        });
    }
}
