namespace CC;

/// <summary>
/// The side-wide values that the skills of one side's battle units give: to every unit of the side, to every
/// unit of the other side (the fields named "Enemy..."), or to the side's trap rooms. There are two, one per
/// side, held by the game state for the whole process; a battle clears and refills them.
/// </summary>
public sealed partial class GlobalSkillVarient
{
    public bool bDazeAffectToEnemyUnit;
    public float fGainPleasureOnHitEnemyOnCharm;
    public int nEnemyGainWebOnDamaged;
    public int nEnemyGainStunOnAttackAlly;
    public float fEnemyIncTakeDmgOnStun;
    public int nEnemyAddStackStiffStunEntangle;
    public float fEnemyIncTakeDmgUnderCC;
    public bool bConfuseIgnoreEnemyImmune;
    public float fEnemyIncTakeDmgPerConfuse;
    public float fEnemyBurnToDmgOnDamagedConsumeRate;
    public float fEnemyBurnToDmgOnDamagedDamageRate;
    public float fEnemyRedAtkOnWeak;
    public float fEnemyIncTakeDmgPerVulnerable;
    public float fIncRageEfficiencyPerHaste;
    public float fTrapBonus;
    public float fBonusAtkRate;
    public int nEnemyGainOverweightOnDamaged;
    public float fEnemyShockBonusPerRecharge;
    public float fEnemyIncTakeDmgPerLeakage;
    public float fEnemyDecHideChanceOnDamaged;
    public bool bNoMissAttackOnFocus;
    public float fTrapDamageToPoison;
    public float fEnemyGainSporeChanceOnEnterTrap;
    public float fTrapDamageBonus;
    public int nEnemyGainCorruptOnEnterTrap;
    public int nEnemyGainCurseWeakVulnerableOnEnterTrap;
    public int nAllUnitGainHateOnSoulCollect;
    public int nAllTrapGainHateOnSoulCollect;
    public float fGainSoulChanceOnKillEnemyByTrap;
    public int nGainSoulByKillEnemyByTrap;
    public float fEnemyBurnBonus;
    public float fEnemySlowBonus;
    public float fEnemyPoisonBonus;
    public float fEnemyShockBonus;
    public float fEnemyCorpsebombBonus;
    public double dEnemyGainBurnOnAction;
    public double dGainRegenOnAction;
    public float fRegenEfficiency;
    public int nEnemyGainSlowOnAction;
    public int nEnemyGainFrostbiteOnAction;
    public float fHealOnActionByLossHPRate;
    public int nGainAbsorbOnHealUnderHalfHP;
    public float fEnemyGainBurnByTheirAtkOnAction;
    public bool bEnemyExplodeOnDamagedWithBurn;
    public int nEnemyGainOverweightOnAction;
    public float fEnemyLoseHPByLossHPRateOnActionWithOverweight;
    public float fEnemyGainPoisonByMaxHPOnAction;
    public bool bGainRageRegenByTargetPoisonOnHitWithPoison;
    public int nEnemyDamagedByShockOnDamaged;
    public int nEnemyDamagedByShockOnDamagedWithBlind;
    public bool bGainHateSwiftOnDebuffByCurseFear;

    /// <summary>Every value back to 0 or false, as in a new record.</summary>
    public void Clear()
    {
        bDazeAffectToEnemyUnit = false;
        fGainPleasureOnHitEnemyOnCharm = 0f;
        nEnemyGainWebOnDamaged = 0;
        nEnemyGainStunOnAttackAlly = 0;
        fEnemyIncTakeDmgOnStun = 0f;
        nEnemyAddStackStiffStunEntangle = 0;
        fEnemyIncTakeDmgUnderCC = 0f;
        bConfuseIgnoreEnemyImmune = false;
        fEnemyIncTakeDmgPerConfuse = 0f;
        fEnemyBurnToDmgOnDamagedConsumeRate = 0f;
        fEnemyBurnToDmgOnDamagedDamageRate = 0f;
        fEnemyRedAtkOnWeak = 0f;
        fEnemyIncTakeDmgPerVulnerable = 0f;
        fIncRageEfficiencyPerHaste = 0f;
        fTrapBonus = 0f;
        fBonusAtkRate = 0f;
        nEnemyGainOverweightOnDamaged = 0;
        fEnemyShockBonusPerRecharge = 0f;
        fEnemyIncTakeDmgPerLeakage = 0f;
        fEnemyDecHideChanceOnDamaged = 0f;
        bNoMissAttackOnFocus = false;
        fTrapDamageToPoison = 0f;
        fEnemyGainSporeChanceOnEnterTrap = 0f;
        fTrapDamageBonus = 0f;
        nEnemyGainCorruptOnEnterTrap = 0;
        nEnemyGainCurseWeakVulnerableOnEnterTrap = 0;
        nAllUnitGainHateOnSoulCollect = 0;
        nAllTrapGainHateOnSoulCollect = 0;
        fGainSoulChanceOnKillEnemyByTrap = 0f;
        nGainSoulByKillEnemyByTrap = 0;
        fEnemyBurnBonus = 0f;
        fEnemySlowBonus = 0f;
        fEnemyPoisonBonus = 0f;
        fEnemyShockBonus = 0f;
        fEnemyCorpsebombBonus = 0f;
        dEnemyGainBurnOnAction = 0d;
        dGainRegenOnAction = 0d;
        fRegenEfficiency = 0f;
        nEnemyGainSlowOnAction = 0;
        nEnemyGainFrostbiteOnAction = 0;
        fHealOnActionByLossHPRate = 0f;
        nGainAbsorbOnHealUnderHalfHP = 0;
        fEnemyGainBurnByTheirAtkOnAction = 0f;
        bEnemyExplodeOnDamagedWithBurn = false;
        nEnemyGainOverweightOnAction = 0;
        fEnemyLoseHPByLossHPRateOnActionWithOverweight = 0f;
        fEnemyGainPoisonByMaxHPOnAction = 0f;
        bGainRageRegenByTargetPoisonOnHitWithPoison = false;
        nEnemyDamagedByShockOnDamaged = 0;
        nEnemyDamagedByShockOnDamagedWithBlind = 0;
        bGainHateSwiftOnDebuffByCurseFear = false;
    }
}
