/*
 * Builds the two bulldozers as puppets of jointed meshes, each in two steps. Driven adds the body
 * with its driver, then WithBlade hangs the blade's Gear joint from that Body and the snow's Load
 * joint from the Gear, so that a turn of the blade takes its snow along. Sizes are in model units
 * with the ground at y = 0 and the front at +z, and the Livery picks the colours and decides
 * whether a star is worn.
 */
using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>The two bulldozers: a stubby one on wheels and a heavy one on tracks.</summary>
static class DozerModel
{
    public static Puppet Mini(Livery livery) => new Puppet()
        .Driven(livery, new(0f, 1.68f, -0.35f), body =>
        {
            body.At(0, 0.82f, -0.15f).Box(1.3f, 0.75f, 1.9f, livery.Main, 0.22f);
            body.At(0, 1.2f, -0.92f).Box(1f, 0.8f, 0.26f, livery.Trim, 0.11f);
            body.At(0, 1.3f, 0.3f).Turn(-50, 0, 0).Torus(0.26f, 0.055f, Rubber, 8, 4);
            body.At(0, 0.92f, 0.8f).Lamps(0.7f, Lamp);
            body.At(0, 0.75f, -1.1f).TailLamps(0.7f);
            body.At(-0.48f, 1.1f, 0.5f).Exhaust(0.55f, livery.Trim);
            body.Mirror(side =>
            {
                side.At(0.76f, 0.52f, -0.55f).Wheel(0.52f, 0.42f, livery.Trim);
                side.At(0.72f, 0.36f, 0.45f).Wheel(0.36f, 0.32f, livery.Trim);
            });
            livery.Badge(body.At(0, 1.3f, -1.04f), 0.24f, 0.08f);
        })
        .WithBlade(livery, width: 1.7f, height: 0.75f, pivot: new(0f, 0.5f, 0.2f), reach: 0.85f);

    public static Puppet Heavy(Livery livery) => new Puppet()
        .Driven(livery, new(0f, 2.2f, -0.65f), body =>
        {
            body.At(0, 0, -0.25f).Tracks(2.4f, 2.7f, 0.8f, livery.Trim);
            body.At(0, 1.05f, -0.25f).Box(1.5f, 0.8f, 2.5f, livery.Main, 0.14f);
            body.At(0, 1.5f, 0.45f).Box(1.2f, 0.6f, 1.1f, livery.Main, 0.16f).At(0, 0, 0.55f).Grille(0.7f);
            body.At(0, 1.6f, -0.75f).Box(1.6f, 0.55f, 1.35f, livery.Main, 0.14f).At(0, -0.05f, -0.68f).Grille(0.9f);
            body.At(0, 1.86f, 0.8f).Lamps(0.8f, Lamp);
            body.At(0, 0.85f, -1.54f).Stripes(1.5f, livery.Great ? Gold : White);
            body.At(0, 1.2f, -1.5f).TailLamps(1.1f);
            body.At(0.7f, 1.4f, 0.2f).Exhaust(1.05f, livery.Great ? Gold : Rubber);
            body.At(0, 1.8f, -1.32f).Arc(0.68f, 0.11f, 0, 180, livery.Trim, 5, 4);
            body.At(-0.42f, 1.78f, 0.4f).Beacon();
            livery.Badge(body.At(0, 1.58f, -0.75f).Turn(0, 90, 0), 0.25f, 1.66f);
        })
        .WithBlade(livery, width: 2.55f, height: 1.15f, pivot: new(0f, 0.6f, 0.2f), reach: 1.05f);

    static Puppet WithBlade(this Puppet puppet, Livery livery, float width, float height, Vector3 pivot, float reach) => puppet
        .Add(Joint.Gear, Joint.Body, pivot, model =>
        {
            (float, float)[] curve =
                [(0, 0), (0.42f, 0), (0.18f, 0.25f), (0.12f, 0.6f), (0.3f, 0.95f), (0.18f, 1f), (-0.04f, 0.6f)];
            // The origin here is the pivot, so the pivot's height is taken off again to leave the
            // blade's foot 0.04 above the ground: for Mini, 0.5 + (0.04 - 0.5) = 0.04.
            MeshBuilder blade = model.At(0, 0.04f - pivot.Y, reach);
            // The curve is a side view in units of the blade's height, so both of its axes are
            // scaled. The extrusion runs along z, which stays at 1 because width is already in
            // model units, and the turn lays it across the machine.
            blade.Turn(0, -90, 0).Scale(height, height, 1).Extrude(curve, width, livery.Trim);
            blade.Mirror(side => side.At(width / 2f, 0, 0.2f * height).Block(0.1f, height, 0.5f * height, livery.Main));
            model.Mirror(side => side.Rod(new(width * 0.22f, 0, 0), new(width * 0.26f, 0, reach), 0.1f, Iron, 4));
        })
        .Add(Joint.Load, Joint.Gear, new(0f, 0.04f - pivot.Y, reach + 0.45f * height),
            model => model.Scale(width / 2f, height, 0.55f * height).SnowHeap(0.85f));
}
