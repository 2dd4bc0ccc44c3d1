/*
 * Checks what images put into the draw list: position, texture region, colour, slicing, filling
 * and aspect. The tests place images on a canvas whose centre falls at pixel (640, 360), step the
 * host once or twice, and read the records and vertices of the last frame. Expected rectangles
 * have their origin at the top left with y growing downwards. A last test checks where the
 * interface comes among the render stages.
 */
using System.Numerics;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

public class ImageDrawingTests
{
    /// <summary>
    /// Sums half the absolute cross product of two edges per triangle, reading the vertices in
    /// threes. The absolute value makes the winding irrelevant, but overlapping triangles would
    /// count twice, so a matching area also speaks against overlap.
    /// </summary>
    private static float TriangleArea(DrawList list)
    {
        float area = 0f;
        var v = list.Vertices;
        for (int i = 0; i + 2 < v.Count; i += 3)
        {
            var a = v[i].Position;
            var b = v[i + 1].Position;
            var c = v[i + 2].Position;
            area += MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2f;
        }
        return area;
    }

    [Fact]
    public void AnImageShowsItsSpriteRegionWithItsColourAndNothingWithoutASprite()
    {
        using var host = new HeadlessHost();
        var atlas = new Texture("atlas", 64, 64);
        var canvas = UiKit.Canvas("canvas");
        // The region covers pixels 16 to 48 across and 0 to 16 down in a 64 x 64 texture, which
        // gives u from 0.25 to 0.75 and v from 0 to 0.25.
        var image = UiKit.ImageAt(canvas.Node, "icon", Vector2.Zero, new(200, 100), new Sprite("icon", atlas, new Rect(16, 0, 32, 16)));
        image.Color = new Color(1f, 0.5f, 0.25f, 0.8f);
        host.Step();
        var record = host.Runtime.DrawList.Record("icon");
        Assert.Same(atlas, record.Texture);
        Assert.Equal(image.Color, record.Color);
        UiKit.AssertRect(new Rect(540, 310, 200, 100), record.Bounds);
        var v = host.Runtime.DrawList.Vertices;
        // One quad is two triangles; vertex 0 is its top left corner and vertex 2 its bottom
        // right.
        Assert.Equal(6, v.Count);
        Assert.Equal(new Vector2(540, 310), v[0].Position);
        Assert.Equal(new Vector2(0.25f, 0f), v[0].Uv);
        Assert.Equal(new Vector2(0.75f, 0.25f), v[2].Uv);
        Assert.All(v, x => Assert.Equal(image.Color, x.Color));

        image.Sprite = null;
        host.Step();
        Assert.Empty(host.Runtime.DrawList.Records);
        Assert.Empty(host.Runtime.DrawList.Vertices);
        // Losing the sprite removes the drawing only: the image still takes the pointer.
        Assert.Same(image, UiSystem.For(host.Runtime).Raycast(UiKit.Screen(0, 0)));
    }

    [Theory]
    [InlineData(0.5f, 0.8f, 1f, 0.4f)]
    [InlineData(0.5f, 0.8f, 0.5f, 0.2f)]
    [InlineData(1f, 1f, 0.5f, 0.5f)]
    [InlineData(1f, 0f, 1f, 0f)]
    public void GroupAlphasMultiplyDownTheTree(float outer, float inner, float imageAlpha, float drawnAlpha)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var panel = RectTransform.Create("panel", canvas.Node);
        panel.Node.AddComponent(new CanvasGroup { Alpha = outer });
        var inside = RectTransform.Create("inside", panel.Node);
        inside.Node.AddComponent(new CanvasGroup { Alpha = inner });
        var image = UiKit.ImageAt(inside.Node, "image", Vector2.Zero, new(50, 50));
        image.Color = new Color(0.2f, 0.4f, 0.6f, imageAlpha);
        host.Step();
        var records = host.Runtime.DrawList.Records;
        // An image with no opacity leaves no record at all, so Single below would throw for this
        // case.
        if (drawnAlpha == 0f)
        {
            Assert.Empty(records);
            return;
        }
        // The alphas multiply, for example 0.5 x 0.8 x 0.5 = 0.2, while the colour channels stay
        // as they were set.
        Assert.Equal(drawnAlpha, records.Single().Color.A, 4);
        Assert.Equal(0.4f, records.Single().Color.G, 4);
    }

    [Theory]
    [InlineData(200f, 100f, 1f, true, 54, 10f, 10f)]
    [InlineData(200f, 100f, 2f, true, 54, 5f, 5f)]
    [InlineData(200f, 100f, 1f, false, 48, 10f, 10f)]
    [InlineData(200f, 10f, 1f, true, 36, 10f, 5f)]
    public void ASlicedImageKeepsItsCornersAndStretchesItsEdges(float w, float h, float multiplier, bool fillCentre, int vertexCount, float cornerW, float cornerH)
    {
        using var host = new HeadlessHost();
        // Borders of 10 cut the 30 x 30 texture into three by three patches.
        var frame = new Sprite("frame", new Texture("frame", 30, 30), border: new Vector4(10, 10, 10, 10));
        var canvas = UiKit.Canvas("canvas");
        var image = UiKit.ImageAt(canvas.Node, "frame", Vector2.Zero, new(w, h), frame);
        image.Type = ImageType.Sliced;
        image.PixelsPerUnitMultiplier = multiplier;
        image.FillCenter = fillCentre;
        host.Step();

        var v = host.Runtime.DrawList.Vertices;
        // Nine patches of 6 vertices make 54, and 48 without the centre. At a height of 10 the
        // corners shrink to 5 each, the middle row vanishes and six patches leave 36.
        Assert.Equal(vertexCount, v.Count);
        // The first patch is the lower left corner: its quad runs top left, top right, bottom right.
        float left = 640 - (w / 2), bottom = 360 + (h / 2);
        Assert.Equal(new Vector2(left, bottom - cornerH), v[0].Position);
        Assert.Equal(new Vector2(left + cornerW, bottom), v[2].Position);
        // The texture corner stays 10 pixels whatever size it is drawn at, so these coordinates do
        // not depend on the multiplier.
        UiKit.AssertNear(new Vector2(0f, 20f / 30f), v[0].Uv);
        UiKit.AssertNear(new Vector2(10f / 30f, 1f), v[2].Uv);
        UiKit.AssertRect(new Rect(left, 360 - (h / 2), w, h), host.Runtime.DrawList.Record("frame").Bounds);
        // Without the centre the area is the ring alone: 200 x 100 less 180 x 80 is 5600.
        Assert.Equal(fillCentre ? w * h : (w * h) - ((w - (2 * cornerW)) * (h - (2 * cornerH))), TriangleArea(host.Runtime.DrawList), 1);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.3f, true, 540f, 310f, 60f, 100f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.3f, true, 680f, 310f, 60f, 100f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.25f, true, 540f, 385f, 200f, 25f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.25f, true, 540f, 310f, 200f, 25f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.25f, true, 640f, 310f, 100f, 50f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.25f, false, 540f, 310f, 100f, 50f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, 0.5f, true, 540f, 310f, 100f, 100f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Left, 0.125f, true, 540f, 310f, 100f, 50f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Right, 1f, true, 540f, 310f, 200f, 100f)]
    public void AFilledImageDrawsOnlyItsShare(FillMethod method, FillOrigin origin, float amount, bool clockwise, float x, float y, float w, float h)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var image = UiKit.ImageAt(canvas.Node, "gauge", Vector2.Zero, new(200, 100));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        image.FillClockwise = clockwise;
        host.Step();
        // A quarter clockwise from the top is the upper right quadrant, so it starts at x 640. An
        // eighth from the left ends exactly in the upper left corner; its bounds are still 100 x
        // 50.
        UiKit.AssertRect(new Rect(x, y, w, h), host.Runtime.DrawList.Record("gauge").Bounds, 0.05f);
        // Bounds alone cannot tell that eighth from a quarter; the area can, being 2500 instead of
        // 5000.
        Assert.Equal(amount * 200f * 100f, TriangleArea(host.Runtime.DrawList), 1);

        image.FillAmount = 0f;
        host.Step();
        Assert.Empty(host.Runtime.DrawList.Records);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 590f, 335f, 100f, 50f)]
    [InlineData(0f, 0f, 640f, 310f, 100f, 50f)]
    public void PreservingTheAspectFitsTheSpriteInsideTheRectangleByThePivot(float pivotX, float pivotY, float x, float y, float w, float h)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var image = UiKit.ImageAt(canvas.Node, "portrait", Vector2.Zero, new(100, 100), new Sprite("wide", new Texture("wide", 40, 20)));
        // The pivot moves the rectangle and also decides where the spare room goes. The 40 x 20
        // sprite becomes 100 x 50; with pivot (0, 0) the rectangle spans y 260 to 360 and the
        // sprite lies at its bottom, from 310.
        image.RectTransform.Pivot = new(pivotX, pivotY);
        image.PreserveAspect = true;
        host.Step();
        UiKit.AssertRect(new Rect(x, y, w, h), host.Runtime.DrawList.Record("portrait").Bounds);
    }

    [Fact]
    public void CanvasesDrawAfterTheWorldStageAndBeforeTheFaderLayer()
    {
        using var host = new HeadlessHost();
        var order = new List<string>();
        host.Runtime.AddRenderStage(0, _ => order.Add("world"));
        host.Runtime.AddRenderStage(1000, _ => order.Add("fader layer"));
        var canvas = UiKit.Canvas("canvas");
        UiKit.ImageAt(canvas.Node, "image", Vector2.Zero, new(10, 10));
        // Added after the canvas at the interface's own order, this stage already finds the
        // image's record, so the interface has drawn by then.
        host.Runtime.AddRenderStage(UiSystem.RenderOrder, _ => order.Add($"interface drew {host.Runtime.DrawList.Records.Count}"));
        host.Step();
        Assert.Equal(["world", "interface drew 1", "fader layer"], order);
    }
}
