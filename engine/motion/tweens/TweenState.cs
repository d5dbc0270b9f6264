/*
 * Holds a tween's settings and its place in time, and turns elapsed seconds into written values.
 * Advance, which the runner calls on outermost tweens, works out the position within the current
 * cycle and gives it to Seek. Seek writes the blended value and then moves the parts through
 * SeekAsPart, which leads back to Seek, so nested sequences follow the eased time of the one
 * above. Reset readies a pooled state, except for Generation and Parts, which the runner's sweep
 * looks after.
 */
namespace Engine;

/// <summary>The pooled body of a tween, or of a sequence when it has no channel.</summary>
sealed class TweenState
{
    public readonly List<TweenState> Parts = [];

    /// <summary>Rises with every use, so that handles to an earlier use find nothing.</summary>
    public int Generation;

    public bool IsAlive;
    public TweenState? Sequence;
    public TweenChannel? Channel;
    public object? Target;
    public Vector3 From;
    public Vector3 To;
    public float Duration;
    public float Delay;
    public Ease Ease;
    public Curve? Curve;
    public int Loops;
    public bool IsYoyo;
    public bool OnRealTime;
    public object? Id;
    public Action? Started;
    public Action? Completed;

    /// <summary>Where in its sequence a part begins.</summary>
    public float StartsAt;

    public float LastPartStartsAt;

    double elapsed;
    int cycle;
    bool hasStarted;
    float time;

    public void Reset(TweenChannel? channel, object? target, Vector3 to, float duration)
    {
        (Channel, Target, From, To, Duration) = (channel, target, default, to, MathF.Max(duration, 0f));
        (IsAlive, Sequence, Delay, Curve, Loops, IsYoyo, OnRealTime) = (true, null, 0f, null, 1, false, false);
        (Id, Started, Completed, StartsAt, LastPartStartsAt) = (null, null, null, 0f, 0f);
        (elapsed, cycle, hasStarted, time) = (0.0, 0, false, 0f);
        Ease = channel is null ? Ease.Linear : Ease.OutQuad;
    }

    public void Advance(float seconds)
    {
        elapsed += seconds;
        double played = elapsed - Delay;
        IsAlive &= Loops != Tween.Forever || !HasLostAllItsParts();
        // While the clock stands still nothing is written, so not even a tween without delay or
        // duration starts.
        if (!IsAlive || played < 0.0 || seconds == 0f)
        {
            return;
        }

        if (Duration == 0f || (Loops != Tween.Forever && played >= (double)Duration * Loops))
        {
            Complete();
            return;
        }

        // Visits both ends of each cycle that has passed since the last step, so that parts reach
        // their ends even when a long frame skips over them. With a duration of 1 and 2.5 seconds
        // played, cycles 0 and 1 are finished here and 0.5 remains for cycle 2.
        for (; cycle < (int)(played / Duration); cycle++)
        {
            Seek(RunsBackwards(cycle) ? 0f : Duration);
            Seek(RunsBackwards(cycle + 1) ? Duration : 0f);
        }

        float inCycle = (float)(played % Duration);
        Seek(RunsBackwards(cycle) ? Duration - inCycle : inCycle);
    }

    public void Complete()
    {
        // Two yoyo loops end on index 1, which runs backwards, so the final position is 0. For
        // Forever the index is -2, whose remainder is 0, so the tween ends at Duration.
        Seek(RunsBackwards(Loops - 1) ? 0f : Duration);
        if (IsAlive)
        {
            // Cleared before the action runs, so that a Kill from inside it finds no live tween
            // and cannot complete it twice.
            IsAlive = false;
            Log.Guard(Completed);
        }
    }

    // An endless sequence has no target of its own to end with.
    bool HasLostAllItsParts() => Parts.Count > 0 && Parts.TrueForAll(static part => !part.IsAlive);

    bool RunsBackwards(int inCycle) => IsYoyo && inCycle % 2 == 1;

    void Seek(float to)
    {
        IsAlive &= Target is not SceneElement { IsDestroyed: true };
        if (!IsAlive)
        {
            return;
        }

        if (!hasStarted)
        {
            hasStarted = true;
            Log.Guard(Started);
            // Read at the first seek and not at creation, so a delayed tween or a later part sets
            // out from whatever earlier ones left behind. Later cycles reuse it.
            From = Channel?.Read(Target!) ?? default;
        }

        // When time runs back the parts are visited last to first, so that of two parts on the
        // same property the earlier one writes last.
        bool forwards = to >= time;
        time = to;
        float progress = Duration > 0f ? to / Duration : 1f;
        float eased = Curve?.Evaluate(progress) ?? Ease.Apply(progress);
        Channel?.Write(Target!, Channel.Blend(From, To, eased));
        for (int i = 0; i < Parts.Count && IsAlive; i++)
        {
            // At the very end every part is at its own, whatever rounding did to the sum of their durations.
            Parts[forwards ? i : Parts.Count - 1 - i].SeekAsPart(eased >= 1f ? float.MaxValue : eased * Duration);
        }
    }

    void SeekAsPart(float sequenceTime)
    {
        float local = sequenceTime - StartsAt - Delay;
        float clamped = Math.Clamp(local, 0f, Duration);
        // A part that has not started waits for its start; after that it is moved only when its
        // clamped position changes, so a finished part neither writes nor completes again while
        // its sequence goes on. A part starting at 2 ignores sequence time 1.5, where its local
        // time is -0.5.
        if (hasStarted ? clamped != time : local >= 0f)
        {
            Seek(clamped);
            if (clamped == Duration && IsAlive)
            {
                Log.Guard(Completed);
            }
        }
    }
}
