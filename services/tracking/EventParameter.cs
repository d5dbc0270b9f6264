namespace Mirkel.Services;

/// <summary>A named value of an analytics event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A string, a long or a double.</summary>
    public object Value { get; }
}
