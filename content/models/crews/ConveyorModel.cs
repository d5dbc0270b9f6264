/*
 * Builds the conveyor so that its motion can repeat without a visible seam. The frame, belt and
 * hopper belong to the body, while the lumps on the belt are the gear and the topmost lump is the
 * load. MachineMotions.Convey slides both by LumpStep in a round, so the spacing here and the
 * travel there come from the same value.
 */
using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>A belt that carries lumps of snow from a hopper up a slope, minded by a driver at its side.</summary>
static class ConveyorModel
{
    const float Slope = 28f;

    /// <summary>From one lump on the belt to the next.</summary>
    public static readonly Vector3 LumpStep = 0.9f * new Vector3(0f, float.SinPi(Slope / 180f), float.CosPi(Slope / 180f));

    static readonly Vector3 FirstLump = new(-0.4f, 1.15f, -1.2f);

    /// <summary>
    /// The row is centred one step up, so its lumps lie at steps 0, 1 and 2 and the load at step 3.
    /// After a round they lie at 1, 2 and 3, and the gap at 0 is in the hopper's mouth.
    /// </summary>
    public static Puppet Make(Livery livery) => new Puppet()
        .Driven(livery, new(0.72f, 1.62f, -0.55f), body => Frame(body, livery))
        .Add(Joint.Gear, Joint.Body, FirstLump, model => model.At(LumpStep).Row(3, LumpStep, Lump))
        .Add(Joint.Load, Joint.Body, FirstLump + 3f * LumpStep, Lump);

    /// <summary>
    /// Gear and load share this shape, because a belt lump takes the load's place when the motion
    /// starts over.
    /// </summary>
    static void Lump(MeshBuilder at) => at.Sphere(0.32f, Snow, 7);

    static void Frame(MeshBuilder body, Livery livery)
    {
        body.At(0, 0.52f, -0.3f).Box(2f, 0.3f, 2.3f, livery.Main, 0.1f);
        body.Mirror(side => side.At(1.02f, 0.36f, -0.3f).Row(2, new(0, 0, 1.5f), axle => axle.Wheel(0.36f, 0.28f, livery.Trim)));
        body.At(0.68f, 0.85f, -0.62f).Box(0.8f, 0.55f, 0.95f, livery.Main, 0.12f);
        body.At(0.68f, 0.95f, 0.25f).Box(0.62f, 0.7f, 0.45f, livery.Trim, 0.08f).At(0, 0.33f, 0.05f).Beacon();
        body.At(0.68f, 0.88f, -1.1f).Grille(0.5f);

        // Centred near the middle of steps 0 to 3, then tilted, so that the drop of 0.38 is square
        // to the slope. The belt's top is 0.25 below the lumps' centres, and lumps of radius 0.32
        // sink in slightly.
        MeshBuilder belt = body.At(FirstLump + 1.55f * LumpStep).Turn(-Slope, 0, 0).At(0, -0.38f, 0)
            .Box(0.85f, 0.26f, 3.3f, Rubber, 0.1f);
        // Part of the body's mesh: the lumps slide over slats that stay still.
        belt.At(0, 0.13f, 0).Row(7, new(0, 0, 0.45f), slat => slat.Box(0.8f, 0.05f, 0.09f, Iron));
        belt.Mirror(side => side.At(0.47f, 0.02f, 0).Box(0.12f, 0.4f, 3.3f, livery.Main, 0.05f));
        belt.At(0, 0, 1.55f).Turn(0, 90, 0).Disc(0.27f, 1.14f, livery.Trim, 8);
        livery.Badge(belt.At(0, 0, 0.5f).Turn(0, 90, 0), 0.24f, 1.12f);
        body.At(FirstLump.X, 0, 0).Mirror(side => side.Rod(new(0.4f, 0.6f, 0.5f), new(0.4f, 1.85f, 1f), 0.08f, livery.Trim, 4));

        MeshBuilder hopper = body.At(FirstLump.X, 0.62f, -1.3f).Turn(0, 45, 0).Cone(0.55f, 0.65f, livery.Trim.Flat(), 4, 0.85f);
        hopper.At(0, 0.6f, 0).SnowHeap(0.55f);
    }
}
