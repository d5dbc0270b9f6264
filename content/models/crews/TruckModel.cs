/*
 * Builds the tipper truck as a puppet of three linked parts: the cab and driver on the Body joint,
 * the bed on a Gear joint at the body's rear, and the snow on a Load joint of the Gear. Turning
 * the Gear therefore tips bed and snow together about the hinge, the origin that Bed models from.
 * Parts are placed by hand with the front at +z, so those that touch must be moved together.
 */
using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>A tipper truck whose driver looks out of the roof.</summary>
static class TruckModel
{
    public static Puppet Make(Livery livery) => new Puppet()
        .Driven(livery, new(0f, 2.3f, 0.72f), body => Cab(body, livery))
        .Add(Joint.Gear, Joint.Body, new(0f, 1.05f, -1.6f), bed => Bed(bed, livery))
        .Add(Joint.Load, Joint.Gear, new(0f, 0.55f, 0.7f), load => load.Scale(1.05f, 1.15f, 0.95f).SnowHeap(0.85f));

    static void Cab(MeshBuilder body, Livery livery)
    {
        body.At(0, 0.75f, 0).Box(1.5f, 0.4f, 3.4f, Iron);
        body.Mirror(side => side.At(0.92f, 0.52f, 0).Row(2, new(0, 0, 2.1f), axle => axle.Wheel(0.52f, 0.48f, livery.Trim)));
        body.At(0, 1.45f, 0.78f).Box(1.8f, 1.35f, 1.25f, livery.Main, 0.18f);
        // One glass box makes both side windows: it is 1.84 wide in a 1.8 wide cab and stands out
        // 0.02 on each side. The windscreen reaches z = 0.82 + 0.5 + 0.1 = 1.42, just past the
        // cab's front at 1.405.
        body.At(0, 1.72f, 0.82f).Box(1.84f, 0.42f, 0.72f, Glass).At(0, 0, 0.5f).Box(1.36f, 0.44f, 0.2f, Glass);
        body.At(0, 1.08f, 1.5f).Box(1.6f, 0.7f, 0.7f, livery.Main, 0.16f).At(0, 0.02f, 0.35f).Grille(0.55f);
        body.At(0, 1.12f, 1.84f).Lamps(1.02f, Lamp);
        body.At(0, 0.66f, 1.85f).Box(1.9f, 0.26f, 0.26f, livery.Trim, 0.08f);
        body.At(0, 0.68f, -1.72f).Stripes(1.3f, livery.Great ? Gold : White);
        body.At(0, 0.7f, -1.66f).Box(1.95f, 0.32f, 0.14f, Iron).At(0, 0, -0.07f).TailLamps(1.62f);
        body.At(-0.98f, 1.1f, 0.3f).Exhaust(1.45f, livery.Trim);
        body.At(0.66f, 2.1f, 1.15f).Beacon();
    }

    /// <summary>Hinged at its rear edge.</summary>
    static void Bed(MeshBuilder hinge, Livery livery)
    {
        Paint sides = livery.Great ? livery.Main : Yellow;
        MeshBuilder bed = hinge.At(0, 0, 0.72f).Block(1.8f, 0.6f, 1.8f, sides);
        bed.At(0, 0.45f, 0).Turn(90, 0, 0).Frame(2f, 1.95f, 0.14f, 0.8f, sides);
        bed.At(0, 0.86f, 0).Turn(90, 0, 0).Row(2, new(1.88f, 0, 0), rail => rail.Box(0.22f, 2f, 0.13f, livery.Trim))
            .Row(2, new(0, 1.83f, 0), rail => rail.Box(2f, 0.2f, 0.12f, livery.Trim));
        bed.At(0, 0.44f, 0).Row(2, new(0, 0, 1.1f), rib => rib.Box(2.08f, 0.72f, 0.14f, sides.Darker(0.18f)));
        // Ordinary crews have this rear star too, so it calls StarBadge directly; Badge draws
        // nothing for them.
        bed.At(0, 0.42f, -0.98f).StarBadge(0.3f, 0.06f, livery.Great ? Gold : livery.Main);
        livery.Badge(bed.At(0, 0.42f, 0).Turn(0, 90, 0), 0.3f, 2.06f);
    }
}
