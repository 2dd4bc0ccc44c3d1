/*
 * Tests how numbers, skill grades and room types become text. Kaldor has two shorteners with
 * different rules: ConvertToShortenNumber rounds and drops the sign, while ConvertNumber floors to
 * thousands or millions and can colour the unit. WriteConvertNumber must give ConvertNumber's
 * plain text in a caller's buffer, and NumberFormats must give the same text under any current
 * culture. The Shortened and Counts tables feed both their own theories and the culture test, so a
 * new row is checked in each.
 */
using System.Globalization;
using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Content;
using Hollowreach.Game.Tests.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// Shares a collection with other classes that use the static game data, so xUnit does not run them
/// side by side.
/// </summary>
[Collection(nameof(BData))]
public sealed class NumberTextTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public NumberTextTests() => ClassWideState.ResetAll();

    public void Dispose()
    {
        ClassWideState.ResetAll();
        host.Dispose();
    }

    /// <summary>
    /// A threshold itself is not shortened: 10,000 stays whole and 10,001 becomes 10K, just as
    /// 10,000,000 is still 10,000K. Rounding happens within the chosen unit, so 999,999 is 999.999
    /// thousand and reads 1,000K rather than moving to millions. A negative value loses its sign.
    /// </summary>
    public static TheoryData<double, string> Shortened => new()
    {
        { 10000, "10,000" }, { 10001, "10K" }, { 12345, "12K" }, { 15500, "16K" }, { 999999, "1,000K" },
        { 10000000, "10,000K" }, { -25000, "25K" }, { 0, "0" }, { 2.5e10, "25B" }, { 3e25 + 1e20, "30Y" },
    };

    /// <summary>
    /// Columns are the value, colour, millions and the text. Here 10,000 itself is shortened, and
    /// 12,999 floors to 12k. 9999.5 lies below the threshold, so it is written whole and rounds up
    /// to 10,000 without a unit. With millions on, 9,999,999 still reads in thousands.
    /// </summary>
    public static TheoryData<double, bool, bool, string> Counts => new()
    {
        { 9999, false, false, "9,999" },
        { 10000, false, false, "10k" },
        { 12999, false, false, "12k" },
        { 25000000, false, false, "25,000k" },
        { 25000000, false, true, "25m" },
        { 9999999, false, true, "9,999k" },
        { 12999, true, false, "12<color=yellow>k</color>" },
        { 25000000, true, true, "25<color=yellow>m</color>" },
        { 9999.5, false, false, "10,000" },
        { -5000, false, false, "-5,000" },
    };

    [Theory]
    [MemberData(nameof(Shortened))]
    public void Large_numbers_shorten_only_past_each_threshold_and_round(double value, string shown) =>
        Assert.Equal(shown, Kaldor.ConvertToShortenNumber(value));

    [Theory]
    [MemberData(nameof(Counts))]
    public void Counts_show_whole_thousands_or_millions_floored(double value, bool color, bool millions, string shown) =>
        Assert.Equal(shown, Kaldor.ConvertNumber(value, bColor: color, bDefalut2: millions));

    [Theory]
    [MemberData(nameof(Counts))]
    public void A_count_written_into_a_buffer_reads_as_its_text_without_colour(double value, bool color, bool millions, string shown)
    {
        // The buffer version takes no colour, so the shared table's colour and text columns are
        // discarded and the comparison is with the uncoloured string.
        _ = (color, shown);
        Span<char> buffer = stackalloc char[32];
        int written = Kaldor.WriteConvertNumber(value, buffer, bDefalut2: millions);
        Assert.Equal(Kaldor.ConvertNumber(value, bDefalut2: millions), buffer[..written].ToString());
        // One character short of the text: nothing half-written is passed off as the count.
        Assert.Equal(-1, Kaldor.WriteConvertNumber(value, buffer[..(written - 1)], bDefalut2: millions));
    }

    [Fact]
    public void Both_tables_read_the_same_under_a_culture_with_other_separators()
    {
        // Joins every result into one string so that the same work can be done before and during
        // the culture change and compared in a single assertion.
        static string Everything() => string.Join("|",
            Shortened.Select(row => Kaldor.ConvertToShortenNumber((double)row[0]))
                .Concat(Counts.Select(row => Kaldor.ConvertNumber((double)row[0], (bool)row[1], bDefalut2: (bool)row[2])))
                .Append(NumberFormats.Format(0.256, "P1")).Append(NumberFormats.Format(1234.56, "N1"))
                .Append(NumberFormats.Format(1.25f, "##0.0#")).Append(NumberFormats.Plain(0.5f)));
        string expected = Everything();

        CultureInfo before = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only; its clone can be given other separators.
        var other = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        other.NumberFormat.NumberGroupSeparator = ".";
        other.NumberFormat.NumberDecimalSeparator = ",";
        other.NumberFormat.PercentGroupSeparator = " ";
        other.NumberFormat.PercentDecimalSeparator = ",";
        other.NumberFormat.PercentPositivePattern = 0;
        try
        {
            CultureInfo.CurrentCulture = other;
            // Confirms that the changed culture really is in force; otherwise the comparison below
            // would prove nothing.
            Assert.Equal("1.234,5", 1234.5.ToString("N1", CultureInfo.CurrentCulture));
            Assert.Equal(expected, Everything());
        }
        finally
        {
            // Restored even when an assertion throws, so the altered culture cannot leak into code
            // that runs later on this thread.
            CultureInfo.CurrentCulture = before;
        }
        // Equal strings could both be wrong, so two known results are checked literally as well.
        Assert.Contains("25.6%", expected, StringComparison.Ordinal);
        Assert.Contains("1,234.6", expected, StringComparison.Ordinal);
    }

    /// <summary>
    /// Halves go away from zero, so 2.5 gives 3 and -2.5 gives -3, and a negative that rounds to
    /// zero shows no minus sign. 1.005 must give 1.01 although the nearest double lies slightly
    /// below it, so rounding has to work on the printed decimal digits and not on the binary value.
    /// </summary>
    [Theory]
    [InlineData(2.5, "N0", "3")]
    [InlineData(-2.5, "N0", "-3")]
    [InlineData(0.5, "N0", "1")]
    [InlineData(12345.6, "N0", "12,346")]
    [InlineData(-5000, "N0", "-5,000")]
    [InlineData(-0.4, "N0", "0")]
    [InlineData(1234.56, "N1", "1,234.6")]
    [InlineData(1.25, "N1", "1.3")]
    [InlineData(0.25, "P0", "25%")]
    [InlineData(0.125, "P0", "13%")]
    [InlineData(0.256, "P1", "25.6%")]
    [InlineData(0.75, "P2", "75.00%")]
    [InlineData(0.123456, "P2", "12.35%")]
    [InlineData(2, "##0.0#", "2.0")]
    [InlineData(1.25, "##0.0#", "1.25")]
    [InlineData(1.005, "##0.0#", "1.01")]
    [InlineData(12345.678, "###0.0#", "12345.68")]
    public void Formats_group_by_three_and_round_halves_away_from_zero(double value, string format, string shown) =>
        Assert.Equal(shown, NumberFormats.Format(value, format));

    [Fact]
    public void Single_precision_values_round_on_their_own_digits_and_print_plainly()
    {
        // As a float 0.145 is really about 0.14499999, which would round to 14% if widened to
        // double first. Rounding its own shortest digits gives 14.5 and so 15%.
        Assert.Equal("15%", NumberFormats.Format(0.145f, "P0"));
        Assert.Equal("10%", NumberFormats.Format(0.1f, "P0"));
        Assert.Equal("0.1", NumberFormats.Plain(0.1f));
        Assert.Equal("1500", NumberFormats.Plain(1500f));
        Assert.Equal("0.5", NumberFormats.Plain(0.5));
        Assert.Equal("1E+30", NumberFormats.Plain(1e30));
        // A format outside the supported set throws instead of falling back to the framework's
        // formatting.
        Assert.Throws<ArgumentException>(() => NumberFormats.Format(1.0, "C2"));
    }

    /// <summary>
    /// Grades 1 to 5 have their own letter, and the values just outside, 0 and 6, both fall back to
    /// D.
    /// </summary>
    [Theory]
    [InlineData(1, "C", "skill_c", 0f, 0.8f, 0.52f)]
    [InlineData(2, "B", "skill_b", 0.29f, 0.46f, 1f)]
    [InlineData(3, "A", "skill_a", 1f, 0f, 0.16f)]
    [InlineData(4, "S", "skill_s", 1f, 0.63f, 0.22f)]
    [InlineData(5, "SS", "skill_ss", 1f, 0.97f, 0.22f)]
    [InlineData(0, "D", "skill_d", 0.6f, 0.6f, 0.6f)]
    [InlineData(6, "D", "skill_d", 0.6f, 0.6f, 0.6f)]
    public void A_grade_shows_its_letter_frame_and_colour(int grade, string letter, string sprite, float r, float g, float b)
    {
        new Node("Resources").AddComponent(ContentAssets.Build(new AssetCatalogue(), host.Runtime.Templates));
        Image image = RectTransform.Create("Grade").Node.AddComponent<Image>();

        Kaldor.SetSkillImage(image, grade);

        Assert.Equal(letter, Kaldor.GetSkillGrade(grade));
        Assert.NotNull(image.Sprite);
        Assert.Equal(sprite, image.Sprite.Name, ignoreCase: true);
        Assert.Equal(new Color(r, g, b), image.Color);
    }

    /// <summary>
    /// Letters match by exact case: "ss" is grey although "SS" has a colour of its own. D, empty
    /// and null share the same grey.
    /// </summary>
    [Theory]
    [InlineData("D")]
    [InlineData("ss")]
    [InlineData("")]
    [InlineData(null)]
    public void An_unknown_letter_is_grey(string? letter) => Assert.Equal(new Color(0.6f, 0.6f, 0.6f), Kaldor.GetSkillGradeColor(letter));

    [Theory]
    [InlineData(RoomType.eFight, "Fight room")]
    [InlineData(RoomType.eTrap, "Trap room")]
    [InlineData(RoomType.eFunction, "Utility room")]
    [InlineData(RoomType.eShrine, "Shrine")]
    [InlineData(RoomType.eNone, "All rooms")]
    [InlineData(RoomType.eEnumCount, "")]
    public void A_room_type_is_named_and_none_means_every_type(RoomType type, string shown)
    {
        // The room names come from the loaded content in the chosen language, so both loads must
        // precede the lookup.
        ShippedContent.Load();
        TableLoad.Language(BData.LanguageEng);

        Assert.Equal(shown, Kaldor.GetRoomTypeText(type));
    }

    [Fact]
    public void A_room_kind_is_named_by_its_type()
    {
        ShippedContent.Load();
        TableLoad.Language(BData.LanguageKor);
        RoomData trap = BData.dictRoomKind.Values.First(r => r.eRoomType == RoomType.eTrap);

        // Passing a RoomKey selects the overload that finds the room's type first and then names
        // that type.
        Assert.Equal("함정 방", Kaldor.GetRoomTypeText(trap.eRoomKey));
    }
}
