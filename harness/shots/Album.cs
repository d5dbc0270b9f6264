namespace WinterYard.Harness;

/// <summary>Where the pictures of one area go: to a camera, or to a test that inspects what they would show.</summary>
public sealed class Album(string area, Action<string> take)
{
    static readonly SortedDictionary<string, Type> ShotsByArea = new(typeof(IShots).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
        .ToDictionary(type => type.Name.Replace("Shots", "").ToLowerInvariant()));

    public static IEnumerable<string> Areas => ShotsByArea.Keys;

    /// <param name="take">Called with AREA-NAME whenever the current run stands ready for a picture.</param>
    public static void Play(string area, Action<string> take) =>
        ((IShots)Activator.CreateInstance(ShotsByArea[area])!).Take(new Album(area, take));

    public void Take(string name) => take($"{area}-{name}");
}
