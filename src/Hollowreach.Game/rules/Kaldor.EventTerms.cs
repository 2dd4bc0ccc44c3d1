using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// Event conditions: the tests an event and each of its choices must pass, and the values they read. Conditions
// that make the player pay read an amount that grows with the day or with earlier purchases of the same kind, so
// the amount shown and tested is the grown one.
public static partial class Kaldor
{
    /// <summary>
    /// True when every condition of the list holds; an empty list holds. The walk stops at the first condition that
    /// fails, so a later value is neither parsed nor tested. A value that does not parse, a key with no definition
    /// where the kind needs one, or value and kind lists of unequal length abandon the check: the event data is at
    /// fault.
    /// </summary>
    public static bool CheckEventTerms(EventTerms[] arrTerms, string[] arrTermsValue)
    {
        if (arrTerms.Length != arrTermsValue.Length)
        {
            throw new FormatException($"{arrTerms.Length} condition(s) with {arrTermsValue.Length} value(s); each condition needs its value");
        }
        for (int i = 0; i < arrTerms.Length; i++)
        {
            if (!Holds(arrTerms[i], arrTermsValue[i]))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The same for a single condition.</summary>
    public static bool CheckEventTerms(EventTerms eTerms, string strTermsValue) => CheckEventTerms([eTerms], [strTermsValue]);

    private static bool Holds(EventTerms eKey, string strTermsVal)
    {
        object? value = GetEventTermsValue(eKey, strTermsVal);
        return (int)eKey switch
        {
            0 => current.listEvent.Contains((EventKey)value!),
            1 => !current.listEvent.Contains((EventKey)value!),
            2 => CheckRelic((RelicKey)value!),
            3 => !CheckRelic((RelicKey)value!),
            4 => dictHaveRoom.ContainsKey((RoomKey)value!),
            5 => !dictHaveRoom.ContainsKey((RoomKey)value!),
            6 => dictHaveUnit.ContainsKey((short)value!),
            7 => !dictHaveUnit.ContainsKey((short)value!),
            8 or 18 or 19 or 21 or 22 => nGold >= (long)value!,
            9 => nGold < (long)value!,
            10 or 29 => uSoul >= (long)value!,
            11 => uSoul < (long)value!,
            12 => nDay >= (int)value!,
            13 => nDay < (int)value!,
            14 => isBookRead((BookKey)value!),
            15 => !isBookRead((BookKey)value!),
            16 => nRelicCount >= (int)value!,
            17 => GetPlayerMonsterList(true).Count >= (int)value!,
            20 => GetPlayerPrisonerList(true).Count >= (int)value!,
            23 => !BData.listUnlockModiMonster.Contains(BData.GetUnit((short)value!)),
            24 => !BData.listUnlockModiRoom.Contains(BData.GetRoom((RoomKey)value!)),
            25 => !current.dictBook.ContainsKey((BookKey)value!),
            26 => dictHaveUnitNoTorturing.ContainsKey((short)value!),
            27 => CheckPrisonerBySID((short)value!, true),
            28 => !CheckPrisonerBySID((short)value!, true),
            30 => GetUnupgradePlayerAreas().Count >= (int)value!,
            31 => GetPlayerBluePrintList(true).Count(a => a.eRoomID is not (RoomKey.eNone or RoomKey.eDarkRoad)) >= (int)value!,
            32 => bHaveAlter,
            // Prisoners under torture still take up their places.
            33 => bHavePrison && nDungeonPrisoner - GetPlayerPrisonerList(false).Count > 0,
            34 => nDifficult >= (int)value!,
            // No condition, and the story conditions, which the story rules decide.
            _ => true,
        };
    }

    /// <summary>
    /// The value of a condition of kind <paramref name="eKey"/>: a key, a unit id, an amount (grown for the paying
    /// kinds) or a number; none for the altar and prison kinds and for every kind outside 0 to 34. A value text
    /// that does not parse for its kind is a fault of the event data.
    /// </summary>
    public static object? GetEventTermsValue(EventTerms eKey, string strTermsVal)
    {
        object? value = ParseEventTermsValue(eKey, strTermsVal);
        return (int)eKey switch
        {
            18 => unchecked((long)value! + nDay),
            19 => unchecked((long)value! * (GetInt(ValueKey.eEventBuyRelic) + 1L)),
            21 or 22 => unchecked((long)value! * (GetInt(ValueKey.eBuyPrisonerByEvent) + 1L)),
            29 => unchecked((long)value! * (GetInt(ValueKey.eBuyDreamByEvent) + 1L)),
            _ => value,
        };
    }

    /// <summary>
    /// The value text of a condition as written, before any growth: what the content check reads, since it needs
    /// no run. Throws <see cref="FormatException"/>, saying what the kind needs, for a text that does not fit it.
    /// </summary>
    internal static object? ParseEventTermsValue(EventTerms eKey, string strTermsVal)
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
                return ParseWhole<short>(strTermsVal, 16);
            case (>= 8 and <= 11) or 18 or 19 or 21 or 22 or 29:
                return ParseWhole<long>(strTermsVal, 64);
            case 32 or 33:
                return null;
            case >= 0 and <= 34:
                return ParseWhole<int>(strTermsVal, 32);
            default:
                return null;
        }
    }
}
