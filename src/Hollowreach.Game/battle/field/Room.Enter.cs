/*
 * Runs what happens when a unit steps onto the room's cell. OnUnitRoomEnter applies the effects
 * common to rooms, then branches on the room type: fight rooms take an invader into
 * listBeAttackUnit against the defenders, traps first check the ways to evade, and other rooms
 * just charge. A branch may reach Charge, which fires the room or fills its timer, and it answers
 * whether CloseEntry follows with the MW room call and the jail break. Resetting eMoving releases
 * the unit, while one that joins a fight is put into the battle state instead.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// A walking unit arrives on the room's cell. It comes in paused; whenever the entry is done and it may walk on, its
// walking state goes back to none. Every buff given here is a plain addition unless said otherwise.
public partial class Room
{
    public const string JailBreakSound = "remove_unit";

    public void OnUnitRoomEnter(Unit unit)
    {
        if (unit is null || unit.isDead)
        {
            return;
        }
        // This and the slow and armor steps come before the isUsable check, so a room out of use
        // still applies them.
        unit.fRoomRoamingRegist += 0.01f;
        if (unit.CheckBuff(BuffKey.eSlow))
        {
            unit.ReduceBuff(BuffKey.eSlow, 1d, true);
        }
        if (unit.isEnemy)
        {
            ReadOnlySpan<double> armors = [Kaldor.fRoomEnterBuffArmor1, Kaldor.fRoomEnterBuffArmor2, Kaldor.fRoomEnterBuffArmor3];
            foreach (double v in armors)
            {
                if (v > 0d)
                {
                    // Each positive value is its own AddBuff of a share of maximum health: 0.05
                    // and 0.1 at 1000 health make two calls, of 50 and 100.
                    unit.AddBuff(BuffKey.eArmor, unit.fFixMaxHP * v, true, false);
                }
            }
        }
        if (!isUsable)
        {
            unit.eMoving = Unit.MovingState.eNone;
            return;
        }
        if (eRoom == RoomKey.eWorldSeedling && pageDefence.obj is { } page)
        {
            page.bEnterWorldTreeSeed = true;
        }
        if (unit.isInvader)
        {
            unit.AddBuff(Kaldor.dictInvaderBuffWhenRoomEnter);
            unit.bRefreshStat = true;
            unit.nEnterRoomCount++;
        }
        // OnActiveRoom catches this exception itself, so a fault in the firing does not end up
        // here; only one from the steps around it does, and what those had already done stays
        // done.
        try
        {
            // A non-invader in a fight room skips the fight steps, charge included, and goes
            // straight to CloseEntry.
            bool closing = eType switch
            {
                RoomType.eFight => !unit.isInvader || EnterFightRoom(unit),
                RoomType.eTrap => EnterTrapRoom(unit),
                _ => ChargeAndWalkOn(unit),
            };
            if (closing)
            {
                CloseEntry(unit);
            }
        }
        catch (MissingDefinitionException ex)
        {
            // A broken row loses this entry's own steps; the unit walks on instead of standing in the doorway for good.
            Hollowreach.Engine.Core.Runtime.Current.Log?.Error($"room {eRoom} in cell {scArea?.uAreaUID}: the entry of unit {unit.sID} was cut short: {ex.Message}");
            unit.eMoving = Unit.MovingState.eNone;
        }
    }

    // False when the entry ends without its closing steps.
    private bool EnterFightRoom(Unit unit)
    {
        // The order of cases matters: a full room is tested before Hide, so a hidden unit met by a
        // full room keeps its stack. An MW room ignores both the limit and Hide. Finding the room
        // empty or full does not end the entry, as the visit skills and the charge below still
        // run; only the Hide case leaves early.
        if (listBeDefenceUnit.Count == 0)
        {
            unit.eMoving = Unit.MovingState.eNone;
        }
        else if (listBeAttackUnit.Count >= nBatchAttacker && !isMWRoom)
        {
            StayOnPath(unit);
        }
        else if (unit.CheckBuff(BuffKey.eHide) && !isMWRoom)
        {
            StayOnPath(unit);
            unit.ReduceBuff(BuffKey.eHide, 1d, true);
            return false;
        }
        else
        {
            JoinFight(unit);
        }
        FireVisitSkills(unit, unit, unit.nowArea);
        // Joining or the skills may have killed the unit, and a dead one must not strip the
        // defenders of their stacks.
        if (!unit.isDead)
        {
            if (unit.CheckSkill(SkillKey.eBiologist))
            {
                StealBuffFromEnemy(unit, BuffKey.eRegen);
            }
            if (unit.CheckSkill(SkillKey.eBerseker))
            {
                StealBuffFromEnemy(unit, BuffKey.eRage);
            }
        }
        Charge(unit);
        return true;
    }

    // The unit stays where its path is and walks on from there.
    private static void StayOnPath(Unit unit)
    {
        if (unit.nMovePointIdx >= 0 && unit.nMovePointIdx < unit.listMovePoint.Count)
        {
            unit.trSelf.Position = unit.listMovePoint[unit.nMovePointIdx];
        }
        unit.fMoveTimer = 1f;
        unit.eMoving = Unit.MovingState.eNone;
    }

    private void JoinFight(Unit unit)
    {
        // The unit is listed before the defenders act, so that if it dies on the way in,
        // OnUnitDeadInRoom finds it to remove; added later, it would stay listed though dead.
        listBeAttackUnit.Add(unit);
        pageDefence? page = pageDefence.obj;
        using (var defenders = new PooledCopy<Unit>(listBeDefenceUnit))
        {
            foreach (Unit d in defenders.Items)
            {
                if (d.fHealByLostHPRateOnHeroEnter > 0f)
                {
                    page?.OnUnitHeal(d, (d.fFixMaxHP - d.fCurrentHP) * d.fHealByLostHPRateOnHeroEnter, d, SkillKey.eFallenSaint);
                }
                FireVisitSkills(d, unit, d.nowArea);
                if (d.nStiffToVisitor > 0)
                {
                    unit.AddBuff(BuffKey.eStiff, (float)d.nStiffToVisitor);
                }
                if (unit.CheckSkill(SkillKey.eEliteAlchemist))
                {
                    // Poison is sized by each defender's own current health, read after the heal
                    // above.
                    d.AddBuff(BuffKey.ePoison, d.fCurrentHP * unit.GetSkillValue01(SkillKey.eEliteAlchemist), false, false);
                }
                if (unit.GetSkillValue01ToInt(SkillKey.eEliteAsura) is var asura and > 0)
                {
                    d.AddBuff(BuffKey.eStiff, (float)asura);
                }
                if (unit.isEnemy && Kaldor.fRageOnHeroRoomEnter > 0f)
                {
                    d.AddBuff(BuffKey.eRage, d.fFixAtk * Kaldor.fRageOnHeroRoomEnter, false, false);
                }
            }
        }
        bRefreshFightPosHero = true;
        if (unit.isEnemy && Kaldor.fHeroGainRegenOnEnterRoom > 0f)
        {
            unit.AddBuff(BuffKey.eRegen, unit.fFixMaxHP * Kaldor.fHeroGainRegenOnEnterRoom, false, false);
        }
        unit.SetState(Unit.State.eBattle);
        // A second copy, because the skills and buffs of the first loop may have changed who
        // defends; defenders already in battle are not set again.
        using (var defenders = new PooledCopy<Unit>(listBeDefenceUnit))
        {
            foreach (Unit d in defenders.Items)
            {
                if (d.eState != Unit.State.eBattle)
                {
                    d.SetState(Unit.State.eBattle);
                }
            }
        }
        if (unit.isEnemy && Kaldor.CheckRelic(RelicKey.eFrostbiteEnterRoom))
        {
            unit.AddBuff(BuffKey.eFrostbite, (float)Kaldor.GetRelicValue01ToInt(RelicKey.eFrostbiteEnterRoom));
        }
    }

    // The caster's visit skills on the targets its rule picks around its cell; the entering unit is the one asked about.
    private static void FireVisitSkills(Unit caster, Unit visitor, Area? cell)
    {
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        using var skills = new PooledCopy<SkillKey>(caster.listSkill);
        foreach (SkillKey key in skills.Items)
        {
            SkillData skill = BData.GetSkill(key);
            // Without a cell, skills with an area target are passed over, so the 0 used as cell id
            // below goes only with rules that IsInAreaTarget turns down.
            if (skill.eType != SkillType.eVisit || (cell is null && pageDefence.IsInAreaTarget(skill.eTarget)))
            {
                continue;
            }
            using (PooledCopy<Unit> snapshot = new(page.GetTarget(cell?.uAreaUID ?? 0, caster.isInvader, skill.eTarget, 1, caster, visitor, false)))
            {
                foreach (Unit target in snapshot.Items)
                {
                    target.AddBuff(key, caster);
                }
            }
        }
    }

    // A room that does not charge fires at once on the unit; a charging one takes the unit's entry charge.
    private void Charge(Unit unit)
    {
        if (!bActiveType)
        {
            OnActiveRoom(unit, false);
        }
        else
        {
            AddEnterTimer(unit);
        }
    }

    private bool ChargeAndWalkOn(Unit unit)
    {
        Charge(unit);
        // The firing may have killed the unit, and a dead one's walking state is left as it is.
        if (!unit.isDead)
        {
            unit.eMoving = Unit.MovingState.eNone;
        }
        return true;
    }

    /// <summary>
    /// Answers true on every path, so an evaded trap still gets CloseEntry; what evading skips is
    /// the visit gains and the charge.
    /// </summary>
    private bool EnterTrapRoom(Unit unit)
    {
        if (!Kaldor.isInvade)
        {
            if (Kaldor.CheckRelic(RelicKey.ePopBox) && !unit.bTrapIn)
            {
                unit.AddBuff(BuffKey.eFear, (float)Kaldor.GetRelicValue01ToInt(RelicKey.ePopBox));
                unit.bTrapIn = true;
            }
            // This roll and the next are separate and either is enough: at 0.1 and 0.2 the trap
            // gets past both in about 0.9 times 0.8, or 72%, of entries.
            bool evaded = Kaldor.GetRandom(0f, 1f) <= Kaldor.GetDifficultValue(4);
            if (evaded)
            {
                ShowEvade(unit);
            }
            if (Kaldor.fHeroTrapIgnore > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fHeroTrapIgnore)
            {
                ShowEvade(unit);
                evaded = true;
            }
            if (evaded)
            {
                unit.eMoving = Unit.MovingState.eNone;
                return true;
            }
        }
        if (unit.CheckBuff(BuffKey.eTrapevade))
        {
            // The stack is spent before its outcome is known: it saves a unit that is not an enemy
            // outright, but an enemy only with the relic and a lucky roll.
            unit.ReduceBuff(BuffKey.eTrapevade, 1d, true);
            if (!unit.isEnemy
                || (Kaldor.CheckRelic(RelicKey.eGuideMap) && Kaldor.GetRandom(0f, 1f) < Kaldor.GetRelicValue01(RelicKey.eGuideMap)))
            {
                ShowEvade(unit);
                unit.eMoving = Unit.MovingState.eNone;
                return true;
            }
        }
        // With a limit of 3, a trap upgraded 3 times still works on enemies and one upgraded 4
        // times lets them pass.
        if (unit.isEnemy && Kaldor.CheckGoddess(GoddessType.eGoddessLimitTrap)
            && Kaldor.GetGoddessValue01ToInt(GoddessType.eGoddessLimitTrap) < nTrapAtkUpgCnt)
        {
            unit.eMoving = Unit.MovingState.eNone;
            return true;
        }
        // The gains come first, so their stacks are given before the trap fires on the unit.
        GiveVisitGains(unit);
        return ChargeAndWalkOn(unit);
    }

    private void GiveVisitGains(Unit unit)
    {
        if (fTrapVisitorGainSporeChance > 0f && Kaldor.GetRandom(0f, 1f) < fTrapVisitorGainSporeChance)
        {
            unit.AddBuff(BuffKey.eSpore, 1f);
        }
        if (unit.isEnemy && Kaldor.fMWSeedChanceOnTrapEnter > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fMWSeedChanceOnTrapEnter)
        {
            pageDefence.obj?.MWUnit?.AddBuff(BuffKey.eSeed, 1f);
        }
        if (nTrapVisitorGainCorrupt > 0)
        {
            unit.AddBuff(BuffKey.eCorrupt, (float)nTrapVisitorGainCorrupt);
        }
        if (nTrapVisitorGainCurseWeakVulnerable is var n and > 0)
        {
            unit.AddBuff(BuffKey.eCurse, (float)n);
            unit.AddBuff(BuffKey.eWeak, (float)n);
            unit.AddBuff(BuffKey.eVulnerable, (float)n);
        }
    }

    private static void ShowEvade(Unit unit)
    {
        if (unit.IsAlive)
        {
            pageDefence.obj?.ShowUnitStateText(strEvadeTrap, unit.trSelf.Position);
        }
    }

    private void CloseEntry(Unit unit)
    {
        if (isMWRoom)
        {
            pageDefence.obj?.OnMWRoomEnter(unit, this);
        }
        if (!unit.isEnemy || !BData.GetRoom(eRoom).bPrison || Kaldor.current.dictPrisoner.Count == 0)
        {
            return;
        }
        // The summed chances are scaled by fJailBreakRate, which halves after each escape: 0.1
        // plus 0.1 at rate 1 is 20%, then 10% after one. A roll that succeeds with no removable
        // prisoner leaves the rate alone.
        if (Kaldor.GetRandom(0f, 1f) >= (Kaldor.fJailBreakChance + unit.fRescueChance) * fJailBreakRate)
        {
            return;
        }
        List<PlayerPrisonerData> free = Kaldor.GetPlayerPrisonerList(true).FindAll(p => Kaldor.isRemovablePrisoner(p.uID));
        if (free.Count == 0)
        {
            return;
        }
        PlayerPrisonerData freed = free[Kaldor.GetRandom(0, free.Count)];
        Kaldor.RemovePlayerPrisoner(freed.uID, true);
        UIMgr.PlaySoundOneShot(JailBreakSound);
        fJailBreakRate *= 0.5f;
    }
}
