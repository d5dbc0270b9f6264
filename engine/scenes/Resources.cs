namespace Engine;

/// <summary>The running application's templates and data assets, by path.</summary>
public static class Resources
{
    /// <summary>Null when nothing of that kind is at the path.</summary>
    public static T? Load<T>(string path) where T : class => GameLoop.Application?.Resources.GetValueOrDefault(path) as T;

    /// <summary>Everything of that kind in a folder and below it.</summary>
    public static IEnumerable<T> LoadAll<T>(string folder) where T : class
    {
        string prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return (GameLoop.Application?.Resources.AsEnumerable() ?? [])
            .Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(entry => entry.Value)
            .OfType<T>();
    }
}
