using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace WinterYard.Desktop;

/// <summary>
/// What went wrong on the threads beside the game's, kept in the order in which it happened until the game's thread passes
/// it on: no failure is lost, nor replaced by one that followed it.
/// </summary>
public sealed class ThreadFailures
{
    readonly Lock gate = new();
    readonly List<(Failure Failure, bool EndsRun)> waiting = [];
    bool hasEndedRun;

    /// <summary>Notes the moment of a failure, where it is caught, to be added when it may be.</summary>
    public static Failure Caught(Exception error) => new(ExceptionDispatchInfo.Capture(error), Stopwatch.GetTimestamp());

    /// <param name="endsRun">
    /// Whether the game cannot go on without what failed, as without its picture. Other failures are reported, and the
    /// game goes on, as it does after a fault in a hook.
    /// </param>
    public void Add(Exception error, bool endsRun) => Add(endsRun, Caught(error));

    /// <summary>Adds failures at once, each in the place of its moment, so that none is passed on without the others.</summary>
    public void Add(bool endsRun, params ReadOnlySpan<Failure?> failures)
    {
        lock (gate)
        {
            foreach (Failure? caught in failures)
            {
                if (caught is { } failure)
                {
                    int place = waiting.FindLastIndex(other => other.Failure.Moment <= failure.Moment) + 1;
                    waiting.Insert(place, (failure, endsRun));
                }
            }
        }
    }

    /// <summary>Adds whatever the task fails with, once it does.</summary>
    public void Watch(Task task, bool endsRun) => task.ContinueWith(
        failed => Array.ForEach([.. failed.Exception!.InnerExceptions], error => Add(error, endsRun)),
        CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);

    /// <summary>
    /// On the game's thread: reports the failures that the game survives, in their order, up to the first that ends the
    /// run. That one is thrown as it was, or together with those that came after it, still in their order.
    /// </summary>
    public void PassOn()
    {
        (Failure Failure, bool EndsRun)[] passed;
        lock (gate)
        {
            // Asked at every frame, which must make no garbage.
            if (waiting.Count == 0)
            {
                return;
            }

            passed = [.. waiting];
            waiting.Clear();
        }

        List<ExceptionDispatchInfo> ending = [];
        foreach ((Failure failure, bool endsRun) in passed)
        {
            hasEndedRun |= endsRun;
            if (hasEndedRun)
            {
                ending.Add(failure.Error);
            }
            else
            {
                Log.Exception(failure.Error.SourceException);
            }
        }

        if (ending.Count == 1)
        {
            ending[0].Throw();
        }

        if (ending.Count > 1)
        {
            throw new AggregateException(ending.Select(error => error.SourceException));
        }
    }

    /// <param name="Moment">A timestamp of <see cref="Stopwatch"/>, which all threads share.</param>
    public readonly record struct Failure(ExceptionDispatchInfo Error, long Moment);
}
