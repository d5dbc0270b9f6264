using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>Where the pictures of one area go.</summary>
/// <param name="only">When given, only pictures whose full name starts with it are kept.</param>
sealed class Album(Photographer photographer, string folder, PixelSize size, string area, string? only)
{
    public int Count { get; private set; }

    /// <summary>Saves the current run as it stands, as AREA-NAME.png.</summary>
    public void Take(string name)
    {
        string fullName = $"{area}-{name}";
        if (only is null || fullName.StartsWith(only, StringComparison.OrdinalIgnoreCase))
        {
            string path = Path.Combine(folder, $"{fullName}.png");
            photographer.Save(path, size.Width, size.Height);
            Console.WriteLine($"{path}  ({photographer.DrawCalls} draw calls, {photographer.Triangles} triangles)");
            Count++;
        }
    }
}
