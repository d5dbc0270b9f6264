/*
 * Builds a world's island on first request and keeps it in that world's array slot, so later
 * callers share one mesh. Rock, terrace and garden are placed in a common turned and lowered
 * frame, where the front is +z and the snow's top is y = 0. The world's look supplies colours,
 * trees and props, while its number seeds the random shapes and so keeps them the same on every
 * run.
 */
namespace WinterYard.Content;

/// <summary>A world's stand on the map: a floating rock under snow, with a terrace whose floor is y = 0. It faces -x.</summary>
static class Island
{
    const float Radius = 5.1f;
    const float TerraceRadius = CastleDesign.Radius + 0.25f;
    const float TerraceHeight = 0.55f;

    static readonly Paint Ice = Paint.Gradient(0x8CD4FF, 0xE6FAFF).Glowing(0.3f).Flat();
    static readonly Mesh?[] Built = new Mesh?[WorldLooks.All.Count];

    public static Mesh Of(int world) => Built[world] ??= MeshBuilder.Make(model =>
    {
        WorldLook look = WorldLooks.All[world];
        // The turn brings the front from +z to -x, and the drop puts the terrace floor, 0.55 up in
        // this frame, at the model's zero.
        MeshBuilder ground = model.Turn(0f, -90f, 0f).At(0f, -TerraceHeight, 0f);
        Rock(ground, look, new Random(world));
        Terrace(ground, look.Design.Style);
        Garden(ground, look);
    });

    static void Rock(MeshBuilder ground, WorldLook look, Random chance)
    {
        Paint stone = Paint.Gradient(0x4A4FA8, 0x8E9CE4).Mixed(look.Design.Style.Roof.Top, 0.18f).Glowing(0.3f).Flat();
        ground.Lathe([(0f, -5.2f), (1.6f, -3.9f), (3.7f, -2.3f), (Radius - 0.25f, -0.5f)], stone, 9);
        ground.Turn(0f, 20f, 0f).Ring(7, 3.1f, crag =>
        {
            float length = chance.Between(2.7f, 3.9f);
            crag.Turn(0f, chance.Between(0f, 70f), 0f).Lathe([(0f, -length), (1.15f, -length * 0.6f), (1.75f, -0.5f)], stone, 5);
        });

        var snow = new Paint(look.SnowTint, Color.White, Glow: 0.15f);
        ground.Lathe(
            [(Radius - 0.5f, -0.8f), (Radius, -0.6f), (Radius + 0.05f, -0.3f), (Radius - 0.3f, -0.04f), (0f, 0f)], snow, 24);
        ground.Ring(18, Radius - 0.3f, (rim, i) =>
        {
            // Heights cycle through 0.36, 0.5 and 0.64; 18 mounds make six whole cycles, so the
            // pattern closes without a seam.
            rim.At(0f, -0.6f, 0f).Ellipsoid(0.75f, 0.36f + 0.14f * (i % 3), 0.38f, snow, 7);
            rim.At(0.7f, -0.7f, 0f).Lathe([(0f, -chance.Between(0.6f, 1.4f)), (0.2f, 0f)], Ice, 4);
        });
    }

    static void Terrace(MeshBuilder ground, Masonry style)
    {
        // The wall ends at 0.41 and the trim starts at 0.39, an overlap that leaves no gap between
        // them.
        ground.Lathe([(TerraceRadius + 0.1f, -0.1f), (TerraceRadius, TerraceHeight - 0.14f)], style.Wall, 24);
        ground.At(0f, TerraceHeight - 0.16f, 0f).Cylinder(TerraceRadius + 0.1f, 0.14f, style.Trim, 24);
        ground.At(0f, TerraceHeight, 0f).Lathe([(TerraceRadius - 0.15f, -0.02f), (0f, 0f)], Masonry.Snow, 24);
        for (int step = 0; step < 3; step++)
        {
            ground.At(0f, -0.05f, TerraceRadius + 0.1f + 0.3f * step)
                .Block(1.5f, TerraceHeight - 0.16f * step, 0.5f, style.Tread);
        }

        ground.Mirror(side => style.Lamp(side.At(1.2f, 0f, TerraceRadius + 0.65f), 1.5f));
    }

    static void Garden(MeshBuilder ground, WorldLook look)
    {
        const float Verge = (Radius + TerraceRadius) / 2f;
        (float Bearing, float Size)[] trees =
            [(72f, 0.42f), (98f, 0.6f), (128f, 0.72f), (-68f, 0.46f), (-96f, 0.64f), (-126f, 0.7f)];
        for (int i = 0; i < trees.Length; i++)
        {
            // The kinds repeat if a world has fewer than six, but an empty list would throw.
            look.Trees[i % look.Trees.Length](At(trees[i].Bearing).Scale(trees[i].Size));
        }

        look.Props[0](At(-40f).Scale(0.5f));
        look.Props[1 % look.Props.Length](At(43f).Turn(0f, 30f, 0f).Scale(0.42f));

        // Turns to the bearing, steps out to the verge at 4.35 and turns back, so that whatever
        // stands there still faces the front.
        MeshBuilder At(float bearing) => ground.Turn(0f, bearing, 0f).At(0f, -0.03f, Verge).Turn(0f, -bearing, 0f);
    }
}
