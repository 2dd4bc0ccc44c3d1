/*
 * Checks the width and height that the text engine gives for a string under given settings.
 * One-shot cases call the static measuring methods of TextEngine, while cases that need a pixel
 * scale, a line count or a second layout keep a TextLayout and call Update before they read its
 * results. The expected numbers are sums of glyph advances and line heights, so most can be worked
 * out by hand from the box font.
 */
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.Tests.Text;

// The box font at size 10: ASCII 5 px, space 2.5 px, CJK 10 px, line height 10 px.
[Collection("Text")]
public class TextMeasureTests
{
    /// <summary>
    /// Width is that of the widest line and height is the sum of the lines. "가나다 abc" at size 12 is
    /// 3 * 12 + 3 + 3 * 6 = 57. A backslash followed by n breaks the line just as a real newline
    /// does, a trailing newline opens a second, empty line, and an empty string has no line at all.
    /// </summary>
    [Theory]
    [InlineData("abc", 10f, 15f, 10f)]
    [InlineData("abc", 20f, 30f, 20f)]
    [InlineData("ab cd", 10f, 22.5f, 10f)]
    [InlineData("一二三", 10f, 30f, 10f)]
    [InlineData("가나다 abc", 12f, 57f, 12f)]
    [InlineData("ab\ncdef", 10f, 20f, 20f)]
    [InlineData("ab\\ncdef", 10f, 20f, 20f)]
    [InlineData("ab\r\n\r\nc", 10f, 10f, 30f)]
    [InlineData("a\n", 10f, 5f, 20f)]
    [InlineData("", 10f, 0f, 0f)]
    public void PlainTextMeasuresByAdvancesAndLines(string text, float size, float width, float height)
    {
        var size2 = TextEngine.Measure(text, TextFixtures.Settings(size));

        Assert.Equal(width, size2.X, 3);
        Assert.Equal(height, size2.Y, 3);
    }

    /// <summary>
    /// Tag names match in any case and values may be quoted. The size tag repeats the size already
    /// in force, so it too must leave the measure unchanged.
    /// </summary>
    [Theory]
    [InlineData("<color=red>abc</color>", "abc")]
    [InlineData("<color='#00ff00'>a</color>b<COLOR=orange>c</COLOR>", "abc")]
    [InlineData("<color=red><color=blue>ab</color>c</color>\\n<color=cyan>d</color>", "abc\nd")]
    [InlineData("<size=10>abc</size>", "abc")]
    public void TagsTakeNoRoom(string rich, string plain)
    {
        var settings = TextFixtures.Settings();

        Assert.Equal(TextEngine.Measure(plain, settings), TextEngine.Measure(rich, settings));
    }

    [Fact]
    public void BrokenTagsTakeTheRoomOfTheirCharacters()
    {
        // "<color=nope>" is 12 characters of 5 px, shown as written.
        Assert.Equal(12 * 5f + 5f, TextEngine.PreferredWidth("<color=nope>a", TextFixtures.Settings()), 3);
    }

    [Fact]
    public void SizeTagsWidenTheirRunAndRaiseTheirLine()
    {
        var settings = TextFixtures.Settings();

        // The first line is 5 for "a" plus 2 * 10 for the enlarged "bc", and its tallest run makes
        // it 20 high. The second line goes back to 10.
        var size = TextEngine.Measure("a<size=20>bc</size>\\nd", settings);

        Assert.Equal(5f + 20f, size.X, 3);
        Assert.Equal(20f + 10f, size.Y, 3);
    }

    [Fact]
    public void RichTextOffMeasuresTheTags()
    {
        var settings = TextFixtures.Settings();
        settings.RichText = false;

        // All 17 characters count as ordinary 5 px glyphs, which gives 85.
        Assert.Equal("<size=20>b</size>".Length * 5f, TextEngine.PreferredWidth("<size=20>b</size>", settings), 3);
    }

    /// <summary>
    /// Spacing scales the steps between lines but not the first line: three lines at 1.5 give 10 +
    /// 2 * 15 = 40.
    /// </summary>
    [Theory]
    [InlineData(1f, 30f)]
    [InlineData(1.5f, 40f)]
    [InlineData(0.5f, 20f)]
    public void LineSpacingSeparatesLines(float spacing, float height)
    {
        var settings = TextFixtures.Settings();
        settings.LineSpacing = spacing;

        Assert.Equal(height, TextEngine.Measure("a\nb\nc", settings).Y, 3);
    }

    [Fact]
    public void PreferredWidthIgnoresWrappingAndPreferredHeightFollowsIt()
    {
        var settings = TextFixtures.Settings();

        Assert.Equal(50f, TextEngine.PreferredWidth("aaa bbb ccc", settings), 3);
        Assert.Equal(10f, TextEngine.PreferredHeight("aaa bbb ccc", settings, 100f), 3);
        // Two words need 32.5 px, so at 20 px each word takes its own line.
        Assert.Equal(30f, TextEngine.PreferredHeight("aaa bbb ccc", settings, 20f), 3);
        settings.Wrap = false;
        Assert.Equal(10f, TextEngine.PreferredHeight("aaa bbb ccc", settings, 20f), 3);
    }

    /// <summary>
    /// Guards against rounding: a width measured at scale 1 and then multiplied must still hold the
    /// line when the glyphs are laid out at scale 2 or 1.37.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("<color=red>Fire</color>ball deals 12 damage to all")]
    [InlineData("마왕의 던전에 오신 것을 환영합니다")]
    public void TextSetInItsPreferredWidthDoesNotWrap(string text)
    {
        var settings = TextFixtures.Settings(14f, new FontChain("game", TextFixtures.BundledFont));
        var layout = new TextLayout();
        float width = TextEngine.PreferredWidth(text, settings);

        layout.Update(text, settings, width);
        Assert.Single(layout.Lines);
        layout.Update(text, settings, width * 2f, pixelScale: 2f);
        Assert.Single(layout.Lines);
        layout.Update(text, settings, width * 1.37f, pixelScale: 1.37f);
        Assert.Single(layout.Lines);
    }

    [Fact]
    public void ScaleMultipliesEveryMeasure()
    {
        var settings = TextFixtures.Settings();
        var layout = new TextLayout();

        layout.Update("ab <size=20>c</size>\nd", settings, pixelScale: 2f);

        // Before scaling, the first line is "ab " at 12.5 plus a size 20 "c" at 10, and the
        // heights are 20 and 10.
        Assert.Equal(2f * (12.5f + 10f), layout.Width, 3);
        Assert.Equal(2f * (20f + 10f), layout.Height, 3);
    }

    [Fact]
    public void NoFontMeasuresAsEmpty()
    {
        Assert.Equal(System.Numerics.Vector2.Zero, TextEngine.Measure("abc", new TextSettings()));
    }

    [Fact]
    public void ChangingASettingOrTheTextLaysOutAgain()
    {
        var settings = TextFixtures.Settings();
        var layout = new TextLayout();
        layout.Update("abc", settings);
        Assert.Equal(15f, layout.Width, 3);

        // The same settings object is changed in place, so the layout has to notice the new value
        // and not just a new reference.
        settings.Size = 20f;
        layout.Update("abc", settings);
        Assert.Equal(30f, layout.Width, 3);

        layout.Update("abcd", settings);
        Assert.Equal(40f, layout.Width, 3);

        settings.RichText = false;
        layout.Update("<size=1>a</size>", settings);
        // With rich text off, the 16 characters of the tagged string are measured at 10 px each.
        Assert.Equal(16 * 10f, layout.Width, 3);
    }
}
