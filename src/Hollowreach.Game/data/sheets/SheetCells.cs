using System.Globalization;

namespace Hollowreach.Game.Data.Sheets;

/// <summary>
/// The rules for the text inside cells that every loader shares: the empty markers, the separators, numbers
/// written inside text, and how typed columns narrow or widen into record fields. Parsing with a location for the
/// fault is on <see cref="SheetRow"/> and <see cref="SheetCell"/>; this class holds the plain rules.
/// </summary>
public static class SheetCells
{
    /// <summary>The empty list of keys; also the key -1 of most key enumerations.</summary>
    public const string None = "eNone";

    /// <summary>No value: recipes, commands, patterns, counts, single optional keys (-1).</summary>
    public const string Dash = "-";

    /// <summary>No sound or no effect; the record stores "".</summary>
    public const string NoSound = "None";

    /// <summary>Separates the items of a list.</summary>
    public const char ItemSeparator = ',';

    /// <summary>Separates the entries of a list of compound entries.</summary>
    public const char EntrySeparator = '/';

    /// <summary>Separates the low and the high end of a range.</summary>
    public const char RangeSeparator = '~';

    /// <summary>The whole cell is "eNone".</summary>
    public static bool IsNone(string cell) => cell == None;

    /// <summary>"eNone" appears anywhere in the cell; the buff columns count such a cell as empty.</summary>
    public static bool ContainsNone(string cell) => cell.Contains(None, StringComparison.Ordinal);

    /// <summary>The whole cell is "-".</summary>
    public static bool IsDash(string cell) => cell == Dash;

    /// <summary>"None" becomes ""; any other text stands.</summary>
    public static string NoneToEmpty(string cell) => cell == NoSound ? "" : cell;

    /// <summary>The ','-separated items; empty items are kept, so "" is one empty item.</summary>
    public static string[] Items(string text) => text.Split(ItemSeparator);

    /// <summary>The '/'-separated entries; empty entries are kept.</summary>
    public static string[] Entries(string text) => text.Split(EntrySeparator);

    /// <summary>A decimal whole number with an optional leading '-', blanks around it ignored.</summary>
    public static bool TryWhole(string text, out int value)
    {
        value = 0;
        string t = text.Trim();
        return IsSignedDigits(t) && int.TryParse(t, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>As <see cref="TryWhole"/>, for a 16-bit target such as a unit id.</summary>
    public static bool TryShort(string text, out short value)
    {
        value = 0;
        string t = text.Trim();
        return IsSignedDigits(t) && short.TryParse(t, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>A finite 32-bit real with '.' as the decimal point.</summary>
    public static bool TryReal(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>A finite 64-bit real with '.' as the decimal point.</summary>
    public static bool TryReal64(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    /// <summary>true or false, in any letter case.</summary>
    public static bool TryFlag(string text, out bool value) => bool.TryParse(text, out value);

    /// <summary>A whole column stored into a grade field keeps its low 8 bits.</summary>
    public static byte Grade(int whole) => unchecked((byte)whole);

    /// <summary>A whole column stored into a unit, hero, boss, user or story id keeps its low 16 bits.</summary>
    public static short UnitId(int whole) => unchecked((short)whole);

    /// <summary>A 64-bit real id column is truncated toward zero and kept as 16 bits.</summary>
    public static short UnitId(double real64) => unchecked((short)(long)Math.Truncate(real64));

    /// <summary>A 64-bit real stored into a 64-bit whole field is truncated toward zero.</summary>
    public static long Whole64(double real64) => (long)Math.Truncate(real64);

    /// <summary>A real column stored into a whole field is truncated toward zero.</summary>
    public static int Whole(float real) => (int)MathF.Truncate(real);

    private static bool IsSignedDigits(string t)
    {
        int start = t.Length > 0 && t[0] == '-' ? 1 : 0;
        if (t.Length == start)
        {
            return false;
        }
        for (int i = start; i < t.Length; i++)
        {
            if (t[i] is < '0' or > '9')
            {
                return false;
            }
        }
        return true;
    }
}
