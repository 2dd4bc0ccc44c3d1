using System.Globalization;
using System.Text;

namespace Hollowreach.Engine.Platform;

/// <summary>One line of the log, with the exception (and so its stack) that caused it, if any.</summary>
public sealed record LogEntry(DateTime UtcTime, LogLevel Level, string Message, Exception? Error = null)
{
    /// <summary>The text every sink writes: a UTC time stamp, the level, the message, then the exception in full.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(UtcTime.ToString("yyyy-MM-dd HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
        text.Append(Level switch
        {
            LogLevel.Info => " [info] ",
            LogLevel.Warning => " [warning] ",
            _ => " [error] ",
        });
        text.Append(Message);
        if (Error is not null)
        {
            // Exception.ToString carries the type, the message, inner exceptions and every stack frame.
            text.Append(Environment.NewLine).Append("  ").Append(Error.ToString().Replace("\n", "\n  ", StringComparison.Ordinal));
        }
        return text.ToString();
    }
}
