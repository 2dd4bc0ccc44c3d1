namespace Hollowreach.Engine.Platform;

/// <summary>Somewhere log entries go: the terminal, the log file, or a test's capture.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
