/*
 * Checks how pointer input is routed: which element receives an event, when the interface claims
 * the pointer, when a press becomes a drag, and what is selected. The tests build small canvases,
 * drive the pointer through the headless host, and compare logs written by handler components or
 * button listeners. Order matters in those logs, so they are cleared between phases. The last test
 * covers exceptions thrown by listeners.
 */
using System.Numerics;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

public class PointerEventTests
{
    [Fact]
    public void EventsGoToTheFirstHandlerFromTheHitElementUpItsParents()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var canvas = UiKit.Canvas("canvas");
        var row = UiKit.ImageAt(canvas.Node, "row", Vector2.Zero, new(400, 100));
        row.Node.AddComponent(new EventLog { Log = log });
        // The icon has no handler of its own, so what hits it climbs to the row; the badge has one
        // and stops the events there.
        var icon = UiKit.ImageAt(row.Node, "icon", new(-150, 0), new(50, 50));
        var badge = UiKit.ImageAt(row.Node, "badge", new(150, 0), new(50, 50));
        badge.Node.AddComponent(new EventLog { Log = log });

        host.Click(icon.Node);
        Assert.Equal(["row:enter", "row:down", "row:up", "row:click"], log);
        // The hit stays the element under the pointer, not the parent that handled the events.
        Assert.Same(icon.Node, UiSystem.For(host.Runtime).PointerHit);

        log.Clear();
        host.Click(badge.Node);
        // The pointer stays within the row while moving to its child, so the row gets neither an
        // exit nor a second enter.
        Assert.Equal(["badge:enter", "badge:down", "badge:up", "badge:click"], log);

        log.Clear();
        host.MovePointer(UiKit.Screen(600, 300));
        host.Step();
        // This point lies outside the 400 x 100 row, so both are left, the inner one first.
        Assert.Equal(["badge:exit", "row:exit"], log);
        Assert.False(host.Runtime.Input.PointerOverUi);
    }

    [Fact]
    public void PointerOverUiAndConsumedFollowTheRaycastTargetsEveryFrame()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var panel = UiKit.ImageAt(canvas.Node, "panel", Vector2.Zero, new(200, 200));
        var label = UiKit.ImageAt(canvas.Node, "decoration", new(400, 0), new(200, 200));
        label.RaycastTarget = false;
        var input = host.Runtime.Input;

        // The second point lies on the decoration, which takes no raycasts. The panel reaches 100
        // from the centre, so (99, 99) is just inside it.
        foreach (var (point, over) in new[] { (UiKit.Screen(0, 0), true), (UiKit.Screen(400, 0), false), (UiKit.Screen(-400, 0), false), (UiKit.Screen(99, 99), true) })
        {
            host.MovePointer(point);
            host.Step();
            Assert.Equal(over, input.PointerOverUi);
            Assert.Equal(over, input.PointerConsumed);
        }

        // A press that went down on the interface holds the pointer until its release, wherever it goes.
        host.PointerDown(UiKit.Screen(0, 0));
        host.MovePointer(UiKit.Screen(500, 0));
        host.Step();
        Assert.False(input.PointerOverUi);
        Assert.True(input.PointerConsumed);
        // The claim on the pointer must outlive the pressed element: the release frame is still
        // consumed, and only the next one is free.
        panel.Node.Destroy();
        host.PointerUp(UiKit.Screen(500, 0));
        Assert.True(input.PointerConsumed);
        host.Step();
        Assert.False(input.PointerConsumed);
    }

    [Theory]
    [InlineData(false, 4f, 8f, true, false)]
    [InlineData(false, 60f, 8f, true, false)]
    [InlineData(true, 4f, 8f, true, false)]
    [InlineData(true, 60f, 8f, false, true)]
    [InlineData(true, 15f, 20f, true, false)]
    [InlineData(true, 25f, 20f, false, true)]
    public void APressThatMovesPastTheDragThresholdBecomesADragAndNoLongerClicks(bool dragHandlerAbove, float distance, float threshold, bool clicks, bool drags)
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var canvas = UiKit.Canvas("canvas");
        var view = UiKit.ImageAt(canvas.Node, "view", Vector2.Zero, new(600, 400));
        // Without a drag handler above the button there is nothing to drag, so even a move of 60
        // past a threshold of 8 stays a click.
        if (dragHandlerAbove)
        {
            view.Node.AddComponent(new EventLog { Log = log });
        }
        var button = UiKit.ButtonAt(view.Node, "button", Vector2.Zero, new(200, 150), log);
        UiSystem.For(host.Runtime).DragThreshold = threshold;

        // The path is centred on the button, and half of 60 is well within its half width of 100.
        // The release therefore lands on the button too, and a missing click can only come from
        // the drag.
        host.Drag(UiKit.Screen(-distance / 2, 0), UiKit.Screen(distance / 2, 0), steps: 5);

        Assert.Equal(clicks, log.Contains("button"));
        Assert.Equal(drags, log.Contains("view:begin drag") && log.Contains("view:end drag") && log.Contains("view:drag"));
        Assert.False(button.IsPointerDown);
        if (drags)
        {
            Assert.True(log.IndexOf("view:begin drag") < log.IndexOf("view:end drag"));
            // The dragged view must not take the click that the button lost.
            Assert.DoesNotContain("view:click", log);
        }
    }

    [Fact]
    public void TheDefaultDragThresholdFollowsTheScreensDotsPerInch()
    {
        using var low = new HeadlessHost(dpi: 96f);
        float lowThreshold = UiSystem.For(low.Runtime).DragThreshold;
        using var high = new HeadlessHost(dpi: 480f);
        float highThreshold = UiSystem.For(high.Runtime).DragThreshold;
        // The interface takes its default from the runtime's input, so the two agree until a test
        // sets its own.
        Assert.Equal(high.Runtime.Input.DragThreshold, highThreshold);
        Assert.True(highThreshold > lowThreshold);
    }

    [Fact]
    public void TheSelectedElementIsTheLastPressedInteractableControl()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var first = UiKit.ButtonAt(canvas.Node, "first", new(-300, 0), new(100, 100));
        var locked = UiKit.ButtonAt(canvas.Node, "locked", new(0, 0), new(100, 100));
        locked.Interactable = false;
        var plain = UiKit.ImageAt(canvas.Node, "plain", new(300, 0), new(100, 100));
        var ui = UiSystem.For(host.Runtime);

        host.Click(first.Node);
        Assert.Same(first.Node, ui.Selected);
        Assert.Equal(SelectableState.Selected, first.CurrentState);
        host.Click(plain.Node);
        Assert.Null(ui.Selected);
        // Selecting the first button again before each press makes the null afterwards prove that
        // this press cleared the selection.
        host.Click(first.Node);
        host.Click(locked.Node);
        Assert.Null(ui.Selected);
        host.Click(first.Node);
        // This point hits no element, and pressing there clears the selection as well.
        host.Tap(UiKit.Screen(500, 300));
        Assert.Null(ui.Selected);
    }

    [Fact]
    public void TheWheelGoesToTheFirstScrollHandlerUnderThePointer()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var canvas = UiKit.Canvas("canvas");
        var list = UiKit.ImageAt(canvas.Node, "list", Vector2.Zero, new(400, 400));
        list.Node.AddComponent(new EventLog { Log = log });
        // The row covers the pointer but handles no scrolling, so the wheel climbs to the list.
        UiKit.ImageAt(list.Node, "row", Vector2.Zero, new(400, 50));
        host.MovePointer(UiKit.Screen(0, 0));
        host.Scroll(-2f);
        host.MovePointer(UiKit.Screen(500, 0));
        // The pointer has left the list by now, so this turn adds no entry after the exit.
        host.Scroll(1f);
        Assert.Equal(["list:enter", "list:scroll -2", "list:exit"], log);
    }

    [Fact]
    public void AThrowingListenerIsReportedAndTheOthersStillRun()
    {
        // With failing switched off the host collects exceptions instead of throwing, so the test
        // can look at what ran after the broken listener.
        using var host = new HeadlessHost { FailOnException = false };
        var clicks = new List<string>();
        var canvas = UiKit.Canvas("canvas");
        var button = UiKit.ButtonAt(canvas.Node, "button", Vector2.Zero, new(100, 100));
        button.OnClick.AddListener(() => throw new InvalidOperationException("broken handler"));
        button.OnClick.AddListener(() => clicks.Add("second"));
        host.Click(button.Node);
        Assert.Equal(["second"], clicks);
        Assert.Contains(host.Runtime.FrameExceptions, e => e.Error.Message == "broken handler");

        host.FailOnException = true;
        // With failing switched on, the same click throws out of the host, which is how an
        // unexpected listener error would fail a test.
        Assert.Throws<AggregateException>(() => host.Click(button.Node));
    }
}
