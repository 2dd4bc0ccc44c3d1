/*
 * Drives the attendance card through two separate clocks. The fake clock decides when a stamp is
 * due, 22 hours after the last, while running the host's frames moves the animations and the
 * countdown's ticks. Each test seeds a save with past stamps, opens the card by clicking the
 * title's button, then compares the live save, the stored save and the rows on screen. The card
 * has 14 rows and shows 28 days in two halves, so row 13 stands for day 14 or day 28.
 */
using System.Globalization;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>
/// The attendance card opened from the title's button, on a clock the test sets: which stamp it takes, when, what it
/// saves, and how the card and the countdown answer.
/// </summary>
public sealed class AttendanceTests
{
    /// <summary>
    /// Seeded stamps and the fake clock both start from this fixed instant, so waits come out exact
    /// whatever the machine's own time is.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private static string Stamp(DateTime at) => at.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    // An account of `stamps` stamps, a day apart, the last one `hoursAgo` hours before now.
    private static TitleFixture Account(FakeClock clock, int stamps, double hoursAgo, string? last = null) => new(
        save =>
        {
            // The newest stamp gets a day offset of 0 and the oldest 1 - stamps. With 13 stamps
            // and 21 hours, the last lies 21 hours before now and the first 12 days before that.
            // Zero stamps give an empty list.
            save.listAttend = [.. Enumerable.Range(0, stamps).Select(i => Stamp(Now.AddHours(-hoursAgo).AddDays(i - stamps + 1)))];
            if (last is not null)
            {
                // Replaces the newest stamp, so a caller passing last must ask for at least one
                // stamp, or the index throws.
                save.listAttend[^1] = last;
            }
        },
        h => h.Runtime.Device = new Device(null, clock), language: 2);

    private static PopupAttend Open(TitleFixture title)
    {
        TitleFixture.ShutTutorials();
        title.Host.RunFor(0.5f);
        title.Host.Click(title.Page.Node.FindDescendant("OpenAttend")!);
        title.Host.RunFrames(2);
        // Fails at once if something other than the attendance card holds the focus after the
        // click.
        return Assert.IsType<PopupAttend>(UIMgr.focused);
    }

    /// <summary>
    /// Reads the save back from the preferences rather than from memory, so a stamp that was taken
    /// but not saved is caught.
    /// </summary>
    private static List<string> StoredStamps(TitleFixture title) => Road.RunRoad.StoredSave(title.Host.Runtime.Preferences).listAttend;

    private static string[] Days(PopupAttend popup) => [.. popup.listItem.Select(r => r.textDays!.Content)];

    /// <summary>
    /// Builds the label from the loaded string table, so the expected text follows the chosen
    /// language instead of being fixed here.
    /// </summary>
    private static string Day(int n) => BData.GetStrings("ui_count").Replace("[V1]", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    [Fact]
    public void The_first_opening_takes_stamp_1_at_once_saves_it_and_lands_it_on_day_1()
    {
        var clock = new FakeClock(Now);
        using var title = Account(clock, 0, 0);

        var popup = Open(title);

        Assert.Equal([Stamp(Now)], Kaldor.current.listAttend);
        Assert.Equal([Stamp(Now)], StoredStamps(title));
        // The next stamp is due 22 hours after this one, not a full day.
        Assert.Equal(Now.AddHours(22), Kaldor.dateTargetAttendTime);
        Assert.True(popup.listItem[0].IsAnimating, "day 1's stamp lands");
        Assert.False(title.Page.imgAttendBell!.Node.ActiveSelf, "the bell is hidden while the card is open");
        title.Host.RunFor(1.3f);
        Assert.False(popup.listItem[0].IsAnimating);
        Assert.Equal(1f, popup.listItem[0].rtSeal!.LocalScale.X, 3);
        Assert.True(popup.listItem[0].imgSeal!.Node.ActiveSelf);
        // The three colours tell a taken day, the next one to take and a later one apart, in rows
        // 0, 1 and 2.
        Assert.Equal(ScrollItemAttend.GainedColour, popup.listItem[0].imgRewardCntBG!.Color);
        Assert.Equal(ScrollItemAttend.NextRewardBack, popup.listItem[1].imgRewardCntBG!.Color);
        Assert.Equal(ScrollItemAttend.PlainRewardBack, popup.listItem[2].imgRewardCntBG!.Color);
        Assert.Equal(Enumerable.Range(1, 14).Select(Day), Days(popup));
        Assert.All(popup.listItem, r => Assert.Equal("x10", r.textRewardCnt!.Content));
        // The clock stands still: the whole wait is left.
        Assert.Equal("22:00:00", popup.textTime!.Content);
    }

    [Fact]
    public void Stamp_14_is_taken_when_the_countdown_runs_out_and_the_card_turns_to_days_15_to_28_after_it_lands()
    {
        var clock = new FakeClock(Now);
        using var title = Account(clock, 13, 21);

        var popup = Open(title);

        // 22 hours less the 21 already passed leaves one hour, so opening the card takes nothing
        // yet.
        Assert.Equal("01:00:00", popup.textTime!.Content);
        Assert.Equal(13, Kaldor.current.listAttend.Count);
        Assert.False(popup.goLoading!.ActiveSelf);

        // The clock is moved to the exact due time before any frame runs. The host then runs just
        // over a second so that the countdown ticks and sees it.
        clock.UtcNow = Now.AddHours(1);
        title.Host.RunFor(1.05f);

        Assert.Equal(14, Kaldor.current.listAttend.Count);
        Assert.Equal(Stamp(Now.AddHours(1)), Kaldor.current.listAttend[^1]);
        Assert.Equal(14, StoredStamps(title).Count);
        Assert.False(popup.goLoading.ActiveSelf, "the loading mark goes once the stamp is taken");
        Assert.True(popup.listItem[13].IsAnimating, "day 14's stamp lands");
        title.Host.RunUntil(() => !popup.listItem[13].IsAnimating, 200, "the 14th stamp to land");
        title.Host.RunFor(0.5f);
        // Half a second after the landing the first row still reads day 1; 0.4 seconds later the
        // card has turned. The turn therefore waits until the player has seen the 14th stamp.
        Assert.Equal(Day(1), popup.listItem[0].textDays!.Content);
        title.Host.RunFor(0.4f);
        Assert.Equal(Enumerable.Range(15, 14).Select(Day), Days(popup));
        Assert.All(popup.listItem, r => Assert.Equal("x20", r.textRewardCnt!.Content));
        // Row 0 now stands for day 15, the next to take.
        Assert.Equal(ScrollItemAttend.NextRewardBack, popup.listItem[0].imgRewardCntBG!.Color);
    }

    [Fact]
    public void Stamp_28_completes_the_card_on_the_next_tick_and_a_complete_card_takes_nothing()
    {
        var clock = new FakeClock(Now);
        // The last stamp is 23 hours old, past the 22-hour wait, so stamp 28 is taken on opening.
        using var title = Account(clock, 27, 23);

        var popup = Open(title);

        Assert.Equal(28, Kaldor.current.listAttend.Count);
        Assert.Equal(28, StoredStamps(title).Count);
        Assert.True(popup.listItem[13].IsAnimating, "day 28 is the last row of the second half");
        // Completion is checked only after a countdown tick has had time to run, as the closing
        // text comes with that tick.
        title.Host.RunFor(1.05f);
        Assert.True(popup.isClear);
        Assert.Equal(BData.GetStrings("ui_clear_attend_reward"), popup.textTime!.Content);

        title.Host.Back();
        title.Host.RunFrames(2);
        Assert.True(popup.IsAbsent, "the back key closes the card");
        // Three days is far beyond the wait, so only the full card can be what keeps a 29th stamp
        // from being taken.
        clock.UtcNow = Now.AddDays(3);
        var again = Open(title);
        title.Host.RunFor(1.05f);
        Assert.Equal(28, Kaldor.current.listAttend.Count);
        Assert.True(again.isClear);
        Assert.DoesNotContain(again.listItem, r => r.IsAnimating);
        Assert.Equal(Enumerable.Range(15, 14).Select(Day), Days(again));
    }

    [Fact]
    public void A_last_stamp_that_does_not_read_still_draws_the_card_takes_the_due_stamp_and_says_so_once()
    {
        var clock = new FakeClock(Now);
        // Month 13 cannot be read as a date, so no wait can be worked out from the last stamp, and
        // one is taken although only 5 hours are meant to have passed.
        using var title = Account(clock, 3, 5, last: "2024-13-45");

        var popup = Open(title);
        // Long enough for two ticks, so a message logged on every tick would appear more than
        // once.
        title.Host.RunFor(2.1f);

        Assert.Equal(4, Kaldor.current.listAttend.Count);
        // The unreadable stamp stays in its place and still counts as a day; the new one is added
        // after it.
        Assert.Equal("2024-13-45", Kaldor.current.listAttend[2]);
        Assert.Equal(Stamp(Now), Kaldor.current.listAttend[^1]);
        Assert.Equal(Enumerable.Range(1, 14).Select(Day), Days(popup));
        Assert.All(popup.listItem.Take(4), r => Assert.True(r.imgSeal!.Node.ActiveSelf));
        Assert.Single(title.Log.Entries, e => e.Message.StartsWith("attendance:", StringComparison.Ordinal) && e.Message.Contains("2024-13-45", StringComparison.Ordinal));
    }
}
