/*
 * Runs one fetch as a chain of callbacks and hands the outcome to the manager. Init stores the
 * defaults, OnDefaultsStored starts the fetch, OnFetchEnded activates a successful one, and
 * success and failure meet in Finish. The getters pass straight through to the service.
 */
namespace Mirkel.Services;

/// <summary>Takes the remote-configuration service through its steps: defaults, fetch, activation.</summary>
public sealed class ServiceRemoteConfig(RemoteConfigManager remoteConfigManager) : IRemoteConfig
{
    public DependencyStatus dependencyStatus { get; } = DependencyStatus.UnavailableOther;
    public bool isServiceInitialized { get; private set; }

    IRemoteConfigService Service => remoteConfigManager.service;

    public void Init()
    {
        Log.Info("RemoteConfig fetch data");
        Dictionary<string, string> defaults = [];
        foreach (var entry in remoteConfigManager.remoteConfigData.RemoteConfigList)
        {
            // Assigning by index lets a repeated key overwrite the earlier one, as SetDefaultValue
            // does, where Add would throw.
            defaults[entry.key] = entry.defaultValue;
        }

        Service.SetDefaults(defaults, OnDefaultsStored);
    }

    /// <summary>
    /// Keeps the low 32 bits and does not throw on overflow: 4294967297 becomes 1.
    /// </summary>
    public int GetIntValue(string key) => unchecked((int)Service.GetLong(key));

    public string GetStringValue(string key) => Service.GetString(key);

    public bool GetBoolValue(string key) => Service.GetBool(key);

    void OnDefaultsStored()
    {
        Log.Info("RemoteConfig configured and ready!");
        isServiceInitialized = true;
        if (remoteConfigManager.remoteConfigData.isGetRemoteConfig)
        {
            // A zero expiration asks for a new fetch however recent the last one was.
            Service.Fetch(TimeSpan.Zero, OnFetchEnded);
        }
    }

    void OnFetchEnded(FetchEnding ending)
    {
        Log.Info(ending switch
        {
            FetchEnding.Canceled => "Fetch canceled.",
            FetchEnding.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The ending is only logged. The report decides, so a completed fetch whose result is
        // Error still finishes as a failure.
        var report = Service.LastFetch;
        if (report.Result == FetchResult.Success)
        {
            // Finish waits for activation, because the manager reads the getters at once and the
            // fetched values are not in force before it.
            Service.Activate(OnActivated);
            return;
        }

        Log.Info(report.Result switch
        {
            FetchResult.Throttled => $"Fetch throttled until {report.ThrottledUntil}",
            FetchResult.Error => "Fetch failed for unknown reason",
            _ => "Latest Fetch call still pending.",
        });
        // A result still Pending ends here too, and counts as a failure.
        Finish(isSuccess: false);
    }

    void OnActivated()
    {
        Log.Info($"Remote data loaded and ready (last fetch time {Service.LastFetch.Time}).");
        Finish(isSuccess: true);
    }

    void Finish(bool isSuccess)
    {
        remoteConfigManager.FetchStatus = RemoteFetchStatus.FetchFinish;
        remoteConfigManager.OnRemoteConfigFetched(isSuccess);
    }
}
