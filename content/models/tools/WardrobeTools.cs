/*
 * Models clothing and a shield as tools, through static recipes that ToolMeshes runs once each. A
 * garment is built in a place of its own, which may be squeezed or turned, and parts that must
 * escape that change are placed from the model instead. No method depends on another or keeps
 * anything.
 */
using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>Tools that were meant to be worn.</summary>
static class WardrobeTools
{
    public static void Hand(MeshBuilder model)
    {
        Paint wool = Yellow;
        model.At(0, -0.2f, 0).Scale(1, 1, 0.85f).Cylinder(0.33f, 0.32f, White, 10, 0.1f);
        // The badge is 0.49 deep and the palm 0.48, so the star comes through on both sides.
        model.At(0, 0.42f, 0).Ellipsoid(0.42f, 0.44f, 0.24f, wool, 10).StarBadge(0.19f, 0.49f, Red);
        float[] lengths = [0.98f, 1.14f, 1.2f, 1.1f];
        // Fingertips fan out from the middle: i - 1.5 is centred for four fingers, so the first
        // leans -0.12 and the last +0.12. A different number of lengths needs a different centre.
        model.Row(lengths.Length, new(0.19f, 0, 0), (knuckle, i) =>
            knuckle.Limb(new(0, 0.55f, 0), new((i - 1.5f) * 0.08f, lengths[i], 0), 0.12f, wool, 7));
        model.Limb(new(0.25f, 0.3f, 0), new(0.62f, 0.58f, 0), 0.13f, wool, 7);
    }

    public static void WinterHat(MeshBuilder model)
    {
        MeshBuilder hat = model.At(0, 0.08f, 0).Scale(1, 1, 0.8f);
        hat.Cylinder(0.68f, 0.36f, White, 14, 0.11f);
        // The hat is cut into three profiles to change colour. Each starts at the point where the
        // last ended, which keeps the wall closed.
        hat.Lathe([(0.6f, 0.33f), (0.6f, 0.58f)], Teal, 14);
        hat.Lathe([(0.6f, 0.58f), (0.55f, 0.8f)], Yellow, 14);
        hat.Lathe([(0.55f, 0.8f), (0.42f, 1.05f), (0.22f, 1.22f), (0, 1.26f)], Teal, 14);
        // At height 0.69 the wall is 0.575 from the axis, so stitches at 0.58 sit half in it.
        // Turned 45 degrees, the squares become diamonds.
        hat.At(0, 0.69f, 0).Ring(8, 0.58f, stitch => stitch.Turn(0, 0, 45).Box(0.14f, 0.14f, 0.05f, Red));
        // Placed from the model, so the hat's squeeze in z does not flatten it.
        model.At(0, 1.5f, 0).Sphere(0.26f, Paint.Of(Red).Flat(), 8);
    }

    public static void SantaBoot(MeshBuilder model)
    {
        // The boot is modelled with its toe along +z and turned so that the toe points to +x,
        // showing its side.
        MeshBuilder boot = model.At(0, 0.05f, 0).Turn(0, 90, 0);
        boot.At(0, 0, 0.26f).Block(0.74f, 0.17f, 1.36f, Rubber, 0.08f);
        boot.At(0, 0.38f, 0.45f).Ellipsoid(0.37f, 0.33f, 0.52f, Red, 10);
        boot.Lathe([(0.37f, 0.15f), (0.35f, 0.6f), (0.42f, 1.25f)], Red);
        // The dark disc ends 0.01 above the cuff and passes for the opening.
        boot.At(0, 1.15f, 0).Cylinder(0.52f, 0.42f, White, 12, 0.14f).At(0, 0.41f, 0).Cylinder(0.3f, 0.02f, Wine);
        boot.At(0, 0.72f, 0).Cylinder(0.41f, 0.18f, Rubber);
        // The buckle ignores the boot's turn. It is 0.86 deep against a belt 0.82 across, so it
        // shows at the front and the back.
        model.At(0, 0.86f, 0).Box(0.34f, 0.32f, 0.86f, Gold, 0.03f).Box(0.17f, 0.15f, 0.88f, Rubber);
    }

    public static void Shield(MeshBuilder model)
    {
        (float, float)[] outline =
            ToyParts.Symmetric(
                (0, -0.95f), (0.42f, -0.66f), (0.7f, -0.2f), (0.78f, 0.3f), (0.78f, 0.72f), (0.36f, 0.76f), (0, 0.92f));
        MeshBuilder shield = model.At(0, 0.9f, 0).Extrude(outline, 0.2f, Silver, 0.06f);
        // The same outline, smaller but deeper, leaves a silver border on both faces.
        shield.Scale(0.82f, 0.83f, 1).Extrude(outline, 0.27f, Blue, 0.03f);
        // The crossbar is measured from the upright, so it lies at -0.02 + 0.18 = 0.16, the height
        // of the red boss.
        shield.At(0, -0.02f, 0).Box(0.24f, 1.34f, 0.3f, Gold).At(0, 0.18f, 0).Box(1.24f, 0.24f, 0.3f, Gold);
        shield.At(0, 0.16f, 0).Ellipsoid(0.22f, 0.22f, 0.28f, Red, 8);
    }
}
