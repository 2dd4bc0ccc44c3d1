/*
 * Resizes a running headless screen and checks that layout groups and scroll views have settled
 * again one step later. Build makes a canvas with a stretched row of cells and a centred column of
 * rows, with the scaler chosen by name, and AssertLaidOut compares both in screen pixels before
 * and after the resize. The scroll view test uses the shared scroll fixture instead and follows
 * the normalized position.
 */
using System.Numerics;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.UI;
using TextAnchor = Hollowreach.Engine.Text.TextAnchor;

namespace Hollowreach.Engine.Tests.UI;

/// <summary>Layouts and scroll views after the screen changes size.</summary>
public class ResizeTests
{
    /// <summary>
    /// Hands the host over together with what was built on it; whoever calls Build has to dispose
    /// it.
    /// </summary>
    private sealed record Screen(HeadlessHost Host, List<RectTransform> Cells, List<RectTransform> Rows);

    // A row of four cells stretched across the top of the canvas, and a column of three rows 50 high
    // centred in a column that fills the canvas.
    private static Screen Build(string scaler)
    {
        var host = new HeadlessHost();
        // "none" leaves the scaler out, so canvas units stay pixels at any size; "width" and
        // "height" set which side the scale follows.
        var canvas = UiKit.Canvas("canvas", scaler: scaler != "none", match: scaler == "height" ? 1f : 0f);
        var band = RectTransform.Create("band", canvas.Node);
        band.AnchorMin = new Vector2(0f, 1f);
        band.AnchorMax = new Vector2(1f, 1f);
        band.Pivot = new Vector2(0.5f, 1f);
        band.SizeDelta = new Vector2(0f, 100f);
        band.Node.AddComponent(new HorizontalLayoutGroup { ChildControlWidth = true, ChildForceExpandWidth = true });
        // The width of 10 is only a start value: the group shares the band's width out, 1280 / 4 =
        // 320 for each cell.
        var cells = Enumerable.Range(0, 4).Select(i => UiKit.ImageAt(band.Node, $"cell {i}", Vector2.Zero, new(10, 100)).RectTransform).ToList();

        var column = RectTransform.Create("column", canvas.Node);
        column.Stretch();
        column.Node.AddComponent(new VerticalLayoutGroup { ChildAlignment = TextAnchor.MiddleCenter, ChildControlHeight = true });
        var rows = Enumerable.Range(0, 3).Select(i =>
        {
            var row = UiKit.ImageAt(column.Node, $"row {i}", Vector2.Zero, new(200, 10));
            // The group controls the height, so this 50 replaces the 10 the row was made with.
            // Three rows take 150, and centred in 720 they start at (720 - 150) / 2 = 285.
            row.Node.AddComponent(new LayoutElement { PreferredHeight = 50 });
            return row.RectTransform;
        }).ToList();
        host.Step();
        return new Screen(host, cells, rows);
    }

    // Cell widths, the first row's top and the distance between rows in screen pixels in the frame after the
    // resize; before it, at 1280 x 720, the cells are 320 wide and the rows start at 285, 50 apart.
    [Theory]
    [InlineData("none", 1920, 1080, 480f, 465f, 50f)]
    [InlineData("none", 640, 360, 160f, 105f, 50f)]
    [InlineData("width", 1280, 1080, 320f, 465f, 50f)]
    [InlineData("height", 2560, 720, 640f, 285f, 50f)]
    [InlineData("height", 1920, 1080, 480f, 427.5f, 75f)]
    public void AResizeRelaysStretchedGroupsInTheNextFrame(string scaler, int width, int height, float cell, float firstRow, float rowStep)
    {
        // In the last case above the scale is 1080/720 = 1.5, so rows are 75 pixels apart and 225
        // high together, and the first starts at (1080 - 225) / 2 = 427.5.
        var (host, cells, rows) = Build(scaler);
        using var _ = host;
        AssertLaidOut(cells, rows, 320f, 285f, 50f);

        host.Resize(width, height);
        host.Step();

        AssertLaidOut(cells, rows, cell, firstRow, rowStep);
    }

    /// <summary>
    /// Cell i must start at i times the cell width, which also proves that there is no gap or
    /// overlap between neighbours.
    /// </summary>
    private static void AssertLaidOut(List<RectTransform> cells, List<RectTransform> rows, float cellWidth, float firstRowTop, float rowStep)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            Assert.Equal(cellWidth, cells[i].ScreenRect.Width, 2);
            Assert.Equal(i * cellWidth, cells[i].ScreenRect.X, 2);
        }
        for (int i = 0; i < rows.Count; i++)
        {
            Assert.Equal(firstRowTop + (i * rowStep), rows[i].ScreenRect.Y, 2);
        }
    }

    /// <summary>
    /// Twenty rows are 1000 high, so there is still something to scroll once the view has grown to
    /// 980; ten rows would all fit. The scroll range shrinks from 380 to 20, so keeping the
    /// normalized position means moving the content.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void AScrollViewKeepsItsNormalizedPositionAcrossAResize(float position)
    {
        using var host = new HeadlessHost();
        var f = ScrollFixture.WithRows(20, []);
        var view = f.Scroll.Node.GetComponent<RectTransform>()!;
        view.AnchorMin = new Vector2(0.5f, 0f);
        view.AnchorMax = new Vector2(0.5f, 1f);
        // With the anchors at the top and bottom edges the view is 100 less than the screen
        // height: 620 at first, 980 after the resize.
        view.SizeDelta = new Vector2(200f, -100f);
        host.Step();
        f.Scroll.VerticalNormalizedPosition = position;
        host.Step();
        Assert.Equal(position, f.Scroll.VerticalNormalizedPosition, 3);

        host.Resize(1280, 1080);
        host.Step();

        Assert.Equal(980f, f.Viewport.Rect.Height, 2);
        Assert.Equal(position, f.Scroll.VerticalNormalizedPosition, 3);
        // More frames without input, to catch a position that is right at first and then drifts.
        host.RunFrames(30);
        Assert.Equal(position, f.Scroll.VerticalNormalizedPosition, 3);
    }
}
