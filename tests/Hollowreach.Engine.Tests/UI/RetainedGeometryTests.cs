/*
 * Guards the caching of the interface from both sides: positions, colours and words must follow a
 * change, and build counters must stay put when nothing needs making again. Tests step a frame,
 * note counters or rectangles, change one thing, and then look at the draw list, at the counters
 * or at direct queries. Some queries are made on purpose without a step in between, since kept
 * rectangles must be right within the same frame.
 */
using System.Numerics;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Tests.Text;
using Hollowreach.Engine.UI;
using UiText = Hollowreach.Engine.UI.Text;

namespace Hollowreach.Engine.Tests.UI;

/// <summary>What the interface keeps between frames must never show a stale picture, and must not be made again for nothing.</summary>
[Collection("Text")]
public class RetainedGeometryTests
{
    /// <summary>
    /// The child's centre is at x 640 + 50 = 690, so it starts at 670. Moving the panel by (-300,
    /// 100) takes 300 from x and, as y counts upwards there, 100 from the screen y.
    /// </summary>
    [Fact]
    public void AMovedParentMovesItsChildrensKeptRectanglesAtOnceForQueriesHitsAndDrawing()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var panel = UiKit.ImageAt(canvas.Node, "panel", Vector2.Zero, new(400, 200));
        var child = UiKit.ImageAt(panel.Node, "child", new Vector2(50, 0), new(40, 40));
        var grandchild = UiKit.ImageAt(child.Node, "grandchild", Vector2.Zero, new(10, 10));
        host.Step();
        UiKit.AssertRect(new Rect(670, 340, 40, 40), child.RectTransform.ScreenRect);

        panel.RectTransform.AnchoredPosition = new Vector2(-300, 100);
        // Same frame, no step: the kept rectangles below the panel follow it.
        UiKit.AssertRect(new Rect(370, 240, 40, 40), child.RectTransform.ScreenRect);
        UiKit.AssertRect(new Rect(385, 255, 10, 10), grandchild.RectTransform.ScreenRect);
        // The point lies in the panel, the child and the grandchild alike; the one drawn last has
        // to win.
        Assert.Same(grandchild, UiSystem.For(host.Runtime).Raycast(new Vector2(390, 260)));

        host.Step();
        UiKit.AssertRect(new Rect(370, 240, 40, 40), host.Runtime.DrawList.Record("child").Bounds);
        // Resizing the screen moves them too, through the root canvas.
        host.Resize(640, 360);
        // Asked without a step after the resize. At half the screen size the scale is 0.5, and the
        // whole rectangle (370, 240, 40, 40) halves with it.
        UiKit.AssertRect(new Rect(185, 120, 20, 20), child.RectTransform.ScreenRect);
    }

    [Fact]
    public void AFadedPanelsTextsAreNotLaidOutOrDrawnAgainAndTheirAlphaFollowsTheFade()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var panel = UiKit.ImageAt(canvas.Node, "panel", Vector2.Zero, new(400, 200));
        var group = panel.Node.AddComponent<CanvasGroup>();
        var rt = RectTransform.Create("label", panel.Node);
        rt.SizeDelta = new(200, 40);
        var text = rt.Node.AddComponent(new UiText { Font = TextFixtures.BoxChain, FontSize = 10f, Content = "fade me" });
        host.Step();
        // Counted after the first step, when the text has been laid out and meshed once; the fade
        // below must leave both numbers alone.
        int layouts = text.DrawnLayout.Builds;
        int meshes = text.MeshBuilds;

        for (int i = 1; i <= 10; i++)
        {
            // Runs from 0.91 down to 0.1 and stops short of 0, because a wholly transparent group
            // is not drawn and would leave no record to look at.
            group.Alpha = 1f - (i * 0.09f);
            host.Step();
            Assert.All(GlyphVertices(host.Runtime.DrawList), v => Assert.Equal(group.Alpha, v.Color.A, 4));
            Assert.Equal(group.Alpha, host.Runtime.DrawList.Record("label").Color.A, 4);
        }
        Assert.Equal(layouts, text.DrawnLayout.Builds);
        Assert.Equal(meshes, text.MeshBuilds);

        // A colour of its own is applied when drawing: the words are not set again.
        text.Color = Color.Red;
        host.Step();
        Assert.Equal(layouts, text.DrawnLayout.Builds);
        Assert.All(GlyphVertices(host.Runtime.DrawList), v => Assert.Equal(Color.Red.WithAlpha(group.Alpha), v.Color));

        // New words are.
        text.Content = "other";
        host.Step();
        Assert.Equal(layouts + 1, text.DrawnLayout.Builds);

        // At alpha 0 the group's graphics drop out of the draw list altogether, the panel's own
        // image included.
        group.Alpha = 0f;
        host.Step();
        Assert.DoesNotContain(host.Runtime.DrawList.Records, r => r.Label is "label" or "panel");
    }

    [Fact]
    public void GraphicsScrolledWhollyOutOfTheirMaskAreNeitherMadeNorDrawnNorHit()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var f = ScrollFixture.WithRows(40, clicks);
        host.Step();
        var rows = f.Content.Node.Children.Select(n => n.GetComponent<Image>()!).ToList();
        // The view is 300 high and the rows 50, so six fit. The prefix keeps the viewport's own
        // record out of the count.
        Assert.Equal(6, host.Runtime.DrawList.Records.Count(r => r.Label.StartsWith("row ", StringComparison.Ordinal)));
        Assert.Equal(0, rows[30].MeshBuilds);

        f.Scroll.VerticalNormalizedPosition = 0f;
        host.Step();
        // Row 0 was made once while it was visible, and scrolling it away must not make it again.
        Assert.Equal(0, rows[0].MeshBuilds - 1);
        Assert.True(rows[39].MeshBuilds > 0);
        Assert.Equal(6, host.Runtime.DrawList.Records.Count(r => r.Label.StartsWith("row ", StringComparison.Ordinal)));
        // The view ends at y 510, so at the bottom of the list the last row covers 460 to 510.
        host.Tap(new Vector2(640, 500));
        Assert.Equal(["row 39"], clicks);
    }

    /// <summary>
    /// In tree order rows and labels alternate between two textures, which would need a new call at
    /// every change. As the rows don't overlap, all of them can be drawn first and all labels
    /// after, without changing the picture.
    /// </summary>
    [Fact]
    public void RowsAndLabelsOfAListBatchIntoOneCallEachWhateverTheirNumber()
    {
        using var host = new HeadlessHost();
        var f = ScrollFixture.WithRows(40, []);
        foreach (var row in f.Content.Node.Children)
        {
            var label = RectTransform.Create("label", row);
            label.Stretch();
            label.Node.AddComponent(new UiText { Font = TextFixtures.BoxChain, FontSize = 10f, Content = row.Name, RaycastTarget = false });
        }
        host.Step();

        var calls = host.Runtime.DrawList.Calls;
        // The viewport's backdrop and the rows share the white texture; the labels draw over them from their glyph page.
        Assert.Equal(2, calls.Count);
        Assert.Same(UiKit.White.Texture, calls[0].Texture);
        Assert.All(calls, c => Assert.Equal(ScrollFixture.ViewOnScreen, c.Clip));
        // Records stay in tree order: each row, then its label.
        var labels = host.Runtime.DrawList.Records.Select(r => r.Label).Where(l => l != "viewport").Take(4);
        Assert.Equal(["row 0", "label", "row 1", "label"], labels);
    }

    /// <summary>
    /// Picks glyphs by exclusion: whatever is not drawn with the white texture counts as text. That
    /// holds only while a test's images all use that texture.
    /// </summary>
    private static IEnumerable<Vertex> GlyphVertices(DrawList list) =>
        list.Calls.Where(c => !ReferenceEquals(c.Texture, UiKit.White.Texture))
            .SelectMany(c => Enumerable.Range(c.FirstVertex, c.VertexCount).Select(i => list.Vertices[i]));
}
