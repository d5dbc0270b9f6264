/*
 * Models trees around a trunk or stick that starts 0.3 below the ground, in the needles, petals or
 * sugar that the caller paints them with.
 */
namespace WinterYard.Content;

/// <summary>Trees, a little over four units tall.</summary>
public static class Trees
{
    public static readonly Paint Evergreen = Paint.Gradient(0x17705A, 0x36A872);

    public static void Pine(MeshBuilder at, Paint needles, int sides = 7)
    {
        at.Lathe([(0.26f, -0.3f), (0.2f, 0.8f)], Masonry.Timber, 4);
        foreach ((float radius, float y, float height) in new[] { (1.5f, 0.6f, 1.9f), (1.15f, 1.7f, 1.7f), (0.78f, 2.75f, 1.6f) })
        {
            // Turning by height, to 48, 136 and 220 degrees, keeps the corners of the tiers from
            // lining up. The snow starts at 0.38 of the height, just under the top of the needles
            // at 0.42, and is a little wider there, so it covers their edge.
            at.At(0f, y, 0f).Turn(0f, y * 80f, 0f)
                .Lathe([(radius, 0f), (radius * 0.55f, height * 0.42f)], needles, sides)
                .Lathe([(radius * 0.64f, height * 0.38f), (0f, height)], Masonry.Snow, sides);
        }
    }

    public static void Blossom(MeshBuilder at, Paint petals)
    {
        at.Tube([new(0f, -0.3f, 0f), new(0.2f, 1.2f, 0f), new(-0.1f, 2.4f, 0f)], 0.28f, Masonry.Timber.Darker(0.3f), 4, 0.15f);
        at.At(0f, 3.1f, 0f).Ellipsoid(1.3f, 1f, 1.3f, petals, 7);
        at.At(0f, 2.3f, 0f).Ring(3, 0.95f, bough => bough.Ellipsoid(0.9f, 0.68f, 0.9f, petals, 6));
    }

    public static void Lollipop(MeshBuilder at, Paint sugar)
    {
        at.Lathe([(0.1f, -0.3f), (0.1f, 2.2f)], 0xFFF3DC, 5);
        // Tipping by 75 degrees points the top of the sweet forwards. Each stripe starts at the
        // radius and height where the one before it ends, which leaves no gap.
        MeshBuilder sweet = at.At(0f, 3f, 0f).Turn(75f, 0f, 0f);
        sweet.Lathe([(0f, -0.2f), (1.1f, -0.15f), (1.1f, 0.12f), (0.85f, 0.2f)], sugar, 12);
        sweet.Lathe([(0.85f, 0.2f), (0.58f, 0.22f)], 0xFFFFFF, 12).Lathe([(0.58f, 0.22f), (0.3f, 0.24f)], sugar, 12);
        sweet.Lathe([(0.3f, 0.24f), (0f, 0.25f)], 0xFFFFFF, 12);
    }
}
