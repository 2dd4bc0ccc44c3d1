/*
 * Builds single sheet rows as text for tests to pass to TableLoad.With; nothing is loaded here.
 * Most methods take a constant valid row and overwrite columns by name through TableLoad.Row, so
 * the cells a test does not mention keep values that load. World and Component have few cells and
 * are written out whole, which ties them to the column order. The defaults describe an unlocked
 * entry without recipe or prerequisite, so a test names only what departs from that.
 */
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

/// <summary>Sheet rows for the unlock pool tests: one valid row per set, with the cells the pools read made easy to set.</summary>
internal static class PoolRows
{
    private const string ValidRoom =
        "eHeal|eFight|false|false|eNone|false|true|true|false|false|5|100|0|1.5|1|2|3|10|1|0|0|0|0|0|0|0|eEnemy|eNone|0|None|None|-|1|0|3|100|10|50";

    private const string ValidRelic = "eTransDeed|1|0|0|0|0|eNone|false|true|false|false|false";

    private const string ValidEquipment = "2101|1|10|5|2|-|eq_sword|1101|false|true|false";

    private const string ValidBook = "1|eMWImperial1|false|1|1|-|3|2|name|dsc|0|eNone";

    private const string ValidEvent = "eAmber|eAmber|false|false|true|eNone|dig|eNext|eNone|eNone|leave|-|eNone|eNone|-|-|eNone|eNone|ev_amber";

    private const string ValidItem = "eExtract|eFunction|eFunction|eKindRoom|3|10|0.5|-|extract|extract_dsc|-|-";

    /// <summary>
    /// The four rewards are only fillers in the right form, since Challenge overwrites each of
    /// them.
    /// </summary>
    private const string ValidChallenge =
        "eMetronome|true|0.5|1,2,3|eMaseog,10|1|eMaseog,10|2|eMaseog,10|3|eMaseog,10|4";

    public static string Room(string key, string type = "eFight", bool locked = false, string recipe = "-", bool inherit = true) =>
        TableLoad.Row<DataRoomKind.Param>(ValidRoom, ("Key", key), ("Type", type), ("Lock", Flag(locked)), ("Recipe", recipe), ("Inherit", Flag(inherit)));

    public static string Relic(string key, bool locked = false, bool loop = false) =>
        TableLoad.Row<DataRelic.Param>(ValidRelic, ("Key", key), ("Lock", Flag(locked)), ("Loop", Flag(loop)));

    /// <summary>
    /// The id column is called Idx here, Id for equipment and Index for skills, so these names
    /// cannot be swapped between the methods.
    /// </summary>
    public static string Unit(short id, string type = "eMonster", bool locked = false, string recipe = "-", bool hero = false, bool inherit = true) =>
        TableLoad.Row<DataUnit.Param>(ValidRows.Unit, ("Idx", id.ToString()), ("UnitType", type), ("Lock", Flag(locked)), ("Recipe", recipe),
            ("Hero", Flag(hero)), ("Inherit", Flag(inherit)));

    public static string Equipment(short id, int grade = 1, bool locked = false) =>
        TableLoad.Row<DataEquipment.Param>(ValidEquipment, ("Id", id.ToString()), ("Grade", grade.ToString()), ("Lock", Flag(locked)));

    public static string Skill(string key, bool locked = false) =>
        TableLoad.Row<DataSkill.Param>(ValidRows.Skill, ("Index", key), ("Lock", Flag(locked)));

    /// <summary>
    /// The default maxRead of 2 is what OfferableBookTests counts on: a book with two completed
    /// readings is finished.
    /// </summary>
    public static string Book(string key, string preRead = "-", bool locked = false, int maxRead = 2) =>
        TableLoad.Row<DataBook.Param>(ValidBook, ("Key", key), ("PreRead", preRead), ("Lock", Flag(locked)), ("MaxRead", maxRead.ToString()));

    public static string World(string key, int chance, bool locked = false) => $"{key}|0|eNone|{chance}|false|{Flag(locked)}";

    /// <summary>
    /// The key goes into StartEvent as well; otherwise each event built here would still point to
    /// eAmber from the valid row.
    /// </summary>
    public static string Event(string key, bool locked = false) =>
        TableLoad.Row<DataEvent.Param>(ValidEvent, ("Key", key), ("StartEvent", key), ("Lock", Flag(locked)));

    public static string Component(string key) => $"{key}|eTrap|0.5|1.5|0";

    /// <summary>
    /// The invariant culture keeps the decimal point. Under a culture with decimal commas, 0.5
    /// would be written as "0,5".
    /// </summary>
    public static string StoreItem(string key, string subCategory, string value, float fValue = 0.5f) =>
        TableLoad.Row<DataRebirthStore.Param>(ValidItem, ("Key", key), ("SubCategory", subCategory), ("StrValue", value),
            ("Value", fValue.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>A challenge whose four levels grant the rewards given, each written "type,reward".</summary>
    public static string Challenge(string key, string easy, string normal, string hard, string legend) =>
        TableLoad.Row<DataChallengeBattle.Param>(ValidChallenge, ("Key", key), ("RewardEasy", easy), ("RewardNormal", normal),
            ("RewardHard", hard), ("RewardLegend", legend));

    /// <summary>
    /// bool.ToString would give "True" and "False", while the rows are written in lower case.
    /// </summary>
    private static string Flag(bool value) => value ? "true" : "false";
}
