/*
 * Checks by screen rectangles that the things sharing the dungeon's top area keep clear of each
 * other and of the screen's edges. Each test starts a run through DayFlowRuns, puts the page into
 * the crowded state it needs, runs frames so that layout and animation catch up, and only then
 * measures. Screen and Overlap do the measuring for the interface; the battle test instead
 * projects sprite corners through the main camera. Rectangles read before those frames could still
 * describe the earlier layout.
 */
using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Defence;
using Rect = Hollowreach.Engine.Rendering.Rect;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>What shares the top of the dungeon's screen keeps apart: the bar's left row, and the tree's far row beside the buttons under the bar.</summary>
public sealed class TopScreenOverlapTests
{
    /// <summary>
    /// The node must have a RectTransform; without one this throws.
    /// </summary>
    private static Rect Screen(Hollowreach.Engine.Core.Node node) => node.GetComponent<RectTransform>()!.ScreenRect;

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one ending at x =
    /// 100 and one starting there pass.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    [Theory]
    [InlineData(TaskKey.eGeneralBattle, "")]
    [InlineData(TaskKey.eSpecialBattle, " with a long addition to its name")]
    public void TheTasksIconAndNameTheHelpButtonsTheModeAndTheDemonKingsBlockFollowOneAnotherWithoutOverlap(TaskKey task, string addition)
    {
        using var f = DayFlowRuns.NewRun();
        var bar = f.Page.TopbarControl!;
        bar.InitActionCardInfo(task, addition);
        // Both help buttons and the demon king's block are switched on by hand, so all six parts
        // compete for the row at once. This comes before RefreshTopBar, which then works with them
        // showing.
        bar.imgTutorial!.Node.SetActive(true);
        bar.imgTutorial2!.Node.SetActive(true);
        f.Page.goMawangInfo!.SetActive(true);
        f.Page.RefreshTopBar();
        f.Host.RunFrames(2);
        (string Name, Rect Rect)[] parts =
        [
            ("task icon", Screen(bar.imgActionIcon!.Node)), ("task name", Screen(bar.textActionName!.Node)), ("help", Screen(bar.imgTutorial.Node)), ("second help", Screen(bar.imgTutorial2.Node)),
            ("battle mode", Screen(bar.rtBattleMode!.Node)), ("demon king", Screen(f.Page.rtMWPanel!.Node)),
        ];
        for (int i = 0; i < parts.Length; i++)
        {
            // Starting at i + 1 compares each pair once: six parts make 15 pairs. The names serve
            // only the failure messages.
            for (int j = i + 1; j < parts.Length; j++)
            {
                Assert.False(Overlap(parts[i].Rect, parts[j].Rect), $"the {parts[i].Name} {parts[i].Rect} lies over the {parts[j].Name} {parts[j].Rect}");
            }
            // Left to right in this order.
            if (i > 0)
            {
                Assert.True(parts[i].Rect.XMin >= parts[i - 1].Rect.XMax, $"the {parts[i].Name} should follow the {parts[i - 1].Name}");
            }
        }
    }

    [Fact]
    public void TheDungeonInformationShowsTheDayOnceAndTheDifficultyInTheBarsSlotForIt()
    {
        using var f = DayFlowRuns.NewRun();
        f.Page.OnClickDungeonMenu();
        f.Host.RunFrames(2);
        var bar = f.Page.TopbarControl!;
        Assert.True(bar.rtDifficult!.Node.ActiveInHierarchy);
        Assert.Equal("Normal", bar.textDifficult!.Content);
        Assert.NotNull(bar.imgDifficult!.Sprite);
        // Gathers every text visible anywhere on the page, so a day or difficulty repeated by the
        // information panel outside the bar is found as well.
        var shown = f.Page.Node.GetComponentsInChildren<Text>().Where(t => t.Node.ActiveInHierarchy).Select(t => t.Content).ToList();
        Assert.Single(shown, t => t == "D+0");
        // Trimmed, so a second copy padded with spaces would count too.
        Assert.Single(shown, t => t.Trim() == "Normal");
        Assert.True(Screen(bar.rtDifficult.Node).XMax <= Screen(bar.rtDay!.Node).XMin, "the difficulty should come before the day");
    }

    [Fact]
    public void TheBattleBeginsWithTheDemonKingWholeInsideTheScreensLeftEdge()
    {
        using var f = DayFlowRuns.NewRun();
        // Set before the switch to battle mode, which starts the battle from it.
        Kaldor.eBattleType = TaskKey.eGeneralBattle;
        f.Page.SettingUI(UIActionType.eBattle, true, "", false, false, null, "", true);
        f.Host.RunFrames(2);
        var camera = Hollowreach.Engine.World.Camera.Main!;
        var king = f.Page.MWUnit!;
        // Starts at infinity so that the first corner replaces it. If the king had no sprite at
        // all it would stay there and fail the range check.
        float left = float.PositiveInfinity;
        foreach (var sprite in king.Node.GetComponentsInChildren<Hollowreach.Engine.World.SpriteRenderer>().Where(s => s.Sprite is not null))
        {
            foreach (var corner in sprite.WorldCorners())
            {
                // Takes the leftmost corner over all his sprites, since a weapon or limb may reach
                // further out than the body. A corner without a screen point throws here.
                left = MathF.Min(left, camera.WorldToScreenPoint(corner)!.Value.X);
            }
        }
        // The view's edge keeps a margin of 8 world units, 8 x 3.36 screen pixels at the battle's field of view.
        Assert.InRange(left, 20f, 40f);
        Assert.InRange(camera.Transform.Position.X, Hollowreach.Game.Battle.TouchCamera.single!.fDefMinX, 0f);
    }

    [Fact]
    public void AnOpenFeedRowStandsClearOfTheScreensEdgeAndAWaitingOneShowsNothing()
    {
        using var f = DayFlowRuns.NewRun();
        // The open boxes and both waiting lists are emptied, so the two messages below take rows 0
        // and 1.
        f.Page.AllMessageBoxOff();
        f.Page.listWaitOpening.Clear();
        Kaldor.listWaitMessage.Clear();
        f.Page.SetMessageBox(ItemType.eRelic, "One", "get");
        f.Page.SetMessageBox(ItemType.eRelic, "Two", "get");
        // Long enough for the first row to finish opening, yet short enough that the second is
        // still waiting.
        f.Host.RunFor(0.25f);
        var open = f.Page.listMessageBox[0].Node.FindDescendant("Body")!;
        var waiting = f.Page.listMessageBox[1].Node.FindDescendant("Body")!;
        Assert.Equal(8f, Screen(open).XMin, 1);
        // A right edge at or below 0 puts the whole row off the screen's left side.
        Assert.True(Screen(waiting).XMax <= 0f, $"a waiting row shows from {Screen(waiting).XMin} to {Screen(waiting).XMax}");
    }

    [Fact]
    public void AFullFarRowOfElevenCardsEndsLeftOfTheButtonsUnderTheBar()
    {
        using var f = DayFlowRuns.NewRun();
        var tree = Kaldor.current.eTaskTree!;
        // Four rows past the current one, the row that listActionCardD4 and cvTree4 show.
        int far = Kaldor.nNowTaskTreeY + 4;
        for (int column = 0; column < pageDefence.TaskTreeWidth; column++)
        {
            // Fills every column, the widest the row can get. The tree must be written before
            // InitActionTree, which lays out the cards from it.
            tree[column, far] = TaskKey.eGeneralBattle;
        }
        f.Page.actionTreeCanvas!.InitActionTree(false);
        f.Host.RunFrames(2);
        // Only active cards are measured, as the list may also hold cards not in use.
        var cards = f.Page.actionTreeCanvas.listActionCardD4.Where(c => c.Node.ActiveSelf).Select(c => Screen(c.Node)).ToList();
        Assert.Equal(11, cards.Count);
        var attend = Screen(f.Page.goAttend!.Parent!);
        // The row must also be centred on a width of 1280, so its side margins match: ending at
        // 1200 would mean starting at 80. Clearing the buttons by sliding the row left would
        // therefore fail; it has to shrink.
        Assert.True(cards.Max(c => c.XMax) <= attend.XMin, $"the far row ends at {cards.Max(c => c.XMax)}, past the buttons' left end {attend.XMin}");
        // It stays centred and no larger than a far row is.
        Assert.Equal(1280f - cards.Max(c => c.XMax), cards.Min(c => c.XMin), 1);
        Assert.True(f.Page.actionTreeCanvas.cvTree4!.RectTransform.LocalScale.X <= 0.65f);
    }
}
