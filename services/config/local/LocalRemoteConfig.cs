/*
 * Answers configuration requests from a JSON file, with callbacks put off through Timers rather
 * than run inside the call. Fetch parses the file into fetched, Activate puts that in force as
 * active, and the getters try active before the defaults. A read that yields no bytes is a
 * successful fetch of no values; being offline or failing to parse is an error and keeps the
 * earlier ones.
 */
using System.Globalization;
using System.Text.Json;

namespace Mirkel.Services;

/// <summary>Remote configuration whose server is a file in the data folder: a flat object such as {"Interval":45}.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    readonly string path = Path.Combine(App.DataFolder, FileName);
    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, JsonElement> fetched = [];
    Dictionary<string, JsonElement> active = [];

    public FetchReport LastFetch { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action stored)
    {
        // The dictionary is kept, not copied, so later changes by the caller would show in the
        // getters.
        this.defaults = defaults;
        Timers.After(0, stored);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<FetchEnding> ended) => Timers.After(0, () =>
    {
        // Only a success counts as cached. With an expiration of zero, an elapsed time of zero or
        // more is never below it, so the file is read again.
        bool isCached = LastFetch.Result == FetchResult.Success && Clock.Now - LastFetch.Time < cacheExpiration;
        if (!isCached)
        {
            LastFetch = new(App.IsOnline && TryReadFile() ? FetchResult.Success : FetchResult.Error, Clock.Now);
        }

        ended(LastFetch.Result == FetchResult.Success ? FetchEnding.Completed : FetchEnding.Faulted);
    });

    public void Activate(Action activated) => Timers.After(0, () =>
    {
        // Both fields now share one dictionary. TryReadFile replaces fetched and does not edit it,
        // so a later fetch stays out of sight until the next activation.
        active = fetched;
        activated();
    });

    public long GetLong(string key)
    {
        // A missing key yields an element of kind Undefined, and TryGetInt64 throws on anything
        // but a number, so the kind is tested first. 45 is taken, while 4.5 or "45" falls through
        // to the default.
        if (active.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt64(out long number))
        {
            return number;
        }

        return long.TryParse(DefaultOf(key), CultureInfo.InvariantCulture, out number) ? number : 0;
    }

    public bool GetBool(string key) => active.GetValueOrDefault(key).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => bool.TryParse(DefaultOf(key), out bool flag) && flag,
    };

    /// <summary>
    /// A number or boolean in the file is not turned into text; the default answers for it.
    /// </summary>
    public string GetString(string key) =>
        active.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } value ? value.ToString() : DefaultOf(key);

    string DefaultOf(string key) => defaults.GetValueOrDefault(key, "");

    /// <summary>The file is the user's own, so a damaged one stays where it is; its bytes are kept once beside it.</summary>
    bool TryReadFile()
    {
        byte[]? bytes = null;
        try
        {
            // Filled apart from fetched and assigned only after the whole file has parsed, so a
            // fault midway loses nothing.
            Dictionary<string, JsonElement> values = [];
            bytes = StoredFile.Read(path);
            if (bytes is not null)
            {
                using var document = JsonDocument.Parse(StoredText.Of(bytes));
                // A root that is not an object, such as an array, throws InvalidOperationException
                // here, which the filter below catches.
                foreach (var property in document.RootElement.EnumerateObject())
                {
                    // The clone outlives the document, which is disposed when this block ends.
                    values[property.Name] = property.Value.Clone();
                }
            }

            fetched = values;
            return true;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot use {path}: {exception.Message}");
            // Null bytes mean that the read itself failed, so there is no content to report as
            // damaged.
            if (bytes is not null)
            {
                StoredFile.ReportDamaged(path, bytes, exception.Message, "the game's own settings are used");
            }

            return false;
        }
    }
}
