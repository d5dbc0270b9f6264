/*
 * Builds the crane as a chain of parts for MachineMotions.Hoist to move. The chassis is kept out
 * of the body, so the tracks stay put while the turret turns. The hook hangs from the boom's tip
 * as the gear, and the ice hangs from the hook as the load, so each swing carries on down the
 * chain.
 */
using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>A crawler crane with a lattice boom and a block of ice on its hook.</summary>
static class CraneModel
{
    /// <summary>
    /// Sets the hook and the load together, so a longer cable lowers both.
    /// </summary>
    const float CableLength = 1.25f;

    /// <summary>
    /// Foot and tip share an x, so the boom leans straight ahead, to the left of the driver's cab.
    /// </summary>
    static readonly Vector3 BoomFoot = new(-0.5f, 1.4f, -0.2f);
    static readonly Vector3 BoomTip = new(-0.5f, 4.3f, 1.75f);

    /// <summary>
    /// The load's centre is 0.85 below the cable's end, which leaves the hook's lowest part just
    /// inside the snow cap.
    /// </summary>
    public static Puppet Make(Livery livery) => new Puppet(chassis => Chassis(chassis, livery))
        .Driven(livery, new(0.5f, 2.2f, 0f), body => Turret(body, livery))
        .Add(Joint.Gear, Joint.Body, BoomTip, hook =>
        {
            hook.Rod(default, new(0, -CableLength, 0), 0.04f, Ink, 4);
            hook.At(0, -CableLength, 0).Sphere(0.18f, livery.Great ? Gold : Red, 6).At(0, -0.3f, 0)
                .Arc(0.17f, 0.06f, 90, 380, Iron, 5, 4);
        })
        .Add(Joint.Load, Joint.Gear, new(0f, -CableLength - 0.85f, 0f), load =>
            load.Turn(0, 20, 0).Box(0.95f, 0.8f, 0.85f, Glass, 0.1f).At(0, 0.36f, 0).Box(1f, 0.18f, 0.9f, Snow, 0.08f));

    static void Chassis(MeshBuilder chassis, Livery livery)
    {
        chassis.At(0, 0, -0.1f).Tracks(2.4f, 2.7f, 0.72f, livery.Trim);
        chassis.At(0, 0.25f, 0).Block(1.5f, 0.4f, 1.8f, Iron).Cylinder(0.7f, 0.8f, Iron, 8);
    }

    static void Turret(MeshBuilder body, Livery livery)
    {
        body.At(0, 1.25f, -0.3f).Box(1.95f, 0.6f, 2.1f, livery.Main, 0.14f);
        body.At(0.5f, 1.65f, 0.1f).Box(0.95f, 0.5f, 1.25f, livery.Main, 0.12f).At(0, 0, 0.62f).Lamps(0.48f, Lamp);
        MeshBuilder weight = body.At(0, 1.6f, -1.15f).Box(1.8f, 0.9f, 0.7f, livery.Trim, 0.14f);
        weight.At(0, -0.05f, -0.32f).Stripes(1.45f, livery.Great ? livery.Main : Yellow);
        weight.At(0.55f, 0.44f, 0).Beacon();
        livery.Badge(body.At(0, 1.25f, -0.25f).Turn(0, 90, 0), 0.25f, 2f);

        const int Braces = 6;
        float length = Vector3.Distance(BoomFoot, BoomTip);
        // From here y runs along the boom, about 3.5 long, so its parts need only a distance from
        // the foot.
        MeshBuilder boom = body.At(BoomFoot).Towards(BoomTip - BoomFoot);
        boom.Mirror(side => side.Rod(new(0.36f, 0, 0), new(0.2f, length, 0), 0.13f, livery.Main, 4));
        // Dividing by one more than the count leaves a gap of about 0.5 at both ends. The braces
        // shorten from 0.8 to 0.55 as the side rods close in, and alternate their tilt to make a
        // zigzag.
        boom.At(0, length / 2f, 0).Row(Braces, new(0, length / (Braces + 1), 0), (brace, i) =>
            brace.Turn(0, 0, i % 2 == 0 ? 38 : -38).Box(0.8f - 0.05f * i, 0.11f, 0.14f, livery.Trim));
        body.At(BoomTip).Turn(0, 90, 0).Disc(0.28f, 0.62f, livery.Trim, 8);
        // Drawn in the body's own space, because it runs from the tip back to the counterweight.
        body.Rod(BoomTip + new Vector3(0, 0.22f, 0), new(BoomTip.X, 2f, -1.2f), 0.04f, Ink, 4);
    }
}
