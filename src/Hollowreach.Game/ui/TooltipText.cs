using System.Globalization;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.UI;

/// <summary>
/// What both tooltip panels read out of a tagged tooltip text: the top-bar relic, the relic tags, the equipment
/// part, and the buffs and powers whose tokens a text holds, each thing once per text and in its table's order.
/// </summary>
public static class TooltipText
{
    public const string TopBarRelicHead = "[TopBarRelic";
    public const string RelicHead = "[RelicKey";
    public const string RoomHead = "[Room";
    public const string EquipmentHead = "PlayerEquipment/";
    public const string ComponentHead = "PlayerRoomComponent'";
    public const string SkillHead = "SkillKey";
    public const string KeywordHead = "KeywordKey";

    /// <summary>The red title colour of the flag rows.</summary>
    public static readonly Hollowreach.Engine.Rendering.Color FlagRed = new(1f, 0f, 0f);

    /// <summary>The yellow title colour of the stat, skill and keyword rows.</summary>
    public static readonly Hollowreach.Engine.Rendering.Color TitleYellow = new(1f, 1f, 0f);

    /// <summary>A relic's tag as the relic cards write it.</summary>
    public static string RelicTag(RelicKey eKey) => RelicHead + eKey + "]";

    /// <summary>A room kind's tag as the room cards write it.</summary>
    public static string RoomTag(RoomKey eKey) => RoomHead + eKey + "]";

    /// <summary>A flag row's title: the text of <paramref name="strID"/> in brackets.</summary>
    public static string FlagTitle(string strID) => "(" + BData.GetStrings(strID) + ")";

    /// <summary>The title of a skill row.</summary>
    public static string SkillTitle(SkillData skill) => BData.GetStrings("UI0001") + " : " + skill.strName;

    /// <summary>The title of a keyword row, from its first level's name.</summary>
    public static string KeywordTitle(KeywordKey.Name eName) => BData.GetStrings("ui_keyword") + " : " + KeywordData.KeyName(eName);

    /// <summary>The title of the top-bar relic's own row.</summary>
    public static string TopBarTitle(RelicData relic) => BData.GetStrings("UI0010") + " : " + relic.strName;

    /// <summary>The first relic, in table order, whose top-bar tag occurs in <paramref name="text"/>; none when none does.</summary>
    public static RelicData? TopBarRelic(string text) =>
        BData.dictRelic.Values.FirstOrDefault(relic => text.Contains(TopBarRelicHead + relic.eKey + "]", StringComparison.Ordinal));

    /// <summary>
    /// Walks the relics, in table order, whose relic tag occurs in <paramref name="text"/> and that are not yet in
    /// <paramref name="shown"/>; each is marked shown after <paramref name="add"/> has run on it.
    /// </summary>
    public static void EachNewRelic(string text, List<RelicKey> shown, Action<RelicData> add)
    {
        foreach (RelicData relic in BData.dictRelic.Values)
        {
            if (text.Contains(RelicTag(relic.eKey), StringComparison.Ordinal) && !shown.Contains(relic.eKey))
            {
                add(relic);
                shown.Add(relic.eKey);
            }
        }
    }

    /// <summary>The buffs, in table order, whose token occurs in <paramref name="text"/> and that are not yet shown; each is marked as it is added.</summary>
    public static void EachNewBuff(string text, List<BuffKey> shown, Action<BuffData> add)
    {
        foreach (BuffData buff in BData.dictBuff.Values)
        {
            if (text.Contains(buff.strReplace, StringComparison.Ordinal) && !shown.Contains(buff.eID))
            {
                shown.Add(buff.eID);
                add(buff);
            }
        }
    }

    /// <summary>The same for the demon king's powers.</summary>
    public static void EachNewPower(string text, List<PowerKey> shown, Action<PowerData> add)
    {
        foreach (PowerData power in BData.dictPower.Values)
        {
            if (text.Contains(power.strReplace, StringComparison.Ordinal) && !shown.Contains(power.eID))
            {
                shown.Add(power.eID);
                add(power);
            }
        }
    }

    /// <summary>
    /// The row of the equipment part of <paramref name="text"/>, or none when it has none: the title by the id's
    /// range, the stat text as its description.
    /// </summary>
    /// <exception cref="FormatException">The part lacks its id or its description.</exception>
    public static (string Title, string Desc)? Equipment(string text)
    {
        if (!text.Contains(EquipmentHead, StringComparison.Ordinal))
        {
            return null;
        }
        string[] parts = text.Split('/');
        if (parts.Length < 3 || !short.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out short sID))
        {
            throw new FormatException($"the equipment part of the tooltip text '{text}' has no id and description");
        }
        return (EquipmentTitle(sID), parts[2]);
    }

    /// <summary>
    /// An equipment item's title: up to 999 the item's own name; 1000 to 1999 and 2000 to 2999 a monster's own
    /// item, named after unit id - 1000 and unit id + 18000; nothing above.
    /// </summary>
    public static string EquipmentTitle(short sID) => sID switch
    {
        <= 999 => (BData.GetEquipment(sID) ?? throw new MissingDefinitionException(nameof(DataEquipment), sID)).strName,
        <= 1999 => MonsterEquipTitle((short)(sID - 1000)),
        <= 2999 => MonsterEquipTitle((short)(sID + 18000)),
        _ => "",
    };

    /// <summary>
    /// The skills a working text names: each piece between commas that holds "SkillKey" gives the skill named
    /// after its first one.
    /// </summary>
    /// <exception cref="FormatException">A name is not a skill key's name.</exception>
    public static IEnumerable<SkillKey> SkillsIn(string text) => NamesAfter<SkillKey>(text, SkillHead);

    /// <summary>The same for the keyword names of one piece of a text.</summary>
    public static IEnumerable<KeywordKey.Name> KeywordsIn(string piece) => NamesAfter<KeywordKey.Name>(piece, KeywordHead);

    /// <summary>A keyword name's first level, whose description and buffs its rows show.</summary>
    /// <exception cref="MissingDefinitionException">The name has no levels.</exception>
    public static KeywordData FirstLevel(KeywordKey.Name eName) =>
        (BData.GetKeywordContainList(eName) is { Count: > 0 } levels ? BData.GetKeyword(levels[0]) : null)
            ?? throw new MissingDefinitionException(nameof(DataKeyword), eName);

    /// <summary>
    /// The attack the power descriptions are worked out for: that of the demon king's unit in play on the dungeon
    /// page, else the demon king's computed attack.
    /// </summary>
    public static double DemonKingAttack() =>
        pageDefence.obj is { IsAlive: true } page && page.MWUnit is { IsAlive: true } king ? king.fFixAtk : Kaldor.statMW.fCalcAtk;

    private static IEnumerable<T> NamesAfter<T>(string text, string head)
        where T : struct, Enum
    {
        foreach (string piece in text.Split(','))
        {
            int at = piece.IndexOf(head, StringComparison.Ordinal);
            if (at >= 0)
            {
                yield return ExactName<T>(piece[(at + head.Length)..]);
            }
        }
    }

    // Writers write value names only; a number or a name in another case is as foreign as a name that is no key.
    private static T ExactName<T>(string name)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name, StringComparer.Ordinal)
            ? Enum.Parse<T>(name)
            : throw new FormatException($"'{name}' in a tooltip text is not a value of {typeof(T).Name}.");

    private static string MonsterEquipTitle(short sUnitID) =>
        BData.GetStrings("ui_monster_equip").Replace("[V1]", BData.GetUnit(sUnitID).strName, StringComparison.Ordinal);
}
