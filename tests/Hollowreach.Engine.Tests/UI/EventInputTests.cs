/*
 * Tests how pointer events that arrive inside one frame, and presses of the right and middle
 * buttons, turn into clicks on interface elements. A headless host runs one frame so the canvas is
 * ready, then receives events through its helpers or through injected input that the next step
 * handles. Results are read from a shared list of names, from per-button counters, or from a log
 * of handler calls.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

/// <summary>Clicks that come as events: several within one frame, and buttons other than the left.</summary>
public class EventInputTests
{
    /// <summary>Counts clicks of one button only, as a context-menu handler would.</summary>
    private sealed class ButtonClicks(PointerButton button) : Behaviour, IPointerClickHandler
    {
        public int Count { get; private set; }

        public void OnPointerClick(PointerEventData eventData)
        {
            // The component is called for clicks of other buttons too, so the filter has to be
            // here; without it a left click would also count.
            if (eventData.Button == button)
            {
                Count++;
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryPressAndReleaseWithinOneFrameIsOneClick(int pairs)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var clicks = new List<string>();
        UiKit.ButtonAt(canvas.Node, "ok", Vector2.Zero, new(200, 80), clicks);
        host.Step();

        host.ClickWithinOneFrame(UiKit.Screen(0, 0), pairs);

        Assert.Equal(Enumerable.Repeat("ok", pairs), clicks);
        // The step above is the one frame subtracted here, so the remaining 1 proves that three
        // pairs shared a single frame rather than taking one each.
        Assert.Equal(1, host.FramesRun - 1);
        // Code that runs later in the frame sees that the button went down and came up.
        Assert.True(host.Runtime.Input.PointerPressed);
        Assert.True(host.Runtime.Input.PointerReleased);
        // The last event of the batch is a release, so the button ends up even though both edges
        // were seen.
        Assert.False(host.Runtime.Input.PointerHeld);
    }

    [Fact]
    public void APressAndReleaseOnDifferentButtonsWithinOneFrameClickEachOnce()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var clicks = new List<string>();
        UiKit.ButtonAt(canvas.Node, "left", new(-300, 0), new(200, 80), clicks);
        UiKit.ButtonAt(canvas.Node, "right", new(300, 0), new(200, 80), clicks);
        host.Step();

        // Injected events wait for the next step, so these four are handled in order within one
        // frame, and the second press must find its own target.
        host.Inject(InputEvent.Down(UiKit.Screen(-300, 0)));
        host.Inject(InputEvent.Up(UiKit.Screen(-300, 0)));
        host.Inject(InputEvent.Down(UiKit.Screen(300, 0)));
        host.Inject(InputEvent.Up(UiKit.Screen(300, 0)));
        host.Step();

        Assert.Equal(["left", "right"], clicks);
    }

    [Theory]
    [InlineData(PointerButton.Left, 1, 0, 0)]
    [InlineData(PointerButton.Right, 0, 1, 0)]
    [InlineData(PointerButton.Middle, 0, 0, 1)]
    public void EachButtonReachesOnlyTheHandlerForIt(PointerButton pressed, int leftClicks, int rightClicks, int middleClicks)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var clicks = new List<string>();
        var button = UiKit.ButtonAt(canvas.Node, "unit", Vector2.Zero, new(200, 80), clicks);
        var right = button.Node.AddComponent(new ButtonClicks(PointerButton.Right));
        var middle = button.Node.AddComponent(new ButtonClicks(PointerButton.Middle));
        host.Step();

        host.Tap(UiKit.Screen(0, 0), pressed);
        host.ClickWithinOneFrame(UiKit.Screen(0, 0), 1, pressed);

        // The tap and the one-frame click deliver one click each, hence the factor 2: a right
        // press gives 0, 2 and 0.
        Assert.Equal(2 * leftClicks, clicks.Count);
        Assert.Equal(2 * rightClicks, right.Count);
        Assert.Equal(2 * middleClicks, middle.Count);
    }

    [Fact]
    public void OnlyTheLeftButtonDragsAndASecondButtonDoesNotEndTheFirstPress()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var log = new List<string>();
        var panel = UiKit.ImageAt(canvas.Node, "panel", Vector2.Zero, new(400, 400));
        panel.Node.AddComponent(new EventLog { Log = log });
        host.MovePointer(UiKit.Screen(0, 0));
        host.Step();
        // The pointer is already on the panel, so clearing here drops the enter event and leaves
        // the exact lists below with press events only.
        log.Clear();

        host.PointerDown(UiKit.Screen(0, 0), PointerButton.Right);
        host.MovePointer(UiKit.Screen(100, 0));
        host.Step();
        host.PointerUp(UiKit.Screen(100, 0), PointerButton.Right);
        // The log component handles drags as well, so a right press moved by 100 that still clicks
        // shows that this button starts none.
        Assert.Equal(["panel:down", "panel:up", "panel:click"], log);

        log.Clear();
        host.PointerDown(UiKit.Screen(0, 0));
        host.Inject(InputEvent.Down(UiKit.Screen(0, 0), PointerButton.Right));
        host.Inject(InputEvent.Up(UiKit.Screen(0, 0), PointerButton.Right));
        host.Step();
        host.PointerUp(UiKit.Screen(0, 0));
        // The right button's pair came while the left was held and added nothing: the three
        // entries belong to the left press.
        Assert.Equal(["panel:down", "panel:up", "panel:click"], log);
    }
}
