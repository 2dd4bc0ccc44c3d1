using System.Text;

namespace Hollowreach.Game.Data;

/// <summary>
/// Korean particles after a filled placeholder. A Korean text cannot know whether "[V1]" will be a name ending in a
/// consonant or a vowel, so it writes the particle as a pair ("[V1]을(를)"); once the placeholder is filled, the
/// pair becomes the one form that agrees with the filled text's last syllable. A number is read aloud as Korean
/// reads it ("3" 삼, "10" 십, "2,000" 이천, "25%" 퍼센트). Where the filled text ends in something that has no
/// reading (a Latin letter, a symbol), the pair stays as written, which still reads correctly.
/// </summary>
public static class KoreanParticles
{
    // Each written pair with its form after a final consonant and its form after none. 으로/로 is the one pair
    // where a final ㄹ counts as none.
    private static readonly (string written, string withFinal, string without)[] Pairs =
    [
        ("을(를)", "을", "를"), ("를(을)", "을", "를"),
        ("이(가)", "이", "가"), ("가(이)", "이", "가"),
        ("은(는)", "은", "는"), ("는(은)", "은", "는"),
        ("과(와)", "과", "와"), ("와(과)", "과", "와"),
        ("(으)로", "으로", "로"), ("으로(로)", "으로", "로"),
    ];

    /// <summary>The pairs as texts write them, for the content check.</summary>
    public static IEnumerable<string> Written => Pairs.Select(p => p.written);

    // The final consonant of 영 일 이 삼 사 오 육 칠 팔 구 (0 for none), by digit.
    private static readonly int[] DigitFinals = [21, 8, 0, 16, 0, 0, 1, 8, 8, 0];

    private const int FinalL = 8;

    /// <summary>Every particle pair of <paramref name="text"/> in the form that agrees with what stands before it.</summary>
    public static string Resolve(string text)
    {
        if (text.IndexOf('(', StringComparison.Ordinal) < 0)
        {
            return text;
        }
        var result = new StringBuilder(text.Length);
        int i = 0;
        while (i < text.Length)
        {
            (string written, string withFinal, string without)? pair = PairAt(text, i);
            if (pair is not { } p)
            {
                result.Append(text[i]);
                i++;
                continue;
            }
            int? final = FinalBefore(result);
            result.Append(final switch
            {
                null => p.written,
                0 => p.without,
                FinalL when p.without == "로" => p.without,
                _ => p.withFinal,
            });
            i += p.written.Length;
        }
        return result.ToString();
    }

    /// <summary>
    /// The final consonant (0 for none) of how the end of <paramref name="text"/> is read, passing over rich-text
    /// tags and a closing parenthetical note; none when the end has no Korean reading.
    /// </summary>
    public static int? FinalOf(string text) => FinalBefore(new StringBuilder(text));

    private static (string, string, string)? PairAt(string text, int at)
    {
        foreach ((string written, string withFinal, string without) pair in Pairs)
        {
            if (string.CompareOrdinal(text, at, pair.written, 0, pair.written.Length) == 0)
            {
                return pair;
            }
        }
        return null;
    }

    private static int? FinalBefore(StringBuilder text)
    {
        int end = text.Length - 1;
        while (end >= 0)
        {
            char c = text[end];
            if (c == '>')
            {
                // A rich-text tag is not read.
                int open = LastIndexOf(text, '<', end);
                if (open < 0)
                {
                    return null;
                }
                end = open - 1;
            }
            else if (c == ')' || c == '）')
            {
                // A note in parentheses ("10(+1 per level)") is read after the particle's word, not before it.
                int open = LastIndexOf(text, c == ')' ? '(' : '（', end);
                if (open < 0)
                {
                    return null;
                }
                end = open - 1;
            }
            else
            {
                break;
            }
        }
        if (end < 0)
        {
            return null;
        }
        char last = text[end];
        if (last is >= '가' and <= '힣')
        {
            return (last - '가') % 28;
        }
        if (last == '%')
        {
            // 퍼센트
            return 0;
        }
        return char.IsAsciiDigit(last) ? NumberFinal(text, end) : null;
    }

    // How a number ending at `end` ends when read: by its last digit that is not 0, or by the unit its trailing
    // zeros make (십, 백, 천, 만, 억, 조); a lone 0 is 영. Group separators are passed over, and a decimal part is
    // read digit by digit, so its last digit decides.
    private static int NumberFinal(StringBuilder text, int end)
    {
        if (text[end] != '0')
        {
            return DigitFinals[text[end] - '0'];
        }
        int zeros = 0;
        int i = end;
        for (; i >= 0 && (text[i] == '0' || text[i] == ','); i--)
        {
            zeros += text[i] == '0' ? 1 : 0;
        }
        bool whole = i < 0 || !char.IsAsciiDigit(text[i]);
        if (whole || (i >= 0 && text[i] == '.'))
        {
            return DigitFinals[0];
        }
        // The trailing zeros make 십 백 천 for one to three, then 만 up to seven, 억 up to eleven, and 조 beyond.
        return zeros switch
        {
            1 => 17,
            2 => 1,
            3 => 4,
            <= 7 => 4,
            <= 11 => 1,
            _ => 0,
        };
    }

    private static int LastIndexOf(StringBuilder text, char c, int from)
    {
        for (int i = from; i >= 0; i--)
        {
            if (text[i] == c)
            {
                return i;
            }
        }
        return -1;
    }
}
