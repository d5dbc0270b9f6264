namespace Engine;

/// <summary>The first three are silent while the log is off; the last two are always written.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Report,
    Exception,
}
