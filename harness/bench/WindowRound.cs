using System.Diagnostics;
using System.Text.Json;
using SDL;
using WinterYard.Desktop;
using static SDL.SDL3;

namespace WinterYard.Harness;

/// <summary>One tour of every scene in a real window, played in a process of its own so that each starts cold.</summary>
/// <param name="PeakMb">The largest resident memory of that process.</param>
/// <param name="HeapMb">What the managed heap holds at the end, and what it has taken from the system for that.</param>
sealed record WindowRound(double EmptyFrameMs, List<SceneFigures> Scenes, double PeakMb, (double Live, double Committed) HeapMb)
{
    const int EmptyFrames = 300;
    const string Marker = "round: ";

    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>Plays a round in a new process, and reads what it measured.</summary>
    public static WindowRound InChild(PixelSize size)
    {
        using ChildProcess child = ChildProcess.Beside("Harness", ["bench", "--round", $"{size}"]);
        string? result = child.Lines.LastOrDefault(line => line.StartsWith(Marker, StringComparison.Ordinal));
        int exit = child.WaitForExit();
        foreach (string error in child.Errors)
        {
            Console.Error.WriteLine(error);
        }

        return exit == 0 && result is not null
            ? JsonSerializer.Deserialize<WindowRound>(result[Marker.Length..], Options)!
            : throw new StartupException($"A round of the benchmark at {size} failed.");
    }

    /// <summary>Plays a round in this process, which has done nothing else, and prints what it measured.</summary>
    public static void PlayHere(PixelSize size, Save save)
    {
        using var cabinet = new Cabinet(size);
        cabinet.MakeAhead();
        if (cabinet.Window.Pixels != size || !DisplayHolds(size))
        {
            throw new StartupException($"The display has no room for a window of {size}: give the benchmark a larger one,"
                + " such as xvfb-run -a -s \"-screen 0 1200x2000x24\".");
        }

        cabinet.Window.Show();
        cabinet.WaitForDisplay(false);

        var meter = new FrameMeter(cabinet);
        double emptyFrameMs = meter.MeasureEmpty(EmptyFrames);
        List<SceneFigures> scenes = new SceneTour(cabinet, meter).Play(save);
        using var self = Process.GetCurrentProcess();
        GCMemoryInfo heap = GC.GetGCMemoryInfo();
        (double Live, double Committed) heapMb =
            (heap.HeapSizeBytes / Memory.Megabyte, heap.TotalCommittedBytes / Memory.Megabyte);
        var round = new WindowRound(emptyFrameMs, scenes, Memory.PeakMb(self), heapMb);
        Console.WriteLine(Marker + JsonSerializer.Serialize(round, Options));
    }

    /// <summary>A window that reaches past the display's edge is painted but partly never shown, which costs less.</summary>
    static unsafe bool DisplayHolds(PixelSize size)
    {
        SDL_Rect bounds;
        return SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &bounds) && bounds.w >= size.Width && bounds.h >= size.Height;
    }
}
