using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

// A task whose screen the game cannot show (the hero-upgrade choice's cards are not drawn yet) must never
// hold the run on a screen with no way on, neither in play nor in the save that Continue opens.
public sealed class NoWayOnTests
{
    private static ActionCard CentreCard(pageDefence page) =>
        page.actionTreeCanvas!.listActionCardD1.Single(c => c.Node.ActiveSelf && c.nActionCardIdxX == 5);

    private static void AssertOnTheTree(pageDefence page)
    {
        Assert.Equal(UIActionType.eActionCardTree, Kaldor.eDungeonUIType);
        Assert.True(page.dataActionCardTree!.Node.ActiveSelf, "the task tree should be shown");
        Assert.True(CentreCard(page).Node.ActiveInHierarchy, "the tree should offer its next row");
    }

    private static void AssertTold(string id)
    {
        var popup = PopupMsg.single;
        Assert.NotNull(popup);
        Assert.Equal(BData.GetStrings(id), popup.textMsg!.Content);
    }

    // The astrologer's skill change (a run of the content before its menu) is not drawn yet; the error names the mode
    // whose switch gave up. (The treasure's relic offer and the hero-upgrade choice now show their cards:
    // CardSelectorPlayTests and HeroUpgradeChoiceTests take them from the tree.)
    [Theory]
    [InlineData(TaskKey.eAstrologer, "eUnitSkillChange")]
    public void A_card_taken_on_the_tree_whose_screen_cannot_be_shown_is_undone_and_Continue_opens_the_tree(TaskKey task, string mode)
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        f.Host.RunFor(1.5f);
        Assert.Equal(0, Kaldor.nDay);
        long gold = Kaldor.nGold;
        Kaldor.current.eTaskTree![5, 0] = task;
        page.actionTreeCanvas!.InitActionTree(false);
        f.Host.Click(CentreCard(page).Node);
        // The card is taken, and the day spent, once the tree has slid to it.
        f.Host.RunUntil(() => Kaldor.nDay == 1, 120, "the card taken");
        var back = DayFlowRuns.AwaitReload(f, page, 400, "the dungeon built again on the tree");
        f.Host.RunFor(2.5f);

        AssertOnTheTree(back);
        Assert.Equal((0, gold), (Kaldor.nDay, Kaldor.nGold));
        var stored = DayFlowRuns.StoredSave(f);
        Assert.Equal(0, stored.nDay);
        Assert.Null(stored.arrLastActionPoint);
        Assert.Single(f.Log.OfLevel(LogLevel.Error), e => e.Message.Contains(mode, StringComparison.Ordinal));
        AssertTold("ui_task_not_ready_undone");

        // Quit and Continue: the stored run opens on the tree, as the title's Continue enters it.
        Kaldor.bLoadDefence = false;
        var continued = f.Reload();
        f.Host.RunFor(1.5f);
        AssertOnTheTree(continued);
        Assert.Equal(0, Kaldor.nDay);
    }

    [Fact]
    public void A_stored_run_left_on_such_a_card_goes_on_to_the_tree_with_the_day_spent_and_says_so()
    {
        using var f = DayFlowRuns.NewRun(() =>
        {
            // The save of a run quit on the astrologer's skill change, one day on.
            Kaldor.current.eTaskTree![5, 0] = TaskKey.eAstrologer;
            Kaldor.SetTaskTreePoint(5, 0);
            Kaldor.current.arrLastActionPoint = new int[1, 2] { { 5, 0 } };
            Kaldor.nDay = 1;
            Kaldor.bLoadDefence = false;
        });
        f.Host.RunFor(4f);

        AssertOnTheTree(f.Page);
        Assert.Equal(1, Kaldor.nDay);
        var stored = DayFlowRuns.StoredSave(f);
        Assert.Equal(1, stored.nDay);
        Assert.Null(stored.arrLastActionPoint);
        Assert.Single(f.Log.OfLevel(LogLevel.Error), e => e.Message.Contains("eUnitSkillChange", StringComparison.Ordinal));
        AssertTold("ui_task_not_ready_day_gone");
    }
}
