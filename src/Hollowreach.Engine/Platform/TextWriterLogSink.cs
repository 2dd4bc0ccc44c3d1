namespace Hollowreach.Engine.Platform;

/// <summary>Writes each entry as text to a writer; by default the process's standard error.</summary>
public sealed class TextWriterLogSink(TextWriter writer) : ILogSink
{
    public TextWriterLogSink()
        : this(Console.Error)
    {
    }

    public void Write(LogEntry entry)
    {
        writer.WriteLine(entry.ToString());
        writer.Flush();
    }
}
