/*
 * Checks how rectangles of the interface find their place: anchors, pivot, offsets, rotation,
 * scale, canvas scaling, change of parent, point conversion and layout marking. Most tests build a
 * small tree under a canvas on a headless host, step a frame, and compare the outcome with
 * rectangles worked out by hand. Anchored positions count y upwards in canvas units, while screen
 * rectangles count y downwards in pixels from the top left, so signs flip between input and
 * expectation. The scale factor and Euler angle tests are plain arithmetic and need no host.
 */
using System.Numerics;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// Each name is also a case label in Build, so a row added here needs a case there, or it
    /// silently gets the panel and child of the default case.
    /// </summary>
    public static TheoryData<string, Rect, Rect, Rect> Placements => new()
    {
        // Expected screen rectangles at 1280x720 (scale 1), 1920x1080 (scale 1.5) and 2560x720 matched on height (scale 1).
        { "centre", new(540, 310, 200, 100), new(810, 465, 300, 150), new(1180, 310, 200, 100) },
        { "top left corner", new(10, 20, 100, 50), new(15, 30, 150, 75), new(10, 20, 100, 50) },
        { "bottom right corner", new(1170, 660, 100, 50), new(1755, 990, 150, 75), new(2450, 660, 100, 50) },
        { "stretch", new(0, 0, 1280, 720), new(0, 0, 1920, 1080), new(0, 0, 2560, 720) },
        { "stretch with offsets", new(10, 40, 1240, 660), new(15, 60, 1860, 990), new(10, 40, 2520, 660) },
        { "top bar", new(50, 0, 1180, 80), new(75, 0, 1770, 120), new(50, 0, 2460, 80) },
        { "pivot at lower left", new(640, 260, 100, 100), new(960, 390, 150, 150), new(1280, 260, 100, 100) },
        { "child in the top right of a centred panel", new(720, 310, 20, 10), new(1080, 465, 30, 15), new(1360, 310, 20, 10) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AnchorsAndPivotPlaceTheRectangleOnEveryScreen(string placement, Rect at1280, Rect at1920, Rect wide)
    {
        using var host = new HeadlessHost(1280, 720);
        var canvas = UiKit.Canvas("canvas");
        var scaler = canvas.Node.GetComponent<CanvasScaler>()!;
        var rt = Build(placement, canvas);
        host.Step();
        UiKit.AssertRect(at1280, rt.ScreenRect);

        host.Resize(1920, 1080);
        host.Step();
        UiKit.AssertRect(at1920, rt.ScreenRect);

        // Matched on height the scale is 720/720 = 1, where matching on width would give 2560/1280
        // = 2. Both changes come before the step, so one frame has to take in the new size and the
        // new match together.
        host.Resize(2560, 720);
        scaler.MatchWidthOrHeight = 1f;
        host.Step();
        UiKit.AssertRect(wide, rt.ScreenRect);
        // Width and Height are in canvas units, so the pixel size has to be divided by the scale
        // factor before the two compare.
        Assert.Equal(rt.ScreenRect.Size / canvas.ScaleFactor, new Vector2(rt.Width, rt.Height));
    }

    /// <summary>
    /// Returns the rectangle to be measured, which in the default case is the child and not the
    /// panel. Cases set only what differs from a new rectangle, whose anchors and pivot are at the
    /// centre: a 200 wide one therefore starts at 640 - 100 = 540.
    /// </summary>
    private static RectTransform Build(string placement, Canvas canvas)
    {
        var rt = RectTransform.Create(placement, canvas.Node);
        switch (placement)
        {
            case "centre":
                rt.SizeDelta = new(200, 100);
                break;
            case "top left corner":
                rt.AnchorMin = rt.AnchorMax = rt.Pivot = new(0, 1);
                rt.AnchoredPosition = new(10, -20);
                rt.SizeDelta = new(100, 50);
                break;
            case "bottom right corner":
                rt.AnchorMin = rt.AnchorMax = rt.Pivot = new(1, 0);
                rt.AnchoredPosition = new(-10, 10);
                rt.SizeDelta = new(100, 50);
                break;
            case "stretch":
                rt.AnchorMin = Vector2.Zero;
                rt.AnchorMax = Vector2.One;
                rt.SizeDelta = Vector2.Zero;
                break;
            // OffsetMin counts from the lower left corner and OffsetMax from the upper right. At
            // 1280x720 x runs from 10 to 1280 - 30 = 1250, and y from 40 down to 720 - 20 = 700,
            // which gives 1240 by 660.
            case "stretch with offsets":
                rt.AnchorMin = Vector2.Zero;
                rt.AnchorMax = Vector2.One;
                rt.OffsetMin = new(10, 20);
                rt.OffsetMax = new(-30, -40);
                // Read back after both are set, to show that setting OffsetMax has not disturbed
                // OffsetMin.
                Assert.Equal(new Vector2(10, 20), rt.OffsetMin);
                Assert.Equal(new Vector2(-30, -40), rt.OffsetMax);
                break;
            case "top bar":
                rt.AnchorMin = new(0, 1);
                rt.AnchorMax = new(1, 1);
                rt.Pivot = new(0.5f, 1);
                // Where the anchors are apart the size is added to the distance between them, so
                // the width is 1280 - 100 = 1180, centred by the pivot with 50 free on each side.
                // Vertically the anchors coincide and 80 is the height itself.
                rt.SizeDelta = new(-100, 80);
                break;
            case "pivot at lower left":
                // The lower left corner now sits on the canvas centre (640, 360) and the rectangle
                // grows right and up, so its top is at 260.
                rt.Pivot = Vector2.Zero;
                rt.SizeDelta = new(100, 100);
                break;
            default:
                rt.SizeDelta = new(200, 100);
                var child = RectTransform.Create("child", rt.Node);
                // The child's top right corner lies on the panel's. The panel ends at x 740 and
                // starts at y 310, so the child starts at 740 - 20 = 720 and 310.
                child.AnchorMin = child.AnchorMax = child.Pivot = Vector2.One;
                child.SizeDelta = new(20, 10);
                return child;
        }
        return rt;
    }

    /// <summary>
    /// The expected factor is (width/1280)^(1 - match) * (height/720)^match. For 2560x720 at 0.5
    /// that is the square root of 2 * 1, about 1.414, not the plain average 1.5. The negative rows
    /// show that match is not clamped to 0..1: 1280x1024 at -0.1 gives 1.4222^-0.1, about 0.9654.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 1f)]
    [InlineData(1920, 1080, 0.375f, 1.5f)]
    [InlineData(2560, 720, 0f, 2f)]
    [InlineData(2560, 720, 1f, 1f)]
    [InlineData(2560, 720, 0.5f, 1.41421354f)]
    [InlineData(1280, 1024, -0.1f, 0.965391f)]
    [InlineData(720, 1280, -2.0555556f, 0.0528261f)]
    public void ScalerBlendsWidthAndHeightInLogSpace(int width, int height, float match, float expected)
    {
        var scaler = new CanvasScaler { MatchWidthOrHeight = match };
        Assert.Equal(expected, scaler.ScaleFactorFor(width, height), 4);
    }

    /// <summary>
    /// The screen rectangle is the upright box around the turned shape, still centred on (640,
    /// 360). A quarter turn about z swaps 200x100 to 100x200, and 60 degrees about y narrows the
    /// width to 200 * cos 60 = 100. The drawn bounds must agree with the queried rectangle.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 540f, 310f, 200f, 100f)]
    [InlineData(0f, 90f, 1f, 590f, 260f, 100f, 200f)]
    [InlineData(60f, 0f, 1f, 590f, 310f, 100f, 100f)]
    [InlineData(0f, 0f, 2f, 440f, 260f, 400f, 200f)]
    public void RotationAndScaleChangeWhatTheScreenShows(float aboutY, float aboutZ, float scale, float x, float y, float w, float h)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var image = UiKit.ImageAt(canvas.Node, "panel", Vector2.Zero, new(200, 100));
        image.RectTransform.LocalEulerAngles = new(0, aboutY, aboutZ);
        image.RectTransform.LocalScale = new(scale, scale, 1);
        host.Step();
        UiKit.AssertRect(new Rect(x, y, w, h), image.RectTransform.ScreenRect, 0.05f);
        UiKit.AssertRect(new Rect(x, y, w, h), host.Runtime.DrawList.Record("panel").Bounds, 0.05f);
    }

    /// <summary>
    /// The screen rectangle alone can't show mirroring, as it is the same for both sides. So the
    /// first vertex is followed: it moves from the left edge at 540 to the right edge at 740 while
    /// its texture coordinate stays 0.
    /// </summary>
    [Fact]
    public void TurningPastNinetyDegreesAboutYMirrorsTheDrawing()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var image = UiKit.ImageAt(canvas.Node, "card", Vector2.Zero, new(200, 100));
        host.Step();
        float leftEdgeUpright = host.Runtime.DrawList.Vertices[0].Position.X;

        image.RectTransform.LocalEulerAngles = new(0, 180, 0);
        host.Step();
        var first = host.Runtime.DrawList.Vertices[0];
        Assert.Equal(540f, leftEdgeUpright, 2);
        Assert.Equal(740f, first.Position.X, 2);
        Assert.Equal(0f, first.Uv.X, 3);
        UiKit.AssertRect(new Rect(540, 310, 200, 100), image.RectTransform.ScreenRect, 0.05f);
    }

    /// <summary>
    /// The new parent is moved, doubled in size and turned by 30 degrees. To stay in place on the
    /// screen, the kept rectangle must take the opposite local values: scale 1/2 and an angle of
    /// -30, reported as 330. The other one keeps its anchored position and lets its place on the
    /// screen change.
    /// </summary>
    [Fact]
    public void ReparentingKeepsTheScreenPlaceOrTheLocalValues()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var left = RectTransform.Create("left", canvas.Node);
        left.AnchoredPosition = new(-300, 0);
        var right = RectTransform.Create("right", canvas.Node);
        right.AnchoredPosition = new(300, 100);
        right.LocalScale = new(2, 2, 1);
        right.LocalEulerAngles = new(0, 0, 30);
        var kept = RectTransform.Create("kept", left.Node);
        kept.AnchoredPosition = new(10, 10);
        kept.SizeDelta = new(40, 20);
        var reset = RectTransform.Create("reset", left.Node);
        reset.AnchoredPosition = new(10, 10);
        var before = kept.ScreenRect;
        var beforePosition = kept.Position;

        kept.SetParent(right.Node, worldPositionStays: true);
        reset.SetParent(right.Node, worldPositionStays: false);

        Assert.Same(right.Node, kept.Node.Parent);
        Assert.True(Vector3.Distance(beforePosition, kept.Position) < 0.01f, $"{beforePosition} became {kept.Position}");
        UiKit.AssertRect(before, kept.ScreenRect, 0.05f);
        Assert.Equal(0.5f, kept.LocalScale.X, 4);
        Assert.Equal(330f, kept.LocalEulerAngles.Z, 2);
        Assert.Equal(new Vector2(10, 10), reset.AnchoredPosition);
    }

    [Fact]
    public void ScreenAndLocalPointsConvertBothWays()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var rt = RectTransform.Create("panel", canvas.Node);
        rt.AnchoredPosition = new(100, 50);
        rt.LocalEulerAngles = new(0, 0, 90);
        rt.LocalScale = new(2, 2, 1);

        // The point (10, 0) doubles to (20, 0), and the quarter turn points it straight up. The
        // panel's centre is at screen (740, 310), so the result is 20 higher, at y 290.
        var screen = rt.LocalToScreen(new Vector2(10, 0));
        Assert.Equal(new Vector2(740, 290), screen);
        Assert.True(rt.TryScreenToLocal(screen, out var back));
        Assert.True(Vector2.Distance(new Vector2(10, 0), back) < 1e-3f);
        // Position counts y upwards, unlike LocalToScreen: 360 + 50 = 410, where the screen has
        // 310.
        Assert.Equal(new Vector3(740, 410, 0), rt.Position);

        rt.Position = new Vector3(640, 360, 0);
        Assert.Equal(Vector2.Zero, rt.AnchoredPosition);
    }

    /// <summary>
    /// One rotation can be written with different angles, so comparing each angle also demands the
    /// same form back, such as 300 and not -60.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0f, 90f)]
    [InlineData(0f, 120f, 0f)]
    [InlineData(30f, 45f, 200f)]
    [InlineData(300f, 10f, 15f)]
    public void EulerAnglesSurviveTheRoundTripThroughAQuaternion(float x, float y, float z)
    {
        var q = RectTransform.RotationQuaternion(new Vector3(x, y, z));
        var back = RectTransform.EulerDegrees(q);
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(z, back.Z, 2);
    }

    [Fact]
    public void SizeChangesAndChildChangesMarkTheLayoutDirty()
    {
        using var host = new HeadlessHost();
        // Registered before the interface exists, this runs just ahead of the interface's own layout step,
        // which takes the list every frame.
        var atLayoutStep = new List<RectTransform>();
        host.Runtime.AddLayoutPass(() =>
        {
            // Emptied on every run, so the list holds what was dirty in the latest frame only.
            atLayoutStep.Clear();
            atLayoutStep.AddRange(UiSystem.For(host.Runtime).DirtyLayouts);
        });
        var canvas = UiKit.Canvas("canvas");
        var list = RectTransform.Create("list", canvas.Node);
        var row = RectTransform.Create("row", list.Node);
        var ui = UiSystem.For(host.Runtime);
        // Building the tree has marked rectangles already. Taking the list empties it, so that
        // what follows sees only its own marks.
        ui.TakeDirtyLayouts();
        Assert.False(list.IsLayoutDirty);

        // Moving a rectangle without resizing it must not cost a layout.
        list.AnchoredPosition = new(5, 5);
        Assert.Empty(ui.DirtyLayouts);

        row.SizeDelta = new(10, 10);
        row.Node.SetActive(false);
        Assert.True(row.IsLayoutDirty);
        Assert.True(list.IsLayoutDirty);
        // Sorted by name because the order of the dirty list is not part of what is checked.
        Assert.Equal(new[] { list, row }, ui.TakeDirtyLayouts().OrderBy(r => r.Node.Name));
        Assert.False(row.IsLayoutDirty);

        // A new child marks its parent, and is not in the list itself.
        RectTransform.Create("second row", list.Node).Node.SetAsFirstSibling();
        Assert.Equal(new[] { list }, ui.TakeDirtyLayouts());

        // A dirty rectangle that is destroyed leaves the list; its parent is marked instead.
        row.SizeDelta = new(20, 20);
        row.Node.Destroy();
        host.Step();
        Assert.Equal(new[] { list }, atLayoutStep);
        Assert.Empty(ui.DirtyLayouts);
    }
}
