using System.Text;
using System.Text.RegularExpressions;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// Finds texts of the string set that were never translated: a Korean, Japanese or Chinese column holding exactly
/// the English text, or a Chinese or Japanese text holding a run of Latin words (filler left in place of the
/// translation). Texts made only of numbers, symbols, placeholders and rich-text tags read the same in every
/// language, so they are allowed, and so are single Latin words such as HP or a rank's numeral.
/// </summary>
public static partial class UntranslatedTexts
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
                    string? problem = string.Equals(text(row), row.Eng, StringComparison.Ordinal)
                        ? $"the text of {key} is the English text \"{row.Eng}\", untranslated"
                        : column != nameof(DataStrings.Param.Kor) && LatinWords(text(row)) is { } words
                            ? $"the text of {key} holds the Latin words \"{words}\" where a translation belongs"
                            : null;
                    if (problem is not null)
                    {
                        int number = columns.First(c => c.Name == column).Index + 1;
                        faults.Add(new SheetFault(origin?.File ?? sheet.name, origin?.LineOf(i) ?? 0, number, column, problem));
                    }
                }
            }
        }
        return faults;
    }

    /// <summary>
    /// The first run of two or more Latin words in <paramref name="text"/> once its markup is taken out; none when
    /// it has none. Chinese and Japanese write no Latin sentences, so such a run is English or filler.
    /// </summary>
    public static string? LatinWords(string text)
    {
        Match run = LatinRun().Match(Markup().Replace(text, " "));
        return run.Success ? run.Value : null;
    }

    [GeneratedRegex(@"[A-Za-z]{2,}(?:[ ,.'-]+[A-Za-z]{2,})+", RegexOptions.CultureInvariant)]
    private static partial Regex LatinRun();

    [GeneratedRegex(@"\[[^\]]*\]|\{[^}]*\}|<[^>]*>", RegexOptions.CultureInvariant)]
    private static partial Regex Markup();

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
