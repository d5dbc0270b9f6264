using System.Runtime.CompilerServices;

namespace WinterYard.Desktop;

/// <summary>
/// A character as each texel's distance to the edge of its ink. One such picture stays sharp at any size, and gives
/// outlines of any thickness.
/// </summary>
static class DistanceField
{
    public const float TexelsPerEm = 64f;

    // The stored value at the edge of the ink, and the ems that the values from 0 to 1 span.
    const float Edge = 0.72f;
    const float Span = 0.3f;

    /// <summary>Coverage is <c>stored * X + Y</c>, which rises from 0 to 1 across one pixel.</summary>
    public static Vector2 Ramp(float pixelsPerEm, float grow)
    {
        // Tiny text would need more room for its soft edge than the field holds.
        const float FewestPixelsPerEm = 8f;
        pixelsPerEm = MathF.Max(pixelsPerEm, FewestPixelsPerEm);
        grow = MathF.Min(grow, Glyph.Margin - 0.5f / pixelsPerEm);
        return new Vector2(Span * pixelsPerEm, (grow - Edge * Span) * pixelsPerEm + 0.5f);
    }

    /// <summary>Writes the field over <paramref name="box"/> in the alpha of pixels whose bottom row comes first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Paint(List<(Vector2 From, Vector2 To)> edges, Area box, PixelSize size, Span<uint> pixels)
    {
        Vector2 texel = box.Size / size.Vector;
        int lanes = Vector<float>.Count;
        for (int row = 0; row < size.Height; row++)
        {
            for (int column = 0; column < size.Width; column += lanes)
            {
                Vector2 first = box.Min + new Vector2(column + 0.5f, row + 0.5f) * texel;
                Vector<float> distances = SignedDistances(edges, Vector.CreateSequence(first.X, texel.X), first.Y);
                for (int lane = 0; lane < lanes && column + lane < size.Width; lane++)
                {
                    float stored = Math.Clamp(Edge + distances[lane] / Span, 0f, 1f);
                    pixels[row * size.Width + column + lane] = (uint)(stored * 255f + 0.5f) << 24;
                }
            }
        }
    }

    /// <summary>For several points of one row at once; positive inside the ink.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector<float> SignedDistances(List<(Vector2 From, Vector2 To)> edges, Vector<float> x, float y)
    {
        var nearestSquared = new Vector<float>(float.MaxValue);
        Vector<int> inside = Vector<int>.Zero;
        foreach ((Vector2 from, Vector2 to) in edges)
        {
            Vector2 along = to - from;
            Vector<float> right = x - new Vector<float>(from.X);
            var up = new Vector<float>(y - from.Y);
            Vector<float> t = (right * along.X + up * along.Y) * (1f / MathF.Max(along.LengthSquared(), 1e-12f));
            t = Vector.ClampNative(t, Vector<float>.Zero, Vector<float>.One);
            (Vector<float> dx, Vector<float> dy) = (right - t * along.X, up - t * along.Y);
            nearestSquared = Vector.MinNative(nearestSquared, dx * dx + dy * dy);

            if (from.Y <= y != to.Y <= y)
            {
                inside ^= Vector.LessThan(right, up * (along.X / along.Y));
            }
        }

        Vector<float> nearest = Vector.SquareRoot(nearestSquared);
        return Vector.ConditionalSelect(inside, nearest, -nearest);
    }
}
