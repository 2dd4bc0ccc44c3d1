/*
 * Checks StateManager, an ordered list of steps with a cursor, on a small enum of its own. The
 * tests cover building the list, walking it, writing the cursor, and adding or removing steps. The
 * rule behind them is that nPoint lies inside the list, or is -1 when the list is empty. Reading
 * nextState or backState moves the cursor, so the order of the assertions is part of the tests.
 */
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public class StateManagerTests
{
    /// <summary>
    /// Tests usually build the list from some of these values, which leaves eBonus or eDifficulty
    /// free to stand for a step that is not in it.
    /// </summary>
    public enum Step
    {
        eMain = 0,
        eMode = 1,
        eDifficulty = 2,
        eBonus = 3,
        eStart = 4,
    }

    private static StateManager<Step> Steps(params Step[] steps)
    {
        var manager = new StateManager<Step>();
        manager.Init(steps);
        return manager;
    }

    [Fact]
    public void AListBuiltFromNoStepsHasNoCurrentStep()
    {
        var steps = Steps();
        Assert.True(steps.isInit);
        Assert.Equal(-1, steps.nPoint);
        Assert.Null(steps.nowState);
        Assert.Null(steps.nextState);
        Assert.Null(steps.backState);
        Assert.False(steps.IsLast(Step.eMain));
        Assert.False(steps.IsFirst(Step.eMain));
        // Neither a jump to a step nor a written cursor may move an empty list off -1.
        steps.SetState(Step.eMode);
        steps.nPoint = -5;
        Assert.Equal(-1, steps.nPoint);
    }

    [Fact]
    public void WalkingStaysOnTheEnds()
    {
        var steps = Steps(Step.eMain, Step.eMode, Step.eStart);
        // The reads move the cursor: back from 0 stays at 0, next goes to 1, then 2, and a further
        // next stays at 2. The last back returns to 1.
        Assert.Equal(Step.eMain, steps.nowState);
        Assert.Equal(Step.eMain, steps.backState);
        Assert.Equal(Step.eMode, steps.nextState);
        Assert.Equal(Step.eStart, steps.nextState);
        Assert.Equal(Step.eStart, steps.nextState);
        Assert.Equal(2, steps.nPoint);
        Assert.True(steps.IsLast(Step.eStart));
        Assert.False(steps.IsLast(Step.eMode));
        Assert.True(steps.IsFirst(Step.eMain));
        Assert.Equal(Step.eMode, steps.backState);
    }

    /// <summary>
    /// Three steps allow 0 to 2, so 7 and 3 end at 2 and negative numbers at 0.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(3, 2)]
    [InlineData(1, 1)]
    [InlineData(-1, 0)]
    [InlineData(int.MinValue, 0)]
    public void WritingTheCursorClampsItToTheSteps(int written, int read)
    {
        var steps = Steps(Step.eMain, Step.eMode, Step.eStart);
        steps.nPoint = written;
        Assert.Equal(read, steps.nPoint);
    }

    [Theory]
    [InlineData(Step.eStart, 2)]
    [InlineData(Step.eBonus, 0)]
    public void SetStateMovesToTheStepOrToTheFirstWhenItIsNotThere(Step step, int index)
    {
        var steps = Steps(Step.eMain, Step.eMode, Step.eStart);
        // The cursor starts in the middle, so 0 for the missing eBonus proves a move to the first
        // step and not a cursor left alone.
        steps.nPoint = 1;
        steps.SetState(step);
        Assert.Equal(index, steps.nPoint);
    }

    /// <summary>
    /// The rows cover, in order, a step put in the middle, one put at the end, one whose anchor
    /// eDifficulty is missing and so goes first, and one already in the list, which changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(Step.eBonus, Step.eMode, new[] { Step.eMain, Step.eMode, Step.eBonus, Step.eStart })]
    [InlineData(Step.eBonus, Step.eStart, new[] { Step.eMain, Step.eMode, Step.eStart, Step.eBonus })]
    [InlineData(Step.eBonus, Step.eDifficulty, new[] { Step.eBonus, Step.eMain, Step.eMode, Step.eStart })]
    [InlineData(Step.eMode, Step.eStart, new[] { Step.eMain, Step.eMode, Step.eStart })]
    public void InsertingPutsTheStepAfterAnotherOrFirstAndNeverTwice(Step step, Step after, Step[] expected)
    {
        var steps = Steps(Step.eMain, Step.eMode, Step.eStart);
        steps.AddState(step, after);
        Assert.Equal(expected, steps.listState);
    }

    [Fact]
    public void AppendingAndRemovingChangeTheListOnlyWhereTheyShould()
    {
        var steps = Steps(Step.eMain, Step.eMode);
        // Adding eMain again and removing the absent eBonus both leave the list as it was; only
        // eStart is appended.
        steps.AddState(Step.eMain);
        steps.AddState(Step.eStart);
        steps.RemoveState(Step.eBonus);
        Assert.Equal([Step.eMain, Step.eMode, Step.eStart], steps.listState);
        Assert.True(steps.isContains(Step.eStart));
        steps.RemoveState(Step.eMode);
        Assert.False(steps.isContains(Step.eMode));
        Assert.Equal([Step.eMain, Step.eStart], steps.listState);
    }

    [Fact]
    public void RemovingTheStepsUnderTheCursorNeverLeavesItPastTheEnd()
    {
        var steps = Steps(Step.eMain, Step.eMode, Step.eStart);
        steps.SetState(Step.eStart);
        // The cursor falls from 2 to 1 with the list. Removing eMain then leaves one step, so the
        // cursor must be 0, still on eMode.
        steps.RemoveState(Step.eStart);
        Assert.Equal(Step.eMode, steps.nowState);
        steps.RemoveState(Step.eMain);
        Assert.Equal(Step.eMode, steps.nowState);
        steps.RemoveState(Step.eMode);
        Assert.Equal(-1, steps.nPoint);
        Assert.Null(steps.nowState);
        Assert.Null(steps.nextState);
    }

    [Fact]
    public void ABuiltListIsACopyOfTheStepsGiven()
    {
        var given = new List<Step> { Step.eMain, Step.eMode };
        var steps = new StateManager<Step>();
        Assert.False(steps.isInit);
        Assert.Null(steps.nowState);
        steps.Init(given);
        // Changing the source list after Init must not reach the manager.
        given.Add(Step.eStart);
        Assert.Equal([Step.eMain, Step.eMode], steps.listState);
    }
}
