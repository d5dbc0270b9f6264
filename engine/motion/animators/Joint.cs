/*
 * Samples its track for the current state, blends that with the value kept by BeginFade, and
 * applies the result on top of the rest pose. The animator calls BeginFade before a change of
 * state, then Pose with a fade rising from 0 to 1.
 */
namespace Engine;

/// <summary>One animated property of one node, with its track in each state of the animator.</summary>
sealed class Joint(Node node, TrackKind kind, Track?[] trackOfState)
{
    readonly Vector3 restPosition = node.Offset;
    readonly Quaternion restRotation = node.LocalRotation;
    readonly Vector3 restScale = node.LocalScale;
    readonly CanvasGroup? group = kind == TrackKind.Fade ? node.GetOrAdd<CanvasGroup>() : null;
    Vector3 fadingFrom;
    Vector3 value = AtRest(kind);

    /// <summary>
    /// In mid-fade this is the blended value, so an interrupted fade does not jump.
    /// </summary>
    public void BeginFade() => fadingFrom = value;

    public void Pose(int state, float time, float fade)
    {
        Track? track = trackOfState[state];
        value = track?.Sample(time) ?? AtRest(kind);
        if (fade < 1f && kind != TrackKind.Show)
        {
            Vector3 gap = fadingFrom - value;
            // Turns take the short way: from 350 to 10 degrees the gap is -20, not 340.
            value += (kind == TrackKind.Turn ? Rotations.Signed(gap) : gap) * (1f - fade);
        }

        switch (kind)
        {
            case TrackKind.Move: node.Offset = restPosition + value; break;
            case TrackKind.Turn: node.LocalRotation = restRotation * Rotations.FromEuler(value); break;
            case TrackKind.Scale: node.LocalScale = restScale * value; break;
            case TrackKind.Fade: group!.Alpha = value.X; break;
            case TrackKind.Show when track is not null: node.Active = value.X > 0f; break;
        }
    }

    static Vector3 AtRest(TrackKind kind) => kind is TrackKind.Move or TrackKind.Turn ? Vector3.Zero : Vector3.One;
}
