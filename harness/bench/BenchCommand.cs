using System.CommandLine;
using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>The <c>bench</c> command: how fast the game runs on this machine.</summary>
static class BenchCommand
{
    public static readonly PixelSize WindowSize = new(540, 960);

    /// <summary>The size of the phone that the game was made for, with four times the pixels.</summary>
    public static readonly PixelSize LargeWindowSize = new(1080, 1920);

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
        Option<int> rounds = CountOption.Create("--rounds", 3, "How often each scene and the start are measured, in turns.");
        var round = new Option<string>("--round") { Hidden = true };
        var command = new Command("bench", "Measures frames, scene changes, start-up and memory. The last line is JSON.")
        {
            rounds,
            round,
        };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(round) is { } size)
            {
                WindowRound.PlayHere(size == $"{LargeWindowSize}" ? LargeWindowSize : WindowSize, Heaviest);
            }
            else
            {
                Run(parsed.GetValue(rounds));
            }
        });
        return command;
    }

    /// <summary>
    /// Takes turns between the two window sizes and the start, so that a machine that grows busier or quieter moves every
    /// figure alike, and reports the median of each.
    /// </summary>
    static void Run(int rounds)
    {
        string playersCopy = StartTrial.PlayersCopy();
        List<WindowRound> usual = [], large = [];
        List<Start> starts = [];
        for (int round = 1; round <= rounds; round++)
        {
            Console.WriteLine($"round {round} of {rounds}");
            usual.Add(WindowRound.InChild(WindowSize));
            large.Add(WindowRound.InChild(LargeWindowSize));
            starts.Add(StartTrial.Slowest(playersCopy, null, Heaviest));
        }

        new BenchReport(Summary.Of(usual), Summary.Of(large), Start.Median(starts), LongPlay.Measure(Heaviest)).Print();
    }
}
