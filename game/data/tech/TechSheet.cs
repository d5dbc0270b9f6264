using System.Globalization;

namespace WinterYard;

/// <summary>Parses the text columns of the technology sheet. A malformed text throws a <see cref="FormatException"/>.</summary>
static class TechSheet
{
    const string NoRequirement = "N/A";
    const string LevelPrefix = "lv";
    const string LastLevel = "MAX";

    /// <summary>The sheet writes 1.234,5 on every machine, whichever cultures it has.</summary>
    static readonly NumberFormatInfo Numbers = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };

    /// <summary>"N/A", or "Athletics lv2, MetalDetector lv1".</summary>
    public static List<TechUnlockRequirement> ParseRequirements(string text) =>
        text == NoRequirement ? [] : [.. text.Split(", ").Select(ParseRequirement)];

    /// <summary>
    /// One line a level, such as "Lv1:3 Acorn+2 Socks". A line without costs, such as "Lv3:MAX", adds no level.
    /// </summary>
    public static List<TechUpgradeRequirementCollection> ParseLevels(string text) =>
    [
        .. Lines(text)
            .Select(line => Second(line, ':').Split('+').TakeWhile(part => !part.Contains(LastLevel)).Select(ParseCost).ToList())
            .Where(cost => cost.Count > 0)
            .Select(cost => new TechUpgradeRequirementCollection(cost)),
    ];

    /// <summary>One line a state, such as "+7,5% (y=7,5)".</summary>
    public static List<Vector2> ParseStats(string text) => [.. Lines(text).Select(ParseStat)];

    static TechUnlockRequirement ParseRequirement(string entry) =>
        new(Named<TechTrait>(First(entry, ' ')), Integer(string.Concat(Second(entry, ' ').Skip(LevelPrefix.Length))));

    static TechUpgradeRequiremenSingle ParseCost(string part) =>
        new(Named<TypeTechItem>(Second(part, ' ')), Integer(First(part, ' ')));

    static Vector2 ParseStat(string line)
    {
        string shown = First(line, '(').Trim();
        bool endsInAUnit = shown.Length > 0 && !char.IsAsciiDigit(shown[^1]);
        return new Vector2(Number(endsInAUnit ? shown[..^1] : shown), Number(First(Second(line, '='), ')')));
    }

    static string[] Lines(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static string First(string text, char separator) => text.Split(separator)[0];

    static string Second(string text, char separator) =>
        text.Split(separator) is [_, var second, ..] ? second : throw new FormatException($"'{text}' has no '{separator}'.");

    /// <summary>A name that matches nothing gives the enum's zero.</summary>
    static T Named<T>(string name) where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : default;

    static int Integer(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException($"'{text}' is not a whole number.");

    static float Number(string text) => float.Parse(text, NumberStyles.Float | NumberStyles.AllowThousands, Numbers);
}
