/*
 * Checks that a unit object set up a second time ends up like a new one. One object is set up as a
 * first fighter, filled by Live with battle leftovers, taken off the page's lists and set up by
 * SetUpB; a second object goes through SetUpB alone. The fields of Unit are then compared by
 * reflection, so a newly added field of a comparable type is covered without touching the test. A
 * difference means that SetUnit does not reset that field.
 */
using System.Collections;
using System.Reflection;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public class SetUnitReuseTests
{
    // Notes the attack it holds when the set-up sends it to its start cell, before its stats exist.
    private sealed class ProbeMonster : Monster
    {
        public double? AtkAtStart;

        public override void OnStateChanged(State eNewState, Area? trStartPos = null)
        {
            if (eNewState == State.eStart)
            {
                // Read before the base call, so it shows what the set-up itself had cleared by
                // then. A second set-up overwrites the note of the first.
                AtkAtStart = fCalcAtk;
            }
            base.OnStateChanged(eNewState, trStartPos);
        }
    }

    private static ProbeMonster NewObject()
    {
        var unit = new Hollowreach.Engine.Core.Node("probe").AddComponent(new ProbeMonster());
        SetUpUnits.Place(unit, hero: false, invader: true);
        return unit;
    }

    private static void SetUpB(Unit unit)
    {
        // The same seed before both set-ups gives both objects the same draws, so a difference
        // cannot come from chance.
        GameRandom.Shared.SetSeed(5);
        unit.SetUnit(SetUpUnits.Fallen, 3, 2, null, 702, false, false, UnitSkinKey.eNone, null);
    }

    // What a fighter piles up in a battle, written straight onto the object.
    private static void Live(Unit unit, Unit other)
    {
        unit.arrUnitBuff[(int)BuffKey.eStun] = 3d;
        unit.arrUnitBuff[(int)BuffKey.eAttack] = 40d;
        unit.listUnitBuff.Add(BuffKey.eStun);
        unit.hsBuffImmune.Add(BuffKey.eFear);
        unit.dictSkillCharge[SkillKey.eGunner] = 4;
        unit.dictSkillCooldown[SkillKey.eRescue] = 2;
        unit.hsMetUnit.Add(other);
        unit.lastKilledMeEnemy = other;
        unit.lastDealTarget = other;
        unit.nBlockedDamage = 12d;
        unit.fDamageTaken = 30d;
        unit.nDamagedCount = 3;
        unit.nUnitActionCount = 9;
        unit.fMirrorRegist = 0.3f;
        unit.bRedPotion = true;
        unit.fStiffTime = 2f;
        unit.fCalcAtk = 500d;
        unit.fBaseAtk = 480d;
        unit.dictReplaceBuff[BuffKey.eBurn] = BuffKey.eRegen;
        unit.hsBuffReplaceOrigin.Add(BuffKey.eBurn);
        unit.arrBuffDiminish[(int)BuffKey.eStun] = 2d;
        unit.fCurrentHP = 1d;
    }

    /// <summary>
    /// Reflecting on Unit leaves out what the probe adds. Backing fields of auto-properties and the
    /// two named fields are not compared.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields() =>
        typeof(Unit).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(x => !x.Name.Contains("k__BackingField") && x.Name is not ("trUnit" or "navi"));

    /// <summary>
    /// Collections are written out item by item in their own order, so two separate lists with
    /// equal content match. Units are shown by node name; both probes share one name, so a
    /// reference to itself does not count as a difference.
    /// </summary>
    private static string Show(object? value) => value switch
    {
        null => "null",
        IEnumerable items and not string => "[" + string.Join(",", items.Cast<object?>().Select(Show)) + "]",
        Unit u => u.Node.Name,
        _ => value.ToString() ?? "",
    };

    [Fact]
    public void A_reused_object_keeps_nothing_of_its_previous_fighter()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        var other = SetUpUnits.Object(f, true);
        var recordA = SetUpUnits.Owned(701, SetUpUnits.Monster, SkillKey.eRescue);
        recordA.listNewEquipment.Add(new PlayerEquipmentData { sID = 5, listSkill = [SkillKey.eEqRuneAxe] });
        SetUpUnits.Owned(702, SetUpUnits.Fallen);

        var reused = NewObject();
        reused.SetUnit(SetUpUnits.Monster, 7, 1, null, 701, false, false, UnitSkinKey.eNone, null);
        Live(reused, other);
        // A death takes the unit off the page's lists before its object is reused.
        f.Page.listAllUnit.Remove(reused);
        f.Page.listAllAttacker.Remove(reused);
        SetUpB(reused);

        var fresh = NewObject();
        SetUpB(fresh);

        // Live left an attack of 500 on the reused object. Seeing 0 here means it was cleared
        // before the start state was entered, not merely overwritten when the stats were worked
        // out.
        Assert.Equal(0d, fresh.AtkAtStart);
        Assert.Equal(fresh.AtkAtStart, reused.AtkAtStart);
        var differ = new List<string>();
        foreach (FieldInfo field in Fields())
        {
            object? a = field.GetValue(reused), b = field.GetValue(fresh);
            // Both objects may point at the same shared instance, such as a common definition, and
            // that is no difference.
            if (field.FieldType.IsClass && field.FieldType != typeof(string) && a is not IEnumerable && a is not null && ReferenceEquals(a, b))
            {
                continue;
            }
            string sa = Show(a), sb = Show(b);
            // Other reference types are passed over, because two separate instances would print
            // only their type name and prove nothing.
            if (a is Unit || b is Unit || a is IEnumerable || b is IEnumerable || field.FieldType.IsValueType || field.FieldType == typeof(string))
            {
                if (sa != sb)
                {
                    differ.Add($"{field.Name}: reused {sa}, fresh {sb}");
                }
            }
        }
        Assert.Empty(differ);
    }
}
