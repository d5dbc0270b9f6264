using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>An interpolated log line, which is neither evaluated nor formatted while the log is off.</summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    DefaultInterpolatedStringHandler text;

    public LogText(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = Log.Enabled;
        text = isWanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
