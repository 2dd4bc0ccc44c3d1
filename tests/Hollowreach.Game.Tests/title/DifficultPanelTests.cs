/*
 * Checks the difficulty and custom-difficulty steps through the rows the panel really shows.
 * OpenStep brings the page to the wanted step and lets a few frames run, then Bands and Rows pick
 * out the active rows. Clear levels and unlocks are set in Kaldor or in the seeded save
 * beforehand, because the rows take their locks and levels from there when the step is shown. Most
 * taps are made by calling the row's own handler, after which the test reads the row, the page's
 * choice and the summary. The last test looks at the separate popup that lists the modifiers
 * during a game.
 */
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The difficulty steps' panel on the wizard's board: the band rows, the summary and the custom-difficulty list.</summary>
public class DifficultPanelTests
{
    /// <summary>
    /// The battle mode has to be set after NewGame and before the steps open, since the rows
    /// offered and the warning texts depend on it. The frames at the end let the rows be built and
    /// laid out before they are read.
    /// </summary>
    private static pageTitle OpenStep(TitleFixture title, pageTitle.State step, BattleMode mode = BattleMode.eNormal)
    {
        var page = title.Page;
        page.NewGame();
        page.eSelectBattleMode = mode;
        // The custom step joins the list when the difficulty step shows.
        page.OnEdit(eDifficult);
        page.OnEdit(step);
        title.Host.RunFrames(3);
        return page;
    }

    /// <summary>
    /// The list can hold rows that are switched off, so only active ones count. Each call takes a
    /// new snapshot, so call it again after a change that may show or hide rows.
    /// </summary>
    private static List<ScrollItemDifficult> Bands(pageTitle page) => [.. page.listDifficultItem.Where(r => r.Node.ActiveSelf)];

    private static List<ScrollItemCustomDifficult> Rows(pageTitle page) => [.. page.listCustomDifficultItem.Where(r => r.Node.ActiveSelf)];

    /// <summary>
    /// The highest clear, then the upper ends of the bands that must stay locked. Clear 5 opens the
    /// bands up to 5 and the next one, 15, so the locks start at 20. Clear 0 opens only band 0, and
    /// clear 50 leaves nothing locked.
    /// </summary>
    public static TheoryData<int, int[]> LockedBands => new()
    {
        { 0, [5, 15, 20, 25, 30, 34, 37, 40, 46, 50] },
        { 5, [20, 25, 30, 34, 37, 40, 46, 50] },
        { 34, [40, 46, 50] },
        { 50, [] },
    };

    [Theory]
    [MemberData(nameof(LockedBands))]
    public void TheBandRowsCarryTheLocksOfTheHighestClear(int clear, int[] locked)
    {
        using var title = new TitleFixture();
        Kaldor.SetInt(ValueKey.eClearDifficult, clear);
        var page = OpenStep(title, eDifficult);
        var rows = Bands(page);
        // Both ends of the bands are compared as whole sequences, so a missing, extra or misplaced
        // row fails here before the locks are looked at.
        Assert.Equal(Kaldor.nMAXDIFFICULT, rows.Select(r => r.nMaxDiff));
        Assert.Equal(Kaldor.nMINDIFFICULT, rows.Select(r => r.nMinDiff));
        Assert.Equal(locked, rows.Where(r => r.bLock).Select(r => r.nMaxDiff));
        // The lock cover and the button must both follow bLock: a locked row shows the cover and
        // its button cannot be pressed.
        Assert.All(rows, r => Assert.Equal(r.bLock, r.goLock!.ActiveSelf));
        Assert.All(rows, r => Assert.Equal(!r.bLock, r.btn!.Interactable));
    }

    [Fact]
    public void AStoredSeventeenOpensOnFifteenWithItsRowExpandedAndInTheTopBar()
    {
        using var title = new TitleFixture();
        // Clear 34 keeps the bands 15 and 20 open, which the test needs for the opening choice and
        // for the later tap.
        Kaldor.SetInt(ValueKey.eClearDifficult, 34);
        Kaldor.SetInt(ValueKey.eDifficult, 17);
        // The title is entered again so that the stored 17 is read. It lies between the bands 15
        // and 20 and is brought down to 15.
        title.EnterTitle();
        var page = OpenStep(title, eDifficult);
        Assert.Equal(15, page.nTempDiff);
        var open = Assert.Single(Bands(page), r => r.isExpand);
        Assert.Same(page.itemDiffPreSelect, open);
        Assert.Equal(15, open.nMaxDiff);
        Assert.True(open.textDesc!.Node.ActiveSelf);
        Assert.Equal(Kaldor.GetDifficultName(15, true, false, true), page.textDiffTitle!.Content);

        // A tap on another open band moves the choice, the open row, the summary and the top bar with it. The rows
        // lie in a scroll view, where a held press reads as a drag: the row's tap is called as its button calls it.
        var twenty = Bands(page).Single(r => r.nMaxDiff == 20);
        twenty.OnClick();
        title.Host.RunFrames(3);
        Assert.Equal(20, page.nTempDiff);
        Assert.Equal([20], Bands(page).Where(r => r.isExpand).Select(r => r.nMaxDiff));
        // The variable still refers to the row for 15, which has to shrink back when the row for
        // 20 opens.
        Assert.Equal(ScrollItemDifficult.CollapsedHeight, open.rt!.SizeDelta.Y);
        Assert.Equal(Kaldor.GetDifficultName(20, true, false, true), page.textDiffTitle!.Content);
        Assert.Contains(page.listTopbarMenu, e => e.Node.ActiveSelf && e.textName!.Content == Kaldor.GetDifficultName(20, true, false, true));
    }

    [Theory]
    [InlineData(BattleMode.eNormal, "100")]
    [InlineData(BattleMode.eRush, "1,000")]
    public void ATapOnALockedBandsLockWarnsAndChangesNothing(BattleMode mode, string count)
    {
        using var title = new TitleFixture();
        Kaldor.SetInt(ValueKey.eClearDifficult, 0);
        var page = OpenStep(title, eDifficult, mode);
        // The choice is set to 0 and the rows refreshed, so the check after the tap has a known
        // value to compare with.
        page.nTempDiff = 0;
        page.RefreshDiff();
        var locked = Bands(page).First(r => r.bLock);
        locked.OnClickLock();
        title.Host.RunFrames(3);
        Assert.Equal(0, page.nTempDiff);
        Assert.False(locked.isExpand);
        var msg = Assert.Single(TitleFixture.Questions);
        // The message is built from a text with a [V1] placeholder, filled with the number of
        // clears needed: 100 in a normal run and 1,000 in a rush.
        Assert.Equal(BData.GetStrings("UI0194").Replace("[V1]", count, StringComparison.Ordinal), msg.textMsg!.Content);
    }

    [Fact]
    public void WithoutAnOrdealClearTheCustomStepListsOnlyChallengesAndItsModifierButtonIsOff()
    {
        // With no ordeal in the list of cleared types the modifiers are not available, which
        // leaves the challenge rows and turns off the modifier button.
        using var title = new TitleFixture(save => save.listClearDifficultType.Clear());
        var page = OpenStep(title, eCustomDifficult);
        Assert.True(page.goCustomDifficult!.ActiveInHierarchy);
        Assert.False(page.goDifficultRight!.ActiveSelf);
        Assert.False(page.btnCustomDifficultSelectButton!.Interactable);
        Assert.True(page.btnChallengeBattleSelectButton!.Interactable);
        var rows = Rows(page);
        Assert.Equal(BData.dictChallengeBattle.Keys, rows.Select(r => r.dataChallenge!.eKey));
        Assert.All(rows, r => Assert.False(r.goStat!.ActiveSelf));
    }

    [Fact]
    public void WithAnOrdealClearTheModifiersComeFirstAtTheirClampedLevelsWithArrows()
    {
        // The time modifier is skipped because the step does not list it; the first of the others
        // is therefore also the first modifier row.
        var first = BData.dictCustomDifficult.Values.First(d => d.eKey != CustomDifficultKey.eTime);
        using var title = new TitleFixture(save =>
        {
            save.listClearDifficultType.Add(DifficultType.eOrdeal);
            // The stored level is four above the maximum. With a maximum of 5, for example, a
            // stored 9 has to show as 5 and also be 5 in the page's dictionary.
            save.dictCustomDifficult[first.eKey] = first.nMaxLv + 4;
        });
        var page = OpenStep(title, eCustomDifficult);
        var rows = Rows(page);
        var modifiers = rows.Where(r => r.dataCustomDifficult is not null).ToList();
        Assert.Equal(BData.dictCustomDifficult.Keys.Where(k => k != CustomDifficultKey.eTime), modifiers.Select(r => r.dataCustomDifficult!.eKey));
        Assert.Equal(BData.dictChallengeBattle.Count, rows.Count - modifiers.Count);
        var row = modifiers[0];
        Assert.Equal(first.nMaxLv, row.nStat);
        Assert.Equal(first.nMaxLv, page.dictSetCustomDifficultStat[first.eKey]);
        Assert.True(row.goLeftArrow!.ActiveSelf && row.goRightArrow!.ActiveSelf);
        string max = first.nMaxLv.ToString("N0", NumberFormats.Game);
        // At the maximum the count and the limit are the same number, so the text holds it twice,
        // with the limit in white.
        Assert.Equal(max + "<color=white>/" + max + "</color>", row.textCount!.Content);
        Assert.Equal(ViewColour(true), page.btnCustomDifficultSelectButton!.TargetGraphic!.Color);

        // Its help opens the shared tooltip; challenge rows have none.
        Assert.True(row.goTooltip!.ActiveSelf);
        Assert.All(rows.Where(r => r.dataChallenge is not null), r => Assert.False(r.goTooltip!.ActiveSelf));
        row.ShowTooltip(row.rt!);
        title.Host.RunFrames(2);
        Assert.True(Kaldor.tooltipScroll is { } tip && tip.Node.ActiveInHierarchy);

        // Plus at the maximum and minus at 0 change nothing and play nothing.
        title.Audio.Clear();
        row.AddStat(1);
        Assert.Equal(first.nMaxLv, row.nStat);
        // One removal per level brings the modifier down to exactly 0, so the next one tests the
        // lower limit.
        for (int i = 0; i < first.nMaxLv; i++)
        {
            row.AddStat(-1);
        }
        Assert.Equal(0, page.dictSetCustomDifficultStat[first.eKey]);
        // The clicks are counted after the removals that did change the level. The refused one
        // must not add to that count.
        int clicks = title.Audio.StartsOf("click").Count;
        row.AddStat(-1);
        Assert.Equal(0, row.nStat);
        Assert.Equal(clicks, title.Audio.StartsOf("click").Count);

        // The modifier view switched off: its button turns black and only challenges stay listed.
        page.OnCustomDIfficultSelect();
        Assert.Equal(ViewColour(false), page.btnCustomDifficultSelectButton!.TargetGraphic!.Color);
        Assert.All(Rows(page), r => Assert.NotNull(r.dataChallenge));
    }

    /// <summary>
    /// The button colour that tells whether a kind of row is being listed: green when it is, black
    /// when it is not.
    /// </summary>
    private static Color ViewColour(bool on) => on ? new Color(0.25f, 0.71f, 0f, 1f) : Color.Black;

    [Fact]
    public void ARushRunListsNoChallengeRows()
    {
        using var title = new TitleFixture(save => save.listClearDifficultType.Add(DifficultType.eOrdeal));
        var page = OpenStep(title, eCustomDifficult, BattleMode.eRush);
        // A challenge is put into the choice by hand, and InitCustomDifficult has to remove it
        // again because a rush offers none.
        page.listChallengeBattleKey.Add(BData.dictChallengeBattle.Keys.First());
        page.InitCustomDifficult();
        Assert.Empty(page.listChallengeBattleKey);
        Assert.False(page.btnChallengeBattleSelectButton!.Interactable);
        Assert.All(Rows(page), r => Assert.Null(r.dataChallenge));
    }

    [Fact]
    public void ATapOnAChallengeChecksItAndTheSummaryGainsItsRowWithTheRewardsToWin()
    {
        using var title = new TitleFixture(save => save.listClearDifficultType.Clear());
        var page = OpenStep(title, eCustomDifficult);
        // The choice is emptied and the step set up again, so the summary counted next has no
        // challenge row yet.
        page.listChallengeBattleKey.Clear();
        page.InitCustomDifficult();
        int before = page.listLeftExpItem.Count(r => r.Node.ActiveSelf);
        var row = Rows(page)[0];
        Assert.False(row.goCheck!.ActiveSelf);
        row.OnClick();
        title.Host.RunFrames(3);
        Assert.True(row.goCheck!.ActiveSelf);
        Assert.Equal([row.dataChallenge!.eKey], page.listChallengeBattleKey);
        // The summary is read again after the tap. The challenges get one row together, placed
        // last, and the total must agree with what GetLeftDifficultInfo returns.
        var summary = page.listLeftExpItem.Where(r => r.Node.ActiveSelf).ToList();
        Assert.Equal(before + 1, summary.Count);
        Assert.Equal(BData.GetStrings("UI0342"), summary[^1].textName!.Content);
        Assert.True(summary[^1].goRewardPanel!.ActiveSelf);
        Assert.Equal(page.GetLeftDifficultInfo().Total, page.textLeftTotalBonusExp!.Content);
        // The same tap takes the challenge out again, so the mark and the choice must both be
        // gone.
        row.OnClick();
        title.Host.RunFrames(3);
        Assert.False(row.goCheck!.ActiveSelf);
        Assert.Empty(page.listChallengeBattleKey);
    }

    [Fact]
    public void OpeningAChallengeRowClosesTheOtherAndTheListGrowsToHoldItWhole()
    {
        using var title = new TitleFixture(save => save.listClearDifficultType.Clear());
        var page = OpenStep(title, eCustomDifficult);
        var rows = Rows(page);
        // The list's height with every row closed is the base for the later checks. One open row
        // adds exactly the difference between the expanded and the collapsed height, give or take
        // one unit.
        float collapsed = page.rtCustomDifficultScrollPanel!.SizeDelta.Y;
        page.RefreshCustomDifficultScrollPanelSize(rows[0]);
        title.Host.RunFrames(2);
        Assert.Equal(ScrollItemCustomDifficult.ExpandedHeight, rows[0].Height);
        Assert.True(rows[0].goRewardPanel!.ActiveSelf);
        Assert.Equal(collapsed + (ScrollItemCustomDifficult.ExpandedHeight - ScrollItemCustomDifficult.CollapsedHeight), page.rtCustomDifficultScrollPanel.SizeDelta.Y, 1f);
        page.RefreshCustomDifficultScrollPanelSize(rows[1]);
        title.Host.RunFrames(2);
        Assert.Equal(ScrollItemCustomDifficult.CollapsedHeight, rows[0].Height);
        Assert.Same(rows[1], page.itemCustomDifficultExpand);
        // Passing the row that is already open closes it, which leaves no expanded row and the
        // list at its first height.
        page.RefreshCustomDifficultScrollPanelSize(rows[1]);
        title.Host.RunFrames(2);
        Assert.Null(page.itemCustomDifficultExpand);
        Assert.Equal(collapsed, page.rtCustomDifficultScrollPanel.SizeDelta.Y, 1f);
    }

    /// <summary>
    /// Icons are laid four to a line and each started line adds 62. Five icons need two lines, so
    /// 124; nine need three, so 186; none need no panel at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(4, 62f)]
    [InlineData(5, 124f)]
    [InlineData(9, 186f)]
    public void ASummaryLinesUpItsRewardIconsFourToALine(int icons, float height) =>
        Assert.Equal(height, ScrollItemCustomDifficult.SummaryPanelHeight(icons));

    [Fact]
    public void TheModifierListOfTheRunningGameShowsEveryDefinitionAtItsLevelWithoutArrows()
    {
        var first = BData.dictCustomDifficult.Values.First();
        // Only the first modifier gets a level, so the other rows must read 0. Unlike the wizard's
        // step, this list keeps the time modifier, which is why the keys are compared unfiltered.
        using var title = new TitleFixture(save => save.dictCustomDifficult[first.eKey] = 2);
        var popup = Assert.IsType<PopupCustomDifficult>(UIMgr.AddPage(PopupCustomDifficult.TemplateName, true));
        title.Host.RunFrames(3);
        var rows = popup.listItem.Where(r => r.Node.ActiveSelf).ToList();
        Assert.Equal(BData.dictCustomDifficult.Keys, rows.Select(r => r.dataCustomDifficult!.eKey));
        Assert.Equal(2, rows[0].nStat);
        Assert.All(rows.Skip(1), r => Assert.Equal(0, r.nStat));
        Assert.All(rows, r => Assert.False(r.goLeftArrow!.ActiveSelf || r.goRightArrow!.ActiveSelf));
        double total = Kaldor.GetCustomDifficultTotalRewardExp(Kaldor.current.dictCustomDifficult);
        Assert.Equal(BData.GetStrings("ui_add_exp") + " : " + NumberFormats.Format(total, "P0"), popup.textTotal!.Content);
        popup.OnClick();
        title.Host.RunFrames(3);
        // The popup counts as closed whether it was destroyed or only switched off.
        Assert.False(popup.IsAlive && popup.Node.ActiveInHierarchy);
    }
}
