using System.Text;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// Finds texts of the string set that were never translated: a Korean, Japanese or Chinese column holding exactly
/// the English text. Texts made only of numbers, symbols, placeholders and rich-text tags read the same in every
/// language, so they are allowed.
/// </summary>
public static class UntranslatedTexts
{
    // In the order of the sheet's columns, so that the faults of one row read left to right.
    private static readonly (string column, Func<DataStrings.Param, string> text)[] Translations =
    [
        (nameof(DataStrings.Param.Kor), p => p.Kor),
        (nameof(DataStrings.Param.zhCN), p => p.zhCN),
        (nameof(DataStrings.Param.zhTW), p => p.zhTW),
        (nameof(DataStrings.Param.Jpn), p => p.Jpn),
    ];

    /// <summary>One fault per untranslated cell, naming its file, line and column, in sheet and row order.</summary>
    public static List<SheetFault> Find(DataStrings strings)
    {
        var faults = new List<SheetFault>();
        IReadOnlyList<SheetColumn> columns = SheetColumns.Of<DataStrings.Param>();
        for (int s = 0; s < strings.sheets.Count; s++)
        {
            DataStrings.Sheet sheet = strings.sheets[s];
            SheetOrigin? origin = SheetOrigin.Of(sheet);
            for (int i = 0; i < sheet.list.Count; i++)
            {
                DataStrings.Param row = sheet.list[i];
                if (IsLanguageFree(row.Eng))
                {
                    continue;
                }
                string key = s == 0 ? row.ID : sheet.name + "_" + row.ID;
                foreach ((string column, Func<DataStrings.Param, string> text) in Translations)
                {
                    if (string.Equals(text(row), row.Eng, StringComparison.Ordinal))
                    {
                        int number = columns.First(c => c.Name == column).Index + 1;
                        faults.Add(new SheetFault(origin?.File ?? sheet.name, origin?.LineOf(i) ?? 0, number, column,
                            $"the text of {key} is the English text \"{row.Eng}\", untranslated"));
                    }
                }
            }
        }
        return faults;
    }

    /// <summary>
    /// True when a text says nothing in any language: once its placeholders ("[V1]"), tokens ("{WHIP}") and
    /// rich-text tags ("&lt;color=orange&gt;") are taken out, no letter is left.
    /// </summary>
    public static bool IsLanguageFree(string text)
    {
        var rest = new StringBuilder(text.Length);
        char close = '\0';
        foreach (char c in text)
        {
            if (close != '\0')
            {
                if (c == close)
                {
                    close = '\0';
                }
                continue;
            }
            close = c switch
            {
                '[' => ']',
                '{' => '}',
                '<' => '>',
                _ => '\0',
            };
            if (close == '\0')
            {
                rest.Append(c);
            }
        }
        // An opening bracket that is never closed is text, not markup.
        if (close != '\0')
        {
            return !text.Any(char.IsLetter);
        }
        return !rest.ToString().Any(char.IsLetter);
    }
}
