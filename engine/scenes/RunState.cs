namespace Engine;

/// <summary>The one place where static state is forgotten, so that a new run starts as a new process would.</summary>
public static class RunState
{
    static readonly List<Action> Resets = [];

    /// <summary>Call once, from a static constructor. The reset runs after every run, when all objects are gone.</summary>
    public static void ClearAtEnd(Action reset) => Resets.Add(reset);

    internal static void Clear()
    {
        for (int i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
