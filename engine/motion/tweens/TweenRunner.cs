/*
 * Owns the running tweens and the pool that their states return to. Start takes a spare state or
 * makes one, resets it and wraps it in a handle. Advance steps the outermost tweens once a frame,
 * leaves parts to be moved by their sequence, and then sweeps. Killing only clears IsAlive, so a
 * dead state stays in Running until a sweep recycles it.
 */
namespace Engine;

/// <summary>Advances the tweens each frame and keeps the finished ones for the next use.</summary>
static class TweenRunner
{
    static readonly List<TweenState> Running = [];
    static readonly Stack<TweenState> Spare = [];

    static TweenRunner() => RunState.ClearAtEnd(() =>
    {
        Running.ForEach(tween => tween.IsAlive = false);
        Sweep();
    });

    public static Tween Start(TweenChannel? channel, object? target, Vector3 to, float seconds)
    {
        TweenState tween = Spare.TryPop(out TweenState? spare) ? spare : new TweenState();
        tween.Reset(channel, target, to, seconds);
        Running.Add(tween);
        return new Tween(tween);
    }

    public static void KillAll(object id, bool complete)
    {
        // Completion actions may start tweens, which land at the end of the list; with the count
        // taken beforehand those are not examined.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (id.Equals(Running[i].Id))
            {
                new Tween(Running[i]).Kill(complete);
            }
        }
    }

    /// <summary>A tween started during the pass takes its first step in the next one.</summary>
    public static void Advance()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is not { IsAlive: true, Sequence: null } tween)
            {
                continue;
            }

            try
            {
                tween.Advance(tween.OnRealTime ? Clock.RealFrameTime : Clock.FrameTime);
            }
            catch (Exception exception)
            {
                // An exception ends this tween alone, and the pass goes on with the next.
                tween.IsAlive = false;
                Log.Exception(exception);
            }
        }

        Sweep();
    }

    static void Sweep() => Running.RemoveAll(static tween =>
    {
        // A part lasts as long as its sequence, which still lists it.
        TweenState outermost = tween;
        while (outermost.Sequence is { } sequence)
        {
            outermost = sequence;
        }

        if (outermost.IsAlive)
        {
            return false;
        }

        // Sequence stays set until Reset, because parts later in this same pass still climb
        // through it to find that their outermost sequence is dead.
        tween.Generation++;
        tween.Parts.Clear();
        (tween.IsAlive, tween.Target, tween.Id, tween.Started, tween.Completed) = (false, null, null, null, null);
        Spare.Push(tween);
        return true;
    });
}
