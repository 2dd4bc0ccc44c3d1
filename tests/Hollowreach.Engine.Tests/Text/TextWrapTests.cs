/*
 * Checks where lines break for Latin, Chinese, Japanese and Korean text. Each case goes through
 * LinesOf, which lays the text out and cuts the plain text back into one string per line, so the
 * expected arrays show the exact break points, trailing spaces included. Widths are chosen at or
 * just beside the sum of the advances.
 */
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.Tests.Text;

// The box font at size 10: ASCII 5 px, space 2.5 px, CJK 10 px.
[Collection("Text")]
public class TextWrapTests
{
    private static string[] LinesOf(string text, float width, bool wrap = true)
    {
        var settings = TextFixtures.Settings();
        settings.Wrap = wrap;
        var layout = new TextLayout();
        layout.Update(text, settings, width);
        // Line positions are applied to the plain text as whole runes, not UTF-16 units. The
        // newline that ends a line is trimmed, but spaces stay so that a test can see which line
        // owns them.
        string plain = layout.PlainText;
        var runes = plain.EnumerateRunes().ToArray();
        return layout.Lines
            .Select(l => string.Concat(runes.Skip(l.First).Take(l.Count)).TrimEnd('\n'))
            .ToArray();
    }

    /// <summary>
    /// A space at the end of a line may hang past the edge: "aaa bbb" is exactly 32.5 px, so it
    /// fits at 32.5 with its space outside, and no longer at 32.4. A word too long for a line
    /// starts on a fresh one before it is split.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 100f, new[] { "aaa bbb ccc" })]
    [InlineData("aaa bbb ccc", 35f, new[] { "aaa bbb ", "ccc" })]
    [InlineData("aaa bbb ccc", 32.5f, new[] { "aaa bbb ", "ccc" })]
    [InlineData("aaa bbb ccc", 32.4f, new[] { "aaa ", "bbb ", "ccc" })]
    [InlineData("aaa bbb ccc", 15f, new[] { "aaa ", "bbb ", "ccc" })]
    [InlineData("aaa   bbb", 20f, new[] { "aaa   ", "bbb" })]
    [InlineData("aaaaaaaa", 20f, new[] { "aaaa", "aaaa" })]
    [InlineData("ab aaaaaaaa", 20f, new[] { "ab ", "aaaa", "aaaa" })]
    [InlineData("ab\ncd ef", 15f, new[] { "ab", "cd ", "ef" })]
    public void LatinBreaksAfterSpacesAndLongWordsBetweenLetters(string text, float width, string[] lines)
    {
        Assert.Equal(lines, LinesOf(text, width));
    }

    /// <summary>
    /// Closing marks may not start a line and opening ones may not end it. "一二三。" at 30 px has room
    /// for three characters, yet 三 moves down to stay with its full stop.
    /// </summary>
    [Theory]
    [InlineData("一二三一二三", 35f, new[] { "一二三", "一二三" })]
    [InlineData("一二三四", 20f, new[] { "一二", "三四" })]
    [InlineData("가나다가나다", 25f, new[] { "가나", "다가", "나다" })]
    [InlineData("あいあい", 30f, new[] { "あいあ", "い" })]
    [InlineData("abc一二", 25f, new[] { "abc一", "二" })]
    [InlineData("一二三。", 30f, new[] { "一二", "三。" })]
    [InlineData("一二「三」", 30f, new[] { "一二", "「三」" })]
    [InlineData("一二abc", 30f, new[] { "一二", "abc" })]
    [InlineData("abc一二", 24f, new[] { "abc", "一二" })]
    public void CjkBreaksBetweenCharactersButNotBeforeClosingPunctuation(string text, float width, string[] lines)
    {
        Assert.Equal(lines, LinesOf(text, width));
    }

    /// <summary>
    /// "가나 가나" would fit in 45 px at 42.5, but the Korean word moves down whole. Only a word wider
    /// than the line is split.
    /// </summary>
    [Theory]
    [InlineData("가나 가나다", 45f, new[] { "가나 ", "가나다" })]
    [InlineData("다 가나다가나", 35f, new[] { "다 ", "가나다", "가나" })]
    [InlineData("가나: 100다", 50f, new[] { "가나: ", "100다" })]
    [InlineData("가나다가나다", 45f, new[] { "가나다가", "나다" })]
    [InlineData("あい あい", 35f, new[] { "あい あ", "い" })]
    public void KoreanBreaksAtSpacesAndLongWordsBetweenSyllablesWhileJapaneseBreaksAnywhere(string text, float width, string[] lines)
    {
        Assert.Equal(lines, LinesOf(text, width));
    }

    [Fact]
    public void WithoutWrappingLinesOverflow()
    {
        Assert.Equal(["aaa bbb ccc", "一二三四"], LinesOf("aaa bbb ccc\n一二三四", 10f, wrap: false));
    }

    [Fact]
    public void HangingSpacesDoNotCountInAWrappedLineWidth()
    {
        var layout = new TextLayout();
        layout.Update("aaa    bbb", TextFixtures.Settings(), 20f);

        // The four spaces would bring the first line to 25 px, but its reported width stops at the
        // last letter.
        Assert.Equal([15f, 15f], layout.Lines.Select(l => l.Width).ToArray());
    }

    [Fact]
    public void ZeroWidthStillPutsOneCharacterOnEachLine()
    {
        // At least one character is placed even when none fits, so the layout moves forward.
        Assert.Equal(["a", "b", "c"], LinesOf("abc", 0f));
    }
}
