/*
 * Supplies a full set of small definition tables for tests that only need something to look up.
 * Load collects the rows in one TableLoad, hands it to adjust if given, and only then loads it
 * into the static BData tables, so a set replaced by adjust is the one that counts. Some sets need
 * several rows, such as one wake and one beyond skin for their separate lookups. Rows also share
 * keys, as with equipment 2101 in the challenge rewards, and tests rely on certain keys being
 * absent, so check both before changing or adding a key.
 */
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

/// <summary>One row in every definition table, so that every lookup has a key it knows and keys it lacks.</summary>
internal static class OneOfEach
{
    /// <summary>
    /// Cells are read by position, so one left out or added here would shift those after it into
    /// the wrong columns. The key eHeal is also named by the basecamp row, and LookupTests finds
    /// this room by it.
    /// </summary>
    private const string Room =
        "eHeal|eFight|false|false|eNone|false|true|true|false|false|5|100|0|1.5|1|2|3|10|1|0|0|0|0|0|0|0|eEnemy|eNone|0|None|None|-|1|0|3|100|10|50";

    // A row for every difficulty level the game numbers; level 1 is left out, so the table has a key it lacks.
    private static readonly string[] Difficulties =
    [
        "0|eNormal|0|DIFF_0|rush0|lv0|1|1|true", "5|eHard|1|DIFF_5|rush5|lv5|1.1|1|true",
        "15|eOrdeal|1|DIFF_15|rush15|lv15|1.2|1.1|false", "20|eOrdeal|1|DIFF_20|rush20|lv20|1.3|1.1|true",
        "25|eLegend|2|DIFF_25|rush25|lv25|1.4|1.2|false", "30|eLegend|2|DIFF_30|rush30|lv30|1.5|1.2|true",
        "34|eMyth|3|DIFF_34|rush34|lv34|1.6|1.3|false", "37|eMyth|3|DIFF_37|rush37|lv37|1.7|1.3|false",
        "40|eMyth|3|DIFF_40|rush40|lv40|1.8|1.3|true", "46|eReal|4|DIFF_46|rush46|lv46|1.9|1.4|true",
        "50|eDoom|5|DIFF_50|rush50|lv50|2|1.5|true",
    ];

    /// <summary>
    /// Writes an unlocked book without a prerequisite, with clear repeated in two neighbouring
    /// cells. Load passes 5, 1 and 0 for three books, so the table holds a high, a low and a zero
    /// count. A call such as Book("eMWImperial2", 1) differs from the others only in its key and
    /// those two cells.
    /// </summary>
    private static string Book(string key, int clear) => $"1|{key}|false|1|1|-|{clear}|{clear}|name|dsc|0|eNone";

    /// <summary>Loads one row of every table; <paramref name="adjust"/> may replace sets before the load.</summary>
    public static void Load(Func<TableLoad, TableLoad>? adjust = null) =>
        (adjust ?? (t => t))(new TableLoad()
            .With<DataUnit>(ValidRows.Unit)
            .With<DataBuff>(ValidRows.Buff)
            .With<DataSkill>(ValidRows.Skill)
            .With<DataGoddess>("eGoddessGiant|true|1|2|3")
            .With<DataEgg>("7|egg")
            .With<DataMawang>(ValidRows.Mawang)
            .With<DataPower>(ValidRows.Power)
            .With<DataMWRebirthChar>("eLilithUnlockWhip|3|eMWTest|0.5|2")
            .With<DataUnitSkin>(
                TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin, ("Type", "eWake")),
                TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin, ("Key", "eEmmaDef"), ("Type", "eBeyond")))
            .With<DataKeyword>(ValidRows.Keyword)
            .With<DataBlueprint>("bp_01|Name|Desc")
            .With<DataRoomKind>(Room)
            .With<DataRoomComponent>("eSmallGenerator|eTrap|0.5|1.5|3", "eExpandBlueprint|eFight|1|1|0", "eAssassinStatue|eTrap|1|1|0")
            .With<DataRelic>("eTransDeed|1|0|0|0|0|eNone|false|true|false|false|false")
            .With<DataLevelUp>("eLVHP1|10|5.5|0")
            .With<DataEquipment>("2101|1|10|5|2|-|eq_sword|1101|false|true|false")
            .With<DataHeroUpgradeCard>("eHUHeroArmorByHP1|2|0.1|0.2|3|true|-|-|eHero|-|armor|eUpgHeroGiveStat|hu_armor|4")
            .With<DataBook>(Book("eMWImperial1", 5), Book("eMWImperial2", 1), Book("eMWImperial3", 0))
            .With<DataTortureTool>("eHungry|true|2|1")
            .With<DataWorld>("eNormal|0|eNone|50|false|false")
            .With<DataMap>("eSpider|3,4|0,0/6,0|1,1/1,2|TB/TBLR|-|-")
            .With<DataStoryUnit>("30001|lilith")
            .With<DataStoryTalk>("ePrologue|-|true|false|30001|The First Night|30002|bg_castle|<showDialogue~TEXT01>|2|1")
            .With<DataCampPattern>("eBasic|true|3|BTF|2,1,0.5|0,0,B")
            .With<DataBasecamp>("eVillage|camp_village|-1|10|3|1|5|1|7|5|10101|eBasic|-|-|eHeal|10101|eNone|1~3|2")
            .With<DataQuest>("eSurvivalDays|eMission|2|10,20,30|1,2,3|true")
            .With<DataRebirthStore>("eExtract|eFunction|eFunction|eKindRoom|3|10|0.5|-|extract|extract_dsc|-|-")
            .With<DataAction>("eGeneralBattle|eNormal|25")
            .With<DataEvent>("eAmber|eAmber|false|false|true|eNone|dig|eNext|eNone|eNone|leave|-|eNone|eNone|-|-|eNone|eNone|ev_amber")
            .With<DataStartOption>("eAmberMining|-|eNone")
            .With<DataBossBattle>("3|12|1234567890123.9|75637|10101,-3|eGoddessRage/eGoddessGiant")
            .With<DataActionStore>("eEgg|true|false|eUnDeploy|100|20")
            .With<DataDifficult>(Difficulties)
            .With<DataRebirthStorePack>("eRebirthPack1|false|ePack|true|2|300|50|eExtract|-")
            .With<DataChallengeBattle>("eMetronome|true|0.5|1,2,3|eMW,1008|1|eRelic,eApple|2|eEquipment,2101,x|3|eSkin,eLilithDef|4")
            .With<DataBeyondTS>("eTSObeyEfficiency|false|eNone|1|3")
            .With<DataCustomDifficult>("eQuickly|0.1|0.2|1.5|2|0.3|1|10|100|12.5"))
            .Load();
}
