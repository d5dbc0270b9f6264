namespace Mirkel.Services;

/// <summary>The outside party that is told what each ad earned. Disposing of it sends what is still buffered.</summary>
public interface IAttributionService : IDisposable
{
    void TrackAdRevenue(AdRevenue revenue);
}

/// <summary>What one impression earned, as the attribution service wants it.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string Unit, string Placement);
