namespace Mirkel.Services;

/// <summary>Which ad module to use, and what it needs to start.</summary>
public sealed class AdsNetworkConfig
{
    public AdsModuleType adsModule;

    /// <summary>The first element is the mediation service's SDK key, which must stay out of the log.</summary>
    public string[] extras = [];
}
