namespace Mirkel.Core.Runtime.Utils;

/// <summary>Arithmetic on very large integers.</summary>
public static class MathUtils
{
    /// <summary><paramref name="f"/> to the power of <paramref name="p"/>; 1 for a negative power.</summary>
    public static BigInteger PowBigInt(int f, int p) => BigInteger.Pow(f, Math.Max(p, 0));
}
