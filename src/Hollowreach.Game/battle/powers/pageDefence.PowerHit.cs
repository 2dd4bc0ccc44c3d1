/*
 * Carries a single power hit from the base damage to the kill count. OnActivePowerToUnit asks
 * Kaldor for the base damage, then passes it through MarkBeforeHit, which both gives the unit its
 * buffs and returns the changed figure; MarkDarkbolt and GiveTraitWhole are helpers of that
 * switch. The order matters, because CalcTakeDamage must run on a unit that already bears the new
 * marks. The demon king's stacks and the unit's own stacks feed the damage, and nHeroKillOnPower
 * carries the kills out to PayForPower, after CastPower has set it to 0 for the cast.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// One power landing on one unit: its effect and sound, the power's own marks on the unit before the hit (a
// Vulnerable given here already counts for this hit), the hit through the unit's own arithmetic, the sheet buffs,
// and the kill.
public sealed partial class pageDefence
{
    /// <summary>
    /// The length of this table bounds the random index, so a clip can be added here without
    /// touching the draw.
    /// </summary>
    private static readonly string[] HitLineClips = ["010_01", "010_02", "011_01", "011_02"];

    /// <summary>Applies one power to one unit; a fixed damage of 0 means the power's own damage.</summary>
    public void OnActivePowerToUnit(Unit? unit, PowerKey eID, double fFixDmg, bool bArea)
    {
        _ = bArea;
        // Both a missing target and a missing demon king end the hit before any effect, buff or
        // kill; the attack value below needs the king.
        if (unit is null || MWUnit is not { } mw)
        {
            return;
        }
        PowerData p = BData.GetPower(eID);
        if (p.strEffect.Length > 0 && Kaldor.option.bShowEffect)
        {
            ParticleMgr.Play(p.strEffect, unit.trSelf.Position, new Vector3(1.5f, 1.5f, 1.5f));
        }
        // Chosen by the effect's name, not by the power's key, and outside the effect option: with
        // effects switched off the sound still plays.
        if (p.strEffect.Contains("HitLine", StringComparison.Ordinal))
        {
            UIMgr.PlaySoundOneShot(HitLineClips[Kaldor.GetRandom(0, HitLineClips.Length)]);
        }
        double atk = mw.fFixAtk;
        // Called even when a fixed damage will replace its result, because its buffs must reach
        // the unit either way.
        double baseDmg = MarkBeforeHit(unit, p, Kaldor.GetPowerDmg(eID, atk), atk);
        // A fixed damage replaces the whole figure, so the multipliers of MarkBeforeHit are lost
        // with it: with a fixed 40 and a base raised from 100 to 150, 40 goes on.
        double d = fFixDmg != 0d ? fFixDmg : baseDmg;
        // A power that only gives buffs ends up with 0 here and skips the damage call altogether,
        // rather than landing a hit of 0.
        if (d > 0d)
        {
            double dealt = unit.CalcTakeDamage(d, 0f, SkillKey.eNone, false, DamageSource.eMawang);
            unit.SetDamage(dealt, false, DamageSource.eMawang, null);
        }
        // Stands outside the damage test, so a power without damage still gives its sheet buffs.
        unit.AddBuff(eID);
        if (unit.isDead)
        {
            // PayForPower multiplies the Vamp given to the defenders by this count, so it has to
            // be raised while the power's step runs, before the payment.
            nHeroKillOnPower++;
            OnKillUnit(mw, unit, SkillKey.eNone);
        }
        // Independent of the damage and of the kill: with the book read, an enemy gets this buff
        // even from a power that dealt nothing.
        if (unit.isEnemy && Kaldor.isBookRead(BookKey.eRageKing))
        {
            unit.AddBuffByBook(BookKey.eRageKing);
        }
    }

    // The power's own marks on the unit and its changes to the base damage, before the hit lands.
    private double MarkBeforeHit(Unit u, PowerData p, double baseDmg, double atk)
    {
        // The caller has already returned when there is no demon king, hence the assertion. A
        // power without a case below leaves the switch with its base damage unchanged.
        Unit mw = MWUnit!;
        switch (p.eID)
        {
            case PowerKey.eWhip:
                // The draw is made only with the trait owned, and succeeds for values under 0.2,
                // about one hit in five.
                if (Trait(MWRebirthKey.eLilithWhipCharm) && DrawBelow(0.2d))
                {
                    Give(u, BuffKey.eCharm, p.fValue01);
                }
                break;
            case PowerKey.eCharm:
            case PowerKey.ePurify:
                // Two powers share one amount and differ only in the buff: Pleasure for eCharm,
                // Rage for ePurify.
                Give(u, p.eID == PowerKey.eCharm ? BuffKey.ePleasure : BuffKey.eRage, atk * p.fValueAtk);
                break;
            case PowerKey.eBite:
                if (Trait(MWRebirthKey.eElizabethBiteVampDmg) && mw.CheckBuff(BuffKey.eVamp))
                {
                    // Added before the Bloodlust factor, so that factor raises this part too. Base
                    // 100 with 10 Vamp at 2 each gives 120; 5 Bloodlust at 0.1 then makes it 180.
                    // Swapping the two steps would give 170.
                    baseDmg += mw.GetBuffStack(BuffKey.eVamp) * Kaldor.GetMWRebirthValue(MWRebirthKey.eElizabethBiteVampDmg);
                }
                if (mw.CheckBuff(BuffKey.eBloodlust))
                {
                    baseDmg *= (mw.GetBuffStack(BuffKey.eBloodlust) * p.fValue01) + 1d;
                }
                break;
            case PowerKey.eBatswarm:
                Give(u, BuffKey.eVamp, atk * p.fValueAtk);
                if (Kaldor.fBatSwarmVampToRage > 0f)
                {
                    // A share of the Vamp amount, not of the attack: attack 200 at 0.5 gives 100
                    // Vamp, and a share of 0.3 gives 30 Rage.
                    Give(u, BuffKey.eRage, atk * p.fValueAtk * Kaldor.fBatSwarmVampToRage);
                }
                if (Kaldor.nGiveFocusOnBatswarm >= 1)
                {
                    Give(u, BuffKey.eFocus, Kaldor.nGiveFocusOnBatswarm);
                }
                break;
            case PowerKey.eSplit:
                if (Trait(MWRebirthKey.eEmmaSplitVulnerable))
                {
                    Give(u, BuffKey.eVulnerable, TraitWhole(MWRebirthKey.eEmmaSplitVulnerable));
                    Give(u, BuffKey.eCorrupt, TraitWhole(MWRebirthKey.eEmmaSplitVulnerable));
                }
                break;
            case PowerKey.eShout:
                Give(u, BuffKey.eRage, atk * p.fValueAtk);
                if (Kaldor.CheckRelic(RelicKey.eShoutHealMW))
                {
                    OnUnitHeal(u, Kaldor.GetRelicValue01(RelicKey.eShoutHealMW), null, SkillKey.eNone);
                }
                break;
            case PowerKey.eDarkbolt:
                baseDmg = MarkDarkbolt(u, p, baseDmg, atk);
                break;
            case PowerKey.eScream:
                GiveTraitWhole(u, MWRebirthKey.eRebeccaScrVulnerable, BuffKey.eVulnerable);
                break;
            case PowerKey.eIgnite:
                if (Kaldor.fIgniteAddDmgPerHaste > 0f && mw.CheckBuff(BuffKey.eHaste))
                {
                    // Haste is counted on the demon king, not on the target: 5 stacks at 0.1 make
                    // the damage 1.5 times as large.
                    baseDmg *= (mw.GetBuffStack(BuffKey.eHaste) * Kaldor.fIgniteAddDmgPerHaste) + 1d;
                }
                // A sum, not a product: the sheet's values were tuned with it.
                Give(u, BuffKey.eBurn, atk + p.fValueAtk);
                if (Trait(MWRebirthKey.eTaniaIgniteBurn) && DrawBelow(Kaldor.GetMWRebirthValue(MWRebirthKey.eTaniaIgniteBurn)))
                {
                    // The trait's first value is the chance drawn above, its second the number of
                    // stacks.
                    Give(u, BuffKey.eLivingBomb, Kaldor.GetMWRebirthValue2ToInt(MWRebirthKey.eTaniaIgniteBurn));
                }
                break;
            case PowerKey.eFrostbolt:
                if (Trait(MWRebirthKey.eMaryelleFrostboltIncDmgBySlow))
                {
                    // Reads the Slow left by earlier hits; the Slow of this hit is given after it
                    // and does not raise its own damage. With 4 stacks at 0.25 the damage doubles,
                    // with none it stays as it was.
                    baseDmg *= (u.GetBuffStack(BuffKey.eSlow) * Kaldor.GetMWRebirthValue(MWRebirthKey.eMaryelleFrostboltIncDmgBySlow)) + 1d;
                }
                // An empty buff list on the sheet row gives an amount of 0 instead of an index
                // error.
                Give(u, BuffKey.eSlow, p.arrBuffValue.Length > 0 ? p.arrBuffValue[0] : 0);
                if (Trait(MWRebirthKey.eMaryelleFrostBoltHaste))
                {
                    Give(u, BuffKey.eFrostbite, Kaldor.GetMWRebirthValue2ToInt(MWRebirthKey.eMaryelleFrostBoltHaste));
                }
                if (Kaldor.CheckRelic(RelicKey.eFrostboltAddFrostbite))
                {
                    // Separate from the trait's Frostbite above; with both owned the unit is given
                    // both amounts.
                    Give(u, BuffKey.eFrostbite, Kaldor.GetRelicValue01ToInt(RelicKey.eFrostboltAddFrostbite));
                }
                break;
            case PowerKey.eTidalwave:
                // The amounts are cut, not rounded: a sheet value of 2.9 gives 2.
                Give(u, BuffKey.eSlow, Math.Truncate(p.fValue02));
                Give(u, BuffKey.eDaze, Math.Truncate(p.fValue02));
                // Wipes the power's own damage, so only a fixed damage other than 0 could still
                // hurt the unit.
                baseDmg = 0d;
                break;
            case PowerKey.eCombust:
                // Rounded up, so any positive share gives at least 1: 0.2 becomes 1.
                Give(u, BuffKey.eBurn, Math.Ceiling(atk * p.fValueAtk));
                break;
            case PowerKey.eThunderbolt:
                if (Kaldor.fThnboltIncDmgPerRecharge > 0f)
                {
                    // Here the stacks are the target's own, and they are read before the Recharge
                    // this hit may add below.
                    baseDmg *= (u.GetBuffStack(BuffKey.eRecharge) * Kaldor.fThnboltIncDmgPerRecharge) + 1d;
                }
                Give(u, BuffKey.eShock, atk * p.fValueAtk);
                if (Trait(MWRebirthKey.eIreaThunderboltAddStun) && DrawBelow(Kaldor.GetMWRebirthValue(MWRebirthKey.eIreaThunderboltAddStun)))
                {
                    Give(u, BuffKey.eRecharge, TraitWhole(MWRebirthKey.eIreaThunderboltAddStun));
                }
                break;
            case PowerKey.eThunderBranding:
                GiveTraitWhole(u, MWRebirthKey.eIreaThunderBrandingAddStun, BuffKey.eVulnerable);
                break;
            case PowerKey.eVenomFang:
                Give(u, BuffKey.ePoison, atk * p.fValueAtk);
                break;
            case PowerKey.eInfect:
                Give(u, BuffKey.eCoagulate, p.fValue02);
                GiveTraitWhole(u, MWRebirthKey.eViperInfectAddVulnerable, BuffKey.eVulnerable);
                break;
            case PowerKey.eSnakeTrap:
                Give(u, BuffKey.ePoison, atk * p.fValueAtk);
                Give(u, BuffKey.eSpore, p.fValue01);
                GiveTraitWhole(u, MWRebirthKey.eViperSnakeTrapAddDaze, BuffKey.eDaze);
                break;
            case PowerKey.eGaze:
                // Either condition is enough. A unit with no area, or in an area with no room,
                // compares as not in eDarkRoad, so it needs the trait.
                if (Trait(MWRebirthKey.eViperGazeStiffAllEnemies) || u.nowArea?.scRoom?.eRoom == RoomKey.eDarkRoad)
                {
                    Give(u, BuffKey.eStiff, p.fValue02);
                }
                break;
        }
        return baseDmg;
    }

    /// <summary>
    /// Gives the darkbolt's marks and returns the damage, which only the last trait changes; the
    /// Corpsebomb amount c is a separate figure.
    /// </summary>
    private double MarkDarkbolt(Unit u, PowerData p, double baseDmg, double atk)
    {
        double c = atk * p.fValueAtk;
        // Fear must be on the unit already: the Fear this method may give comes later and doubles
        // only a following darkbolt.
        if (Trait(MWRebirthKey.eRebeccaFearCorpsebomb) && u.CheckBuff(BuffKey.eFear))
        {
            c *= 2d;
        }
        Give(u, BuffKey.eCorpsebomb, c);
        GiveTraitWhole(u, MWRebirthKey.eRebeccaDkbtVulnerable, BuffKey.eVulnerable);
        if (Trait(MWRebirthKey.eRebeccaUndead) && DrawBelow(Kaldor.GetMWRebirthValue(MWRebirthKey.eRebeccaUndead)))
        {
            Give(u, BuffKey.eFear, Kaldor.GetMWRebirthValue2ToInt(MWRebirthKey.eRebeccaUndead));
        }
        if (Trait(MWRebirthKey.eRebeccaDarboltDmgByUndead))
        {
            // Scales with the demon king's Undead stacks: 10 at 0.05 give 1.5 times the damage,
            // and no stacks leave it as it was.
            baseDmg *= (MWStack(BuffKey.eUndead) * Kaldor.GetMWRebirthValue(MWRebirthKey.eRebeccaDarboltDmgByUndead)) + 1d;
        }
        return baseDmg;
    }

    // With the trait, the unit gets the buff by the trait's whole value.
    private static void GiveTraitWhole(Unit u, MWRebirthKey eTrait, BuffKey eBuff)
    {
        if (Trait(eTrait))
        {
            Give(u, eBuff, TraitWhole(eTrait));
        }
    }
}
