using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// One action of a unit whose attack cycle elapsed: whether it may act at all, its skill run once or twice, and the
// closing effects every action has, even one lost to a stun.
public sealed partial class pageDefence
{
    /// <summary>The language whose players see the name of each skill a unit uses.</summary>
    private const int SkillNameLanguage = 2;

    /// <summary>A unit's action is due: it attacks or uses the skill.</summary>
    public void OnUnitAction(Unit unit, SkillKey eSkill)
    {
        if (unit.isDead)
        {
            return;
        }
        unit.OnStartAction();
        SkillData s = BData.GetSkill(eSkill);
        int runs = unit.fDoubleActiveChance > 0f && Kaldor.GetRandom(0f, 1f) < unit.fDoubleActiveChance ? 2 : 1;
        if (unit.CheckBuff(BuffKey.eStun))
        {
            LoseAction(unit, StunMsg);
        }
        else if (eSkill == SkillKey.eAttack && unit.CheckBuff(BuffKey.eEntangle))
        {
            // Entangle holds back only the plain attack.
            LoseAction(unit, EntangleMsg);
        }
        else
        {
            RunSkill(unit, s, runs);
        }
        if (!unit.isEnemy && Kaldor.CheckGoddess(GoddessType.eGoddessDeepPoison))
        {
            double loss = unit.fCurrentHP * Kaldor.GetGoddessValue01(GoddessType.eGoddessDeepPoison);
            unit.SetDamage(loss, false, DamageSource.eGoddess, null);
        }
        if (unit.isInvader)
        {
            unit.AddBuff(Kaldor.dictInvaderBuffWhenAction);
        }
    }

    private void LoseAction(Unit unit, string strState)
    {
        ShowUnitStateText(strState, unit.trSelf.Position);
        unit.lastDealTarget = null;
        unit.OnUnitEndAction();
    }

    private void RunSkill(Unit unit, SkillData s, int runs)
    {
        if (s.eID != SkillKey.eAttack && Kaldor.nLanuage == SkillNameLanguage && Kaldor.option?.bShowBuffText == true)
        {
            ShowUnitActionText(s.strName, unit.trSelf.Position);
        }
        bool attacked = false;
        for (int i = 0; i < runs; i++)
        {
            if (s.eTarget is TargetFindType.eNearTrap or TargetFindType.eDungeonTrap)
            {
                OnSkillTrap(unit, s.eID);
            }
            else if (s.fDamage != 0f)
            {
                OnSkillAttack(unit, s.eID, null);
                attacked = true;
            }
            else
            {
                OnSkillBuff(unit, s.eID);
            }
        }
        if (s.eID is SkillKey.eInvisibility or SkillKey.eSurvivalInstinct && unit.isInvader
            && unit.nowArea is { } cell && cell.scRoom?.eRoom != RoomKey.eDarkRoad)
        {
            OnUnitBattleLeave(unit, cell.uAreaUID);
        }
        if (!string.IsNullOrEmpty(s.strSound))
        {
            UIMgr.PlaySoundOneShot(s.strSound, 0.15f);
        }
        if (!unit.isDead)
        {
            unit.SetAttackMotion(true);
        }
        unit.lastDealTarget = null;
        unit.OnUnitEndAction();
        if (attacked)
        {
            unit.OnAttack();
        }
    }

    /// <summary>A trap skill: the player's unit charges the rooms its rule reaches with its own attack.</summary>
    public void OnSkillTrap(Unit unit, SkillKey eSkill)
    {
        if (unit.isInvader != Kaldor.isInvade || unit.nowArea is not { } cell)
        {
            return;
        }
        listTargetRoom.Clear();
        AddTargetRooms(listTargetRoom, cell.uAreaUID, BData.GetSkill(eSkill).eTarget);
        using var rooms = new PooledCopy<Room>(listTargetRoom);
        foreach (Room room in rooms.Items)
        {
            room.AddBuff(eSkill, unit.fFixAtk);
        }
    }

    /// <summary>Fires a skill that enough events have charged; its charges are spent unless the unit died of it.</summary>
    public void OnActiveSkill(Unit unit, SkillKey eSkill)
    {
        if (unit.isDead)
        {
            return;
        }
        SkillData s = BData.GetSkill(eSkill);
        if (unit.nowArea is { } cell && dictRoom.ContainsKey(cell.uAreaUID))
        {
            if (eSkill == SkillKey.eFallenThief)
            {
                OnUnitHeal(unit, (unit.fFixMaxHP - unit.fCurrentHP) * unit.GetSkillValue01(SkillKey.eFallenThief), unit, SkillKey.eFallenThief);
            }
            List<Unit> targets = BorrowCopy(GetTarget(cell.uAreaUID, unit.isInvader, s.eTarget, 1, unit, unit, true));
            try
            {
                double power = unit.fFixAtk * s.fAtkFac;
                for (int i = 0; i < targets.Count; i++)
                {
                    Unit target = targets[i];
                    if (s.fDamage > 0f)
                    {
                        target.SetDamage(power + s.fDamage, false, DamageSource.eSkill, unit);
                    }
                    if (s.fHeal > 0f)
                    {
                        OnUnitHeal(target, power + s.fHeal, null, SkillKey.eNone);
                    }
                    target.AddBuff(s.eID, unit);
                }
            }
            finally
            {
                ReturnCopy(targets);
            }
        }
        if (!unit.isDead)
        {
            unit.UseSkillCharge(eSkill);
        }
    }
}
