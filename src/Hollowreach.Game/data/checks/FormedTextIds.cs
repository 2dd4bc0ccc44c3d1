using System.Globalization;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// The string ids the game forms for each row (a prefix per sheet and the row's key), as the records and their
/// description builders form them, so that the check asks for exactly the texts the game will show.
/// </summary>
internal static class FormedTextIds
{
    /// <summary>Each formed id with the set and row (0-based) it is formed for.</summary>
    public static IEnumerable<(string set, int row, string id)> All() =>
    [
        .. Each(nameof(DataSkill), BData.dictSkill, s => ["SKILL_" + s.eID, "SKLDSC_" + s.eID]),
        .. Each(nameof(DataBuff), BData.dictBuff, b => ["BUFF_" + b.eID, "BUFDSC_" + b.eID]),
        .. Each(nameof(DataPower), BData.dictPower, p => ["POWER_" + p.eID, "PWRDSC_" + p.eID]),
        .. Each(nameof(DataGoddess), BData.dictGoddress, g => ["GODDESS_" + g.eType]),
        .. Each(nameof(DataHeroUpgradeCard), BData.dictHeroUpgrade, c => ["HEROUPG_" + c.strSprite, "HEROUPGDSC_" + c.str]),
        .. Each(nameof(DataBeyondTS), BData.dictBeyondTS, t => ["BEYONDTS_" + t.eKey, "BEYONDTSDSC_" + t.eKey]),
        .. Each(nameof(DataRoomKind), BData.dictRoomKind, r => ["ROOM_" + r.eRoomKey, "RUMDSC_" + r.eRoomKey]),
        .. Each(nameof(DataRoomComponent), BData.dictRoomComponent, c => ["RUMCOMPONENT_" + c.eKey, "RUMCOMPONENTDESC_" + c.eKey]),
        .. Each(nameof(DataRelic), BData.dictRelic, r => ["RELIC_" + r.eKey, "RLCDSC_" + r.eKey]),
        .. Each(nameof(DataEquipment), BData.dictEquipment, e => ["EQUIP_" + Number(e.sID)]),
        .. Each(nameof(DataBook), BData.dictBook, b => ["BOOK_" + b.strNameKey, "BOOKDSC_" + b.strDescKey]),
        .. Each(nameof(DataTortureTool), BData.dictTortureTool, t => ["TORTURETOOL_" + t.eKey, "TORTURETOOLDSC_" + t.eKey]),
        .. Each(nameof(DataWorld), BData.dictWorld, w => ["WORLD_" + w.eKey, "WORLDDSC_" + w.eKey]),
        // A fallen hero shows the hero's own name after the word for fallen.
        .. Each(nameof(DataUnit), BData.dictUnit, u => u.eUnitType == CC.UnitType.eHeroFallen
            ? ["UNIT_" + Number(CC.UnitData.HeroOfFallen(u.sID))]
            : ["UNIT_" + Number(u.sID)]),
        // A little unit's skin shows its unit's name.
        .. Each(nameof(DataUnitSkin), BData.dictUnitSkin, s => s.eType == CC.UnitSkinType.eLittleUnit ? [] : ["UNITSKIN_" + s.eKey]),
        .. Each(nameof(DataMawang), BData.dictMawang, m => ["MWDSC_" + m.eID]),
        .. Each(nameof(DataMWRebirthChar), BData.dictMWRebirthChar, t => ["MWRC_" + t.eID, "MWRCDSC_" + t.eID]),
        .. Each(nameof(DataLevelUp), BData.dictLevelUp, l => ["LVUP_" + l.eID, "LVUPDSC_" + l.eID]),
        .. Each(nameof(DataKeyword), BData.dictKeyword, k =>
            ["KEYWORD_" + k.eKey.name, "KEYWORDDESC_" + k.eKey.name, .. k.listSubDesc.Select(d => "KEYWORDSUBDDESC_" + d.key)]),
        .. Each(nameof(DataAction), BData.dictAction, a => ["ACTION_" + a.eKey, "ACTDSC_" + a.eKey]),
        .. Each(nameof(DataQuest), BData.dictQuest, q => ["QUEST_" + q.eType]),
        .. Each(nameof(DataDifficult), BData.dictDifficult, d => ["DIFFDSC_" + Number(d.nLevel), d.strName]),
        .. Each(nameof(DataCustomDifficult), BData.dictCustomDifficult, c => ["CUSTOMDIFF_" + c.eKey, "CUSTOMDIFFDESC_" + c.eKey]),
        .. Each(nameof(DataChallengeBattle), BData.dictChallengeBattle, c => c.bRenewal
            ? ["CHALLENGEBATTLE_" + c.eKey, "CHALLENGEBATTLEDSC_" + c.eKey, "CHALLENGEBATTLEDSC_" + c.eKey + "_Renewal"]
            : ["CHALLENGEBATTLE_" + c.eKey, "CHALLENGEBATTLEDSC_" + c.eKey]),
        .. Each(nameof(DataMap), BData.dictMap, m => ["MAP_" + m.eKey, "MAPDSC_" + m.eKey]),
        .. Each(nameof(DataRebirthStore), BData.dictRebirthStore, i => ["REBSTORE_" + i.strNameVal, "REBSTOREDSC_" + i.strDescVal]),
        // Skin packs and forbidden items are named by the shop's texts.
        .. Each(nameof(DataRebirthStorePack), BData.dictRebirthStorePack, p =>
            [(p.eCategory is CC.RebirthStoreCategory.eSkinPack or CC.RebirthStoreCategory.eForbidden ? "SHOP_" : "REBSTOREPACK_") + p.eKey]),
    ];

    /// <summary>
    /// The ids formed from an enumeration rather than a sheet: every effect a map may carry, the line of every event
    /// command a choice can show and the line of a choice without commands.
    /// </summary>
    public static IEnumerable<string> OfEnumerations() =>
    [
        .. Enum.GetValues<CC.MapEffect>().Where(e => e != CC.MapEffect.eNone).Select(e => "MAPEFFECT_" + e),
        .. Enum.GetValues<CC.EventCmd>().Where(Kaldor.IsEventCommand).Select(c => "COMMAND_" + c),
        "COMMAND_eLeave",
    ];

    private static IEnumerable<(string, int, string)> Each<TKey, TRecord>(
        string set, Dictionary<TKey, TRecord> table, Func<TRecord, IEnumerable<string>> ids)
        where TKey : notnull =>
        table.Values.SelectMany((record, row) => ids(record).Select(id => (set, row, id)));

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
