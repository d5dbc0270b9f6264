using System.Globalization;
using System.Numerics;

namespace WinterYard;

/// <summary>How every screen writes amounts, crew names and times.</summary>
public static class Housekeeper
{
    static readonly (float Size, string Suffix)[] Units = [(1e9f, "B"), (1e6f, "M"), (1e3f, "K")];

    static readonly string[] CrewNames =
    [
        "Handyman", "Great Handyman", "Shovelman", "Great Shovelman", "Cartman", "Great Cartman",
        "Minibulldozer", "Great Minibulldozer", "Conveyor", "Great Conveyor", "Bulldozer", "Great Bulldozer",
        "Truck", "Great Truck", "Crane", "Great Crane",
    ];

    /// <summary>
    /// "999", "12.34K", "2.50B". The decimals are cut, never rounded up, so a purse never looks fuller than it is.
    /// </summary>
    public static string ConvertFloatToString(float value)
    {
        foreach (var (size, suffix) in Units)
        {
            if (value >= size && float.IsFinite(value))
            {
                // Both digit groups are exact, so they agree however large the amount is.
                var whole = new BigInteger(value) / new BigInteger(size);
                int hundredths = Math.Min((int)(value % size / (size / 100f)), 99);
                return string.Create(CultureInfo.InvariantCulture, $"{whole}.{hundredths:00}{suffix}");
            }
        }

        // Adding zero turns the negative zero of -0.4 into a plain one.
        return (MathF.Round(value, MidpointRounding.AwayFromZero) + 0f).ToString("0", CultureInfo.InvariantCulture);
    }

    public static string ConvertTypeCrewToName(TypeCrew typeCrew) =>
        (uint)typeCrew < CrewNames.Length ? CrewNames[(int)typeCrew] : "";

    /// <summary>Seconds as "mm:ss". Hours are dropped.</summary>
    public static string CustomTimeValueString(float value)
    {
        long seconds = ShownSeconds(value);
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 60 % 60:00}:{seconds % 60:00}");
    }

    /// <summary>The whole seconds that <see cref="CustomTimeValueString"/> writes, to tell when its text changes.</summary>
    public static long ShownSeconds(float value) => (long)Math.Round(Math.Max(value, 0.0) * 1000.0) / 1000;

    public static void ResetTransform(Node node)
    {
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
    }
}
