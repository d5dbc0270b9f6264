namespace WinterYard.Harness;

/// <summary>The medians of several rounds at one window size.</summary>
sealed record Summary(double EmptyFrameMs, List<SceneFigures> Scenes, double PeakMb)
{
    public static Summary Of(List<WindowRound> rounds) => new(
        FrameMeter.Percentile(0.5, rounds.Select(round => round.EmptyFrameMs)),
        [.. rounds[0].Scenes.Select((scene, s) => SceneFigures.Median([.. rounds.Select(round => round.Scenes[s])]))],
        FrameMeter.Percentile(0.5, rounds.Select(round => round.PeakMb)));
}
