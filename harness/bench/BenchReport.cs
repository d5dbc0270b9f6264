/*
 * Turns finished measurements into console output and measures nothing itself. Print writes one
 * table for each window size, then the start and the headless play, and ends with one line of
 * JSON. PrintTable shows each scene by itself, while Worst reduces a column to its highest value
 * for the JSON.
 */
using System.Text.Json;

namespace WinterYard.Harness;

/// <summary>The benchmark's figures: tables for people, and a last line of JSON with the worst of each column.</summary>
/// <param name="Usual">At 540x960.</param>
/// <param name="Large">At 1080x1920.</param>
sealed record BenchReport(Summary Usual, Summary Large, Start Start, LongPlay LongPlay)
{
    public void Print()
    {
        PrintTable(Usual, $"{BenchCommand.WindowSize}");
        PrintTable(Large, $"{BenchCommand.LargeWindowSize}");
        Console.WriteLine($"start to playable {Start.Milliseconds:F0} ms, {Start.PeakMb:F0} MB at that moment");
        Console.WriteLine($"two hours headless: {LongPlay.Speedup:F0} times real time; live/resident MB each half hour: "
            + string.Join(", ", LongPlay.Readings.Select(reading => $"{reading.LiveMb:F1}/{reading.ResidentMb:F0}")));
        // The serializer does not indent by default, so this stays a single line. Each maximum is
        // sought by itself, so the figures may come from different scenes. The large window gives
        // only its two frame times; peakMemoryMb covers the usual window and the start.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            emptyFrameMs = Math.Round(Usual.EmptyFrameMs, 2),
            frameMedianMs = Worst(Usual, scene => scene.MedianMs, digits: 2),
            frameP99Ms = Worst(Usual, scene => scene.P99Ms, digits: 2),
            mainThreadMs = Worst(Usual, scene => scene.MainThreadMs, digits: 2),
            updateMedianMs = Worst(Usual, scene => scene.UpdateMs, digits: 3),
            drawCalls = Worst(Usual, scene => scene.DrawCalls),
            bytesPerFrame = Worst(Usual, scene => scene.BytesPerFrame),
            sceneChangeMs = Worst(Usual, scene => Math.Max(scene.EnterMs, scene.LeaveMs), digits: 1),
            frameMedianMs1080 = Worst(Large, scene => scene.MedianMs, digits: 2),
            frameP99Ms1080 = Worst(Large, scene => scene.P99Ms, digits: 2),
            startToPlayableMs = Math.Round(Start.Milliseconds),
            peakMemoryMb = Math.Round(Math.Max(Usual.PeakMb, Start.PeakMb)),
            headlessSpeedup = Math.Round(LongPlay.Speedup),
        }));
    }

    /// <summary>Each scene's medians over the rounds, and its frame as a multiple of an empty one.</summary>
    static void PrintTable(Summary summary, string size)
    {
        Console.WriteLine($"{size}: median of each figure over the rounds; peak memory {summary.PeakMb:F0} MB, "
            + $"the heap at the end {summary.HeapLiveMb:F0} MB in {summary.HeapCommittedMb:F0} MB taken");
        Console.WriteLine("scene          median ms  xempty  p99 ms  main ms  update ms"
            + "  draw calls  triangles  bytes/frame  enter ms  leave ms");
        foreach (SceneFigures scene in summary.Scenes)
        {
            // The widths include the gaps and match the header above, so change both together. A
            // median of 6 ms over an empty frame of 1.5 ms gives 4.0 under xempty. The main ms
            // column reads 0 where ThreadClock has no clock.
            Console.WriteLine($"{scene.Scene,-14}{scene.MedianMs,10:F1}{scene.MedianMs / summary.EmptyFrameMs,8:F1}"
                + $"{scene.P99Ms,8:F1}{scene.MainThreadMs,9:F2}{scene.UpdateMs,11:F2}"
                + $"{scene.DrawCalls,12}{scene.Triangles,11}{scene.BytesPerFrame,13:F0}"
                + $"{scene.EnterMs,10:F0}{scene.LeaveMs,10:F0}");
        }

        Console.WriteLine($"empty frame {summary.EmptyFrameMs:F2} ms");
    }

    /// <summary>
    /// Takes the highest, as more is worse for every figure passed here. Throws when there are no
    /// scenes.
    /// </summary>
    static double Worst(Summary summary, Func<SceneFigures, double> figure, int digits = 0) =>
        Math.Round(summary.Scenes.Max(figure), digits);
}
