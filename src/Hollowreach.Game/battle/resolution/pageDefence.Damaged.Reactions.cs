/*
 * Runs the follow-up effects between an attacker and the unit it hit, mostly by adding, converting
 * or removing buffs on the two. AfterHitReactions fixes the order: equipment and skill effects,
 * blessings, recording the hit as dealt, the effects that follow dealing, thorns, then pleasure
 * and the last chance-based effects. Each step sees the stacks the earlier ones left, so moving
 * one changes results. The opposed flag comes from the caller and limits many of the effects.
 * Poison, corpse bombs and the decay of pleasure are handed to OnBuffActive.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Defence;

// The reactions every hit runs, landed or shielded: equipment and skill effects of both units, the blessings, the
// point where the hit counts as dealt, thorns, pleasure and obedience.
public sealed partial class pageDefence
{
    /// <summary>
    /// The order carries meaning: poison added by the first two steps is already there when the
    /// death grip triggers it, and Rage from pleasure comes after the blessing that can strip Rage,
    /// so it stays.
    /// </summary>
    private void AfterHitReactions(Unit atk, Unit hit, double fDmg, bool bImmune, bool opposed)
    {
        FeedReactions(atk, hit, opposed);
        BlessingReactions(atk, hit, fDmg, bImmune, opposed);
        // Set before OnDealDamage, so whatever that call runs finds this hit's target and not the
        // previous one.
        atk.lastDealTarget = hit;
        atk.OnDealDamage();
        DealtReactions(atk, hit, opposed);
        Thorns(atk, hit, opposed);
        // The hit unit is paid before the attacker, and each call spends one of that unit's own
        // stacks.
        Pleasure(hit, BuffKey.eRegen);
        Pleasure(atk, BuffKey.eRage);
        if (atk.fGainHasteChanceOnHit > 0f && opposed && Kaldor.GetRandom(0f, 1f) < atk.fGainHasteChanceOnHit)
        {
            Add(atk, BuffKey.eHaste, 1d);
        }
        // The draw comes before a buff is picked, and eNone means there is nothing to take. The
        // loss is the larger of a share and a minimum: 20 stacks at 0.1 with a minimum of 3 lose
        // 3, not 2.
        if (atk.fRemoveEnemyBuffChance > 0f && opposed && Kaldor.GetRandom(0f, 1f) < atk.fRemoveEnemyBuffChance
            && hit.GetRandomBuff() is var kind && kind != BuffKey.eNone)
        {
            hit.ReduceBuff(kind, Math.Max(hit.GetBuffStack(kind) * Kaldor.fMonRemoveEnemyBuffRate, Kaldor.fMonRemoveEnemyBuffMin), true);
        }
        // Comes after the attacker's pleasure has paid out, so the Pleasure gained here is first
        // converted on a later hit.
        if (hit.CheckBuff(BuffKey.eObey) && opposed)
        {
            hit.ReduceBuff(BuffKey.eObey, 1d, true);
            Add(atk, BuffKey.ePleasure, atk.fFixAtk);
        }
    }

    /// <summary>
    /// Checks run top to bottom on live stacks, and those without the opposed test also work
    /// between units of the same side. Each chance is tested for being above 0 before its draw, so
    /// an absent effect uses no random number.
    /// </summary>
    private static void FeedReactions(Unit atk, Unit hit, bool opposed)
    {
        if (atk.fAttackStiffChance > 0f && Kaldor.GetRandom(0f, 1f) < atk.fAttackStiffChance)
        {
            Add(hit, BuffKey.eStiff, atk.nAttackStiffAmount);
        }
        if (atk.bEqDarkSeeker && hit.CheckBuff(BuffKey.eFear))
        {
            atk.AddBuff(SkillKey.eEqDarkSeeker, atk);
        }
        if (atk.fTargetCharmChanceOnDeal > 0f && Kaldor.GetRandom(0f, 1f) < atk.fTargetCharmChanceOnDeal)
        {
            hit.AddBuff(SkillKey.eEqCharmHammer, atk);
        }
        // Stands before the shock stun below, so a stun that this hit is about to cause does not
        // yet count.
        if (Kaldor.nMonsterUnforgivingOnDealStun >= 1 && hit.CheckBuff(BuffKey.eStun))
        {
            Add(atk, BuffKey.eUnforgiving, Kaldor.nMonsterUnforgivingOnDealStun);
        }
        if (Kaldor.fShockStunChance > 0f && hit.isEnemy && hit.CheckBuff(BuffKey.eShock) && Kaldor.GetRandom(0f, 1f) < Kaldor.fShockStunChance)
        {
            Add(hit, BuffKey.eStun, 1d);
        }
        if (Kaldor.nHeroRechargeOnDamagedBlind >= 1 && hit.isEnemy && hit.CheckBuff(BuffKey.eBlind))
        {
            Add(hit, BuffKey.eRecharge, Kaldor.nHeroRechargeOnDamagedBlind);
        }
        if (atk.nTargetCorruptOnDealDaze >= 1 && hit.CheckBuff(BuffKey.eDaze))
        {
            Add(hit, BuffKey.eCorrupt, atk.nTargetCorruptOnDealDaze);
        }
        if (atk.bGainRageRegenByTargetPoisonOnHitWithPoison && opposed && hit.CheckBuff(BuffKey.ePoison))
        {
            // Read once, so Rage and Regen get the same amount; the poison itself is not spent.
            double poison = hit.GetBuffStack(BuffKey.ePoison);
            Add(atk, BuffKey.eRage, poison);
            Add(atk, BuffKey.eRegen, poison);
        }
        if (atk.bFallenEliteGuard)
        {
            double v = atk.fFixAtk * atk.GetSkillValueAtk(SkillKey.eFallenEliteGuard);
            Add(hit, BuffKey.eBurn, v);
            Add(atk, BuffKey.eRage, v);
        }
        // The limit applies to each kind separately: with a limit of 3, a unit holding 5 Block and
        // 2 Focus loses 3 and 2 and gains 5 Corrupt.
        if (atk.nTargetCorruptFromBlockAndFocus >= 1)
        {
            CorruptFrom(hit, BuffKey.eBlock, atk.nTargetCorruptFromBlockAndFocus);
            CorruptFrom(hit, BuffKey.eFocus, atk.nTargetCorruptFromBlockAndFocus);
        }
        if (atk.bIceDragonTamer && opposed)
        {
            Turn(hit, BuffKey.eHaste, BuffKey.eSlow);
        }
        if (atk.bFallenEliteVillager)
        {
            hit.AddBuff(SkillKey.eFallenEliteVillager, atk);
        }
        if (atk.bFallenElitePaladin && hit.CheckBuff(BuffKey.eVulnerable))
        {
            Turn(hit, BuffKey.eVulnerable, BuffKey.eCorrupt);
            hit.AddBuff(SkillKey.eFallenElitePaladin, atk);
        }
        if (atk.bFallenBlackknight && hit.CheckBuff(BuffKey.eCurse))
        {
            // The curse has to be read before it is removed, or the Hate gained would be lost with
            // it.
            Add(atk, BuffKey.eHate, hit.GetBuffStack(BuffKey.eCurse));
            hit.RemoveBuffByType(BuffKey.eCurse);
        }
        if (atk.bFallenEskimo && hit.CheckBuff(BuffKey.eSlow))
        {
            atk.AddBuff(SkillKey.eFallenEskimo, atk);
        }
        if (hit.nImmuneOnDamaged >= 1)
        {
            Add(hit, BuffKey.eImmune, hit.nImmuneOnDamaged);
        }
        if (hit.bFallenDancer)
        {
            hit.AddAttackTimer();
        }
    }

    /// <summary>
    /// Swaps stacks one for one, never more than the unit holds; a unit without the kind is left
    /// alone.
    /// </summary>
    private static void CorruptFrom(Unit hit, BuffKey kind, int most)
    {
        if (hit.CheckBuff(kind))
        {
            double n = Math.Min(hit.GetBuffStack(kind), most);
            hit.ReduceBuff(kind, n, true);
            Add(hit, BuffKey.eCorrupt, n);
        }
    }

    /// <summary>
    /// Effects of blessings and battle-wide rates. Amounts scale with the attacker's attack, as in
    /// 20 attack at 0.25 giving 5 Poison, except the armour for hostile attackers, which scales
    /// with the damage and is withheld when the hit was immune.
    /// </summary>
    private static void BlessingReactions(Unit atk, Unit hit, double fDmg, bool bImmune, bool opposed)
    {
        if (!atk.isEnemy && hit.isEnemy && Kaldor.fRageAddPoison > 0f)
        {
            Add(hit, BuffKey.ePoison, atk.fFixAtk * Kaldor.fRageAddPoison);
        }
        if (Kaldor.CheckGoddess(GoddessType.eGoddessHeroDmgToArmor) && atk.isEnemy && !bImmune)
        {
            Add(atk, BuffKey.eArmor, Kaldor.GetGoddessValue01(GoddessType.eGoddessHeroDmgToArmor) * fDmg);
        }
        // Without Unforgiving, a player's unit loses its Rage on hitting an enemy, including Rage
        // the earlier step just gave. Unforgiving gained in that step already protects it.
        if (Kaldor.CheckGoddess(GoddessType.eGoddessMonUnforgivingRage) && !atk.isEnemy && !atk.CheckBuff(BuffKey.eUnforgiving) && hit.isEnemy)
        {
            atk.RemoveBuffByType(BuffKey.eRage);
        }
        if (Kaldor.CheckGoddess(GoddessType.eGoddessMonBloodlustVamp) && !atk.isEnemy && !atk.CheckBuff(BuffKey.eBloodlust) && hit.isEnemy)
        {
            atk.RemoveBuffByType(BuffKey.eVamp);
        }
        if (!atk.isEnemy && hit.isEnemy && Kaldor.fMonGiveShockToAtkRateOnHit > 0f)
        {
            Add(hit, BuffKey.eShock, atk.fFixAtk * Kaldor.fMonGiveShockToAtkRateOnHit);
        }
        if (atk.fGiveBurnToAtkRateOnHit > 0f && opposed)
        {
            Add(hit, BuffKey.eBurn, atk.fFixAtk * atk.fGiveBurnToAtkRateOnHit);
            // The bomb depends on the burn rule being active, and the burn goes on first because a
            // living bomb without burn does not go off.
            if (Kaldor.fMonGiveLivingBombChanceOnHit > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fMonGiveLivingBombChanceOnHit)
            {
                Add(hit, BuffKey.eLivingBomb, 1d);
            }
        }
    }

    /// <summary>
    /// Effects that run once the hit counts as dealt; the death grip comes last so that it works on
    /// the poison added above it.
    /// </summary>
    private void DealtReactions(Unit atk, Unit hit, bool opposed)
    {
        if (opposed && atk.nGainStunOnAttackEnemy >= 1)
        {
            Add(atk, BuffKey.eStun, atk.nGainStunOnAttackEnemy);
        }
        if (atk.nImmuneToCurseFear >= 1 && hit.CheckBuff(BuffKey.eImmune))
        {
            // Immune is traded for as much Curse and as much Fear, up to the attacker's limit: 5
            // stacks at a limit of 3 leave 2 and give 3 of each.
            double n = Math.Min(atk.nImmuneToCurseFear, hit.GetBuffStack(BuffKey.eImmune));
            hit.ReduceBuff(BuffKey.eImmune, n, true);
            Add(hit, BuffKey.eCurse, n);
            Add(hit, BuffKey.eFear, n);
        }
        if (atk.bAlchemist && !hit.bAlchemist)
        {
            // Poison equals the HP the target is missing, at least 1: 70 of 100 HP gives 30, full
            // HP gives 1.
            Add(hit, BuffKey.ePoison, Math.Max(1d, hit.fFixMaxHP - hit.fCurrentHP));
        }
        if (hit.bEliteAlchemist)
        {
            Add(atk, BuffKey.ePoison, hit.fFixAtk);
        }
        if (atk.bEqDeathGrip)
        {
            // No check for the buffs is needed, since OnBuffActive returns at once on an empty
            // stack.
            OnBuffActive(hit, BuffKey.ePoison);
            OnBuffActive(hit, BuffKey.eCorpsebomb);
        }
    }

    // Thorns hurt the attacker back, or with the area rule every enemy in a player's unit's room.
    private void Thorns(Unit atk, Unit hit, bool opposed)
    {
        if (!hit.CheckBuff(BuffKey.eThorns) || !opposed)
        {
            return;
        }
        // Fixed before the loop, so all receivers face the same raw amount: 10 stacks are 20 with
        // the doubling rule on a player's unit.
        double thorns = hit.GetBuffStack(BuffKey.eThorns) * (!hit.isEnemy && Kaldor.bThornsDoubleDmg ? 2d : 1d);
        bool roomWide = Kaldor.bThornsTargetArea && !hit.isEnemy && hit.nowArea is not null;
        List<Unit> receivers = BorrowCopy(roomWide
            ? GetTarget(hit.nowArea!.uAreaUID, hit.isInvader, TargetFindType.eAllEnemies, 1, hit, atk, true)
            : null);
        // The attacker is added by hand only outside the area rule; with it, the receivers are
        // just those GetTarget returns.
        if (!roomWide)
        {
            receivers.Add(atk);
        }
        try
        {
            // Counts as area damage only with more than one receiver, so a room-wide return that
            // finds a single unit is treated as a direct one.
            bool area = receivers.Count > 1;
            for (int i = 0; i < receivers.Count; i++)
            {
                Unit r = receivers[i];
                r.SetDamage(r.CalcTakeDamage(thorns, 0f, SkillKey.eNone, area, DamageSource.eBuff), Kaldor.bThornsTrueDamage, DamageSource.eBuff, null);
            }
        }
        finally
        {
            // The borrowed list goes back even if a hit throws.
            ReturnCopy(receivers);
        }
        // One stack is spent per hit taken, however many units were hurt.
        hit.ReduceBuff(BuffKey.eThorns, 1d, true);
    }

    // Pleasure turns into Regen for the hit unit and Rage for the attacker, more for the player's units with the
    // blessing that raises it.
    private void Pleasure(Unit unit, BuffKey gain)
    {
        if (!unit.CheckBuff(BuffKey.ePleasure))
        {
            return;
        }
        // Hostile units convert one for one; for the player's units 12 Pleasure at a bonus of 1.5
        // gives 18.
        double rate = unit.isEnemy ? 1d : Kaldor.fBonusBuffPleasureGain;
        Add(unit, gain, unit.GetBuffStack(BuffKey.ePleasure) * rate);
        // Comes after the gain, so the payout uses the full stack; no handler exists for Pleasure,
        // so this call only takes one stack off.
        OnBuffActive(unit, BuffKey.ePleasure);
        if (!unit.isEnemy && Kaldor.CheckMWRebirth(MWRebirthKey.eLilithArmorOnMonDead))
        {
            Add(unit, BuffKey.eBerserk, Kaldor.GetMWRebirthValue(MWRebirthKey.eLilithArmorOnMonDead));
        }
    }
}
