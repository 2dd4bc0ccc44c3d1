using System.Globalization;

namespace Hollowreach.Engine.Text;

/// <summary>
/// Where a line may break. Latin and Korean text break after spaces (Korean is set with spaces between
/// words, and a word cut between syllables reads as two); Chinese and Japanese text may break between any
/// two characters, except that closing punctuation, small kana and the long-vowel mark never begin a line
/// and opening brackets never end one (the usual East Asian line rules). A word longer than the line
/// still breaks between its letters or syllables, which the layout does on its own.
/// </summary>
internal static class LineBreaking
{
    /// <summary>Ideographs, kana, Hangul, CJK punctuation and full-width forms: text set without spaces.</summary>
    public static bool IsCjk(int c) =>
        c is >= 0x1100 and <= 0x11FF
        or >= 0x2E80 and <= 0x2FDF
        or >= 0x3000 and <= 0x33FF
        or >= 0x3400 and <= 0x4DBF
        or >= 0x4E00 and <= 0x9FFF
        or >= 0xA960 and <= 0xA97F
        or >= 0xAC00 and <= 0xD7FF
        or >= 0xF900 and <= 0xFAFF
        or >= 0xFE30 and <= 0xFE4F
        or >= 0xFF00 and <= 0xFFEF
        or >= 0x20000 and <= 0x3FFFF;

    /// <summary>Hangul syllables and letters, which break like Latin letters.</summary>
    public static bool IsHangul(int c) =>
        c is >= 0x1100 and <= 0x11FF
        or >= 0x3130 and <= 0x318F
        or >= 0xA960 and <= 0xA97F
        or >= 0xAC00 and <= 0xD7FF;

    /// <summary>Characters that must not start a line.</summary>
    public static bool IsClosing(int c) => c switch
    {
        ')' or ']' or '}' or ',' or '.' or '!' or '?' or ':' or ';' or '%' => true,
        '\u2019' or '\u201D' or '\u2026' or '\u2025' or '\u30FB' => true,
        >= 0x3001 and <= 0x3003 => true,                                     // 、。〃
        0x3005 or 0x303B or 0x309D or 0x309E or 0x30FC or 0x30FD or 0x30FE => true, // iteration and long-vowel marks
        0x3009 or 0x300B or 0x300D or 0x300F or 0x3011 or 0x3015 or 0x3017 or 0x3019 or 0x301B or 0x301E or 0x301F => true,
        0x3041 or 0x3043 or 0x3045 or 0x3047 or 0x3049 or 0x3063 or 0x3083 or 0x3085 or 0x3087 or 0x308E or 0x3095 or 0x3096 => true,
        0x30A1 or 0x30A3 or 0x30A5 or 0x30A7 or 0x30A9 or 0x30C3 or 0x30E3 or 0x30E5 or 0x30E7 or 0x30EE or 0x30F5 or 0x30F6 => true,
        >= 0x31F0 and <= 0x31FF => true,                                     // small katakana
        0xFF01 or 0xFF09 or 0xFF0C or 0xFF0E or 0xFF1A or 0xFF1B or 0xFF1F or 0xFF3D or 0xFF5D or 0xFF60 or 0xFF61 or 0xFF64 => true,
        _ => false,
    };

    /// <summary>Characters that must not end a line.</summary>
    public static bool IsOpening(int c) => c switch
    {
        '(' or '[' or '{' or '\u2018' or '\u201C' => true,
        0x3008 or 0x300A or 0x300C or 0x300E or 0x3010 or 0x3014 or 0x3016 or 0x3018 or 0x301A or 0x301D => true,
        0xFF08 or 0xFF3B or 0xFF5B or 0xFF5F or 0xFF62 => true,
        _ => false,
    };

    /// <summary>Spaces that separate words and may hang past the end of a line.</summary>
    public static bool IsBreakingSpace(int c) => c is ' ' or '\t' or 0x3000 or 0x200B || (c is >= 0x2000 and <= 0x200A);

    /// <summary>Characters that take no room and draw nothing (controls, joiners, marks of direction).</summary>
    public static bool IsInvisible(int c)
    {
        if (c < 0x20 || c is >= 0x7F and < 0xA0)
        {
            return true;
        }
        var category = CharUnicodeInfo.GetUnicodeCategory(c);
        return category is UnicodeCategory.Format;
    }

    /// <summary>Whether a line may break between <paramref name="before"/> and <paramref name="after"/>.</summary>
    public static bool CanBreakBetween(int before, int after)
    {
        if (IsBreakingSpace(after))
        {
            // Spaces hang at the end of the line; the break comes after them.
            return false;
        }
        if (IsBreakingSpace(before))
        {
            return true;
        }
        if (IsClosing(after) || IsOpening(before))
        {
            return false;
        }
        return BreaksAnywhere(before) || BreaksAnywhere(after);
    }

    private static bool BreaksAnywhere(int c) => IsCjk(c) && !IsHangul(c);
}
