/*
 * Reads side-wide skill values live: every property looks through crowdRef or enemyCrowdRef into
 * that side's vGlobalSkill each time it is read, so a change to the record shows at the next read.
 * The ?. guards the side reference only, and a missing side gives 0 or false. The five
 * ...BonusByGlobalSkill values are also copied by SetBuffEfficiencies into the unit's buff factors
 * during set-up, so they need the side references in place by then, and a later change reaches
 * those factors only when SetSkillValues runs again.
 */
namespace Hollowreach.Game.Battle;

// The side-wide skill values a unit reads: "enemy" values come from the other side's record, "own" values from its own
// side's. A unit not yet on a side reads neutral values. Several names differ from the fields they read.
public partial class Unit
{
    /// <summary>
    /// The record is worded from its owner's viewpoint, so the "enemy unit" in the field name is
    /// this unit when it is read through enemyCrowdRef.
    /// </summary>
    public bool bDazeAffectToUnit => enemyCrowdRef?.vGlobalSkill.bDazeAffectToEnemyUnit ?? false;
    public float fGainPleasureOnHitEnemyOnCharm => crowdRef?.vGlobalSkill.fGainPleasureOnHitEnemyOnCharm ?? 0f;
    public int nGainWebOnDamaged => enemyCrowdRef?.vGlobalSkill.nEnemyGainWebOnDamaged ?? 0;
    /// <summary>
    /// Both words in the field name take the other side's view: "Enemy" is this unit and "Ally" is
    /// the unit it attacks, so the amount concerns this unit's own attacks.
    /// </summary>
    public int nGainStunOnAttackEnemy => enemyCrowdRef?.vGlobalSkill.nEnemyGainStunOnAttackAlly ?? 0;
    public float fStunIncTakeDmg => enemyCrowdRef?.vGlobalSkill.fEnemyIncTakeDmgOnStun ?? 0f;
    public int nAddStackStiffStunEntangle => enemyCrowdRef?.vGlobalSkill.nEnemyAddStackStiffStunEntangle ?? 0;
    public float fCCIncTakeDmg => enemyCrowdRef?.vGlobalSkill.fEnemyIncTakeDmgUnderCC ?? 0f;
    public bool bConfuseIgnoreImmune => enemyCrowdRef?.vGlobalSkill.bConfuseIgnoreEnemyImmune ?? false;
    public float fIncTakeDmgPerConfuse => enemyCrowdRef?.vGlobalSkill.fEnemyIncTakeDmgPerConfuse ?? 0f;
    /// <summary>
    /// This rate and the damage rate below come from the same record, so a unit without an opposing
    /// side reads 0 for both.
    /// </summary>
    public float fBurnToDmgOnDamagedConsumeRate => enemyCrowdRef?.vGlobalSkill.fEnemyBurnToDmgOnDamagedConsumeRate ?? 0f;
    public float fBurnToDmgOnDamagedDamageRate => enemyCrowdRef?.vGlobalSkill.fEnemyBurnToDmgOnDamagedDamageRate ?? 0f;
    /// <summary>How much the other side's skills take off a weakened unit's attack.</summary>
    public float fAtkDownOnWeak => enemyCrowdRef?.vGlobalSkill.fEnemyRedAtkOnWeak ?? 0f;
    public float fIncTakeDmgPerVulnerable => enemyCrowdRef?.vGlobalSkill.fEnemyIncTakeDmgPerVulnerable ?? 0f;
    public float fIncRageEfficiencyPerHate => crowdRef?.vGlobalSkill.fIncRageEfficiencyPerHaste ?? 0f;
    public int nGainOverweightOnDamaged => enemyCrowdRef?.vGlobalSkill.nEnemyGainOverweightOnDamaged ?? 0;
    public float fShockBonusPerRecharge => enemyCrowdRef?.vGlobalSkill.fEnemyShockBonusPerRecharge ?? 0f;
    public float fIncTakeDmgPerLeakage => enemyCrowdRef?.vGlobalSkill.fEnemyIncTakeDmgPerLeakage ?? 0f;
    public float fDecHideChanceOnDamaged => enemyCrowdRef?.vGlobalSkill.fEnemyDecHideChanceOnDamaged ?? 0f;
    public bool bNoMissAttackOnFocus => crowdRef?.vGlobalSkill.bNoMissAttackOnFocus ?? false;
    /// <summary>
    /// Added, not multiplied, in SetBuffEfficiencies, so the neutral 0 leaves a base of 1 at 1, and
    /// a bonus of 0.5 makes it 1.5.
    /// </summary>
    public float fBurnBonusByGlobalSkill => enemyCrowdRef?.vGlobalSkill.fEnemyBurnBonus ?? 0f;
    public float fSlowBonusByGlobalSkill => enemyCrowdRef?.vGlobalSkill.fEnemySlowBonus ?? 0f;
    public float fPoisonBonusByGlobalSkill => enemyCrowdRef?.vGlobalSkill.fEnemyPoisonBonus ?? 0f;
    public float fShockBonusByGlobalSkill => enemyCrowdRef?.vGlobalSkill.fEnemyShockBonus ?? 0f;
    public float fCorpsebombBonusByGlobalSkill => enemyCrowdRef?.vGlobalSkill.fEnemyCorpsebombBonus ?? 0f;
    /// <summary>
    /// Kept as a double, so a fractional amount survives the read, unlike the int counts nearby.
    /// </summary>
    public double dGainBurnOnAction => enemyCrowdRef?.vGlobalSkill.dEnemyGainBurnOnAction ?? 0d;
    public double dGainRegenOnAction => crowdRef?.vGlobalSkill.dGainRegenOnAction ?? 0d;
    public float fRegenEfficiency => crowdRef?.vGlobalSkill.fRegenEfficiency ?? 0f;
    public int nGainSlowOnAction => enemyCrowdRef?.vGlobalSkill.nEnemyGainSlowOnAction ?? 0;
    public int nGainFrostbiteOnAction => enemyCrowdRef?.vGlobalSkill.nEnemyGainFrostbiteOnAction ?? 0;
    public float fHealOnActionByLossHPRate => crowdRef?.vGlobalSkill.fHealOnActionByLossHPRate ?? 0f;
    public int nGainAbsorbOnHealUnderHalfHP => crowdRef?.vGlobalSkill.nGainAbsorbOnHealUnderHalfHP ?? 0;
    public float fGainBurnByAtkRateOnAction => enemyCrowdRef?.vGlobalSkill.fEnemyGainBurnByTheirAtkOnAction ?? 0f;
    public bool bExplodeOnDamagedWithBurn => enemyCrowdRef?.vGlobalSkill.bEnemyExplodeOnDamagedWithBurn ?? false;
    public int nGainOverweightOnAction => enemyCrowdRef?.vGlobalSkill.nEnemyGainOverweightOnAction ?? 0;
    public float fLoseHPByLossHPRateOnActionWithOverweight => enemyCrowdRef?.vGlobalSkill.fEnemyLoseHPByLossHPRateOnActionWithOverweight ?? 0f;
    public float fGainPoisonByMaxHPRateOnAction => enemyCrowdRef?.vGlobalSkill.fEnemyGainPoisonByMaxHPOnAction ?? 0f;
    public bool bGainRageRegenByTargetPoisonOnHitWithPoison => crowdRef?.vGlobalSkill.bGainRageRegenByTargetPoisonOnHitWithPoison ?? false;
    public int nDamagedByShockOnDamaged => enemyCrowdRef?.vGlobalSkill.nEnemyDamagedByShockOnDamaged ?? 0;
    /// <summary>
    /// Read apart from nDamagedByShockOnDamaged: neither property adds the other in, so code that
    /// wants both has to read both.
    /// </summary>
    public int nDamagedByShockOnDamagedWithBlind => enemyCrowdRef?.vGlobalSkill.nEnemyDamagedByShockOnDamagedWithBlind ?? 0;
    public bool bGainHateSwiftOnDebuffByCurseFear => crowdRef?.vGlobalSkill.bGainHateSwiftOnDebuffByCurseFear ?? false;
}
