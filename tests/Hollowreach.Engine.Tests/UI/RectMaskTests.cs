using System.Numerics;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

public class RectMaskTests
{
    // Ten rows 50 high in a view 300 high (screen y 210 to 510): rows 0 to 5 show at the top.
    [Theory]
    [InlineData(1f, 7, false)]   // row 7 lies below the view
    [InlineData(0f, 7, true)]    // scrolled to the bottom it shows
    [InlineData(0f, 0, false)]   // and row 0 has gone out at the top
    [InlineData(1f, 5, true)]
    public void ARowOutsideTheViewportTakesNoClick(float vertical, int row, bool clicked)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var f = ScrollFixture.WithRows(10, clicks);
        host.Step();
        f.Scroll.VerticalNormalizedPosition = vertical;
        host.Step();
        host.Click(f.Content.Node.Find($"row {row}")!);
        Assert.Equal(clicked ? [$"row {row}"] : [], clicks);
    }

    [Fact]
    public void ARowHalfOutOfTheViewIsClickedOnlyOnItsVisiblePart()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var f = ScrollFixture.WithRows(10, clicks);
        host.Step();
        f.Scroll.ContentPosition = new(0, 25);   // row 0 now spans screen y 185 to 235, the view starts at 210
        host.Step();
        host.Tap(new(640, 200));
        Assert.Empty(clicks);
        host.Tap(new(640, 220));
        Assert.Equal(["row 0"], clicks);
    }

    [Fact]
    public void RowsDrawClippedToTheViewportAndNestedMasksToTheOverlap()
    {
        using var host = new HeadlessHost();
        var f = ScrollFixture.WithRows(10, []);
        // A second mask inside the first, reaching out of it on the right and below.
        var inner = RectTransform.Create("inner mask", f.Content.Node.Find("row 5")!);
        inner.AnchorMin = inner.AnchorMax = new Vector2(0f, 1f);
        inner.Pivot = new Vector2(0f, 1f);
        inner.AnchoredPosition = new(150, -20);
        inner.SizeDelta = new(100, 100);
        inner.Node.AddComponent<RectMask>();
        UiKit.FullImage(inner.Node, "inner image");
        host.Step();

        var clips = host.Runtime.DrawList.Calls.Select(c => c.Clip).Distinct().ToList();
        Assert.Equal([ScrollFixture.ViewOnScreen, new Rect(690, 480, 50, 30)], clips);

        // Switched off, a mask clips nothing: the inner image is cut by the viewport only.
        inner.Node.GetComponent<RectMask>()!.Enabled = false;
        host.Step();
        Assert.Equal([ScrollFixture.ViewOnScreen], host.Runtime.DrawList.Calls.Select(c => c.Clip).Distinct());
    }
}
