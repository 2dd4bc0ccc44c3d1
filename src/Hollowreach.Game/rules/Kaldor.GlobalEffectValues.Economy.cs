using CC;
using Hollowreach.Game.Data;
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

// The first steps of the recomputation of the global bonuses: facility charging, the custom-difficulty factors,
// three rule flags, immunity-ignoring chances, souls and start mana, the hero-upgrade index, the economy and
// notoriety. Each value is set before it is multiplied or added to, as the later steps expect.
public static partial class Kaldor
{
    // Step 2. While invading the charging factors keep what the defence last set: the invaded dungeon is not ours.
    private static void RefreshChargingBonus()
    {
        if (isInvade)
        {
            return;
        }
        fChargindSpdBonus = 1f - G(eGoddessFacilityChargingSpeed);
        fChargindAmountBonus = 1f - G(eGoddessFacilityChargingAmount);
    }

    // Step 3.
    private static void RefreshCustomDifficultBonus()
    {
        fBonusBuffMonster = 1f - (float)C1(eBadLuck);
        fBonusDeBuffMonster = 1f + (float)C2(eBadLuck);
        fBonusBuffHero = 1f + (float)C1(eLucky);
        fBonusDebuffHero = 1f - (float)C2(eLucky);
        nMonsterSkillCoolDownInc = 0;
        nMonsterSkillCoolDownInc = (int)C1(eWise) + 1;
        fActiveSkillChanceBonusHero = 0f;
        fActiveSkillChanceBonusHero = (float)C2(eWise);
        nHeroBonusLearnSkillCount = 0;
        if (day > 999)
        {
            nHeroBonusLearnSkillCount = 1;
        }
        nHeroBonusLearnSkillCount += (int)C1(eSkilled);
    }

    // Step 4.
    private static void RefreshRuleFlags()
    {
        bDmgToRandomDebuff = hasD(36);
        bMWPreventReduceVampOnFullHP = hasT(eElizabethPreventVampRdc);
        bMonsterAttackFixToSingleTarget = hasG(eGoddessAllAttackSingle);
    }

    // Step 5. The coagulate poison value asks no unlock, unlike the three immunity chances.
    private static void RefreshIgnoreImmuneBonus()
    {
        fIgnoreBurnImmune = Unlocked(eTaniaCombustMoreBurn);
        fIgnorePosionImmune = Unlocked(eViperPoisonIgnoreImmune);
        fIgnoreCharmImmune = Unlocked(eLilithCharmAddVulnerable);
        fAddEcstacyChanceAttackHero = B(eTSCharmOnDamaged);
        fPoisonIncDmgPerCoagulate = T1(eViperGainRegenOnKillPoison);
        fVampToDamage = B(eTSVampDealDmg);
        fVampHealToArmor = B(eTSVampMakeArmor);
    }

    // Step 6.
    private static void RefreshSoulAndStartMana()
    {
        fSoulCollectChanceOutAlter = R1(eBrokenHolyGrail) + R1(eRestoreHolyGrail);
        nStartManaInc = R1i(eBattleStartMana1) + R1i(eBattleStartMana2) + R1i(eBattleStartMana3);
    }

    // Step 7. Rebuilt on every recomputation: keyed by the count alone, a save with other cards of the same number
    // would keep the old grouping.
    private static void RefreshHeroUpgradeIndex()
    {
        dictPlayerHeroUpgradeByCmd.Clear();
        foreach (PlayerHeroUpgradeData card in current.dictHeroUpgrade.Values)
        {
            HeroUpgradeCmd eCmd = BData.GetHeroUpgradeData(card.eKey).eCmd;
            if (!dictPlayerHeroUpgradeByCmd.TryGetValue(eCmd, out List<HeroUpgradeKey>? keys))
            {
                keys = [];
                dictPlayerHeroUpgradeByCmd[eCmd] = keys;
            }
            keys.Add(card.eKey);
        }
        nPHUSaveCnt = current.dictHeroUpgrade.Count;
    }

    // Step 8. The store's allowances are not asked in story mode, which has no rebirth store.
    private static void RefreshEconomyBonus()
    {
        fGoldSaleService = (1f - W(eSaleGold)) * (1f + W(eDoubleGiveGold));
        fGoldSaleService *= 1f / dim(eAcientCoin);
        fGoldBonus = 1f + B(eTSMoreGold);
        fSoulBonus = 1f + B(eTSMoreSoul);
        fMWEvadeRate = 0f;
        fMWEvadeRate += R1(eAsceticToken2);
        bMWGainHatePerManaConsume = held(eAsceticToken3);
        fFacilityChargeBonus = dim(eFireOrb);
        fShrineChargeBonus = ((double)V2(eHUInstallShrineAndChargingSpdUp) * N(eHUInstallShrineAndChargingSpdUp)) + 1d;
        fEnterChargeBonus = 1f;
        fEnterChargeBonus /= CrowdsFactor();
        nMWComposeBonusCount = story ? 0 : StoreCount(eMWComposePowerUp);
        nMonUpgradableCount = story ? 0 : StoreCount(eMonsterUpgradeRepeatable);
        nRoomUpgradableCount = story ? 0 : StoreCount(eFacilityUpgradeRepeatable);
        nFightRoomUpgradableCount = story ? 0 : StoreCount(eFightRoomUpgradeRepeatable);
        nFunctionRoomUpgradableCount = story ? 0 : StoreCount(eFunctionRoomUpgradeRepeatable);
        fActiveSkillChanceBonus = story ? 0f : S(eActiveSkillChance);
    }

    // Step 9.
    private static void RefreshNotoriety()
    {
        fPlusNotoriety = 1f;
        fPlusNotoriety *= CrowdsFactor();

        fBonusNotoriety = 1f;
        foreach (BookKey eBook in (BookKey[])[eGodPromotion1, eGodPromotion2, eGodPromotion3, eGodPromotion4, eGodPromotion5])
        {
            if (isBookRead(eBook))
            {
                fBonusNotoriety += Bk(eBook);
            }
        }
        if (held(eCursedAmber))
        {
            fBonusNotoriety += R1(eCursedAmber);
        }
        if (held(eElderDragon))
        {
            fBonusNotoriety *= 0.85f;
        }
        if (held(eRuinedTownPicture))
        {
            fBonusNotoriety *= 1f + R1(eRuinedTownPicture);
        }
        fBonusNotoriety *= CL(eElite) >= 1 ? (float)C1(eElite) : 1f;
        fBonusNotoriety *= CrowdsFactor();
        if (rush)
        {
            fBonusNotoriety *= (day * 0.002f) + 1f;
        }
    }

    // More heroes come, and each entry charges the rooms less, by the same crowding factor.
    private static float CrowdsFactor() => ((float)C1(eCrowds) * 0.5f) + 1f;

    private static int StoreCount(ValueKey eKey) => (int)MathF.Round(S(eKey));
}
