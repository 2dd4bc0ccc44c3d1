/*
 * Runs the whole set-up of a unit's derived values through SetSkillValues, the public way in,
 * which calls ten private steps in a fixed order. The short helpers look up whether a skill is
 * present, its first or second value as a float or an int, or whether a keyword applies. Skills,
 * keywords and side have to be in place first, because the steps copy what they find; a skill
 * gained later shows in these fields only after the next run.
 */
using CC;

namespace Hollowreach.Game.Battle;

// The unit's skills, keywords and the run's rules become plain values the battle reads on every action and hit.
// Every value is written on every set-up, so nothing carries over from an earlier fighter.
public partial class Unit
{
    private bool Has(SkillKey eID) => CheckSkill(eID);
    private float V1(SkillKey eID) => GetSkillValue01(eID);
    private float V2(SkillKey eID) => GetSkillValue02(eID);
    private int I1(SkillKey eID) => GetSkillValue01ToInt(eID);
    private int I2(SkillKey eID) => GetSkillValue02ToInt(eID);
    private bool Kw(KeywordKey.Name eKey) => hsApplyKeyword.Contains(eKey);
    /// <summary>
    /// Gives 0 for a negative input and also for NaN, since neither is above 0; 0.3 stays 0.3.
    /// </summary>
    private static float Pos(float x) => x > 0f ? x : 0f;

    /// <summary>Derives every skill-, keyword- and rule-given value of the unit, then its own buff replacements.</summary>
    public void SetSkillValues()
    {
        SetPenetrationAndRage();
        SetDamageSkillValues();
        SetReactionSkillValues();
        SetChallengeFlags();
        SetHealAndTakenFactors();
        SetBattleAreaValues();
        SetDecayByDifficulty();
        SetKeywordValues();
        SetBuffEfficiencies();
        // Has to stay after SetReactionSkillValues, which assigns bAttackHitAllEnemiesInRoom
        // outright, while this step can only raise it to true.
        SetReplacementsAndStartRelics();
    }

    private void SetPenetrationAndRage()
    {
        bool hero = isEnemy;
        // Sources add up: 0.1 from the run, 0.2 and 0.15 from skills give 0.45. The run's part is
        // for heroes only, and the sum is not capped here.
        fArmorPen = (hero ? Kaldor.fHeroArmorPen : 0f) + V1(SkillKey.eDragonSlayer) + V1(SkillKey.eMagicWeapon);
        fTakeAreaDmgReduce = 1f - V1(SkillKey.eFeint);
        // Each of the three skills adds a full 1, so the base runs from 1 to 4 before the run's
        // factors apply.
        fRageBonus = 1f + (Has(SkillKey.eMinotaur) ? 1f : 0f) + (Has(SkillKey.eMinotaurKing) ? 1f : 0f)
            + (Has(SkillKey.eFallenEliteBerserker) ? 1f : 0f);
        if (hero)
        {
            if (Kaldor.fEnemyRageEfficiency > 0f)
            {
                fRageBonus *= 1f - Kaldor.fEnemyRageEfficiency;
            }
        }
        else
        {
            if (Kaldor.fRageEfficiency > 0f)
            {
                fRageBonus *= 1f + Kaldor.fRageEfficiency;
            }
            if (Kaldor.fMonIncRageEffect > 0f)
            {
                // Added after the multiplication, so it is not scaled: 2 * 1.5 + 0.3 = 3.3, while
                // the other order would give 3.45.
                fRageBonus += Kaldor.fMonIncRageEffect;
            }
        }
        fBerserkBonus = !hero && Kaldor.fMonIncBerserkEffect > 0f ? 1f + Kaldor.fMonIncBerserkEffect : 1f;
        if (Has(SkillKey.eHigherOne))
        {
            fDiminsh = 3f;
        }
        // Stored as the share still taken: 0.5 and 0.2 leave 0.5 * 0.8 = 0.4.
        fTrapDamageReceive = (1f - V1(SkillKey.eNarrowEscape)) * (1f - V1(SkillKey.eIntuition));
    }

    // The skill rows that shape the damage a unit gives and its extra effects on the target.
    private void SetDamageSkillValues()
    {
        // The two skills keep this figure in different slots, the second value for one and the
        // first for the other, so V1 and V2 are not interchangeable here.
        fArmorToDmg = V2(SkillKey.eFallenEliteKnight) + V1(SkillKey.eGemMage);
        fCurrentLifeToDmg = V1(SkillKey.eEqLightGrip) + V1(SkillKey.eFallenLancer);
        fTargetDazeBonusDmg = 1f + V1(SkillKey.eFallenGuard);
        fDebuffBonusDmg = V1(SkillKey.eDeathknightGirl);
        // The two fear skills multiply: 0.5 and 0.2 give 1.5 * 1.2 = 1.8. fTargetUndeadBonusDmg
        // below adds its two skills instead, and the same values would give 1.7 there.
        fTargetFearBonusDmg = 1f;
        if (Has(SkillKey.eShadowmare))
        {
            fTargetFearBonusDmg *= 1f + V1(SkillKey.eShadowmare);
        }
        if (Has(SkillKey.eFallenNecromancer))
        {
            fTargetFearBonusDmg *= 1f + V1(SkillKey.eFallenNecromancer);
        }
        fUndeadBonusDmg = V1(SkillKey.eFallenEliteNecromancer);
        fTargetImmuneBonusDmgPerStack = V1(SkillKey.eEqRuneAxe);
        fTargetSlowBonusDmgPerStack = V1(SkillKey.eFallenVillager);
        fTargetVulnerableDmgPerStack = V1(SkillKey.eFallenRoyalKnight);
        fTargetCurseBonusDmgPerStack = V1(SkillKey.eFallenMiko);
        fTargetOverweightDmgPerStack = V1(SkillKey.eBlackIce);
        fTargetObeyBonusDmgPerStack = V1(SkillKey.eFallenAthena);
        fTargetBlindBonusDmg = V1(SkillKey.eEqBowofLight);
        // Every unit gets at least 0.01 per stack, skill or not. With the skill, the keyword and a
        // run bonus of 0.5, 0.02 becomes 0.03.
        fTargetCorruptBonusDmgPerStack = Has(SkillKey.eFallenPaladin) ? 0.02f : 0.01f;
        if (!isEnemy && Kw(KeywordKey.Name.eFallen) && Kaldor.fHeroTargetCorruptBonusDmg > 0f)
        {
            fTargetCorruptBonusDmgPerStack *= 1f + Kaldor.fHeroTargetCorruptBonusDmg;
        }
        fTargetCurrentLifeToDmg = V1(SkillKey.eLancer);
        fTargetCurrentLifeToDmgFirstMet = V1(SkillKey.eAssasin);
        fFirstMetBonusDmg = V1(SkillKey.eFallenKingSlayer);
        fFirstMetBonusDmgHasteStack = V1(SkillKey.eInitiative);
        fReboundBonusDmgPerStack = !isEnemy && Kaldor.CheckMWRebirth(MWRebirthKey.eFloriaBetterAbsorb)
            ? Kaldor.GetMWRebirthValue(MWRebirthKey.eFloriaBetterAbsorb)
            : 0f;
        fRescueChance = V1(SkillKey.eRescue);
        // Chance and amount are summed apart, so a unit with both skills has one joint chance, not
        // capped here at 1, and one joint amount.
        fAttackStiffChance = V1(SkillKey.eAsura) + V1(SkillKey.eFallenAsura);
        nAttackStiffAmount = I2(SkillKey.eAsura) + I2(SkillKey.eFallenAsura);
        nTargetCorruptOnDealDaze = I2(SkillKey.eFallenGuard);
        nTargetCurseOnDeal = I1(SkillKey.eBlackknight);
        nTargetRdcUndeadOnDeal = I2(SkillKey.eEqUndeadSword) + I2(SkillKey.eSilverWeapon);
        nTargetRdcImmuneOnDeal = I2(SkillKey.eEqRuneAxe);
        nTargetRdcBlindOnDeal = I2(SkillKey.eEqBowofLight);
        nTargetCorruptFromBlockAndFocus = I1(SkillKey.eFallenEliteThief);
        fTargetConfuseChanceOnDeal = V1(SkillKey.eEqConfuseStaff);
        fTargetCharmChanceOnDeal = V1(SkillKey.eEqCharmHammer);
        nImmuneToCurseFear = I1(SkillKey.eCursedSoul);
        fTargetSlowBonusDmg = 1f + V1(SkillKey.eArachne);
        fTargetCharmBonusDmg = 1f + V1(SkillKey.eCleopatra);
        fTargetUndeadBonusDmg = 1f + V1(SkillKey.eEqUndeadSword) + V1(SkillKey.eSilverWeapon);
        fTargetConfuseBonusDmg = 1f + V1(SkillKey.eBaphomet);
        fTargetCorruptBonusDmg = 1f + V1(SkillKey.eFallenRoyalGuard);
        fCurrentLifeToPoison = V1(SkillKey.eTamer);
        fBurnToDmgArea = V1(SkillKey.eEqVolcano);
        fPoisonToDmgArea = V1(SkillKey.eEqVenom);
        nTrapevadeToAllOnTrapKilled = I1(SkillKey.ePassfinder);
        nEvadeToAllOnKilled = I2(SkillKey.ePassfinder);
        fHealByLostHPRateOnHeroEnter = V1(SkillKey.eFallenSaint);
        fSamuraiCritChance = V1(SkillKey.eSamurai);
        fSamuraiLifeDmgRate = V2(SkillKey.eSamurai);
        // Takes the second value of eEliteJudicator; its first feeds nAttackRepeatBonus in
        // SetReactionSkillValues.
        fExecuteChance = V1(SkillKey.eJudicator) + V2(SkillKey.eEliteJudicator);
        // Written for each unit, with or without eFallenSamurai, so a value above 0 does not prove
        // the skill is there.
        fFallenSamuraiCritChance = 0.2f;
        fFallenSamuraiBonusDmg = V1(SkillKey.eFallenSamurai);
        fFallenSamuraiUndeadDmgPerStack = V2(SkillKey.eFallenSamurai);
        bDoubleDmgConfuseOrStun = Has(SkillKey.eGoblinGirl);
        bDoubleDmgConfuse = Has(SkillKey.eDemonCunning);
        bDoubleDmgHalfLife = Has(SkillKey.eExecutioner);
        bDoubleDmgHateStack = Has(SkillKey.eFallenEliteAssasin);
        bBonusDmgPleasure = Has(SkillKey.eFallenEliteMinstrel);
        bRegenToDoubleArmor = Has(SkillKey.eRegenSteel);
        bConsumeUndeadOnDeal = Has(SkillKey.eFallenEliteNecromancer);
        // Starts at false for every unit; bConsumeUndeadOnDeal above holds whether the skill is
        // present.
        bConsumeUndead = false;
        bRemoveArmorOnDeal = Has(SkillKey.eDragonSlayer);
        nShieldOnHeal = I1(SkillKey.eHolyResponse);
        nBlockOnHeal = !isEnemy && Kaldor.CheckRelic(RelicKey.eBiscuit) ? Kaldor.GetRelicValue01ToInt(RelicKey.eBiscuit) : 0;
        // The first value of eBrave goes here and its second into nRemoveFearOnAttack; the curse
        // pair below splits eChosenOne the same way.
        fSelfFearBonusDmg = V1(SkillKey.eBrave);
        nRemoveFearOnAttack = I2(SkillKey.eBrave);
        fSelfCurseBonusDmg = V1(SkillKey.eChosenOne);
        nRemoveCurseOnAttack = I2(SkillKey.eChosenOne);
    }
}
