namespace Hollowreach.Engine.Platform;

/// <summary>
/// The log file in the data folder. Each start begins a fresh file and keeps the one before as
/// <see cref="PreviousFileName"/>, so the log of a crashed session survives one restart and the folder
/// does not grow without end. Every entry is flushed at once: the lines that matter most are the ones
/// written just before the process dies.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "hollowreach.log";
    public const string PreviousFileName = "hollowreach.previous.log";

    private StreamWriter? writer;

    private FileLogSink(string path, StreamWriter writer)
    {
        FilePath = path;
        this.writer = writer;
    }

    /// <summary>The full path of the file being written.</summary>
    public string FilePath { get; }

    /// <summary>Starts the log file in <paramref name="dataFolder"/>; throws <see cref="IOException"/> when it cannot.</summary>
    public static FileLogSink Open(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(dataFolder, PreviousFileName), overwrite: true);
            }
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new FileLogSink(path, new StreamWriter(stream) { AutoFlush = true });
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"the log file '{path}' cannot be written: {ex.Message}", ex);
        }
    }

    public void Write(LogEntry entry)
    {
        if (writer is null)
        {
            return;
        }
        try
        {
            writer.WriteLine(entry.ToString());
        }
        catch (IOException ex)
        {
            // A full or vanished disk must not take the game down with it; say so once where it can still be seen.
            Console.Error.WriteLine($"logging to '{FilePath}' stopped: {ex.Message}");
            Dispose();
        }
    }

    public void Dispose()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // The last buffered bytes could not be written; nothing more can be done about it here.
        }
        writer = null;
    }
}
