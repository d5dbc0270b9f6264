/*
 * Passes the list of subcommands to Launcher.Run and returns its result as the exit code; a
 * command can be called only if it is added here.
 */
using System.CommandLine;
using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>The developers' command line.</summary>
static class Program
{
    static int Main(string[] arguments) => Launcher.Run(
        new RootCommand("Developer commands for Winter Yard.")
        {
            ShotsCommand.Create(),
            PlaythroughCommand.Create(),
            ProbeCommand.Create(),
            BenchCommand.Create(),
            MonkeyCommand.Create(),
            KillTrialCommand.Create(),
        },
        arguments);
}
