/*
 * Checks how Font.FromBytes reads font data that TestFontBuilder makes in memory. Good data is
 * read back as metrics, glyph lookups and advances, for a single face and for a face chosen by
 * index in a collection. Bad data comes from BrokenFonts, where each row pairs a byte array and
 * face index with a piece of the message that one shared theory expects.
 */
using System.Text;
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.Tests.Text;

[Collection("Text")]
public class FontLoadingTests
{
    /// <summary>
    /// The second argument of Range is a count, so 0x5E characters from 0x21 end at 0x7E. Space is
    /// not among them.
    /// </summary>
    private static byte[] AsciiWithout(int missing, int advance) =>
        TestFontBuilder.Build(Enumerable.Range(0x21, 0x5E).Where(c => c != missing).Select(c => new TestFontBuilder.BoxGlyph(c, advance)));

    [Fact]
    public void TrueTypeFaceGivesItsMetricsAndGlyphs()
    {
        using var font = Font.FromBytes("boxes", TestFontBuilder.Latin());

        Assert.Equal(1000, font.UnitsPerEm);
        Assert.Equal(800, font.Ascent);
        Assert.Equal(-200, font.Descent);
        Assert.Equal(10f, font.LineHeight(10f), 3);
        Assert.Equal(8f, font.AscentAt(10f), 3);
        Assert.True(font.HasGlyph('A'));
        Assert.True(font.HasGlyph(0x4E00));
        Assert.False(font.HasGlyph(0x03A9));
        Assert.Equal(500, font.AdvanceUnits(font.FindGlyph('A')));
        Assert.Equal(1000, font.AdvanceUnits(font.FindGlyph(0xAC00)));
    }

    [Theory]
    [InlineData(0, 500, true, false)]
    [InlineData(1, 600, false, true)]
    public void CollectionFaceIsPickedByIndex(int face, int advanceOfZ, bool hasA, bool hasB)
    {
        // Both faces have 'z' but with different advances, 500 and 600, so the advance alone tells
        // which face was opened. Face 0 has no 'b' and face 1 has no 'a'.
        var collection = TestFontBuilder.Collection(TestFontBuilder.Build([new('z', 500), new('a', 500)]), AsciiWithout('a', 600));

        using var font = Font.FromBytes("pair", collection, face);

        Assert.Equal(2, Font.CountFaces(collection));
        Assert.Equal(face, font.FaceIndex);
        Assert.Equal(advanceOfZ, font.AdvanceUnits(font.FindGlyph('z')));
        Assert.Equal(hasA, font.HasGlyph('a'));
        Assert.Equal(hasB, font.HasGlyph('b'));
    }

    public static TheoryData<string, byte[], int, string> BrokenFonts()
    {
        var good = TestFontBuilder.Latin();
        var noCmap = (byte[])good.Clone();
        // The table directory comes before the table bodies, so the first match is the directory
        // entry. Changing its tag hides the table and leaves every offset and length as it was.
        // The 300-byte cut below also keeps the whole directory (124 bytes for seven tables) and
        // loses only table data.
        int at = IndexOf(noCmap, "cmap");
        noCmap[at] = (byte)'x';
        return new()
        {
            { "empty", [], 0, "too short" },
            { "noise", Encoding.ASCII.GetBytes("this is a text file and not a font at all"), 0, "not a TrueType or OpenType" },
            { "truncated", good[..300], 0, "runs past the end" },
            { "no cmap", noCmap, 0, "'cmap' table is missing" },
            { "face out of range", TestFontBuilder.Collection(good, good), 2, "holds 2 face(s); face 2 does not exist" },
            { "negative face", good, -1, "face -1 does not exist" },
        };
    }

    [Theory]
    [MemberData(nameof(BrokenFonts))]
    public void BrokenFontIsRefusedWithAMessageNamingIt(string name, byte[] data, int face, string reason)
    {
        var error = Assert.Throws<InvalidDataException>(() => Font.FromBytes(name + ".ttf", data, face));

        Assert.Contains(name + ".ttf", error.Message);
        Assert.Contains(reason, error.Message);
    }

    private static int IndexOf(byte[] data, string tag)
    {
        var needle = Encoding.ASCII.GetBytes(tag);
        return data.AsSpan().IndexOf(needle);
    }
}
