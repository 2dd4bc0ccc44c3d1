namespace Hollowreach.Game.Data;

// Which buffs and powers the description texts mention, so that a tooltip can list them beside the text. A text
// mentions a buff or power when it holds its token; every list follows the buff or power table's order.
public partial class BData
{
    /// <summary>The buffs each skill's description mentions.</summary>
    public static Dictionary<CC.SkillKey, List<CC.BuffKey>> dictBuffInSkill = new(new KaldorExtend.SkillKeyComparer());

    /// <summary>The buffs each relic's description mentions.</summary>
    public static Dictionary<CC.RelicKey, List<CC.BuffKey>> dictBuffInRelic = new();

    /// <summary>The powers each relic's description mentions.</summary>
    public static Dictionary<CC.RelicKey, List<CC.PowerKey>> dictPowerInRelic = new();

    /// <summary>The buffs each room's description mentions.</summary>
    public static Dictionary<CC.RoomKey, List<CC.BuffKey>> dictBuffInRoom = new();

    /// <summary>The buffs each keyword's description mentions.</summary>
    public static Dictionary<CC.KeywordKey.Name, List<CC.BuffKey>> dictBuffInKeyword = new();

    /// <summary>
    /// Fills the five indexes from the texts of the current language. They are built once, after the string table,
    /// and a later change of language leaves them as they are.
    /// </summary>
    public static partial void SettingTooltipText()
    {
        List<CC.BuffData> buffs = dictBuff.Values.ToList();
        List<CC.PowerData> powers = dictPower.Values.ToList();

        dictBuffInSkill.Clear();
        foreach (CC.SkillData skill in dictSkill.Values)
        {
            dictBuffInSkill[skill.eID] = BuffsIn(skill.strDesc, buffs);
        }
        dictBuffInRelic.Clear();
        dictPowerInRelic.Clear();
        foreach (CC.RelicData relic in dictRelic.Values)
        {
            string text = relic.strDesc;
            dictBuffInRelic[relic.eKey] = BuffsIn(text, buffs);
            dictPowerInRelic[relic.eKey] = powers.Where(power => text.Contains(power.strReplace, StringComparison.Ordinal)).Select(power => power.eID).ToList();
        }
        dictBuffInRoom.Clear();
        foreach (CC.RoomData room in dictRoomKind.Values)
        {
            dictBuffInRoom[room.eRoomKey] = BuffsIn(room.strDesc, buffs);
        }
        dictBuffInKeyword.Clear();
        dictKeywordContainList.LoopLinear((CC.KeywordKey.Name name, List<CC.KeywordKey> levels) =>
            dictBuffInKeyword[name] = BuffsIn(dictKeyword[levels[0]].strDesc, buffs));
    }

    // An empty token is found in every text.
    private static List<CC.BuffKey> BuffsIn(string text, List<CC.BuffData> buffs) =>
        buffs.Where(buff => text.Contains(buff.strReplace, StringComparison.Ordinal)).Select(buff => buff.eID).Distinct().ToList();
}
