using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

/// <summary>
/// The tooltips the developer option <c>--open</c> shows beside the large card of what they describe, over the start
/// page, so that both can be looked at without playing to a card: a room kind's name gives the room form, a relic's the top-bar
/// form, a skill's the skill form and a unit id the unit form, each as the cards write them.
/// </summary>
public static class TooltipSamples
{
    /// <summary>The tagged text for <paramref name="name"/>; none when it names no room, relic, skill or unit.</summary>
    public static string? Text(string name)
    {
        // A number is a unit id; the enumeration parsers would take it for a key's number.
        if (short.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out short sID) && BData.dictUnit.TryGetValue(sID, out UnitData? unit))
        {
            string skills = string.Concat(unit.listStartSkill.Select(key => TooltipText.SkillHead + key + ","));
            string keywords = string.Concat(unit.listKeyword.Select(key => TooltipText.KeywordHead + key + ","));
            return "[Inherit" + Kaldor.IsInheritMonsterWithRecipe(unit) + "]@Lv 1@" + skills + (keywords.Length > 0 ? "@" + keywords : "");
        }
        if (name.Length == 0 || char.IsDigit(name[0]))
        {
            return null;
        }
        if (Enum.TryParse(name, false, out RoomKey room) && Enum.IsDefined(room) && BData.dictRoomKind.TryGetValue(room, out RoomData? data))
        {
            return Kaldor.SetRoomTooltip(room, "Lv 1", data.strDesc, Kaldor.IsInheritRoomWithRecipe(data), data.bActive, data.bUnique);
        }
        if (Enum.TryParse(name, false, out RelicKey relic) && Enum.IsDefined(relic) && BData.dictRelic.ContainsKey(relic))
        {
            return TooltipText.TopBarRelicHead + relic + "]";
        }
        if (Enum.TryParse(name, false, out SkillKey skill) && Enum.IsDefined(skill) && BData.dictSkill.ContainsKey(skill))
        {
            return TooltipText.SkillHead + skill + ",";
        }
        return null;
    }

    /// <summary>
    /// The large card of what <paramref name="name"/> names, set up by its encyclopedia form, standing left of the
    /// middle of <paramref name="parent"/>; the tooltip opens beside it.
    /// </summary>
    public static RectTransform SampleCard(Node parent, string name, RectTransform top)
    {
        var card = parent.Runtime.Templates.Instantiate(ScrollItemCard.TemplateName, parent).GetComponent<ScrollItemCard>()!;
        card.Node.Name = "SampleCard";
        var rt = card.rtTransform!;
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.AnchoredPosition = new Vector2(420f, 380f);
        if (short.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out short sID) && BData.dictUnit.TryGetValue(sID, out UnitData? unit))
        {
            card.InitUnitCardForDic(unit, 1f, true, true, false, false, top, false, true);
        }
        else if (Enum.TryParse(name, false, out RoomKey room) && Enum.IsDefined(room) && BData.dictRoomKind.ContainsKey(room))
        {
            card.InitRoomCardForDic(room, 1f, false, top);
        }
        else if (Enum.TryParse(name, false, out RelicKey relic) && Enum.IsDefined(relic) && BData.dictRelic.ContainsKey(relic))
        {
            card.InitRelicCardForDic(relic, true, top, 1f);
        }
        else if (Enum.TryParse(name, false, out SkillKey skill) && Enum.IsDefined(skill) && BData.dictSkill.ContainsKey(skill))
        {
            card.InitUnlockSkillCardForDic(skill, CardCmd.eSkillDetail, top, 1f);
        }
        card.Node.SetActive(true);
        return rt;
    }

    /// <summary>
    /// Shows the scrolling tooltip (or, with <paramref name="small"/>, the non-scrolling one) for
    /// <paramref name="name"/> beside a card on <paramref name="page"/>; false when the name names nothing.
    /// </summary>
    public static bool Show(UIMgr page, string name, bool small)
    {
        if (Text(name) is not { } text || page.Node.GetComponent<RectTransform>() is not { } top)
        {
            return false;
        }
        var card = SampleCard(page.Node, name, top);
        if (small)
        {
            Node node = ResourceMgr.GetEtcPrefab(Tooltip.TemplateName).Instantiate(page.Node);
            Kaldor.tooltip = node.GetComponent<Tooltip>();
            node.SetActive(true);
            Kaldor.tooltip!.InitTooltip(text, card, top, false, null);
        }
        else
        {
            Kaldor.SetTooltip(text, card, top, bEventProgress: true);
        }
        return true;
    }
}
