/*
 * Runs iterator steps across frames from one shared list. Start runs a routine at once up to its
 * first wait; ResumeDue then continues frame, time and condition waits, and ResumeAtEndOfFrame the
 * end-of-frame ones. Stopping, finishing and throwing only set IsDone; the end-of-frame pass takes
 * such routines off the list.
 */
namespace Engine;

/// <summary>Steps that run across frames on behalf of a component.</summary>
public sealed class Routine
{
    static readonly List<Routine> All = [];
    static int endOfFramePass;

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;

    // The frame, or for an end-of-frame wait the pass, in which the wait began: it cannot end in the same one.
    int waitingSince;

    static Routine() => RunState.ClearAtEnd(All.Clear);

    Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    /// <summary>
    /// End-of-frame waits fall to the last arm, so ResumeDue passes them by. Resume reads this
    /// inside its try, so a condition that throws ends its routine.
    /// </summary>
    bool IsDue => waitingSince != Clock.Frame && wait.Kind switch
    {
        Wait.Kinds.Frame => true,
        Wait.Kinds.Seconds => Clock.Time >= due,
        Wait.Kinds.RealSeconds => Clock.RealTime >= due,
        Wait.Kinds.Condition => wait.Condition!(),
        _ => false,
    };

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps) { IsDone = !owner.Node.IsActiveInHierarchy };
        if (routine.IsDone)
        {
            Log.Warning($"A routine cannot start on the inactive object \"{owner.Node}\".");
            return routine;
        }

        All.Add(routine);
        routine.Resume(onlyWhenDue: false);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (Routine routine in All)
        {
            routine.IsDone |= routine.owner == owner;
        }
    }

    internal static void StopThoseOfInactiveNodes()
    {
        foreach (Routine routine in All)
        {
            routine.IsDone |= !routine.owner.Node.IsActiveInHierarchy;
        }
    }

    internal static void ResumeDue()
    {
        // Indexed, because a step may start another routine and lengthen the list, which would
        // make foreach throw. The newcomer is reached too, but its wait began in this frame.
        for (int i = 0; i < All.Count; i++)
        {
            All[i].Resume(onlyWhenDue: true);
        }
    }

    internal static void ResumeAtEndOfFrame()
    {
        // Counted up first: waits begun before this pass hold an older number and resume, those
        // begun during it hold the same one and stay.
        endOfFramePass++;
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i].wait.Kind == Wait.Kinds.EndOfFrame && All[i].waitingSince != endOfFramePass)
            {
                All[i].Resume(onlyWhenDue: false);
            }
        }

        All.RemoveAll(static routine => routine.IsDone);
    }

    void Resume(bool onlyWhenDue)
    {
        try
        {
            if (IsDone || (onlyWhenDue && !IsDue))
            {
                return;
            }

            if (!steps.MoveNext())
            {
                IsDone = true;
                return;
            }

            wait = steps.Current;
            waitingSince = wait.Kind == Wait.Kinds.EndOfFrame ? endOfFramePass : Clock.Frame;
            // A wait of 0.5 seconds begun at 2.0 is due at 2.5.
            due = (wait.Kind == Wait.Kinds.RealSeconds ? Clock.RealTime : Clock.Time) + wait.Duration;
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
    }
}
