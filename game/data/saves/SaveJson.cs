using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace WinterYard;

/// <summary>The JSON form of the saved records: fields under their own names, and enums as numbers.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(UserData))]
[JsonSerializable(typeof(BoosterData))]
[JsonSerializable(typeof(LoginData))]
public sealed partial class SaveJson : JsonSerializerContext
{
    public static SaveJson Compact => field ??= Create(indented: false);

    public static SaveJson Pretty => field ??= Create(indented: true);

    static SaveJson Create(bool indented) => new(new JsonSerializerOptions
    {
        IncludeFields = true,
        WriteIndented = indented,

        // The plus of a time zone stays a plus.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,

        // One amount that overflowed must not cost the player the whole save.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    });
}
