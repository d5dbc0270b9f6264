namespace WinterYard.Content;

/// <summary>A technology's building: about eight units wide and seven tall, standing on y = 0 and facing +z.</summary>
public abstract class BuildingDesign
{
    protected static readonly Paint Snow = Masonry.Snow;
    protected static readonly Paint Stone = Paint.Gradient(0x6C7AB4, 0xA3B0DE);

    public Mesh Body => field ??= MeshBuilder.Make(model => model.Group(BuildBody).ShadeTowardsGround(1.2f, 0.18f));

    /// <summary>The part that moves, modelled about its pivot.</summary>
    public Mesh Emblem => field ??= MeshBuilder.Make(BuildEmblem);

    public abstract Motion Motion { get; }

    protected abstract void BuildBody(MeshBuilder at);

    protected abstract void BuildEmblem(MeshBuilder at);

    /// <summary>A wheel or coin that faces +z, centred on its place.</summary>
    protected static MeshBuilder Round(MeshBuilder at, float radius, float depth, Paint paint, int sides = 16) => at.Group(here =>
        here.Turn(90f, 0f, 0f).At(0f, -depth / 2f, 0f).Cylinder(radius, depth, paint, sides, depth * 0.2f));

    /// <summary>A shovel three units long, from its grip at this place up to its blade.</summary>
    protected static void Shovel(MeshBuilder at, Paint shaft, Paint blade)
    {
        at.Cylinder(0.11f, 1.9f, shaft, 6);
        at.At(0f, 1.7f, 0f).Extrude(
            [(-0.56f, 0f), (0.56f, 0f), (0.6f, 0.7f), (0.34f, 1.14f), (0f, 1.3f), (-0.34f, 1.14f), (-0.6f, 0.7f)],
            0.24f, blade, 0.07f);
    }

    /// <summary>A little villager in a bobble hat.</summary>
    protected static void Villager(MeshBuilder at, Paint coat, Paint hat)
    {
        at.Cone(0.42f, 0.85f, coat, 8, 0.26f);
        MeshBuilder head = at.At(0f, 1.1f, 0f).Sphere(0.4f, 0xFFCFA6, 8);
        head.Mirror(side => side.At(0.14f, -0.02f, 0.35f).Sphere(0.055f, ToyColors.Ink, 4));
        head.At(0f, 0.12f, -0.03f).Dome(0.42f, 0.42f, hat, 8).At(0f, 0.46f, 0f).Sphere(0.13f, Snow, 5);
        at.Mirror(side => side.At(0.42f, 0.5f, 0.1f).Sphere(0.15f, hat, 5));
    }

    /// <summary>A row of icicles that hangs from this place.</summary>
    protected static void Icicles(MeshBuilder at, int count, float width) =>
        at.Row(count, new(width / count, 0f, 0f), (icicle, i) =>
            icicle.Turn(180f, 0f, 0f).Lathe([(0.11f, 0f), (0f, 0.3f + i * 7 % 3 * 0.13f)], ToyColors.Glass.Lighter(0.5f), 4));
}
