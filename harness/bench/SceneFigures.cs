namespace WinterYard.Harness;

/// <summary>What the frames of one scene cost. Draw calls and triangles are those of its fullest frame.</summary>
sealed record SceneFigures(
    string Scene, double MedianMs, double P99Ms, double UpdateMs, int DrawCalls, int Triangles, double BytesPerFrame)
{
    /// <summary>The longest frame on the way into the scene.</summary>
    public double EnterMs { get; init; }

    /// <summary>The longest frame on the way back to the main screen.</summary>
    public double LeaveMs { get; init; }
}
