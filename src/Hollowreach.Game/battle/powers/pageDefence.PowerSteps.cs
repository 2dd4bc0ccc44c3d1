/*
 * Carries out the cast itself: RunPowerStep maps the power's key to a step and throws for a key
 * without one, and the step's return value tells whether the cast took place. Steps strike through
 * Hit, lay buffs through Give, and walk sets of units through HitEach or a pooled copy. They read
 * the demon king from MWUnit without a null check, so he must be set before a cast runs. Order
 * inside a step matters, because a hit can kill and a buff given early changes a stack that is
 * read later.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// Each power's own step, the first half of the powers. Every set of units is walked from a copy taken when its walk
// begins, so a unit that dies and leaves the page's lists does not make the walk skip the next one. A step aimed at
// one attacker returns false when there is none, and the cast then ends with nothing spent.
public sealed partial class pageDefence
{
    private double MWAtk => MWUnit!.fFixAtk;

    private double MWStack(BuffKey eKey) => MWUnit!.GetBuffStack(eKey);

    private void Hit(Unit unit, PowerKey eID, double fDmg) => OnActivePowerToUnit(unit, eID, fDmg, false);

    // Gathers the living units of a list for a moment; what is walked is the pooled copy made of it.
    private readonly List<Unit> listLiving = [];

    /// <summary>The living units of the list as they stand now, in a pooled copy the caller disposes.</summary>
    private PooledCopy<Unit> LivingOf(List<Unit> units)
    {
        // The scratch list is shared by both gatherers and still holds the last result, so it is
        // emptied first. Callers must walk the returned copy, because the next gathering
        // overwrites this list.
        listLiving.Clear();
        foreach (Unit u in units)
        {
            // The pattern also fails for a null entry, so the copy holds neither nulls nor dead
            // units.
            if (u is { isDead: false })
            {
                listLiving.Add(u);
            }
        }
        return new PooledCopy<Unit>(listLiving);
    }

    /// <summary>The living units of the list that hold the buff now, in a pooled copy the caller disposes.</summary>
    private PooledCopy<Unit> LivingWith(List<Unit> units, BuffKey held)
    {
        listLiving.Clear();
        foreach (Unit u in units)
        {
            if (u is { isDead: false } && u.CheckBuff(held))
            {
                listLiving.Add(u);
            }
        }
        return new PooledCopy<Unit>(listLiving);
    }

    /// <summary>
    /// Null when there are no defenders, which callers take as "no ally to favour" and skip the
    /// bonus.
    /// </summary>
    private Unit? RandomDefender() =>
        listAllDefender.Count > 0 ? listAllDefender[Kaldor.GetRandom(0, listAllDefender.Count)] : null;

    // The power's own step; false when a power aimed at one attacker found none.
    private bool RunPowerStep(PowerData p, Unit? unit) => p.eID switch
    {
        PowerKey.eWhip => CastWhip(p, unit),
        PowerKey.eCharm => CastCharm(p),
        PowerKey.eLove => CastLove(p),
        PowerKey.eBite => CastBite(p, unit),
        PowerKey.eBatswarm => HitEach(p, listAllDefender, 0d),
        PowerKey.eBloodlord => CastBloodlord(p),
        PowerKey.eSplit => CastSplit(p, unit),
        PowerKey.eShout => CastShout(p),
        PowerKey.eRagebomb => CastRagebomb(p),
        PowerKey.eDarkbolt => HitOne(p, TappedOrNearest(unit)),
        PowerKey.eScream or PowerKey.eCombust => HitEach(p, LivingOf(listAllAttacker), 0d),
        PowerKey.eLifedeath => CastLifedeath(p),
        PowerKey.eIgnite => HitOneOrItsCell(p, TappedOrNearest(unit), MWRebirthKey.eTaniaRageOnHaste, BuffKey.eLivingBomb),
        PowerKey.eBurning => HitEach(p, LivingOf(listAllDefender), 0d),
        PowerKey.eLivingbomb => CastLivingbomb(p),
        PowerKey.eDrain => CastDrain(p, unit),
        PowerKey.eNature => CastNature(p),
        PowerKey.ePurify => CastPurify(p),
        PowerKey.eFrostbolt => HitOneOrItsCell(p, TappedOrNearest(unit), MWRebirthKey.eMaryelleFrostboltStun, BuffKey.eFrostbite),
        PowerKey.eCrushingwave => CastCrushingwave(p),
        PowerKey.eTidalwave => CastTidalwave(p),
        PowerKey.eObey => HitEach(p, LivingOf(listAllAttacker), MWStack(BuffKey.ePleasure) * p.fValue01),
        PowerKey.eBloodflow => CastBloodflow(p),
        PowerKey.eEncourage => CastEncourage(p),
        PowerKey.eDecay => CastDecay(p),
        PowerKey.eHarvest => CastHarvest(p),
        PowerKey.eSpindrift => CastSpindrift(p),
        // Always the attacker nearest the demon king: a tapped unit does not count.
        PowerKey.eThunderbolt => HitOneOrItsCell(p, Living(unitCloseMW), MWRebirthKey.eIreaShockToNearOnDead, BuffKey.eRecharge),
        PowerKey.eBlindingFlash or PowerKey.eThunderBranding => HitEach(p, listAllAttacker, 0d),
        PowerKey.eElectricCharge => CastElectricCharge(p),
        PowerKey.eVenomFang => CastVenomFang(p),
        PowerKey.eInfect => CastInfect(p),
        PowerKey.eSnakeTrap => CastSnakeTrap(p),
        PowerKey.eGaze => CastGaze(p),
        _ => throw new MissingDefinitionException("the powers' cast steps", p.eID),
    };

    /// <summary>
    /// Copies the list as it stands, dead units included, and passes ownership of the copy on; the
    /// overload below disposes it. Callers that want the dead left out pass LivingOf instead.
    /// </summary>
    private bool HitEach(PowerData p, List<Unit> units, double fDmg) => HitEach(p, new PooledCopy<Unit>(units), fDmg);

    // Hits each unit of the copy, then gives the copy back.
    private bool HitEach(PowerData p, PooledCopy<Unit> units, double fDmg)
    {
        // Disposal happens even if a hit throws, so the caller must not use the copy afterwards. A
        // unit killed earlier in the walk is still struck at its turn, since nothing here looks at
        // isDead.
        using (units)
        {
            foreach (Unit u in units.Items)
            {
                Hit(u, p.eID, fDmg);
            }
        }
        return true;
    }

    private bool HitOne(PowerData p, Unit? t)
    {
        if (t is null)
        {
            return false;
        }
        Hit(t, p.eID, 0d);
        return true;
    }

    // With the trait, a target holding the mark takes every invader of its cell down with it.
    private bool HitOneOrItsCell(PowerData p, Unit? t, MWRebirthKey eTrait, BuffKey eMark)
    {
        if (t is null)
        {
            return false;
        }
        // Cell, trait and mark are all needed, and they are tested before the first hit can change
        // them. With three invaders in the cell, a marked target brings three hits with the trait
        // and one without it.
        if (t.nowArea is { } cell && Trait(eTrait) && t.CheckBuff(eMark))
        {
            HitEach(p, GetUnitInArea(cell.uAreaUID, true), 0d);
        }
        else
        {
            Hit(t, p.eID, 0d);
        }
        return true;
    }

    private bool CastWhip(PowerData p, Unit? unit)
    {
        if (TappedOrNearest(unit) is not { } t)
        {
            return false;
        }
        // Worked out before this cast adds its own Pleasure, so that gain counts from the next
        // whip on. With 10 Pleasure and 2 damage per stack, 20 is added to the base; the extra
        // targets below take the same figure.
        double d = Kaldor.GetPowerDmg(p.eID, MWAtk) + (MWStack(BuffKey.ePleasure) * Kaldor.fWhipIncDmgPerPleasure);
        Hit(t, p.eID, d);
        Give(MWUnit!, BuffKey.ePleasure, R(MWAtk * p.fValueAtk));
        // The condition is the Obey buff on the target, read after the hit has landed.
        if (Kaldor.CheckRelic(RelicKey.eWhipKillReturnMana) && t.CheckBuff(BuffKey.eObey))
        {
            Give(MWUnit!, BuffKey.eHate, Kaldor.GetRelicValue01ToInt(RelicKey.eWhipKillReturnMana));
        }
        if (Trait(MWRebirthKey.eLilithWhipTwo))
        {
            // A separate list without the main target, so that drawing from it leaves
            // listAllAttacker untouched.
            var pool = listAllAttacker.Where(u => !ReferenceEquals(u, t)).ToList();
            // Up to two extra targets: with one other attacker there is one draw, with none there
            // is no extra hit.
            for (int draw = 0; draw < 2 && pool.Count > 0; draw++)
            {
                int idx = Kaldor.GetRandom(0, pool.Count);
                if (Living(pool[idx]) is { } extra)
                {
                    Hit(extra, p.eID, d);
                }
                // Removed whether or not it was struck, so no unit is drawn twice. A unit that
                // Living turns down still uses up its draw.
                pool.RemoveAt(idx);
            }
        }
        if (Trait(MWRebirthKey.eLilithWhipHaste) && RandomDefender() is { } ally)
        {
            Give(ally, BuffKey.ePleasure, R(MWAtk * p.fValueAtk));
        }
        return true;
    }

    private bool CastCharm(PowerData p)
    {
        using (PooledCopy<Unit> snapshot = new(listAllDefender))
        {
            foreach (Unit u in snapshot.Items)
            {
                Hit(u, p.eID, 0d);
                // Hate is handed out only for a bonus above zero, and after the hit on the same
                // unit.
                if (Kaldor.fMWCharmAddHate > 0f)
                {
                    Give(u, BuffKey.eHate, Kaldor.fMWCharmAddHate);
                }
            }
        }
        return true;
    }

    private bool CastLove(PowerData p)
    {
        // The attackers are struck first and the living defenders gathered afterwards, so a
        // defender lost in between gets neither Hate nor healing.
        HitEach(p, listAllAttacker, 0d);
        using (PooledCopy<Unit> living = LivingOf(listAllDefender))
        {
            foreach (Unit u in living.Items)
            {
                Give(u, BuffKey.eHate, p.fValue01);
                if (u.fFixMaxHP != u.fCurrentHP)
                {
                    // Heals a share of the missing health: at 150 of 200 with fValue02 at 0.5, the
                    // amount is 25. A unit at full health gets no heal call.
                    OnUnitHeal(u, (u.fFixMaxHP - u.fCurrentHP) * p.fValue02, null, SkillKey.eNone);
                }
            }
        }
        return true;
    }

    private bool CastBite(PowerData p, Unit? unit)
    {
        if (TappedOrNearest(unit) is not { } t)
        {
            return false;
        }
        Unit mw = MWUnit!;
        Hit(t, p.eID, 0d);
        GiveTraitWhole(t, MWRebirthKey.eElizabethBiteWeak, BuffKey.eVulnerable);
        // Must come before the relic below, which heals by the whole Vamp stack, this gain
        // included.
        Give(mw, BuffKey.eVamp, R(MWAtk * p.fValueAtk) + Kaldor.GetRelicValue01ToInt(RelicKey.eBiteNoHeal));
        if (Kaldor.CheckRelic(RelicKey.eBiteVampAffect) && mw.GetBuffStack(BuffKey.eVamp) > 0d)
        {
            // Healing goes in as negative damage with the heal source, after CalcTakeHeal has
            // turned the stack into the amount this unit takes.
            mw.SetDamage(-mw.CalcTakeHeal(mw.GetBuffStack(BuffKey.eVamp), SkillKey.eNone), false, DamageSource.eHeal, null);
        }
        // Asked after the hit, so a target killed by this bite counts.
        if (Kaldor.CheckRelic(RelicKey.eBiteKillBonus) && t.isDead)
        {
            Give(mw, BuffKey.eAttack, Kaldor.GetRelicValue01ToInt(RelicKey.eBiteKillBonus));
        }
        return true;
    }

    private bool CastBloodlord(PowerData p)
    {
        Unit mw = MWUnit!;
        // Counted from 1, as the sheet's values were tuned with.
        double total = 1d;
        using (PooledCopy<Unit> snapshot = new(listAllDefender))
        {
            foreach (Unit u in snapshot.Items)
            {
                // The demon king's own Vamp is neither drained nor counted; he is the one who
                // collects.
                if (ReferenceEquals(u, mw) || !u.CheckBuff(BuffKey.eVamp))
                {
                    continue;
                }
                // Read before the buff is removed, because the same number feeds the heal and the
                // total. The heal also comes before the hit on that unit.
                double s = u.GetBuffStack(BuffKey.eVamp);
                OnUnitHeal(u, s, null, SkillKey.eNone);
                u.RemoveBuffByType(BuffKey.eVamp);
                Hit(u, p.eID, 0d);
                total += s;
            }
        }
        // With this relic the demon king is also healed by the total, before the three buffs are
        // laid on him.
        if (Kaldor.CheckRelic(RelicKey.eBloodMoonCostReduce))
        {
            OnUnitHeal(mw, total, null, SkillKey.eNone);
        }
        // Vamp, Rage and Armor each get the full total rather than a share. Two defenders holding
        // 5 and 8 Vamp give 1 + 5 + 8 = 14 of each; with no Vamp around, each gets 1.
        Give(mw, BuffKey.eVamp, total);
        Give(mw, BuffKey.eRage, total);
        Give(mw, BuffKey.eArmor, total);
        return true;
    }

    private bool CastSplit(PowerData p, Unit? unit)
    {
        if (TappedOrNearest(unit) is not { } t)
        {
            return false;
        }
        // The result can be ignored: the target is known to exist here, so the call returns true.
        HitOneOrItsCell(p, t, MWRebirthKey.eEmmaHealOnRage, BuffKey.eVulnerable);
        double rage = MWAtk * p.fValueAtk;
        if (Kaldor.CheckRelic(RelicKey.eSplitAddRage))
        {
            rage *= 1d + Kaldor.GetRelicValue01(RelicKey.eSplitAddRage);
        }
        // Vulnerable is looked up after the hit. The two relics multiply: a base of 100 with
        // values 0.5 and 0.2 becomes 150, then 180, and is rounded once when given.
        if (Kaldor.CheckRelic(RelicKey.eSplitVulAddRage) && t.CheckBuff(BuffKey.eVulnerable))
        {
            rage *= 1d + Kaldor.GetRelicValue01(RelicKey.eSplitVulAddRage);
        }
        Give(MWUnit!, BuffKey.eRage, R(rage));
        // The ally gets the same rounded Rage on top; the demon king's share is not split.
        if (Trait(MWRebirthKey.eEmmaSplitRage) && RandomDefender() is { } ally)
        {
            Give(ally, BuffKey.eRage, R(rage));
        }
        return true;
    }

    private bool CastShout(PowerData p)
    {
        // Strikes the living units of listUnitBattleAllie, not listAllDefender as the other steps
        // on the player's side do.
        HitEach(p, LivingOf(listUnitBattleAllie), 0d);
        if (Trait(MWRebirthKey.eEmmaSplitDmg2))
        {
            // Gathered after the hits, so it reflects who is alive at that point.
            using (PooledCopy<Unit> living = LivingOf(listUnitBattleEnemy))
            {
                foreach (Unit u in living.Items)
                {
                    Give(u, BuffKey.eStiff, TraitWhole(MWRebirthKey.eEmmaSplitDmg2));
                }
            }
        }
        return true;
    }

    // The demon king keeps his Rage: it only sizes the blast.
    private bool CastRagebomb(PowerData p)
    {
        // The stack is read once, before the first hit, so each attacker is struck with the same
        // figure: 40 Rage at fValue01 of 1.5 gives 60.
        HitEach(p, LivingOf(listAllAttacker), MWStack(BuffKey.eRage) * p.fValue01);
        if (Trait(MWRebirthKey.eEmmaRagebombArmor))
        {
            // Reads Rage afresh, so a change made during the blast shows in the Armor.
            Give(MWUnit!, BuffKey.eArmor, MWStack(BuffKey.eRage) * Kaldor.GetMWRebirthValue(MWRebirthKey.eEmmaRagebombArmor));
        }
        if (Kaldor.CheckRelic(RelicKey.eRagebombRemainRage))
        {
            using (PooledCopy<Unit> snapshot = new(listAllDefender))
            {
                foreach (Unit u in snapshot.Items)
                {
                    Give(u, BuffKey.eUnforgiving, Kaldor.GetRelicValue01ToInt(RelicKey.eRagebombRemainRage));
                }
            }
        }
        return true;
    }

    private bool CastLifedeath(PowerData p)
    {
        // Rounded once and shared, so each living attacker gets the same Corpsebomb stack. This
        // step hits nobody; it lays buffs on both sides.
        int c = R(MWAtk * p.fValueAtk);
        using (PooledCopy<Unit> living = LivingOf(listAllAttacker))
        {
            foreach (Unit u in living.Items)
            {
                Give(u, BuffKey.eCorpsebomb, c);
            }
        }
        using (PooledCopy<Unit> living = LivingOf(listAllDefender))
        {
            foreach (Unit u in living.Items)
            {
                // A power without buff values gives 0 stacks instead of failing on the index.
                Give(u, BuffKey.eUndead, p.arrBuffValue.Length > 0 ? p.arrBuffValue[0] : 0);
            }
        }
        return true;
    }

    private bool CastLivingbomb(PowerData p)
    {
        int kills = 0;
        // The set of bombs is fixed here, so an attacker that starts to burn during the blasts
        // does not go off in this cast.
        using (PooledCopy<Unit> bombs = LivingWith(listAllAttacker, BuffKey.eBurn))
        {
            foreach (Unit bomb in bombs.Items)
            {
                // Without a cell there is nobody to strike; the unit is passed over and keeps its
                // Burn.
                if (bomb.nowArea is not { } cell)
                {
                    continue;
                }
                // Taken at this bomb's turn and before its Burn is removed, so one figure serves
                // its whole cell. With 10 Burn and fValue01 at 1.5, each living invader there
                // takes 15.
                double s = bomb.GetBuffStack(BuffKey.eBurn);
                using (PooledCopy<Unit> inner = new(GetUnitInArea(cell.uAreaUID, true)))
                {
                    foreach (Unit u in inner.Items)
                    {
                        // Alive at its turn: one the blast's chain already killed is neither struck nor counted again.
                        if (u.isDead)
                        {
                            continue;
                        }
                        Hit(u, p.eID, s * p.fValue01);
                        // The unit was alive just before the hit, so being dead now makes it one
                        // kill of this cast.
                        if (u.isDead)
                        {
                            kills++;
                        }
                    }
                }
                bomb.RemoveBuffByType(BuffKey.eBurn);
            }
        }
        // Runs after the last blast, when the count is final. Three kills with a trait value of 2
        // give each living defender 6 Swift.
        if (Trait(MWRebirthKey.eTaniaHasteFocus) && kills >= 1)
        {
            using (PooledCopy<Unit> living = LivingOf(listAllDefender))
            {
                foreach (Unit u in living.Items)
                {
                    Give(u, BuffKey.eSwift, kills * TraitWhole(MWRebirthKey.eTaniaHasteFocus));
                }
            }
        }
        return true;
    }
}
