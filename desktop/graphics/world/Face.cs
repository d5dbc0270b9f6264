using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace WinterYard.Desktop;

/// <summary>A triangle, as the indices of its corners. Its front is the side from which they run clockwise.</summary>
readonly record struct Face(int A, int B, int C)
{
    public static ReadOnlySpan<Face> Of(Mesh mesh) => MemoryMarshal.Cast<int, Face>(mesh.Indices);

    /// <summary>Twice the area in x and y; negative when seen from behind.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float DoubleArea(Vector4 a, Vector4 b, Vector4 c) => (c.X - a.X) * (b.Y - a.Y) - (b.X - a.X) * (c.Y - a.Y);

    /// <summary>The box around three points.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (Vector4 Min, Vector4 Max) Bounds(Vector4 a, Vector4 b, Vector4 c) =>
        (Vector4.MinNative(a, Vector4.MinNative(b, c)), Vector4.MaxNative(a, Vector4.MaxNative(b, c)));

    /// <summary>A mirror turns a face inside out, and this turns it back.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Face TurnedIf(bool isMirrored) => isMirrored ? new Face(A, C, B) : this;
}
