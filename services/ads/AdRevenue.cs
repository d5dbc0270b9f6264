namespace Mirkel.Services;

/// <summary>What one impression earned, as the attribution service wants it.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string Unit, string Placement);
