using Hollowreach.Game.Data;

namespace CC;

/// <summary>
/// One sub-description of a keyword level: the text of an effect, with each of its placeholders standing for an
/// option token of the level ("[V1P]", "[B2]").
/// </summary>
public partial class KeywordDesc
{
    public Key key;

    /// <summary>Placeholder of the text to the option token put in its place, in sheet order.</summary>
    public Dictionary<string, string> dictReplace = new();

    /// <summary>The parsed option tokens, one per entry of <see cref="dictReplace"/>, same order.</summary>
    public List<ApplyOption> listApplyOption = new();

    public string? _strSubDescCache;

    public int nLastSelectLanguage = -1;

    /// <summary>
    /// The text with its placeholders replaced by the option tokens. Built once and kept while the language stays
    /// the one it was built in.
    /// </summary>
    public string GetDesc()
    {
        int language = BData.CurrentLanguage;
        if (_strSubDescCache is not null && nLastSelectLanguage == language)
        {
            return _strSubDescCache;
        }
        string text = BData.GetStrings("KEYWORDSUBDDESC_" + key);
        foreach (KeyValuePair<string, string> entry in dictReplace)
        {
            text = text.Replace(entry.Key, entry.Value, StringComparison.Ordinal);
        }
        text = KoreanParticles.Resolve(text);
        _strSubDescCache = text;
        nLastSelectLanguage = language;
        return text;
    }
}
