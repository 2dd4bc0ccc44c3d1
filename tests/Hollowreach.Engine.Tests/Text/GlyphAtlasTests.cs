/*
 * Checks when glyph images are made, what their pixels hold and how they are packed into atlas
 * pages. A glyph reaches an atlas either through TextEngine.Draw or by a direct Get with an index
 * from FindGlyph, and the tests then look at the atlas's count and pages or at the draw list.
 * Tests that count glyphs or pages open their own font, because a shared one could already hold
 * images from another test.
 */
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.Tests.Text;

[Collection("Text")]
public class GlyphAtlasTests
{
    /// <summary>
    /// The page size is set before an atlas is asked for, so the first page already follows it. The
    /// caller owns the font and disposes it.
    /// </summary>
    private static Font FreshFont(int pageSize = 1024)
    {
        var font = Font.FromBytes("fresh", TestFontBuilder.Latin());
        font.AtlasPageSize = pageSize;
        return font;
    }

    [Fact]
    public void GlyphsAreRasterisedWhenFirstDrawnAndOnlyOnce()
    {
        using var font = FreshFont();
        var settings = TextFixtures.Settings(16f, new FontChain("fresh", font));
        var atlas = font.GetAtlas(16);
        Assert.Equal(0, atlas.GlyphCount);
        Assert.Empty(atlas.Pages);

        TextEngine.Measure("hello world", settings);
        Assert.Equal(0, atlas.GlyphCount); // measuring needs no images

        TextEngine.Draw(new DrawList(), new Rect(0, 0, 300, 50), "hello world", settings);
        Assert.Equal(7, atlas.GlyphCount); // h e l o w r d; a space needs no image
        var page = Assert.Single(atlas.Pages);
        // The version is kept for comparison: if it is the same after the second draw, the page
        // was not written again.
        int version = page.Version;
        Assert.True(version > 0);

        TextEngine.Draw(new DrawList(), new Rect(0, 0, 300, 50), "hello world", settings);
        Assert.Equal(7, atlas.GlyphCount);
        Assert.Equal(version, page.Version);
    }

    [Fact]
    public void GlyphImagesAreWhiteWithCoverageInAlpha()
    {
        // At size 30 the box of 'M' is 400 by 700 units, or 12 by 21 px, so the centre pixel lies
        // well inside the ink and has full coverage.
        var glyph = TextFixtures.Boxes.GetAtlas(30).Get(TextFixtures.Boxes.FindGlyph('M'));

        Assert.True(glyph.HasInk);
        var page = glyph.Page!;
        var centre = page.GetPixel((int)glyph.Source.Center.X, (int)glyph.Source.Center.Y);
        Assert.Equal(new Color(1, 1, 1, 1), centre);
        // Outside the glyph's rectangle the page is clear, so neighbours do not bleed in.
        Assert.Equal(0f, page.GetPixel((int)glyph.Source.XMax, (int)glyph.Source.Center.Y).A);
        Assert.False(TextFixtures.Boxes.GetAtlas(30).Get(TextFixtures.Boxes.FindGlyph(' ')).HasInk);
    }

    [Fact]
    public void AFullPageIsFollowedByAnotherWithoutOverlaps()
    {
        using var font = FreshFont(pageSize: 64);
        var atlas = font.GetAtlas(20);

        // Sixty characters from '!' all have the same box, 8 by 14 px at size 20. Together they
        // cover 6720 px, more than the 4096 px of a 64 px page, so a second page is needed however
        // well they are packed.
        var glyphs = Enumerable.Range('!', 60).Select(c => atlas.Get(font.FindGlyph(c))).ToList();

        Assert.True(atlas.Pages.Count > 1, $"60 glyphs of 20 px fit one 64 px page? pages: {atlas.Pages.Count}");
        Assert.All(atlas.Pages, p => Assert.True(p.Width <= 64 && p.Height <= 64));
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            Assert.True(g.Source.X >= 0 && g.Source.Y >= 0 && g.Source.XMax <= g.Page!.Width && g.Source.YMax <= g.Page.Height);
            for (int j = i + 1; j < glyphs.Count; j++)
            {
                // Equal coordinates on different pages are no clash, so the page is compared
                // before the rectangles.
                Assert.False(glyphs[j].Page == g.Page && glyphs[j].Source.Overlaps(g.Source), $"glyphs {i} and {j} overlap");
            }
        }
    }

    [Fact]
    public void AGlyphLargerThanAPageGetsItsOwnPage()
    {
        using var font = FreshFont(pageSize: 32);
        var list = new DrawList();

        // At size 120 the box of 'W' is 48 by 84 px and cannot fit a 32 px page, while the 'i' at
        // size 10 can.
        TextEngine.Draw(list, new Rect(0, 0, 500, 200), "<size=120>W</size>i", TextFixtures.Settings(10f, new FontChain("fresh", font)));

        var big = font.GetAtlas(120).Get(font.FindGlyph('W'));
        Assert.True(big.Page!.Width > 32 && big.Source.Width > 32);
        var small = font.GetAtlas(10).Get(font.FindGlyph('i'));
        Assert.NotSame(big.Page, small.Page);
        // The two glyphs lie on different pages, and a call has one texture, so they cannot share
        // a call.
        Assert.Equal(2, list.Calls.Count);
    }

    [Fact]
    public void HugeSizesAreDrawnScaledUpFromACappedRaster()
    {
        using var font = FreshFont();
        var list = new DrawList();

        // The box is 0.7 em, so it should be about 70000 px tall on screen, yet its image must
        // still fit a page of at most 1024 px.
        TextEngine.Draw(list, new Rect(0, 0, 100, 100), "<size=100000>W</size>", TextFixtures.Settings(10f, new FontChain("fresh", font)));

        var page = Assert.Single(list.Calls).Texture!;
        Assert.True(page.Width <= 1024 && page.Height <= 1024);
        // Vertices 0 and 2 are opposite corners of the glyph's quad, so their difference is its
        // size.
        var corner = list.Vertices[2].Position - list.Vertices[0].Position;
        Assert.InRange(corner.Y, 60000f, 80000f); // the box glyph is 0.7 em tall
    }

    // Every character the test face has: the printable Latin ones and a few wide Chinese, Japanese and Korean ones.
    private static readonly int[] FaceCharacters =
        [.. Enumerable.Range(0x21, 0x7E - 0x20), 0x4E00, 0x4E8C, 0x4E09, 0x56DB, 0x3002, 0x3001, 0x300C, 0x300D, 0x3042, 0x3044, 0xAC00, 0xB098, 0xB2E4];

    [Theory]
    [InlineData(12)]
    [InlineData(40)]
    [InlineData(128)]
    public void CharactersFirstShownAtASizeThatHasItsPageAllocateNothing(int size)
    {
        long least = long.MaxValue;
        int count = 0;
        // A fresh face each try, so every character is a first show; the least of a few tries is what they cost.
        for (int tries = 0; tries < 3 && least != 0; tries++)
        {
            // The page must hold the whole face even at size 128, where the widest boxes are about
            // 115 by 90 px. A second page would allocate and spoil the measurement.
            using var font = FreshFont(pageSize: 2048);
            var atlas = font.GetAtlas(size);
            // The size's page and the face's largest glyph (a wide one) come first: what follows only adds glyphs.
            atlas.Get(font.FindGlyph('!'));
            atlas.Get(font.FindGlyph(0x4E00));
            // The glyph indexes are looked up before the counter is read, so the array and the
            // lookups are not counted.
            var glyphs = FaceCharacters.Select(font.FindGlyph).ToArray();
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (int glyph in glyphs)
            {
                atlas.Get(glyph);
            }
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            count = atlas.GlyphCount;
            Assert.Single(atlas.Pages);
        }

        Assert.Equal(0, least);
        // The two glyphs fetched to warm up are also in FaceCharacters, so they are not counted
        // twice: 94 Latin and 13 wide ones give 107.
        Assert.Equal(FaceCharacters.Length, count);
    }
}
