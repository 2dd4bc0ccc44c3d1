using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// One hero coming in: its object from the page's pool, its set-up at a random entrance, then its notice and what the
// battle's blessings and the run's cards give it.
public sealed partial class UnitCrowdHero
{
    public override Unit? CreateCycleUnit()
    {
        long id = listCreateUnitOrder[nCreateUnitIndex];
        if (dictHaveUnit is not { } army || !army.TryGetValue(id, out PlayerMonsterData? record))
        {
            Runtime.Current.Log?.Error($"hero {id} is not in the battle's army; passed over");
            return null;
        }
        Kaldor.AddItemLog(ItemType.eHero, record.sID);
        if (pageDefence.obj is not { listStartArea.Count: > 0 } page || page.GetAttackerUnit() is not { } unit)
        {
            return null;
        }
        // A kind without a definition throws here; the spawn tick logs it and moves on.
        byte grade = BData.GetUnit(record.sID).byGrade;
        OnInitCreateAttackUnit(unit);
        Area start = page.listStartArea[Kaldor.GetRandom(0, page.listStartArea.Count)];
        unit.SetUnit(record.sID, record.nLevel, grade, start, record.uID, false, record.bUpgrade, UnitSkinKey.eNone,
            dictNativeOfUnit.GetValueOrDefault(id));
        return unit;
    }

    public override void OnCreateUnit(Unit unit)
    {
        base.OnCreateUnit(unit);
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        if (EntryNotice(unit) is { } text)
        {
            page.SetMessageBox(ItemType.eHero, text, "");
        }
        page.AddGoddessToHero(unit);
        page.SetHeroUpgradeCard(unit);
    }

    /// <summary>The notice a hero's entry shows: a goddess, the elite, or a named story hero outside an invasion.</summary>
    public static string? EntryNotice(Unit unit)
    {
        UnitData data = BData.GetUnit(unit.sID);
        if (data.eUnitType == UnitType.eHeroGoddess)
        {
            return BData.GetStrings("ui_goddess_appear");
        }
        if (unit.isBoss)
        {
            return BData.GetStrings("UI0062");
        }
        if (data.isStoryUnit && !Kaldor.isInvade)
        {
            return Kaldor.FillTemplate(BData.GetStrings("ui_appear_unit"), ("[V1]", data.strName));
        }
        return null;
    }
}
