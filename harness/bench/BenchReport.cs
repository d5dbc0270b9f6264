using System.Text.Json;

namespace WinterYard.Harness;

/// <summary>The benchmark's figures: a table for people, and a last line of JSON with the worst of each column.</summary>
sealed record BenchReport(double EmptyFrameMs, List<SceneFigures> Scenes, double PeakMemoryMb, double StartMs, LongPlay LongPlay)
{
    public void Print()
    {
        Console.WriteLine("scene          median ms  p99 ms  update ms  draw calls  triangles  bytes/frame  enter ms  leave ms");
        foreach (SceneFigures scene in Scenes)
        {
            Console.WriteLine($"{scene.Scene,-14}{scene.MedianMs,10:F1}{scene.P99Ms,8:F1}{scene.UpdateMs,11:F2}"
                + $"{scene.DrawCalls,12}{scene.Triangles,11}{scene.BytesPerFrame,13:F0}{scene.EnterMs,10:F0}{scene.LeaveMs,10:F0}");
        }

        Console.WriteLine($"empty frame {EmptyFrameMs:F2} ms; start to playable {StartMs:F0} ms; peak memory {PeakMemoryMb:F0} MB");
        Console.WriteLine($"two hours headless: {LongPlay.Speedup:F0} times real time; live/resident MB each half hour: "
            + string.Join(", ", LongPlay.Readings.Select(reading => $"{reading.LiveMb:F1}/{reading.ResidentMb:F0}")));
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            emptyFrameMs = Math.Round(EmptyFrameMs, 2),
            frameMedianMs = Worst(scene => scene.MedianMs, digits: 2),
            frameP99Ms = Worst(scene => scene.P99Ms, digits: 2),
            updateMedianMs = Worst(scene => scene.UpdateMs, digits: 3),
            drawCalls = Worst(scene => scene.DrawCalls),
            bytesPerFrame = Worst(scene => scene.BytesPerFrame),
            sceneChangeMs = Worst(scene => Math.Max(scene.EnterMs, scene.LeaveMs), digits: 1),
            startToPlayableMs = Math.Round(StartMs),
            peakMemoryMb = Math.Round(PeakMemoryMb),
            headlessSpeedup = Math.Round(LongPlay.Speedup),
        }));
    }

    double Worst(Func<SceneFigures, double> figure, int digits = 0) => Math.Round(Scenes.Max(figure), digits);
}
