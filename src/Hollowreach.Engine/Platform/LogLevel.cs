/*
 * Ranks log entries; LogEntry.ToString tags any value but Info and Warning as error.
 */
namespace Hollowreach.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
