using System.CommandLine;
using WinterYard.Content;

namespace WinterYard.Desktop;

/// <summary>Runs a command line so that bad input ends in one line on standard error and never in a stack trace.</summary>
public static class Launcher
{
    public const int CannotStart = 1;
    public const int WrongUsage = 2;

    /// <summary>The display went away under the game, which saved and ended.</summary>
    public const int DisplayLost = 3;

    public static int Run(RootCommand command, string[] arguments)
    {
        ParseResult parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count > 0)
        {
            Log.WriteToConsole(LogLevel.Report, $"{parsed.Errors[0].Message.ReplaceLineEndings(" ")} Try --help.");
            return WrongUsage;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is StartupException or TableException)
        {
            Log.WriteToConsole(LogLevel.Report, error.Message);
            return CannotStart;
        }
    }
}
