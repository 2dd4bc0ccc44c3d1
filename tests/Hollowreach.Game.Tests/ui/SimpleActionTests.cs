/*
 * Checks SimpleAction, a button with a caption, an image and a stored callback. Init sets all of
 * these in one call, and a simulated click runs the callback. FixTextAndFixHight sets the caption
 * and runs its callback later, after a fixed step, with at most one such callback waiting. The
 * constructor builds one action under the fixture's root and runs a frame before the test starts.
 */
using System.Numerics;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public sealed class SimpleActionTests : IDisposable
{
    private readonly PageFixture f = new();
    private readonly SimpleAction action;

    public SimpleActionTests()
    {
        action = SimpleAction.Create(f.Root.Node, "SkillView", new Vector2(240f, 60f), Theme.Solid);
        f.Host.Step();
    }

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void InitSetsTheCaptionTheButtonAndHidesTheImageOnlyWhenAsked(bool interactable, bool hideImage, bool imageShown)
    {
        // Init returns the action itself, so calls can be chained.
        Assert.Same(action, action.Init(null, "Skills", interactable, hideImage));
        Assert.Equal("Skills", action.text!.Content);
        Assert.Equal(interactable, action.btn!.Interactable);
        Assert.Equal(imageShown, action.img!.Node.ActiveSelf);
        // A null caption becomes an empty string. Passing false for hideImage does not bring back
        // an image hidden by the earlier call.
        action.Init(null, null, true, false);
        Assert.Equal("", action.text.Content);
        Assert.Equal(imageShown, action.img.Node.ActiveSelf);
    }

    [Fact]
    public void ATapRunsTheStoredActionAndATapOnADisabledButtonDoesNot()
    {
        int taps = 0;
        action.Init(() => taps++, "Go", true, false);
        f.Host.Click(action.Node);
        Assert.Equal(1, taps);
        // Adding 10 instead of 1 would make a wrongly run callback visible in the count.
        action.Init(() => taps += 10, "Go", false, false);
        f.Host.Click(action.Node);
        Assert.Equal(1, taps);
        // With no stored action a tap on an enabled button must pass quietly.
        action.Init(null, "Go", true, false);
        f.Host.Click(action.Node);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void CreationRecordsTheRectangleAndKeepsTheBuiltFonts()
    {
        Assert.Same(action.Node.GetComponent<RectTransform>(), action.rt);
        Assert.Empty(action.listTexts);
    }

    [Fact]
    public void ARefitRunsOnlyTheLastCallbackAfterTheNextFixedStep()
    {
        var ran = new List<string>();
        // Half a fixed step a frame: the first frame after the call has no fixed step yet.
        f.Host.DeltaTime = 0.01f;
        action.FixTextAndFixHight("one", () => ran.Add("one"));
        // The second call drops the callback still waiting from the first, and its caption is the
        // one in place when the callback runs.
        action.FixTextAndFixHight("two", () => ran.Add("two:" + action.text!.Content));
        Assert.Empty(ran);
        f.Host.RunUntil(() => ran.Count > 0, 10, "the refit callback");
        Assert.Equal(["two:two"], ran);
        Assert.Null(action._fixHight);
        f.Host.RunFrames(10);
        Assert.Single(ran);
    }

    [Fact]
    public void ARefitWaitsForAFixedStepSoAPausedGameHoldsIt()
    {
        int ran = 0;
        // At time scale 0 no fixed step comes, however many frames pass.
        f.Host.Runtime.Clock.TimeScale = 0f;
        action.FixTextAndFixHight("paused", () => ran++);
        f.Host.RunFrames(5);
        Assert.Equal(0, ran);
        f.Host.Runtime.Clock.TimeScale = 1f;
        f.Host.RunFor(0.05f);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void WithoutALabelARefitStopsTheWaitingOneAndRunsNothing()
    {
        int ran = 0;
        action.FixTextAndFixHight("one", () => ran++);
        // With no label the second call still cancels the waiting callback, then returns without
        // scheduling its own, so neither 1 nor 10 is added.
        action.text = null;
        action.FixTextAndFixHight("two", () => ran += 10);
        f.Host.RunFor(0.1f);
        Assert.Equal(0, ran);
    }
}
