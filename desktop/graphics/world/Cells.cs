using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace WinterYard.Desktop;

/// <summary>A block of a grid's cells, from the first column and row to the last.</summary>
readonly record struct Cells(int Left, int Bottom, int Right, int Top)
{
    /// <summary>The cells that a box touches in x and y, kept within the grid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Cells Of(Vector4 min, Vector4 max, int columns, int rows)
    {
        var edges = Vector128.ClampNative(
            Vector128.Create(min.AsVector128().AsDouble()[0], max.AsVector128().AsDouble()[0]).AsSingle(),
            Vector128<float>.Zero,
            Vector128.ConvertToSingle(Vector128.Create(columns, rows, columns, rows) - Vector128<int>.One));
        Vector128<int> cells = Vector128.ConvertToInt32Native(edges);
        return new Cells(cells[0], cells[1], cells[2], cells[3]);
    }

    /// <summary>The whole number below a coordinate, kept within 0 and <paramref name="last"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Below(float coordinate, int last) =>
        float.ConvertToIntegerNative<int>(float.MinNative(float.MaxNative(coordinate, 0f), last));
}
