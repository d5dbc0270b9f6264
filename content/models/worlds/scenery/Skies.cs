/*
 * Draws each sky into the builder it is given. Clouds, Stars and ShootingStars lay flat plates
 * where Facing puts them, while Aurora has Curtain build its own vertices, since colour and
 * opacity change there from corner to corner. The random generators have fixed seeds, so a sky
 * comes out alike each time it is built. Between also serves Countryside.
 */
namespace WinterYard.Content;

/// <summary>
/// What hangs in the sky, drawn see-through and unlit. The camera looks down past the edge of the planet, so the sky that
/// it sees lies below the level of the pole.
/// </summary>
public static class Skies
{
    const float Distance = 260f;

    /// <summary>Degrees to each side that the camera sees when the planet is turned as far as it goes.</summary>
    const float Spread = 80f;

    /// <summary>
    /// The outline runs anticlockwise from the bottom of its right-hand arc to the bottom of its
    /// left-hand one. Both lie at y = 0, so the closing edge makes a flat base.
    /// </summary>
    public static void Clouds(MeshBuilder sky)
    {
        const int Count = 26;
        var chance = new Random(3);
        (float, float)[] outline =
        [
            .. Outlines.Arc(0.5f, -90f, 95f, 6, 1.6f, 0.5f),
            .. Outlines.Arc(0.72f, 25f, 120f, 4, 0.85f, 0.75f),
            .. Outlines.Arc(0.95f, 35f, 170f, 7, -0.35f, 0.95f),
            .. Outlines.Arc(0.55f, 80f, 270f, 6, -1.55f, 0.55f),
        ];
        var vapour = new Paint(Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.9f));
        for (int i = 0; i < Count; i++)
        {
            float size = chance.Between(5f, 8.5f);
            // Steps of 41, wrapped at 100, scatter the heights without chance: -18, -59, -100,
            // -41. The negative width flips every other cloud.
            Facing(sky, Spread * ((2f * i + 0.9f) / Count - 1f), -18f - i * 41 % 100)
                .Scale(i % 2 == 0 ? size : -size, size * 0.85f, size).Plate(outline, vapour);
        }
    }

    public static void Stars(MeshBuilder sky)
    {
        var chance = new Random(5);
        for (int i = 0; i < 320; i++)
        {
            // The rays grow with the square of the size but the waist only in step with it, so
            // large stars are more pointed: 0.5 to 0.22 at size 0.6, and 2.4 to 0.47 at 1.3.
            float size = chance.Between(0.6f, 1.3f);
            Facing(sky, chance.Between(-Spread, Spread), chance.Between(-130f, 50f))
                .Plate(
                    Outlines.Star(4, size * size * 1.4f, size * 0.36f), Color.Hex(0xFFF6D0).WithAlpha(chance.Between(0.5f, 1f)));
        }
    }

    public static void ShootingStars(MeshBuilder sky)
    {
        var trail = new Paint(Color.Hex(0xFFE066), Color.Hex(0xFF8AD8).WithAlpha(0f));
        for (int i = 0; i < 18; i++)
        {
            Facing(sky, Spread * (i / 9f - 1f), -15f - i * 37 % 90).Turn(0f, 0f, 50f)
                .Plate([(-1.1f, 0f), (1.1f, 0f), (0f, 34f)], trail)
                .Plate(Outlines.Star(5, 3f, 1.4f), 0xFFF2A0);
        }
    }

    public static void Aurora(MeshBuilder sky)
    {
        Curtain(sky, -42f, 0f, 0x4CFFB0, 0x4C8CFF);
        Curtain(sky, -78f, 2f, 0x6BFFE0, 0xE86BFF);
        Curtain(sky, -6f, 4f, 0xC86BFF, 0x4C8CFF);
    }

    static void Curtain(MeshBuilder sky, float height, float phase, uint hem, uint top)
    {
        const int Folds = 90;
        var curtain = new Shape();
        List<Color> colours = [];
        foreach ((float lift, Color colour) in new[]
        {
            (-4f, Color.Hex(hem).WithAlpha(0f)), (0f, Color.Hex(hem).WithAlpha(0.75f)), (36f, Color.Hex(top).WithAlpha(0f)),
        })
        {
            for (int i = 0; i < Folds; i++)
            {
                (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Spread * (2f * i / Folds - 1f)));
                // The wave depends on i and the phase but not on the row, so the three rows rise
                // and dip together.
                float wave = MathF.Sin(i * 0.28f + phase) * 10f + MathF.Sin(i * 0.71f + phase) * 3f;
                curtain.Corner(new Vector3(cos * Distance, height + wave + lift, sin * Distance), new Vector3(-cos, 0f, -sin));
                colours.Add(colour.WithAlpha(colour.A * (0.78f + 0.22f * MathF.Sin(i * 1.9f))));
            }
        }

        // Corners 0 to 89 are the faded lower edge, 90 to 179 the bright hem and 180 to 269 the
        // faded top, and each band joins two neighbouring rows.
        curtain.Band(0, Folds, Folds, closed: false);
        curtain.Band(Folds, Folds * 2, Folds, closed: false);
        // Colours are matched by position, so the loop must add exactly one for each corner.
        Vertex[] corners = [.. curtain.Corners.Select((corner, i) => new Vertex(corner.Position, corner.Normal, colours[i]))];
        sky.Add(new Mesh(corners, [.. curtain.Indices]));
    }

    /// <summary>A place far beyond the castle whose +z looks back at it.</summary>
    static MeshBuilder Facing(MeshBuilder sky, float bearing, float height) =>
        sky.Turn(0f, bearing - 90f, 0f).At(0f, height, -Distance).Turn(-25f, 0f, 0f);

    /// <summary>
    /// Each call draws one number, so an added call shifts whatever is drawn later from the same
    /// generator.
    /// </summary>
    public static float Between(this Random chance, float least, float most) => float.Lerp(least, most, chance.NextSingle());
}
