/*
 * Checks the quest list's order, row contents, collection and lock against quest progress set up
 * in the run and in the log counters. Dungeon prepares that progress, Open shows the list, Row
 * scrolls one quest into view, and Seen gathers what its row displays into one value to compare.
 * Progress sits in the shared Kaldor state, so the tests read the completed step there and the
 * display from the popup. Opening the list is itself a step that can complete a quest, so progress
 * must be in place before Open.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Events;

/// <summary>
/// The quest list over the dungeon page with the shipped quests: placing monsters (targets 5, 10, 15), building traps
/// (3, 6, 10), one monster's rage (100, 500, 1000) and the highest damage (500, 2000, 10000, 50000).
/// </summary>
public sealed class QuestPopupTests
{
    /// <summary>
    /// The optional action runs last within the run's setup, so it can add to or override the quest
    /// state set here.
    /// </summary>
    private static DefenceFixture Dungeon(Action? run = null)
    {
        var f = new DefenceFixture(() =>
        {
            Kaldor.SetLog(LogKey.eBuildTrapCnt, 10);
            // Ten traps reach the last target of 10 and all three steps are already taken, so this
            // quest counts as finished.
            Kaldor.current.dictQuest = new() { [QuestType.eBuildTrap] = 3 };
            Kaldor.current.listQuestFail = [QuestType.eOneMonsterAccRage];
            run?.Invoke();
        }, language: 2);
        // Twelve monsters placed since the dungeon was shown: the first two steps of that quest are reached at once.
        Kaldor.SetLog(LogKey.eBatchMonsterCnt, 12);
        return f;
    }

    private static PopupQuest Open(DefenceFixture f)
    {
        var popup = Assert.IsType<PopupQuest>(UIMgr.AddTopPage(PopupQuest.TemplateName));
        f.Host.RunFor(0.5f);
        return popup;
    }

    // The row of a quest, scrolled into view.
    private static ScrollItemQuest Row(DefenceFixture f, PopupQuest popup, QuestType type)
    {
        // The row's place comes from the list as shown now. Fetch the row again after a
        // collection, since its contents, and possibly its place, have changed.
        int index = popup.listShownQuest.FindIndex(q => q.eType == type);
        Assert.True(index >= 0, $"{type} should be listed");
        popup.vlQuest!.ScrollTo(index);
        // The frame lets the list build the rows at its new scroll position before one is looked
        // up.
        f.Host.Step();
        return popup.vlQuest.Shown[index];
    }

    /// <summary>
    /// Gauge is the right anchor of the mask, from 0 for empty to 1 for full. Mark is null while
    /// the tick or cross is hidden, and Stone is null without a sprite.
    /// </summary>
    private static (string Name, string Value, float Gauge, bool Collect, string? Stone, float Alpha, string? Mark) Seen(ScrollItemQuest row) => (
        row.txtName!.Content, row.txtQuestVal!.Content, row.rtGageMask!.AnchorMax.X, row.btnQuestReward!.Interactable,
        row.imgMaseog!.Sprite?.Name, row.cg!.Alpha, row.imgCompleteChk!.Node.ActiveSelf ? row.imgCompleteChk.Sprite?.Name : null);

    [Fact]
    public void AStatusCoveringTwoStepsCompletesTheFirstOnOpeningAndOffersTheSecond()
    {
        using var f = Dungeon();
        var popup = Open(f);
        // Twelve placed covers the targets 5 and 10. Opening takes the first step by itself and
        // leaves the second to be collected, so the row reads 12/10 with its gauge held at 1.
        Assert.Equal(1, Kaldor.GetPlayerQuestCompleteStep(QuestType.eMonsterBatch));
        Assert.Equal("Quests", popup.textTitle!.Content);
        Assert.False(popup.goQuestLock!.ActiveSelf);
        var row = Row(f, popup, QuestType.eMonsterBatch);
        Assert.Equal(("(12/10)", 1f, true, "maseog", 1f, (string?)null), (Seen(row).Value, Seen(row).Gauge, Seen(row).Collect, Seen(row).Stone, Seen(row).Alpha, Seen(row).Mark));
        Assert.Equal("10", row.txtQuestReward!.Content);
        Assert.StartsWith("[Normal] ", row.txtName!.Content, StringComparison.Ordinal);
        Assert.Contains("10", row.txtName.Content);

        f.Host.Click(row.btnQuestReward!.Node);
        Assert.Equal(2, Kaldor.GetPlayerQuestCompleteStep(QuestType.eMonsterBatch));
        row = Row(f, popup, QuestType.eMonsterBatch);
        // The next target is 15: 12 / 15 = 0.8, not enough to collect, so the button is off and
        // the stone has its other sprite.
        Assert.Equal(("(12/15)", 0.8f, false, "maseog_b"), (Seen(row).Value, Seen(row).Gauge, Seen(row).Collect, Seen(row).Stone));
        Assert.Equal("15", row.txtQuestReward!.Content);
    }

    [Fact]
    public void FinishedQuestsComeLastFadedAndTickedAndAFailedOneIsCrossedAmongTheUnfinished()
    {
        using var f = Dungeon();
        var popup = Open(f);
        var shown = popup.listShownQuest;
        int firstFinished = shown.FindIndex(PopupQuest.IsFinished);
        // Finds the first finished quest and requires everything after it to be finished too,
        // which proves there is a single boundary.
        Assert.True(firstFinished > 0 && shown.Skip(firstFinished).All(PopupQuest.IsFinished), "every finished quest should come after every unfinished one");
        Assert.All(shown, q => Assert.True(q.isActive));
        // Pairs each unfinished quest with the next one. With three unfinished the pairs are (0,
        // 1) and (1, 2); Zip stops at the shorter side, so the last is not compared with a
        // finished one.
        Assert.True(shown.Take(firstFinished).Zip(shown.Skip(1).Take(firstFinished - 1)).All(p => p.First.nDifficult <= p.Second.nDifficult), "unfinished quests should go by difficulty");

        var done = Seen(Row(f, popup, QuestType.eBuildTrap));
        Assert.Equal(("(10/10)", 1f, 0.3f, "blushv"), (done.Value, done.Gauge, done.Alpha, done.Mark));
        int failedAt = shown.FindIndex(q => q.eType == QuestType.eOneMonsterAccRage);
        // A failed quest stays before the boundary and keeps full alpha; only its mark tells it
        // apart.
        Assert.InRange(failedAt, 0, firstFinished - 1);
        var failed = Seen(Row(f, popup, QuestType.eOneMonsterAccRage));
        Assert.Equal((1f, "blushx"), (failed.Alpha, failed.Mark));
    }

    [Fact]
    public void AQuestWithNoProgressShowsAnEmptyGaugeAZeroAndNoCollect()
    {
        using var f = Dungeon();
        var popup = Open(f);
        var row = Seen(Row(f, popup, QuestType.eHighestDamage));
        // With nothing recorded the row shows the first of its targets, 500.
        Assert.Equal(("(0/500)", 0f, false, "maseog_b", (string?)null), (row.Value, row.Gauge, row.Collect, row.Stone, row.Mark));
    }

    [Fact]
    public void InRushTheListIsLockedAndCollectingChangesNothing()
    {
        using var f = Dungeon(() => Kaldor.current.eBattleMode = BattleMode.eRush);
        var popup = Open(f);
        Assert.True(popup.goQuestLock!.ActiveSelf);
        // Twelve placed would pass the first target of 5, but in rush the opening completes
        // nothing.
        Assert.Equal(0, Kaldor.GetPlayerQuestCompleteStep(QuestType.eMonsterBatch));
        var row = Row(f, popup, QuestType.eMonsterBatch);
        // A tap on the row lands on the lock; the button itself completes nothing either.
        f.Host.Click(row.btnQuestReward!.Node);
        row.CompleteQuest();
        Assert.Equal(0, Kaldor.GetPlayerQuestCompleteStep(QuestType.eMonsterBatch));
    }

    [Fact]
    public void TheBalanceCountsTheStonesEarnedAndFollowsACollectionAndTheBackKeyClosesTheList()
    {
        // 123 account levels at 10 stones, the three trap steps (5 + 10 + 15) and the first placing step (5).
        using var f = Dungeon(() => Kaldor.nUserRebirthLv = 123);
        var popup = Open(f);
        // 123 * 10 + 30 + 5 = 1,265. The last 5 is there because opening the list completed the
        // first placing step.
        Assert.Equal("1,265", popup.textMaseog!.Content);
        f.Host.Click(Row(f, popup, QuestType.eMonsterBatch).btnQuestReward!.Node);
        // Collecting the second placing step adds 10, and the label follows without the list being
        // opened again.
        Assert.Equal("1,275", popup.textMaseog.Content);
        f.Host.Back();
        f.Host.RunFor(0.2f);
        Assert.True(popup.IsAbsent);
        Assert.True(f.Page.isFocusedMain);
    }
}
