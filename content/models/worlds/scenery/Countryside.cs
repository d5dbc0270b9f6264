namespace WinterYard.Content;

/// <summary>Scatters a world's woods, cabins and props over the planet. The same world always comes out the same.</summary>
sealed class Countryside(WorldLook look, IEnumerable<Clearing> clearings)
{
    const float Extent = 92f;

    /// <summary>The side of the squares that are each merged into a mesh, so that those out of view cost nothing.</summary>
    const float PatchSize = 38f;

    /// <summary>Half the width of the lane that runs from the camera through the castle, and is kept clear.</summary>
    const float Lane = 4f;

    const int Attempts = 30;

    readonly Random chance = new(11);
    readonly List<Clearing> taken = [.. clearings];
    readonly Dictionary<(int, int), MeshBuilder> patches = [];
    readonly Mesh[] trees = [.. look.Trees.Select(MeshBuilder.Make)];
    readonly Mesh[] props = [.. look.Props.Select(MeshBuilder.Make)];
    readonly Mesh drift = MeshBuilder.Make(at => Ornaments.Drift(at, new Paint(look.SnowTint, Color.White)));
    readonly Mesh sapling = MeshBuilder.Make(at => look.Trees[0](at.Scale(0.6f)));
    readonly Mesh lamp = MeshBuilder.Make(at => look.Design.Style.Lamp(at, 3.2f));

    public Mesh[] Patches()
    {
        Mesh cabin = MeshBuilder.Make(look.Design.Cabin);
        Mesh pond = MeshBuilder.Make(Ornaments.Pond);
        LightTheLane();
        Scatter(9, 4.2f, _ => pond, 1f, 1.2f);
        Scatter(16, 3.6f, _ => cabin, 1.05f, 1.3f);
        Scatter(50, 1.8f, i => props[i % props.Length], 1f, 1.3f);
        Woods(90);
        Scatter(50, 2.4f, _ => drift, 0.9f, 1.6f);
        return [.. patches.Values.Select(patch => patch.Build())];
    }

    /// <summary>A ring of small things round the pole, for the ground that the castle has not yet grown over.</summary>
    public Mesh Ring(float radius, float fromDegrees) => MeshBuilder.Make(ring =>
    {
        const float Spacing = 5.4f;
        float step = float.RadiansToDegrees(Spacing / radius);
        int count = 0;
        for (float angle = fromDegrees; angle <= 360f - fromDegrees; angle += step)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(angle + chance.Between(-0.2f, 0.2f) * step));
            float distance = radius + chance.Between(0f, 1.2f);
            (float x, float z) = (-cos * distance, sin * distance);

            // The ground right behind the castle stays bare, to set off its outline and leave the rivals in sight.
            if (x > 0f && MathF.Abs(z) < Lane + x * 0.45f)
            {
                continue;
            }

            // Nothing tall may come between the camera and the figures.
            Mesh thing = (count++ % 4, x > 0f) switch
            {
                (0 or 2, true) => trees[chance.Next(trees.Length)],
                (1, _) => props[chance.Next(props.Length)],
                (2, false) => sapling,
                _ => drift,
            };
            Stand(ring, thing, x, z, chance.Between(0.7f, 0.95f));
        }
    });

    void LightTheLane()
    {
        const float Spacing = 9f;
        for (float x = -Spacing; x > -Extent; x -= Spacing)
        {
            TryPlace(lamp, x, Lane + 0.6f, 0.5f, 1f);
            TryPlace(lamp, x, -Lane - 0.6f, 0.5f, 1f);
        }
    }

    void Scatter(int count, float room, Func<int, Mesh> thing, float smallest, float largest)
    {
        for (int i = 0, attempt = 0; i < count && attempt < count * Attempts; attempt++)
        {
            (float x, float z) = Anywhere();
            i += TryPlace(thing(i), x, z, room, chance.Between(smallest, largest)) ? 1 : 0;
        }
    }

    void Woods(int count)
    {
        const float Spread = 5f;
        for (int wood = 0; wood < count; wood++)
        {
            (float x, float z) = Anywhere();
            for (int tree = 0; tree < 4; tree++)
            {
                TryPlace(
                    trees[chance.Next(trees.Length)],
                    x + chance.Between(-Spread, Spread),
                    z + chance.Between(-Spread, Spread),
                    1.3f,
                    chance.Between(0.9f, 1.5f));
            }
        }
    }

    /// <summary>Thicker near the castle, where the camera spends its time.</summary>
    (float X, float Z) Anywhere()
    {
        (float sin, float cos) = MathF.SinCos(chance.Between(0f, MathF.Tau));
        float distance = chance.Between(Extent * 0.18f, Extent);
        return (cos * distance, sin * distance * 0.8f);
    }

    bool TryPlace(Mesh thing, float x, float z, float room, float size)
    {
        var spot = new Clearing(x, z, room * size);
        if (MathF.Abs(z) < Lane + spot.Radius || taken.Exists(spot.Touches))
        {
            return false;
        }

        taken.Add(spot);
        (int, int) square = ((int)MathF.Round(x / PatchSize), (int)MathF.Round(z / PatchSize));
        patches.TryAdd(square, new MeshBuilder());
        Stand(patches[square], thing, x, z, size);
        return true;
    }

    /// <summary>Roughly facing the camera.</summary>
    void Stand(MeshBuilder model, Mesh thing, float x, float z, float size) =>
        model.OnPlanet(x, z).Turn(0f, chance.Between(-125f, -55f), 0f).Scale(size).Add(thing);
}
