namespace Mirkel.Services;

/// <summary>The outside party that holds the remote values. It answers on the main thread on a later frame.</summary>
public interface IRemoteConfigService
{
    FetchReport LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action stored);

    /// <summary>Values fetched less than <paramref name="cacheExpiration"/> ago are not fetched again.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchEnding> ended);

    /// <summary>Puts the fetched values in force. The getters answer with the default for a key that has none.</summary>
    void Activate(Action activated);

    long GetLong(string key);
    bool GetBool(string key);
    string GetString(string key);
}
