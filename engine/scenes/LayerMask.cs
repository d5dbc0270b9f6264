/*
 * Keeps a set of layers in one int, bit n for layer n: "UI" is layer 5, so its mask is 32.
 */
namespace Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask Everything = new(~0);

    public static LayerMask Of(params string[] names) => new(names.Aggregate(0, (bits, name) => bits | 1 << Layers.Named(name)));

    public static LayerMask AllBut(params string[] names) => new(~Of(names).Bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
