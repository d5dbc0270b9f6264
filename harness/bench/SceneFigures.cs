namespace WinterYard.Harness;

/// <summary>What the frames of one scene cost. Draw calls and triangles are those of its fullest frame.</summary>
/// <param name="MainThreadMs">The median of the main thread's own processor time in a frame.</param>
sealed record SceneFigures(
    string Scene,
    double MedianMs,
    double P99Ms,
    double UpdateMs,
    double MainThreadMs,
    int DrawCalls,
    int Triangles,
    double BytesPerFrame)
{
    /// <summary>The longest frame on the way into the scene.</summary>
    public double EnterMs { get; init; }

    /// <summary>The longest frame on the way back to the main screen.</summary>
    public double LeaveMs { get; init; }

    /// <summary>The median of each figure over several visits to the same scene.</summary>
    public static SceneFigures Median(IReadOnlyList<SceneFigures> visits)
    {
        double Of(Func<SceneFigures, double> figure) => FrameMeter.Percentile(0.5, visits.Select(figure));
        return new SceneFigures(
            visits[0].Scene,
            Of(visit => visit.MedianMs),
            Of(visit => visit.P99Ms),
            Of(visit => visit.UpdateMs),
            Of(visit => visit.MainThreadMs),
            (int)Of(visit => visit.DrawCalls),
            (int)Of(visit => visit.Triangles),
            Of(visit => visit.BytesPerFrame))
        {
            EnterMs = Of(visit => visit.EnterMs),
            LeaveMs = Of(visit => visit.LeaveMs),
        };
    }
}
