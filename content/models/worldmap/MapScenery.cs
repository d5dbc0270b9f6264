/*
 * Draws the mountains, planet, clouds, stars and trail that the map's areas combine. Pieces are
 * placed by canvas spot and depth through MapView.Spot, which scales by the depth, so sizes here
 * read as they would on an island. Woodland and Sea both lay their things on the globe that Globe
 * draws, using the place at its centre that it returns. Random numbers come from fixed seeds, so a
 * backdrop is the same on every run, but an added or reordered draw changes all that follow it.
 */
namespace WinterYard.Content;

/// <summary>The pieces of the world map's backdrops. They are built in the camera's space: see <see cref="MapView"/>.</summary>
static class MapScenery
{
    const float GlobeRadius = 44f;
    const float GlobeDepth = 2.1f;
    const float GlobeTop = -700f;

    /// <summary>A row of snow-capped mountains across the screen.</summary>
    public static void Range(MeshBuilder view, float foot, float height, float depth, Paint rock)
    {
        const int Count = 6;
        // The seed is the height without its fraction: 8.5 gives 8, and two ranges of height 6 get
        // the same layout.
        var chance = new Random((int)height);
        for (int i = 0; i < Count; i++)
        {
            float tall = height * chance.Between(0.62f, 1f), wide = chance.Between(5.5f, 7f);
            MeshBuilder peak = view.Spot(float.Lerp(-540f, 540f, (i + chance.Between(-0.25f, 0.25f)) / (Count - 1)), foot, depth)
                .Turn(0f, chance.Between(0f, 60f), 0f).Scale(wide, tall, wide);
            // The profile is for a mountain of radius and height 1. It starts 0.4 below the foot,
            // so that the base stays hidden behind the planet, and stops at 0.7, where the snow
            // cap covers the opening.
            peak.Lathe([(1.3f, -0.4f), (0.66f, 0.3f), (0.3f, 0.7f)], rock.Flat(), 6);
            peak.Add(SnowCap);
        }
    }

    /// <summary>The top of a snowy planet along the bottom of the screen, with a world's trees and cabins on it.</summary>
    public static void Woodland(MeshBuilder view, WorldLook look)
    {
        MeshBuilder globe = Globe(view, new Paint(look.SnowTint, Color.White));
        var chance = new Random(11);
        for (int i = 0; i < 30; i++)
        {
            // Spots face the camera, so +z comes nearer: every third tree stands in front, and the
            // others keep to the crest or behind it.
            float x = float.Lerp(-12.5f, 12.5f, i / 29f), z = i % 3 == 0 ? chance.Between(4f, 16f) : chance.Between(-6f, 2f);
            look.Trees[i % look.Trees.Length](OnGlobe(globe, x, z).Scale(chance.Between(0.28f, 0.42f)));
        }

        look.Design.Cabin(OnGlobe(globe, 9f, 8f).Turn(0f, -25f, 0f).Scale(0.4f));
        look.Design.Cabin(OnGlobe(globe, 1.8f, 9f).Turn(0f, 20f, 0f).Scale(0.38f));
    }

    /// <summary>The same planet under water, with ice floes and boats.</summary>
    public static void Sea(MeshBuilder view, Paint water)
    {
        MeshBuilder globe = Globe(view, water.Glowing(0.3f));
        var chance = new Random(4);
        for (int i = 0; i < 22; i++)
        {
            float size = chance.Between(0.45f, 0.95f);
            // The remainder scatters the floes from 2 to 12 in z without a random draw: i = 1, 2
            // and 3 give 6, 10 and 3.
            MeshBuilder floe = OnGlobe(globe, float.Lerp(-12f, 12f, i / 21f), i * 37 % 11 + 2f).Turn(0f, i * 5f - 50f, 0f);
            if (i % 5 == 3)
            {
                Ornaments.Boat(floe.Scale(0.45f));
                continue;
            }

            floe.Lathe([(size, -0.1f), (size * 0.92f, 0.2f), (0f, 0.24f)], Masonry.Snow.Flat(), 6);
            if (i % 3 == 0)
            {
                Ornaments.Penguin(floe.At(0f, 0.2f, 0f).Scale(0.55f));
            }
        }
    }

    public static void Clouds(MeshBuilder view, Paint vapour)
    {
        (float X, float Y, float Size)[] clouds =
            [(-490f, 660f, 0.9f), (330f, 670f, 1f), (520f, 230f, 0.8f), (-520f, 200f, 0.7f), (500f, -270f, 0.7f)];
        foreach ((float x, float y, float size) in clouds)
        {
            view.Spot(x, y, 1.5f).Scale(size).Row(4, new Vector3(1.15f, 0f, 0f), (puff, i) =>
            {
                // The puffs' radii are 0.85, 1.35, 1.15 and 0.85, so the cloud bulges off its
                // middle and tapers at both ends.
                float radius = i is 0 or 3 ? 0.85f : 1.55f - 0.2f * i;
                puff.At(0f, radius * 0.55f, 0f).Ellipsoid(radius, radius * 0.85f, radius, vapour.Glowing(0.75f));
            });
        }
    }

    public static void Stars(MeshBuilder view)
    {
        var chance = new Random(5);
        for (int i = 0; i < 110; i++)
        {
            // Squaring the size below favours small stars: 0.3 gives 0.09, and 0.58 gives 0.34.
            // The inner radius grows only in proportion, so large stars have sharper points.
            float size = chance.Between(0.3f, 0.58f);
            view.Spot(chance.Between(-540f, 540f), chance.Between(-300f, 960f), 4f)
                .Plate(Outlines.Star(4, size * size, size * 0.2f), Color.Hex(0xFFF6D0).WithAlpha(chance.Between(0.5f, 1f)));
        }
    }

    /// <summary>A sun or a moon in its halo.</summary>
    public static void Orb(MeshBuilder at, float radius, uint light)
    {
        foreach ((float reach, float opacity) in new[] { (1.55f, 0.14f), (1.25f, 0.22f), (1f, 1f) })
        {
            // 39 steps of 9 degrees end at 351, one step short of the first corner, which is
            // therefore not repeated.
            at.Plate(Outlines.Arc(radius * reach, 0f, 351f, 39), Color.Hex(light).WithAlpha(opacity));
        }
    }

    /// <summary>A dotted line that leads from each island to the next.</summary>
    public static void Trail(MeshBuilder view)
    {
        const int Dots = 18;
        for (int leg = 1; leg < MapView.Islands.Length; leg++)
        {
            (Vector2 from, Vector2 to) = (MapView.Islands[leg - 1], MapView.Islands[leg]);
            for (float t = 0f; t < 1f; t += 1f / Dots)
            {
                // An S-curve from 0 at t = 0 to 1 at t = 1, steep near the islands and flatter
                // midway: t = 0.25 gives 0.3625.
                float climb = 0.5f + 4f * MathF.Pow(t - 0.5f, 3f) * 0.6f + (t - 0.5f) * 0.4f;
                // At a depth of 1.15 the dots lie behind the islands, which cover the ends of each
                // leg.
                view.Spot(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, climb), 1.15f)
                    .Plate(Outlines.Arc(0.17f, 0f, 324f, 9), Color.White.WithAlpha(0.85f));
            }
        }
    }

    /// <summary>The snow on a mountain of radius and height 1, with a jagged hem.</summary>
    static Mesh SnowCap { get; } = MeshBuilder.Make(cap =>
        cap.Lathe([(0.36f, 0.66f), (0f, 1.02f)], Masonry.Snow.Glowing(0.35f).Flat(), 6).Rework(corner =>
        {
            // Neighbouring corners are 60 degrees apart, which flips the sign of the cosine, so
            // every other one hangs. It moves from radius 0.36 at 0.66 to 0.47 at 0.54, still just
            // outside the rock's 0.44.
            bool hangsLow = corner.Position.Y < 0.7f && MathF.Cos(3f * MathF.Atan2(corner.Position.X, corner.Position.Z)) > 0f;
            return hangsLow ? corner with { Position = corner.Position * new Vector3(1.3f, 0.82f, 1.3f) } : corner;
        }));

    static MeshBuilder Globe(MeshBuilder view, Paint paint) =>
        view.Spot(0f, GlobeTop, GlobeDepth).At(0f, -GlobeRadius, 0f).Lathe(Outlines.Arc(GlobeRadius, 45f, 90f, 10), paint, 32);

    /// <summary>
    /// Tilts the upright towards the point and climbs one radius, so things stand square to the
    /// curved ground. The point is only a direction: x = 12.5, z = 0 lands at about x = 12, y =
    /// 42.3.
    /// </summary>
    static MeshBuilder OnGlobe(MeshBuilder globe, float x, float z) =>
        globe.Towards(new Vector3(x, GlobeRadius, z)).At(0f, GlobeRadius, 0f);
}
