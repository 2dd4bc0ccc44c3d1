/*
 * Checks the full-screen fader that UIMgr opens, either to change scene or to block touches for a
 * while. Each test builds its own PageFixture, opens a fade and then steps the host until a
 * condition holds or a limit runs out. Durations are read from the unscaled clock, so the time
 * scale shows up only in the part of a fade that waits on game time. Other tests click during a
 * fade to show that the page below gets nothing.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public class FadeTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    [Fact]
    public void SceneChangeFadesOutLoadsBehindTheFaderAndRemovesIt()
    {
        using var f = new PageFixture();
        bool built = false;
        f.Host.Runtime.Scenes.Register("next", _ => built = true);
        f.Open<TestPage>("PageA");

        var fader = UIMgr.ChangeScene("next", 1f, 1f, Grey)!;
        Assert.Equal(PopupSceneChanger.FaderOrder, fader.canvas!.SortingOrder);
        // No host step has run yet, so opening the fader already applies the first frame: 1/60 of
        // a one-second fade.
        Assert.Equal(1f / 60f, fader.imgScreen!.Color.A, 3);
        Assert.Same(fader, UIMgr.focused);

        f.Host.RunUntil(() => built, 120, "the next scene to load");
        Assert.InRange(f.Host.Runtime.Clock.UnscaledTime, 0.95, 1.1);
        Assert.True(fader.IsAlive);
        // The fader is still alive here, so the empty list shows that PageA is gone and that the
        // fader is not listed either.
        Assert.Empty(UIMgr.listPage);

        f.Host.RunUntil(() => !fader.IsAlive, 120, "the fader to remove itself");
        Assert.InRange(f.Host.Runtime.Clock.UnscaledTime, 1.95, 2.1);
    }

    [Theory]
    [InlineData(1f, 2.5)]
    [InlineData(2f, 2.0)]
    public void NoTouchFadeWaitsOnGameTimeAndFadesOnInterfaceTime(float timeScale, double seconds)
    {
        using var f = new PageFixture();
        f.Host.Runtime.Clock.TimeScale = timeScale;
        double start = f.Host.Runtime.Clock.UnscaledTime;
        var fader = UIMgr.NoTouchScreenAndFadeInOut(1f, 1f, 0.5f, Color.Black)!;
        Assert.Equal(0f, fader.imgScreen!.Color.A);
        f.Host.RunUntil(() => !fader.IsAlive, 400, "the fade to end");
        // The wait is one of the 1 s arguments. At scale 2 it takes 0.5 s, and the fades keep
        // their 1 s and 0.5 s, which gives 2.0.
        Assert.InRange(f.Host.Runtime.Clock.UnscaledTime - start, seconds - 0.05, seconds + 0.05);
        Assert.Contains(fader, UIMgr.listPage);
    }

    [Fact]
    public void SceneChangeFadesTakeRealTimeWhileTheWaitBeforeThemFollowsTheTimeScale()
    {
        using var f = new PageFixture();
        bool built = false;
        f.Host.Runtime.Scenes.Register("next", _ => built = true);
        f.Host.Runtime.Clock.TimeScale = 2f;
        double start = f.Host.Runtime.Clock.UnscaledTime;
        f.Root.StartSequence(UIMgr.WaitAndChangeScene(1f, "next", 1f, 1f, Grey));
        f.Host.RunUntil(() => PopupSceneChanger.single is not null, 120, "the fader");
        Assert.InRange(f.Host.Runtime.Clock.UnscaledTime - start, 0.45, 0.55);
        var fader = PopupSceneChanger.single!;
        f.Host.RunUntil(() => built, 120, "the next scene");
        f.Host.RunUntil(() => !fader.IsAlive, 120, "the fader to go");
        // The halved wait of 0.5 s plus two unscaled fades of 1 s each gives 2.5 s.
        Assert.InRange(f.Host.Runtime.Clock.UnscaledTime - start, 2.45, 2.6);
    }

    [Fact]
    public void AClickDuringAFadeReachesNothing()
    {
        using var f = new PageFixture();
        var page = f.Open<TestPage>("PageA");
        f.Host.Step();
        UIMgr.NoTouchScreenAndFadeInOut(0.5f, 0.5f, 0.5f, Color.Black);
        f.ClickCentre();
        Assert.Equal(0, page.Clicks);
    }

    [Fact]
    public void AFaderOpenedOverAFocusedTopPageTakesTheFocusAndBlocksIt()
    {
        using var f = new PageFixture();
        var menu = f.Open<TestPage>("PageA", top: true);
        f.Host.Step();
        var fader = UIMgr.NoTouchScreenAndFadeInOut(1f, 0.5f, 0.5f, Color.Black)!;
        Assert.Same(fader, UIMgr.focused);
        Assert.True(fader.raycaster!.Enabled);
        f.ClickCentre();
        Assert.Equal(0, menu.Clicks);
    }

    [Fact]
    public void ZeroFadeTimesSkipTheirPart()
    {
        using var f = new PageFixture();
        bool built = false;
        f.Host.Runtime.Scenes.Register("next", _ => built = true);
        var fader = UIMgr.ChangeScene("next", 0f, 0f, Color.Black)!;
        // With no fade-in the screen is opaque at once, so one step loads the scene and the next
        // removes the fader.
        Assert.Equal(1f, fader.imgScreen!.Color.A);
        f.Host.Step();
        Assert.True(built);
        f.Host.Step();
        Assert.False(fader.IsAlive);
    }
}
