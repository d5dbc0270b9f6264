namespace Helper;

/// <summary>The index of a pool of the newer effects.</summary>
public enum NewTypeEffect
{
    UISnow,
}
