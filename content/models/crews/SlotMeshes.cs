using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>The markers that show a work slot while crews are being arranged.</summary>
public static class SlotMeshes
{
    public const float PadRadius = 1.6f;

    /// <summary>A slot hovers above the planet, which also curves away below it: the pad reaches down to meet it.</summary>
    const float PadDepth = 0.7f;

    public static Mesh OpenPad => field ??= MeshBuilder.Make(model =>
    {
        MeshBuilder floor = Pad(model, Blue, Paint.Of(Ice).Glowing(0.4f));
        floor.Ring(10, PadRadius * 0.72f, dash => dash.Box(0.42f, 0.04f, 0.14f, White));
        floor.Box(1.2f, 0.05f, 0.34f, Blue).Box(0.34f, 0.05f, 1.2f, Blue);
    });

    public static Mesh LockedPad => field ??= MeshBuilder.Make(model => Pad(model, Iron, 0xA9B4C8));

    /// <summary>Centred on its body, about which it spins.</summary>
    public static Mesh Padlock => field ??= MeshBuilder.Make(model =>
    {
        model.Box(1.4f, 1.1f, 0.6f, Gold, 0.18f);
        model.Tube([new(0.42f, 0.4f, 0), .. Outlines.Arc(0.42f, 0, 180, 6, y: 0.8f).Select(at => new Vector3(at.X, at.Y, 0)),
            new(-0.42f, 0.4f, 0)], 0.13f, Silver);
        model.At(0, 0.1f, 0).Disc(0.17f, 0.63f, Ink).At(0, -0.22f, 0).Box(0.14f, 0.36f, 0.63f, Ink);
    });

    /// <returns>The middle of its floor.</returns>
    static MeshBuilder Pad(MeshBuilder ground, Paint rim, Paint floor)
    {
        const int Sides = 20;
        const float Inner = PadRadius - 0.24f;
        MeshBuilder model = ground.At(0, 0.04f, 0);
        model.Lathe([(PadRadius, -PadDepth), (PadRadius, 0.02f), (PadRadius - 0.08f, 0.1f), (Inner + 0.06f, 0.1f), (Inner, 0)],
            rim, Sides);
        return model.Lathe([(Inner, 0), (0, 0)], floor, Sides);
    }
}
