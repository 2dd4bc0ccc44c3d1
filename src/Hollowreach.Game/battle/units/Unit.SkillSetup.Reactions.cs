/*
 * Fills the fields that describe how hits on and by this unit play out, in one pass with no result
 * of its own. SetSkillValues calls it after the damage values and before the rule-based steps.
 * Damage reductions are stored as the share that still gets through, counts and bonuses as sums,
 * and skills without a number as flags. Values meant for one side only are picked by isEnemy,
 * which is true for heroes.
 */
using CC;

namespace Hollowreach.Game.Battle;

// The skill rows that shape the damage a unit takes, how it answers hits and kills, and how it attacks.
public partial class Unit
{
    private void SetReactionSkillValues()
    {
        // A skill value of 0.3 is stored as 0.7, ready to multiply damage; 1 means no reduction.
        fDmgRdcFromFear = 1f - V1(SkillKey.eAcientMummy);
        fDmgRdcFromSlowOrDaze = 1f - V1(SkillKey.eThetis);
        // Two skills multiply instead of adding: 0.2 and 0.5 leave 0.8 * 0.5 = 0.4, where a sum
        // would leave 0.3, and two values up to 1 cannot push the factor below 0.
        fDmgRdcFromBurn = (1f - V1(SkillKey.eSuparna)) * (1f - V1(SkillKey.eSalamander));
        fDmgRdcFromUndead = 1f - V1(SkillKey.eSilverArmor);
        fDmgRdcFromSlow = 1f - V1(SkillKey.eWaterGolem);
        fDmgRdcFromCorrupt = 1f - V2(SkillKey.eFallenRoyalGuard);
        fDmgRdcFromMawang = (1f - V1(SkillKey.eGraceofGoddness)) * Kaldor.fHeroReduceDmgFromMW;
        fDmgIncPerBlind = isEnemy && Kaldor.CheckMWRebirth(MWRebirthKey.eIreaBlindingFlashConsumeSlow)
            ? Kaldor.GetMWRebirthValue(MWRebirthKey.eIreaBlindingFlashConsumeSlow)
            : 0f;
        nFearToUndead = I1(SkillKey.eValor);
        fAbsorbGenerateArmor = V1(SkillKey.eFallenAdventurer);
        // Heroes use a fixed 0.1, so the run's fAbsorbHPLimit changes only the player's units.
        fAbsorbHPLimit = isEnemy ? 0.1f : Kaldor.fAbsorbHPLimit;
        fDefToRegenOnDamaged = isEnemy ? 0f : Kaldor.GetRelicValue01(RelicKey.eDmgToRegen);
        nHateOnKill = I2(SkillKey.eFallenLancer);
        nImmuneOnDamaged = I1(SkillKey.eNun);
        nGainHateImortalRageOnUndead = I1(SkillKey.eFallenDeathBringer);
        nStunToAttacker = I1(SkillKey.eShiva) + I1(SkillKey.eIgnis);
        nStiffToAttacker = I1(SkillKey.eTekken) + I1(SkillKey.eFallenTekken);
        nEntagleToAttacker = I1(SkillKey.eSephiroth);
        nTargetPlusOnAttack = Has(SkillKey.eFallenEliteMonk) ? 1 : 0;
        nAttackRepeatBonus = I1(SkillKey.eEliteJudicator) + I2(SkillKey.eFallenEliteJudicator) + I2(SkillKey.eComboAttack);
        // A zero or negative count is passed over, so it cannot lower the repeats given by skills.
        if (isEnemy && Kaldor.nHeroBonusAttackCount > 0)
        {
            nAttackRepeatBonus += Kaldor.nHeroBonusAttackCount;
        }
        nAttackTargetBonus = I1(SkillKey.eCerberos);
        nStiffToVisitor = I1(SkillKey.eFallenEliteAsura);
        fBurnVatkToAttacker = GetSkillValueAtk(SkillKey.eIgnis);
        fBonusDmgGunner = V1(SkillKey.eGunner);
        fBonusDmgFallenGunner = V1(SkillKey.eFallenGunner);
        nGainHasteOnDealBurn = I1(SkillKey.eRedWyvern);
        bEqDarkSeeker = Has(SkillKey.eEqDarkSeeker);
        bEqDeathGrip = Has(SkillKey.eEqDeathGrip);
        bFallenEliteGuard = Has(SkillKey.eFallenEliteGuard);
        bFallenEliteVillager = Has(SkillKey.eFallenEliteVillager);
        bFallenElitePaladin = Has(SkillKey.eFallenElitePaladin);
        bFallenBlackknight = Has(SkillKey.eFallenBlackknight);
        bFallenEskimo = Has(SkillKey.eFallenEskimo);
        bFallenDancer = Has(SkillKey.eFallenDancer);
        bAlchemist = Has(SkillKey.eAlchemist);
        bEliteAlchemist = Has(SkillKey.eEliteAlchemist);
        bEliteHeavyGunner = Has(SkillKey.eEliteHeavyGunner);
        bFallenHeavyGunner = Has(SkillKey.eFallenHeavyGunner);
        bFallenEliteHeavyGunner = Has(SkillKey.eFallenEliteHeavyGunner);
        fBSPCChangeToArmorChance = V2(SkillKey.eGemMage);
        fBSPCChangeToRageRate = V1(SkillKey.eFallenGemMage);
        bAttackHitAllEnemiesInRoom = Has(SkillKey.eFallenBlaster) || Has(SkillKey.eFlamePunch) || Has(SkillKey.eCursedSoul);
        bNoAllyAttack = Has(SkillKey.eTrueEye);
        nCooldownCounter = Has(SkillKey.eVeteran) ? 2 : 1;
        nGainImmuneInsteadCurse = I1(SkillKey.eDarkGrace);
        // The rate works only as a switch here: 0.05 and 0.5 both give 0.66, and 0 or less gives
        // 0.
        fRemoveEnemyBuffChance = !isEnemy && Kw(KeywordKey.Name.eDemon) && Kaldor.fMonRemoveEnemyBuffRate > 0f ? 0.66f : 0f;
    }
}
