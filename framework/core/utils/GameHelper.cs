using System.Text.Json;

namespace Mirkel.Core.Runtime.Utils;

/// <summary>Shuffles, lists as JSON, and small helpers for numbers and texts.</summary>
public static class GameHelper
{
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };
    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static List<string> MixStringList(List<string> strList) => MixElementList(strList);

    /// <summary>Shuffles in place. Seeded sequences depend on the exact draws, the unused last one included.</summary>
    public static List<T> MixElementList<T>(List<T> param)
    {
        int other = Dice.Range(0, param.Count);
        for (int index = 0; index < param.Count; index++)
        {
            (param[index], param[other]) = (param[other], param[index]);
            other = Dice.Range(0, param.Count);
        }

        return param;
    }

    /// <summary>Shuffles both lists and pairs them up. There must be a suffix for every prefix.</summary>
    public static List<string> MixTwoListString(List<string> prefix, List<string> suffixes)
    {
        MixStringList(prefix);
        MixStringList(suffixes);
        return [.. prefix.Select((first, index) => first + " " + suffixes[index])];
    }

    /// <summary>Carries a value from the first range to the second, without clamping.</summary>
    public static float Remap(float _value, float _from1, float _to1, float _from2, float _to2) =>
        (_value - _from1) * (_to2 - _from2) / (_to1 - _from1) + _from2;

    public static string TrimEnd(string source, string value) =>
        source.EndsWith(value, StringComparison.Ordinal) ? source[..^value.Length] : source;

    public static List<T> FromJson<T>(string? json) =>
        string.IsNullOrEmpty(json) ? [] : JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];

    public static string ToJson<T>(List<T> array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? Indented : Compact);

    /// <summary>The JSON object that holds a list.</summary>
    public sealed class Wrapper<T>
    {
        public List<T>? Items;
    }
}
