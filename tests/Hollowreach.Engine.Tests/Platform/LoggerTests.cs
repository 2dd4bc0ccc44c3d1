/*
 * Checks that a `Logger` passes each entry to its sinks with level, time and exception, and that
 * the default logger writes a file that survives a crash. Sinks in memory show the exact text,
 * while a temporary folder holds the log files. The file tests open loggers one after another on
 * that folder to follow the change from the current to the previous session file. `Thrown`
 * supplies an exception with a real stack trace.
 */
using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Tests.Platform;

public sealed class LoggerTests : IDisposable
{
    /// <summary>
    /// The milliseconds are not zero, so the written .250 proves that they are formatted and not
    /// dropped.
    /// </summary>
    private static readonly DateTime Noon = new(2024, 2, 29, 12, 30, 5, 250, DateTimeKind.Utc);
    private readonly TempFolder folder = new();

    [Fact]
    public void EntriesReachEverySinkWithLevelTimeAndTheExceptionStack()
    {
        var capture = new CapturingLogSink();
        var text = new StringWriter();
        using var log = new Logger(new FakeClock(Noon), capture, new TextWriterLogSink(text));
        log.Info("started");
        log.Warning("slow frame");
        log.Error("save failed", Thrown());

        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Error], capture.Entries.Select(e => e.Level));
        Assert.IsType<InvalidOperationException>(Assert.Single(capture.OfLevel(LogLevel.Error)).Error);
        string written = text.ToString();
        Assert.Contains("2024-02-29 12:30:05.250Z [info] started", written);
        Assert.Contains("[warning] slow frame", written);
        Assert.Contains("[error] save failed", written);
        Assert.Contains("System.InvalidOperationException: disk on fire", written);
        Assert.Contains(nameof(Thrown), written);
    }

    [Fact]
    public void TheLogFileIsWrittenAtOnceAndThePreviousSessionIsKept()
    {
        // The block closes the first logger before the second opens the same folder; opening is
        // what turns the existing log into the previous one.
        using (var first = Logger.CreateDefault(folder.Path, new FakeClock(Noon)))
        {
            first.Error("first session crashed", Thrown());
            // Readable before the logger is closed, as after a crash.
            string soFar = ReadShared(folder.File(FileLogSink.FileName));
            Assert.Contains("first session crashed", soFar);
            Assert.Contains(nameof(Thrown), soFar);
        }
        using (var second = Logger.CreateDefault(folder.Path, new FakeClock(Noon)))
        {
            second.Info("second session");
        }
        Assert.Contains("first session crashed", File.ReadAllText(folder.File(FileLogSink.PreviousFileName)));
        string current = File.ReadAllText(folder.File(FileLogSink.FileName));
        Assert.Contains("second session", current);
        Assert.DoesNotContain("first session", current);
    }

    [Fact]
    public void ALogFileThatCannotBeOpenedLeavesStandardErrorAndSaysWhy()
    {
        // A directory with the name of the log file makes opening it fail on any platform, without
        // changing permissions.
        Directory.CreateDirectory(folder.File(FileLogSink.FileName));
        var saved = Console.Error;
        var stderr = new StringWriter();
        // Standard error must be redirected before the logger is created, because the reason for
        // the failure is written during creation. The redirection is process-wide, hence the
        // finally.
        Console.SetError(stderr);
        try
        {
            using var log = Logger.CreateDefault(folder.Path);
            log.Info("still heard");
            // The file sink must be left out instead of staying as a broken one, which leaves
            // standard error as the single sink.
            Assert.Single(log.Sinks);
        }
        finally
        {
            Console.SetError(saved);
        }
        Assert.Contains(FileLogSink.FileName, stderr.ToString());
        Assert.Contains("still heard", stderr.ToString());
    }

    /// <summary>
    /// An exception has no stack trace until it is thrown, so it is thrown and caught here. That
    /// puts the name of this method into the trace, which the tests look for.
    /// </summary>
    private static InvalidOperationException Thrown()
    {
        try
        {
            throw new InvalidOperationException("disk on fire");
        }
        catch (InvalidOperationException ex)
        {
            return ex;
        }
    }

    private static string ReadShared(string path)
    {
        // The logger still holds the file open for writing, so the reader must allow write
        // sharing; on Windows the open would otherwise fail.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    public void Dispose() => folder.Dispose();
}
