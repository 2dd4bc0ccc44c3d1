/*
 * Checks the step-by-step reveal of rich text, first through RichText.Reveal with a count and then
 * through Typewriter, which holds the position. What is shown is a prefix of the source string,
 * cut so that no recognised tag is split. Counts refer to visible characters, not to source
 * characters.
 */
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.Tests.Text;

[Collection("Text")]
public class TypewriterTests
{
    /// <summary>
    /// Tags are included once a character after them is shown, and closing tags at the end come
    /// with the last character. An escaped line break counts as one character but keeps both of its
    /// source characters, an unknown tag counts letter by letter, and a count past the end gives
    /// the whole text.
    /// </summary>
    [Theory]
    [InlineData("<color=red>ab</color>c", 0, "")]
    [InlineData("<color=red>ab</color>c", 1, "<color=red>a")]
    [InlineData("<color=red>ab</color>c", 2, "<color=red>ab")]
    [InlineData("<color=red>ab</color>c", 3, "<color=red>ab</color>c")]
    [InlineData("<color=red>ab</color>c", 9, "<color=red>ab</color>c")]
    [InlineData("x<size=20><color='#00ff00'>y</color></size>", 1, "x")]
    [InlineData("x<size=20><color='#00ff00'>y</color></size>", 2, "x<size=20><color='#00ff00'>y</color></size>")]
    [InlineData("a\\nb", 2, "a\\n")]
    [InlineData("<bad>", 2, "<b")]
    public void RevealKeepsWholeTagsBeforeTheShownCharacters(string text, int count, string expected)
    {
        Assert.Equal(expected, RichText.Reveal(text, count));
    }

    [Theory]
    [InlineData("<color=orange>Fire</color> burns <size=30><color=#ff0000>hot</color></size>!")]
    [InlineData("마왕이 <color='yellow'>던전</color>을 지킨다.\\n다음 날")]
    [InlineData("a😀b<color=red>😀</color>")]
    public void EveryStepShowsExactlyTheFirstCharactersAndNeverAFragmentOfATag(string text)
    {
        string plain = RichText.ToPlain(text);
        // Runes make an emoji one step, although it takes two UTF-16 units.
        var runes = plain.EnumerateRunes().ToArray();
        var typing = new Typewriter(text);
        Assert.Equal(runes.Length, typing.Length);
        Assert.Equal("", typing.Current);

        for (int shown = 1; shown <= runes.Length; shown++)
        {
            bool more = typing.Advance();

            // Advance answers whether anything is left to show, so the step that reveals the last
            // character already returns false.
            Assert.Equal(shown < runes.Length, more);
            Assert.Equal(string.Concat(runes.Take(shown)), RichText.ToPlain(typing.Current));
            Assert.StartsWith(typing.Current, text, StringComparison.Ordinal);
        }
        Assert.True(typing.IsComplete);
        Assert.Equal(text, typing.Current);
    }

    [Fact]
    public void CompleteShowsTheWholeLineAtOnce()
    {
        var typing = new Typewriter("<color=cyan>mana</color> +3");
        typing.Advance(2);

        typing.Complete();

        Assert.True(typing.IsComplete);
        Assert.Equal("<color=cyan>mana</color> +3", typing.Current);
        Assert.False(typing.Advance());
    }
}
