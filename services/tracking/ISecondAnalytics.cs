namespace Mirkel.Services;

/// <summary>A second analytics service, which measures sessions by itself once it has been started.</summary>
public interface ISecondAnalytics
{
    bool IsInitialized { get; }

    void Initialize();
}
