using System.Text.Json;

namespace WinterYard.Content;

/// <summary>The table files, each a JSON list of entries.</summary>
/// <param name="textOf">The text of a file, by its name.</param>
public sealed class TableFiles(Func<string, string> textOf)
{
    static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The files that are built into the game.</summary>
    public static TableFiles Embedded { get; } = new(ReadResource);

    public string Text(string file) => textOf(file);

    /// <summary>The entries of a file that has at least one, or exactly as many as given.</summary>
    internal List<TableRow> Rows(string file, int? count = null)
    {
        var root = Parse(file);
        if (root.ValueKind != JsonValueKind.Array || root.GetArrayLength() == 0)
        {
            throw new TableException(file, "it must be a list with at least one entry.");
        }

        if (count != null && root.GetArrayLength() != count)
        {
            throw new TableException(file, $"it must have {count} entries, and has {root.GetArrayLength()}.");
        }

        return [.. root.EnumerateArray().Select((entry, index) => new TableRow(file, index, entry))];
    }

    JsonElement Parse(string file)
    {
        try
        {
            return JsonElement.Parse(Text(file), HandWritten);
        }
        catch (JsonException failure)
        {
            throw new TableException($"{file}, line {failure.LineNumber + 1}", "this is not valid JSON.");
        }
    }

    static string ReadResource(string file)
    {
        using var reader = new StreamReader(typeof(TableFiles).Assembly.GetManifestResourceStream($"tables/{file}")
            ?? throw new TableException(file, "there is no such table."));
        return reader.ReadToEnd();
    }
}
