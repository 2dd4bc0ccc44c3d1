/*
 * Checks small widgets and layout helpers, most of them one to a test: alerts, message boxes,
 * timed destruction, repeat buttons, the loading text, sibling swaps and size fitting. A test
 * creates its own HeadlessHost, builds a few nodes, attaches the component and then advances
 * frames or seconds before reading the result. The host comes first because it is what drives time
 * and input, and it is disposed at the end of the test. Only the two sprites are shared.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public class SmallWidgetTests
{
    private static readonly Sprite Plain = new("plain", new Texture("plain", 2, 2));
    private static readonly Sprite Skill = new("skill", new Texture("skill", 2, 2));

    /// <summary>
    /// The host is handed to the caller, who must dispose it.
    /// </summary>
    private static (HeadlessHost Host, AlertBox Alert, RectTransform Group) Alert(bool isShaked)
    {
        var host = new HeadlessHost();
        var canvas = RectTransform.Create("Canvas");
        canvas.Node.AddComponent(new Canvas());
        var group = RectTransform.Create("Group", canvas.Node);
        // A resting place away from the origin lets a test tell a return to rest from a reset to
        // zero.
        group.AnchoredPosition = new Vector2(10f, 20f);
        var cg = group.Node.AddComponent<CanvasGroup>();
        var back = group.Node.AddComponent(new Image { Sprite = Plain });
        var alert = group.Node.AddComponent(new AlertBox { cg = cg, backImage = back, defaultSprite = Plain, skillSprite = Skill, isShaked = isShaked });
        return (host, alert, group);
    }

    /// <summary>
    /// The sprite follows the alert's own flag alone: the third row shows the skill sprite without
    /// any shaking.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void AlertsShakeOnlyWhenBothTheBannerAndTheAlertSaySo(bool isShaked, bool shaking, bool shakes)
    {
        var (host, alert, group) = Alert(isShaked);
        using var _ = host;
        // Read before InitAlert, because the first step may already have moved the group.
        var rest = group.LocalPosition;
        alert.InitAlert("wave 5", "", shaking);
        host.Step();
        Assert.Equal(shakes, group.LocalPosition != rest);
        Assert.Same(shaking ? Skill : Plain, alert.backImage!.Sprite);
        host.RunFrames(102);
        Assert.Equal(rest, group.LocalPosition);
    }

    [Fact]
    public void AnAlertHoldsThenFadesAndANewOneRestartsAtFullAlpha()
    {
        var (host, alert, _) = Alert(false);
        using var __ = host;
        alert.InitAlert("one", "", false);
        // At 1.6 seconds the fade is under way, so a full alpha after the second call can only
        // come from the restart.
        host.RunFor(1.6f);
        Assert.InRange(alert.cg!.Alpha, 0.01f, 0.9f);
        alert.InitAlert("two", "", false);
        Assert.Equal(1f, alert.cg.Alpha);
        // 1.45 seconds after the second alert it is still shown, and at 1.8 it is gone. Had the
        // first alert's timing gone on, 1.6 + 1.45 would be well past that end.
        host.RunFor(1.45f);
        Assert.True(alert.Node.ActiveSelf);
        host.RunFor(0.35f);
        Assert.False(alert.Node.ActiveSelf);
    }

    [Fact]
    public void AMessageBoxHidesAfterFiveSecondsAndANewMessageRestartsThem()
    {
        using var host = new HeadlessHost();
        var box = new Node("box").AddComponent<GameMsgBox>();
        box.InitMsg("a");
        host.RunFor(4f);
        // Sent at 4 seconds, so at 8 the box is still open, though the first message's five
        // seconds ended at 5. It closes by 4 + 5.1.
        box.InitMsg("b");
        host.RunFor(4f);
        Assert.True(box.Node.ActiveSelf);
        host.RunFor(1.1f);
        Assert.False(box.Node.ActiveSelf);
    }

    /// <summary>
    /// Zero switches the timer off instead of destroying the node at once.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void SelfDestructWithZeroNeverDestroys(float seconds, bool destroyed)
    {
        using var host = new HeadlessHost();
        var node = new Node("temp");
        node.AddComponent(new SelfDestruct { selfdestruct_in = seconds });
        host.RunFor(1.2f);
        Assert.Equal(!destroyed, node.IsAlive);
    }

    [Fact]
    public void AHeldRepeatButtonFiresAtOnceThenEveryFifteenFramesAndAgainAfterRelease()
    {
        using var host = new HeadlessHost();
        var canvas = RectTransform.Create("Canvas");
        canvas.Node.AddComponent(new Canvas());
        canvas.Node.AddComponent<GraphicRaycaster>();
        var rt = RectTransform.Create("Repeat", canvas.Node);
        rt.SizeDelta = new Vector2(100f, 100f);
        rt.Node.AddComponent(new Image { Sprite = Plain });
        var button = rt.Node.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        rt.Node.AddComponent<CtrLongTouch>();
        host.Step();
        var centre = rt.ScreenRect.Center;

        host.PointerDown(centre);
        // The press itself clicks, before any frame runs. The repeats then come at frames 15 and
        // 30.
        Assert.Equal(1, clicks);
        host.RunFrames(15);
        Assert.Equal(2, clicks);
        host.RunFrames(15);
        Assert.Equal(3, clicks);
        // Release and new press add one click between them, without waiting for the rest of a
        // 15-frame interval.
        host.PointerUp(centre);
        host.PointerDown(centre);
        Assert.Equal(4, clicks);
    }

    [Fact]
    public void LoadingCyclesItsDotsEveryQuarterSecond()
    {
        using var host = new HeadlessHost();
        var rt = RectTransform.Create("Loading");
        var text = rt.Node.AddComponent<Text>();
        // The component is added while the node is inactive, and the quarter seconds are counted
        // from the activation.
        rt.Node.SetActive(false);
        rt.Node.AddComponent(new Loading { textLoading = text });
        rt.Node.SetActive(true);
        var seen = new List<string>();
        // Four samples cover the three states and the wrap back to one dot.
        for (int i = 0; i < 4; i++)
        {
            host.RunFor(0.25f);
            seen.Add(text.Content);
        }
        Assert.Equal(["Loading.", "Loading..", "Loading...", "Loading."], seen);
    }

    [Fact]
    public void SwappingTheFirstAndThirdSiblingsGivesThirdSecondFirst()
    {
        using var host = new HeadlessHost();
        var parent = RectTransform.Create("Parent");
        var a = RectTransform.Create("a", parent.Node);
        var b = RectTransform.Create("b", parent.Node);
        var c = RectTransform.Create("c", parent.Node);
        a.AnchoredPosition = new Vector2(1f, 1f);
        c.AnchoredPosition = new Vector2(3f, 3f);
        // The two nodes trade both their place among the siblings and their anchored position, so
        // a ends up at (3, 3).
        Kaldor.SwapSibling(a.Node, c.Node, true);
        Assert.Equal(["c", "b", "a"], parent.Node.Children.Select(n => n.Name));
        Assert.Equal(new Vector2(3f, 3f), a.AnchoredPosition);
        // A node under another parent is no sibling, so the order stays as it was.
        Kaldor.SwapSibling(a.Node, new Node("elsewhere"), true);
        Assert.Equal(["c", "b", "a"], parent.Node.Children.Select(n => n.Name));
    }

    /// <summary>
    /// The art is 200 x 100, an aspect of 2. In a 300 x 300 reference, fitting the width would give
    /// 300 x 150 and leave a gap, so the height decides and the width grows to 600.
    /// </summary>
    [Theory]
    [InlineData(true, 400f, 200f, 400f, 200f)]
    [InlineData(false, 400f, 200f, 400f, 200f)]
    [InlineData(true, 300f, 300f, 600f, 300f)]
    public void BestFitCoversItsReferenceKeepingItsAspect(bool fitWidth, float refW, float refH, float expectW, float expectH)
    {
        using var host = new HeadlessHost();
        var reference = RectTransform.Create("Reference");
        reference.SizeDelta = new Vector2(refW, refH);
        var art = RectTransform.Create("Art", reference.Node);
        art.SizeDelta = new Vector2(200f, 100f);
        art.Node.AddComponent(new BestFitGO { fitWidth = fitWidth, rtParent = reference });
        host.Step();
        Assert.Equal(new Vector2(expectW, expectH), new Vector2(art.Width, art.Height));
    }

    [Fact]
    public void AutoScalerFollowsTheScreenShape()
    {
        using var host = new HeadlessHost(1280, 720);
        var canvas = RectTransform.Create("Canvas");
        canvas.Node.AddComponent(new Canvas());
        var scaler = canvas.Node.AddComponent(new CanvasScaler());
        canvas.Node.AddComponent<AutoCanvasScaler>();
        host.Step();
        Assert.Equal(0.375f, scaler.MatchWidthOrHeight, 4);
        // The match is worked out again after a resize, and it is not held between 0 and 1: a
        // square screen gives -0.5.
        host.Resize(1000, 1000);
        host.Step();
        Assert.Equal(-0.5f, scaler.MatchWidthOrHeight, 4);
    }

    [Fact]
    public void FitSizeToLastChildEndsTheParentAtTheChildsLowerEdge()
    {
        using var host = new HeadlessHost();
        var parent = RectTransform.Create("Parent");
        parent.SizeDelta = new Vector2(300f, 50f);
        var child = RectTransform.Create("Child", parent.Node);
        child.AnchorMin = child.AnchorMax = new Vector2(0.5f, 1f);
        child.Pivot = new Vector2(0.5f, 1f);
        child.SizeDelta = new Vector2(100f, 80f);
        child.AnchoredPosition = new Vector2(0f, -120f);
        // The child hangs from the parent's top edge, 120 down and 80 high, so its lower edge lies
        // at 200. The parent's height goes from 50 to 200 and its width is kept.
        Kaldor.FitSizeToLastChild(child);
        Assert.Equal(new Vector2(300f, 200f), new Vector2(parent.Width, parent.Height));
    }
}
