/*
 * Loads the file into one JSON object on first use and answers later reads from memory until the
 * run ends. SetInt changes that object and rewrites the whole file. A missing, unreadable or
 * damaged file yields an empty object, so callers get their fallbacks.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>Whole numbers by key, kept in the data folder. Every change is written at once.</summary>
public static class Preferences
{
    static JsonObject? loaded;

    static Preferences() => RunState.ClearAtEnd(() => loaded = null);

    static string FilePath => Path.Combine(App.DataFolder, "preferences.json");
    static JsonObject Values => loaded ??= Load();

    public static bool Has(string key) => Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Find(key) ?? fallback;

    public static void SetInt(string key, int value)
    {
        // A missing key is null, which differs from every number, so even a first 0 is written.
        if (Find(key) != value)
        {
            Values[key] = value;
            SafeFile.TryWrite(FilePath, Values.ToJsonString());
        }
    }

    /// <summary>
    /// A value that is no whole number in int range, such as 1.5 or text, counts as missing.
    /// </summary>
    static int? Find(string key) => Values[key] is JsonValue value && value.TryGetValue(out int number) ? number : null;

    static JsonObject Load()
    {
        byte[]? bytes = null;
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            bytes = StoredFile.Read(FilePath);
            return bytes is null
                ? []
                : JsonNode.Parse(StoredText.Of(bytes).Span, null, strict) as JsonObject
                    ?? throw new JsonException("It holds no JSON object.");
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFileFailure(failure))
        {
            // Null means the read itself failed, so there are no bytes to keep a copy of.
            if (bytes is null)
            {
                Log.Report($"Could not read {FilePath}, so the preferences start afresh: {failure.Message}");
            }
            else
            {
                StoredFile.ReportDamaged(FilePath, bytes, failure.Message, "the preferences start afresh");
            }

            return [];
        }
    }
}
