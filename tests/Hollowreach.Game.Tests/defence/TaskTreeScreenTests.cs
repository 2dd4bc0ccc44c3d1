/*
 * Switches the dungeon page to a UI mode and checks the banner, marks, buttons and popups that
 * result. The tests write the difficulty, day, stamps or tortures into Kaldor's static state first
 * and then call Switch, which goes through SettingUI. The assertions read the page's nodes and
 * texts, or the state that the switch itself changed. A test that changes the state again switches
 * again before it looks.
 */
using System.Globalization;
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

public class TaskTreeScreenTests
{
    /// <summary>
    /// A fixed UTC moment keeps the attendance cases independent of the machine's clock and time
    /// zone.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The mode is the one argument that varies; the others stay the same so that differences
    /// between tests come from the state.
    /// </summary>
    private static void Switch(pageDefence page, UIActionType mode) => page.SettingUI(mode, true, "", false, false, null, "", true);

    /// <summary>
    /// The invariant culture keeps the calendar and digits of the stamp the same on every machine.
    /// </summary>
    private static string Stamp(DateTime t) => t.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(3, 19, true, false)]
    [InlineData(3, 20, true, true)]
    [InlineData(3, 20, false, false)]
    [InlineData(0, 40, true, false)]
    [InlineData(1, 20, true, true)]
    public void TheWorldBannerShowsFromDayTwentyWithAWorldAndAnyDifficultyAboveZero(int difficulty, int day, bool world, bool banner)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // Which world it is does not matter; the banner's text is compared with the name of this
        // same key.
        var key = BData.dictWorld.Keys.First();
        Kaldor.nDifficult = difficulty;
        Kaldor.nRefDay = day;
        Kaldor.current.eNowWorld = world ? key : WorldKey.eNone;
        Switch(page, UIActionType.eActionCardTree);
        Assert.Equal(banner, page.bShowTopWorldDesc);
        Assert.Equal(banner, page.goTopWorldDesc!.ActiveSelf);
        if (banner)
        {
            Assert.Equal(BData.GetWorld(key).strName, page.textTopWorldDesc!.Content);
            // The timer must stand at zero right after the switch and move on once the host has
            // run for 0.3 seconds.
            Assert.Equal(0f, page.fShowTopWorldDescTime);
            f.Host.RunFor(0.3f);
            Assert.True(page.fShowTopWorldDescTime > 0f, "the banner does not run");
        }
    }

    [Theory]
    [InlineData(0, 30, false)]
    [InlineData(3, 21, false)]
    [InlineData(3, 22, true)]
    [InlineData(3, 30, true)]
    [InlineData(27, 22, true)]
    [InlineData(28, 0, false)]
    [InlineData(28, 22, false)]
    [InlineData(28, 500, false)]
    public void TheAttendanceMarkShowsOnceTheNextStampIsDueAndNeverAfterTheLast(int stamps, int hoursLater, bool mark)
    {
        using var f = new DefenceFixture();
        var clock = new FakeClock(Now);
        // The fake clock has to be in place before the switch, which is when the mark is decided.
        f.Host.Runtime.Device = new Device(null, clock);
        // The stamps lie one day apart and end at Now: three stamps fall on days -2, -1 and 0.
        // Zero stamps give an empty list.
        Kaldor.current.listAttend = [.. Enumerable.Range(0, stamps).Select(i => Stamp(Now.AddDays(i + 1 - stamps)))];
        // The hours count from the last stamp. With three stamps the mark is still hidden after 21
        // hours and shown after 22; with 28 stamps it stays hidden even after 500.
        clock.UtcNow = Now.AddHours(hoursLater);
        Switch(f.Page, UIActionType.eActionCardTree);
        Assert.Equal(mark, f.Page.goAttend!.ActiveSelf);
    }

    [Fact]
    public void ABrokenStampKeepsTheMarkHiddenAndTheStamps()
    {
        using var f = new DefenceFixture();
        // The first stamp is readable and the second is not, so one bad entry is enough to hide
        // the mark. The list must come through unchanged, and the warning must quote the bad text.
        Kaldor.current.listAttend = ["20260101000000", "yesterday"];
        Switch(f.Page, UIActionType.eActionCardTree);
        Assert.False(f.Page.goAttend!.ActiveSelf);
        Assert.Equal(["20260101000000", "yesterday"], Kaldor.current.listAttend);
        Assert.Contains(f.Log.OfLevel(LogLevel.Warning), e => e.Message.Contains("yesterday", StringComparison.Ordinal));
    }

    [Fact]
    public void TheMakeButtonsShowOnlyAboveTheHardTypeAndTheBellsCountWhatCanBeMade()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // The same page goes through all the difficulties, so the buttons are checked after a
        // change of level and not just on a fresh page.
        foreach (var (level, data) in BData.dictDifficult.OrderBy(d => d.Key))
        {
            Kaldor.nDifficult = level;
            Switch(page, UIActionType.eActionCardTree);
            bool above = data.eType > DifficultType.eHard;
            Assert.True(above == page.goTopBarMakeSpecialMonster!.ActiveSelf, $"difficulty {level}");
            Assert.Equal(above, page.goTopBarMakeSpecialRoom!.ActiveSelf);
            Assert.Equal(above, page.goTopBarMakeFallen!.ActiveSelf);
            // The expected counts are asked for again at each level, and the bells must show them
            // with the current culture's digit grouping.
            int rooms = Kaldor.GetModiPossibleCount(ActionStoreKey.eRoomModi);
            int monsters = Kaldor.GetModiPossibleCount(ActionStoreKey.eMonModi);
            Assert.Equal((rooms > 0, rooms.ToString("N0", CultureInfo.CurrentCulture)), (page.goModiRoomBell!.ActiveSelf, page.textModiRoomBell!.Content));
            Assert.Equal((monsters > 0, monsters.ToString("N0", CultureInfo.CurrentCulture)), (page.goModiMonsterBell!.ActiveSelf, page.textModiMonsterBell!.Content));
        }
        // These two checks make sure that the content has difficulties on both sides of the limit;
        // otherwise the loop would have tested one outcome alone.
        Assert.Contains(BData.dictDifficult.Values, d => d.eType > DifficultType.eHard);
        Assert.Contains(BData.dictDifficult.Values, d => d.eType <= DifficultType.eHard);
    }

    [Fact]
    public void AnEndedTortureOpensItsPopupOnTopOncePerSwitch()
    {
        using var f = new DefenceFixture();
        Switch(f.Page, UIActionType.eActionCardTree);
        // With no finished torture the switch opens nothing, so the popup found later comes from
        // the second switch.
        Assert.Empty(UIMgr.listPage.OfType<PopupTorture>());
        // Two finished tortures of two prisoners by one monster of the roster.
        Kaldor.dictCurrentBattleMon[900] = new PlayerMonsterData { uID = 900, sID = 1 };
        // The ids go in as 7 and then 3, so the popup for 7 shows that the first one entered is
        // taken, not the lowest id.
        foreach (long id in new long[] { 7, 3 })
        {
            Kaldor.current.dictPrisoner[id] = new PlayerPrisonerData { uID = id, sID = 10001, nMaxMental = 60, isTorture = true };
            var torture = new PlayerTortureData { uID = id, uPrisonerID = id, uTortureMonsterID = 900, eTortureKey = TortureToolKey.ePain };
            Kaldor.current.dictTorture[id] = torture;
            Kaldor.dictCompleteTorture[id] = torture.copy;
        }
        Switch(f.Page, UIActionType.eActionCardTree);
        var popup = Assert.Single(UIMgr.listPage.OfType<PopupTorture>());
        Assert.True(ReferenceEquals(UIMgr.focused, popup), "the torture popup should open on top and take the focus");
        Assert.Equal(7L, popup.data!.uID);
        // Opening the popup used up entry 7; entry 3 stays in the dictionary.
        Assert.Equal([3L], Kaldor.dictCompleteTorture.Keys);
    }

    [Theory]
    [InlineData(BattleMode.eNormal, true)]
    [InlineData(BattleMode.eRush, false)]
    [InlineData(BattleMode.eStory, false)]
    public void TheNextDifficultyIsAnnouncedInNormalRunsOnly(BattleMode mode, bool asked)
    {
        using var f = new DefenceFixture();
        Kaldor.current.eBattleMode = mode;
        // The run's difficulty equals the highest one cleared and the day is the clearing day, so
        // the mode alone decides whether nClearDiff goes from 2 to 3.
        Kaldor.nDifficult = 2;
        Kaldor.nClearDiff = 2;
        Kaldor.nDay = pageDefence.DifficultyClearDay;
        Switch(f.Page, UIActionType.eActionCardTree);
        Assert.Equal(asked ? 3 : 2, Kaldor.nClearDiff);
    }

    [Fact]
    public void TheLobbyShowsItsPanelAndTheStoryLogButton()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // The button is switched off first. The card tree leaves it off, which shows that the
        // lobby is what turns it on.
        page.btnTopBarStoryLog!.Interactable = false;
        Switch(page, UIActionType.eActionCardTree);
        Assert.False(page.btnTopBarStoryLog.Interactable);
        Switch(page, UIActionType.eLobby);
        Assert.True(page.btnTopBarStoryLog.Interactable);
        Assert.True(page.dataActionCardTree!.Node.ActiveSelf);
    }
}
