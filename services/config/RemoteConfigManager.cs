/*
 * Answers requests for typed configuration values, from the defaults at first and from fetched
 * values later. Init stores the defaults and starts a routine that waits for analytics and then
 * sets ServiceRemoteConfig going, whose work ends in OnRemoteConfigFetched. That method copies the
 * fetched values into the entries and the dictionary behind GetInt, GetBool and GetString, so the
 * same key may answer differently before and after it.
 */
using Mirkel.Core.Runtime;

namespace Mirkel.Services;

/// <summary>Values that can change without a new build: the table's defaults, until a fetch replaces them.</summary>
[Singleton("RemoteConfigManager", true)]
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    public RemoteFetchStatus FetchStatus;

    /// <summary>The start-up work is over, whether or not a fetch succeeded.</summary>
    public bool isFetchSuccess;
    public required RemoteConfigData remoteConfigData;
    public required IRemoteConfigService service;
    public readonly RemoteConfigFetched _remoteConfigFetchedEvent = new();

    IRemoteConfig? remoteConfigModule;

    protected override int ExecutionOrder => -4999;

    protected override void Init()
    {
        // Set before the wait, because the analytics service may never be ready.
        remoteConfigData.SetDefaultValue();
        StartRoutine(FetchOnceAnalyticsAreReady());
    }

    public int GetInt(string remoteParam) => Get(remoteParam, 0);

    public bool GetBool(string remoteParam) => Get(remoteParam, false);

    public string GetString(string remoteParam) => Get(remoteParam, "");

    /// <summary>
    /// After a failed fetch the loop is skipped and the values already in the dictionary stay in
    /// force.
    /// </summary>
    public void OnRemoteConfigFetched(bool isSuccess)
    {
        if (isSuccess && remoteConfigModule is { } module)
        {
            foreach (var entry in remoteConfigData.RemoteConfigList)
            {
                // The getter's return type fixes T in Take, and with it the SetValue overload and
                // the boxed type that Get later tests for.
                switch (entry.type)
                {
                    case RemoteConfigType.BOOL:
                        Take(entry.key, module.GetBoolValue, entry.SetValue);
                        break;
                    case RemoteConfigType.INT:
                        Take(entry.key, module.GetIntValue, entry.SetValue);
                        break;
                    case RemoteConfigType.STRING:
                        Take(entry.key, module.GetStringValue, entry.SetValue);
                        break;
                }
            }
        }

        isFetchSuccess = true;
        Log.Info($"RemoteConfig Fetched {isFetchSuccess}");
    }

    IEnumerator<Wait> FetchOnceAnalyticsAreReady()
    {
        // A missing TrackingManager also counts as not ready. The check repeats each frame without
        // a time limit.
        while (TrackingManager.Instance is not { analytics_init: true })
        {
            yield return Wait.Frame;
        }

        if (remoteConfigData.isGetRemoteConfig)
        {
            // The field is assigned before Init because OnRemoteConfigFetched reads the values
            // through it.
            remoteConfigModule = new ServiceRemoteConfig(this);
            remoteConfigModule.Init();
        }
        else
        {
            // Without a fetch OnRemoteConfigFetched is not called from here, so the end of
            // start-up is marked directly.
            isFetchSuccess = true;
        }
    }

    /// <summary>
    /// Reads the key once for the entry's text and once for the dictionary, hence two log lines.
    /// SetDefaultValue must have created the dictionary.
    /// </summary>
    void Take<T>(string key, Func<string, T> fetched, Action<T> storeText) where T : notnull
    {
        storeText(Read());
        remoteConfigData.RemoteConfigDict![key] = Read();

        T Read()
        {
            var value = fetched(key);
            Log.Info($"<color=cyan>{key} = {value}</color>");
            return value;
        }
    }

    /// <summary>A key of another type counts as missing.</summary>
    T Get<T>(string key, T zero)
    {
        // Before the defaults are set the dictionary is null, which ends in the same error and
        // zero value as a missing key.
        if (remoteConfigData.RemoteConfigDict?.GetValueOrDefault(key) is T value)
        {
            return value;
        }

        Log.Error($"REMOTE CONFIG : cannot find parameter : {key}");
        return zero;
    }
}
