/*
 * Folds the rounds at one window size into one set of figures, scene by scene.
 */
namespace WinterYard.Harness;

/// <summary>The medians of several rounds at one window size.</summary>
sealed record Summary(double EmptyFrameMs, List<SceneFigures> Scenes, double PeakMb, double HeapLiveMb, double HeapCommittedMb)
{
    /// <summary>
    /// Scenes are paired by position, so each round must list them in the same order. Needs at
    /// least one round.
    /// </summary>
    public static Summary Of(List<WindowRound> rounds) => new(
        Median(rounds, round => round.EmptyFrameMs),
        [.. rounds[0].Scenes.Select((scene, s) => SceneFigures.Median([.. rounds.Select(round => round.Scenes[s])]))],
        Median(rounds, round => round.PeakMb),
        Median(rounds, round => round.HeapMb.Live),
        Median(rounds, round => round.HeapMb.Committed));

    /// <summary>
    /// Of four rounds this takes the second lowest, not an average.
    /// </summary>
    static double Median(List<WindowRound> rounds, Func<WindowRound, double> figure) =>
        FrameMeter.Percentile(0.5, rounds.Select(figure));
}
