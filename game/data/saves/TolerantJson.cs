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
        string? typeKey = TypeKeyOf(entryForm.Type);
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (typeKey is not null && list[i] is JsonObject entry && !entry.ContainsKey(typeKey))
            {
                // An entry without its type would pass for the first type and take that one's progress, so it is passed
                // over, and the thing that it was for keeps a new record's values.
                list.RemoveAt(i);
                continue;
            }

            if (Fit(list[i], entryForm, faults))
            {
                continue;
            }

            faults.Add($"{list.GetPropertyName()}[{i}]");
            if (typeKey is not null)
            {
                // A blank one would pass for the first type too.
                list.RemoveAt(i);
            }
            else
            {
                list[i] = Blank(entryForm);
            }
        }
    }

    /// <summary>The key of an entry that is found by its type, not by its position, or null.</summary>
    static string? TypeKeyOf(Type entry) =>
        entry == typeof(ToolData) ? nameof(ToolData.typeTool)
        : entry == typeof(MissionDataToSave) ? nameof(MissionDataToSave.typeMission)
        : null;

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
