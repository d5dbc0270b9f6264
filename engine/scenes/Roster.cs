namespace Engine;

/// <summary>The running components of one kind, in the order in which they were enabled.</summary>
static class Roster<T> where T : Component
{
    public static readonly List<T> Running = [];
}
