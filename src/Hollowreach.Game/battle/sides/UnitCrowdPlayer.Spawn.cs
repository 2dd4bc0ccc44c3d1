using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// The player's monsters invading a camp, one after another from the camp's entrances. The spawn order is the save's
// own list of the monsters chosen for the invasion, kept as the invasion screen left it.
public sealed partial class UnitCrowdPlayer
{
    public override void InitCreateUnitOrder() => nCreateUnitIndex = 0;

    public override Unit? CreateCycleUnit()
    {
        long id = listCreateUnitOrder[nCreateUnitIndex];
        if (dictHaveUnit is not { } units || !units.TryGetValue(id, out PlayerMonsterData? record))
        {
            // A monster that left the roster since the army was chosen is passed over; the next one comes.
            Runtime.Current.Log?.Error($"invading monster {id} is not among the battle's monsters; passed over");
            return null;
        }
        if (pageDefence.obj is not { listStartArea.Count: > 0 } page || page.GetAttackerUnit() is not { } unit)
        {
            return null;
        }
        // A kind without a definition throws here; the spawn tick logs it and moves on.
        byte grade = BData.GetUnit(record.sID).byGrade;
        OnInitCreateAttackUnit(unit);
        Area start = page.listStartArea[Kaldor.GetRandom(0, page.listStartArea.Count)];
        unit.SetUnit(record.sID, record.nLevel, grade, start, record.uID, unit.isMW, false, record.eSkinKey, null);
        if (Kaldor.fMonGainTrapevadeOnBattle > 0f)
        {
            unit.AddBuff(BuffKey.eTrapevade, Kaldor.fMonGainTrapevadeOnBattle);
        }
        if (Kaldor.fMonGainEvadeOnBattle > 0f)
        {
            unit.AddBuff(BuffKey.eEvade, Kaldor.fMonGainEvadeOnBattle);
        }
        return unit;
    }
}
