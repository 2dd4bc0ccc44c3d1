/*
 * Turns a tagged tooltip text into the rows a scrolling panel shows. ReadText runs after the panel
 * is placed and before it is sized; it finds tags through the TooltipText helpers and takes titles
 * and descriptions from BData and Kaldor. What it finds goes through the small Add methods, which
 * fill hidden rows of the pool. The steps share the listView lists, so a buff named by both a
 * relic and a skill gets one row, where it was met first.
 */
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

// Reading a tagged tooltip text into rows. The order of the steps is the order of the rows: flags, stat block,
// top-bar relic, relics, equipment, room component, buffs, powers, skills, keywords, room progress. The top-bar
// relic and the room component replace the text the later steps read (the working text) by what they stand for.
public sealed partial class TooltipScroll
{
    private static readonly Color ProgressOutline = new(1f, 0f, 0f);

    /// <summary>
    /// A malformed equipment part or an unknown skill or keyword name throws from the helpers
    /// midway, leaving the rows added so far in place.
    /// </summary>
    private void ReadText(string strDesc, bool bEventProgress)
    {
        ClearShown();
        // Must come before the first AddRow: GetTooltipItem hands out only hidden rows, so rows
        // left over from the last text would stay on show.
        HideRows();
        string[] pieces = strDesc.Split('@');
        AddFlagRows(pieces[0]);
        if (pieces.Length >= 2 && pieces[1].Length > 0)
        {
            AddRow(BData.GetStrings("ui_stat"), pieces[1], TooltipText.TitleYellow);
        }

        string working = strDesc;
        if (TooltipText.TopBarRelic(strDesc) is { } topBar)
        {
            AddRow(TooltipText.TopBarTitle(topBar), Kaldor.GetRelicDesc(topBar.eKey), TooltipScrollItem.TitleOrange);
            // The relic tag lets the next step find this relic and list its buffs and powers; that
            // step adds no title row, so the relic is not named twice.
            working = TooltipText.RelicTag(topBar.eKey);
        }
        TooltipText.EachNewRelic(working, listViewRelic, relic =>
        {
            // Zero progress still gives a relic its row; only a negative value leaves it out.
            if (bEventProgress && Kaldor.GetEventProgress(ItemType.eRelic, relic.eKey) is var progress && progress >= 0f)
            {
                AddProgressRow(progress);
            }
            TooltipText.EachNewBuff(relic.strDesc, listViewBuff, AddBuffRow);
            TooltipText.EachNewPower(relic.strDesc, listViewPower, power => AddPowerRow(power, TooltipText.DemonKingAttack()));
        });
        // "PlayerEquipment/1005/text" gives the title for unit 5 (1005 - 1000) and "text" as the
        // description; null does not match the pattern.
        if (TooltipText.Equipment(working) is var (title, desc))
        {
            AddRow(title, desc, TooltipScrollItem.TitleOrange);
        }
        working = ReadComponent(working);
        TooltipText.EachNewBuff(working, listViewBuff, AddBuffRow);
        double attack = TooltipText.DemonKingAttack();
        TooltipText.EachNewPower(working, listViewPower, power => AddPowerRow(power, attack));
        foreach (SkillKey eSkill in TooltipText.SkillsIn(working))
        {
            if (!listViewSkill.Contains(eSkill) && BData.dictSkill.TryGetValue(eSkill, out SkillData? skill))
            {
                AddRow(TooltipText.SkillTitle(skill), Kaldor.GetSkillDesc(eSkill, 1f), TooltipText.TitleYellow);
                listViewSkill.Add(eSkill);
                // Runs inside the loop so that a skill's new buffs stand right under it, before
                // the next skill.
                TooltipText.EachNewBuff(skill.strDesc, listViewBuff, AddBuffRow);
            }
        }
        // Only the first piece that lists keywords is read: a later mention belongs to something else.
        if (pieces.FirstOrDefault(piece => piece.Contains(TooltipText.KeywordHead, StringComparison.Ordinal)) is { } keywords)
        {
            // The pieces come from the full text, so keywords are still found after a relic or
            // component has replaced the working text.
            foreach (KeywordKey.Name eName in TooltipText.KeywordsIn(keywords))
            {
                if (!listViewKeyword.Contains(eName))
                {
                    KeywordData first = TooltipText.FirstLevel(eName);
                    AddRow(TooltipText.KeywordTitle(eName), Kaldor.GetKeywordDesc(eName), TooltipText.TitleYellow);
                    listViewKeyword.Add(eName);
                    TooltipText.EachNewBuff(first.strDesc, listViewBuff, AddBuffRow);
                }
            }
        }
        if (bEventProgress)
        {
            foreach (RoomData room in BData.dictRoomKind.Values)
            {
                // Unlike a relic, a room at zero progress gets no row.
                if (working.Contains(TooltipText.RoomTag(room.eRoomKey), StringComparison.Ordinal)
                    && Kaldor.GetEventProgress(ItemType.eRoom, room.eRoomKey) is var progress && progress > 0f)
                {
                    AddProgressRow(progress);
                }
            }
        }
        if (!listItem.Any(item => item.IsAlive && item.Node.ActiveSelf))
        {
            // InitTooltip checks for this and then skips the sizing.
            Node.SetActive(false);
        }
    }

    // The flags of a room or unit text, each once, in their fixed order.
    private void AddFlagRows(string piece0)
    {
        // The flag is written from a bool, as "True" or "False", so the capital matters in this
        // ordinal match.
        if (piece0.Contains("[InheritFalse]", StringComparison.Ordinal))
        {
            AddRow(TooltipText.FlagTitle("ui_not_inherit"), "", TooltipText.FlagRed);
        }
        if (piece0.Contains(TooltipText.RoomTag(RoomKey.ePrison), StringComparison.Ordinal)
            || piece0.Contains(TooltipText.RoomTag(RoomKey.eAltar), StringComparison.Ordinal))
        {
            AddRow(TooltipText.FlagTitle("ui_appear_in_trial"), "", TooltipText.FlagRed);
        }
        if (piece0.Contains("[RoomActiveTrue]", StringComparison.Ordinal))
        {
            AddRow(TooltipText.FlagTitle("ui_charge_facility_title"), BData.GetStrings("ui_charge_facility_desc"), TooltipText.FlagRed);
        }
        if (piece0.Contains("[RoomUniqueTrue]", StringComparison.Ordinal))
        {
            AddRow(TooltipText.FlagTitle("ui_unique_facility_name"), BData.GetStrings("ui_unique_facility_desc"), TooltipText.FlagRed);
        }
    }

    // The component of the first built area the text names; its description template is what is read on. An area
    // without a component gives no row and leaves the text as it was.
    private string ReadComponent(string working)
    {
        foreach (PlayerAreaData area in Kaldor.GetPlayerBluePrintList(true))
        {
            // The closing quote keeps area 1 from matching the tag of area 12.
            if (!working.Contains(TooltipText.ComponentHead + area.uID + "'", StringComparison.Ordinal))
            {
                continue;
            }
            PlayerRoomComponentData component = area.dataRoomComponent;
            if (component.eKey == RoomComponentKey.eNone)
            {
                return working;
            }
            RoomComponentData data = BData.GetRoomComponentData(component.eKey);
            AddRow(data.strName, Kaldor.GetRoomComponentDesc(component.eKey, component.fValue, -1f, false), TooltipScrollItem.TitleOrange);
            return data.strDesc;
        }
        return working;
    }

    private void AddBuffRow(BuffData buff) => AddRow(buff.strName, Kaldor.GetBuffDesc(buff.eID), TooltipScrollItem.TitleOrange);

    private void AddPowerRow(PowerData power, double attack) =>
        AddRow(power.strName, Kaldor.GetPowerDesc(power.eID, attack, false), TooltipScrollItem.TitleOrange);

    /// <summary>
    /// The bool in third place picks the overload whose last argument makes the title white.
    /// </summary>
    private void AddProgressRow(float progress) =>
        GetTooltipItem().InitTooltipItem(BData.GetStrings("ui_progress") + " : " + NumberFormats.Format(progress, "P1"), "", true,
            ProgressOutline, null, true);

    private void AddRow(string title, string desc, Color color) =>
        GetTooltipItem().InitTooltipItem(title, desc, color, false, Color.Black, null);
}
