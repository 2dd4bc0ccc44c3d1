/*
 * Checks that the bundled font file can be loaded and covers the game's languages. The tests go
 * from the raw file through the asset catalogue to single glyphs in the atlas and finally to a
 * laid-out line in a draw list. The sample sentences feed both theories, so a new language needs
 * only a new entry there.
 */
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.Tests.Text;

[Collection("Text")]
public class BundledFontTests
{
    public static TheoryData<string, string> Samples => new()
    {
        { "Korean", "마왕의 던전에 오신 것을 환영합니다" },
        { "Japanese", "魔王のダンジョンへようこそ、カタカナ" },
        { "English", "Welcome to the Demon King's dungeon! 0123456789" },
        { "Simplified Chinese", "欢迎来到魔王的地下城，勇者们来了" },
        { "Traditional Chinese", "歡迎來到魔王的地下城，勇者們來了" },
    };

    [Fact]
    public void BundledFontIsAStandaloneFaceWithCffOutlines()
    {
        var data = File.ReadAllBytes(TextFixtures.BundledFontPath());

        // An OpenType file with CFF outlines starts with the tag "OTTO"; a collection of several
        // faces starts with another.
        Assert.Equal("OTTO"u8.ToArray(), data[..4]);
        Assert.Equal(1, Font.CountFaces(data));
        Assert.True(File.Exists(Path.Combine(Path.GetDirectoryName(TextFixtures.BundledFontPath())!, "LICENSE-OFL.txt")));
    }

    [Fact]
    public void TheAssetCatalogueFindsTheBundledFontByName()
    {
        // Goes up twice: from the file to its folder, then to the assets root that the catalogue
        // scans.
        string assets = Path.GetDirectoryName(Path.GetDirectoryName(TextFixtures.BundledFontPath()))!;
        var catalogue = new AssetCatalogue(assets);
        catalogue.LoadAllFiles();

        using var font = Font.FromAsset(catalogue.Fonts.Get("notosanscjkkr-regular"));

        Assert.True(font.HasGlyph('마'));
        Assert.Equal(TextFixtures.BundledFont.LineHeight(20f), font.LineHeight(20f));
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void EveryCharacterOfEachLanguageHasItsOwnInkedGlyph(string language, string sample)
    {
        var font = TextFixtures.BundledFont;
        var atlas = font.GetAtlas(24);
        var glyphs = new Dictionary<int, int>();

        foreach (var rune in sample.EnumerateRunes().Where(r => r.Value != ' '))
        {
            int glyph = font.FindGlyph(rune.Value);
            Assert.True(glyph != 0, $"{language}: no glyph for {rune}");
            glyphs[rune.Value] = glyph;
            var image = atlas.Get(glyph);
            Assert.True(image.HasInk, $"{language}: {rune} draws nothing");
            Assert.True(Coverage(image) > 0.05f, $"{language}: {rune} has almost no ink");
        }
        // The dictionary is keyed by character, so repeats in the sample count once; two
        // characters sharing a glyph would make the distinct count smaller.
        Assert.Equal(glyphs.Count, glyphs.Values.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void EachLanguageLineDrawsWithoutMissingBoxes(string language, string sample)
    {
        var settings = TextFixtures.Settings(20f, new FontChain("game", TextFixtures.BundledFont));
        var layout = new TextLayout();
        layout.Update(sample, settings);

        Assert.DoesNotContain(layout.Glyphs, g => g.Kind == GlyphKind.Missing);
        Assert.Single(layout.Lines);
        Assert.InRange(layout.Height, 20f, 40f);
        var list = new DrawList();
        layout.Draw(list, new Rect(0, 0, 1280, 40));
        // Each visible glyph is drawn as two triangles, six vertices, and spaces draw nothing: the
        // Korean sample has 15 visible characters and so 90 vertices.
        Assert.Equal(sample.EnumerateRunes().Count(r => r.Value != ' '), list.Vertices.Count / 6);
        Assert.Equal(sample, list.Records[0].Text);
        _ = language;
    }

    /// <summary>
    /// Averages the alpha over the glyph's rectangle on its atlas page. Call it only for an image
    /// with ink, as the test does, because it relies on a page and on a rectangle that is not
    /// empty.
    /// </summary>
    private static float Coverage(AtlasGlyph image)
    {
        float sum = 0;
        var page = image.Page!;
        for (int y = (int)image.Source.Y; y < image.Source.YMax; y++)
        {
            for (int x = (int)image.Source.X; x < image.Source.XMax; x++)
            {
                sum += page.GetPixel(x, y).A;
            }
        }
        return sum / (image.Source.Width * image.Source.Height);
    }
}
