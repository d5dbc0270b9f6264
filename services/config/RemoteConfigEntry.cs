using System.Globalization;

namespace Mirkel.Services;

/// <summary>One remotely configurable value, with its default and its current value as text.</summary>
public sealed class RemoteConfigEntry
{
    public string key = "";
    public RemoteConfigType type;
    public string defaultValue = "";
    public string value = "";

    public void SetValue(bool newValue) => value = newValue.ToString();

    public void SetValue(int newValue) => value = newValue.ToString(CultureInfo.InvariantCulture);

    public void SetValue(string newValue) => value = newValue;

    /// <summary>The default as a bool, an int or a string; null when its text is not of the entry's type.</summary>
    public object? ParseDefault() => type switch
    {
        RemoteConfigType.BOOL => bool.TryParse(defaultValue, out bool flag) ? flag : null,
        RemoteConfigType.INT => int.TryParse(defaultValue, CultureInfo.InvariantCulture, out int number) ? number : null,
        _ => defaultValue.Trim(),
    };
}
