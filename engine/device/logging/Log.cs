namespace Engine;

/// <summary>The engine's log.</summary>
public static class Log
{
    static Log() => RunState.ClearAtEnd(() => (Enabled, Sink) = (true, WriteToConsole));

    public static bool Enabled { get; set; } = true;

    /// <summary>Where lines go. A run takes it from its host.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = WriteToConsole;

    public static void Info(string line) => WriteIfEnabled(LogLevel.Info, line);

    public static void Info(ref LogText line) => Info(line.Finish());

    public static void Warning(string line) => WriteIfEnabled(LogLevel.Warning, line);

    public static void Warning(ref LogText line) => Warning(line.Finish());

    public static void Error(string line) => WriteIfEnabled(LogLevel.Error, line);

    public static void Error(ref LogText line) => Error(line.Finish());

    /// <summary>Something that the user must learn of even while the log is off, such as a failed save.</summary>
    public static void Report(string line) => Sink(LogLevel.Report, line);

    /// <summary>A fault in the program. It is written even while the log is off.</summary>
    public static void Exception(Exception exception) => Sink(LogLevel.Exception, exception.ToString());

    /// <summary>A line that cannot be written, to a full device or a closed terminal, is lost: the game goes on.</summary>
    public static void WriteToConsole(LogLevel level, string line)
    {
        try
        {
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// Whether a line is for the user rather than the developer: a report, such as a damaged file, or a fault in the
    /// program. The log's own lines, warnings and errors included, are the developer's.
    /// </summary>
    public static bool IsForTheUser(LogLevel level) => level is LogLevel.Report or LogLevel.Exception;

    /// <summary>Runs somebody else's code, so that a fault in it is reported and the frame goes on.</summary>
    internal static void Guard(Action? action) => Guard(static action => action?.Invoke(), action);

    internal static void Guard<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void WriteIfEnabled(LogLevel level, string line)
    {
        if (Enabled)
        {
            Sink(level, line);
        }
    }
}
