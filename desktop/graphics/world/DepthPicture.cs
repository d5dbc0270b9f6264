using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace WinterYard.Desktop;

/// <summary>The depth of the nearest face at each point of a grid, drawn without the driver.</summary>
sealed class DepthPicture(int columns, int rows)
{
    public const ushort Farthest = ushort.MaxValue;

    const int Lanes = 8;

    // Faces overlap by this share of themselves, so that rounding opens no crack between two.
    const float Overlap = 1e-4f;

    // The last row too is written a whole vector at a time.
    readonly ushort[] depths = new ushort[columns * rows + Lanes];

    /// <summary>Row by row from the bottom.</summary>
    public ReadOnlySpan<ushort> Depths => depths;

    public void Clear() => depths.AsSpan().Fill(Farthest);

    /// <summary>Takes the depths of a picture of the same size.</summary>
    public void CopyFrom(DepthPicture other) => other.depths.AsSpan().CopyTo(depths);

    /// <summary>Draws a face whose corners have their column in x, their row in y and their depth in z.</summary>
    /// <param name="slopeBias">Pushes it back by so many times the most that its depth changes from point to point.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Vector4 a, Vector4 b, Vector4 c, float slopeBias = 0f)
    {
        (Vector4 min, Vector4 max) = Face.Bounds(a, b, c);
        Vector128<int> first = Vector128.ConvertToInt32Native(
            Vector128.Ceiling(Vector4.MaxNative(min, Vector4.Zero).AsVector128()));
        Vector128<int> last = Vector128.ConvertToInt32Native(
            Vector128.Floor(Vector4.MinNative(max, new Vector4(columns - 1, rows - 1, 0f, 0f)).AsVector128()));

        // How the shares that b and c have in a point, and its depth, change with each step right (x) and up (y).
        float perArea = 1f / Face.DoubleArea(a, b, c);
        Vector4 toB = b - a, toC = c - a;
        Vector2 stepB = new Vector2(-toC.Y, toC.X) * perArea, stepC = new Vector2(toB.Y, -toB.X) * perArea;
        Vector2 stepDepth = stepB * toB.Z + stepC * toC.Z;
        float depthAtA = a.Z + slopeBias * float.MaxNative(MathF.Abs(stepDepth.X), MathF.Abs(stepDepth.Y));

        (int right, int bottom, int top) = (last[0], first[1], last[1]);
        for (int column = first[0]; column <= right; column += Lanes)
        {
            Vector256<float> x = Vector256<float>.Indices + Vector256.Create((float)column);
            Vector256<float> inPicture = Vector256.LessThan(x, Vector256.Create((float)columns));
            Vector256<float> across = x - Vector256.Create(a.X);
            for (int row = bottom; row <= top; row++)
            {
                var up = Vector256.Create(row - a.Y);
                Vector256<float> shareB = across * stepB.X + up * stepB.Y, shareC = across * stepC.X + up * stepC.Y;
                var least = Vector256.MinNative(Vector256.MinNative(shareB, shareC), Vector256<float>.One - shareB - shareC);
                Vector256<float> depth = Vector256.Create(depthAtA) + across * stepDepth.X + up * stepDepth.Y;
                depth = Vector256.ClampNative(depth, Vector256<float>.Zero, Vector256.Create((float)Farthest));
                Vector256<int> drawn = Vector256.ConvertToInt32Native(depth)
                    | ~(Vector256.GreaterThan(least, Vector256.Create(-Overlap)) & inPicture).AsInt32();

                Span<ushort> stored = depths.AsSpan(row * columns + column, Lanes);
                Vector128.Min(Vector128.Narrow(drawn.GetLower(), drawn.GetUpper()).AsUInt16(), Vector128.Create<ushort>(stored))
                    .CopyTo(stored);
            }
        }
    }

    /// <summary>Whether any point in and around a box is nearer than a depth.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool AnyNearer(Vector4 min, Vector4 max, float depth)
    {
        (int left, int bottom, int right, int top) = Around(min, max);
        var limit = Vector128.Create((ushort)Cells.Below(depth + 1f, Farthest));
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column += Lanes)
            {
                if (Vector128.LessThanAny(Vector128.Create<ushort>(depths.AsSpan(row * columns + column, Lanes)), limit))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Whether every point in and around a box is nearer than a depth.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool AllNearer(Vector4 min, Vector4 max, float depth)
    {
        (int left, int bottom, int right, int top) = Around(min, max);
        int limit = Cells.Below(depth, Farthest);
        for (int row = top; row >= bottom; row--)
        {
            for (int point = row * columns + left; point <= row * columns + right; point++)
            {
                if (depths[point] >= limit)
                {
                    return false;
                }
            }
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Cells Around(Vector4 min, Vector4 max) => Cells.Of(min, max + Vector4.One, columns, rows);
}
