/*
 * Works out how strong heroes, bosses and monsters are and leaves the results in static fields.
 * The hero HP and attack factors are running products: RefreshHeroHPAndAttack multiplies them and
 * RefreshGiants may double them, so each must run once per recomputation, after the reset, or the
 * bonuses compound. The monster HP, attack, defence and speed rates and the hero speed are
 * likewise only multiplied here and need their base set beforehand. The boss, special-hero,
 * world-buff and fallen-hero values are set from scratch.
 */
using CC;
using Hollowreach.Game.Data;
using static CC.BookKey;
using static CC.BeyondTSKey;
using static CC.CustomDifficultKey;
using static CC.GoddessType;
using static CC.HeroUpgradeKey;
using static CC.RelicKey;
using static CC.ValueKey;
using static CC.WorldKey;
using static Hollowreach.Game.Kaldor.BonusSource;

namespace Hollowreach.Game;

// The steps of the recomputation of the global bonuses that carry most of the difficulty: the heroes' HP and attack,
// giants, boss and special heroes, then the speeds, the world's buff factors and the fallen heroes fighting for the
// player. The hero factors are doubles and take their card reductions in double precision; the growth and the
// card-count factor are single-precision terms as they always were.
public static partial class Kaldor
{
    // Steps 22 and 23: both hero factors were reset to 1 by step 18 and are multiplied from there.
    private static void RefreshHeroHPAndAttack()
    {
        // Each card contributes one plus value times count, and the three terms multiply: 0.1 with
        // a count of 2 gives 1.2, and three such terms give 1.728. HP and attack both start from
        // this product.
        double ability = ((V(eHUHeroBattleAbilityUp1) * (double)N(eHUHeroBattleAbilityUp1)) + 1d)
            * ((V(eHUHeroBattleAbilityUp2) * (double)N(eHUHeroBattleAbilityUp2)) + 1d)
            * ((V(eHUHeroBattleAbilityUp3) * (double)N(eHUHeroBattleAbilityUp3)) + 1d);
        int cards = current.dictHeroUpgrade.Count;
        // One percent per card, compounded: 10 cards give about 1.105. It counts only under
        // hasD(35).
        float ups = MathF.Pow(1.01f, cards);
        // The exponent starts at 1, so growth is already 1.1 on day 0 and reaches 1.21 on day 100.
        float growth = hasD(28) ? MathF.Pow(1.1f, (day * 0.01f) + 1f) : 1f;

        // Unlike the boss rows, these levels stack: 41, 31 and 21 together give 5 × 3 × 2.4 = 36.
        double hp = ability * (hasD(41) ? 5d : 1d) * (hasD(35) ? ups : 1d) * (hasD(31) ? 3d : 1d)
            * (hasD(21) ? 2.4d : 1d) * growth;
        // The cuts multiply as reductions and are then mirrored around 1 into a rise: three cuts
        // of 0.9 leave 0.729, so HP grows by 1.271. With positive cuts the rise stays below
        // double.
        hp *= 2d - (cut(eHUHeroHPUp1) * cut(eHUHeroHPUp2) * cut(eHUHeroHPUp3));
        hp *= (1d - Bk(eChemiBioWeapon1)) * (1d - Bk(eChemiBioWeapon3)) * (1d - W(eReduceUnitHP));
        // Linear in the number of cards, where the factor above compounds: 0.02 with 10 cards adds
        // 0.2.
        double perCard = hasD(29) ? DV(29) * (double)cards : 0d;
        fHeroBonusHP *= (1d + C2(eElite)) * (hp * (1d + DV(11)) * (1d + perCard) * (1d - W(eReduceHeroHP)))
            * (1d + G(eHeroBattleAbility));
        if (hasG(eGoddessGiant))
        {
            fHeroBonusHP *= 1d + G(eGoddessGiant);
        }
        if (held(eFallenDragon))
        {
            fHeroBonusHP *= 1d - R1(eFallenDragon);
        }
        if (rush)
        {
            fHeroBonusHP *= 1.1d;
        }

        // Attack reuses ability, card factor and growth, but its level factors are smaller: 41, 31
        // and 21 together give 5.625 against 36 for HP. The DV(11) and per-card terms apply to HP
        // alone.
        double atk = ability * (hasD(41) ? 2.5d : 1d) * (hasD(35) ? ups : 1d) * (hasD(31) ? 1.5d : 1d)
            * (hasD(21) ? 1.5d : 1d) * growth;
        atk *= 2d - (cut(eHUHeroAtkUp1) * cut(eHUHeroAtkUp2) * cut(eHUHeroAtkUp3));
        fHeroBonusAtk *= (1d + C2(eElite))
            * (atk * (1d - Bk(eChemiBioWeapon2)) * (1d - Bk(eChemiBioWeapon4)) * (1d - W(eReduceUnitAtk))
                * (1d - W(eReduceHeroAtk)))
            * (1d + G(eHeroBattleAbility));
        if (hasG(eGoddessAttack))
        {
            fHeroBonusAtk *= 1d + G(eGoddessAttack);
        }
        if (held(eRdcAtkAllHero))
        {
            fHeroBonusAtk *= 1d - R1(eRdcAtkAllHero);
        }
        if (held(eFallenDragon))
        {
            fHeroBonusAtk *= 1d - R1(eFallenDragon);
        }
        if (rush)
        {
            fHeroBonusAtk *= 1.1d;
        }
    }

    // Step 24.
    private static void RefreshGiants()
    {
        // Only the size flag is set here; the blessing's HP was already multiplied in with the
        // hero HP. The giant world uses its own flag and doubles both sides, so it leaves bHeroBig
        // alone.
        bHeroBig = hasG(eGoddessGiant);
        bAllBig = false;
        if (inW(eGiantWorld))
        {
            bAllBig = true;
            fHeroBonusAtk *= 2d;
            fHeroBonusHP *= 2d;
            fMonBonusAtkRate *= 2d;
            fMonBonusHPRate *= 2f;
        }
    }

    // Steps 25 and 26: the boss rows overwrite each other, so the last level that applies wins; the special heroes'
    // levels all multiply.
    private static void RefreshBossAndSpecialHeroes()
    {
        (fBossHeroBonusHP, fBossHeroBonusAtk, fBossHeroBonusSpd) = (3f, 1.6f, 1.6f);
        // The rows are not in order of strength, so moving one changes the outcome: with 41 and 31
        // both on, the boss ends at 10, 2 and 2.
        if (hasD(41))
        {
            (fBossHeroBonusHP, fBossHeroBonusAtk, fBossHeroBonusSpd) = (16f, 4f, 4f);
        }
        if (hasD(30))
        {
            (fBossHeroBonusHP, fBossHeroBonusAtk, fBossHeroBonusSpd) = (15f, 3f, 3f);
        }
        if (hasD(31))
        {
            (fBossHeroBonusHP, fBossHeroBonusAtk, fBossHeroBonusSpd) = (10f, 2f, 2f);
        }

        // Starting from 1, levels 41 and 31 together give 3 for HP and 1.95 for attack.
        fSpecialHeroBonusHP = 1f;
        fSpecialHeroBonusAtk = 1f;
        if (hasD(41))
        {
            fSpecialHeroBonusHP *= 2f;
            fSpecialHeroBonusAtk *= 1.5f;
        }
        if (hasD(31))
        {
            fSpecialHeroBonusHP *= 1.5f;
            fSpecialHeroBonusAtk *= 1.3f;
        }
        if (hasD(8))
        {
            fSpecialHeroBonusHP *= 1f + DV(8);
        }
        if (hasD(1))
        {
            fSpecialHeroBonusAtk *= 1f + DV(1);
        }
    }

    // Step 27.
    private static void RefreshSpeeds()
    {
        fMonReduceSpd = cutf(eHUMonActionSpdRed1) * cutf(eHUMonActionSpdRed2);
        fMonReduceSpd *= 1f - W(eReduceUnitSpd);
        if (held(eBrokenEgg))
        {
            // One factor weakens four values at once: a relic value of 0.1 leaves each at 0.9 of
            // what it was.
            float egg = 1f - R1(eBrokenEgg);
            fMonBonusHPRate *= egg;
            fMonBonusAtkRate *= egg;
            fMonBonusDefRate *= egg;
            fMonReduceSpd *= egg;
        }
        int fatigue = I(eFatigue);
        if (fatigue > 0)
        {
            // Dividing keeps the speed above zero however high fatigue climbs: 25 leaves 0.8 and
            // 100 leaves half. The test above keeps negative fatigue from speeding monsters up or
            // making the divisor zero.
            fMonReduceSpd /= (fatigue * 0.01f) + 1f;
        }
        fMonBonusSpd *= (1f + W(eBonusMonSpd)) * (1f + B(eTSMonsterASP));
        if (hasG(eGoddessHeroAttackSpeed))
        {
            fHeroBonusSpd *= 1f + G(eGoddessHeroAttackSpeed);
        }
    }

    // Step 28.
    private static void RefreshWorldBuffFactors()
    {
        fBonusBuffRageHero = 1f + W(eDoubleUnitRage);
        // The shared rage factor and the monsters' own multiply, so if both values are 1 monsters
        // get 4 while heroes get 2.
        fBonusBuffRageMonster = (1f + W(eDoubleUnitRage)) * (1f + W(eMonsterDoubleRage));
        fBonusBuffRegenMonster = 1f + W(eMonsterDoubleRegen);
        fBonusBuffArmorMonster = 1f + W(eMonsterDoubleArmor);
        fBonusBuffBurnHero = 1f + W(eHeroDoubleBurn);
        fBonusBuffPoisonHero = 1f + W(eHeroDoublePoison);
        fBonusBuffCorpseHero = 1f + W(eHeroDoubleCorpsebomb);
        fBonusBuffShockHero = 1f + W(eHeroDoubleShock);
        fMWHealBonus = 1f + R1(eAromaticVinegar);
    }

    // Step 29: fallen heroes fighting for the player, whose grades price the next corruption.
    private static void RefreshFallenHeroes()
    {
        nHaveFallenHeroCount = 0;
        nHaveFallenHeroGrades = 0;
        foreach (PlayerMonsterData monster in dictCurrentBattleMon.Values)
        {
            UnitData unit = BData.GetUnit(monster.sID);
            // The unit's data decides, not the player's record of the monster. Two fallen heroes
            // of grades 2 and 3 give a count of 2 and a grade sum of 5.
            if (unit.eUnitType == UnitType.eHeroFallen)
            {
                nHaveFallenHeroCount++;
                nHaveFallenHeroGrades += unit.byGrade;
            }
        }
    }
}
