using System.Reflection;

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

    // Every field, whichever file of the class declares it, so that a value added later is cleared too.
    private static readonly FieldInfo[] values =
        typeof(GlobalSkillVarient).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance);

    /// <summary>Every value back to 0 or false, as in a new record.</summary>
    public void Clear()
    {
        foreach (FieldInfo value in values)
        {
            // A value-type field given no value takes its default.
            value.SetValue(this, null);
        }
    }
}
