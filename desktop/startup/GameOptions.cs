/*
 * Builds the command line and turns what it parses into one immutable record for the rest of the
 * game. Command only declares options and stores an action; nothing is played until the returned
 * command is invoked. A value that a custom parser refuses becomes a parse error, and Launcher.Run
 * stops on those before invoking, so play gets no refused value.
 */
using System.CommandLine;
using System.Globalization;

namespace WinterYard.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record GameOptions(string DataFolder, PixelSize? Size = null, int? Seed = null, bool FakeAds = false,
    bool Offline = false, bool Verbose = false)
{
    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet; without it a missing
    /// folder would come back as an empty string.
    /// </summary>
    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "WinterYard");

    /// <summary>The game's command line, which hands the options it has read to <paramref name="play"/>.</summary>
    public static RootCommand Command(Action<GameOptions> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress is kept. Default: WinterYard in your application-data folder.",
            HelpName = "DIR",
            CustomParser = argument =>
            {
                // With the folder forgotten, the next option would be taken for it and the progress kept under that name.
                string text = argument.Tokens[0].Value;
                // A folder whose name really starts with two dashes can still be given as
                // ./--name.
                if (text.StartsWith("--", StringComparison.Ordinal))
                {
                    argument.AddError($"--data-dir takes a folder; not '{text}'.");
                }

                return text;
            },
        };
        Option<PixelSize?> size = PixelSize.Option(
            "The size of the window. Default: its size when the game last closed, else the largest 9:16 that fits the display.");
        var seed = new Option<int?>("--seed")
        {
            Description = "The seed of the game's randomness.",
            HelpName = "N",
            CustomParser = argument =>
            {
                string text = argument.Tokens[0].Value;
                // Overflow fails like text does: 2147483647 is taken, 2147483648 gets the error
                // below.
                if (int.TryParse(text, CultureInfo.InvariantCulture, out int number))
                {
                    return number;
                }

                argument.AddError($"--seed takes a whole number; not '{text}'.");
                return null;
            },
        };
        var fakeAds = new Option<bool>("--fake-ads") { Description = "Skip the ads and grant their rewards." };
        var offline = new Option<bool>("--offline") { Description = "Treat the network as unreachable." };
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Print the whole log, not only what needs the player's attention.",
        };

        var command = new RootCommand("Winter Yard: dig snow, build castles.")
        {
            dataFolder, size, seed, fakeAds, offline, verbose,
        };
        // An option left out reads as null or false. Only the folder is given its default here;
        // size and seed stay null, so play can tell no seed from seed 0.
        command.SetAction(parsed => play(new GameOptions(
            parsed.GetValue(dataFolder) ?? DefaultDataFolder,
            parsed.GetValue(size),
            parsed.GetValue(seed),
            parsed.GetValue(fakeAds),
            parsed.GetValue(offline),
            parsed.GetValue(verbose))));
        return command;
    }
}
