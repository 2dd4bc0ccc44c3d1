/*
 * Checks what drawing a text puts into a DrawList: where the glyph quads lie, their colours and
 * atlas pages, and the record of the text. Most tests go through the Draw helper, which calls
 * TextEngine, and read the vertices back with Quads. The tests of fallback and missing glyphs use
 * a TextLayout directly, with Update before Draw, because they also inspect its glyphs and width.
 */
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.Tests.Text;

// The box font at size 10: "ab" is 10 x 10 px.
[Collection("Text")]
public class TextDrawTests
{
    /// <summary>
    /// A text of 10 by 10 px leaves 40 px free across and 20 down. Centred text therefore starts at
    /// 120 and 210, and text at the right or lower edge at 140 and 220.
    /// </summary>
    private static readonly Rect Box = new(100, 200, 50, 30);

    private static DrawList Draw(string text, TextSettings settings, Rect? rect = null, float alpha = 1f, float scale = 1f)
    {
        var list = new DrawList();
        TextEngine.Draw(list, rect ?? Box, text, settings, alpha, scale, "label");
        return list;
    }

    /// <summary>
    /// Turns the vertices back into one entry per glyph image, in drawing order. Each quad is six
    /// vertices, of which 0 and 2 are opposite corners. The colour is read from the first vertex
    /// alone.
    /// </summary>
    private static List<(Rect Screen, Color Color, Texture? Page)> Quads(DrawList list)
    {
        var quads = new List<(Rect, Color, Texture?)>();
        foreach (var call in list.Calls)
        {
            for (int v = call.FirstVertex; v < call.FirstVertex + call.VertexCount; v += 6)
            {
                var a = list.Vertices[v];
                var c = list.Vertices[v + 2];
                quads.Add((Rect.FromMinMax(a.Position.X, a.Position.Y, c.Position.X, c.Position.Y), a.Color, call.Texture));
            }
        }
        return quads;
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100f, 200f)]
    [InlineData(TextAnchor.UpperCenter, 120f, 200f)]
    [InlineData(TextAnchor.UpperRight, 140f, 200f)]
    [InlineData(TextAnchor.MiddleLeft, 100f, 210f)]
    [InlineData(TextAnchor.MiddleCenter, 120f, 210f)]
    [InlineData(TextAnchor.MiddleRight, 140f, 210f)]
    [InlineData(TextAnchor.LowerLeft, 100f, 220f)]
    [InlineData(TextAnchor.LowerCenter, 120f, 220f)]
    [InlineData(TextAnchor.LowerRight, 140f, 220f)]
    public void EachAnchorPlacesTheTextInItsRectangle(TextAnchor anchor, float x, float y)
    {
        var settings = TextFixtures.Settings();
        settings.Alignment = anchor;

        var list = Draw("<color=red>ab</color>", settings);

        var record = Assert.Single(list.Records);
        Assert.Equal(new Rect(x, y, 10, 10), record.Bounds);
        Assert.Equal("label", record.Label);
        Assert.Equal("ab", record.Text);
        var quads = Quads(list);
        Assert.Equal(2, quads.Count);
        // One pixel of slack is allowed on each side, since a glyph image may reach slightly past
        // the measured text.
        Assert.All(quads, q => Assert.True(
            q.Screen.X >= x - 1 && q.Screen.XMax <= x + 11 && q.Screen.Y >= y - 1 && q.Screen.YMax <= y + 11,
            $"glyph at {q.Screen} is outside the text at ({x}, {y})"));
        Assert.True(quads[0].Screen.X < quads[1].Screen.X);
    }

    [Fact]
    public void LinesAlignOneByOne()
    {
        var settings = TextFixtures.Settings();
        settings.Alignment = TextAnchor.UpperRight;

        // The quads come in reading order: 0 and 1 are "ab" on the first line, 2 is the "a" on the
        // second.
        var quads = Quads(Draw("ab\na", settings));

        // The short second line ends at the right edge like the first.
        Assert.Equal(3, quads.Count);
        Assert.Equal(quads[1].Screen.XMax, quads[2].Screen.XMax, 0);
        Assert.Equal(10f, quads[2].Screen.Y - quads[0].Screen.Y, 3);
    }

    [Fact]
    public void ColoursComeFromTagsAndAlphaIsMultipliedIn()
    {
        var settings = TextFixtures.Settings();
        settings.Color = new Color(1, 1, 1, 0.5f);

        // The tag replaces red, green and blue, but its alpha is multiplied with both the
        // settings' alpha and the draw alpha. 0x80 is 128 of 255, so "b" gets about 0.502 x 0.5 x
        // 0.5 = 0.125, and the untagged "a" gets 0.25.
        var list = Draw("a<color=#ff000080>b</color>", settings, alpha: 0.5f);

        var quads = Quads(list);
        Assert.Equal(new Color(1, 1, 1, 0.25f), quads[0].Color);
        Assert.Equal(1f, quads[1].Color.R);
        Assert.Equal(0f, quads[1].Color.G);
        Assert.Equal(128 / 255f * 0.5f * 0.5f, quads[1].Color.A, 4);
        Assert.Equal(new Color(1, 1, 1, 0.25f), list.Records[0].Color);
    }

    [Fact]
    public void OutlineDrawsFourOffsetCopiesBehindTheText()
    {
        var settings = TextFixtures.Settings();
        settings.Outline = true;
        settings.OutlineColor = Color.Red;
        settings.OutlineDistance = 2f;

        var quads = Quads(Draw("ab", settings, alpha: 0.5f));

        // Four copies of two glyphs make quads 0 to 7, and the text itself is 8 and 9. Coming last
        // puts it on top.
        Assert.Equal(10, quads.Count);
        var fill = quads[8..];
        Assert.All(fill, q => Assert.Equal(new Color(1, 1, 1, 0.5f), q.Color));
        var offsets = new HashSet<(float, float)>();
        for (int i = 0; i < 8; i++)
        {
            var o = quads[i];
            // Each copy holds the glyphs in the same order, so even quads belong to "a" and odd
            // ones to "b".
            var f = fill[i % 2];
            Assert.Equal(new Color(1, 0, 0, 0.5f), o.Color);
            Assert.Equal(f.Screen.Size, o.Screen.Size);
            offsets.Add((o.Screen.X - f.Screen.X, o.Screen.Y - f.Screen.Y));
        }
        // The set drops repeats, so exactly four entries mean that both glyphs of a copy moved by
        // the same offset.
        Assert.Equal([(-2f, -2f), (-2f, 2f), (2f, -2f), (2f, 2f)], offsets.Order().ToArray());
    }

    [Fact]
    public void ScaledDrawingRasterisesAtTheSizeOnScreen()
    {
        using var font = Font.FromBytes("scaled", TestFontBuilder.Latin());
        var settings = TextFixtures.Settings(10f, new FontChain("scaled", font));

        var quads = Quads(Draw("ab", settings, new Rect(0, 0, 200, 100), scale: 2f));

        // Size 10 at scale 2 is 20 px on screen. Only the atlas for 20 may hold images, otherwise
        // the text would be a stretched smaller one.
        Assert.Equal(0, font.GetAtlas(10).GlyphCount);
        Assert.Equal(2, font.GetAtlas(20).GlyphCount);
        Assert.Same(font.GetAtlas(20).Pages[0], quads[0].Page);
        Assert.Equal(14f, quads[0].Screen.Height, 0); // the box glyph is 0.7 em tall
    }

    [Fact]
    public void FallbackFaceDrawsWhatTheFirstFaceLacks()
    {
        // This face has an 'a' as well, with advance 900, to show that the order of the chain
        // decides: the width is 5 + 8 = 13, where its own 'a' would give 17.
        using var greek = Font.FromBytes("greek", TestFontBuilder.Build([new(0x03A9, 800), new('a', 900)]));
        var chain = new FontChain("game", TextFixtures.Boxes, greek);
        var layout = new TextLayout();

        layout.Update("aΩ", TextFixtures.Settings(10f, chain));

        Assert.Equal([GlyphKind.Ink, GlyphKind.Ink], layout.Glyphs.Select(g => g.Kind).ToArray());
        Assert.Same(TextFixtures.Boxes, layout.Glyphs[0].Glyph.Face);
        Assert.Same(greek, layout.Glyphs[1].Glyph.Face);
        Assert.Equal(5f + 8f, layout.Width, 3);
        var list = new DrawList();
        layout.Draw(list, Box);
        Assert.Same(greek.GetAtlas(10).Pages[0], Quads(list)[1].Page);
    }

    /// <summary>
    /// The cases are a character in one char, one that takes a surrogate pair and must still give a
    /// single box, and half of such a pair.
    /// </summary>
    [Theory]
    [InlineData(0x0370)]
    [InlineData(0x1F600)]
    [InlineData(0xD800)] // a lone surrogate
    public void CharacterNoFaceHasIsDrawnAsAHollowBox(int missingChar)
    {
        // ConvertFromUtf32 throws for surrogate values, so anything that fits one char is cast
        // instead.
        string text = "a" + (missingChar <= 0xFFFF ? ((char)missingChar).ToString() : char.ConvertFromUtf32(missingChar)) + "b";
        var layout = new TextLayout();
        layout.Update(text, TextFixtures.Settings(20f));

        var missing = Assert.Single(layout.Glyphs, g => g.Kind == GlyphKind.Missing);
        // The box advances 0.6 em, 12 px at size 20, between two letters of 10 px each.
        Assert.Equal(12f, missing.Advance, 3);
        Assert.Equal(10f + 12f + 10f, layout.Width, 3);

        var list = new DrawList();
        layout.Draw(list, new Rect(0, 0, 100, 40));
        var quads = Quads(list);
        Assert.Equal(3, quads.Count);
        var box = TextFixtures.Boxes.GetAtlas(20).MissingBox();
        Assert.Same(box.Page, quads[1].Page);
        var page = box.Page!;
        int x0 = (int)box.Source.X, y0 = (int)box.Source.Y, w = (int)box.Source.Width, h = (int)box.Source.Height;
        Assert.Equal((10, 14), (w, h));
        // Samples the middle of the left, right, top and bottom edges, which must be inked, and
        // then the centre, which must be clear.
        Assert.Equal(1f, page.GetPixel(x0, y0 + (h / 2)).A);
        Assert.Equal(1f, page.GetPixel(x0 + w - 1, y0 + (h / 2)).A);
        Assert.Equal(1f, page.GetPixel(x0 + (w / 2), y0).A);
        Assert.Equal(1f, page.GetPixel(x0 + (w / 2), y0 + h - 1).A);
        Assert.Equal(0f, page.GetPixel(x0 + (w / 2), y0 + (h / 2)).A);
    }

    [Fact]
    public void NoFontDrawsNothingButStillRecordsTheText()
    {
        // The settings have no font, so there is nothing to draw, but the record still carries the
        // text without its tags.
        var list = Draw("<color=red>hp</color>", new TextSettings());

        Assert.Empty(list.Vertices);
        Assert.Equal("hp", Assert.Single(list.Records).Text);
    }

    [Fact]
    public void DrawingAgainAllocatesNothing()
    {
        var settings = TextFixtures.Settings();
        settings.Outline = true;
        var list = new DrawList();
        // Both texts use only characters the box font has. Between them they cover colours, a
        // second size, wide characters and a written line break, so each of these must be free of
        // allocation when repeated.
        string first = "<color=orange>Fire</color>ball deals <size=14>12</size> damage to 一二三。";
        string second = "<color='#00ff00'>Heal</color> all 가나다\\nfor 3 days";
        void Frame()
        {
            list.Clear();
            TextEngine.Draw(list, Box, first, settings);
            TextEngine.Draw(list, Box, second, settings);
            _ = TextEngine.PreferredWidth(first, settings);
        }
        // The first run makes the glyph images and grows the buffers. Only the second, with the
        // same texts and settings, is measured.
        Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
