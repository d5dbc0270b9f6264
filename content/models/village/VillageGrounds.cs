/*
 * Models the scenery around the village's buildings as static meshes, built on first read and then
 * kept. Snowfield, Meshes and Glows are the ways in; the private methods draw into the MeshBuilder
 * they are handed. VillagePlan supplies the lane's curve and the plots, so lamps, paths and
 * clearings follow it, while HeightAt sets both the snow and the pines, keeping trees rooted where
 * the land drops. The random sources have fixed seeds, so changing the number or order of draws
 * rearranges whatever is drawn after.
 */
namespace WinterYard.Content;

/// <summary>All of the village that is not a building: the snow, the lane, lamps, woods and the mountains behind.</summary>
static class VillageGrounds
{
    const float LaneStart = -42f;
    const float LaneEnd = 29f;
    const float LaneStep = 1f;

    /// <summary>From the middle of the lane to its edge.</summary>
    const float LaneReach = 1.3f;

    /// <summary>Beyond this the ground falls away, so that the sky shows over it.</summary>
    const float Brow = 33f;

    /// <summary>
    /// The brow bends back towards the lane out to this far from the middle, and runs straight beyond, so that a wide window
    /// sees snow and woods out to its edges.
    /// </summary>
    const float BrowBend = 28.8f;

    /// <summary>How far out the snow and the woods go to either side, for the widest window.</summary>
    const float Reach = 76f;

    static readonly Masonry Street = new(Masonry.Timber, Masonry.Snow, Masonry.Iron, Masonry.Gold);
    /// <summary>
    /// Even places get +2 and odd ones -2 from the lane's middle, clear of its half-width of 1.3.
    /// Glows and Furniture share the list, which keeps the light under the posts.
    /// </summary>
    static readonly Vector3[] Lamps =
        [.. new[] { -24f, -14f, -4f, 14f, 22f }.Select((z, i) => VillagePlan.Lane(z) + new Vector3(i % 2 * -4f + 2f, 0f, 0f))];

    public static Mesh Snowfield => field ??= MeshBuilder.Make(model => model.Group(Ground).Group(Lane));

    /// <summary>In pieces, so that a close-up draws only those near it.</summary>
    public static Mesh[] Meshes => field ??=
    [
        MeshBuilder.Make(model => Woods(model, -1f)),
        MeshBuilder.Make(model => Woods(model, 1f)),
        MeshBuilder.Make(model => OuterWoods(model, -1f)),
        MeshBuilder.Make(model => OuterWoods(model, 1f)),
        MeshBuilder.Make(Furniture),
        MeshBuilder.Make(Backdrop),
    ];

    /// <summary>Pools of light under the lamps, drawn see-through.</summary>
    public static Mesh Glows => field ??= MeshBuilder.Make(model =>
    {
        // A height of 0.12 clears the cobbles, whose tops reach 0.1. The rework then swaps the
        // colour but keeps the alpha, so the shadow's fade becomes that of the light.
        Array.ForEach(Lamps, lamp => model.At(lamp with { Y = 0.12f }).Shadow(2.4f, 0.4f));
        model.Rework(vertex => vertex with { Color = Color.Hex(0xFFD66B).WithAlpha(vertex.Color.A) });
    });

    static float HeightAt(float x, float z)
    {
        // At x = 0 the drop starts at z = 33; from x = 28.8 outwards it starts near 23.05, as 28.8
        // squared times 0.012 is about 9.95. Ten units past that line the ground is 6 lower.
        float beyond = MathF.Max(0f, z + MathF.Min(x * x, BrowBend * BrowBend) * 0.012f - Brow);
        return -beyond * beyond * 0.06f;
    }

    static void Ground(MeshBuilder model)
    {
        const float Step = 2.4f;
        // An odd count puts one column on x = 0: 2 * 31 + 1 = 63 columns, from -74.4 to 74.4. The
        // 46 rows run from z = -54 to 54.
        const int Columns = 2 * (int)(Reach / Step) + 1;
        const int Rows = 46;
        var ground = new Shape();
        for (int i = 0; i < Columns * Rows; i++)
        {
            float x = (i % Columns - Columns / 2) * Step, z = LaneStart - 5f * Step + i / Columns * Step;
            ground.Corner(new Vector3(x, HeightAt(x, z), z), Vector3.UnitY);
        }

        for (int row = 0; row < Rows - 1; row++)
        {
            ground.Band(row * Columns, (row + 1) * Columns, Columns, closed: false);
        }

        model.Add(ground, Masonry.Snow).Rework(vertex =>
        {
            (float x, float z) = (vertex.Position.X, vertex.Position.Z);
            // The product of sines lies between -1 and 1, so hollow stays between 0 and 1.
            float hollow = 0.5f + 0.5f * MathF.Sin(x * 0.5f + MathF.Sin(z * 0.3f) * 2f) * MathF.Sin(z * 0.42f);
            return vertex with { Color = Color.Lerp(Color.Hex(0xF0F6FF), Color.Hex(0xCFE2FF), hollow) };
        });
    }

    static void Lane(MeshBuilder model)
    {
        Paint trodden = 0xBFD0F8;
        Paint sand = 0xE3C0A4;
        Paint[] cobbles = [0xF6DCBC, 0xFFEED4, 0xF0CFAE];
        var chance = new Random(8);
        for (float z = LaneStart; z < LaneEnd; z += LaneStep)
        {
            (float near, float far) = (VillagePlan.Lane(z).X, VillagePlan.Lane(z + LaneStep).X);
            // Plates are drawn in x and y; the turn lays them flat and sends local -y to +z, hence
            // the negative LaneStep. The far edge uses the same curve point as the next piece's
            // near edge, so no gap opens in the bends.
            model.At(0f, 0.04f, z).Turn(-90f, 0f, 0f).Plate(
                [(near - LaneReach, 0f), (near + LaneReach, 0f), (far + LaneReach, -LaneStep), (far - LaneReach, -LaneStep)],
                sand);
            model.At(near + chance.Between(-0.2f, 0.2f), 0f, z).Row(2, new(1.05f, 0f, 0.3f), Cobble);
        }

        foreach (Plot plot in VillagePlan.Plots)
        {
            model.At(plot.Position).Scale(1f, 1f, 0.9f).Lathe([(4.4f, 0.03f), (0f, 0.03f)], trodden, 24);
            Vector3 door = plot.Position + new Vector3(-MathF.Sign(plot.Position.X) * 3f, 0f, -3.4f);
            Vector3 kerb = VillagePlan.Lane(door.Z - 1f);
            // Stones stop 0.3 short of the lane's edge. For the plot at (-6, 0, -20) the door is
            // at (-3, 0, -23.4) and the kerb about 2.98 away, which leaves 1.38 and so two stones,
            // at 0 and 1.
            for (float along = 0f; along < Vector3.Distance(door, kerb) - LaneReach - 0.3f; along += LaneStep)
            {
                Cobble(model.At(door + (kerb - door).Direction * along));
            }
        }

        model.At(VillagePlan.Lane(LaneEnd)).Lathe([(2.8f, 0.05f), (0f, 0.05f)], sand, 16);

        void Cobble(MeshBuilder at) => at.Turn(0f, chance.Between(0f, 60f), 0f).Scale(chance.Between(0.85f, 1.1f))
            .Lathe([(0.48f, 0.03f), (0.4f, 0.1f), (0f, 0.1f)], cobbles[chance.Next(cobbles.Length)], 6);
    }

    static void Woods(MeshBuilder model, float side)
    {
        var chance = new Random(side > 0f ? 4 : 9);
        for (float z = -36f; z < Brow; z += 3.7f)
        {
            // The clearing widens with distance, from about 10.9 at z = -36 to 15.5 at the last
            // row.
            float edge = 13.4f + z * 0.07f;
            Pine(model, side * (edge + chance.Between(0f, 1.6f)), z, chance.Between(0.7f, 1.15f));
            Pine(model, side * (edge + chance.Between(2.6f, 4.4f)), z + 1.3f, chance.Between(1f, 1.4f));
        }
    }

    /// <summary>Thinner woods beyond the lane's, out to where only the widest window looks.</summary>
    static void OuterWoods(MeshBuilder model, float side)
    {
        var chance = new Random(side > 0f ? 14 : 19);
        for (float z = -50f; z < Brow - BrowBend * BrowBend * 0.012f; z += 6.2f)
        {
            for (float x = 21f + chance.Between(0f, 5f); x < Reach - 4f; x += chance.Between(9f, 15f))
            {
                Pine(model, side * x, z + chance.Between(-1.5f, 1.5f), chance.Between(0.8f, 1.45f));
            }
        }

        // The brow's row goes on from the backdrop's, with mountains behind it.
        for (float x = 24.2f; x < Reach; x += 2.8f)
        {
            // One to four units past the brow's bent line, where HeightAt gives -0.06 to -0.96.
            float z = Brow + chance.Between(1f, 4f) - MathF.Min(x * x, BrowBend * BrowBend) * 0.012f;
            Pine(model, side * x, z, chance.Between(0.7f, 1.05f));
        }

        for (int i = 4; i <= 8; i++)
        {
            Mountain(model, (int)side * i, chance.Between(-2f, 2f));
        }
    }

    static void Furniture(MeshBuilder model)
    {
        Array.ForEach(Lamps, lamp => Street.Lamp(model.At(lamp), 2.9f));
        Ornaments.Snowman(Facing(model, 3.4f, 2.4f));
        Ornaments.Fence(Facing(model, -10.6f, -13f));
        Ornaments.Fence(Facing(model, 12.2f, 16f));
        Ornaments.Pond(Facing(model, 6.8f, -28f));
        Ornaments.Penguin(Facing(model, 8.2f, -26.6f).Scale(0.9f));
        Ornaments.Drift(Facing(model, -6.5f, -29.5f), Masonry.Snow);
        Ornaments.Rocks(Facing(model, -3.6f, -33f));
        Ornaments.Penguin(Facing(model, -2.7f, -4f).Scale(0.8f));
        Ornaments.Logs(Facing(model, -11.4f, 13f).Scale(0.8f));
        Ornaments.Rocks(Facing(model, 11.8f, 3f).Scale(0.8f));
        FestiveTree(model.At(VillagePlan.Lane(LaneEnd)));
    }

    static void FestiveTree(MeshBuilder at)
    {
        uint[] baubles = [ToyColors.Red, ToyColors.Yellow, ToyColors.Pink];
        Trees.Pine(at.Scale(1.35f), Trees.Evergreen, 9);
        Ornaments.Star(at.At(0f, 6.1f, 0f).Scale(0.6f));
        foreach ((float y, float radius) in new[] { (1.15f, 1.8f), (2.6f, 1.4f), (4f, 0.95f) })
        {
            // Baubles in a ring of nine are 40 degrees apart; turning the tiers by 23, 52 and 80
            // degrees keeps them from lining up above one another.
            at.At(0f, y, 0f).Turn(0f, y * 20f, 0f)
                .Ring(9, radius, (bauble, i) => bauble.Sphere(0.2f, Paint.Of(baubles[i % 3]).Glowing(0.7f), 5));
        }
    }

    static void Backdrop(MeshBuilder model)
    {
        var chance = new Random(2);
        for (float x = -22f; x < 23f; x += 2.8f)
        {
            Pine(model, x, Brow + chance.Between(1f, 4f) - x * x * 0.012f, chance.Between(0.7f, 1.05f));
        }

        for (int i = -3; i <= 3; i++)
        {
            Mountain(model, i, chance.Between(-2f, 2f));
        }
    }

    /// <summary>One of the snow-capped peaks in a row behind the brow.</summary>
    static void Mountain(MeshBuilder model, int place, float rise)
    {
        // The remainder keeps its sign, so odd places stand at z = 68 when positive and 64 when
        // negative, and even ones at 66.
        MeshBuilder foot = model.At(place * 8.5f + 1f, -25f + rise, 66f + place % 2 * 2f).Turn(0f, place * 25f, 0f);
        foot.Lathe([(11f, 0f), (3.2f, 12f)], Paint.Gradient(0x6F6BD8, 0x9D9BF0).Flat(), 6);
        foot.Lathe([(3.3f, 11.9f), (0f, 17f)], Masonry.Snow.Flat(), 6);
    }

    static void Pine(MeshBuilder model, float x, float z, float size) =>
        Trees.Pine(model.At(x, HeightAt(x, z), z).Turn(0f, x * 50f, 0f).Scale(size), Trees.Evergreen);

    /// <summary>
    /// The half turn faces a model to the viewer at -z, and the extra 3 degrees per unit of x turn
    /// it in towards the lane.
    /// </summary>
    static MeshBuilder Facing(MeshBuilder model, float x, float z) => model.At(x, 0f, z).Turn(0f, 180f + x * 3f, 0f);
}
