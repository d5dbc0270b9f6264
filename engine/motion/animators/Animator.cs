/*
 * Steps one clip through time and has joints, one for each animated property, write the pose.
 * Animate takes a pending trigger, advances the fade and lets Play move the time; Play sends the
 * events passed and, at the clip's end, follows on, loops or holds. Enter changes state for
 * triggers and followers alike, keeping the joints' present values as the start of the fade. State
 * numbers are positions in the states array, which behaviours and each joint's tracks share.
 */
namespace Engine;

/// <summary>Plays one of its states at a time. Whenever it is enabled it starts again with the first.</summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    /// <summary>
    /// Below zero, so that an event at time 0 still counts as unsent.
    /// </summary>
    const float BeforeTheClip = -1f;

    readonly Dictionary<string, float> parameters = [];
    readonly StateBehaviour?[] behaviours = [.. states.Select(state => state.Behaviour?.Invoke())];
    Joint[] joints = [];
    int current;
    int triggered = -1;
    float time;

    // Not the same as the time: a clip that follows another begins a little way in, and still owes its first events.
    float eventsSentUpTo;
    float fade;
    bool isHolding;

    public bool OnRealTime { get; init; }

    public Clip CurrentClip => states[current].Clip;

    /// <summary>
    /// Joints record their rest pose here, so they must be built before this animator poses
    /// anything. A state without a matching track gets null.
    /// </summary>
    protected override void WhenCreated() => joints =
    [
        .. states.SelectMany(state => state.Clip.Tracks).Select(track => (track.Path, track.Kind)).Distinct().Select(
            joint => new Joint(
                Node.Find(joint.Path) ?? throw new InvalidOperationException($"\"{Node}\" has no \"{joint.Path}\" to animate."),
                joint.Kind,
                [.. states.Select(state => state.Clip.Tracks.Find(track => (track.Path, track.Kind) == joint))])),
    ];

    protected override void WhenEnabled()
    {
        (current, time, eventsSentUpTo, fade, isHolding) = (0, 0f, BeforeTheClip, 1f, false);
        behaviours[current]?.WhenEntered(this);
    }

    protected override void WhenDisabled() => triggered = -1;

    private protected override void Animate()
    {
        // Comes before the hold check, because a trigger must end a hold. It is cleared before
        // Enter, so one set by a behaviour during Enter waits for the next pass.
        if (triggered >= 0)
        {
            (int state, triggered) = (triggered, -1);
            Enter(state, 0f);
        }

        if (isHolding)
        {
            return;
        }

        float seconds = OnRealTime ? Clock.RealFrameTime : Clock.FrameTime;
        fade = states[current].FadeSeconds > 0f ? MathF.Min(fade + seconds / states[current].FadeSeconds, 1f) : 1f;
        // Speed scales the clip but not the fade; an unset parameter counts as 1.
        Play(seconds * (states[current].SpeedParameter is { } speed ? parameters.GetValueOrDefault(speed, 1f) : 1f));
        foreach (Joint joint in joints)
        {
            joint.Pose(current, time, fade);
        }
    }

    /// <summary>Takes effect in this frame's animation pass; of several triggers the last one counts.</summary>
    public void SetTrigger(string trigger)
    {
        for (int i = 0; i < states.Length; i++)
        {
            triggered = states[i].Trigger == trigger ? i : triggered;
        }
    }

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    public void SetBool(string parameter, bool value) => parameters[parameter] = value ? 1f : 0f;

    void Play(float seconds)
    {
        AnimatorState state = states[current];
        time += seconds;
        float before = eventsSentUpTo;
        eventsSentUpTo = time > 0f ? time : BeforeTheClip;
        foreach ((float at, string method) in state.Clip.Events)
        {
            if (before < at && at <= eventsSentUpTo)
            {
                Node.Send(method);
            }
        }

        // A message just sent may have stopped the animator, which must then not move on to
        // another state.
        if (time < state.Clip.Seconds || !IsRunning)
        {
            return;
        }

        string? next = state.NextIf is var (flag, branch) && parameters.GetValueOrDefault(flag) != 0f ? branch : state.Next;
        if (next is not null)
        {
            // The overshoot carries over: a 0.5 s clip at 0.52 s starts its follower at 0.02 s.
            Enter(IndexOf(next), time - state.Clip.Seconds);
        }
        else if (state.Clip.Loops)
        {
            (time, eventsSentUpTo) = (time % state.Clip.Seconds, BeforeTheClip);
        }
        else
        {
            // Holding skips posing, so it waits for the fade to end; otherwise the pose would
            // freeze half blended.
            isHolding = fade >= 1f;
        }
    }

    void Enter(int state, float atTime)
    {
        // WhenLeft still sees the old CurrentClip, WhenEntered the new one.
        behaviours[current]?.WhenLeft(this);
        foreach (Joint joint in joints)
        {
            joint.BeginFade();
        }

        // A clip that follows itself joins up by itself.
        fade = (state == current && atTime > 0f) || states[state].FadeSeconds == 0f ? 1f : 0f;
        (current, time, eventsSentUpTo, isHolding) = (state, atTime, BeforeTheClip, false);
        behaviours[current]?.WhenEntered(this);
    }

    int IndexOf(string name)
    {
        for (int i = 0; i < states.Length; i++)
        {
            if (states[i].Clip.Name == name)
            {
                return i;
            }
        }

        throw new InvalidOperationException($"\"{Node}\" has no state \"{name}\".");
    }
}
