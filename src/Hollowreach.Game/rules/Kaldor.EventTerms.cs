using System.Globalization;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The values of event conditions. Conditions that make the player pay read an amount that grows with the day or
// with earlier purchases of the same kind, so the amount shown and tested is the grown one.
public static partial class Kaldor
{
    /// <summary>
    /// The value of a condition of kind <paramref name="eKey"/>: a key, a unit id, an amount (grown for the paying
    /// kinds) or a number; none for the altar and prison kinds and for every kind outside 0 to 34. A value text
    /// that does not parse for its kind is a fault of the event data.
    /// </summary>
    public static object? GetEventTermsValue(EventTerms eKey, string strTermsVal)
    {
        switch ((int)eKey)
        {
            case 0 or 1:
                return strTermsVal.ToEnum<EventKey>();
            case 2 or 3:
                return strTermsVal.ToEnum<RelicKey>();
            case 4 or 5 or 24:
                return strTermsVal.ToEnum<RoomKey>();
            case 14 or 15 or 25:
                return strTermsVal.ToEnum<BookKey>();
            case 6 or 7 or 23 or 26 or 27 or 28:
                return short.Parse(strTermsVal, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            case >= 8 and <= 11:
                return Amount(strTermsVal);
            case 18:
                return unchecked(Amount(strTermsVal) + nDay);
            case 19:
                return unchecked(Amount(strTermsVal) * (GetInt(ValueKey.eEventBuyRelic) + 1L));
            case 21 or 22:
                return unchecked(Amount(strTermsVal) * (GetInt(ValueKey.eBuyPrisonerByEvent) + 1L));
            case 29:
                return unchecked(Amount(strTermsVal) * (GetInt(ValueKey.eBuyDreamByEvent) + 1L));
            case 32 or 33:
                return null;
            case >= 0 and <= 34:
                return int.Parse(strTermsVal, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            default:
                return null;
        }
    }

    private static long Amount(string text) => long.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
