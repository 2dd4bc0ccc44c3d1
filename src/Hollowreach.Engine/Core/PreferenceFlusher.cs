using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Core;

/// <summary>
/// Writes the runtime's pending preference changes at a save point, and keeps a store that refuses them from
/// costing every frame: the first failure is logged with its trace, later ones only counted (a line when the
/// kind of failure changes and when a save succeeds again), and attempts back off from
/// <see cref="FirstRetrySeconds"/> doubling to <see cref="LongestRetrySeconds"/> of the clock's real time.
/// </summary>
internal sealed class PreferenceFlusher(Runtime runtime)
{
    public const double FirstRetrySeconds = 1;
    public const double LongestRetrySeconds = 30;

    private double retryAt = double.NegativeInfinity;
    private double delay;
    private int failuresOfKind;
    private bool lossTold;

    /// <summary>Set while saves fail; cleared by the next save that succeeds.</summary>
    public PreferenceWriteTrouble? Trouble { get; private set; }

    /// <summary>
    /// Writes what is pending, unless an earlier failure asks to wait (<paramref name="now"/> ignores the wait, for
    /// the last save as the game stops). True when a write was tried.
    /// </summary>
    public bool Flush(bool now)
    {
        if (!runtime.Preferences.Dirty)
        {
            return false;
        }
        double time = runtime.Clock.RealtimeSinceStartup;
        if (!now && time < retryAt)
        {
            return false;
        }
        try
        {
            runtime.Preferences.Flush();
        }
        catch (IOException ex)
        {
            Failed(ex, time, now);
            return true;
        }
        Succeeded();
        return true;
    }

    private void Failed(IOException error, double time, bool closing)
    {
        var write = error as PreferenceWriteException;
        var fault = write?.Fault ?? PreferenceWriteFault.Other;
        var before = Trouble;
        Trouble = new PreferenceWriteTrouble(fault, write?.Folder, error.Message, (before?.FailedAttempts ?? 0) + 1);
        delay = before is null ? FirstRetrySeconds : Math.Min(delay * 2, LongestRetrySeconds);
        retryAt = time + delay;
        if (before is null)
        {
            failuresOfKind = 1;
            Write("saving the preferences failed; the changes stay pending and saving is tried again less and less often", error);
        }
        else if (before.Fault != fault)
        {
            Write($"saving the preferences now fails otherwise, after {failuresOfKind} failed attempts of the kind {before.Fault}", error);
            failuresOfKind = 1;
        }
        else
        {
            failuresOfKind++;
            // Both the host and the program save once more as the game stops: the loss is told once.
            if (closing && !lossTold)
            {
                lossTold = true;
                Write($"the last changes to the preferences are lost on closing: {Trouble.FailedAttempts} attempts failed, the last with: {error.Message}", null);
            }
        }
    }

    private void Succeeded()
    {
        if (Trouble is { } trouble)
        {
            runtime.Log?.Info($"the preferences were saved again, after {trouble.FailedAttempts} failed attempts");
        }
        Trouble = null;
        delay = 0;
        retryAt = double.NegativeInfinity;
        failuresOfKind = 0;
        lossTold = false;
    }

    private void Write(string message, Exception? error)
    {
        if (runtime.Log is { } log)
        {
            log.Error(message, error);
        }
        else
        {
            Console.Error.WriteLine(error is null ? message : $"{message}: {error}");
        }
    }
}
