/*
 * Checks how text sizes map to the sizes glyphs are rasterised at, and that a text whose size
 * keeps changing does not pile up atlases and pages.
 */
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.Tests.Text;

[Collection("Text")]
public class GlyphSizeTests
{
    /// <summary>
    /// Sizes go up to the next step, and the steps widen as sizes grow: 24.6 gives 26, 49 gives 52,
    /// 150 gives 152 and 300 gives 304. The result is at least 1 and is capped at 512.
    /// </summary>
    [Theory]
    [InlineData(9.6f, 10)]
    [InlineData(24f, 24)]
    [InlineData(24.6f, 26)]
    [InlineData(26f, 26)]
    [InlineData(27f, 28)]
    [InlineData(43.2f, 44)]
    [InlineData(49f, 52)]
    [InlineData(150f, 152)]
    [InlineData(300f, 304)]
    [InlineData(0.1f, 1)]
    [InlineData(100000f, 512)]
    public void LargeGlyphSizesAreRasterisedInEvenSteps(float size, int raster) => Assert.Equal(raster, TextLayout.RasterSize(size));

    [Fact]
    public void ATextGrowingAndShrinkingUsesFewSizesFreesTheOldOnesAndSharesItsFacesPages()
    {
        using var font = Font.FromBytes("fresh", TestFontBuilder.Latin());
        var settings = TextFixtures.Settings(10f, new FontChain("fresh", font));
        var layout = new TextLayout();
        var list = new DrawList();
        for (int step = 0; step <= 100; step++)
        {
            settings.Size = 10f + step;
            layout.Update("123", settings, float.PositiveInfinity, 1f);
            // Clearing at each step leaves only the last size's call in the list for the check
            // below.
            list.Clear();
            layout.Draw(list, new Rect(0, 0, 400, 100));
        }

        Assert.Equal(Font.MaxAtlasSizes, font.AtlasSizeCount);
        // The size drawn last is kept, the first ones let go.
        Assert.Contains(Assert.Single(list.Calls).Texture, font.AtlasPages);
        Assert.True(font.AtlasPages.Count < 16, $"{font.AtlasPages.Count} pages for one face");
        var small = font.GetAtlas(12).Get(font.FindGlyph('1'));
        var large = font.GetAtlas(14).Get(font.FindGlyph('1'));
        Assert.Same(small.Page, large.Page);
    }
}
