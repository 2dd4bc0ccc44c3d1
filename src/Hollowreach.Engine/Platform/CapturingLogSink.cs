namespace Hollowreach.Engine.Platform;

/// <summary>Keeps every entry in memory so a test can assert what was logged.</summary>
public sealed class CapturingLogSink : ILogSink
{
    private readonly List<LogEntry> entries = [];

    public IReadOnlyList<LogEntry> Entries => entries;

    public void Write(LogEntry entry) => entries.Add(entry);

    /// <summary>The entries of one level, in the order they were written.</summary>
    public IEnumerable<LogEntry> OfLevel(LogLevel level) => entries.Where(e => e.Level == level);

    public void Clear() => entries.Clear();
}
