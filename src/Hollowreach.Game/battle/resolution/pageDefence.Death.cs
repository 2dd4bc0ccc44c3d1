/*
 * Settles what a unit's death changes in the battle. OnUnitDead is the entry: it takes the unit
 * off the battle's lists, then copies both sides into arrays that the later steps share, so those
 * steps work on the sides as they stood before any reaction. HostileDied or PlayerUnitDied then
 * follows according to isEnemy, while isInvader only decides between the attacker and defender
 * lists. The gains end up in shared state: Kaldor.fMana, uBattleSoul, the lists of the killed, and
 * buffs on the survivors and rooms.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// The bookkeeping of one death, in a fixed order: the room hears first, the lists lose the unit, the death is written
// down, both sides react, the unit's own bombs go off, then the gains of a hostile death or the revenge of the
// player's, and the battle-over check comes last. A bomb here may kill others; their deaths run whole, each with its
// own check, before this one goes on, so every loop walks a copy taken before it starts.
public sealed partial class pageDefence
{
    public const string SoulCollectEffect = "DeathCoilHit";

    /// <summary>A unit of the battle has just died; a unit the battle does not count (never set up for it) writes nothing.</summary>
    public void OnUnitDead(Unit unit)
    {
        // Membership in listAllUnit also makes a death count once: the unit is removed below, so a
        // second call for it ends here without a second record or reward.
        if (unit is null || !listAllUnit.Contains(unit))
        {
            return;
        }
        // A unit standing in no cell gets the id -1, so the lookup below can simply miss and the
        // death goes on without a room.
        long cellId = unit.nowArea?.uAreaUID ?? -1;
        if (dictRoom.TryGetValue(cellId, out Room? room))
        {
            room.OnUnitDeadInRoom(unit);
        }
        // The removal comes before any reaction, so a nested death set off further down no longer
        // finds this unit in listAllUnit or in its attacker or defender list.
        listAllUnit.Remove(unit);
        (unit.isInvader ? listAllAttacker : listAllDefender).Remove(unit);
        var record = new KillData { sID = unit.sUnitID, uID = unit.uUnitID, nLv = unit.nLevel };
        if (unit.lastKilledMeEnemy is { } killer)
        {
            // Without a known killer, uByID keeps its default value and the record is still
            // written.
            record.uByID = killer.uUnitID;
        }
        (unit.isEnemy ? listKill : listDead).Add(record);
        // Which list counts as opponents depends on the dead unit: for a hostile one they are the
        // player's units, for a player's unit the hostile ones.
        Unit[] opponents = [.. unit.isEnemy ? listAllAllie : listAllEnemy];
        Unit[] own = [.. unit.isEnemy ? listAllEnemy : listAllAllie];
        OpponentsHearOfDeath(unit, opponents);
        AlliesHearOfDeath(unit, own);
        // Only a hostile death hands these out, and only when the dictionary exists and holds
        // something. Each defender's isDead is read at its own turn, so one that dies during the
        // walk gets nothing.
        if (unit.isEnemy && Kaldor.dictUnitBuffWhenInvaderDead is { Count: > 0 } gifts)
        {
            using (PooledCopy<Unit> snapshot = new(listAllDefender))
            {
                foreach (Unit defender in snapshot.Items)
                {
                    if (defender is not null && !defender.isDead)
                    {
                        defender.AddBuff(gifts);
                    }
                }
            }
        }
        // The three kinds are triggered one after another, without first checking that the unit
        // carries them. Units may die in here, which is why later steps that use the arrays test
        // isDead again.
        OnBuffActive(unit, BuffKey.eLeakage);
        OnBuffActive(unit, BuffKey.eCorpsebomb);
        OnBuffActive(unit, BuffKey.eSpore);
        if (unit.isEnemy)
        {
            HostileDied(unit, opponents, own);
        }
        else
        {
            PlayerUnitDied(unit, own);
        }
        // With the isMW unit gone, the units still listed are put into State.eNone before the
        // battle-over check runs.
        if (unit.isMW)
        {
            using (PooledCopy<Unit> snapshot = new(listAllUnit))
            {
                foreach (Unit other in snapshot.Items)
                {
                    other?.SetState(Unit.State.eNone);
                }
            }
        }
        // Running last, the check sees the records, mana and souls of this death already booked.
        CheckBattleOver();
    }

    private static void OpponentsHearOfDeath(Unit dead, Unit[] opponents)
    {
        // The count is read from the dead unit once and is the same for each opponent; below 1 it
        // gives no stack. The stack goes on before the opponent's own reaction, so that reaction
        // can already see it.
        int corrupt = dead.GetSkillValue02ToInt(SkillKey.eFallenEliteAngel);
        foreach (Unit u in opponents)
        {
            if (u is null)
            {
                continue;
            }
            if (corrupt >= 1)
            {
                u.AddBuff(BuffKey.eCorrupt, corrupt);
            }
            u.OnActiveSkillDungeonDead();
        }
    }

    /// <summary>
    /// What the dead unit's skills leave to its own side. The two counts are read once up front,
    /// and each ally gets its heal and buffs before its own death reaction runs.
    /// </summary>
    private void AlliesHearOfDeath(Unit dead, Unit[] own)
    {
        int hate = dead.GetSkillValue01ToInt(SkillKey.eValkyrie);
        int mirror = dead.GetSkillValue01ToInt(SkillKey.eAthena);
        foreach (Unit ally in own)
        {
            if (ally is null)
            {
                continue;
            }
            if (dead.CheckSkill(SkillKey.eSeraphim))
            {
                // The heal is measured by the receiving ally: one with a maximum of 300 is healed
                // for 300, whatever the dead unit's own health was.
                OnUnitHeal(ally, ally.fFixMaxHP, dead, SkillKey.eSeraphim);
            }
            if (hate >= 1)
            {
                ally.AddBuff(BuffKey.eHate, hate);
            }
            if (mirror >= 1)
            {
                ally.AddBuff(BuffKey.eMirror, mirror);
            }
            if (dead.CheckSkill(SkillKey.eFallenSeraphim))
            {
                ally.AddBuff(SkillKey.eFallenSeraphim, dead);
            }
            ally.OnActiveSkillDungeonDead();
        }
    }

    private void HostileDied(Unit unit, Unit[] opponents, Unit[] own)
    {
        CollectSoul(unit);
        // Goddess heroes are killed like other heroes but do not become prisoner candidates.
        if (unit.isHero && !unit.isGoddessHero)
        {
            listTempPrisoner.Add(unit.sUnitID);
        }
        // Boss is tested first, so a boss that is also of the special type counts only as a boss.
        // With a bonus of 10, a boss gives 10 mana, a special hero 2 and anyone else 1.
        if (unit.isBoss)
        {
            listKilledBoss.Add(unit.sUnitID);
            Kaldor.fMana += Kaldor.fManaGainBonus;
        }
        else if (unit.eUnitType == UnitType.eHeroSpecial)
        {
            listKilledElite.Add(unit.sUnitID);
            Kaldor.fMana += Kaldor.fManaGainBonus * 0.2f;
        }
        else
        {
            listKilledHero.Add(unit.sUnitID);
            Kaldor.fMana += Kaldor.fManaGainBonus * 0.1f;
        }
        if (Kaldor.fReduceManaOnHeroDead > 0f)
        {
            Kaldor.fMana -= Kaldor.fReduceManaOnHeroDead;
        }
        // The chance is tested before the draw, so no random number is used when the effect is
        // off. With a bonus of 10 and nRegenManaOnKill at 2, a success adds 20 on top of the mana
        // above.
        if (Kaldor.fRegenManaChanceOnKill > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fRegenManaChanceOnKill)
        {
            Kaldor.fMana += Kaldor.fManaGainBonus * Kaldor.nRegenManaOnKill;
        }
        // The king's gains need a battle that is not an invasion and a king that is present.
        if (!Kaldor.isInvade && MWUnit is { } king)
        {
            if (Kaldor.CheckRelic(RelicKey.eHealCharmDead) && unit.CheckBuff(BuffKey.eCharm))
            {
                // The relic's value is a share of the king's maximum health: 0.1 of 500 heals 50.
                OnUnitHeal(king, king.fFixMaxHP * Kaldor.GetRelicValue01(RelicKey.eHealCharmDead), null, SkillKey.eNone);
            }
            if (Kaldor.CheckMWRebirth(MWRebirthKey.eTaniaGiveHaste))
            {
                king.AddBuff(BuffKey.eHaste, Kaldor.GetMWRebirthValueToInt(MWRebirthKey.eTaniaGiveHaste));
            }
        }
        // In this branch opponents holds the player's units and own the hostile ones, so the first
        // call strikes or slows the player's side and the second strengthens the enemy.
        ForceEach(opponents, (BuffKey.eWeak, Kaldor.nMonGainWeakOnHeroDead), (BuffKey.eVulnerable, Kaldor.nMonGainVulnerableOnHeroDead),
            (BuffKey.eStun, Kaldor.nMonGainStunOnHeroDead), (BuffKey.eStiff, Kaldor.nMonGainStiffOnHeroDead));
        ForceEach(own, (BuffKey.eUndead, Kaldor.nHeroGainUndeadOnHeroDead), (BuffKey.eSwift, Kaldor.nHeroGainSwiftOnHeroDead));
        if (Kaldor.CheckDifficult(49))
        {
            Kaldor.Utility.Difficult.Doom_49.Refresh();
        }
    }

    // Forced stacks on every living unit of the list, each kind only when its count is at least 1.
    private static void ForceEach(Unit[] units, params (BuffKey key, int n)[] stacks)
    {
        // Leaves before walking the units when no kind has a count to give.
        if (!stacks.Any(s => s.n >= 1))
        {
            return;
        }
        foreach (Unit u in units)
        {
            if (u is null || u.isDead)
            {
                continue;
            }
            foreach ((BuffKey key, int n) in stacks)
            {
                if (n >= 1)
                {
                    u.AddBuff(key, n, true, false);
                }
            }
        }
    }

    /// <summary>
    /// Decides whether a hostile death yields a soul, then gives what a collected soul sets off.
    /// Without bHaveAlter, or for a unit in no cell, nothing happens.
    /// </summary>
    private void CollectSoul(Unit unit)
    {
        if (!Kaldor.bHaveAlter || unit.nowArea is not { } cell)
        {
            return;
        }
        // Next to the altar the normal chance applies, in an invasion too; elsewhere only the
        // separate outside chance does, and never in an invasion. A chance of 0.25 succeeds on a
        // draw of 0.1 and fails on 0.6.
        bool collected = cell.isAdjacentAlter
            ? Kaldor.fSoulCollectChance > Kaldor.GetRandom(0f, 1f)
            : !Kaldor.isInvade && Kaldor.fSoulCollectChanceOutAlter > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fSoulCollectChanceOutAlter;
        if (!collected)
        {
            return;
        }
        // An invasion adds no soul to the count, yet the Hate gains below still follow from the
        // collection.
        if (!Kaldor.isInvade)
        {
            uBattleSoul += 1;
        }
        GlobalSkillVarient? side = Kaldor.CurrentDefenceCrowd?.vGlobalSkill;
        if (side is { nAllUnitGainHateOnSoulCollect: >= 1 })
        {
            GiveEachLiving(listAllDefender, BuffKey.eHate, side.nAllUnitGainHateOnSoulCollect);
        }
        if (side is { nAllTrapGainHateOnSoulCollect: >= 1 })
        {
            // The rooms are copied first because changing dictRoom during a direct walk would
            // break the enumeration.
            foreach (Room room in dictRoom.Values.ToArray())
            {
                room.AddBuff(BuffKey.eHate, side.nAllTrapGainHateOnSoulCollect);
            }
        }
        if (Kaldor.option.bShowEffect && unit.IsAlive)
        {
            ParticleMgr.Play(SoulCollectEffect, Transform.Of(unit.Node));
        }
    }

    private void PlayerUnitDied(Unit unit, Unit[] own)
    {
        listDeadMonster.Add(unit);
        if (!Kaldor.isInvade && MWUnit is { } king)
        {
            // The king's own death is left out of this gain.
            if (!ReferenceEquals(unit, king) && Kaldor.nMWHateOnMonDead >= 1)
            {
                king.AddBuff(BuffKey.eHate, Kaldor.nMWHateOnMonDead);
            }
            if (Kaldor.CheckMWRebirth(MWRebirthKey.eRebeccaUndeadOnMonDead))
            {
                king.AddBuff(BuffKey.eUndead, Kaldor.GetMWRebirthValueToInt(MWRebirthKey.eRebeccaUndeadOnMonDead));
            }
            if (Kaldor.CheckMWRebirth(MWRebirthKey.eEmmaRageOnMonDead))
            {
                // Rage scales with the king's attack: an attack of 50 and a value of 0.2 give 10.
                king.AddBuff(BuffKey.eRage, king.fFixAtk * Kaldor.GetMWRebirthValue(MWRebirthKey.eEmmaRageOnMonDead), false, false);
            }
            if (Kaldor.CheckMWRebirth(MWRebirthKey.eLilithObeyAddCharm) && unit.CheckBuff(BuffKey.ePleasure))
            {
                // The king takes over the dead unit's whole stack, read as it stands after the
                // death's earlier reactions.
                king.AddBuff(BuffKey.ePleasure, unit.GetBuffStack(BuffKey.ePleasure), false, false);
            }
            if (Kaldor.isBookRead(BookKey.eHatredRevenge2))
            {
                king.AddBuffByBook(BookKey.eHatredRevenge2);
            }
        }
        if (!Kaldor.isInvade && Kaldor.CheckRelic(RelicKey.eRegenManaMonDead))
        {
            Kaldor.fMana += Kaldor.GetRelicValue01(RelicKey.eRegenManaMonDead) * Kaldor.fManaGainBonus;
        }
        // This book is not tied to the king or to the kind of battle; it reaches the dead unit's
        // living allies in an invasion as well.
        if (Kaldor.isBookRead(BookKey.eHatredRevenge1))
        {
            foreach (Unit ally in own)
            {
                if (ally is not null && !ally.isDead)
                {
                    ally.AddBuffByBook(BookKey.eHatredRevenge1);
                }
            }
        }
    }
}
