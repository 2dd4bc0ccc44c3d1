using CC;
using static CC.BeyondTSKey;
using static CC.BookKey;
using static CC.CustomDifficultKey;
using static CC.HeroUpgradeKey;
using static CC.MWRebirthKey;
using static CC.RelicKey;
using static Hollowreach.Game.Kaldor.BonusSource;

namespace Hollowreach.Game;

// The experience monsters and rooms need, the strengths of daze, slow and frostbite, the values of the demon king's
// unlocked rebirth traits, the book-based damage factors and mana recharge, the single relic values, and the
// chances that buffs and debuffs miss.
public static partial class Kaldor
{
    // Step 20. The rebirth-trait values count only while their trait is unlocked, whatever its level.
    private static void RefreshStatusAndTraitBonus()
    {
        // Value 1 of the ruler and tutelar genes lowers the need; the monster stats use their value 2.
        fMonNeedExpBonus = (1f - R1(eIncompleteGene)) * (1f - R1(eUpgradeGene)) * (1f - R1(eCompleteGene))
            * (1f - R1(eRulerGene)) * (1f - R1(eTutelarGene)) * ((float)C1(eStupidity) + 1f);
        fRoomNeedExpBonus = (float)C1(eErosion) + 1f;
        fMonTrapSlowBonusDmg = 1f;
        if (held(eSlowIncTrapDmg))
        {
            fMonTrapSlowBonusDmg += R1(eSlowIncTrapDmg);
        }
        fDazeEffect = (held(eDazeAddSlow) ? R1(eDazeAddSlow) : fDazeBaseEffect) * (1f + B(eTSDazeEfficiency));
        fSlowMoveSpeedEffect = 1f - ((1f - fSlowMoveSpeedBaseEffect) * (1f + B(eTSSlowReduceMoveSpd)));
        fFrostbiteEffect = fFrostbiteBaseEffect * (1f + B(eTSFrostbiteEfficiency));
        fAbsorbHPLimit = hasT(eFloriaAbsorbAllMonster) ? T1(eFloriaAbsorbAllMonster) : 0.1f;
        fWhipIncDmgPerPleasure = hasT(eLilithCharmHeal) ? T1i(eLilithCharmHeal) : 0f;
        fMWSeedChanceOnTrapEnter = Unlocked(eFloriaSeedByBattleroom);
        fThnboltIncDmgPerRecharge = Unlocked(eIreaShockTrapIncDmg);
        bMWGiveShockOnAttack = hasT(eIreaAttackAddShock);
        bMWGivePoisonOnAttack = hasT(eViperAttackAddPoison);
        fBloodlustAddDmgPerStack = Unlocked(eElizabethBloodlordVamp);
        fBatSwarmVampToRage = Unlocked(eElizabethBatswarmDmgByVamp);
        fIgniteAddDmgPerHaste = Unlocked(eTaniaHasteDmg2);
        fBurnToTakeDmg = Unlocked(eTaniaBurnByTrapDmg);
        fReduceTakeDmgPerSeed = Unlocked(eFlorialSeedShield);
        fSeedReduceTakeDmgMax = hasT(eFlorialSeedShield) ? T2(eFlorialSeedShield) : 0f;
        nTidalwaveGiveImmune = hasT(eMaryelleTidalWaveDbfRemove) ? T1i(eMaryelleTidalWaveDbfRemove) : 0;
        fTidalwaveHealLostHP = Unlocked(eMaryelleTidalWaveMonHpMax);
        nNatureAddForceofNature = hasT(eFlorialSeedDmg) ? T1i(eFlorialSeedDmg) : 0;
        fConfuseReverseChance = held(eConfusePlus) ? R1(eConfusePlus) : 0.5f;
        fAngerStatueReverseChance = FirstHeld(eLockAngerStatue, eLiberatedAngerStatue) is RelicKey statue ? R2(statue) : 0f;
        bThornsDoubleDmg = held(eSteelThorn);
        bThornsTargetArea = held(eUnknowRelic21);
        RefreshBookDamageBonus();
        RefreshSingleRelicBonus();
    }

    // The books finish what step 18 reset to 1; the three mana books are summed before the beyond trait multiplies.
    private static void RefreshBookDamageBonus()
    {
        fMonGiantBonusAtk += Bk(eLifeGoliath);
        fPoisonHeroDamage += Bk(eMakingPoison) + B(eTSPoisonEfficiency);
        fPoisonMonDamage = 1f - B(eTSReduceEnemyPoisonEfficiency);
        fShockBonusDmg += Bk(ePrincipleOfElectricity) + R1(eShockDmgInc) + B(eTSShockEfficiency);
        fRechargeManaSpd = (fRechargeManaSpd + Bk(eManaUnderstan1) + Bk(eManaUnderstan2) + Bk(eManaUnderstan3))
            * (1f + B(eTSManaRegen));
    }

    private static void RefreshSingleRelicBonus()
    {
        bTrapActiveAfterKill = held(eOldPicture);
        fHeroObeyByMawangPower = R1(ePowerAddObeyInRate);
        fBlindFailChance = R1(eGrindingLamp);
        nObeyByCharmAttack = R1i(eBrokenPromise);
        fRedPotion = R1(eLifePotion);
        fMonTrapExpandTargetChance = R1(eUnknowRelic2);
        nVampOnPowerKill = R1i(eBloodParchment);
        bThornsTrueDamage = held(eSharpThorn);
        fRandomTrapBonusDmg = R1(eUnknowRelic14);
        fRageOnHeroRoomEnter = R1(eUnknowRelic15);
        nCurseAllHeroOnMWRoomEnter = R1i(eUnknowRelic16);
        nFearOnKillHero = R1i(eGhostCharm);
        fMWReduceTakeDmgOnAlone = R1(eLastResort);
        fHatcheryBonus = R1(eMonsterNest);
        fTrapBonusDmgToDeadly = R1(eSpike);
        nDazeOnStun = R1i(eHammer);
        fGainArmorOnCreated = R1(ePlate);
        fRegenManaChanceOnKill = R1(eRestGetMana);
        nRegenManaOnKill = R2i(eRestGetMana);
        fCharmAddDmgToCharm = R1(eCharmPlusFocus);
        nGainVampOnUsePower = R1i(eVampLimit);
        nGiveFocusOnBatswarm = R1i(eBatSwarmPlusVamp);
        fMWReduceTakeDamageByHero = R1(eDefMWRoomHero);
        fMWReduceTakeDamageByHeroMax = R2(eDefMWRoomHero);
        fGainRageOnUndead = R1(eUndeadIncAtk);
        fBonusRoomExpFromStore = R1(eUnknowRelic5);
        fReduceLoseHPFromEvent = R1(eTreasureMap);
    }

    // Step 21. Each pair of cards compounds: a buff misses unless both cards let it through.
    private static void RefreshBuffMissChance()
    {
        fMonBuffAddMissChance = 1d - (cut(eHUMonBuffMissRate1) * cut(eHUMonBuffMissRate2));
        fHeroDebuffAddMissChance = 1d - (cut(eHUHeroDebuffPenRateUp1) * cut(eHUHeroDebuffPenRateUp2));
    }
}
