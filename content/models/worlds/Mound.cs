namespace WinterYard.Content;

/// <summary>
/// The hill under a castle, hanging from y = 0 with its front towards +z. It comes out of the ground from the top down:
/// a snowy knoll, then walls and banks by turns, with steps up the front.
/// </summary>
sealed class Mound(CastleDesign design, Footprint footprint)
{
    const float TierHeight = 1.7f;
    const float Ledge = 0.5f;

    /// <summary>The rim of a terrace. It is set back from the digger by as much as it is wider than it may reach.</summary>
    readonly record struct Rim(float Depth, float Radius, float SetBack);

    Masonry Style => design.Style;

    /// <summary>The terraces from the top down.</summary>
    public IEnumerable<Action<MeshBuilder>> Terraces()
    {
        List<Rim> rims = Rims();
        return Enumerable.Range(0, rims.Count - 1).Select<int, Action<MeshBuilder>>(tier => model => Terrace(model, rims, tier));
    }

    void Terrace(MeshBuilder model, List<Rim> rims, int tier)
    {
        (Rim rim, Rim below) = (rims[tier], rims[tier + 1]);
        bool isLowest = tier == rims.Count - 2;
        MeshBuilder terrace = model.At(0f, -rim.Depth, -rim.SetBack);

        // The terrace above covers the middle of this one.
        (float edge, float inner) = (rim.Radius, tier == 0 ? 0f : rims[tier - 1].Radius - 1f);
        design.Round(terrace, [(edge, -0.14f), (edge + 0.06f, -0.04f), (edge - 0.1f, 0f), (inner, 0f)], Color.White);
        if (tier % 2 == 1 && !isLowest)
        {
            Rampart(terrace, rim, below, tier);
        }
        else
        {
            if (tier > 0)
            {
                Garden(terrace, rim);
            }

            Hillside(model, rim, below);
        }

        if (isLowest)
        {
            // The planet falls away under the foot of a finished castle.
            design.Round(model.At(0f, -below.Depth, 0f), [(below.Radius, -1f), (below.Radius - Ledge, 0f)], design.Bank.Bottom);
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
    void Rampart(MeshBuilder terrace, Rim rim, Rim below, int tier)
    {
        const float GateWidth = 1.7f, AdornmentSpacing = 1.25f, ToothSpacing = 0.95f;
        float height = below.Depth - rim.Depth;
        design.Wall(terrace, rim.Radius, height + 0.1f, tier / 2);
        Style.Gate(OnRim(terrace, rim, 0f).At(0f, -height, -0.15f), 0.85f, 1.15f);
        terrace.Mirror(side =>
        {
            // Turrets on the first terrace would poke through the ground round a castle that has not begun to grow.
            if (tier > 1)
            {
                design.Turret(OnRim(side, rim, 52f).At(0f, 0f, -0.35f).Scale(1.1f));
            }

            Along(side, rim, ToothSpacing, from: ToothSpacing, untilDegrees: 115f, (tooth, i) =>
                design.Parapet(tooth.At(0f, 0f, -0.16f), i));
            Along(side, rim, AdornmentSpacing, from: GateWidth, untilDegrees: 80f, (place, i) =>
                design.Adornment(place.At(0f, -0.34f, 0f), i));
        });
    }

    /// <summary>Lamps and little trees along the top of a bank.</summary>
    void Garden(MeshBuilder terrace, Rim rim) => terrace.Mirror(side =>
    {
        Style.Lamp(OnRim(side, rim, 0f).At(1f, 0f, -0.25f), 1.05f);
        foreach ((float degrees, float size) in (ReadOnlySpan<(float, float)>)[(36f, 0.24f), (66f, 0.33f), (88f, 0.38f)])
        {
            design.Plant(OnRim(side, rim, degrees).At(0f, 0f, -0.2f).Turn(0f, -degrees, 0f).Scale(size));
        }
    });

    /// <summary>A bank down to the next terrace, with steps up its front.</summary>
    void Hillside(MeshBuilder model, Rim rim, Rim below)
    {
        const int Steps = 6;
        float top = rim.Depth + 0.1f, foot = below.Radius - Ledge, drop = below.Depth - top;
        Mesh bank = MeshBuilder.Make(upright =>
        {
            float waist = float.Lerp(foot, rim.Radius, 0.3f);
            design.Round(upright, [(foot, -drop), (waist, -drop * 0.5f), (rim.Radius - 0.05f, 0f)], design.Bank);
            upright.Rework(corner => corner with
            {
                Position = corner.Position - Vector3.UnitZ * float.Lerp(rim.SetBack, below.SetBack, -corner.Position.Y / drop),
            });
        });
        model.At(0f, -top, 0f).Add(bank);

        float rise = (below.Depth - rim.Depth) / Steps;
        for (int step = 0; step < Steps; step++)
        {
            float nose = float.Lerp(Front(rim) + 0.1f, Front(below) - 0.05f, step / (Steps - 1f));
            model.At(0f, 0.02f - rim.Depth - rise * (step + 1), nose - 0.4f).Block(1.3f, rise, 0.8f, Style.Tread);
        }
    }

    /// <summary>From the middle of a terrace to the middle of a side.</summary>
    float Apothem(Rim rim) => rim.Radius * MathF.Cos(MathF.PI / design.Sides);

    float Front(Rim rim) => Apothem(rim) - rim.SetBack;

    /// <summary>The place on a rim so many degrees round from the front, facing the way that its side does.</summary>
    MeshBuilder OnRim(MeshBuilder terrace, Rim rim, float degrees)
    {
        float sideDegrees = 360f / design.Sides, facing = MathF.Round(degrees / sideDegrees) * sideDegrees;
        float along = Apothem(rim) * MathF.Tan(float.DegreesToRadians(degrees - facing));
        return terrace.Turn(0f, facing, 0f).At(along, 0f, Apothem(rim));
    }

    /// <summary>Repeats a part along one half of a rim, short of the back, which the castle hides.</summary>
    void Along(MeshBuilder side, Rim rim, float spacing, float from, float untilDegrees, Action<MeshBuilder, int> part)
    {
        for (int i = 0; DegreesTo(i) < untilDegrees; i++)
        {
            part(OnRim(side, rim, DegreesTo(i)), i);
        }

        float DegreesTo(int i) => float.RadiansToDegrees((from + i * spacing) / rim.Radius);
    }
}
