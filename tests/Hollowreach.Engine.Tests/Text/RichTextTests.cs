/*
 * Checks how RichText turns tagged text into runs and into plain text. Parse gives runs of text
 * with an optional colour and size, where null means that no tag set the value. ToPlain gives the
 * same characters without the tags and with line breaks unified. A tag that is not understood is
 * ordinary text for both methods.
 */
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.Tests.Text;

[Collection("Text")]
public class RichTextTests
{
    [Theory]
    [InlineData("<color=red>x</color>", "#FF0000FF")]
    [InlineData("<color='red'>x</color>", "#FF0000FF")]
    [InlineData("<color=\"red\">x</color>", "#FF0000FF")]
    [InlineData("<COLOR=Red>x</Color>", "#FF0000FF")]
    [InlineData("<color=orange>x</color>", "#FFA500FF")]
    [InlineData("<color='orange'>x</color>", "#FFA500FF")]
    [InlineData("<color=yellow>x</color>", "#FFFF00FF")]
    [InlineData("<color='cyan'>x</color>", "#00FFFFFF")]
    [InlineData("<color='white'>x</color>", "#FFFFFFFF")]
    [InlineData("<color=black>x</color>", "#000000FF")]
    [InlineData("<color=green>x</color>", "#008000FF")]
    [InlineData("<color=blue>x</color>", "#0000FFFF")]
    [InlineData("<color='gray'>x</color>", "#808080FF")]
    [InlineData("<color=grey>x</color>", "#808080FF")]
    [InlineData("<color=#00ff00>x</color>", "#00FF00FF")]
    [InlineData("<color='#00ff00'>x</color>", "#00FF00FF")]
    [InlineData("<color='#FF0000'>x</color>", "#FF0000FF")]
    [InlineData("<color='#828282FF'>x</color>", "#828282FF")]
    [InlineData("<color=#ff343480>x</color>", "#FF343480")]
    [InlineData("<Color=#58FF63>x</COLOR>", "#58FF63FF")]
    public void EachColourSpellingGivesOneTaggedRunBetweenPlainOnes(string tagged, string hex)
    {
        // Plain letters on both sides show that the tag colours only its own text: the runs must
        // be "a", "x" and "b", and the "b" after the closing tag has no colour again.
        var runs = RichText.Parse("a" + tagged + "b");

        Assert.Equal(3, runs.Count);
        Assert.Equal(new RichTextRun("a", null, null), runs[0]);
        Assert.Equal("x", runs[1].Text);
        Assert.Equal(hex, runs[1].Color?.ToHex());
        Assert.Null(runs[1].Size);
        Assert.Equal(new RichTextRun("b", null, null), runs[2]);
    }

    [Fact]
    public void TagsNestAndCloseInnermostFirst()
    {
        // Each closing tag brings back the value that was in force before its opening tag. "B" has
        // blue and size 20, the next "r" is red with no size, "R" is red with size 30, and "n" has
        // neither.
        var runs = RichText.Parse("<color=red>r<color=blue>b<size=20>B</size></color>r<size='30'>R</size></color>n");

        Assert.Equal(
            [("r", "#FF0000FF", null), ("b", "#0000FFFF", null), ("B", "#0000FFFF", 20f), ("r", "#FF0000FF", null), ("R", "#FF0000FF", 30f), ("n", null, null)],
            runs.Select(r => (r.Text, r.Color?.ToHex(), r.Size)).ToArray());
    }

    /// <summary>
    /// These cover unknown names, bad values, an unclosed quote or bracket, and closing tags with
    /// nothing open. When an opening tag is refused, its closing tag must stay in the text too.
    /// </summary>
    [Theory]
    [InlineData("<color=nocolour>x</color>")]
    [InlineData("<color=#12345>x</color>")]
    [InlineData("<color=#GG0000>x</color>")]
    [InlineData("<color=>x</color>")]
    [InlineData("<color='red>x</color>")]
    [InlineData("<color=red x")]
    [InlineData("</color>x")]
    [InlineData("x</size>")]
    [InlineData("<size=big>x</size>")]
    [InlineData("<size=-4>x</size>")]
    [InlineData("<b>x</b>")]
    [InlineData("<>x")]
    [InlineData("a < b and c > d")]
    [InlineData("<Fireball>")]
    public void UnknownOrBrokenTagsStayAsWritten(string text)
    {
        Assert.Equal(text, RichText.ToPlain(text));
        // A refused tag must not split the text either: the whole input comes back as one run.
        var run = Assert.Single(RichText.Parse(text));
        Assert.Null(run.Color);
        Assert.Null(run.Size);
    }

    [Fact]
    public void BrokenTagInsideAGoodOneKeepsTheGoodOne()
    {
        // The unknown tag is text inside the yellow one, so it takes that colour.
        var run = Assert.Single(RichText.Parse("<color=yellow><Fireball></color>"));

        Assert.Equal("<Fireball>", run.Text);
        Assert.Equal("#FFFF00FF", run.Color?.ToHex());
    }

    /// <summary>
    /// In C# source "\\n" is a backslash followed by the letter n, and that pair becomes a line
    /// break just as the real break characters do. A backslash before another letter, as in
    /// "back\\slash", is kept.
    /// </summary>
    [Theory]
    [InlineData("a\\nb", "a\nb")]
    [InlineData("a\nb\r\nc\rd", "a\nb\nc\nd")]
    [InlineData("<color=red>a</color>\\n<size=12>b</size>", "a\nb")]
    [InlineData("back\\slash", "back\\slash")]
    [InlineData("plain", "plain")]
    public void PlainTextDropsTagsAndUnifiesLineBreaks(string text, string plain)
    {
        Assert.Equal(plain, RichText.ToPlain(text));
    }

    [Fact]
    public void WithRichTextOffTagsAreCharacters()
    {
        // Turning rich text off affects only the tags: the written backslash and n still become a
        // line break.
        Assert.Equal("<color=red>a</color>\nb", RichText.ToPlain("<color=red>a</color>\\nb", richText: false));
    }

    [Fact]
    public void AskingAgainForTheSamePlainTextAllocatesNothing()
    {
        string text = "<color=orange>Fire</color> deals <color='#00ff00'>12</color>";
        // The first call may allocate. The second must hand back the very same string object,
        // which is why Assert.Same is used below and not just equality.
        string first = RichText.ToPlain(text);

        long before = GC.GetAllocatedBytesForCurrentThread();
        string again = RichText.ToPlain(text);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(first, again);
        Assert.Equal(0, allocated);
    }
}
