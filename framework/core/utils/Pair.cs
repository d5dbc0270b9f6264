using System.Text.Json.Serialization;

namespace Mirkel.Core.Runtime.Utils;

/// <summary>A key with its value, in a form that can be written as JSON.</summary>
public class Pair<T1, T2>(T1 key, T2 value)
{
    [JsonInclude]
    T1 _key = key;

    [JsonInclude]
    T2 _value = value;

    public Pair() : this(default!, default!)
    {
    }

    [JsonIgnore]
    public T1 Key
    {
        get => _key;
        set => _key = value;
    }

    [JsonIgnore]
    public T2 Value
    {
        get => _value;
        set => _value = value;
    }
}
