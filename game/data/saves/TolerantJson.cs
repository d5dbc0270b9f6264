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
        foreach (var field in form.Properties.Where(field => field.Get != null))
        {
            var fieldForm = form.Options.GetTypeInfo(field.PropertyType);
            bool sound = record.TryGetPropertyValue(field.Name, out var value)
                ? Fit(value, fieldForm, faults)
                : fieldForm.Kind == JsonTypeInfoKind.None;
            if (!sound)
            {
                record.Remove(field.Name);
                faults.Add(field.Name);
            }
        }
    }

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
