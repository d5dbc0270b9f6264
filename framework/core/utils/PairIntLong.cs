namespace Mirkel.Core.Runtime.Utils;

/// <summary>A large amount under a numeric key.</summary>
public class PairIntLong : Pair<int, long>
{
    public PairIntLong()
    {
    }

    public PairIntLong(int _key, long _value) : base(_key, _value)
    {
    }
}
