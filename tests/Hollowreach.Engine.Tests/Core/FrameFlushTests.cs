/*
 * Checks when the runtime commits changed preferences to their store: at the end of the frame that
 * changed them, then with growing waits while the store refuses, and at once on exit. A Writer
 * behaviour makes the change on a chosen frame, and the store records its commits or attempts by
 * frame number. With frames of a fixed length, waits in seconds turn into exact frame numbers. The
 * log and PreferenceTrouble are compared with that same run of attempts.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Tests.Core;

public class FrameFlushTests
{
    private sealed class Writer : Behaviour
    {
        /// <summary>
        /// Frames count from 1, so the default of -1 matches no frame and the behaviour writes
        /// nothing.
        /// </summary>
        public int WriteOnFrame { get; set; } = -1;

        protected override void Update()
        {
            if (Time.FrameCount == WriteOnFrame)
            {
                Node.Runtime.Preferences.SetInt("k", Time.FrameCount);
            }
        }
    }

    [Fact]
    public void PreferencesAreWrittenOnceAtTheEndOfAFrameThatChangedThem()
    {
        using var host = new HeadlessHost();
        var prefs = new MemoryPreferences();
        host.Runtime.Preferences = prefs;
        new Node("w").AddComponent(new Writer { WriteOnFrame = 3 });
        host.RunFrames(2);
        Assert.Equal(0, prefs.CommitCount);
        host.Step();
        Assert.Equal(1, prefs.CommitCount);
        Assert.False(prefs.Dirty);
        // Frames without a change must not commit again, so the count stays at one.
        host.RunFrames(5);
        Assert.Equal(1, prefs.CommitCount);
        Assert.Equal(3, prefs.GetInt("k", 0));
    }

    [Fact]
    public void AStoreThatRefusesIsTriedLessAndLessOftenAndLogsOnlyTheFirstFailureAChangeOfKindAndTheNextSave()
    {
        var logged = new CapturingLogSink();
        // A quarter second a frame: the frame of real time t is 4 t.
        using var host = new HeadlessHost(deltaTime: 0.25f);
        host.Runtime.Log = new Logger(null, logged);
        var prefs = new RefusingPreferences(() => host.Runtime.Clock.FrameCount) { Refusal = PreferenceWriteFault.ReadOnly };
        host.Runtime.Preferences = prefs;
        new Node("w").AddComponent(new Writer { WriteOnFrame = 1 });

        host.RunFrames(130);
        // Tried at 0.25 s, then after 1, 2, 4, 8 and 16 s.
        Assert.Equal([1, 5, 13, 29, 61, 125], prefs.Attempts);
        Assert.Equal(new PreferenceWriteTrouble(PreferenceWriteFault.ReadOnly, "/data", "refused: ReadOnly", 6), host.Runtime.PreferenceTrouble);

        prefs.Refusal = PreferenceWriteFault.DiskFull;
        // The frame count reaches 300 here. The next wait would be 32 s but is held to 30 s, which
        // is 120 frames: 125 + 120 = 245.
        host.RunFrames(170);
        // The wait stops doubling at 30 s.
        Assert.Equal([1, 5, 13, 29, 61, 125, 245], prefs.Attempts);
        Assert.Equal(new PreferenceWriteTrouble(PreferenceWriteFault.DiskFull, "/data", "refused: DiskFull", 7), host.Runtime.PreferenceTrouble);

        prefs.Refusal = null;
        // The store accepts again from frame 301, but the runtime does not notice until its next
        // attempt falls due, at 245 + 120 = 365.
        host.RunFrames(100);
        Assert.Equal([1, 5, 13, 29, 61, 125, 245, 365], prefs.Attempts);
        Assert.Null(host.Runtime.PreferenceTrouble);
        Assert.False(prefs.Dirty);
        Assert.Equal(
            [
                (LogLevel.Error, "saving the preferences failed; the changes stay pending and saving is tried again less and less often", "refused: ReadOnly"),
                (LogLevel.Error, "saving the preferences now fails otherwise, after 6 failed attempts of the kind ReadOnly", "refused: DiskFull"),
                (LogLevel.Info, "the preferences were saved again, after 7 failed attempts", null),
            ],
            logged.Entries.Select(e => (e.Level, e.Message, e.Error?.Message)));

        // Saved again, the next change is written at the end of its own frame.
        host.Runtime.Preferences.SetInt("k", 9);
        // 130 + 170 + 100 frames have run, so this one is 401. An attempt here shows that the
        // success at 365 also reset the wait.
        host.Step();
        Assert.Equal(401, prefs.Attempts[^1]);
    }

    [Fact]
    public void TheLastSaveAsTheGameStopsDoesNotWaitAndSaysWhatIsLost()
    {
        var logged = new CapturingLogSink();
        using var host = new HeadlessHost(deltaTime: 0.25f);
        host.Runtime.Log = new Logger(null, logged);
        var prefs = new RefusingPreferences(() => host.Runtime.Clock.FrameCount) { Refusal = PreferenceWriteFault.DiskFull };
        host.Runtime.Preferences = prefs;
        new Node("w").AddComponent(new Writer { WriteOnFrame = 1 });
        host.RunFrames(2);
        host.Runtime.SaveAtExit();
        host.Runtime.SaveAtExit();
        // Frame 1 fails and the next regular attempt is not due until frame 5, yet both exit saves
        // try at once while the count stands at 2.
        Assert.Equal([1, 2, 2], prefs.Attempts);
        Assert.Equal(
            "the last changes to the preferences are lost on closing: 2 attempts failed, the last with: refused: DiskFull",
            logged.Entries[^1].Message);
        // One entry for the first failure and one for the loss. The loss message counts 2
        // attempts, so it came from the first exit save, and the second added nothing.
        Assert.Equal(2, logged.Entries.Count);
    }
}
