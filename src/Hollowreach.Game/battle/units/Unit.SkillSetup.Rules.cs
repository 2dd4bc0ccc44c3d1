/*
 * Turns run-wide state held by Kaldor into fields of this unit, usually split by isEnemy, true for
 * heroes and false for the player's units. The steps are private and run in the order
 * SetSkillValues calls them, from challenge flags to start relics. SetDecayByDifficulty and
 * SetReplacementsAndStartRelics also call AddBuff, AddReplaceBuff or AddImmune, so running set-up
 * again makes those calls again; the other steps only overwrite fields. The unit's side, nowArea,
 * bMWFlag and keyword set have to be settled beforehand, as they are read during set-up.
 */
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

// The derived values that come from the run's rules rather than from the unit's own skills: challenges, heal and
// damage factors, the room it defends, the difficulty's faster decay, keywords, buff efficiencies and start relics.
public partial class Unit
{
    /// <summary>
    /// Relics that grant a buff at set-up, walked in this order, with the relic's first value as
    /// the amount. A new pair here needs no change to the loop.
    /// </summary>
    private static readonly (RelicKey Relic, BuffKey Buff)[] arrStartRelicBuff =
    [
        (RelicKey.eBloodyMask, BuffKey.eBerserk),
        (RelicKey.eUndeadOnStart, BuffKey.eUndead),
        (RelicKey.eRageOnStart, BuffKey.eRage),
        (RelicKey.eMirrorOnStart, BuffKey.eMirror),
        (RelicKey.eElasticOnStart, BuffKey.eElastic),
    ];

    private void SetChallengeFlags()
    {
        int renewal = Kaldor.CHALLENGEBATTLE_RENEWAL_VERSION;
        bAspFixToOne = Kaldor.isPlayingChallenge(ChallengeBattleKey.eMetronome, renewal, -1)
            || (!isEnemy && Kaldor.isPlayingChallenge(ChallengeBattleKey.eMetronome, -1, renewal));
        // Cleared first so an earlier roll does not linger. The roll happens on each set-up, so a
        // hero's result can differ from one run of SetSkillValues to the next.
        bAlwaysIllusion = false;
        if (isEnemy && Kaldor.isPlayingChallenge(ChallengeBattleKey.eBreakIllusion, -1, renewal))
        {
            bAlwaysIllusion = Kaldor.GetRandom(0f, 1f) < 0.3f;
        }
    }

    private void SetHealAndTakenFactors()
    {
        // Factors multiply from 1. A hero with an eFetish value of 0.2 under a heal reduction of
        // 0.5 ends at 1 * 1.2 * 0.5 = 0.6.
        fHealBonus = 1f;
        if (Has(SkillKey.eFetish))
        {
            fHealBonus *= 1f + V2(SkillKey.eFetish);
        }
        // Built in a local and stored once at the end, as the share of damage that gets through:
        // values 0.2, 0.1 and 0 give 0.8 * 0.9 * 1 = 0.72, and eLegendArmor halves that to 0.36.
        double take = (1d - V1(SkillKey.eFallenSwordman)) * (1d - V1(SkillKey.eFetish)) * (1d - V1(SkillKey.eFireGolem));
        if (Has(SkillKey.eLegendArmor))
        {
            take *= 0.5d;
        }
        fGiveDmg = 1d;
        if (isEnemy)
        {
            if (Kaldor.fReduceEnemyHealAmount > 0f)
            {
                fHealBonus *= 1f - Kaldor.fReduceEnemyHealAmount;
            }
            if (Kaldor.GetDifficultValue(10) > 0f)
            {
                take *= 0.9d;
            }
        }
        else
        {
            if (Kaldor.fHealAmount > 0f)
            {
                fHealBonus *= 1f + Kaldor.fHealAmount;
            }
            if (Kaldor.fMonIncHealRate > 0f)
            {
                fHealBonus *= 1f + Kaldor.fMonIncHealRate;
            }
            take *= bMWFlag ? Kaldor.fMawangRdcDmg : Kaldor.fMonRdcDmg;
            take *= 1d - Kaldor.fMonDecTakeDamage;
            fGiveDmg *= Kaldor.fMonGiveRdcDmg;
        }
        fTakeDmg = take;
    }

    // Only the defending side takes its room's figures: the camp's heroes in an invasion, the player's units otherwise.
    private void SetBattleAreaValues()
    {
        bool defending = isEnemy == Kaldor.isInvade;
        // r stays null for the attacking side, for a unit with no area and for an area with no
        // data; each room figure below then counts as 0, while the eFallenSeraphim value is kept.
        BattleAreaData? r = defending && nowArea is { } cell ? Kaldor.GetBattleAreaData(cell.uAreaUID) : null;
        fAtkToRageOnDamaged = V1(SkillKey.eFallenSeraphim) + (r?.fAtkToRageOnDamaged ?? 0d);
        fDefToArmorOnDamaged = r?.fDefToArmorOnDamaged ?? 0d;
        fAtkToVampOnDamaged = r?.fAtkToVampOnDamaged ?? 0d;
        fBonusDmgPerFocus = r?.fBonusDmgPerFocus ?? 0d;
        fGainRageOnUndead = r?.fGainRageOnUndead ?? 0d;
        fHitDmgToRage = 0f;
        if (isEnemy && Kaldor.CheckGoddess(GoddessType.eGoddessHeroDmgToRage))
        {
            fHitDmgToRage += Kaldor.GetGoddessValue01(GoddessType.eGoddessHeroDmgToRage);
        }
        fGiveBurnToAtkRateOnHit = !isEnemy && Kw(KeywordKey.Name.eFlame) && Kaldor.fMonGiveBurnToAtkRateOnHit > 0f
            ? Kaldor.fMonGiveBurnToAtkRateOnHit
            : 0f;
    }

    private void SetDecayByDifficulty()
    {
        // Both pairs are cleared because each branch writes just one: debuffs for heroes, buffs
        // for the player's units.
        fBuffReduceMore = fDebuffReduceMore = 0f;
        nBuffReduceMore = nDebuffReduceMore = 0;
        float dv7 = Kaldor.GetDifficultValue(7), dv20 = Kaldor.GetDifficultValue(20);
        bool cd42 = Kaldor.CheckDifficult(42);
        if (isEnemy)
        {
            bool cd33 = Kaldor.CheckDifficult(33);
            // With dv7 and dv20 both 1 and only rule 33 on, the rate is 0.1 + 0.1 + 0.25 = 0.45.
            // The rate takes dv7 and dv20 as switches, while the count below adds their size: 1 +
            // 1 + 1 = 3.
            fDebuffReduceMore = (dv7 > 0f ? 0.1f : 0f) + (dv20 > 0f ? 0.1f : 0f) + (cd33 ? 0.25f : 0f) + (cd42 ? 0.3f : 0f);
            // Math.Round sends halves to the even number, so 2.5 becomes 2 and 3.5 becomes 4.
            nDebuffReduceMore = (int)Math.Round(dv7 + dv20 + (cd33 ? 1f : 0f) + (cd42 ? 2f : 0f));
            if (Kaldor.GetCustomDifficultStat(CustomDifficultKey.eTime) > 0)
            {
                double amount = Kaldor.GetCustomDifficultFactor1(CustomDifficultKey.eTime) * 5d;
                foreach (BuffKey buff in BuffData.listIsBuff)
                {
                    // These five are left out; the other listed buffs get the same amount each,
                    // such as 2 * 5 = 10 for a factor of 2.
                    if (buff is not (BuffKey.eTrapevade or BuffKey.eHide or BuffKey.eAttack or BuffKey.eDefence or BuffKey.eHP))
                    {
                        AddBuff(buff, amount, false, false);
                    }
                }
            }
        }
        else
        {
            bool cd34 = Kaldor.CheckDifficult(34);
            fBuffReduceMore = (dv20 > 0f ? 0.1f : 0f) + (cd34 ? 0.25f : 0f) + (cd42 ? 0.3f : 0f);
            nBuffReduceMore = (int)Math.Round(dv20 + (cd34 ? 1f : 0f) + (cd42 ? 2f : 0f));
        }
    }

    private void SetKeywordValues()
    {
        bool mine = !isEnemy;
        // A value counts only for a player's unit with the keyword; heroes read 0 even when they
        // carry it, and a negative setting becomes 0.
        float Keyword(KeywordKey.Name kw, float value) => mine && Kw(kw) ? Pos(value) : 0f;
        fTargetLossHpBonusDmg = Keyword(KeywordKey.Name.eVenom, Kaldor.fHeroTargetLossHpBonusDmg);
        fGainHasteChanceOnHit = Keyword(KeywordKey.Name.eBeast, Kaldor.fMonGainHasteChanceOnHit);
        fSwordmanChance = Keyword(KeywordKey.Name.eSwordman, Kaldor.fMonIncAttackChance);
        // Two sources add up, and the second needs no keyword: 0.2 and 0.1 give 0.3 with eRage and
        // 0.1 without.
        fGainAtkRageOnAttack = Keyword(KeywordKey.Name.eRage, Kaldor.fMonGainRageToAtkRateOnHit)
            + (mine ? Pos(Kaldor.fMonsterGainAtkRageOnAttack) : 0f);
        fTauntDecTakeDmg = Keyword(KeywordKey.Name.eVanguard, Kaldor.fMonDecDamageOnTaunt);
        fAssasinCriticalChance = Keyword(KeywordKey.Name.eAssasin, Kaldor.fMonCriticalChance);
        fSkillBonusDmg = Keyword(KeywordKey.Name.eMagician, Kaldor.fMonActiveSkillDamage);
        fDecTakeSkillDmg = Keyword(KeywordKey.Name.eElemental, Kaldor.fMonDecTakeSkillDamage);
        fDoubleActiveChance = Keyword(KeywordKey.Name.eSocerer, Kaldor.fMonDoubleActiveChance);
        fGainElasticOnAttack = Keyword(KeywordKey.Name.eBrawler, Kaldor.fMonGainElasticOnAttack);
        fRemoveDebuffChanceOnSkillToAlly = Keyword(KeywordKey.Name.eHealer, Kaldor.fMonRemoveDebuffOnSkillToAlly);
        fNoMissAttackChance = Keyword(KeywordKey.Name.eHunter, Kaldor.fMonNoMissAttackChance);
        fDecTakeDmgByLossHP = Keyword(KeywordKey.Name.eSlime, Kaldor.fMonDecTakeDamageByLossHP);
        fGainUndeadChanceOnDamaged = Keyword(KeywordKey.Name.eUndead, Kaldor.fMonGainUndeadChanceOnDamage);
        bDoubleShockOnVulnerable = isEnemy && Kaldor.CheckMWRebirth(MWRebirthKey.eIreaThunderboltConsumeSlow);
    }

    // How strongly each kind of buff acts on this unit; the damage-over-time kinds add the other side's values.
    private void SetBuffEfficiencies()
    {
        bool hero = isEnemy;
        // The addition binds tighter than the choice, so fMoreRageAdded goes to the player's units
        // only.
        fBonusBuffRage = hero ? Kaldor.fBonusBuffRageHero : Kaldor.fBonusBuffRageMonster + Kaldor.fMoreRageAdded;
        fBonusBuffRegen = hero ? 1f : Kaldor.fBonusBuffRegenMonster;
        fBonusBuffArmor = hero ? 1f : Kaldor.fBonusBuffArmorMonster;
        float rainbow = 1f + Kaldor.fHeroIncRainbowDebuffRate;
        // The other side's bonus is added after the rainbow factor and is not scaled by it: 0.5 +
        // 1.2 * 1.25 = 2 for a hero, 0.5 + 1 = 1.5 for a player's unit.
        fBonusBuffBurn = fBurnBonusByGlobalSkill + (hero ? Kaldor.fBonusBuffBurnHero * rainbow : 1f);
        fBonusBuffPoison = fPoisonBonusByGlobalSkill + (hero ? Kaldor.fBonusBuffPoisonHero * rainbow : 1f);
        fBonusBuffCorpse = fCorpsebombBonusByGlobalSkill + (hero ? Kaldor.fBonusBuffCorpseHero * rainbow : 1f);
        fBonusBuffShock = fShockBonusByGlobalSkill + (hero ? Kaldor.fBonusBuffShockHero * rainbow : 1f);
        // Holds the bonus alone, with no base of 1, so it is 0 when the other side gives none.
        fBonusBuffSlow = fSlowBonusByGlobalSkill;
    }

    private void SetReplacementsAndStartRelics()
    {
        if (Has(SkillKey.eAlchemist))
        {
            AddReplaceBuff(BuffKey.eCorpsebomb, BuffKey.eRegen);
            AddReplaceBuff(BuffKey.ePoison, BuffKey.eRegen);
        }
        if (Has(SkillKey.eFallenEskimo))
        {
            AddReplaceBuff(BuffKey.eSlow, BuffKey.eHate);
        }
        // eBurn is also given a replacement by eFlamePunch and eExplosivePunch below; with more
        // than one of these skills the calls run in the order rage, regen, armor.
        if (Has(SkillKey.eSalamander))
        {
            AddReplaceBuff(BuffKey.eBurn, BuffKey.eRage);
        }
        if (Has(SkillKey.eFallenEliteMonk))
        {
            AddReplaceBuff(BuffKey.eBlind, BuffKey.eHate);
            AddReplaceBuff(BuffKey.eConfuse, BuffKey.eHate);
        }
        if (Has(SkillKey.eFlamePunch))
        {
            bAttackHitAllEnemiesInRoom = true;
            AddReplaceBuff(BuffKey.eBurn, BuffKey.eRegen);
        }
        if (Has(SkillKey.eExplosivePunch))
        {
            AddReplaceBuff(BuffKey.eBurn, BuffKey.eArmor);
        }
        bIceDragonTamer = Has(SkillKey.eIceDragonTamer);
        if (bIceDragonTamer)
        {
            AddReplaceBuff(BuffKey.eSlow, BuffKey.eElastic);
            AddReplaceBuff(BuffKey.eFrostbite, BuffKey.eElastic);
            AddReplaceBuff(BuffKey.eOverweight, BuffKey.eElastic);
        }
        bPoisonToDamage = Has(SkillKey.ePoisonMist) || Has(SkillKey.eBlackPoison);
        fShockToDamageToNearEnemies = V1(SkillKey.eElectricShield);
        if (Has(SkillKey.eLightCurse))
        {
            AddReplaceBuff(BuffKey.eCurse, BuffKey.eSwift);
            AddReplaceBuff(BuffKey.eFear, BuffKey.eSwift);
        }
        // Heroes stop here, so the relic checks below concern the player's units only. The relic
        // buffs are added after the replacements above are registered.
        if (isEnemy)
        {
            return;
        }
        if (Kaldor.CheckRelic(RelicKey.eFullMoonNecklace) || Kaldor.CheckRelic(RelicKey.eHalfMoonNecklace))
        {
            AddImmune(BuffKey.eVulnerable);
        }
        foreach (var (relic, buff) in arrStartRelicBuff)
        {
            if (Kaldor.CheckRelic(relic))
            {
                AddBuff(buff, Kaldor.GetRelicValue01ToInt(relic), false, false);
            }
        }
    }
}
