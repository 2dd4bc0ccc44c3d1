using System.Globalization;
using System.Text;
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The room's texts, the equipment's stats and the before-and-after comparisons of the level-up screens.
public sealed partial class ScrollItemCard
{
    /// <summary>The upgraded room's name colour.</summary>
    public static readonly Color UpgradedRoomName = new(0f, 1f, 0f);

    /// <summary>Draws a room card from the card's room record.</summary>
    public void RefreshRoomDesc(RoomKey eID, int nLv, bool bOriUpgrade, bool bTryUpgrade, bool bCompare, int nGrowLv, float fFixExp, int nUpgrade,
        PlayerRoomComponentData? dataRoomComponent)
    {
        Show(imgDescBg, true);
        Show(txtDesc, true);
        Show(rtRoomBG, true);
        if (imgMonEquipment is not null)
        {
            if (dataPlayerArea is { } area)
            {
                ShowComponentIcon(area, dataRoomComponent);
            }
            else
            {
                imgMonEquipment.Node.SetActive(false);
            }
        }
        RoomData room = BData.GetRoom(eID);
        RefreshGradeStar(room.byGrade);
        string type = Kaldor.GetRoomTypeText(eID);
        int shownUpgrades = bOriUpgrade && bTryUpgrade ? nUpgrade + 1 : nUpgrade;
        bool upgraded = bOriUpgrade || bTryUpgrade;
        if (txtName is not null)
        {
            // Unlike a monster, a room counts its upgrades in its name even before it takes the upgraded look.
            txtName.Content = (upgraded ? S(CardTexts.UI0099).Replace("[1]", room.strName, StringComparison.Ordinal) : room.strName)
                + (shownUpgrades > 0 ? " +" + Whole(shownUpgrades) : "");
            txtName.Color = upgraded ? UpgradedRoomName : Color.White;
        }
        type += " Lv." + Whole(nLv + 1L);
        if (bCompare)
        {
            type += CompareMark(CompareMarkForm.Bracket, nGrowLv);
        }
        PlayerAreaData? record = dataPlayerArea;
        type += "(" + ExperienceText(nLv, bCompare, fFixExp, () =>
        {
            long need = Kaldor.CalcNeedExpRoom(eID, nLv);
            return record is null || need <= 0 || record.uNewExp <= 0 ? 0f : (float)record.uNewExp / need;
        }) + ")";
        SetText(textType, type);
        SetText(txtDesc, RoomDescription(eID, nLv, nGrowLv, upgraded, shownUpgrades));
        strTooltip = Kaldor.SetRoomTooltip(eID, textType?.Content ?? type, room.strDesc, BData.IsInheritRoom(room), room.bActive, room.bUnique);
        if (imgRoom is not null)
        {
            imgRoom.Sprite = ResourceMgr.GetRoomSprite(eID.ToString());
            imgRoom.Node.SetActive(true);
        }
    }

    // A room standing in the battle describes itself from its battle figures after the change, marking the figures
    // that grow; any other from its kind at the level it will have.
    private string RoomDescription(RoomKey eID, int nLv, int nGrowLv, bool upgraded, int shownUpgrades)
    {
        if (dataPlayerArea is { } record && Kaldor.GetBattleAreaData(record.uID) is { } view && view.eRoomID == eID)
        {
            PlayerAreaData after = record.copy;
            after.nLevel = record.nLevel + nGrowLv;
            after.nUpgrade = shownUpgrades;
            BattleAreaData b = Kaldor.UpgradeBattleArea(view, after);
            return Kaldor.GetRoomDesc(b, upgraded, shownUpgrades, b.fValue1 > view.fValue1, b.fValue2 > view.fValue2, b.fDamage > view.fDamage,
                b.fValue2 > view.fValue2);
        }
        return Kaldor.GetRoomDesc(eID, nLv + nGrowLv, upgraded, shownUpgrades);
    }

    /// <summary>The equipment's name and stats in the new panel, with its skills when given.</summary>
    public void SetEquipmentStatNewText(EquipmentData data, List<SkillKey>? listSkill)
    {
        SetEquipmentName(data);
        Show(goNewStat, true);
        SetText(textNewHP, Kaldor.ConvertNumber(data.fHP, false, 10000, false, 10000000));
        SetText(textNewAtk, Kaldor.ConvertNumber(data.fAttack, false, 10000, false, 10000000));
        SetText(textNewDef, Kaldor.ConvertNumber(data.fDefence, false, 10000, false, 10000000));
        SetSkillLabel(listSkill is { Count: > 0 });
        var list = new StringBuilder();
        strTooltip = "";
        AppendSkills(list, listSkill, _ => null);
        SetText(textNewSkillDesc, list.ToString());
        strTooltip = SkillTags(listSkill);
    }

    /// <summary>The equipment's name and stats in the old two columns, one line per skill.</summary>
    public void SetEquipmentStatOldText(EquipmentData data, List<SkillKey>? listSkill)
    {
        SetEquipmentName(data);
        Show(textMonDescL, true);
        Show(textMonDescR, true);
        var left = new StringBuilder(StatLabels);
        var right = new StringBuilder()
            .Append(NumberFormats.Format(data.fHP, "N0")).Append('\n')
            .Append(NumberFormats.Format(data.fAttack, "N0")).Append('\n')
            .Append(NumberFormats.Format(data.fDefence, "N0"));
        foreach (SkillKey skill in listSkill ?? [])
        {
            SkillData def = BData.GetSkill(skill);
            left.Append('\n').Append(S("UI0001"));
            right.Append('\n').Append(def.strName).Append('(').Append(Kaldor.GetSkillGrade(def.nGrade)).Append(')');
        }
        SetText(textMonDescL, left.ToString());
        SetText(textMonDescR, right.ToString());
        strTooltip = SkillTags(listSkill);
    }

    private void SetEquipmentStat(EquipmentData data, List<SkillKey>? listSkill)
    {
        if (goNewStat is not null)
        {
            SetEquipmentStatNewText(data, listSkill);
        }
        else
        {
            SetEquipmentStatOldText(data, listSkill);
        }
    }

    /// <summary>
    /// An equipment's shown name by its id: its own below 1000, a monster's own equipment from 1000, a fallen
    /// hero's from 2000; from 3000 the card keeps the name it has.
    /// </summary>
    public static string? EquipmentName(EquipmentData data) => data.sID switch
    {
        < 1000 => data.strName,
        < 2000 => S("ui_monster_equip").Replace("[V1]", BData.GetUnit((short)(data.sID - 1000)).strName, StringComparison.Ordinal),
        < 3000 => S("ui_monster_equip").Replace("[V1]",
            S("ui_fallen").Replace("[V1]", BData.GetUnit((short)(data.sID + 8000)).strName, StringComparison.Ordinal), StringComparison.Ordinal),
        _ => null,
    };

    private void SetEquipmentName(EquipmentData data) => SetText(txtName, EquipmentName(data));

    private static string SkillTags(List<SkillKey>? skills) =>
        skills is null ? "" : string.Concat(skills.Select(skill => TooltipText.SkillHead + skill + ","));

    /// <summary>A monster before and after a change: the level and the stats it gains and the skills it learns on the way.</summary>
    public void SetUnitCompareDesc(PlayerMonsterData dataBefore, PlayerMonsterData? dataAfter, FilterMgr? mgrFilter)
    {
        if (dataAfter is null)
        {
            RefreshMonDesc(false, null, false, 0, 0, 0, 0, -1f, true, null, 0, null, null, false, true, null);
            return;
        }
        bool mw = ReferenceEquals(dataBefore, Kaldor.current.dataMW);
        BattleStat before = Kaldor.GetBaseStat(dataBefore, dataBefore.bUpgrade, 0, mw, null, false, false, null, -1);
        BattleStat after = Kaldor.GetBaseStat(dataAfter, dataAfter.bUpgrade, 0, mw, null, false, false, null, -1);
        List<SkillKey> added = dataAfter.listSkill.Where(skill => !dataBefore.listSkill.Contains(skill)).ToList();
        RefreshMonDesc(false, null, true, dataAfter.nLevel - dataBefore.nLevel, Growth(before.fCalcHP, after.fCalcHP),
            Growth(before.fCalcAtk, after.fCalcAtk), Growth(before.fCalcDef, after.fCalcDef), dataAfter.fNewExpRate, true, null, 0, null, added,
            false, true, mgrFilter);
    }

    /// <summary>
    /// A stat's growth as the comparison shows it: a thousandth is added first so that a difference the stat tables
    /// put a hair under a half still rounds up, and a clean half goes to the even neighbour.
    /// </summary>
    public static double Growth(double before, double after) => Math.Round(after + 0.001 - before, MidpointRounding.ToEven);

    /// <summary>A room before and after a change; without the after record, the room as it is.</summary>
    public void SetRoomCompareDesc(PlayerAreaData dataBefore, PlayerAreaData? dataAfter)
    {
        if (dataAfter is not null)
        {
            RefreshRoomDesc(dataBefore.eRoomID, dataBefore.nLevel, dataBefore.bRoomUpgrade, false, true, dataAfter.nLevel - dataBefore.nLevel,
                dataAfter.fNewExpRate, dataAfter.nUpgrade, dataAfter.dataRoomComponent);
            return;
        }
        RefreshRoomDesc(dataBefore.eRoomID, dataBefore.nLevel, dataBefore.bRoomUpgrade, false, false, 0, 0f, dataBefore.nUpgrade,
            dataBefore.dataRoomComponent);
    }
}
