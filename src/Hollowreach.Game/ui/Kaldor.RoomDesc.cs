using System.Globalization;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// A room kind's description with its numbers: at a level, as an upgrade preview, or for a built room with the
// capacities the rest of the dungeon adds; and a room component's description with the room types it fits.
public static partial class Kaldor
{
    /// <summary>
    /// The description of a room kind with the given values. A prison's first value counts the prisoner places
    /// <paramref name="nPrisonerBonus"/> and the run add; an altar's second value counts the souls the run and the
    /// dungeon's rooms add (with room <paramref name="uID"/> holding <paramref name="nSoulBonus"/>), times the run's
    /// soul factor. In an upgrade preview the values that grow with the level show green, and each comparison mark
    /// turns its own values green. <paramref name="nUpg"/> does not change the text.
    /// </summary>
    /// <exception cref="ArgumentException">More buff values than the room kind has buffs.</exception>
    public static string GetRoomDesc(RoomKey eID, double fDmg, double fV1, double fV2, long[] arrBuffValue, bool bUpg, int nUpg = 0,
        bool bCompareVal1 = false, bool bCompaireVal2 = false, bool bCompareDmg = false, bool bCompareMaxSoul = false,
        int nPrisonerBonus = 0, int nSoulBonus = 0, long uID = -1)
    {
        RoomData room = BData.GetRoom(eID);
        if (arrBuffValue.Length > room.arrBuffGrow.Length)
        {
            throw new ArgumentException(
                $"{arrBuffValue.Length} buff value(s) for the {room.arrBuffGrow.Length} buff(s) of room {eID}", nameof(arrBuffValue));
        }
        if (room.bPrison)
        {
            fV1 = nPrisonerBonus + nMaxPrisonerBonus + fV1;
        }
        if (room.bAlter)
        {
            float rate = fMaxSoulBonusRate > 0f ? fMaxSoulBonusRate : 1f;
            fV2 = Math.Round((fV2 + nMaxSoulBonus + GetComponentSoulBonus(uID, nSoulBonus)) * rate);
        }
        bool value1 = (bUpg && room.fGrow01 > 0f) || bCompareVal1;
        bool value2 = (bUpg && room.fGrow02 > 0f) || bCompaireVal2;
        string text = FillTemplate(ReplaceBuffNames(room.strDesc),
            ("[V1]", HighlightValue(NumberFormats.Format(fV1, "N0"), value1)),
            ("[V1P]", HighlightValue(NumberFormats.Format(fV1, "P0"), value1)),
            ("[V2]", HighlightValue(NumberFormats.Format(fV2, "N0"), value2)),
            ("[V2P]", HighlightValue(NumberFormats.Format(fV2, "P0"), value2)),
            ("[DMG]", HighlightValue("1~" + NumberFormats.Format(fDmg, "N0"), (bUpg && room.fDamageGrow > 0f) || bCompareDmg)),
            ("[MAX_SOUL]", HighlightValue(NumberFormats.Format(fV2, "N0"), (bUpg && room.fGrow02 > 0f) || bCompareMaxSoul)),
            ("[SOUL]", BData.GetStrings("ui_soul")));
        for (int i = 0; i < arrBuffValue.Length; i++)
        {
            text = text.Replace(BuffValuePlaceholder("[BV", i),
                HighlightValue(NumberFormats.Format((double)arrBuffValue[i], "N0"), bUpg && room.arrBuffGrow[i] > 0), StringComparison.Ordinal);
        }
        return text;
    }

    /// <summary>
    /// The description of a room kind at level <paramref name="nLv"/>; an upgrade preview (<paramref name="bUpg"/>)
    /// shows the values of two levels higher, with those that grow in green.
    /// </summary>
    public static string GetRoomDesc(RoomKey eID, int nLv = 0, bool bUpg = false, int nUpg = 0)
    {
        int level = bUpg ? nLv + 2 : nLv;
        return GetRoomDesc(eID, GetRoomDamage(eID, level, nUpg), GetRoomValue1(eID, level, nUpg), GetRoomValue2(eID, level, nUpg),
            GetRoomBuffValue(eID, level, nUpg), bUpg, nUpg);
    }

    /// <summary>The description of a built room from its battle figures, with its own prison and soul capacity.</summary>
    public static string GetRoomDesc(BattleAreaData bData, bool bUpg = false, int nUpg = 0, bool bCompareVal1 = false,
        bool bCompaireVal2 = false, bool bCompareDmg = false, bool bCompareMaxSoul = false) =>
        GetRoomDesc(bData.eRoomID, bData.fDamage, bData.fValue1, bData.fValue2, bData.arrBuffValue, bUpg, nUpg, bCompareVal1,
            bCompaireVal2, bCompareDmg, bCompareMaxSoul, bData.nPrisonCapacity, bData.nSoulCapacity, bData.uID);

    /// <summary>
    /// A room component's description after an orange header naming the room types it fits; with
    /// <paramref name="bShowMax"/> its value reads as the range up to <paramref name="fMaxValue"/>.
    /// </summary>
    public static string GetRoomComponentDesc(RoomComponentKey eID, float fValue, float fMaxValue, bool bShowMax)
    {
        RoomComponentData component = BData.GetRoomComponentData(eID);
        string header = BData.GetStrings("ui_able_set_room_component").Replace("[V1]", GetRoomTypeText(component.eType), StringComparison.Ordinal);
        string text = ReplaceBuffNames("<color=orange>(" + header + ")</color>\n" + component.strDesc);
        return FillTemplate(text,
            ("[V1]", ValueRange(fValue, fMaxValue, bShowMax, "N0")),
            ("[V1P]", ValueRange(fValue, fMaxValue, bShowMax, "P0")));
    }

    // "[BV]" for the first buff value, then "[BV2]", "[BV3]" …; the same for other heads such as "[SBV".
    private static string BuffValuePlaceholder(string head, int i) =>
        i == 0 ? head + "]" : head + (i + 1).ToString(CultureInfo.InvariantCulture) + "]";

    private static string ValueRange(float fValue, float fMaxValue, bool bShowMax, string format) =>
        NumberFormats.Format(fValue, format) + (bShowMax ? "~" + NumberFormats.Format(fMaxValue, format) : "");
}
