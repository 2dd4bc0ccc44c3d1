using static CC.BeyondTSKey;
using static CC.RelicKey;
using static Hollowreach.Game.Kaldor.BonusSource;

namespace Hollowreach.Game;

// The battle values the demon king's beyond points give. Each is the trait's value at the points spent, so a trait
// without points gives 0 (the pleasure factor 1).
public static partial class Kaldor
{
    // Step 10. Four traits feed values other than their names suggest: the evasion trait sets the living bomb's
    // spread through the dungeon (the evasion-ignoring chance stays 0), the slow trait the living bomb's strength
    // and the enemy-poison trait the coagulation on damaged heroes. The traits' texts describe these effects.
    private static void RefreshBeyondTraitBonus()
    {
        fPreventReduceEcstacyChance = B(eTSPreventBetrayReduce);
        fPreventReduceVampChance = B(eTSPreventVampReduce);
        fAddRagePropVampOnBloodlust = B(eTSBloodlustMakeRage);
        fVampOverHealToRegen = B(eTSVampOverHealMakeRegen);
        fEcstacyReduceTakeDmg = B(eTSAddDmgCharm);
        fBonusBuffPleasureGain = 1f + B(eTSCharmIgnoreImmune);
        fBloodlustReduceTakeDmg = B(eTSVampAbsorbDmg);
        fUndeadHealHP = B(eTSUndeadHeal);
        fUndeadAddShieldChance = B(eTSUndeadMakeShield);
        fCorpsebombActivatedChanceOnDamaged = B(eTSCorpsebombActivatedOnDamaged);
        fImmortalRageEfficiency = B(eTSImmortalRageEfficiency);
        fCorpsebombExpandChanceToNearArea = B(eTSCorpsebombWideRange);
        fCorpsebombEfficiency = B(eTSCorpsebombEfficiency);
        fMoreRageAdded = B(eTSMoreRage);
        fUnforgivingReduceTakeDmg = B(eTSUnforgivingReduceTakeDmg);
        fPreventReduceRageChance = B(eTSPreventRageReduce);
        fAddUnforgivingChanceOnAttack = B(eTSUnforgivingOnAttack);
        fEnemyRageEfficiency = B(eTSReduceEnemyRageEfficiency);
        fRageEfficiency = B(eTSRageEfficiency);
        fBurnReduceArmor = B(eTSBurnReduceArmor) + R1(eBurnAddDmgByHP);
        fReduceEnemyHealAmount = B(eTSReduceEnemyHealAmount);
        fIgnoreEnemyEvadeChance = 0f;
        fLivingbombExpandToDungeon = B(eTSIgnoreEnemyEvade);
        fLivingbombEfficiency = B(eTSReduceSlowEfficiency);
        fReduceEnemyHasteEfficiency = B(eTSReduceEnemyHasteEfficiency);
        fBurnAddDmgOnDealDmg = B(eTSBurnAddDmgOnDealDmg);
        fSeedAddSeedChance = B(eTSSeedAddSeed);
        nStartSeed = (int)MathF.Round(B(eTSStartSeed));
        fRegenAddDmg = B(eTSRegenAddDmg);
        fAddDmgToArmor = B(eTSAddDmgToArmor);
        fRegenRemoveDebuff = B(eTSRegenRemoveDebuff);
        fHealAmount = B(eTSIncHealAmount);
        fSlowReduceMoveSpd = B(eTSSlowReduceMoveSpd);
        fDazeMakeMissOnAttack = B(eTSDazeMakeMissOnAttack);
        fPreventReduceFrostbiteChance = B(eTSTrapMakeFrostbite);
        fTrapMakeSlowChance = B(eTSTrapMakeSlow);
        fAddRechargeOnDamaged = B(eTSAddRechargeOnDamaged);
        fShockAddDmgToArmor = B(eTSShockAddDmgToArmor);
        fShockAddStiff = B(eTSShockAddStiff);
        fLeakageAddStiff = B(eTSLeakageAddStiff);
        fPreventPoisonReduce = B(eTSPreventPoisonReduce);
        fPoisonEfficiency = B(eTSPoisonEfficiency);
        fPoisonTrapPowerUp = B(eTSPoisonTrapPowerUp);
        fRageAddPoison = B(eTSRageAddPoison);
        fAddDmgToStiff = B(eTSAddDmgToStiff);
        fAddCoagulateOnDamaged = B(eTSReduceEnemyPoisonEfficiency);
    }
}
