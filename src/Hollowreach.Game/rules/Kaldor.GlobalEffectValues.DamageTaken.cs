using CC;
using static CC.BeyondTSKey;
using static CC.MWRebirthKey;
using static CC.RelicKey;
using static Hollowreach.Game.Kaldor.BonusSource;

namespace Hollowreach.Game;

// How much units under a status take and deal, how strong weakness, feebleness, slow and haste are, and how much
// heroes roam. Several relics replace a base strength rather than add to it, so only one of them applies.
public static partial class Kaldor
{
    // Step 14. The haste stacks' limit stays as it was while Tania's trait is locked.
    private static void RefreshDamageTakenBonus()
    {
        fMonsterBerserkTakeDmg = 1f - R1(eIceFire);
        fMonsterHasteTakeDmg = 1f - R1(eHasteRdcDmg);
        fMonsterBlockTakeDmg = 1f - (held(eUnknowRelic10) ? R1(eUnknowRelic10) : 0.6f);
        fMonsterPleasureTakeDmg = 1f - R1(eBetrayIncChance);
        fMonsterFullLifeBonusDmg = R1(eDumbbell);
        fMonsterDeadlyBonusDmg = R2(eDeadlyIncAtk);
        fMonsterFocusBonusDmg = 1f + (held(eUnknowRelic11) ? R1(eUnknowRelic11) : 0.75f);
        fHeroBurnTakeDmg = 1f + R1(eBurnIncDmg);
        fHeroFearTakeDmg = 1f + R1(eFearIncDmg);
        fHeroStunTakeDmg = (1f + R1(eStunIncDmg)) * (1f + B(eTSAddDmgToStun));
        fHeroStiffTakeDmg = 1f + B(eTSAddDmgToStiff);
        fHeroObeyTakeDmg = (1f + R1(eWhipPlus)) * (1f + B(eTSAddDmgObey));
        RefreshVulnerableBonus();
        fHeroCharmTakeDmg = 1f + R1(eCharmAddDamage);
        fHeroToHeroDmg = 1f + R1(eTraitordagger);
        fObeyToObeyDmg = 1f + R1(eObeyIncDmg);
        fHeroWeakRdcAtk = held(eUnknowRelic8) ? R1(eUnknowRelic8) : 0.5f;
        fHeroFeebleRdcDef = held(eUnknowRelic9) ? R1(eUnknowRelic9) : 0.35f;
        fHeroSlowRdcAsp = FirstHeld(eUnknowRelic13, eStickyNet) is RelicKey slow ? R1(slow) : 0.5f;
        fMonsterSlowRdcAsp = held(eLittleSwampMonster) ? R1(eLittleSwampMonster) : 0.5f;
        fHeroObeyEfficiency = 1f + B(eTSObeyEfficiency);
        nHeroRechargeOnDamagedBlind = R1i(eBlindAddRecharge);
        fTrapDoubleDmgChance = R1(eTrapCriticalChance);
        fHeroRoamingRate = 0.6f;
        if (held(eHeroDontRoam))
        {
            fHeroRoamingRate = 1f;
        }
        if (held(eHeroMoreRoam))
        {
            fHeroRoamingRate = 0.3f;
        }
        fFixMonsterHasteValue = FirstHeld(eUnknowRelic12, eAccelerationWatch, eCursedWatch) is RelicKey haste ? R1(haste) : 0.75f;
        fFixHeroHasteValue = held(eCursedWatch) ? R2(eCursedWatch) : 0.75f;
        fFixHeroHasteValue *= 1f - fReduceEnemyHasteEfficiency;
        fMonsterHasteIncAspUpper = R2(eHasteIncEffectByStack);
        fMonsterHasteIncAspPerStack = Unlocked(eTaniaIncSpeedByHaste);
        if (hasT(eTaniaIncSpeedByHaste))
        {
            fMonsterHasteIncAspPerStackMax = T2i(eTaniaIncSpeedByHaste);
        }
        fMonsterAddHasteChanceOnAttackBurn = R1(eBurnGiveHasteByAttack);
        nMonsterAddHasteOnAttackBurn = R2i(eBurnGiveHasteByAttack);
        nMonsterUnforgivingOnDealStun = R1i(eStunAddUnforgiving);
    }

    // Only the first vulnerability relic held applies; the shining mark alone also makes monsters more vulnerable.
    private static void RefreshVulnerableBonus()
    {
        fHeroVulnerableTakeDmg = 1.5f;
        fMonsterVulnerableTakeDmg = 1.5f;
        RelicKey? first = FirstHeld(eUnknowRelic7, eShadowMark, eShiningShadowMark, eFullMoonNecklace,
            eCrescentNecklace, eHalfMoonNecklace);
        if (first is RelicKey relic)
        {
            fHeroVulnerableTakeDmg = 1f + R1(relic);
            if (relic == eShiningShadowMark)
            {
                fMonsterVulnerableTakeDmg = 1f + R2(relic);
            }
        }
    }

    // The first of the relics, in the order given, that the run holds.
    private static RelicKey? FirstHeld(params RelicKey[] relics)
    {
        foreach (RelicKey relic in relics)
        {
            if (held(relic))
            {
                return relic;
            }
        }
        return null;
    }
}
