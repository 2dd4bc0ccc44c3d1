/*
 * Checks that English text left in another language's column is reported, first by
 * UntranslatedTexts.Find on a one-row inline sheet, then by ContentCheck on a temporary copy of
 * the default sheets with a probe file added. The second test expects the probe's fault to be the
 * only one, so it also fails when the default sheets themselves contain a fault.
 */
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public sealed class UntranslatedTextsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hollowreach-untranslated-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The inline cases never create the folder, and Delete would throw on a missing one.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
        ClassWideState.ResetAll();
    }

    // Cells in the sheet's order: Kor, Eng, zhCN, zhTW, Jpn; then the columns expected to be reported.
    [Theory]
    [InlineData("검", "Sword", "剑", "劍", "剣", "")]
    [InlineData("Sword", "Sword", "剑", "劍", "剣", "Kor")]
    [InlineData("검", "Sword", "Sword", "Sword", "Sword", "zhCN,zhTW,Jpn")]
    [InlineData("HP", "HP", "HP", "HP", "HP", "Kor,zhCN,zhTW,Jpn")]
    [InlineData("剑", "Sword", "剑", "剑", "剣", "")]
    [InlineData("+[V1]%", "+[V1]%", "+[V1]%", "+[V1]%", "+[V1]%", "")]
    [InlineData("<color=yellow>1,234</color> / {WHIP}", "<color=yellow>1,234</color> / {WHIP}", "<color=yellow>1,234</color> / {WHIP}", "<color=yellow>1,234</color> / {WHIP}", "<color=yellow>1,234</color> / {WHIP}", "")]
    [InlineData("3 [of", "3 [of", "3 [of", "3 [of", "3 [of", "Kor,zhCN,zhTW,Jpn")]
    [InlineData("", "", "", "", "", "")]
    public void A_column_holding_the_English_text_is_reported_unless_the_text_has_no_words(
        string kor, string eng, string zhCN, string zhTW, string jpn, string reported)
    {
        DataStrings strings = InlineSheets.Set<DataStrings, DataStrings.Param>("00_Strings.tsv", $"T01|{kor}|{eng}|{zhCN}|{zhTW}|{jpn}");

        // Closed tags and placeholders such as [V1] and {WHIP} do not count as words, nor do
        // numbers and signs. The unclosed bracket in "3 [of" leaves "of" as a word, so that text
        // is reported in all four other columns.
        List<SheetFault> faults = UntranslatedTexts.Find(strings);

        Assert.Equal(reported.Split(',', StringSplitOptions.RemoveEmptyEntries), faults.Select(f => f.ColumnName));
        Assert.All(faults, f => Assert.Equal(2, f.Line));
    }

    [Fact]
    public void The_content_check_names_the_file_line_column_and_key_of_every_untranslated_text()
    {
        foreach (string file in Directory.GetFiles(SheetContent.DefaultDirectory, "*.tsv", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(SheetContent.DefaultDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        string probe = Path.Combine(folder, SheetContent.StringsFolder, "90_Probe.tsv");
        File.WriteAllText(probe, InlineSheets.File<DataStrings.Param>("Good|좋음|Good one|好的|好的|良い", "Lazy|게으름|Lazy one|好的|好的|Lazy one"));

        IReadOnlyList<SheetFault> faults = ContentCheck.Run(folder);

        SheetFault fault = Assert.Single(faults);
        Assert.Equal((probe, 3, 6, "Jpn"), (fault.File, fault.Line, fault.Column, fault.ColumnName));
        Assert.Contains("Probe_Lazy", fault.Message, StringComparison.Ordinal);
        Assert.Equal(1, ContentCheck.Report(folder, new StringWriter(), new StringWriter()));
    }
}
