using System.Diagnostics;
using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>Plays frames in the window as the game does, but without sleeping, and times each.</summary>
sealed class FrameMeter(Cabinet cabinet)
{
    readonly List<Sample> samples = [];

    public double LongestMs => samples.Max(sample => sample.WholeMs);

    public void Reset() => samples.Clear();

    public void Play(double seconds)
    {
        long bytes = GC.GetTotalAllocatedBytes(precise: true);
        double mainThreadStart = ThreadClock.Milliseconds;
        long start = Stopwatch.GetTimestamp();
        cabinet.Update(seconds);
        double updateMs = MillisecondsSince(start);
        cabinet.Draw();
        double wholeMs = MillisecondsSince(start);
        double mainThreadMs = ThreadClock.Milliseconds - mainThreadStart;
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        samples.Add(new Sample(wholeMs, updateMs, mainThreadMs, cabinet.Renderer.DrawCalls, cabinet.Renderer.Triangles, bytes));
    }

    /// <summary>The median of frames that are only cleared and presented. It must come before any run.</summary>
    public double MeasureEmpty(int frames) => Percentile(0.5, Enumerable.Range(0, frames).Select(_ =>
    {
        long start = Stopwatch.GetTimestamp();
        cabinet.Draw();
        return MillisecondsSince(start);
    }));

    /// <summary>Sums up the frames since the last reset.</summary>
    public SceneFigures Figures(string scene) => new(
        scene,
        Percentile(0.5, samples.Select(sample => sample.WholeMs)),
        Percentile(0.99, samples.Select(sample => sample.WholeMs)),
        Percentile(0.5, samples.Select(sample => sample.UpdateMs)),
        Percentile(0.5, samples.Select(sample => sample.MainThreadMs)),
        samples.Max(sample => sample.DrawCalls),
        samples.Max(sample => sample.Triangles),
        samples.Average(sample => sample.Bytes));

    public static double Percentile(double share, IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Max(0, (int)Math.Ceiling(share * sorted.Length) - 1)];
    }

    static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <param name="MainThreadMs">The processor time of the thread that plays the frame, which excludes its waits.</param>
    readonly record struct Sample(double WholeMs, double UpdateMs, double MainThreadMs, int DrawCalls, int Triangles, long Bytes);
}
