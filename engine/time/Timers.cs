namespace Engine;

/// <summary>Actions that run early in a later frame, on real time, whatever happens to the scene meanwhile.</summary>
public static class Timers
{
    static readonly PriorityQueue<Action, (double Due, long Order)> Pending = new();
    static long nextOrder;

    static Timers() => RunState.ClearAtEnd(Pending.Clear);

    /// <summary>Never runs the action inside the call. Actions due at the same time run in the order of asking.</summary>
    public static void After(float realSeconds, Action action) =>
        Pending.Enqueue(action, (Clock.RealTime + realSeconds, nextOrder++));

    internal static void RunDue()
    {
        long firstOfThisPass = nextOrder;
        while (Pending.TryPeek(out _, out (double Due, long Order) next)
            && next.Due <= Clock.RealTime && next.Order < firstOfThisPass)
        {
            Log.Guard(Pending.Dequeue());
        }
    }
}
