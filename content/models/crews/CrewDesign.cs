using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>One crew level's figure: its model, its size and the way it works.</summary>
/// <param name="Size">The scale that the model is shown at.</param>
/// <param name="Radius">The room it takes up beside its neighbours.</param>
/// <param name="Length">How far its shadow and its body reach along z.</param>
/// <param name="Height">The top of the figure, above which labels float.</param>
/// <param name="OnFoot">Whether it has its hands free to cheer and can sit down.</param>
/// <param name="SnowSpot">Where its work raises a puff of snow, in the model's own space.</param>
/// <param name="SnowMoment">When that happens, as a share of the work motion.</param>
public sealed record CrewDesign(
    Puppet Puppet,
    Func<float, Pose> Work,
    bool OnFoot,
    Vector3 SnowSpot,
    float SnowMoment,
    float Size,
    float Radius,
    float Length,
    float Height)
{
    public const int Levels = (int)TypeCrew.GreatCrane + 1;

    /// <summary>How much larger a great crew is than the plain one before it.</summary>
    const float GreatGrowth = 1.14f;

    static readonly uint[] Colors =
        [Orange, Wine, Green, Navy, Teal, Purple, Orange, Pine, Blue, Pink, Yellow, Rubber, Red, Navy, Orange, Purple];

    static readonly uint[] Skins = [Look.FairSkin, Look.TanSkin, Look.FairSkin, Look.DarkSkin];
    static readonly CrewDesign?[] Made = new CrewDesign?[Levels];

    static CrewDesign? elite;

    /// <summary>A bearded giant in gold, with a shovel striped like a candy cane.</summary>
    public static CrewDesign Elite => elite ??= new(
        PersonModel.Digging(
            new Look(Gold, Red, Headwear.FestiveCap, Red) { Hair = White, Beard = true },
            MeshBuilder.Make(YardTools.CandyShovel)),
        PersonMotions.ShovelDig, OnFoot: true,
        SnowSpot: new(0.5f, 0.2f, 2.3f), SnowMoment: 0.28f, Size: 1.15f, Radius: 1.2f, Length: 2.4f, Height: 3.9f);

    public Func<float, Pose> Idle => OnFoot ? PersonMotions.Idle : MachineMotions.Idle;

    public static CrewDesign Of(TypeCrew type) => Made[(int)type] ??= Make(type);

    static CrewDesign Make(TypeCrew type)
    {
        int level = (int)type;
        bool great = level % 2 == 1;
        TypeCrew plain = great ? type - 1 : type;
        Livery livery = Dress(level, great, drives: plain >= TypeCrew.Minibulldozer);
        CrewDesign design = plain switch
        {
            TypeCrew.Handyman => new(
                Handyman(livery), PersonMotions.Snowball, OnFoot: true,
                SnowSpot: new(0f, 0.2f, 1.3f), SnowMoment: 0.3f, Size: 0.78f, Radius: 0.9f, Length: 1.8f, Height: 2.4f),
            TypeCrew.Shovelman => new(
                Shovelman(livery), PersonMotions.ShovelAhead, OnFoot: true,
                SnowSpot: new(0.5f, 0.2f, 2.3f), SnowMoment: 0.28f, Size: 0.82f, Radius: 1f, Length: 2f, Height: 2.5f),
            TypeCrew.Cartman => new(
                Cartman(livery), MachineMotions.Cart, OnFoot: false,
                SnowSpot: new(0f, 0.3f, 2.9f), SnowMoment: 0.6f, Size: 0.84f, Radius: 1f, Length: 3.2f, Height: 2.6f),
            TypeCrew.Minibulldozer => new(
                DozerModel.Mini(livery), MachineMotions.Doze, OnFoot: false,
                SnowSpot: new(0f, 0.3f, 2.4f), SnowMoment: 0.45f, Size: 0.92f, Radius: 1.2f, Length: 2.8f, Height: 2.7f),
            TypeCrew.Conveyor => new(
                ConveyorModel.Make(livery), MachineMotions.Convey, OnFoot: false,
                SnowSpot: new(-0.4f, 0.4f, 2.3f), SnowMoment: 0.85f, Size: 0.86f, Radius: 1.3f, Length: 3.1f, Height: 2.5f),
            TypeCrew.Bulldozer => new(
                DozerModel.Heavy(livery), MachineMotions.Doze, OnFoot: false,
                SnowSpot: new(0f, 0.3f, 2.8f), SnowMoment: 0.45f, Size: 0.8f, Radius: 1.4f, Length: 3.1f, Height: 2.7f),
            TypeCrew.Truck => new(
                TruckModel.Make(livery), MachineMotions.Dump, OnFoot: false,
                SnowSpot: new(0f, 0.3f, -1.9f), SnowMoment: 0.6f, Size: 0.84f, Radius: 1.35f, Length: 3.2f, Height: 2.9f),
            _ => new(
                CraneModel.Make(livery), MachineMotions.Hoist, OnFoot: false,
                SnowSpot: new(-1.3f, 0.3f, 1.2f), SnowMoment: 0.72f, Size: 0.86f, Radius: 1.4f, Length: 2.9f, Height: 3.8f),
        };
        float growth = great ? GreatGrowth : 1f;
        return design with
        {
            Size = design.Size * growth,
            Radius = design.Radius * growth,
            Length = design.Length * growth,
            Height = design.Height * growth,
        };
    }

    static Livery Dress(int level, bool great, bool drives)
    {
        Paint main = Colors[level];
        Look worker = great
            ? new Look(drives ? Red : main, Gold, Headwear.CrownedHardHat, main)
            : new Look(drives ? Navy : main, drives ? Red : Navy, Headwear.HardHat, Yellow);
        return new Livery(main, great, worker with { Skin = Skins[level / 2 % Skins.Length] });
    }

    static Puppet Handyman(Livery livery) =>
        PersonModel.Digging(livery.Worker, MeshBuilder.Make(model => YardTools.Trowel(model, livery.Trim)));

    static Puppet Shovelman(Livery livery) =>
        PersonModel.Digging(
            livery.Worker, MeshBuilder.Make(model => YardTools.Spade(model.Scale(0.9f), livery.Trim, livery.Main)));

    /// <summary>The barrow tips about its axle.</summary>
    static Puppet Cartman(Livery livery) => PersonModel.Standing(livery.Worker, new(0f, 0f, -1.1f))
        .Add(Joint.Gear, Joint.Rig, new(0f, 0.38f, 1.45f), axle =>
            YardTools.Wheelbarrow(axle.Scale(1.12f).At(0, -0.34f, -1.68f), livery.Great ? livery.Main : Red, livery.Trim))
        .Add(Joint.Load, Joint.Gear, new(0f, 0.72f, -0.65f), load => load.Scale(0.9f, 1.15f, 1.1f).SnowHeap(0.62f));
}
