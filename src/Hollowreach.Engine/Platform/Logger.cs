namespace Hollowreach.Engine.Platform;

/// <summary>
/// The game's logger: a few lines on start-up and on faults, sent to every attached sink (standard error
/// and the log file in the game, a <see cref="CapturingLogSink"/> in tests). Single-threaded like the rest
/// of the engine.
/// </summary>
public sealed class Logger : IDisposable
{
    private readonly List<ILogSink> sinks = [];
    private readonly IClock clock;

    public Logger(IClock? clock = null, params ILogSink[] sinks)
    {
        this.clock = clock ?? SystemClock.Instance;
        this.sinks.AddRange(sinks);
    }

    /// <summary>
    /// The game's usual logger: standard error plus the log file in <paramref name="dataFolder"/>. When the
    /// file cannot be opened the logger still works on standard error and says why the file is missing.
    /// </summary>
    public static Logger CreateDefault(string dataFolder, IClock? clock = null)
    {
        var logger = new Logger(clock, new TextWriterLogSink());
        try
        {
            logger.AddSink(FileLogSink.Open(dataFolder));
        }
        catch (IOException ex)
        {
            logger.Warning($"logging to standard error only: {ex.Message}");
        }
        return logger;
    }

    public IReadOnlyList<ILogSink> Sinks => sinks;

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public bool RemoveSink(ILogSink sink) => sinks.Remove(sink);

    public void Info(string message) => Write(LogLevel.Info, message, null);

    public void Warning(string message, Exception? error = null) => Write(LogLevel.Warning, message, error);

    public void Error(string message, Exception? error = null) => Write(LogLevel.Error, message, error);

    public void Write(LogLevel level, string message, Exception? error)
    {
        var entry = new LogEntry(clock.UtcNow, level, message, error);
        foreach (var sink in sinks)
        {
            sink.Write(entry);
        }
    }

    /// <summary>Closes the sinks that hold files.</summary>
    public void Dispose()
    {
        foreach (var sink in sinks)
        {
            (sink as IDisposable)?.Dispose();
        }
        sinks.Clear();
    }
}
