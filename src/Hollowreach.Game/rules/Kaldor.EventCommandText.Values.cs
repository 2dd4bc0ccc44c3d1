using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game;

// How the value text of an event command is read for its line, and the typed values written as a kind word and a
// value. The content check reads the event rows through the same parser, so a value the lines could not show is
// found while authoring.
public static partial class Kaldor
{
    /// <summary>
    /// A typed value, "KIND,value": RELICKEY, BUFFKEY and ROOMKEY give the key of that name, SHORT, INT and FLOAT a
    /// number of that width; any other kind word gives none. A value that does not fit its kind, or a kind without
    /// a value, throws <see cref="FormatException"/>.
    /// </summary>
    public static object? ConvertEventValue(string strVal)
    {
        string[] parts = strVal.Split(',');
        object? Value(Func<string, object> parse) => parts.Length > 1
            ? parse(parts[1])
            : throw new FormatException($"'{strVal}' names the kind {parts[0]} but holds no value after a ','.");
        return parts[0] switch
        {
            "RELICKEY" => Value(t => t.ToEnum<RelicKey>()),
            "BUFFKEY" => Value(t => t.ToEnum<BuffKey>()),
            "ROOMKEY" => Value(t => t.ToEnum<RoomKey>()),
            "SHORT" => Value(t => ParseWhole<short>(t, 16)),
            "INT" => Value(t => ParseWhole<int>(t, 32)),
            "FLOAT" => Value(t => ParseReal<float>(t)),
            _ => null,
        };
    }

    /// <summary>
    /// The value text of command <paramref name="cmd"/> read as its line needs it: the text itself for commands
    /// that show it as written, a fraction (double for the two HP rates, float for the other rates and chances), a
    /// key of the relic, room or book sheet, a short unit or equipment id, or else a 32-bit integer. Throws
    /// <see cref="FormatException"/>, saying what the command needs, for a text that does not fit.
    /// </summary>
    internal static object ParseEventCmdValue(EventCmd cmd, string strVal) => cmd switch
    {
        EventCmd.eHealMaxHP or EventCmd.eGainRelic or EventCmd.eGainMonster or EventCmd.eGainRoom or EventCmd.eUpgradeTrapAll
            or EventCmd.eUpgradeMonsterAll or EventCmd.eDungeonExpand or EventCmd.eGainAmber or EventCmd.ePromoteMonster
            or EventCmd.eEquipAllMonster or EventCmd.ePromoteRoom or EventCmd.eRemoveAllPrisoner => strVal,
        EventCmd.eLoseHPRate or EventCmd.eHealHPRate => ParseReal<double>(strVal),
        EventCmd.eRandom or EventCmd.eMonsterHPRate or EventCmd.eMonsterATKRate or EventCmd.eMonsterDEFRate
            or EventCmd.eTrapDamageRate or EventCmd.eAllTrapAdditiveEffectRate or EventCmd.eGainSoulRate
            or EventCmd.eLoseSoulRate => ParseReal<float>(strVal),
        EventCmd.eGainSpecificRelic or EventCmd.eRemoveSpecialRelic => strVal.ToEnum<RelicKey>(),
        EventCmd.eGainSpecificRoom or EventCmd.eShrine or EventCmd.eGainRoomRecipe or EventCmd.eRemoveSpecificRoom => strVal.ToEnum<RoomKey>(),
        EventCmd.eGainSpecificBook => strVal.ToEnum<BookKey>(),
        EventCmd.eGainSpecificMonster or EventCmd.eGainMonsterRecipe or EventCmd.eRemoveSpecificMonster
            or EventCmd.eRemoveSpecificPrisoner or EventCmd.eGainSpecificEquip or EventCmd.eGainMWEquipment => ParseWhole<short>(strVal, 16),
        _ => ParseWhole<int>(strVal, 32),
    };

    /// <summary>
    /// The name of what a parsed key or id of command <paramref name="cmd"/> denotes: a relic, room, book, unit or
    /// equipment. A key with no definition is a fault of the event data.
    /// </summary>
    internal static string EventCmdValueName(EventCmd cmd, object value) => (cmd, value) switch
    {
        (_, RelicKey relic) => BData.GetRelic(relic).strName,
        (_, RoomKey room) => BData.GetRoom(room).strName,
        (_, BookKey book) => BData.GetBook(book).strName,
        (EventCmd.eGainSpecificEquip or EventCmd.eGainMWEquipment, short sID) =>
            (BData.GetEquipment(sID) ?? throw new MissingDefinitionException(nameof(DataEquipment), sID)).strName,
        (_, short sID) => BData.GetUnit(sID).strName,
        _ => throw new ArgumentException($"{cmd} shows no name for the value {value}", nameof(value)),
    };

    private static T ParseWhole<T>(string text, int bits)
        where T : IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out T? number)
            ? number : throw new FormatException($"'{text}' is not a whole number of {bits} bits.");

    // Infinities and "NaN" parse as numbers but mean nothing as an amount or a chance.
    private static T ParseReal<T>(string text)
        where T : IFloatingPointIeee754<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out T? number) && T.IsFinite(number)
            ? number : throw new FormatException($"'{text}' is not a number such as 0.25.");
}
