/*
 * Checks that a component implementing IUiClipper limits both the drawing and the pointer hits of
 * the nodes below it. The test nests two clippers with hand-set boxes, steps the host to fill the
 * draw list, and then raycasts at points inside and outside each box.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

public class ClipperTests
{
    /// <summary>
    /// A clipper whose box is set by hand in screen pixels. While On is false it returns false, and
    /// its box then sets no limit.
    /// </summary>
    private sealed class ClipBox : Component, IUiClipper
    {
        public Rect Box { get; set; }
        public bool On { get; set; } = true;

        public bool TryGetClipRect(out Rect screenRect)
        {
            screenRect = Box;
            return On;
        }
    }

    [Fact]
    public void AClipperLimitsWhatItsSubtreeShowsAndWhereItTakesThePointer()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var behind = UiKit.ImageAt(canvas.Node, "behind", Vector2.Zero, new(800, 400));
        var viewport = RectTransform.Create("viewport", canvas.Node);
        var outer = viewport.Node.AddComponent(new ClipBox { Box = new Rect(540, 310, 200, 100) });
        var content = UiKit.ImageAt(viewport.Node, "content", Vector2.Zero, new(600, 300));
        var inner = new Node("inner", content.Node).AddComponent(new ClipBox { Box = new Rect(600, 300, 400, 80) });
        UiKit.ImageAt(inner.Node, "deep", Vector2.Zero, new(600, 300));
        var ui = UiSystem.For(host.Runtime);
        host.Step();

        var calls = host.Runtime.DrawList.Calls;
        // Nested boxes intersect: x 540 to 740 with 600 to 1000, and y 310 to 410 with 300 to 380,
        // leave 140 by 70 at (600, 310).
        Assert.Equal([null, new Rect(540, 310, 200, 100), new Rect(600, 310, 140, 70)], calls.Select(c => c.Clip));
        Assert.Equal("deep", ui.Raycast(UiKit.Screen(0, 0))!.Node.Name);
        // The screen middle is at x 640, so -50 is x 590, inside the outer box but left of the
        // inner one. At -200, x 440, both boxes are missed and the image behind is hit.
        Assert.Same(content, ui.Raycast(UiKit.Screen(-50, 0)));
        Assert.Same(behind, ui.Raycast(UiKit.Screen(-200, 0)));

        outer.On = false;
        host.Step();
        Assert.Same(content, ui.Raycast(UiKit.Screen(-200, 0)));
        // Unclipped draws of one texture merge into one call.
        Assert.Equal([null, new Rect(600, 300, 400, 80)], host.Runtime.DrawList.Calls.Select(c => c.Clip));
    }
}
