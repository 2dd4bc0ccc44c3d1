/*
 * Turns a side's skill counts into the side-wide values that battle code reads from this record.
 * UnitCrowd.RefreshGlobalSkill passes in the counts, normally after Clear, and Refresh runs its
 * own rows before handing over to RefreshTrapRows and RefreshActionRows. A row whose skill is
 * missing mostly leaves its field untouched, so without a Clear the value of a skill that has left
 * the side stays. No field is written by two rows, so the order of the rows does not matter.
 */
using Hollowreach.Game.Data;
using Hollowreach.Game;

namespace CC;

// Filling the record from the skills of a side's battle units. Most rows react to a skill's presence alone; the
// trap rows count how many units carry it, and a few rows add to what is there, so that refreshing twice without
// clearing adds twice.
public sealed partial class GlobalSkillVarient
{
    /// <summary>Fills the values from the skill counts of the side's battle units.</summary>
    public void Refresh(Dictionary<SkillKey, int> dictSkill)
    {
        // Assigned straight from the test, so it falls back to false when the skill is gone, even
        // without a Clear; the rows under an if do not.
        bDazeAffectToEnemyUnit = dictSkill.ContainsKey(SkillKey.eThetisUpg);
        // The s declared here stays in scope for the whole method, and each later Has call
        // overwrites it. It is null after a failed call, so read it only inside the matching if.
        if (Has(dictSkill, SkillKey.eCleopatraUpg, out SkillData s, out _))
        {
            fGainPleasureOnHitEnemyOnCharm = s.fValue01;
        }
        if (Has(dictSkill, SkillKey.eArachneUpg, out s, out _))
        {
            nEnemyGainWebOnDamaged = Nearest(s.fValue01);
        }
        if (Has(dictSkill, SkillKey.eShivaUpg, out s, out _))
        {
            nEnemyGainStunOnAttackAlly = Nearest(s.fValue01);
            fEnemyIncTakeDmgOnStun = s.fValue02;
        }
        if (Has(dictSkill, SkillKey.eSephirothUpg, out s, out _))
        {
            nEnemyAddStackStiffStunEntangle = Nearest(s.fValue01);
            fEnemyIncTakeDmgUnderCC = s.fValue02;
        }
        if (Has(dictSkill, SkillKey.eBaphometUpg, out s, out _))
        {
            bConfuseIgnoreEnemyImmune = true;
            fEnemyIncTakeDmgPerConfuse = s.fValue01;
        }
        if (Has(dictSkill, SkillKey.eRedWyvernUpg, out s, out _))
        {
            fEnemyBurnToDmgOnDamagedConsumeRate = s.fValue01;
            fEnemyBurnToDmgOnDamagedDamageRate = s.fValue02;
        }
        if (Has(dictSkill, SkillKey.eBoneDragonUpg, out s, out _))
        {
            fEnemyRedAtkOnWeak = s.fValue01;
            fEnemyIncTakeDmgPerVulnerable = s.fValue02;
        }
        if (Has(dictSkill, SkillKey.eIgnisUpg, out s, out _))
        {
            // Stored as a factor, 1 plus the skill's value: 0.25 gives 1.25. Without the skill the
            // field is 0 after a Clear, not 1.
            fIncRageEfficiencyPerHaste = s.fValue01 + 1f;
        }
        if (dictSkill.ContainsKey(SkillKey.eDeathCrowUpg))
        {
            // A snapshot of the soul store at this moment; souls gained or spent later show only
            // after another refresh.
            fTrapBonus = SoulFill();
        }
        if (dictSkill.ContainsKey(SkillKey.eSoulReaperUpg))
        {
            fBonusAtkRate = SoulFill();
        }
        if (Has(dictSkill, SkillKey.eDeepSeaShamanUpg, out s, out _))
        {
            nEnemyGainOverweightOnDamaged = Nearest(s.fValue01);
        }
        if (Has(dictSkill, SkillKey.eHermesUpg, out s, out _))
        {
            fEnemyShockBonusPerRecharge = s.fValue01;
            fEnemyIncTakeDmgPerLeakage = s.fValue02;
        }
        if (Has(dictSkill, SkillKey.eDimensionGirlUpg, out s, out _))
        {
            bNoMissAttackOnFocus = true;
            fEnemyDecHideChanceOnDamaged = s.fValue01;
        }
        RefreshTrapRows(dictSkill);
        RefreshActionRows(dictSkill);
        bGainHateSwiftOnDebuffByCurseFear = dictSkill.ContainsKey(SkillKey.eMadnessDark);
    }

    /// <summary>
    /// Holds all the rows that add to their field instead of assigning it, so these are the ones
    /// that depend on a Clear between refreshes.
    /// </summary>
    private void RefreshTrapRows(Dictionary<SkillKey, int> dictSkill)
    {
        if (Has(dictSkill, SkillKey.eFallenEliteAlchemist, out SkillData s, out int c))
        {
            // Grows with the carriers: a value of 0.1 with three of them gives 0.3.
            fTrapDamageToPoison = s.fValue01 * c;
            fEnemyGainSporeChanceOnEnterTrap += s.fValue02 * c;
        }
        if (Has(dictSkill, SkillKey.eFallenAlchemist, out s, out c))
        {
            fTrapDamageBonus = s.fValue01 * c;
        }
        if (dictSkill.TryGetValue(SkillKey.eFallenValkyrie, out c))
        {
            // The count itself is the value, so the skill's definition is not looked up.
            nEnemyGainCorruptOnEnterTrap = c;
        }
        if (dictSkill.ContainsKey(SkillKey.eDeathCrow))
        {
            // Adds 1 per refresh however many units carry the skill, because only its presence is
            // tested.
            nAllUnitGainHateOnSoulCollect += 1;
        }
        if (dictSkill.ContainsKey(SkillKey.eSoulReaper))
        {
            nAllTrapGainHateOnSoulCollect += 1;
        }
        if (Has(dictSkill, SkillKey.eFallenEliteMiko, out s, out c))
        {
            // The amount comes from the definition of eFallenMiko, not of the skill tested here,
            // whose count multiplies it: an amount of 2 with three carriers gives 6. That skill
            // needs at least one buff value.
            nEnemyGainCurseWeakVulnerableOnEnterTrap = c * BData.GetSkill(SkillKey.eFallenMiko).arrBuffValue[0];
            // The chance stays the same for any number of carriers; only the soul amount below
            // grows with them.
            fGainSoulChanceOnKillEnemyByTrap = s.fValue01;
            // Rounded up after multiplying, not per carrier: 0.5 with three carriers is 1.5 and
            // gives 2.
            nGainSoulByKillEnemyByTrap = (int)MathF.Ceiling(s.fValue02 * c);
        }
        if (dictSkill.ContainsKey(SkillKey.eFireGreatElemental))
        {
            // Like the four rows after it, a flat 1 for presence, not scaled by the count.
            fEnemyBurnBonus += 1f;
        }
        if (dictSkill.ContainsKey(SkillKey.eWaterGreatElemental))
        {
            fEnemySlowBonus += 1f;
        }
        if (dictSkill.ContainsKey(SkillKey.eNatureGreatElemental))
        {
            fEnemyPoisonBonus += 1f;
        }
        if (dictSkill.ContainsKey(SkillKey.eLightGreatElemental))
        {
            fEnemyShockBonus += 1f;
        }
        if (dictSkill.ContainsKey(SkillKey.eDarkGreatElemental))
        {
            fEnemyCorpsebombBonus += 1f;
        }
    }

    /// <summary>
    /// These rows ignore the count and only assign, so a second carrier changes nothing and
    /// repeating them gives the same values.
    /// </summary>
    private void RefreshActionRows(Dictionary<SkillKey, int> dictSkill)
    {
        if (Has(dictSkill, SkillKey.eFairyUpg, out SkillData s, out _))
        {
            fRegenEfficiency = s.fValue01;
        }
        if (Has(dictSkill, SkillKey.eWhiteFangUpg, out s, out _))
        {
            // Rounded up, so a fractional value above 0 still gives at least 1 stack.
            nEnemyGainSlowOnAction = Ceiling(s.fValue01);
            nEnemyGainFrostbiteOnAction = Ceiling(s.fValue02);
        }
        if (Has(dictSkill, SkillKey.eDryadUpg, out s, out _))
        {
            fHealOnActionByLossHPRate = s.fValue01;
            nGainAbsorbOnHealUnderHalfHP = Ceiling(s.fValue02);
        }
        if (Has(dictSkill, SkillKey.eFlameMist, out s, out _))
        {
            bEnemyExplodeOnDamagedWithBurn = true;
            fEnemyGainBurnByTheirAtkOnAction = s.fValue01;
        }
        if (Has(dictSkill, SkillKey.eColdWave, out s, out _))
        {
            nEnemyGainOverweightOnAction = Ceiling(s.fValue01);
            fEnemyLoseHPByLossHPRateOnActionWithOverweight = s.fValue02;
        }
        if (Has(dictSkill, SkillKey.eMadnessPoison, out s, out _))
        {
            bGainRageRegenByTargetPoisonOnHitWithPoison = true;
            fEnemyGainPoisonByMaxHPOnAction = s.fValue01;
        }
        if (Has(dictSkill, SkillKey.eLightSpark, out s, out _))
        {
            nEnemyDamagedByShockOnDamaged = Ceiling(s.fValue01);
            nEnemyDamagedByShockOnDamagedWithBlind = Ceiling(s.fValue02);
        }
    }

    // The skill's definition and how many battle units carry it, when any does.
    private static bool Has(Dictionary<SkillKey, int> dictSkill, SkillKey eSkill, out SkillData data, out int count)
    {
        // Presence means that the key exists, even with a count of 0; UnitCrowd's counts start at
        // 1. On a miss, count becomes 0.
        if (dictSkill.TryGetValue(eSkill, out count))
        {
            data = BData.GetSkill(eSkill);
            return true;
        }
        // The null is hidden from the compiler's null check, so callers must test the result
        // before using data.
        data = null!;
        return false;
    }

    /// <summary>
    /// A half goes to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static int Nearest(float x) => (int)MathF.Round(x, MidpointRounding.ToEven);

    /// <summary>
    /// Any fraction goes up: 1.2 gives 2, while a whole number stays as it is.
    /// </summary>
    private static int Ceiling(float x) => (int)MathF.Ceiling(x);

    // How full the dungeon's soul store is; full while the player invades.
    private static float SoulFill()
    {
        if (Kaldor.isInvade)
        {
            return 1f;
        }
        // The cast comes before the division to keep the fraction: 30 souls of 120 give 0.25. A
        // maximum of 0 or less gives 0 instead of dividing by it.
        return Kaldor.nDungeonMaxSoul > 0 ? (float)Kaldor.uRefSoul / Kaldor.nDungeonMaxSoul : 0f;
    }
}
