/*
 * Models kitchenware as tools, one static recipe each, run once by ToolMeshes. Round pieces are
 * lathed from profiles of radius and height, which run outwards along an underside and inwards
 * along a top or an inner wall. Both spoons share SpoonBowl, which draws a bowl of unit radius
 * that the caller scales to size. The microwave passes its front to MirrorZ as a method, so the
 * back looks the same.
 */
using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>Tools borrowed from the kitchen.</summary>
static class KitchenTools
{
    public static void Spoon(MeshBuilder model)
    {
        // The handle ends at 1, inside the bowl, which begins at 1.42 - 0.6 = 0.82.
        model.Extrude(ToyParts.Symmetric((0.07f, -0.4f), (0.17f, -0.25f), (0.15f, 0.1f), (0.07f, 1f)), 0.12f, Silver, 0.04f);
        SpoonBowl(model.At(0, 1.42f, 0.08f).Scale(0.44f, 0.6f, 0.5f), Silver, 0x8296C4);
    }

    public static void CoffeeSpoon(MeshBuilder model)
    {
        model.Rod(new(0, -0.2f, 0), new(0, 1.3f, 0), 0.07f, Gold);
        model.At(0, 0.55f, 0).Row(3, new(0, 0.2f, 0), bead => bead.Sphere(0.11f, Gold, 6));
        Bean(model.At(0, -0.36f, 0).Scale(1.3f));
        MeshBuilder bowl = model.At(0, 1.62f, 0.08f);
        // The scale applies to the bowl alone; the beans on the next line start from the unscaled
        // place and keep their shape.
        SpoonBowl(bowl.Scale(0.5f, 0.54f, 0.55f), Gold, 0xE9A63A);
        // A ring lies flat around y, so it is stood up to face +z. Each bean then undoes that turn
        // and adds a twist of 60 degrees.
        bowl.At(0, 0, -0.04f).Turn(90, 0, 0).Ring(3, 0.21f, bean => Bean(bean.Turn(-90, 60, 0)));

        // The box is 0.125 deep either way and the bean 0.12, so a thin seam shows on both sides.
        static void Bean(MeshBuilder at) => at.Ellipsoid(0.15f, 0.21f, 0.12f, Leather, 8).Box(0.03f, 0.3f, 0.25f, Wood);
    }

    public static void TeaCup(MeshBuilder model)
    {
        // Leans the cup towards +z so that the tea can be seen.
        MeshBuilder cup = model.At(0.35f, 0.15f, 0).Turn(14, 0, 0);
        cup.Lathe([(0, 0), (0.4f, 0), (0.78f, 0.16f), (0.76f, 0.2f), (0, 0.12f)], Pink, 14);
        // The inner wall stops at 0.85, just below the tea at 0.88, which hides its open end.
        cup.Lathe([(0.26f, 0.12f), (0.5f, 0.35f), (0.62f, 0.7f), (0.65f, 1f), (0.57f, 1f), (0.55f, 0.85f)], White, 14);
        // Follows the cup's wall about 0.02 further out. If the profile above changes, this band
        // must change too.
        cup.Lathe([(0.6f, 0.58f), (0.635f, 0.7f), (0.65f, 0.82f)], Pink, 14);
        cup.At(0, 1f, 0).Torus(0.61f, 0.055f, Gold, 14, 4);
        // At this height the wall is about 0.554 from the axis; the tea's radius of 0.57 runs into
        // it and leaves no gap.
        cup.Lathe([(0.57f, 0.88f), (0, 0.88f)], 0xB8622A, 14);
        cup.At(-0.64f, 0.63f, 0).Arc(0.27f, 0.075f, 92, 300, Pink);
        cup.Row(2, new(0.36f, 0, 0), steam => steam.Tube(
            [new(0, 1.05f, 0), new(0.08f, 1.22f, 0), new(-0.05f, 1.42f, 0), new(0.04f, 1.6f, 0)], 0.06f, Ice, 5, 0.03f));
    }

    public static void Pan(MeshBuilder model)
    {
        model.Limb(new(0, -0.25f, 0), new(0, 0.35f, 0), 0.12f, Red);
        model.At(0, 0.52f, 0).Box(0.14f, 0.36f, 0.08f, Steel);
        // After the turn the pan's y points at the viewer and its z points down.
        MeshBuilder pan = model.At(0, 1.4f, -0.12f).Turn(90, 0, 0);
        pan.Lathe([(0, 0), (0.6f, 0), (0.78f, 0.26f)], Red, 16);
        // Starts at the point where the outer profile ends, so the rim is closed.
        pan.Lathe([(0.78f, 0.26f), (0.7f, 0.27f), (0.57f, 0.07f), (0, 0.07f)], Rubber, 16);
        pan.At(0, -0.02f, 0).Cylinder(0.42f, 0.03f, Steel);
        pan.At(0.03f, 0.07f, 0).Dome(0.38f, 0.07f, White, 9).At(-0.18f, 0, 0.14f).Dome(0.25f, 0.06f, White, 8);
        // The yolk rises to 0.25, above the white's 0.14 but still under the rim at 0.27.
        pan.At(0.03f, 0.11f, 0).Dome(0.18f, 0.14f, Yellow, 9);
    }

    public static void Microwave(MeshBuilder model)
    {
        MeshBuilder oven = model.At(0.45f, 0.68f, 0).Box(1.7f, 1.05f, 0.9f, Teal, 0.1f);
        oven.MirrorZ(MicrowaveFront).Mirror(side => side.At(0.6f, -0.62f, 0).Block(0.2f, 0.12f, 0.7f, Rubber));
    }

    static void MicrowaveFront(MeshBuilder oven)
    {
        // Front layers end at 0.47, 0.5 and 0.51 in z, each a little further out, so that none is
        // buried.
        oven.At(0, 0, 0.43f).Box(1.56f, 0.9f, 0.08f, Cream, 0.03f);
        MeshBuilder door = oven.At(0.22f, 0, 0.48f).Box(0.98f, 0.72f, 0.04f, Ink)
            .Box(0.84f, 0.58f, 0.06f, Paint.Of(Yellow).Glowing());
        // The dome is flattened to a fifth in z, so the food is a low relief on the glowing
        // window.
        door.At(0, -0.18f, 0.03f).Box(0.6f, 0.05f, 0.03f, White).Scale(1, 1, 0.2f).Dome(0.22f, 0.26f, DarkWood, 8);
        oven.At(-0.34f, 0, 0.53f).Box(0.07f, 0.64f, 0.1f, Iron, 0.03f);
        oven.At(-0.59f, 0.26f, 0.48f).Box(0.28f, 0.16f, 0.04f, Paint.Of(Green).Glowing());
        oven.At(-0.59f, -0.12f, 0.5f).Row(2, new(0, 0.27f, 0), knob => knob.Disc(0.1f, 0.1f, Red, 8));
    }

    /// <summary>
    /// The turn makes the hollow face +z, so the caller's x, y and z scales set width, length and
    /// depth. For the plain spoon, 0.44 and 0.6 give a bowl 0.88 wide and 1.2 long. The two
    /// profiles meet at (0.86, 0.03).
    /// </summary>
    static void SpoonBowl(MeshBuilder at, Paint outside, Paint inside)
    {
        MeshBuilder bowl = at.Turn(90, 0, 0);
        bowl.Lathe([(0, -0.5f), (0.6f, -0.4f), (0.92f, -0.16f), (1f, 0), (0.86f, 0.03f)], outside, 14);
        bowl.Lathe([(0.86f, 0.03f), (0.55f, -0.25f), (0, -0.36f)], inside, 14);
    }
}
