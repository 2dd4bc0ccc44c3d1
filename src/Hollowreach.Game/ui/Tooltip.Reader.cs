using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

// Reading a tagged text into the non-scrolling panel: the relics, the equipment, the buff and power tokens, the
// skills and the rooms a text names, each once. It reads no flags, stat block, component or keywords, and shows
// no growth; skills follow the skill table, whatever order the text names them in.
public sealed partial class Tooltip
{
    private void ReadText(string strDesc)
    {
        string working = strDesc;
        if (TooltipText.TopBarRelic(strDesc) is { } topBar)
        {
            AddRow(TooltipText.TopBarTitle(topBar), Kaldor.GetRelicDesc(topBar.eKey));
            working = TooltipText.RelicTag(topBar.eKey);
        }
        double attack = TooltipText.DemonKingAttack();
        TooltipText.EachNewRelic(working, listViewRelic, relic =>
        {
            TooltipText.EachNewBuff(relic.strDesc, listViewBuff, AddBuffRow);
            TooltipText.EachNewPower(relic.strDesc, listViewPower, power => AddPowerRow(power, attack));
        });
        if (TooltipText.Equipment(working) is var (title, desc))
        {
            AddRow(title, desc);
        }
        TooltipText.EachNewBuff(working, listViewBuff, AddBuffRow);
        TooltipText.EachNewPower(working, listViewPower, power => AddPowerRow(power, attack));
        foreach (SkillData skill in BData.dictSkill.Values)
        {
            if (working.Contains(TooltipText.SkillHead + skill.eID + ",", StringComparison.Ordinal) && !listViewSkill.Contains(skill.eID))
            {
                AddRow(TooltipText.SkillTitle(skill), Kaldor.GetSkillDesc(skill.eID, 1f));
                listViewSkill.Add(skill.eID);
                TooltipText.EachNewBuff(skill.strDesc, listViewBuff, AddBuffRow);
            }
        }
        foreach (RoomData room in BData.dictRoomKind.Values)
        {
            if (working.Contains(TooltipText.RoomTag(room.eRoomKey), StringComparison.Ordinal) && !listViewRoom.Contains(room.eRoomKey))
            {
                AddRow(room.strName, Kaldor.GetRoomDesc(room.eRoomKey, 0, false, 0));
                listViewRoom.Add(room.eRoomKey);
            }
        }
    }

    private void AddBuffRow(BuffData buff) => AddRow(buff.strName, Kaldor.GetBuffDesc(buff.eID));

    private void AddPowerRow(PowerData power, double attack) => AddRow(power.strName, Kaldor.GetPowerDesc(power.eID, attack, false));

    private void AddRow(string title, string desc) => GetTooltipItem().InitTooltipItem(title, desc);
}
