using System.Globalization;

namespace Hollowreach.Game;

// The culture of the interface language: lists a player reads in order follow that language's collation, not the
// machine's, so every player of one language sees the same order.
public static partial class Kaldor
{
    /// <summary>The culture of a language index of the options; English for an index outside the five.</summary>
    public static CultureInfo LanguageCulture(int nLanguage) => CultureInfo.GetCultureInfo(nLanguage switch
    {
        0 => "ko-KR",
        1 => "ja-JP",
        3 => "zh-CN",
        4 => "zh-TW",
        _ => "en-US",
    });

    /// <summary>Compares two texts as the current interface language sorts them.</summary>
    public static int CompareInLanguage(string a, string b) => LanguageCulture(option.nLanguage).CompareInfo.Compare(a, b, CompareOptions.None);
}
