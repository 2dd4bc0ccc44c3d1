using CC;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>The frames in which each feed row slides in, opens, slides out and hides, pinned frame by frame.</summary>
public class FeedSlideTimingTests
{
    private static DefenceFixture QuietPage()
    {
        var f = new DefenceFixture(null, language: 2);
        f.Page.AllMessageBoxOff();
        f.Page.listWaitOpening.Clear();
        Kaldor.listWaitMessage.Clear();
        f.Host.RunUntil(() => !f.Page.isPlayingMessage, 10, "the start's opening sequence to end");
        return f;
    }

    /// <summary>
    /// Steps <paramref name="frames"/> frames (calling <paramref name="atFrame"/> before each) and gives, per line shown,
    /// the frames its row first moved in, reached its place, opened, first moved out and hid, and its place after the
    /// first frame it moved in (the step of each frame shows there), in the order the lines came.
    /// </summary>
    private static List<string> Moves(DefenceFixture f, int frames, Action<int>? atFrame = null)
    {
        var rows = f.Page.listMessageBox;
        var seen = new Dictionary<(int Row, string Name), int[]>();
        var firstX = new Dictionary<(int Row, string Name), float>();
        var order = new List<(int Row, string Name)>();
        var lastX = rows.Select(r => r.rt!.AnchoredPosition.X).ToArray();
        for (int frame = 0; frame < frames; frame++)
        {
            atFrame?.Invoke(frame);
            f.Host.Step();
            for (int i = 0; i < rows.Count; i++)
            {
                var row = rows[i];
                float x = row.rt!.AnchoredPosition.X;
                var key = (i, row.mc?.strName ?? "");
                if (!seen.TryGetValue(key, out int[]? at))
                {
                    at = seen[key] = [-1, -1, -1, -1, -1];
                    order.Add(key);
                }
                void Mark(int what)
                {
                    if (at[what] < 0)
                    {
                        at[what] = frame;
                    }
                }
                if (x > lastX[i] && at[0] < 0)
                {
                    Mark(0);
                    firstX[key] = x;
                }
                if (MathF.Abs(x) < 0.005f)
                {
                    Mark(1);
                }
                if (row.isOpen)
                {
                    Mark(2);
                }
                if (x < lastX[i])
                {
                    Mark(3);
                }
                if (!row.Node.ActiveSelf && at[3] >= 0 && at[4] < 0)
                {
                    Mark(4);
                }
                lastX[i] = x;
            }
        }
        return [.. order.Where(k => seen[k].Any(v => v >= 0))
            .Select(k => $"{k.Row} {k.Name}: {string.Join(" ", seen[k])} at {(firstX.TryGetValue(k, out float x) ? x : float.NaN):F2}")];
    }

    [Fact]
    public void RowsSlideInOpenTakeTheWaitingLinesAndCloseOnTheFramesTheyAlwaysDid()
    {
        using var f = QuietPage();
        foreach (string name in new[] { "One", "Two", "Three", "Four", "Five", "Six" })
        {
            f.Page.SetMessageBox(ItemType.eRelic, name, "get");
        }

        // Row, line: moved in, in place, open, moved out, hidden; the place after its first frame of moving in. The
        // first row starts in the frame of posting, the others from the page's sequence, one frame later in their step.
        Assert.Equal(
        [
            "0 One: 0 13 26 -1 -1 at -195.29",
            "1 Two: 18 32 45 -1 -1 at -243.91",
            "2 Three: 37 51 64 245 257 at -243.91",
            "3 Four: 56 70 83 -1 -1 at -243.91",
            // Three seconds after opening, the first two rows take the waiting lines in place, from their waiting place.
            "0 Five: 208 220 233 207 -1 at -153.60",
            "1 Six: 227 239 252 226 -1 at -153.60",
        ], Moves(f, 260));

        // A close-all closes the rows from the last one a tenth apart; the one that was closing by itself goes on.
        Assert.Equal(
        [
            "0 Five: -1 0 0 16 29 at NaN",
            "1 Six: -1 0 0 10 23 at NaN",
            "2 Three: -1 -1 0 -1 -1 at NaN",
            "3 Four: -1 0 0 4 17 at NaN",
        ], Moves(f, 60, frame =>
        {
            if (frame == 5)
            {
                f.Page.NextWaitMessageBox();
            }
        }));
    }

    [Theory]
    [InlineData(ItemType.eHero, "", "An elite hero has entered the dungeon!", "Hero 'An elite hero has entered the dungeon!'")]
    [InlineData(ItemType.eRelic, "get", "Ember", "<color='#58ff63'>Obtained</color> : Relic 'Ember'")]
    [InlineData(ItemType.eGold, "gold", "1,250", "<color='#FFC45A'>Gold</color> : 1,250")]
    public void ALineShownAndClosedAgainAllocatesNothing(ItemType kind, string type, string name, string shown)
    {
        using var f = QuietPage();
        var row = f.Page.listMessageBox[0];
        var line = new MessageContent(kind, name, type);
        var other = new MessageContent(ItemType.eQuest, "A quest with a longer name than the others", "complete");
        void ShowAndClose(MessageContent content)
        {
            row.Init(content, true, true);
            for (int i = 0; i < 400 && row.Node.ActiveSelf; i++)
            {
                f.Host.Step();
            }
        }
        // Both lines once, so the row's buffers and the glyphs are ready.
        ShowAndClose(other);
        ShowAndClose(line);
        // A collection now rather than inside the measured show: whatever the earlier tests left for the collector
        // (and any cache it empties) is dealt with, and the lines shown once more, before counting.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        ShowAndClose(line);
        ShowAndClose(other);

        long before = GC.GetAllocatedBytesForCurrentThread();
        ShowAndClose(line);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(row.Node.ActiveSelf, "the row should have closed within the frames given");
        Assert.Equal(0, allocated);
        Assert.Equal(shown, row.textContent!.Content);
    }
}
