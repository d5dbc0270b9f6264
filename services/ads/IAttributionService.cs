namespace Mirkel.Services;

/// <summary>The outside party that is told what each ad earned. Disposing of it sends what is still buffered.</summary>
public interface IAttributionService : IDisposable
{
    void TrackAdRevenue(AdRevenue revenue);
}
