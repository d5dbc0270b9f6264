namespace WinterYard.Content;

/// <summary>
/// The hill under a castle, hanging from y = 0 with its front towards +z. It comes out of the ground from the top down:
/// a snowy knoll, then walls and banks by turns where the digger leaves little room, then broad terraces, with steps up the
/// front.
/// </summary>
sealed class Mound(CastleDesign design, Footprint footprint)
{
    const float TierHeight = 1.7f;
    const float Ledge = 0.5f;
    const int Sides = 24;

    static readonly Paint Slope = Paint.Gradient(0xB4D0FA, 0xFFFFFF);

    /// <summary>The rim of a terrace. It is set back from the digger by as much as it is wider than it may reach.</summary>
    readonly record struct Rim(float Depth, float Radius, float SetBack)
    {
        public float Front => Radius - SetBack;
    }

    Masonry Style => design.Style;

    /// <summary>The terraces from the top down.</summary>
    public IEnumerable<Action<MeshBuilder>> Terraces()
    {
        List<Rim> rims = Rims();
        return Enumerable.Range(0, rims.Count - 1).Select<int, Action<MeshBuilder>>(tier =>
            model => Terrace(model, rims[tier], rims[tier + 1], tier, isLowest: tier == rims.Count - 2));
    }

    void Terrace(MeshBuilder model, Rim rim, Rim below, int tier, bool isLowest)
    {
        // The terrace above covers the middle of this one.
        const float Walkway = 2.4f;
        MeshBuilder terrace = model.At(0f, -rim.Depth, -rim.SetBack);
        (float edge, float inner) = (rim.Radius, tier == 0 ? 0f : rim.Radius - Walkway);
        terrace.Lathe([(edge, -0.14f), (edge + 0.06f, -0.04f), (edge - 0.1f, 0f), (inner, 0f)], Color.White, Sides);
        if (tier == 0)
        {
            Hillside(model, rim, below, wallHeight: 0.1f);
        }
        else if (tier % 2 == 1 && below.Front - rim.Front < Ledge * 1.6f && !isLowest)
        {
            Rampart(terrace, rim, tier);
        }
        else
        {
            Garden(terrace, rim, tier);
            Hillside(model, rim, below, wallHeight: 0.55f);
        }

        if (isLowest)
        {
            // The planet falls away under the foot of a finished castle.
            model.At(0f, -below.Depth, 0f).Lathe([(below.Radius, -1f), (below.Radius - Ledge, 0f)], Slope.Bottom, Sides);
        }
    }

    List<Rim> Rims()
    {
        float bottom = footprint.Depth(1f), widest = footprint.Reach(1f), waist = footprint.ReachAt(0f);
        int tiers = (int)MathF.Round(bottom / TierHeight);
        int narrowTiers = Enumerable.Range(1, tiers).Count(tier => footprint.ReachAt(bottom * tier / tiers) < waist + Ledge);
        List<Rim> rims = [new(0f, CastleDesign.Radius, 0f)];
        for (int tier = 1; tier <= tiers; tier++)
        {
            float depth = bottom * tier / tiers;
            float front = footprint.ReachAt(depth) - Math.Max(0, narrowTiers - tier) * 0.2f;
            float radius = MathF.Max(front, float.Lerp(CastleDesign.Radius + Ledge, widest, (float)tier / tiers));
            rims.Add(new Rim(depth, radius, radius - front));
        }

        return rims;
    }

    /// <summary>A sheer wall with battlements, turrets, windows and a gate.</summary>
    void Rampart(MeshBuilder terrace, Rim rim, int tier)
    {
        const float Height = TierHeight + 0.25f;
        terrace.Lathe([(rim.Radius, -Height), (rim.Radius, -0.1f)], Style.Wall, Sides);
        terrace.Lathe([(rim.Radius + 0.04f, -0.34f), (rim.Radius + 0.04f, -0.12f)], Style.Trim, Sides);
        Around(terrace, rim.Radius - 0.16f, 0.95f / rim.Radius, design.Parapet);
        Style.Gate(terrace.At(0f, -TierHeight, rim.Radius - 0.15f), 0.85f, 1.15f);
        terrace.Mirror(side =>
        {
            // Turrets on the first terrace would poke through the ground round a castle that has not begun to grow.
            if (tier > 1)
            {
                design.Turret(side.Turn(0f, 55f, 0f).At(0f, 0f, rim.Radius - 0.35f).Turn(0f, -55f, 0f));
            }

            Style.Hanging(Face(side, 1).At(0f, -0.34f, 0f), 0.62f, 1.15f);
            Style.Window(Face(side, 3).At(0f, -1.25f, 0f), 0.32f, 0.62f);
            Style.Window(Face(side, 4).At(0f, -1.25f, 0f), 0.32f, 0.62f);
        });

        // The middle of a flat face lies a little inside the circle.
        MeshBuilder Face(MeshBuilder side, int face) =>
            side.Turn(0f, (face + 0.5f) * 360f / Sides, 0f).At(0f, 0f, rim.Radius * MathF.Cos(MathF.PI / Sides));
    }

    /// <summary>A low wall with lamps and little firs along it.</summary>
    void Garden(MeshBuilder terrace, Rim rim, int tier)
    {
        terrace.Lathe([(rim.Radius, -0.8f), (rim.Radius, -0.1f)], Style.Wall.Lighter(0.25f), Sides);
        terrace.Mirror(side =>
        {
            Style.Lamp(side.At(0.95f, 0f, rim.Radius - 0.35f), 1.05f);
            design.Turret(OnRim(side, tier % 2 == 0 ? 78f : 48f).Turn(0f, -55f, 0f).Scale(0.9f));
            Trees.Pine(OnRim(side, tier % 2 == 0 ? 52f : 76f).Scale(0.3f), Trees.Evergreen, 5);
        });

        MeshBuilder OnRim(MeshBuilder side, float angle) => side.Turn(0f, angle, 0f).At(0f, 0f, rim.Radius - 0.35f);
    }

    /// <summary>A bank of snow down to the next terrace, with steps up its front.</summary>
    void Hillside(MeshBuilder model, Rim rim, Rim below, float wallHeight)
    {
        float top = rim.Depth + wallHeight, foot = below.Radius - Ledge, drop = below.Depth - top;
        Mesh bank = MeshBuilder.Make(upright => upright
            .Lathe([(foot, -drop), (float.Lerp(foot, rim.Radius, 0.3f), -drop * 0.5f), (rim.Radius - 0.05f, 0f)], Slope, Sides)
            .Rework(corner => corner with
            {
                Position = corner.Position - Vector3.UnitZ * float.Lerp(rim.SetBack, below.SetBack, -corner.Position.Y / drop),
            }));
        model.At(0f, -top, 0f).Add(bank);

        const int Steps = 6;
        float rise = (below.Depth - rim.Depth) / Steps;
        for (int step = 0; step < Steps; step++)
        {
            float nose = float.Lerp(rim.Front + 0.1f, below.Front - 0.05f, step / (Steps - 1f));
            model.At(0f, 0.02f - rim.Depth - rise * (step + 1), nose - 0.4f).Block(1.3f, rise, 0.8f, Style.Tread);
        }
    }

    /// <summary>Repeats a part along the rim, leaving out the back, which the castle hides.</summary>
    static void Around(MeshBuilder terrace, float radius, float spacing, Action<MeshBuilder, int> part)
    {
        const float SeenEachWay = 125f;
        float step = float.RadiansToDegrees(spacing);
        int count = (int)(SeenEachWay / step);
        for (int i = -count; i <= count; i++)
        {
            part(terrace.Turn(0f, i * step, 0f).At(0f, 0f, radius), i + count);
        }
    }
}
