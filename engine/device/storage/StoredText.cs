using System.Text.Json;
using System.Text.Unicode;

namespace Engine;

/// <summary>
/// The text of one of the game's files: UTF-8, which an editor may begin with a byte-order mark. The mark is no part of
/// the text, and bytes that are no UTF-8 make the file as damaged as any other fault.
/// </summary>
public static class StoredText
{
    static ReadOnlySpan<byte> Mark => [0xEF, 0xBB, 0xBF];

    /// <summary>The bytes after the byte-order mark, if there is one.</summary>
    public static ReadOnlyMemory<byte> WithoutMark(byte[] bytes) =>
        bytes.AsMemory(bytes.AsSpan().StartsWith(Mark) ? Mark.Length : 0);

    /// <summary>The bytes after the byte-order mark, if there is one.</summary>
    /// <exception cref="JsonException">They are no UTF-8.</exception>
    public static ReadOnlyMemory<byte> Of(byte[] bytes)
    {
        var text = WithoutMark(bytes);
        return Utf8.IsValid(text.Span) ? text : throw new JsonException("It is not UTF-8 text.");
    }
}
