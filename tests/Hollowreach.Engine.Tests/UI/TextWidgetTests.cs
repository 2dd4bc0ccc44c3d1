/*
 * Checks a single text widget on a canvas: where its glyphs land, what size it prefers, which
 * colours reach its vertices, and when it draws nothing or asks for a new layout. Most tests make
 * one label in the middle of the canvas, step the host and read the label's record and the
 * vertices from the draw list. The preferred sizes and the dirty flag are read straight from the
 * widget, without a step. Expected positions follow from the box font's letter sizes and the
 * canvas scale.
 */
using System.Numerics;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Tests.Text;
using Hollowreach.Engine.UI;
using TextAnchor = Hollowreach.Engine.Text.TextAnchor;
using UiText = Hollowreach.Engine.UI.Text;

namespace Hollowreach.Engine.Tests.UI;

// The box font at size 10: every letter is 5 x 10 px, a space 2.5 px, a line 10 px.
[Collection("Text")]
public class TextWidgetTests
{
    private static UiText Label(Canvas canvas, string content, Vector2 size, float fontSize = 10f)
    {
        var rt = RectTransform.Create("label", canvas.Node);
        rt.SizeDelta = size;
        return rt.Node.AddComponent(new UiText { Font = TextFixtures.BoxChain, FontSize = fontSize, Content = content });
    }

    /// <summary>
    /// Counts the vertices of the whole draw list, so it stands for the label only while nothing
    /// else is drawn. A glyph takes six: "ab" gives 12.
    /// </summary>
    private static int VertexCount(DrawList list) => list.Vertices.Count;

    /// <summary>
    /// The 200 x 40 rectangle covers x 540 to 740 and y 340 to 380 on a 1280 x 720 screen, and the
    /// 10 x 10 text sits in its middle or a corner. At 1920 x 1080 everything is 1.5 times as
    /// large: the text is 15 x 15, centred on (960, 540), so it starts at 952.5 and 532.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, TextAnchor.MiddleCenter, 635f, 355f, 10f)]
    [InlineData(1280, 720, TextAnchor.UpperLeft, 540f, 340f, 10f)]
    [InlineData(1280, 720, TextAnchor.LowerRight, 730f, 370f, 10f)]
    [InlineData(1920, 1080, TextAnchor.MiddleCenter, 952.5f, 532.5f, 15f)]
    [InlineData(1920, 1080, TextAnchor.UpperLeft, 810f, 510f, 15f)]
    public void ATextSitsInItsRectangleAndGrowsWithTheCanvasScale(int width, int height, TextAnchor anchor, float x, float y, float size)
    {
        using var host = new HeadlessHost(width, height);
        var canvas = UiKit.Canvas("canvas");
        var text = Label(canvas, "<color=red>ab</color>", new(200, 40));
        text.Alignment = anchor;
        host.Step();
        var record = host.Runtime.DrawList.Record("label");
        Assert.Equal("ab", record.Text);
        UiKit.AssertRect(new Rect(x, y, size, size), record.Bounds, 0.51f);
        Assert.Equal(12, VertexCount(host.Runtime.DrawList));
        Assert.All(host.Runtime.DrawList.Vertices, v => Assert.Equal(Color.Red, v.Color));
    }

    /// <summary>
    /// The preferred width ignores the rectangle, the height does not: "ab ab ab" prefers 35 even
    /// in a width of 20, where "ab ab" (22.5) no longer fits and three lines make 30. With mixed
    /// sizes the larger letter sets the line: 10 + 5 wide, 20 high. With a line break the wider
    /// line counts.
    /// </summary>
    [Theory]
    [InlineData("ab", 100f, 10f, 10f)]
    [InlineData("ab ab ab", 100f, 35f, 10f)]
    [InlineData("ab ab ab", 20f, 35f, 30f)]
    [InlineData("<color=#FF0000>ab</color>", 100f, 10f, 10f)]
    [InlineData("<size=20>a</size>b", 100f, 15f, 20f)]
    [InlineData("ab\nabab", 100f, 20f, 20f)]
    public void PreferredSizesLeaveTagsOutAndWrapToTheRectangle(string content, float rectWidth, float preferredWidth, float preferredHeight)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var text = Label(canvas, content, new(rectWidth, 40));
        Assert.Equal(preferredWidth, text.PreferredWidth, 2);
        Assert.Equal(preferredHeight, text.PreferredHeight, 2);
    }

    [Fact]
    public void GroupAlphaAndOutlineReachTheGlyphs()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        canvas.Node.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var text = Label(canvas, "ab", new(200, 40));
        text.Color = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        host.Step();
        // The text's own alpha times the group's: 0.8 x 0.5.
        Assert.Equal(0.4f, host.Runtime.DrawList.Record("label").Color.A, 4);
        Assert.All(host.Runtime.DrawList.Vertices, v => Assert.Equal(0.4f, v.Color.A, 4));

        text.Outline = true;
        text.OutlineColor = Color.Black;
        host.Step();
        // The outline adds four copies of the 12 glyph vertices to the text's own. The first
        // vertex has the outline's colour because the copies go below the text, and its alpha is
        // faded by both the text's and the group's, again 0.4.
        Assert.Equal(5 * 12, VertexCount(host.Runtime.DrawList));
        Assert.Equal(Color.Black.WithAlpha(0.4f), host.Runtime.DrawList.Vertices[0].Color);
    }

    [Fact]
    public void ATurnedTextCarriesItsGlyphsWithTheRectangle()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        // The four letters fill the 20 x 10 rectangle exactly, so the alignment has no part in the
        // result. A quarter turn about the centre (640, 360) swaps width and height.
        var text = Label(canvas, "abab", new(20, 10));
        host.Step();
        var upright = host.Runtime.DrawList.Record("label").Bounds;
        text.RectTransform.LocalEulerAngles = new(0, 0, 90);
        host.Step();
        var turned = host.Runtime.DrawList.Record("label").Bounds;
        UiKit.AssertRect(new Rect(630, 355, 20, 10), upright, 0.51f);
        UiKit.AssertRect(new Rect(635, 350, 10, 20), turned, 0.51f);
        Assert.Equal(24, VertexCount(host.Runtime.DrawList));
    }

    [Fact]
    public void WithoutAFontOrWordsNothingIsDrawnAndACaptionDoesNotStealTheClick()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = UiKit.Canvas("canvas");
        var button = UiKit.ButtonAt(canvas.Node, "button", Vector2.Zero, new(200, 60), clicks);
        var caption = RectTransform.Create("caption", button.Node);
        // The caption covers the whole button, so the click below lands on it and has to reach the
        // button behind.
        caption.Stretch();
        var text = caption.Node.AddComponent(new UiText { FontSize = 10, Content = "ok" });
        host.Click(caption.Node);
        Assert.Equal(["button"], clicks);
        Assert.DoesNotContain(host.Runtime.DrawList.Records, r => r.Label == "caption");

        text.Font = TextFixtures.BoxChain;
        host.Step();
        Assert.Equal("ok", host.Runtime.DrawList.Record("caption").Text);
        // The font stays set here, so the empty string alone makes the record go away.
        text.Content = "";
        host.Step();
        Assert.DoesNotContain(host.Runtime.DrawList.Records, r => r.Label == "caption");
    }

    [Fact]
    public void ChangingTheWordsOrTheSizeMarksTheLayoutDirty()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var text = Label(canvas, "ab", new(200, 40));
        var ui = UiSystem.For(host.Runtime);
        // Creating the label has marked its layout dirty; taking the dirty layouts clears that, so
        // the checks see only the changes made after it.
        ui.TakeDirtyLayouts();
        // Setting equal words changes nothing, and a colour does not affect the size, so neither
        // may cost a new layout.
        text.Content = "ab";
        text.Color = Color.Red;
        Assert.False(text.RectTransform.IsLayoutDirty);
        text.Content = "abc";
        Assert.True(text.RectTransform.IsLayoutDirty);
        // Cleared again, or the flag left by the new words would hide whether the font size sets
        // it.
        ui.TakeDirtyLayouts();
        text.FontSize = 12;
        Assert.True(text.RectTransform.IsLayoutDirty);
    }
}
