/*
 * Builds the base stats of traps, monsters, the demon king and the heroes from relics, cards,
 * blessings, worlds, difficulty levels and stored values. RefreshGlobalBonus calls the three
 * numbered steps, and two of them hand part of their work to RefreshDemonKingStats and
 * RefreshHeroCardCombat. Fields are assigned before they are multiplied or added to, which keeps a
 * rerun from stacking. The room counts must be refreshed beforehand, and the status, map and
 * keyword steps must follow because they build on values set here.
 */
using CC;
using static CC.BeyondTSKey;
using static CC.BookKey;
using static CC.CustomDifficultKey;
using static CC.GoddessType;
using static CC.HeroUpgradeKey;
using static CC.MWRebirthKey;
using static CC.RelicKey;
using static CC.ValueKey;
using static CC.WorldKey;
using static Hollowreach.Game.Kaldor.BonusSource;

namespace Hollowreach.Game;

// The steps of the recomputation of the global bonuses that give the units their stats: traps, monsters and the
// demon king, the night's battle experience, and the heroes' speed and combat. Float values are computed in single
// precision and double values in double, card reductions included; several values are only reset to 1 here for
// later steps to finish.
public static partial class Kaldor
{
    // Step 16.
    private static void RefreshTrapMonsterAndDemonKingStats()
    {
        // Copies compound as the complement of a power: a card value of 0.1 held twice gives 1 -
        // 0.9 * 0.9 = 0.19, and no copies give 0. The card's definition is read even with no
        // copies, so a missing one faults anyway.
        fHeroTrapIgnore = 1f - cutf(eHUHeroTrapIgnore);
        fMonsterAttackMiss = 1f - cutf(eHUMonAttackMiss);
        fMonTrapBonusDmgRate = (1f + R1(eRose)) * (1f + F(eTrapDamageRate)) * (1f + B(eTSTrapDamage));
        fMonTrapBonusDmg = F(eTrapDamage);
        fMonTrapBonusBuffRate = F(eTrapBuffRate);
        fMonTrapBSCPBuffRate = R1(eDarkCube);
        // Relics raise this and cards lower it, each as its own factor: a relic of 0.5 with one
        // card of 0.2 gives 1.5 * 0.8 = 1.2.
        fMonTrapBonusDmgRateToHero = (1d + R1(eCrudeCube)) * (1d + R1(eUpgradeCube)) * (1d + R1(eShiningCube))
            * (1d + R1(eDarkCube)) * cut(eHUHeroDamageDownByTrap1) * cut(eHUHeroDamageDownByTrap2);
        fMonBonusHP = F(eMonsterHP);
        // The two world factors exclude each other, since W answers 0 for a world the run is not
        // in.
        fMonBonusHPRate = (1f + F(eMonsterHPRate)) * (1f + R2(eTutelarGene)) * (1f + R1(eApple))
            * (1f - W(eReduceUnitHP)) * (1f + W(eBonusMonHP));
        fMonBonusAtk = F(eMonsterATK);
        fMonBonusAtkRate = (1d + F(eMonsterATKRate)) * (1d + R2(eRulerGene)) * (1d + R1(eOrange))
            * (1d - W(eReduceUnitAtk)) * (1d + W(eBonusMonAtk));
        fEquipMonBonusAtk = 1f + R1(eUnknowRelic1);
        RefreshDemonKingStats();
        fMawangRdcDmg = 1f;
        fMawangRdcDmg *= (1f - R1(eRdcDmgToMW)) * (1f - R1(eAsceticToken4));
        fMonRdcDmg = 1f;
        fMonRdcDmg *= (1f - R1(eRdcDmgAllMonster)) * (1f - R2(eFullMoonNecklace));
        fMonGiveRdcDmg = 1d;
        fMonGiveRdcDmg *= cut(eHUMWMonAtkDown1) * cut(eHUMWMonAtkDown2);
        fMonBonusDef = F(eMonsterDEF);
        // Shares value 2 of the tutelar gene with the health rate above, so changing that value
        // moves both. The map step multiplies this further.
        fMonBonusDefRate = (1f + F(eMonsterDEFRate)) * (1f + R2(eTutelarGene)) * (1f + R1(eGrape));
        fMonBonusSpd = 1f;
    }

    // The three demon-king factors share one base; the trait and the room-counting relics then raise attack and
    // defence. The trap-count relic counts function rooms, as its shipped description says.
    private static void RefreshDemonKingStats()
    {
        float composed = 1f + F(eMWComposeBonusStat);
        fMWBonusHP = composed * (1f - R1(eAsceticMark)) * (1f + R1(eAsceticToken1));
        fMWBonusAtk = composed * (1f - R1(eAsceticMark)) * (1f + R1(eAsceticToken1)) * (1f + B(eTSMWAtk));
        fMWBonusDef = composed * (1f - R1(eAsceticMark)) * (1f + R1(eAsceticToken1));
        // The array is indexed by room type and filled by RefreshRoomCount in step 1; stale counts
        // here would give wrong relic factors below.
        int functionRooms = arrRoomCount[(int)RoomType.eFunction];
        int fightRooms = arrRoomCount[(int)RoomType.eFight];
        // The check matters because T1 returns the trait's value even while it is locked.
        if (hasT(eIreaAttackAddShock))
        {
            fMWBonusAtk *= 1f + T1(eIreaAttackAddShock);
        }
        if (held(eBluePrint))
        {
            // Grows linearly with rooms: 0.05 with 4 function rooms gives 1.2, and no such rooms
            // give 1. The two attack relics below work alike and multiply each other when both are
            // held.
            fMWBonusDef *= (R1(eBluePrint) * functionRooms) + 1f;
        }
        if (held(eMawangAtkByTrapCnt))
        {
            fMWBonusAtk *= (R1(eMawangAtkByTrapCnt) * functionRooms) + 1f;
        }
        if (held(eMawangAtkByBattleCnt))
        {
            fMWBonusAtk *= (R1(eMawangAtkByBattleCnt) * fightRooms) + 1f;
        }
    }

    // Step 17.
    private static void RefreshBattleExpBonus()
    {
        // DV answers 0 when level 13 does not apply, which leaves its factor at 1.
        fBattleExpBonus = cut(eHUBattleExpDown1) * (1d - DV(13)) * cut(eHUBattleExpDown2);
        if (rush)
        {
            fBattleExpBonus *= RUSHMODE_BATTLE_EXP_BONUS;
        }
        // The four relics in the first bracket are summed before multiplying, so 0.2 and 0.3 give
        // 1.5, not 1.56.
        fBattleUnitExpBonus = (1f + R1(eCursedAmber) + R1(eFlawedAmber) + R1(ePerfectAmber) + R1(eFriendshipSeal))
            * BASIC_BATTLE_UNIT_EXP_BONUS * dim(eWarriorBlood) * (1f + W(eMonExpDouble)) * (1f + Bk(eArtOfWar));
        fShockStunChance = R1(eShockAddStun);
    }

    // Step 18.
    private static void RefreshHeroSpeedAndCombat()
    {
        fHeroReduceSpd = 1f;
        fHeroBonusSpd = 1f;
        float a = hasD(41) ? 1.4f : 1f;
        float b = hasD(31) ? 1.2f : 1f;
        // Falls back to 1 because DV gives 0 when the level does not apply, and that would zero
        // the whole speed product.
        float c = hasD(27) ? DV(27) : 1f;
        // Copies of a speed card compound: 0.1 held three times gives 1.331.
        fHeroBonusSpd = 1f * a * b * c
            * MathF.Pow(1f + V(eHUHeroActionSpdInc1), N(eHUHeroActionSpdInc1))
            * MathF.Pow(1f + V(eHUHeroActionSpdInc2), N(eHUHeroActionSpdInc2))
            * (1f - W(eReduceUnitSpd)) * (1f - W(eReduceHeroSpd)) * (1f - R1(eSwampMonsterCurse))
            * (1f - R1(eWallSwampMonster)) * ((int)C1(eQuickly) + 1);

        // Finished by the later steps.
        fRechargeManaSpd = 1f;
        // The books are later added to these with +=, so without the reset each recomputation
        // would stack them again.
        fMonGiantBonusAtk = 1f;
        fPoisonHeroDamage = 1f;
        fShockBonusDmg = 1f;
        fHeroBonusAtk = 1d;
        fHeroBonusHP = 1d;

        fHeroGiveIgnoreDmg = 0f;
        fHeroGiveIgnoreDmg += G(eGoddessPenetrate);
        fHeroArmorPen = 0f;
        // Sources add up and are not capped here: levels 41, 31 and 21 together already give 1.0.
        // A map can add more.
        fHeroArmorPen += G(eHeroBattleAbility) + DV(17) + (hasD(41) ? 0.5f : 0f) + (hasD(31) ? 0.3f : 0f)
            + (hasD(21) ? 0.2f : 0f) + (float)C2(eElite);

        RefreshHeroCardCombat();

        fHeroBonusDef = 1d;
        fHeroBonusDef += DV(10);
        fHeroMoveSpd = 1f;
        fHeroMoveSpd *= (hasD(27) ? 1.5f : 1f) * (1f - R1(eWallSwampMonster));
        fHeroMoveSpd *= 1f + G(eGoddessSpeed);
        // Divides, so a diminishing factor below 1 speeds heroes up: 0.8 gives 1.25. Without the
        // relic the factor is 1.
        fHeroMoveSpd *= 1f / dim(eEarthOrb);
        fHeroMoveSpd *= 1f + (float)C2(eQuickly);
    }

    // The hero-upgrade cards and blessings that act on hero combat.
    private static void RefreshHeroCardCombat()
    {
        fCounterAttackChance = 1d - cut(eHUHeroCounterAttackRate);
        fCounterAttackChance2 = G(eHeroCounterattackRate);
        // Linear in copies, unlike the chances: 0.1 held three times gives 0.3. The cast comes
        // first so that the product is computed in double.
        fRoomEnterBuffArmor1 = (double)V(eHUHeroGetArmorAtEnter1) * N(eHUHeroGetArmorAtEnter1);
        fRoomEnterBuffArmor2 = (double)V(eHUHeroGetArmorAtEnter2) * N(eHUHeroGetArmorAtEnter2);
        fRoomEnterBuffArmor3 = (double)V(eHUHeroGetArmorAtEnter3) * N(eHUHeroGetArmorAtEnter3);
        fHeroReduceDmg = cutf(eHUHeroDamageDown1);
        fHeroReduceDmg2 = cutf(eHUHeroDamageDown2);
        fHeroReduceDmg3 = cutf(eHUHeroDamageDown3);
        fHeroReduceDmgFromMW = cut(eHUHeroDamageDownByMW1) * cut(eHUHeroDamageDownByMW2);
        // Copies of one card add and the two cards multiply: 0.1 held twice and 0.2 held once give
        // 1.2 * 1.2 = 1.44.
        fMonsterIncreaseDmg = (((double)V(eHUMWMonDamageUp1) * N(eHUMWMonDamageUp1)) + 1d)
            * (((double)V(eHUMWMonDamageUp2) * N(eHUMWMonDamageUp2)) + 1d);
        // Rounds halves to even, so blessing values of 1.5 and 2.5 both give 2 extra attacks.
        nHeroBonusAttackCount = hasG(eGoddessHeroAttackCount) ? Gi(eGoddessHeroAttackCount) : 0;
    }
}
