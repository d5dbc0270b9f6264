using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace WinterYard;

/// <summary>
/// Reads a saved record so that a value of the wrong kind costs only that value. What it returns has no null record or
/// array; whether the numbers make sense is for <see cref="SaveRepair"/>.
/// </summary>
static partial class TolerantJson
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>Throws when the text is not JSON, or holds a key twice.</summary>
    public static JsonNode? Parse(string text) => JsonNode.Parse(BareNonNumbers().Replace(text, "null"), null, Strict);

    /// <summary>Adds each field it had to replace to the faults. Throws when the node is not a record at all.</summary>
    public static T? Read<T>(JsonNode? root, JsonTypeInfo<T> form, List<string> faults)
    {
        if (root is JsonObject record)
        {
            FitRecord(record, form, faults);
        }

        return root.Deserialize(form);
    }

    static bool Fit(JsonNode? node, JsonTypeInfo form, List<string> faults)
    {
        switch (form.Kind, node)
        {
            case (JsonTypeInfoKind.Object, JsonObject record):
                FitRecord(record, form, faults);
                return true;
            case (JsonTypeInfoKind.Enumerable, JsonArray list):
                FitList(list, form.Options.GetTypeInfo(form.ElementType!), faults);
                return true;
            case (JsonTypeInfoKind.None, JsonValue value):
                return Converts(value, form);
            default:
                return false;
        }
    }

    /// <summary>
    /// A whole file can still be damaged: a flipped bit in a key's name leaves a key that this version does not know where
    /// one that it knows is missing. Each such value is taken from the older record, where that has one, and named in the
    /// faults. Keys that are only missing, as in a file of an older version, or only unknown, as in one of a newer, are no
    /// fault.
    /// </summary>
    public static void RestoreRenamed(JsonNode? node, JsonNode? older, JsonTypeInfo form, List<string> faults)
    {
        switch (form.Kind, node)
        {
            case (JsonTypeInfoKind.Object, JsonObject record):
                var fields = Fields(form).ToList();
                bool isRenamed = record.Any(pair => !fields.Exists(field => field.Name == pair.Key))
                    && fields.Exists(field => !record.ContainsKey(field.Name));
                foreach (var field in fields)
                {
                    JsonNode? olderValue = null;
                    bool isInOlder = older is JsonObject olderRecord
                        && olderRecord.TryGetPropertyValue(field.Name, out olderValue);
                    if (record.TryGetPropertyValue(field.Name, out var value))
                    {
                        RestoreRenamed(value, olderValue, form.Options.GetTypeInfo(field.PropertyType), faults);
                    }
                    else if (isRenamed)
                    {
                        faults.Add(field.Name);
                        if (isInOlder)
                        {
                            record[field.Name] = olderValue?.DeepClone();
                        }
                    }
                }

                break;
            case (JsonTypeInfoKind.Enumerable, JsonArray list):
                var entryForm = form.Options.GetTypeInfo(form.ElementType!);
                for (int i = 0; i < list.Count; i++)
                {
                    var olderEntry = older is JsonArray olderList && i < olderList.Count ? olderList[i] : null;
                    RestoreRenamed(list[i], olderEntry, entryForm, faults);
                }

                break;
        }
    }

    /// <summary>A field that is left out takes the value that a new record has.</summary>
    static void FitRecord(JsonObject record, JsonTypeInfo form, List<string> faults)
    {
        foreach (var field in Fields(form))
        {
            var fieldForm = form.Options.GetTypeInfo(field.PropertyType);
            if (record.TryGetPropertyValue(field.Name, out var value) && !Fit(value, fieldForm, faults))
            {
                record.Remove(field.Name);
                faults.Add(field.Name);
            }
        }
    }

    static IEnumerable<JsonPropertyInfo> Fields(JsonTypeInfo form) => form.Properties.Where(field => field.Get != null);

    static void FitList(JsonArray list, JsonTypeInfo entryForm, List<string> faults)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (Fit(list[i], entryForm, faults))
            {
                continue;
            }

            faults.Add($"{list.GetPropertyName()}[{i}]");
            if (entryForm.Type == typeof(ToolData) || entryForm.Type == typeof(MissionDataToSave))
            {
                // These are found by their type, not their position, and a blank one would pass for the first type.
                list.RemoveAt(i);
            }
            else
            {
                list[i] = Blank(entryForm);
            }
        }
    }

    /// <summary>-1 is both an empty barracks cell and a locked technology.</summary>
    static JsonNode Blank(JsonTypeInfo form) =>
        form.Kind == JsonTypeInfoKind.Object ? new JsonObject() : form.Type == typeof(bool) ? (JsonNode)false : -1;

    static bool Converts(JsonValue value, JsonTypeInfo form)
    {
        try
        {
            value.Deserialize(form);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"(?<=[:,\[]\s*)(NaN|-?Infinity)(?=\s*[,}\]])")]
    private static partial Regex BareNonNumbers();
}
