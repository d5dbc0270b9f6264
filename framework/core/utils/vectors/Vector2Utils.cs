/*
 * Holds the zero vector in a read-only field, set once.
 */
namespace Mirkel.Core.Runtime.Utils;

/// <summary>Named two-component vectors.</summary>
public static class Vector2Utils
{
    public static readonly Vector2 Zero = Vector2.Zero;
}
