/*
 * Checks how the string sheets become BData.dictString, the table that GetStrings reads. Load only
 * binds the sheets; the table is built by Start or by TableLoad.Language, which take the language
 * number from the options and pick the text column by it. Tests therefore load first, then build,
 * then look texts up by id.
 */
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class StringTableTests
{
    // Columns in the set's order: ID, Kor, Eng, zhCN, zhTW, Jpn.
    private static readonly string[] Text = ["HELLO|안녕|Hello|你好|你好呀|こんにちは", "BYE|잘가|Bye|再见|再見|さようなら"];

    /// <summary>
    /// Leaves the string table unbuilt, so a caller has to pick a language before ids turn into
    /// texts.
    /// </summary>
    private static void LoadStrings(params (string name, string[] rows)[] sheets) => new TableLoad().Strings(sheets).Load();

    [Theory]
    [InlineData(0, "안녕", "잘가")]
    [InlineData(1, "こんにちは", "さようなら")]
    [InlineData(2, "Hello", "Bye")]
    [InlineData(3, "你好", "再见")]
    [InlineData(4, "你好呀", "再見")]
    [InlineData(5, "", "")]
    [InlineData(7, "", "")]
    [InlineData(-1, "", "")]
    public void A_language_picks_its_column_and_any_other_number_blanks_every_text(int language, string hello, string bye)
    {
        // The start step builds the table in the options' language.
        new TableLoad().Strings(("Text", Text)).Load().Start(language);
        Assert.Equal((hello, bye), (BData.GetStrings("HELLO"), BData.GetStrings("BYE")));
        // An unknown language number still enters both ids, with blank texts, so a lookup gives an
        // empty string and not the id.
        Assert.Equal(2, BData.dictString.Count);
    }

    [Fact]
    public void Backslash_n_becomes_a_line_break_and_nothing_else_is_an_escape()
    {
        // In this verbatim string the backslashes are literal. In "two\\n" the first backslash
        // stays and the second joins the n as a line break, while "\t" remains two characters.
        LoadStrings(("Text", [@"A|x|one\ntwo\\n\t|x|x|x"]));
        // This row goes straight into the bound sheet, because a real line break in a row's text
        // would split the row when the sheet text is parsed. It must be added before Language,
        // which builds the table from the sheets.
        BData._stringXls!.sheets[0].list.Add(new DataStrings.Param { ID = "B", Eng = "real\nbreak" });
        TableLoad.Language(BData.LanguageEng);
        Assert.Equal("one\ntwo\\\n\\t", BData.GetStrings("A"));
        Assert.Equal("real\nbreak", BData.GetStrings("B"));
    }

    [Fact]
    public void Rows_after_the_first_sheet_are_keyed_by_their_sheet_name()
    {
        LoadStrings(("Text", ["T01|a|first|a|a|a", "|a|blank id|a|a|a"]), ("Story", ["T01|a|story|a|a|a"]), ("Tip", ["T01|a|tip|a|a|a"]));
        TableLoad.Language(BData.LanguageEng);
        // The first sheet adds no prefix, so the same T01 can stand in three sheets without a
        // clash, and a blank id is kept as a key of its own.
        Assert.Equal(["T01", "", "Story_T01", "Tip_T01"], BData.dictString.Keys);
        Assert.Equal(("first", "story", "tip", "blank id"),
            (BData.GetStrings("T01"), BData.GetStrings("Story_T01"), BData.GetStrings("Tip_T01"), BData.GetStrings("")));
    }

    [Theory]
    [InlineData("Text", new[] { "T01|a|a|a|a|a", "T01|b|b|b|b|b" }, new string[0])]
    [InlineData("Story", new[] { "Story_T01|a|a|a|a|a" }, new[] { "T02|b|b|b|b|b", "T01|b|b|b|b|b" })]
    [InlineData("Story", new string[0], new[] { "T01|b|b|b|b|b", "T01|b|b|b|b|b" })]
    public void A_key_met_twice_faults_at_its_second_row_and_keeps_what_was_built(string file, string[] first, string[] story)
    {
        LoadStrings(("Text", first), ("Story", story));
        SheetFault fault = Assert.Throws<SheetFault>(() => TableLoad.Language(BData.LanguageEng));
        Assert.Equal((file + ".tsv", 3, "ID"), (fault.File, fault.Line, fault.ColumnName));
        Assert.Equal(first.Length + story.Length - 1, BData.dictString.Count);
    }

    [Fact]
    public void An_id_the_table_lacks_is_its_own_text_before_and_after_a_rebuild()
    {
        LoadStrings(("Text", Text));
        Assert.Equal("HELLO", BData.GetStrings("HELLO"));
        TableLoad.Language(BData.LanguageEng);
        Assert.Equal("Hello", BData.GetStrings("HELLO"));
        Assert.Equal("UI_missing [V1]", BData.GetStrings("UI_missing [V1]"));
        TableLoad.Language(BData.LanguageKor);
        Assert.Equal("안녕", BData.GetStrings("HELLO"));
    }
}
