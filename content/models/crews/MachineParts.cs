using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>What the machines are put together from.</summary>
static class MachineParts
{
    /// <summary>A driver's size beside a person on foot.</summary>
    const float DriverSize = 0.82f;

    /// <summary>A machine's body, with a driver whose neck is at <paramref name="neck"/>.</summary>
    public static Puppet Driven(this Puppet puppet, Livery livery, Vector3 neck, Action<MeshBuilder> body) => puppet
        .Add(Joint.Body, Joint.Rig, Vector3.Zero, model =>
            PersonModel.Driver(model.Group(body).At(neck).Scale(DriverSize), livery.Worker))
        .WithHead(livery.Worker, neck, DriverSize);

    /// <summary>A pair of caterpillar tracks, <paramref name="width"/> across their outer faces.</summary>
    public static void Tracks(this MeshBuilder model, float width, float length, float height, Paint hubs)
    {
        float radius = height / 2f, reach = length / 2f - radius, belt = height * 0.7f;
        (float, float)[] outline =
            [.. Outlines.Arc(radius, -90, 90, 4, x: reach), .. Outlines.Arc(radius, 90, 270, 4, x: -reach)];
        model.Mirror(side =>
        {
            MeshBuilder track = side.At((width - belt) / 2f, radius, 0).Turn(0, 90, 0).Extrude(outline, belt, Rubber);
            track.At(0, 0, belt / 2f).Row(3, new(reach, 0, 0), hub => hub.Turn(90, 0, 0).Cone(radius * 0.66f, 0.1f, hubs, 8));
            track.At(0, radius, 0).Row(5, new(reach / 2f, 0, 0), cleat => cleat.Box(0.13f, 0.09f, belt + 0.04f, Iron));
        });
    }

    /// <summary>A pair of lamps that look along +z.</summary>
    public static void Lamps(this MeshBuilder at, float apart, Paint glass) =>
        at.Row(2, new(apart, 0, 0), lamp => lamp.Turn(90, 0, 0).At(0, -0.06f, 0).Dome(0.17f, 0.18f, glass, 7));

    public static void TailLamps(this MeshBuilder at, float apart) => at.Lamps(apart, Paint.Of(0xFF5A4A).Glowing());

    public static void Grille(this MeshBuilder at, float width) =>
        at.Row(3, new(0, 0.15f, 0), slat => slat.Box(width, 0.07f, 0.06f, Ink));

    public static void Exhaust(this MeshBuilder at, float height, Paint paint) =>
        at.Lathe([(0.1f, 0), (0.1f, height * 0.6f), (0.17f, height), (0, height - 0.08f)], paint, 7);

    public static void Beacon(this MeshBuilder at) => at.Dome(0.17f, 0.32f, Paint.Of(Orange).Glowing(), 7);

    /// <summary>A bar of warning stripes along x.</summary>
    public static void Stripes(this MeshBuilder at, float width, Paint light) =>
        at.Row(5, new(width / 5f, 0, 0), (stripe, i) => stripe.Box(width / 5f, 0.22f, 0.14f, i % 2 == 0 ? light : Ink));
}
