namespace Mirkel.Core.Runtime.Utils;

/// <summary>How much room a number has before it is shortened with a unit.</summary>
public enum NumberLengthType : byte
{
    Short = 1,
    Medium = 2,
    Long = 3,
    VeryLong = 4,
}
