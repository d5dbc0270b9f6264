namespace Mirkel.Services;

/// <summary>What the mediation service says about one paid impression. The revenue is in US dollars.</summary>
public sealed record AdInfo(double Revenue, string Network, string UnitId, string Format, string Creative, string Placement)
{
    public const string Currency = "USD";
}
