/*
 * Drives the page label's flash frame by frame and checks its opacity, its restart and its end.
 * The constructor sets up a pager with 23 items at ten a page and then stops the game clock, so
 * every change seen in a test comes from interface time. The tests start a flash with MovePage or
 * RefreshPage, run the host for a set number of frames and read the label and its plate. The whole
 * flash lasts 2.5 s: a rise to 0.8 over the first second, a hold until 1.5 s, then a fade.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>The page label's flash, on a paused game: it runs on interface time, which a pause does not stop.</summary>
public sealed class PageFlashTests : IDisposable
{
    // A frame step that sums exactly, so the phase boundaries fall on frames.
    private const float Step = 1f / 32f;

    private readonly PageFixture f = new();
    private readonly PageMgr pager;

    public PageFlashTests()
    {
        pager = PageMgr.Create(f.Root.Node);
        pager.Init(23, () => { }, null, true, true, 10);
        f.Host.DeltaTime = Step;
        f.Host.Runtime.Clock.TimeScale = 0f;
        f.Host.Step();
    }

    public void Dispose() => f.Dispose();

    private float LabelAlpha => pager.textPage!.Color.A;

    private float PlateAlpha => pager.imgPage!.Color.A;

    private bool PlateShown => pager.imgPage!.Node.ActiveInHierarchy;

    /// <summary>Runs to the last frame at or before this many seconds after the flash began.</summary>
    private void RunTo(float seconds, int started)
    {
        // Counts from the frame the flash began, so successive calls do not add up rounding. The
        // cast cuts downwards: 1.2 s / (1/32 s) = 38.4, which gives frame 38.
        int target = started + (int)(seconds / Step);
        f.Host.RunFrames(target - f.Host.FramesRun);
    }

    [Fact]
    public void TheLabelRisesHoldsAndFadesOnInterfaceTimeWhileTheGameIsPaused()
    {
        // Kept to prove at the end that the game clock stood still through the whole flash.
        double gameTime = f.Host.Runtime.Clock.Time;
        pager.MovePage(1);
        int started = f.Host.FramesRun;
        Assert.True(PlateShown);
        Assert.Equal(0f, LabelAlpha);
        RunTo(0.5f, started);
        // 0.8 x quintic ease-out of 0.5 = 0.8 x (1 - 0.5^5).
        Assert.Equal(0.775f, LabelAlpha, 4);
        Assert.Equal(0.775f, PlateAlpha, 4);
        RunTo(1.2f, started);
        Assert.Equal(0.8f, LabelAlpha, 4);
        Assert.Equal(0.8f, PlateAlpha, 4);
        RunTo(2f, started);
        // Halfway down the fade: 0.8 x (1 - (1 - 0.5^5)).
        Assert.Equal(0.025f, LabelAlpha, 4);
        RunTo(2.5f - Step, started);
        Assert.True(PlateShown);
        RunTo(2.5f, started);
        Assert.False(PlateShown);
        Assert.False(pager.isPlaying);
        Assert.Equal(0f, pager.fPageAniTime);
        Assert.Equal(gameTime, f.Host.Runtime.Clock.Time);
    }

    /// <summary>
    /// The two moments fall in the hold (1.25 s) and in the fade (2 s); both must return to 1 s,
    /// where the hold begins.
    /// </summary>
    [Theory]
    [InlineData(1.25f)]
    [InlineData(2f)]
    public void MovingAgainDuringAFlashGoesBackToItsHoldInsteadOfStartingAnother(float at)
    {
        pager.MovePage(1);
        var first = pager.crPageMove;
        f.Host.RunFor(at);
        pager.MovePage(-1);
        Assert.Same(first, pager.crPageMove);
        Assert.Equal(1f, pager.fPageAniTime);
        f.Host.Step();
        Assert.Equal(0.8f, LabelAlpha, 4);
        Assert.Equal(1, f.Host.Runtime.Sequences.Count);
        // The hold starts over: the flash ends 1.5 s after the second move, not 2.5 s after the first.
        f.Host.RunFor(1.5f - (2 * Step));
        // The single step and these 46 frames make 47 of the 48 frames in 1.5 s, so the next one
        // ends the flash.
        Assert.True(PlateShown);
        f.Host.Step();
        Assert.False(PlateShown);
    }

    [Fact]
    public void InitEndsARunningFlashAndTheNextMoveFlashesAfresh()
    {
        // Init hides the plate at once; the old sequence is checked after one more frame, and only
        // then does a new move start from zero.
        pager.MovePage(1);
        f.Host.RunFor(0.5f);
        pager.Init(23, () => { }, null, false, false, 10);
        Assert.False(PlateShown);
        f.Host.Step();
        Assert.False(pager.crPageMove!.IsRunning);
        pager.MovePage(1);
        Assert.True(pager.crPageMove!.IsRunning);
        Assert.Equal(0f, LabelAlpha);
        Assert.Equal(0f, pager.fPageAniTime);
    }

    [Fact]
    public void AScreenHiddenMidFlashFlashesAgainWhenShown()
    {
        // Hiding the node clears isPlaying. Without that, the next move would count as one made
        // during a flash and jump to the hold instead of rising from zero.
        pager.MovePage(1);
        f.Host.RunFor(1.25f);
        pager.Node.SetActive(false);
        Assert.False(pager.isPlaying);
        pager.Node.SetActive(true);
        Assert.False(PlateShown);
        pager.MovePage(1);
        f.Host.RunFor(0.5f);
        Assert.Equal(0.775f, LabelAlpha, 4);
    }

    [Fact]
    public void RefreshingFlashesOnlyWhenAskedAndShown()
    {
        // Index 12 moves the pager to its second page, yet the page change alone starts no flash.
        pager.RefreshPage(23, 10, 12, false);
        Assert.False(pager.isPlaying);
        pager.Node.SetActive(false);
        pager.RefreshPage(23, 10, 12, true);
        Assert.False(pager.isPlaying);
        pager.Node.SetActive(true);
        pager.RefreshPage(23, 10, 12, true);
        Assert.True(pager.isPlaying);
    }
}
