/*
 * Makes a unit's buff act when something triggers it, and decides whether that use costs a stack.
 * OnBuffActive picks a handler by kind; the handler heals or deals damage and returns true if one
 * stack should decay. Heals go through OnUnitHeal, so the modifiers of both halves apply, while
 * blasts and poison are run through CalcTakeDamage before SetDamage. Battle-wide rates come from
 * Kaldor at the moment of use. Blasts that walk a unit list walk a copy, since a death in the loop
 * can change the real list.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// Buffs that act by themselves: vampirism and regeneration heal, poison hurts, and the explosive kinds hurt the
// units around the holder. Afterwards most kinds decay once. An explosive kind with nowhere to go off (no cell, or
// a living bomb without a burn) keeps its stack for a later trigger.
public sealed partial class pageDefence
{
    /// <summary>A buff acts by itself on a unit: heals, poison damage, bombs and their decay.</summary>
    public void OnBuffActive(Unit unit, BuffKey eBuff)
    {
        // A null unit or an empty stack does nothing, so callers such as the death-grip reaction
        // need not check for the buff first.
        if (unit is null || unit.GetBuffStack(eBuff) <= 0d)
        {
            return;
        }
        // Read once before anything acts: the handlers work from this number even if their own
        // heal or damage changes the stack.
        double s = unit.GetBuffStack(eBuff);
        // A kind without its own arm only loses a stack, which is how Pleasure decays after paying
        // out. A hostile holder of Ecstacy decays without a draw.
        bool decay = eBuff switch
        {
            BuffKey.eVamp => Vamp(unit, s),
            BuffKey.eRegen => Regen(unit, s),
            BuffKey.ePoison => Poison(unit, s),
            BuffKey.eCorpsebomb => Corpsebomb(unit, s),
            BuffKey.eLivingBomb => LivingBomb(unit),
            BuffKey.eLeakage => Burst(unit, BuffKey.eShock, s),
            BuffKey.eSpore => Burst(unit, BuffKey.ePoison, s),
            BuffKey.eEcstacy => unit.isEnemy || !Spared(Kaldor.fPreventReduceEcstacyChance),
            _ => true,
        };
        if (decay)
        {
            unit.ReduceBuff(eBuff, 1d, true);
        }
    }

    // A chance above 0 that beats a draw spares the stack its decay.
    private static bool Spared(float chance) => chance > 0f && Kaldor.GetRandom(0f, 1f) < chance;

    /// <summary>
    /// Heals by the stack, then pays bonuses from the HP really gained. On a player's unit with the
    /// doubling relic, 30 stacks make a = 60; if HP rises by 20, g is 20 and the other 40 count as
    /// overheal.
    /// </summary>
    private bool Vamp(Unit unit, double s)
    {
        // Must be read before the heal: the gain and the full-HP rule below both compare against
        // it.
        double h0 = unit.fCurrentHP;
        // This armour comes from the plain stack, before the relic doubles it, and is given even
        // when no HP is gained.
        if (Kaldor.fVampHealToArmor > 0f)
        {
            unit.AddBuff(BuffKey.eArmor, s * Kaldor.fVampHealToArmor, false, false);
        }
        double a = !unit.isEnemy && Kaldor.CheckRelic(RelicKey.eDoubleVamp) ? s * 2d : s;
        // The unit is its own caster, so its giving and its taking modifiers both apply.
        OnUnitHeal(unit, a, unit, SkillKey.eNone);
        double g = unit.fCurrentHP - h0;
        if (unit.isMW && g > 0d)
        {
            if (Kaldor.nMWVampAddHate >= 1)
            {
                MWUnit?.AddBuff(BuffKey.eHate, Kaldor.nMWVampAddHate);
            }
            if (Kaldor.CheckMWRebirth(MWRebirthKey.eElizabethVampRage))
            {
                unit.AddBuff(BuffKey.eRage, g, true, false);
            }
            if (Kaldor.CheckMWRebirth(MWRebirthKey.eElizabethVampArmor))
            {
                unit.AddBuff(BuffKey.eArmor, g * Kaldor.GetMWRebirthValue(MWRebirthKey.eElizabethVampArmor), false, false);
            }
        }
        // Everything in a that did not become HP counts, including what the heal modifiers took
        // away: with a = 60, g = 20 and a rate of 0.5, the unit gets 20 Regen.
        if (!unit.isEnemy && Kaldor.fVampOverHealToRegen > 0f && a - g > 0d)
        {
            unit.AddBuff(BuffKey.eRegen, (a - g) * Kaldor.fVampOverHealToRegen, false, false);
        }
        if (unit.isEnemy)
        {
            return true;
        }
        // Tests the HP from before the heal, so a unit that only reached full HP through this tick
        // does not get the exemption.
        if (unit.isMW && h0 >= unit.fFixMaxHP && Kaldor.bMWPreventReduceVampOnFullHP)
        {
            return false;
        }
        return !Spared(Kaldor.fPreventReduceVampChance);
    }

    /// <summary>
    /// Heals by the stack, raised by the unit's efficiency: 10 stacks at 0.5 ask for 15. It costs a
    /// stack on every path, and a hostile unit stops after the heal, without relic gains or
    /// cleansing.
    /// </summary>
    private bool Regen(Unit unit, double s)
    {
        double h0 = unit.fCurrentHP;
        float efficiency = unit.fRegenEfficiency;
        OnUnitHeal(unit, efficiency > 0f ? s * (1d + efficiency) : s, unit, SkillKey.eNone);
        if (unit.isEnemy)
        {
            return true;
        }
        // The relics convert HP gained, not the stack. Halves round to the even number: 5 HP at
        // 0.5 is 2.5 and gives 2.
        double g = unit.fCurrentHP - h0;
        if (Kaldor.CheckRelic(RelicKey.eRegenToArmor))
        {
            unit.AddBuff(BuffKey.eArmor, Math.Round(g * Kaldor.GetRelicValue01(RelicKey.eRegenToArmor), MidpointRounding.ToEven), false, false);
        }
        if (Kaldor.CheckRelic(RelicKey.eRegenToRage))
        {
            unit.AddBuff(BuffKey.eRage, Math.Round(g * Kaldor.GetRelicValue01(RelicKey.eRegenToRage), MidpointRounding.ToEven), false, false);
        }
        if (Kaldor.fRegenRemoveDebuff > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fRegenRemoveDebuff)
        {
            unit.RemoveRandomDebuff();
        }
        return true;
    }

    /// <summary>
    /// The holder's side picks the damage per stack, and Coagulate raises it on hostile holders: 10
    /// stacks at 1 each, with 4 Coagulate at 0.1, deal 14 before defence.
    /// </summary>
    private static bool Poison(Unit unit, double s)
    {
        double d = s * (unit.isEnemy ? Kaldor.fPoisonHeroDamage : Kaldor.fPoisonMonDamage);
        if (unit.isEnemy && Kaldor.fPoisonIncDmgPerCoagulate > 0f)
        {
            d *= 1d + (unit.GetBuffStack(BuffKey.eCoagulate) * Kaldor.fPoisonIncDmgPerCoagulate);
        }
        // The burning-poison relic is read with the tick and adds nothing to it.
        if (Kaldor.CheckRelic(RelicKey.ePoisonWithBurnDmg))
        {
            _ = Math.Round(Kaldor.GetRelicValue01(RelicKey.ePoisonWithBurnDmg) * unit.GetBuffStack(BuffKey.eBurn), MidpointRounding.ToEven);
        }
        // The eBuff source matters: OnUnitAfterDamaged does not set off living bombs or corpse
        // bombs for it, so a poison tick cannot start them that way.
        unit.SetDamage(unit.CalcTakeDamage(d, 0f, SkillKey.eNone, false, DamageSource.eBuff), false, DamageSource.eBuff, null);
        if (unit.isEnemy && Kaldor.CheckRelic(RelicKey.eRafflesia))
        {
            unit.AddBuff(BuffKey.eCorrupt, Kaldor.GetRelicValue01(RelicKey.eRafflesia));
        }
        return !unit.isEnemy || !Spared(Kaldor.fPreventPoisonReduce);
    }

    /// <summary>
    /// Damage is the bomb's own stack, raised by the efficiency on a hostile holder: 20 stacks at
    /// 0.5 give 30.
    /// </summary>
    private bool Corpsebomb(Unit unit, double s)
    {
        if (unit.nowArea is not { } cell)
        {
            return false;
        }
        double d = s;
        if (unit.isEnemy && Kaldor.fCorpsebombEfficiency > 0f)
        {
            d *= 1d + Kaldor.fCorpsebombEfficiency;
        }
        bool book = unit.isEnemy && Kaldor.isBookRead(BookKey.eDeadManCity);
        if (unit.isEnemy && Kaldor.CheckRelic(RelicKey.eCorpsebombWithBurn) && unit.CheckBuff(BuffKey.eBurn))
        {
            // Read with the bomb; the relic adds nothing to it.
            _ = (Kaldor.GetRelicValue01(RelicKey.eCorpsebombWithBurn), unit.GetBuffStack(BuffKey.eBurn));
        }
        bool trait = Kaldor.CheckMWRebirth(MWRebirthKey.eRebeccaCorpsebombExpand);
        if (unit.isEnemy && (Kaldor.fCorpsebombExpandChanceToNearArea > 0f || trait))
        {
            List<Unit>? reached = null;
            // The draw for the whole enemy list comes first; the trait's neighbourhood is used
            // only when that draw is not won.
            if (Kaldor.fCorpsebombExpandChanceToNearArea > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fCorpsebombExpandChanceToNearArea)
            {
                reached = listAllEnemy;
            }
            else if (trait)
            {
                reached = GetAdjacentUnit(cell.uAreaUID, unit.isInvader);
            }
            if (reached is not null)
            {
                using var receivers = new PooledCopy<Unit>(reached);
                foreach (Unit r in receivers.Items)
                {
                    Explode(r, d);
                    if (book)
                    {
                        r.AddBuffByBook(BookKey.eDeadManCity);
                    }
                }
            }
        }
        else if (dictRoom.TryGetValue(cell.uAreaUID, out Room? room))
        {
            room.GiveDamageToSide(unit.isInvader, d, book);
        }
        return true;
    }

    /// <summary>
    /// The blast is sized by the holder's burn, not by the bomb's stack: 20 Burn at an efficiency
    /// of 0.5 gives 30. The burn is only read here, not spent.
    /// </summary>
    private bool LivingBomb(Unit unit)
    {
        if (!unit.CheckBuff(BuffKey.eBurn) || unit.nowArea is not { } cell)
        {
            return false;
        }
        double d = unit.GetBuffStack(BuffKey.eBurn);
        if (unit.isEnemy && Kaldor.fLivingbombEfficiency > 0f)
        {
            d *= 1d + Kaldor.fLivingbombEfficiency;
        }
        // The draw is made only for a hostile holder with a chance above 0; otherwise the blast
        // goes straight to the neighbourhood.
        using var receivers = new PooledCopy<Unit>(
            unit.isEnemy && Kaldor.fLivingbombExpandToDungeon > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fLivingbombExpandToDungeon
                ? listAllEnemy
                : GetAdjacentUnit(cell.uAreaUID, unit.isInvader));
        foreach (Unit r in receivers.Items)
        {
            Explode(r, d);
        }
        return true;
    }

    // Leakage (on a shock) and spore (on a poison): a tenth of the own stack per stack of the fuel, on the
    // neighbourhood. Without the fuel the stack only decays; without a cell it waits.
    private bool Burst(Unit unit, BuffKey fuel, double s)
    {
        bool leakage = fuel == BuffKey.eShock;
        // Leakage tests the cell before the fuel, so without a cell it waits even when there is no
        // shock. Spore tests the fuel first and decays without poison, cell or not.
        if (leakage && unit.nowArea is null)
        {
            return false;
        }
        if (!unit.CheckBuff(fuel))
        {
            return true;
        }
        if (unit.nowArea is not { } cell)
        {
            return false;
        }
        // With 30 stacks of fuel and 5 of the buff, this is 30 * 0.5 = 15 for each receiver,
        // before its defence.
        double d = unit.GetBuffStack(fuel) * (s * 0.1d);
        // Drawn once per burst, so either every receiver is stiffened or none is.
        bool stiffen = leakage && unit.isEnemy && Kaldor.GetRandom(0f, 1f) < Kaldor.fLeakageAddStiff;
        using (PooledCopy<Unit> snapshot = new(GetAdjacentUnit(cell.uAreaUID, unit.isInvader)))
        {
            foreach (Unit r in snapshot.Items)
            {
                Explode(r, d);
                if (stiffen)
                {
                    r.AddBuff(BuffKey.eStiff, 1f);
                }
            }
        }
        return true;
    }

    /// <summary>
    /// Marks the damage as area damage from a buff with no attacker, so only the receiver's own
    /// side of the calculation is used.
    /// </summary>
    private static void Explode(Unit receiver, double d) =>
        receiver.SetDamage(receiver.CalcTakeDamage(d, 0f, SkillKey.eNone, true, DamageSource.eBuff), false, DamageSource.eBuff, null);
}
