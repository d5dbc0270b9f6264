namespace Engine;

/// <summary>A scene that has been asked for and arrives at the start of a later frame.</summary>
public sealed class SceneLoad(int buildIndex)
{
    public int BuildIndex => buildIndex;
    public bool IsDone { get; internal set; }
}
