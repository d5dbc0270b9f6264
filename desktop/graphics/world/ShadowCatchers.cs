using System.Runtime.CompilerServices;

namespace WinterYard.Desktop;

/// <summary>
/// Where the sunlit faces of the picture lie in the shadow map: only what is above one of them casts a shadow that shows.
/// </summary>
sealed class ShadowCatchers
{
    const int Side = 64;

    readonly float[] deepest = new float[Side * Side];
    Vector4 mapEnd;
    Vector4 margin;
    float cellsPerTexel;

    public void Clear(SunView sun)
    {
        Array.Fill(deepest, float.MinValue);
        mapEnd = new Vector4(sun.Texels, sun.Texels, DepthPicture.Farthest, float.MaxValue);
        (margin, cellsPerTexel) = (sun.Reach, Side / (float)sun.Texels);
    }

    /// <summary>Has every place within the map catch shadows.</summary>
    public void CatchEverywhere(SunView sun)
    {
        Clear(sun);
        Array.Fill(deepest, float.MaxValue);
    }

    /// <summary>Notes a face by its box. False when it is out of the reach of shadows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Add(Vector4 min, Vector4 max)
    {
        if (IsOutside(min, max))
        {
            return false;
        }

        (int left, int bottom, int right, int top) = Under(min - margin, max + margin);
        for (int row = bottom; row <= top; row++)
        {
            for (int cell = row * Side + left; cell <= row * Side + right; cell++)
            {
                deepest[cell] = float.MaxNative(deepest[cell], max.Z);
            }
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool AnyUnder(Vector4 min, Vector4 max)
    {
        (int left, int bottom, int right, int top) = Under(min, max);
        for (int row = bottom; row <= top; row++)
        {
            for (int cell = row * Side + left; cell <= row * Side + right; cell++)
            {
                if (deepest[cell] >= min.Z)
                {
                    return !IsOutside(min, max);
                }
            }
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool IsOutside(Vector4 min, Vector4 max) =>
        Vector4.GreaterThanAny(min, mapEnd) || Vector4.LessThanAny(max, new Vector4(0f, 0f, 0f, float.MinValue));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Cells Under(Vector4 min, Vector4 max) => Cells.Of(min * cellsPerTexel, max * cellsPerTexel, Side, Side);
}
