namespace Engine;

/// <summary>
/// A handle to a running tween or sequence. It starts by itself, from the value its target has at that moment, and ends
/// with its target. Once it has ended the handle does nothing, and neither does the default one.
/// </summary>
public readonly struct Tween
{
    public const int Forever = -1;

    static readonly TweenChannel Callback =
        TweenChannel.OfNumber<NumberTarget>(static t => t.From, static (t, value) => t.Set(value));

    readonly TweenState? state;
    readonly int generation;

    sealed record NumberTarget(float From, Action<float> Set);

    internal Tween(TweenState state) => (this.state, generation) = (state, state.Generation);

    public bool IsActive => Live is not null;

    TweenState? Live => state is { IsAlive: true } && state.Generation == generation ? state : null;

    /// <summary>An empty sequence. Its parts follow its clock; its own ease is linear unless another is given.</summary>
    public static Tween Sequence() => TweenRunner.Start(null, null, default, 0f);

    /// <summary>Hands a changing number to an action.</summary>
    public static Tween Number(float from, float to, float seconds, Action<float> set) =>
        TweenRunner.Start(Callback, new NumberTarget(from, set), new Vector3(to), seconds);

    public static Tween After(float seconds, Action action) => Sequence().AppendPause(seconds).OnComplete(action);

    /// <summary>Kills every tween that was given an equal id.</summary>
    public static void KillAll(object id, bool complete = false) => TweenRunner.KillAll(id, complete);

    /// <summary>Without this a tween eases out quadratically.</summary>
    public Tween WithEase(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    public Tween WithEase(Curve curve)
    {
        Live?.Curve = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        Live?.Delay = seconds;
        return this;
    }

    public Tween WithId(object id)
    {
        Live?.Id = id;
        return this;
    }

    /// <summary>Plays several times in all, every second time backwards for a yoyo.</summary>
    public Tween Looping(int times = Forever, bool yoyo = false)
    {
        Live?.Loops = times;
        Live?.IsYoyo = yoyo;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween OnRealTime(bool real = true)
    {
        Live?.OnRealTime = real;
        return this;
    }

    public Tween OnStart(Action? action)
    {
        Live?.Started = action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        Live?.Completed = action;
        return this;
    }

    /// <summary>Adds a part at the end of this sequence.</summary>
    public Tween Append(Tween part)
    {
        Live?.LastPartStartsAt = Live.Duration;
        return Join(part);
    }

    /// <summary>Adds a part that starts together with the one appended last.</summary>
    public Tween Join(Tween part)
    {
        if (Live is { } sequence && part.Live is { } added)
        {
            (added.Sequence, added.StartsAt) = (sequence, sequence.LastPartStartsAt);
            sequence.Parts.Add(added);
            sequence.Duration = MathF.Max(sequence.Duration, added.StartsAt + added.Delay + added.Duration);
        }

        return this;
    }

    public Tween AppendPause(float seconds)
    {
        Live?.Duration += seconds;
        return this;
    }

    /// <summary>Completing jumps to the end value and runs the completion action.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Live?.Complete();
        }

        Live?.IsAlive = false;
    }
}
