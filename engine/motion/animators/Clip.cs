namespace Engine;

/// <summary>
/// Keyframed motion for the nodes under an animator, found by path ("" is the animator's own node). Moves, turns and
/// scales are relative to the pose in which a node was built, and a node that a clip leaves out rests in that pose.
/// </summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, string Method)> Events { get; } = [];

    public Clip Move(string path, params Key[] offsets) => With(path, TrackKind.Move, offsets);

    public Clip Turn(string path, params Key[] degrees) => With(path, TrackKind.Turn, degrees);

    public Clip Scale(string path, params Key[] factors) => With(path, TrackKind.Scale, factors);

    /// <summary>Sets the alpha of the node's canvas group.</summary>
    public Clip Fade(string path, params Key[] alphas) => With(path, TrackKind.Fade, alphas);

    /// <summary>Switches the node on and off. Clips without such a track leave its switch alone.</summary>
    public Clip Show(string path, params (float Time, bool Active)[] switches) =>
        With(path, TrackKind.Show, [.. switches.Select(at => new Key(at.Time, at.Active ? Vector3.One : Vector3.Zero))]);

    /// <summary>Sends a message by method name to the animator's node when the clip passes a time.</summary>
    public Clip Event(float time, string method)
    {
        Events.Add((time, method));
        return this;
    }

    Clip With(string path, TrackKind kind, Key[] keys)
    {
        Tracks.Add(new Track(path, kind, keys));
        return this;
    }
}
