using System.Text.Json;

namespace WinterYard.Content;

/// <summary>
/// One entry of a table file, or a record inside one. Whatever is missing or wrong is refused under the entry's name.
/// </summary>
sealed class TableRow
{
    readonly string place;
    readonly JsonElement entry;

    public TableRow(string file, int index, JsonElement entry) : this($"{file}, entry {index + 1}{Label(entry)}", entry) =>
        Index = index;

    TableRow(string place, JsonElement entry)
    {
        this.place = place;
        this.entry = entry;
        Require(entry.ValueKind == JsonValueKind.Object, "it must be a record in braces.");
    }

    /// <summary>The entry's position in its file, from 0.</summary>
    public int Index { get; }

    public TableException Mistake(string mistake) => new(place, mistake);

    public void Require(bool holds, string mistake)
    {
        if (!holds)
        {
            throw Mistake(mistake);
        }
    }

    public string Text(string key) => TextOf(Value(key), key);

    /// <summary>A text that is written as a list of its lines.</summary>
    public string Lines(string key) => string.Join('\n', Items(key).Select(line => TextOf(line, key)));

    /// <summary>A number that is not negative.</summary>
    public float Amount(string key) =>
        Value(key) is { ValueKind: JsonValueKind.Number } value && value.GetSingle() is >= 0f and <= float.MaxValue and var amount
            ? amount
            : throw Mistake($"\"{key}\" must be a number that is not negative.");

    public float Positive(string key) =>
        Amount(key) is > 0f and var amount ? amount : throw Mistake($"\"{key}\" must be above 0.");

    public int Whole(string key, int least = 0) =>
        Value(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out int whole) && whole >= least
            ? whole
            : throw Mistake($"\"{key}\" must be a whole number from {least} to {int.MaxValue}.");

    public T Choice<T>(string key) where T : struct, Enum => ChoiceOf<T>(Value(key), key);

    /// <summary>For a table that the game indexes by an enum: the entry must name the value of its position.</summary>
    public T InOrder<T>(string key, T expected) where T : struct, Enum =>
        Choice<T>(key).Equals(expected) ? expected : throw Mistake($"\"{key}\" must be {expected} at this position.");

    public List<T> Choices<T>(string key) where T : struct, Enum => [.. Items(key).Select(item => ChoiceOf<T>(item, key))];

    public List<TableRow> Records(string key) =>
        [.. Items(key).Select((item, index) => new TableRow($"{place}, {key} {index + 1}", item))];

    JsonElement Value(string key) => entry.TryGetProperty(key, out var value) ? value : throw Mistake($"\"{key}\" is missing.");

    JsonElement.ArrayEnumerator Items(string key) =>
        Value(key) is { ValueKind: JsonValueKind.Array } list
            ? list.EnumerateArray()
            : throw Mistake($"\"{key}\" must be a list.");

    string TextOf(JsonElement value, string key) =>
        value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } text
            ? text
            : throw Mistake($"\"{key}\" must be a text that is not empty.");

    T ChoiceOf<T>(JsonElement value, string key) where T : struct, Enum =>
        TextOf(value, key) is var name && Enum.IsDefined(typeof(T), name)
            ? Enum.Parse<T>(name)
            : throw Mistake($"\"{key}\" names no {typeof(T).Name}: {name}.");

    /// <summary>An entry goes by the text in its first field.</summary>
    static string Label(JsonElement entry) =>
        entry.ValueKind == JsonValueKind.Object
        && entry.EnumerateObject().FirstOrDefault().Value is { ValueKind: JsonValueKind.String } name
            ? $" ({name.GetString()})"
            : "";
}
