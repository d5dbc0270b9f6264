namespace Mirkel.Core.Runtime.Utils;

/// <summary>Loads data assets from the application's resources.</summary>
public static class RuntimeAssetUtils
{
    /// <summary>The asset at the path, or everything in the folder of that name.</summary>
    public static object[] GetScriptableObjectsFromResources(string path) =>
        Resources.Load<object>(path) is { } asset ? [asset] : [.. Resources.LoadAll<object>(path)];

    public static T? GetScriptableObjectFromResources<T>(string path) where T : class => Resources.Load<T>(path);

    /// <summary>Null, not an empty array, when there is nothing to convert.</summary>
    public static T?[]? GetScriptableObjectArray<T>(object?[]? objects) where T : class =>
        objects is null or [] ? null : Array.ConvertAll(objects, entry => (T?)entry);
}
