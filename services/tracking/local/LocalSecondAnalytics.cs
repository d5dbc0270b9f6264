namespace Mirkel.Services;

/// <summary>The second analytics service on this machine: it starts up and collects nothing.</summary>
public sealed class LocalSecondAnalytics : ISecondAnalytics
{
    public bool IsInitialized { get; private set; }

    public void Initialize() => Timers.After(0, () =>
    {
        IsInitialized = true;
        Log.Info("Second analytics initialised");
    });
}
