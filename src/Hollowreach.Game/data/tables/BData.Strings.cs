using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The string table: every text the player reads, in the current language only, rebuilt when the language changes.
public partial class BData
{
    /// <summary>The languages, by the number kept in the options: the columns of the string set.</summary>
    public const int LanguageKor = 0, LanguageJpn = 1, LanguageEng = 2, LanguageZhCN = 3, LanguageZhTW = 4;

    /// <summary>The text of <paramref name="strID"/> in the current language; the id itself when the table lacks it.</summary>
    public static string GetStrings(string strID) => dictString.TryGetValue(strID, out string? text) ? text : strID;

    /// <summary>
    /// Rebuilds the string table in the current language: at the start step of the component that loaded, and
    /// after the player picks another language.
    /// </summary>
    public static partial void ReloadString() => ReloadString(CurrentLanguage);

    /// <summary>
    /// The language of the options, read as it stands. (Setting it also changes the game font, which is the text
    /// layer's business; reading it is just the field.)
    /// </summary>
    internal static int CurrentLanguage => Kaldor.option.nLanguage;

    /// <summary>
    /// Rebuilds the string table in <paramref name="nLanguage"/> from the string set. Rows of the first sheet are
    /// keyed by their id; rows of a later sheet by the sheet's name, "_" and the id. The two characters '\' 'n'
    /// become a line break. A language outside 0 to 4 selects no column, so every text is "". A key met twice
    /// is a fault of the string data at its second row; the table keeps what was built before it.
    /// </summary>
    private static void ReloadString(int nLanguage)
    {
        dictString.Clear();
        if (_stringXls is null)
        {
            return;
        }
        IReadOnlyList<SheetColumn> columns = SheetColumns.Of<DataStrings.Param>();
        for (int s = 0; s < _stringXls.sheets.Count; s++)
        {
            DataStrings.Sheet sheet = _stringXls.sheets[s];
            SheetOrigin? origin = SheetOrigin.Of(sheet);
            string file = origin?.File ?? sheet.name;
            for (int i = 0; i < sheet.list.Count; i++)
            {
                DataStrings.Param row = sheet.list[i];
                string key = s == 0 ? row.ID : sheet.name + "_" + row.ID;
                string text = TextOf(row, nLanguage).Replace("\\n", "\n", StringComparison.Ordinal);
                var at = new SheetRow(nameof(DataStrings), file, origin?.LineOf(i) ?? 0, i, columns);
                at.AddUnique(dictString, key, text, nameof(DataStrings.Param.ID));
            }
        }
    }

    private static string TextOf(DataStrings.Param row, int nLanguage) => nLanguage switch
    {
        LanguageKor => row.Kor,
        LanguageJpn => row.Jpn,
        LanguageEng => row.Eng,
        LanguageZhCN => row.zhCN,
        LanguageZhTW => row.zhTW,
        _ => "",
    };
}
