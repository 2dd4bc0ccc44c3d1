/*
 * Checks how canvas order, tree order, raycasters, groups, layers and enabled flags decide who
 * receives a pointer press. Each test builds a small scene with UiKit on a headless host, clicks
 * or taps, and compares the list of clicked names. The draw list is read as well, because being
 * drawn and taking input are separate matters: an element can do either one without the other.
 * UiKit.Screen takes offsets from the middle of the screen.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

/// <summary>Which canvas and which element a click reaches, and what keeps it from getting there.</summary>
public class CanvasRoutingTests
{
    /// <summary>
    /// Orders are compared as signed numbers, so 0 beats -5. With 10010 on both sides the canvas
    /// made later wins.
    /// </summary>
    [Theory]
    [InlineData(10010, 10020, "second")]
    [InlineData(30000, 10020, "first")]
    [InlineData(10010, 10010, "second")]
    [InlineData(0, -5, "first")]
    public void OverlappingCanvasesGiveTheClickToTheHigherOrderAndOnATieToTheLaterOne(int firstOrder, int secondOrder, string winner)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var first = UiKit.Canvas("first", firstOrder);
        UiKit.ButtonAt(first.Node, "first", Vector2.Zero, new(300, 200), clicks);
        var second = UiKit.Canvas("second", secondOrder);
        var target = UiKit.ButtonAt(second.Node, "second", new(50, 0), new(300, 200), clicks);

        // The click goes by position and not straight to the node, which is why it can end in the
        // other button. The target spans x -100 to 200 and the first button -150 to 150, so the
        // target's middle at 50 lies inside both.
        host.Click(target.Node);

        Assert.Equal([winner], clicks);
        var drawn = host.Runtime.DrawList.Records.Select(r => r.Label).ToList();
        // The winner of the click must also be the one drawn last, on top.
        Assert.Equal(winner, drawn[^1]);
        Assert.Equal(2, drawn.Count);
    }

    [Theory]
    [InlineData("blocker above in the same canvas", false)]
    [InlineData("blocker on a higher canvas", false)]
    [InlineData("blocker without a sprite", false)]
    [InlineData("blocker that is not a raycast target", true)]
    [InlineData("blocker in a group that lets the pointer through", true)]
    [InlineData("blocker image switched off", true)]
    [InlineData("blocker node inactive", true)]
    [InlineData("blocker canvas with its raycaster disabled", true)]
    [InlineData("blocker canvas without a raycaster", true)]
    [InlineData("blocker canvas on a culled layer", true)]
    [InlineData("blocker canvas below", true)]
    public void AFullScreenRaycastImageBlocksTheButtonBelowIt(string scenario, bool buttonClicked)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = UiKit.Canvas("pages", 10010);
        var button = UiKit.ButtonAt(canvas.Node, "button", Vector2.Zero, new(200, 100), clicks);
        bool ownCanvas = scenario.Contains("canvas", StringComparison.Ordinal);
        var top = ownCanvas || scenario.Contains("higher", StringComparison.Ordinal)
            ? UiKit.Canvas("fader", scenario.EndsWith("below", StringComparison.Ordinal) ? 0 : 30000,
                raycaster: !scenario.Contains("without a raycaster", StringComparison.Ordinal))
            : canvas;
        var blocker = UiKit.FullImage(top.Node, "blocker");
        // The log shows whether the blocker itself received the press, so a click that merely got
        // lost does not pass for a blocked one.
        var blockerLog = blocker.Node.AddComponent(new EventLog());
        switch (scenario)
        {
            case "blocker without a sprite":
                // An image without a sprite is not drawn but still takes the pointer.
                blocker.Sprite = null;
                break;
            case "blocker that is not a raycast target":
                blocker.RaycastTarget = false;
                break;
            case "blocker in a group that lets the pointer through":
                blocker.Node.AddComponent(new CanvasGroup { BlocksRaycasts = false });
                break;
            case "blocker image switched off":
                blocker.Enabled = false;
                break;
            case "blocker node inactive":
                blocker.Node.SetActive(false);
                break;
            case "blocker canvas with its raycaster disabled":
                top.Node.GetComponent<GraphicRaycaster>()!.Enabled = false;
                break;
            case "blocker canvas on a culled layer":
                top.Node.SetLayerRecursively(LayerMask.Popup);
                // Popup is a layer index, so it is shifted into a bit and that one bit is cleared
                // from the mask.
                UiSystem.For(host.Runtime).CullingMask = ~(1 << LayerMask.Popup);
                break;
        }

        host.Click(button.Node);

        Assert.Equal(buttonClicked, clicks.Count == 1);
        // The press reaches either the button or the blocker, so the two results are opposites.
        Assert.Equal(!buttonClicked, blockerLog.Log.Contains("blocker:down"));
        bool blockerDrawn = host.Runtime.DrawList.Records.Any(r => r.Label == "blocker");
        // The blocker is drawn in the listed cases, whether or not it takes the pointer. It is
        // missing from the draw list when it has no sprite, is switched off, is inactive or sits
        // on a culled layer.
        Assert.Equal(scenario is "blocker above in the same canvas" or "blocker on a higher canvas" or "blocker that is not a raycast target"
            or "blocker in a group that lets the pointer through" or "blocker canvas with its raycaster disabled"
            or "blocker canvas without a raycaster" or "blocker canvas below", blockerDrawn);
    }

    [Theory]
    [InlineData("raycaster disabled")]
    [InlineData("layer culled")]
    [InlineData("canvas switched off")]
    public void ACanvasThatTakesNoInputLetsNothingReachItsButtons(string how)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = UiKit.Canvas("popup", 10020);
        var button = UiKit.ButtonAt(canvas.Node, "button", Vector2.Zero, new(200, 100), clicks);
        var ui = UiSystem.For(host.Runtime);
        switch (how)
        {
            case "raycaster disabled":
                canvas.Node.GetComponent<GraphicRaycaster>()!.Enabled = false;
                break;
            case "layer culled":
                canvas.Node.SetLayerRecursively(LayerMask.Popup);
                // The mask names the layers to keep and leaves out the popup layer, which hides
                // the canvas and cuts off its input.
                ui.CullingMask = LayerMask.GetMask("Default", "TransparentFX", "Ignore Raycast", "Water", "UI");
                break;
            default:
                canvas.Enabled = false;
                break;
        }

        host.Click(button.Node);
        Assert.Empty(clicks);
        // With the canvas out of play the pointer does not count as being over the UI either.
        Assert.False(host.Runtime.Input.PointerOverUi);
        // A disabled raycaster takes away input only. The other two cases also stop the drawing.
        Assert.Equal(how == "raycaster disabled", host.Runtime.DrawList.Records.Any(r => r.Label == "button"));

        // Putting it back makes the same canvas answer again.
        canvas.Node.GetComponent<GraphicRaycaster>()!.Enabled = true;
        // All three switches are set back whichever case ran, so the ones that were not touched
        // simply keep their value.
        ui.CullingMask = LayerMask.Everything;
        canvas.Enabled = true;
        host.Click(button.Node);
        Assert.Equal(["button"], clicks);
    }

    /// <summary>
    /// The row canvas sits inside the page at 10010 but sorts by its own 10014, above the other
    /// page at 10012. Turning the override off drops it back into the page.
    /// </summary>
    [Fact]
    public void NestedCanvasWithOverrideSortingTakesItsOwnPlaceInTheOrder()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var page = UiKit.Canvas("page", 10010);
        var rowHolder = RectTransform.Create("row holder", page.Node);
        rowHolder.Stretch();
        var rowCanvas = rowHolder.Node.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = 10014 });
        UiKit.ButtonAt(rowHolder.Node, "row", Vector2.Zero, new(200, 100), clicks);
        UiKit.ImageAt(page.Node, "page image", Vector2.Zero, new(200, 100));
        var other = UiKit.Canvas("other page", 10012);
        UiKit.ButtonAt(other.Node, "other", Vector2.Zero, new(200, 100), clicks);

        // Taps a fixed point that all three elements cover, so the sorting alone decides who is
        // hit.
        host.Tap(UiKit.Screen(0, 0));
        Assert.Equal(["row"], clicks);
        Assert.Equal(["page image", "other", "row"], host.Runtime.DrawList.Records.Select(r => r.Label));

        rowCanvas.OverrideSorting = false;
        host.Tap(UiKit.Screen(0, 0));
        // The click list keeps growing, so "other" is the result of the second tap. The row is now
        // drawn in tree order, before the page image, and the whole page lies under the other
        // canvas.
        Assert.Equal(["row", "other"], clicks);
        Assert.Equal(["row", "page image", "other"], host.Runtime.DrawList.Records.Select(r => r.Label));
    }

    /// <summary>
    /// Parents draw before their children and siblings in order, and hits are searched from the
    /// last drawn.
    /// </summary>
    [Fact]
    public void GraphicsDrawInTreeOrderAndTheLastDrawnIsHit()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var back = UiKit.ImageAt(canvas.Node, "back", Vector2.Zero, new(400, 400));
        UiKit.ImageAt(back.Node, "back child", Vector2.Zero, new(100, 100));
        var front = UiKit.ImageAt(canvas.Node, "front", new(150, 0), new(200, 200));
        var ui = UiSystem.For(host.Runtime);
        host.Step();
        Assert.Equal(["back", "back child", "front"], host.Runtime.DrawList.Records.Select(r => r.Label));
        // At x 100 both images overlap, since back spans -200 to 200 and front 50 to 250. At -150
        // only back is there, and at 0 the child covers it.
        Assert.Same(front, ui.Raycast(UiKit.Screen(100, 0)));
        Assert.Same(back, ui.Raycast(UiKit.Screen(-150, 0)));
        Assert.Equal("back child", ui.Raycast(UiKit.Screen(0, 0))!.Node.Name);

        // As first sibling, front is drawn under back, so the same point at x 100 now hits back.
        front.Node.SetAsFirstSibling();
        host.Step();
        Assert.Equal(["front", "back", "back child"], host.Runtime.DrawList.Records.Select(r => r.Label));
        Assert.Same(back, ui.Raycast(UiKit.Screen(100, 0)));
    }
}
