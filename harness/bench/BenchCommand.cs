using System.CommandLine;
using System.Diagnostics;
using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>The <c>bench</c> command: how fast the game runs on this machine.</summary>
static class BenchCommand
{
    public static readonly PixelSize WindowSize = new(540, 960);

    const int EmptyFrames = 300;

    /// <summary>The last world, whose crews are the largest machines, with three rivals on the planet.</summary>
    static readonly Save Heaviest = Saves.Thriving with
    {
        World = 8,
        Progress = 0.9f,
        Tool = 9,
        RivalsBeaten = 6,
        LevelEarning = 30,
        Slots = [TypeCrew.GreatCrane, TypeCrew.GreatTruck, TypeCrew.GreatBulldozer, TypeCrew.Crane],
        Barracks = [.. Enumerable.Range(1, UserData.BarracksCells).Select(level => TypeCrew.Handyman + level)],
    };

    public static Command Create()
    {
        var command = new Command("bench", "Measures frames, scene changes, start-up and memory. The last line is JSON.");
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        (double emptyFrameMs, List<SceneFigures> scenes, double peakMb) = PlayInWindow();
        Start start = StartTrial.Slowest(null, Heaviest);
        new BenchReport(emptyFrameMs, scenes, Math.Max(peakMb, start.PeakMb), start.Milliseconds, LongPlay.Measure(Heaviest)).Print();
    }

    /// <summary>Comes first, so that the process is as cold and as small as a game that has just been started.</summary>
    static (double EmptyFrameMs, List<SceneFigures> Scenes, double PeakMb) PlayInWindow()
    {
        using var cabinet = new Cabinet(WindowSize);
        cabinet.Window.Show();
        cabinet.Window.WaitForDisplay(false);

        var meter = new FrameMeter(cabinet);
        double emptyFrameMs = meter.MeasureEmpty(EmptyFrames);
        List<SceneFigures> scenes = new SceneTour(cabinet, meter).Play(Heaviest);
        using var self = Process.GetCurrentProcess();
        return (emptyFrameMs, scenes, Memory.PeakMb(self));
    }
}
