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
                at.AtFormedText(set, row, id, $"the text {id} is missing from the string sheets");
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
        var values = new HashSet<string>(known.Except(buffTokens), StringComparer.Ordinal);
        foreach (Text text in texts.Values)
        {
            CheckWords(at, text, known, powerTokens);
            CheckSamePlaceholders(at, text, values);
            CheckParticlePairs(at, text);
        }
        foreach ((_, _, string id, HashSet<string> allowed) in TextPlaceholders.OfFighters(buffTokens))
        {
            if (texts.TryGetValue(id, out Text? text))
            {
                CheckBuilder(at, text, known, allowed);
            }
        }
        foreach ((string id, HashSet<string> allowed) in TextPlaceholders.OfCardsAndPopups())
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
            // What is left of a bracket or a brace once every whole token is taken out opens a token that never
            // closes: the player would read "[VATK" where a number belongs.
            string rest = BraceWord().Replace(BracketWord().Replace(words, ""), "");
            if (UnclosedToken().Match(rest) is { Success: true } open)
            {
                At(at, text, c, $"the text {text.Id} holds \"{open.Value}\", a token that is never closed");
            }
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

    // A value placeholder ([V1], [DMG], [MAP_NAME]) carries a number or a name the text cannot say otherwise, so a
    // language that lacks one most of the others hold has lost it. Buff tokens are left out: they name a state that
    // a language may say in words ("a dazed hero" for [DAZE]). Unknown words were reported already.
    private static void CheckSamePlaceholders(TableFaults at, Text text, HashSet<string> values)
    {
        var held = new HashSet<string>[Languages.Length];
        for (int c = 0; c < Languages.Length; c++)
        {
            held[c] = BracketWord().Matches(Languages[c].text(text.Row)).Select(m => m.Value)
                .Where(values.Contains).ToHashSet(StringComparer.Ordinal);
        }
        string[] common = [.. held.SelectMany(h => h).Distinct().Where(w => held.Count(h => h.Contains(w)) * 2 > Languages.Length)];
        for (int c = 0; c < Languages.Length; c++)
        {
            string[] lost = [.. common.Where(w => !held[c].Contains(w))];
            if (lost.Length > 0 && !string.IsNullOrWhiteSpace(Languages[c].text(text.Row)))
            {
                At(at, text, c, $"the text {text.Id} lacks {string.Join(", ", lost)}, which its other languages hold");
            }
        }
    }

    // A Korean particle pair ("을(를)") is resolved against the value filled in before it; after a fixed word the
    // one right form is known when the text is written, and the pair would show as it stands.
    private static void CheckParticlePairs(TableFaults at, Text text)
    {
        const int korean = 0;
        string words = Languages[korean].text(text.Row);
        foreach (string pair in KoreanParticles.Written)
        {
            for (int i = words.IndexOf(pair, StringComparison.Ordinal); i >= 0; i = words.IndexOf(pair, i + 1, StringComparison.Ordinal))
            {
                if (i == 0 || words[i - 1] is not (']' or '}'))
                {
                    At(at, text, korean, $"the text {text.Id} writes the particle pair {pair} where no placeholder comes before it; write the one form that fits");
                    break;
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

    [GeneratedRegex(@"[\[\]{}][A-Z0-9_]*", RegexOptions.CultureInvariant)]
    private static partial Regex UnclosedToken();
}
