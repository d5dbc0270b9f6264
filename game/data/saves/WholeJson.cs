using System.Text.Json;
using System.Text.Json.Nodes;

namespace WinterYard;

/// <summary>
/// Takes from a damaged JSON text what stands before its first fault, and lays it over an older record. A value that the
/// text ends in the middle of counts as the fault; a key that comes twice is left out.
/// </summary>
static class WholeJson
{
    const int DeepestNesting = 64;

    /// <summary>
    /// The objects and arrays that were read up to the first fault, or null when not even one property was whole. A leading
    /// comment and bytes after the end are no fault of the record's.
    /// </summary>
    public static JsonObject? ReadUpToFault(byte[] bytes, out HashSet<JsonNode> unfinished)
    {
        unfinished = new(ReferenceEqualityComparer.Instance);
        var options = new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, MaxDepth = DeepestNesting };

        // Not the final block, so that a number that the text ends in is not taken for a whole one.
        var reader = new Utf8JsonReader(StoredText.WithoutMark(bytes).Span, isFinalBlock: false, new JsonReaderState(options));
        var open = new Stack<JsonNode>();
        JsonNode? root = null;
        string? name = null;
        HashSet<(JsonObject, string)> doubtful = [];
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        JsonNode container = reader.TokenType == JsonTokenType.StartObject ? new JsonObject() : new JsonArray();
                        Place(container);
                        open.Push(container);
                        unfinished.Add(container);
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        unfinished.Remove(open.Pop());
                        if (open.Count == 0)
                        {
                            return Usable(root);
                        }

                        break;
                    case JsonTokenType.PropertyName:
                        name = reader.GetString()!;
                        var record = (JsonObject)open.Peek();
                        if (record.Remove(name) | doubtful.Contains((record, name)))
                        {
                            // Neither of two values can be trusted over the other.
                            doubtful.Add((record, name));
                            if (!reader.TrySkip())
                            {
                                return Usable(root);
                            }
                        }

                        break;
                    default:
                        Place(JsonValue.Create(JsonElement.ParseValue(ref reader)));
                        break;
                }
            }
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // Invalid text, or a string that is no UTF-8: what came before it stands.
        }

        return Usable(root);

        void Place(JsonNode? node)
        {
            switch (open.TryPeek(out var parent) ? parent : null)
            {
                case null:
                    root ??= node;
                    break;
                case JsonObject record:
                    record[name!] = node;
                    break;
                case JsonArray list:
                    list.Add(node);
                    break;
            }
        }
    }

    /// <summary>
    /// The older record with everything that the newer one holds laid over it: records key by key, and an unfinished array
    /// entry by entry, its missing tail taken from the older one. What is taken from the older one is named in the list.
    /// </summary>
    public static JsonNode? Overlay(JsonNode? older, JsonNode? newer, IReadOnlySet<JsonNode> unfinished, List<string> taken)
    {
        switch (older, newer)
        {
            case (JsonObject olderRecord, JsonObject newerRecord):
                var record = (JsonObject)olderRecord.DeepClone();
                foreach (var (key, value) in newerRecord)
                {
                    record[key] = Overlay(olderRecord[key], value, unfinished, taken);
                }

                taken.AddRange(olderRecord.Select(pair => pair.Key).Where(key => !newerRecord.ContainsKey(key)));
                return record;
            case (JsonArray olderList, JsonArray newerList) when unfinished.Contains(newerList):
                var list = new JsonArray();
                for (int i = 0; i < newerList.Count; i++)
                {
                    list.Add(Overlay(i < olderList.Count ? olderList[i] : null, newerList[i], unfinished, taken));
                }

                for (int i = newerList.Count; i < olderList.Count; i++)
                {
                    list.Add(olderList[i]?.DeepClone());
                    taken.Add($"{newerList.GetPropertyName()}[{i}]");
                }

                return list;
            default:
                return newer?.DeepClone();
        }
    }

    static JsonObject? Usable(JsonNode? root) => root is JsonObject { Count: > 0 } record ? record : null;
}
