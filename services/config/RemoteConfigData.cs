/*
 * Holds the configurable entries and the dictionary of values in force, which RemoteConfigManager
 * reads and overwrites. Each value lives twice, as text in its entry and typed in the dictionary,
 * so both have to be written together. SetDefaultValue does not run IsValidRemoteConfigList;
 * validation is a separate call.
 */
using Mirkel.Core.Runtime.Extensions;

namespace Mirkel.Services;

/// <summary>The table of remotely configurable values.</summary>
public sealed class RemoteConfigData
{
    public static readonly string defaultAssetFolder = "KeltPackages/RemoteConfig";

    /// <summary>Whether to fetch from the service at all.</summary>
    public bool isGetRemoteConfig;
    public List<RemoteConfigEntry> RemoteConfigList = [];

    /// <summary>The bool, int or string in force for each key; absent until the defaults are set.</summary>
    public Dictionary<string, object>? RemoteConfigDict;

    /// <summary>Always null: the table is reached through the manager.</summary>
    public static RemoteConfigData? Instance => GetInstance();

    public static RemoteConfigData? GetInstance() => null;

    /// <summary>
    /// Starts a new dictionary, so a later call discards fetched values. An INT entry with default
    /// "abc" parses to null, matches no case and leaves its key absent. Of two entries with one
    /// key, the later wins.
    /// </summary>
    public void SetDefaultValue()
    {
        RemoteConfigDict = [];
        foreach (var entry in RemoteConfigList)
        {
            switch (entry.ParseDefault())
            {
                case bool flag:
                    entry.SetValue(flag);
                    RemoteConfigDict[entry.key] = flag;
                    break;
                case int number:
                    entry.SetValue(number);
                    RemoteConfigDict[entry.key] = number;
                    break;
                case string text:
                    entry.SetValue(text);
                    RemoteConfigDict[entry.key] = text;
                    break;
            }
        }
    }

    /// <summary>
    /// Stops at the first fault. Two otherwise valid entries with the key "Interval" give "element
    /// 1 : Key is already existed".
    /// </summary>
    public static bool IsValidRemoteConfigList(List<RemoteConfigEntry>? list, out string message)
    {
        message = "";
        if (list.IsNullOrEmpty())
        {
            return true;
        }

        HashSet<string> keys = [];
        for (int i = 0; i < list.Count; i++)
        {
            if (FaultOf(list[i], keys) is { } fault)
            {
                message = $"element {i} : {fault}";
                return false;
            }
        }

        return true;
    }

    static string? FaultOf(RemoteConfigEntry entry, HashSet<string> keysSoFar)
    {
        // Blank STRING defaults are caught here, because ParseDefault accepts any text for that
        // type.
        if (entry.key.IsNullOrWhitespace() || entry.defaultValue.IsNullOrWhitespace())
        {
            return "name or default value MUST NOT EMPTY";
        }

        if (entry.ParseDefault() is null)
        {
            return "default value IS INVALID";
        }

        // Add both tests and records the key, and it comes last, so only entries that passed the
        // other checks are remembered.
        return keysSoFar.Add(entry.key) ? null : "Key is already existed";
    }
}
