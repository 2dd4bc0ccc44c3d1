/*
 * Copies the tier values of the player's keywords into the plain battle fields, as the last step
 * that RefreshGlobalBonus calls. Nearly all fields are assigned outright, so a rerun replaces
 * them. The trap damage rate, the trap buff rate and the monster attack rate are instead folded
 * onto what RefreshTrapMonsterAndDemonKingStats assigned earlier in the same pass, so this step
 * cannot be run alone without stacking them.
 */
using CC;
using static CC.KeywordKey.Name;
using static Hollowreach.Game.Kaldor.BonusSource;

namespace Hollowreach.Game;

// Step 31 of the recomputation of the global bonuses: the keyword tiers the player's monsters reach, turned into
// battle values in the keywords' own order. A keyword below its first tier gives 0, also to the values declared 1;
// the tier-10 extras hold at exactly ten carriers, as the tier table is written.
public static partial class Kaldor
{
    private const int KeywordTopTierCarriers = 10;

    private static void RefreshKeywordBonus()
    {
        fHeroTargetCorruptBonusDmg = K1(eFallen);
        // Stored as a whole factor: a tier value of 0.3 gives 1.3, and no tier leaves 1.
        fMonGainRageToAtkRateOnHit = 1f + K1(eRage);
        fMonIncRageEffect = AtTopTier(eRage);
        // Multiplies the product of relics, value store and beyond trait from step 16; a base of
        // 1.5 with a tier value of 0.2 becomes 1.8. The next line adds instead, because that rate
        // starts from a relic value and may be 0.
        fMonTrapBonusDmgRate *= 1f + K1(eTrick);
        fMonTrapBSCPBuffRate += K1(eTrick);
        fMonIncEvadeChance = K1(eShadow);
        fMonGainUndeadChanceOnDamage = K1(eUndead);
        fMonGiveBurnToAtkRateOnHit = K1(eFlame);
        fMonGiveLivingBombChanceOnHit = AtTopTier(eFlame);
        fMonGainTrapevadeOnBattle = K1(eFly);
        fMonGainEvadeOnBattle = K2(eFly);
        fHeroTargetLossHpBonusDmg = K1(eVenom);
        fMonIncHealRate = K1(eBlood);
        fMonIncAtkToLossHp = K2(eBlood);
        fMonImmuneHarm = K1(eNature);
        fHeroGainDazeOnBattle = K1(eDeepsea);
        fHeroSlowMoveSpeedOnDaze = K2(eDeepsea);
        fMonGainIllusionOnBattle = K1(eMystery);
        fMonGainImmuneOnBattle = K1(eBless);
        fMonGiveStunChanceOnHit = K1(eIce);
        fMonGiveShockToAtkRateOnHit = K1(eLightning);
        fHeroIncRainbowDebuffRate = K1(eChaos);
        fMonDecTakeDamage = K1(eGuardian);
        // May be null, since Kb has no list to give below the first tier.
        listKeywordGolemImmuneBuff = Kb(eGolem);
        fMonIncAttackSpeed = 1f + K1(eBeast);
        fMonGainHasteChanceOnHit = K2(eBeast);
        fMonIncAttackCount = K1(eSwordman);
        fMonIncAttackChance = K2(eSwordman);
        fHeroGainCurseOnBattle = K1(eGhost);
        fMonIncAttackOnKill = K1(ePredator);
        fMonGainHealthRateOnKill = K2(ePredator);
        fMonGainTauntOnBattle = K1(eVanguard);
        fMonDecDamageOnTaunt = K2(eVanguard);
        fMonBonusAtkRate *= 1d + K1(eCommander);
        fMonCriticalDamage = K1(eAssasin);
        fMonCriticalChance = K2(eAssasin);
        fMonActiveSkillDamage = K1(eMagician);
        fMonDecTakeSkillDamage = K1(eElemental);
        fMonDoubleActiveChance = K1(eSocerer);
        fMonBrawlerIncHPRate = K1(eBrawler);
        fMonGainElasticOnAttack = K2(eBrawler);
        fMonRemoveDebuffOnSkillToAlly = K1(eHealer);
        fMonGainBerserkOnBattle = K1(eBerserker);
        fMonIncBerserkEffect = AtTopTier(eBerserker);
        fMonNoMissAttackChance = K1(eHunter);
        fMonDecTakeDamageByLossHP = K1(eSlime);
        fMonRemoveEnemyBuffRate = K1(eDemon);
        fMonRemoveEnemyBuffMin = K2(eDemon);
    }

    /// <summary>
    /// Tests for equality, so 9 and 11 carriers both give 0 and 10 gives value 2 of the level
    /// reached.
    /// </summary>
    private static float AtTopTier(KeywordKey.Name k) => Kn(k) == KeywordTopTierCarriers ? K2(k) : 0f;
}
