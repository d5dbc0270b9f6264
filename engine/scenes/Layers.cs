namespace Engine;

/// <summary>The 32 layers that cameras and rays tell apart. A name gets its number when it is first used.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;

    const int Count = 32;

    static readonly List<string> Names = ["Default", "", "", "", "", "UI"];

    public static int Named(string name)
    {
        if (!Names.Contains(name))
        {
            Names.Add(Names.Count < Count ? name : throw new InvalidOperationException($"No layer is left for \"{name}\"."));
        }

        return Names.IndexOf(name);
    }
}
