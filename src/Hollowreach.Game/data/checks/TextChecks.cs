using System.Text.RegularExpressions;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// The texts: every id the game forms for a row and every id the code names has its text in all five languages;
/// every bracketed word of a text is a buff token or a placeholder some builder fills, every braced word a power
/// token; a fighter text uses only what its own builder fills.
/// </summary>
internal static partial class TextChecks
{
    // In the order of the sheet's columns.
    private static readonly (string column, Func<DataStrings.Param, string> text)[] Languages =
    [
        (nameof(DataStrings.Param.Kor), p => p.Kor),
        (nameof(DataStrings.Param.Eng), p => p.Eng),
        (nameof(DataStrings.Param.zhCN), p => p.zhCN),
        (nameof(DataStrings.Param.zhTW), p => p.zhTW),
        (nameof(DataStrings.Param.Jpn), p => p.Jpn),
    ];

    private sealed record Text(string Id, DataStrings.Param Row, string File, int Line);

    public static void Run(BData data, TableFaults at)
    {
        if (data._strings is null)
        {
            return;
        }
        Dictionary<string, Text> texts = Index(data._strings);
        string firstFile = data._strings.sheets.Count > 0 ? SheetOrigin.Of(data._strings.sheets[0])?.File ?? "" : "";
        foreach ((string set, int row, string id) in FormedTextIds.All())
        {
            if (!texts.TryGetValue(id, out Text? text))
            {
                at.AtCell(set, row, "", $"the text {id} is missing from the string sheets");
                continue;
            }
            CheckLanguages(at, text);
        }
        foreach (string id in FixedTextIds.All.Concat(FormedTextIds.OfEnumerations()))
        {
            if (!texts.TryGetValue(id, out Text? text))
            {
                at.AtText(firstFile, 0, 0, "", $"the text {id}, which the game names, is missing from the string sheets");
            }
            if (text is not null)
            {
                CheckLanguages(at, text);
            }
        }
        string[] buffTokens = BData.dictBuff.Values.Select(b => b.strReplace).ToArray();
        var powerTokens = BData.dictPower.Values.Select(p => p.strReplace).ToHashSet(StringComparer.Ordinal);
        // A keyword's sub-description fills the placeholders its keyword rows name.
        IEnumerable<string> keywordWords = BData.dictKeyword.Values.SelectMany(k => k.listSubDesc).SelectMany(d => d.dictReplace.Keys);
        var known = new HashSet<string>(TextPlaceholders.All.Concat(buffTokens).Concat(keywordWords), StringComparer.Ordinal);
        foreach (Text text in texts.Values)
        {
            CheckWords(at, text, known, powerTokens);
        }
        foreach ((_, _, string id, HashSet<string> allowed) in TextPlaceholders.OfFighters(buffTokens))
        {
            if (texts.TryGetValue(id, out Text? text))
            {
                CheckBuilder(at, text, known, allowed);
            }
        }
        CheckBookBuffValues(at, texts);
    }

    private static Dictionary<string, Text> Index(DataStrings strings)
    {
        var texts = new Dictionary<string, Text>(StringComparer.Ordinal);
        for (int s = 0; s < strings.sheets.Count; s++)
        {
            DataStrings.Sheet sheet = strings.sheets[s];
            SheetOrigin? origin = SheetOrigin.Of(sheet);
            for (int i = 0; i < sheet.list.Count; i++)
            {
                DataStrings.Param row = sheet.list[i];
                string id = s == 0 ? row.ID : sheet.name + "_" + row.ID;
                texts.TryAdd(id, new Text(id, row, origin?.File ?? sheet.name, origin?.LineOf(i) ?? 0));
            }
        }
        return texts;
    }

    private static void CheckLanguages(TableFaults at, Text text)
    {
        for (int c = 0; c < Languages.Length; c++)
        {
            if (string.IsNullOrWhiteSpace(Languages[c].text(text.Row)))
            {
                At(at, text, c, $"the text {text.Id} is empty in {Languages[c].column}");
            }
        }
    }

    private static void CheckWords(TableFaults at, Text text, HashSet<string> known, HashSet<string> powerTokens)
    {
        for (int c = 0; c < Languages.Length; c++)
        {
            string words = Languages[c].text(text.Row);
            foreach (string word in BracketWord().Matches(words).Select(m => m.Value).Distinct())
            {
                if (!known.Contains(word))
                {
                    At(at, text, c, $"the text {text.Id} holds {word}, which is neither a buff token nor a placeholder");
                }
            }
            foreach (string word in BraceWord().Matches(words).Select(m => m.Value).Distinct())
            {
                if (!powerTokens.Contains(word))
                {
                    At(at, text, c, $"the text {text.Id} holds {word}, which is no power token");
                }
            }
        }
    }

    // Words another builder fills are faults here; unknown words were reported already.
    private static void CheckBuilder(TableFaults at, Text text, HashSet<string> known, HashSet<string> allowed)
    {
        for (int c = 0; c < Languages.Length; c++)
        {
            foreach (string word in BracketWord().Matches(Languages[c].text(text.Row)).Select(m => m.Value).Distinct())
            {
                if (known.Contains(word) && !allowed.Contains(word))
                {
                    At(at, text, c, $"the text {text.Id} holds {word}, which its description builder does not fill");
                }
            }
        }
    }

    private static void At(TableFaults at, Text text, int language, string problem) =>
        at.AtText(text.File, text.Line, ColumnOf(Languages[language].column), Languages[language].column, problem);

    private static int ColumnOf(string column) => SheetColumns.Of<DataStrings.Param>().First(c => c.Name == column).Index + 1;

    [GeneratedRegex(@"\[[A-Z0-9_]+\]", RegexOptions.CultureInvariant)]
    private static partial Regex BracketWord();

    [GeneratedRegex(@"\{[A-Z0-9_]+\}", RegexOptions.CultureInvariant)]
    private static partial Regex BraceWord();
}
