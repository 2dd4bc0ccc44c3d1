/*
 * Turns a cast of one of these powers into hits, buffs and changes to the demon king's stacks. A
 * step returns false when it finds no target, and CastPower then leaves the mana alone; otherwise
 * PayForPower follows, so whatever a step does to the king's Seed or Vamp happens before the
 * payment's own buffs. Many steps read a stack once, use that figure for all their units, and only
 * then remove or add stacks. Unit lists are mostly walked through pooled copies, released by their
 * using blocks, because hits and kills can change the battle's lists during the walk.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// Each power's own step, the second half of the powers: the seed powers, the waves, the blood powers and the
// serpent's powers.
public sealed partial class pageDefence
{
    /// <summary>
    /// Below 10 Seed it hits one unit and sows; from 10 on it hits the attackers' list and spends
    /// the Seed. A living target is asked for in both cases, so with none the Seed stays untouched.
    /// </summary>
    private bool CastDrain(PowerData p, Unit? unit)
    {
        if (TappedOrNearest(unit) is not { } t)
        {
            return false;
        }
        Unit mw = MWUnit!;
        double d = Kaldor.GetPowerDmg(p.eID, MWAtk);
        if (mw.GetBuffStack(BuffKey.eSeed) >= 10d)
        {
            // The Seed raises the damage and must be read before it is removed: 10 stacks at 0.1
            // double it, 20 triple it.
            HitEach(p, listAllAttacker, d * ((mw.GetBuffStack(BuffKey.eSeed) * p.fValue02) + 1d));
            mw.RemoveBuffByType(BuffKey.eSeed);
        }
        else
        {
            Hit(t, p.eID, d);
            Give(mw, BuffKey.eSeed, Math.Truncate(p.fValue01));
        }
        // Checked after both branches, so the bonus Seed is also kept when the stacks have just
        // been spent. Only the death of t counts, even when other units were hit as well.
        if (Trait(MWRebirthKey.eFlorialDrainSeed) && t.isDead)
        {
            Give(mw, BuffKey.eSeed, TraitWhole(MWRebirthKey.eFlorialDrainSeed));
        }
        return true;
    }

    /// <summary>
    /// Gives the defenders Regen, and from 6 Seed on also Absorb and Rebound equal to the stacks.
    /// With 6 Seed a living defender gets 6 of each and the Seed is spent; with 5 there is no
    /// shield and more Seed is sown.
    /// </summary>
    private bool CastNature(PowerData p)
    {
        Unit mw = MWUnit!;
        double r = MWAtk * p.fValueAtk;
        // The trait's Rage is a share of the Regen amount: Regen 80 at 0.25 gives 20. Without the
        // trait it is 0 and the buff is skipped.
        double extra = Trait(MWRebirthKey.eFlorialPurifySeed) ? r * Kaldor.GetMWRebirthValue(MWRebirthKey.eFlorialPurifySeed) : 0d;
        double seeds = mw.GetBuffStack(BuffKey.eSeed);
        double shield = seeds >= 6d ? seeds : 0d;
        using (PooledCopy<Unit> snapshot = new(listAllDefender))
        {
            foreach (Unit u in snapshot.Items)
            {
                if (!u.isDead)
                {
                    Give(u, BuffKey.eRegen, r);
                    if (extra > 0d)
                    {
                        Give(u, BuffKey.eRage, extra);
                    }
                    if (Kaldor.nNatureAddForceofNature > 0)
                    {
                        Give(u, BuffKey.eForceofnature, Kaldor.nNatureAddForceofNature);
                    }
                    if (shield > 0d)
                    {
                        Give(u, BuffKey.eAbsorb, shield);
                        Give(u, BuffKey.eRebound, shield);
                    }
                }
                Hit(u, p.eID, 0d);
            }
        }
        // Tests the count taken before the loop, so the shield and the spending cannot disagree if
        // a stack changes in between.
        SpendSeedsOrSow(mw, seeds >= 6d, Math.Truncate(p.fValue01));
        return true;
    }

    /// <summary>
    /// The same spend-or-sow rule as CastNature, with the mark at 10 Seed: 12 stacks give the
    /// defenders 12 Hate and 12 Rebound, 9 give neither and sow instead.
    /// </summary>
    private bool CastPurify(PowerData p)
    {
        Unit mw = MWUnit!;
        double seeds = mw.GetBuffStack(BuffKey.eSeed);
        double n = seeds >= 10d ? seeds : 0d;
        using (PooledCopy<Unit> snapshot = new(listAllDefender))
        {
            foreach (Unit u in snapshot.Items)
            {
                // The hit comes first; the Hate and Rebound bought with Seed are added after the
                // power's own Rage.
                Hit(u, p.eID, 0d);
                if (n > 0d)
                {
                    Give(u, BuffKey.eHate, n);
                    Give(u, BuffKey.eRebound, n);
                }
            }
        }
        // The sheet value is passed on uncut here, while CastNature truncates it.
        SpendSeedsOrSow(mw, seeds >= 10d, p.fValue01);
        return true;
    }

    /// <summary>
    /// Does exactly one of the two: a cast that spends the Seed sows none, so the count starts
    /// again from nothing.
    /// </summary>
    private static void SpendSeedsOrSow(Unit mw, bool bSpend, double fSow)
    {
        if (bSpend)
        {
            mw.RemoveBuffByType(BuffKey.eSeed);
        }
        else
        {
            Give(mw, BuffKey.eSeed, fSow);
        }
    }

    /// <summary>
    /// Strikes the attackers, then holds up the moving units without hitting them. The two groups
    /// differ in where the Daze amount comes from: fValue01 for the first, the first entry of the
    /// buff list for the second.
    /// </summary>
    private bool CastCrushingwave(PowerData p)
    {
        bool vulnerable = Trait(MWRebirthKey.eMaryelleCrushingWaveMWLV);
        int nVulnerable = TraitWhole(MWRebirthKey.eMaryelleCrushingWaveMWLV);
        using (PooledCopy<Unit> living = LivingOf(listAllAttacker))
        {
            foreach (Unit u in living.Items)
            {
                Hit(u, p.eID, 0d);
                // Asked after the hit, so the unit's Slow counts as the hit left it.
                if (u.CheckBuff(BuffKey.eSlow))
                {
                    Give(u, BuffKey.eDaze, p.fValue01);
                }
                if (vulnerable)
                {
                    Give(u, BuffKey.eVulnerable, nVulnerable);
                }
            }
        }
        // Built only now, so it reflects the state after the hits above.
        using (PooledCopy<Unit> living = LivingOf(listUnitMoving))
        {
            foreach (Unit u in living.Items)
            {
                u.SetStiffTime(p.fValue02, false);
                if (u.CheckBuff(BuffKey.eSlow))
                {
                    Give(u, BuffKey.eDaze, p.arrBuffValue.Length > 0 ? p.arrBuffValue[0] : 0);
                }
                if (vulnerable)
                {
                    Give(u, BuffKey.eVulnerable, nVulnerable);
                }
            }
        }
        return true;
    }

    /// <summary>
    /// Strengthens the defenders before the wave strikes. The attackers get Slow and Daze from
    /// MarkBeforeHit, which also sets the power's own damage to 0.
    /// </summary>
    private bool CastTidalwave(PowerData p)
    {
        using (PooledCopy<Unit> living = LivingOf(listAllDefender))
        {
            foreach (Unit u in living.Items)
            {
                Give(u, BuffKey.eEvade, Math.Truncate(p.fValue01));
                Give(u, BuffKey.eHaste, Math.Truncate(p.fValue01));
                if (Kaldor.nTidalwaveGiveImmune > 0)
                {
                    Give(u, BuffKey.eImmune, Kaldor.nTidalwaveGiveImmune);
                }
                if (Kaldor.fTidalwaveHealLostHP > 0f && u.fFixMaxHP > u.fCurrentHP)
                {
                    // Heals a share of the lost health, not of the maximum: 400 left of 1000 at
                    // 0.25 restores 150. The test above keeps a unit at full health from an empty
                    // heal.
                    OnUnitHeal(u, (u.fFixMaxHP - u.fCurrentHP) * Kaldor.fTidalwaveHealLostHP, null, SkillKey.eNone);
                }
            }
        }
        // Alone among these steps, the result is that of HitEach rather than a fixed true.
        return HitEach(p, LivingOf(listAllAttacker), 0d);
    }

    /// <summary>
    /// Turns the demon king's Vamp into damage for the attackers and Rage for the defenders. With
    /// 30 Vamp at 0.5 the damage grows by 15 and each living defender gets 15 Rage.
    /// </summary>
    private bool CastBloodflow(PowerData p)
    {
        Unit mw = MWUnit!;
        // Read once before the hits, so both groups get their share of the same figure, and Vamp
        // gained during the hits does not count.
        double v = mw.GetBuffStack(BuffKey.eVamp);
        HitEach(p, LivingOf(listAllAttacker), (v * p.fValue01) + Kaldor.GetPowerDmg(p.eID, MWAtk));
        using (PooledCopy<Unit> living = LivingOf(listAllDefender))
        {
            foreach (Unit u in living.Items)
            {
                Give(u, BuffKey.eRage, Math.Ceiling(v * p.fValue01));
                if (Kaldor.CheckRelic(RelicKey.eBloodflowAddBloodlust))
                {
                    Give(u, BuffKey.eBloodlust, Kaldor.GetRelicValue01ToInt(RelicKey.eBloodflowAddBloodlust));
                }
                if (Kaldor.option.bShowEffect)
                {
                    ParticleMgr.Play("BloodMoon", u.trSelf.Position, Vector3.One);
                }
            }
        }
        // Without the trait the draw is not made and the Vamp is spent.
        bool keep = Trait(MWRebirthKey.eElizabethBloodflowNoCost)
            && DrawBelow(Kaldor.GetMWRebirthValue(MWRebirthKey.eElizabethBloodflowNoCost));
        if (!keep)
        {
            // Takes the stacks there are by now, not just the v used above. Vamp that PayForPower
            // gives for the cast comes later and stays.
            mw.RemoveBuffByType(BuffKey.eVamp);
        }
        return true;
    }

    private bool CastEncourage(PowerData p)
    {
        // The trait's sheet value, owned or not.
        double w = Kaldor.GetMWRebirthValue(MWRebirthKey.eEmmaEncourageToMon);
        using (PooledCopy<Unit> living = LivingOf(listAllDefender))
        {
            foreach (Unit u in living.Items)
            {
                Give(u, BuffKey.eRage, MWAtk * p.fValueAtk);
                Hit(u, p.eID, 0d);
                if (w > 0d)
                {
                    // Based on the health lost at this moment, after the hit: 300 missing at 0.1
                    // gives 30 Regen, a full unit gets 0.
                    Give(u, BuffKey.eRegen, (u.fFixMaxHP - u.fCurrentHP) * w);
                }
                PlayPowerEffect(p, u);
            }
        }
        // Once more for the demon king, who gets the effect but none of the buffs.
        PlayPowerEffect(p, MWUnit!);
        return true;
    }

    /// <summary>
    /// Draws nothing when the player has effects off or the sheet row names no effect, so callers
    /// need no test of their own.
    /// </summary>
    private static void PlayPowerEffect(PowerData p, Unit at)
    {
        if (Kaldor.option.bShowEffect && p.strEffect.Length > 0)
        {
            ParticleMgr.Play(p.strEffect, at.trSelf.Position);
        }
    }

    private bool CastDecay(PowerData p)
    {
        bool byHP = Trait(MWRebirthKey.eRebeccaDecayIncDmg);
        using (PooledCopy<Unit> living = LivingOf(listAllDefender))
        {
            foreach (Unit u in living.Items)
            {
                double n = MWAtk * p.fValueAtk;
                if (byHP)
                {
                    // More Rage the lower the unit's health: at full health (rate 1) the factor is
                    // 1, at a quarter 1.75, and it nears 2 towards death.
                    n *= 2d - u.fHpRate;
                }
                Give(u, BuffKey.eRage, n);
                Hit(u, p.eID, 0d);
            }
        }
        return true;
    }

    /// <summary>
    /// Hits the attackers and sows one Seed for each one hit. With 50 Seed or more at the start,
    /// the old stacks first become Elastic and Rebound for the defenders.
    /// </summary>
    private bool CastHarvest(PowerData p)
    {
        Unit mw = MWUnit!;
        double seeds = mw.GetBuffStack(BuffKey.eSeed);
        double big = seeds >= 50d ? seeds : 0d;
        // One trait value serves both sides: Weak for the attackers hit, Focus for the defenders.
        // 0 stands for not owned and skips both.
        int weak = Trait(MWRebirthKey.eFloriaSeedOnMonDead) ? TraitWhole(MWRebirthKey.eFloriaSeedOnMonDead) : 0;
        int elastic = Kaldor.CheckRelic(RelicKey.eHarvestAddElastic) ? Kaldor.GetRelicValue01ToInt(RelicKey.eHarvestAddElastic) : 0;
        int count = 0;
        using (PooledCopy<Unit> living = LivingOf(listAllAttacker))
        {
            foreach (Unit u in living.Items)
            {
                Hit(u, p.eID, 0d);
                // Counts the hit itself, whether or not the unit survived it.
                count++;
                if (weak > 0)
                {
                    Give(u, BuffKey.eWeak, weak);
                }
            }
        }
        using (PooledCopy<Unit> living = LivingOf(listAllDefender))
        {
            foreach (Unit u in living.Items)
            {
                if (big > 0d || elastic > 0)
                {
                    // Seed and relic are added into one amount: 50 Seed with a relic value of 3
                    // give 53 Elastic but only 50 Rebound. Below 50 Seed the relic's 3 are given
                    // alone.
                    Give(u, BuffKey.eElastic, big + elastic);
                }
                if (big > 0d)
                {
                    Give(u, BuffKey.eRebound, big);
                }
                if (weak > 0)
                {
                    Give(u, BuffKey.eFocus, weak);
                }
            }
        }
        if (seeds >= 50d)
        {
            mw.RemoveBuffByType(BuffKey.eSeed);
        }
        // Must follow the removal, or the Seed just harvested would be wiped with the old. Seven
        // attackers hit leave 7 stacks after a big harvest, or the old count plus 7 after a small
        // one.
        Give(mw, BuffKey.eSeed, count);
        PlayPowerEffect(p, mw);
        return true;
    }

    /// <summary>How many times a cast of spindrift gives its buffs: its sheet count rounded, and the trait's more.</summary>
    public static int SpindriftCycles(PowerData p) =>
        R(p.fValue01) + (Trait(MWRebirthKey.eMaryelleSpindriftRepeat) ? TraitWhole(MWRebirthKey.eMaryelleSpindriftRepeat) : 0);

    // Rounds every 2 s of battle time; an older spindrift keeps running beside the new one.
    private bool CastSpindrift(PowerData p)
    {
        // The field keeps the newest sequence only. The number of rounds is fixed at the cast, and
        // R rounds halves to the even number: a sheet count of 2.5 gives 2 rounds, 3.5 gives 4,
        // before the trait's extra.
        crSpindrift = StartSequence(AddBuffByTimer(p.eID, 2f, SpindriftCycles(p)));
        return true;
    }

    private bool CastElectricCharge(PowerData p)
    {
        bool trait = Trait(MWRebirthKey.eIreaBlindingFlashAddShock);
        using (PooledCopy<Unit> snapshot = new(listAllAttacker))
        {
            foreach (Unit u in snapshot.Items)
            {
                // Rounded up before the doubling, so 1.5 becomes 2 and then 4, not 3.
                double s = Math.Ceiling(MWAtk * p.fValueAtk);
                if (trait && u.CheckBuff(BuffKey.eSlow))
                {
                    s *= 2d;
                }
                Give(u, BuffKey.eShock, s);
                if (trait)
                {
                    // One Slow is used up after it has served the doubling above; taken earlier,
                    // the last stack would be gone before the check.
                    u.ReduceBuff(BuffKey.eSlow, 1d, true);
                }
                Hit(u, p.eID, 0d);
            }
        }
        return true;
    }

    /// <summary>
    /// Bites one attacker and, with the trait, up to two more, then pays out for those that died.
    /// </summary>
    private bool CastVenomFang(PowerData p)
    {
        // Always the attacker nearest the demon king: a tapped unit does not count.
        if (Living(unitCloseMW) is not { } t)
        {
            return false;
        }
        Hit(t, p.eID, 0d);
        var struck = new List<Unit> { t };
        if (Trait(MWRebirthKey.eViperVenomFangAddTarget))
        {
            // The first target is left out by reference, and a unit struck below leaves the pool,
            // so none is bitten twice in a cast.
            var pool = listAllAttacker.Where(u => !ReferenceEquals(u, t)).ToList();
            // A dead draw stays in the pool and spends its draw.
            for (int draw = 0; draw < 2 && pool.Count > 0; draw++)
            {
                int idx = Kaldor.GetRandom(0, pool.Count);
                if (Living(pool[idx]) is { } extra)
                {
                    Hit(extra, p.eID, 0d);
                    pool.RemoveAt(idx);
                    struck.Add(extra);
                }
            }
        }
        bool hate = Trait(MWRebirthKey.eViperGainHateOnVenomKill);
        if (hate || Kaldor.CheckRelic(RelicKey.ePoisonSting))
        {
            foreach (Unit u in struck)
            {
                // Deaths are looked at after all the bites, and the rewards go by the dead unit: a
                // cast that kills all three can pay three times.
                if (!u.isDead)
                {
                    continue;
                }
                if (hate)
                {
                    Give(MWUnit!, BuffKey.eHate, TraitWhole(MWRebirthKey.eViperGainHateOnVenomKill));
                }
                if (DrawBelow(Kaldor.GetRelicValue01(RelicKey.ePoisonSting)))
                {
                    Kaldor.fMana += Kaldor.fManaGainBonus;
                }
            }
        }
        return true;
    }

    /// <summary>
    /// Hits only the poisoned, for a share of their own stacks: 12 Poison at 0.5 passes 6 as the
    /// damage. The stacks are not removed here, unlike in CastGaze.
    /// </summary>
    private bool CastInfect(PowerData p)
    {
        // Each unit's poison is read at its own turn, after the hits before it.
        using PooledCopy<Unit> living = LivingOf(listAllAttacker);
        foreach (Unit u in living.Items)
        {
            if (u.CheckBuff(BuffKey.ePoison))
            {
                Hit(u, p.eID, u.GetBuffStack(BuffKey.ePoison) * p.fValue01);
            }
        }
        return true;
    }

    /// <summary>
    /// Strikes the units around the trap rooms. A room without an area has no neighbours to look up
    /// and is passed over.
    /// </summary>
    private bool CastSnakeTrap(PowerData p)
    {
        var met = new HashSet<Unit>(ReferenceEqualityComparer.Instance);
        using (PooledCopy<Room> snapshot = new(listTrap))
        {
            foreach (Room room in snapshot.Items)
            {
                if (room.scArea is not { } cell)
                {
                    continue;
                }
                using (PooledCopy<Unit> inner = new(GetAdjacentUnit(cell.uAreaUID, true)))
                {
                    foreach (Unit u in inner.Items)
                    {
                        // Add returns false for a unit already met, so one standing beside several
                        // traps is hit once. The set compares references, so two distinct units
                        // never count as one.
                        if (met.Add(u))
                        {
                            Hit(u, p.eID, 0d);
                        }
                    }
                }
            }
        }
        return true;
    }

    /// <summary>
    /// Each poisoned attacker passes its Poison on as damage around its area, then loses it: 20
    /// stacks at 0.5 pass 10. No set of met units is kept, so a unit near two sources is hit for
    /// both.
    /// </summary>
    private bool CastGaze(PowerData p)
    {
        using (PooledCopy<Unit> sources = LivingWith(listAllAttacker, BuffKey.ePoison))
        {
            foreach (Unit source in sources.Items)
            {
                // A source with no area is skipped before the removal, so it keeps its Poison.
                if (source.nowArea is not { } cell)
                {
                    continue;
                }
                // Read at the source's own turn and before its stacks are removed, so Poison
                // changed by earlier sources' hits counts.
                double s = source.GetBuffStack(BuffKey.ePoison);
                HitEach(p, GetAdjacentUnit(cell.uAreaUID, true), s * p.fValue01);
                source.RemoveBuffByType(BuffKey.ePoison);
            }
        }
        return true;
    }
}
