/*
 * Turns a unit's stored record or definition into the base record kept in stat. GetStat asks
 * BaseStat for unscaled numbers, applies the factors of the unit's side and then the overspeed
 * skill, and stores the result last, so code called on the way still finds the former record in
 * stat. The factors multiply the fresh record in place, so a second set-up does not compound them.
 * The hero path also writes to the unit itself: its base move speed and its skill lists.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// A fighter's numbers in two layers: the base record built once per set-up, and the final values recomputed from
// it whenever buffs change.
public partial class Unit
{
    /// <summary>Builds the base record from the unit's own record or definition, scaled for the hero side.</summary>
    public void GetStat(BasecampData? NativeCamp = null)
    {
        BattleStat built = BaseStat(NativeCamp);
        if (isEnemy)
        {
            ScaleHeroStat(built);
        }
        else
        {
            built.fActionSpd *= Kaldor.fMonBonusSpd * Kaldor.fMonReduceSpd * 1.2f;
        }
        // Applied to the already scaled speed: a skill value of 0.5 makes it one and a half times
        // as fast.
        if (CheckSkill(SkillKey.eOverspeed))
        {
            built.fActionSpd *= 1f + GetSkillValue01(SkillKey.eOverspeed);
        }
        stat = built;
    }

    private BattleStat BaseStat(BasecampData? NativeCamp)
    {
        // The order decides the source: the flagged unit uses the save's own record, then the
        // crowd's record under this uID wins, and only a unit with neither is calculated from its
        // definition, level and grade.
        if (bMWFlag)
        {
            return Kaldor.GetBaseStat(Kaldor.current.dataMW!, false, 0, false, listUnitSkill, isInvader, false, NativeCamp, uID);
        }
        if (crowdRef?.dictHaveUnit is { } owned && owned.TryGetValue(uID, out PlayerMonsterData? record))
        {
            return Kaldor.GetBaseStat(record, false, 0, false, listUnitSkill, isInvader, isEnemy, NativeCamp, uID);
        }
        return Kaldor.CalcBaseStat(sID, bUpgrade, nUpgrade, isEnemy, false, nUnitLevel, byGrade, listUnitSkill, dictNoStat,
            listUnitEquipment, 0, isInvader, NativeCamp, uID);
    }

    private void ScaleHeroStat(BattleStat s)
    {
        // Story mode puts one factor on health, attack and speed and leaves defence alone; the
        // other modes go through the rule bonuses.
        if (Kaldor.current.eBattleMode == BattleMode.eStory)
        {
            float over = Kaldor.unitCrowdHero.fUnitCreateOverBonus;
            s.fCalcHP *= over;
            s.fCalcAtk *= over;
            s.fActionSpd *= over;
        }
        else
        {
            ScaleHeroByRules(s);
        }
        if (bBoss)
        {
            s.fCalcHP *= Kaldor.fBossHeroBonusHP;
            s.fCalcAtk *= Kaldor.fBossHeroBonusAtk;
            s.fActionSpd *= Kaldor.fBossHeroBonusSpd;
        }
        else
        {
            // Three draws, always in this order, so a day's army repeats.
            s.fCalcHP *= Kaldor.GetRandom(0.5f, 2f);
            s.fCalcAtk *= Kaldor.GetRandom(0.5f, 2f);
            s.fActionSpd *= Kaldor.GetRandom(0.5f, 2f);
        }
        if (isGoddessHero)
        {
            s.fActionSpd *= 2d;
        }
    }

    private void ScaleHeroByRules(BattleStat s)
    {
        s.fActionSpd *= Kaldor.fHeroBonusSpd;
        // A divisor, unlike the monsters' reduce factor: 2 halves the speed.
        s.fActionSpd *= 1f / Kaldor.fHeroReduceSpd;
        s.fCalcHP *= Kaldor.fHeroBonusHP;
        s.fCalcAtk *= Kaldor.fHeroBonusAtk;
        s.fCalcDef *= Kaldor.fHeroBonusDef;
        fBaseMoveSpeed = Kaldor.fHeroMoveSpd;
        UnitType type = eUnitType;
        if (type == UnitType.eHeroSpecial)
        {
            s.fCalcHP *= Kaldor.fSpecialHeroBonusHP;
            s.fCalcAtk *= Kaldor.fSpecialHeroBonusAtk;
        }
        // Other hero types keep 0 here, which turns their factors below into 1.
        bool ranked = type is UnitType.eHeroGeneral or UnitType.eHeroLegend;
        float g2 = ranked ? Kaldor.GetDifficultValue(2) : 0f;
        float g9 = ranked ? Kaldor.GetDifficultValue(9) : 0f;
        float b3 = pageDefence.obj?.eBattleKind == TaskKey.eBossBattle ? Kaldor.GetDifficultValue(3) : 0f;
        // With g2 at 0.5, b3 at 0.2 and a selected hero, health grows by 1.5 * 1.2 * 2 = 3.6.
        s.fCalcHP *= (1f + g2) * (1f + b3) * (bSelectHero ? 2f : 1f);
        s.fCalcAtk *= (1f + b3) * (1f + g9) * (bSelectHero ? 1.25f : 1f);
        if (Kaldor.CheckDifficult(48) && Kaldor.Utility.Difficult.Doom_48.Apply(s, this) is { } item)
        {
            TakeEquipmentSkills(item);
        }
        if (Kaldor.GetCustomDifficultStat(CustomDifficultKey.eTime) > 0)
        {
            double f = 1f + Kaldor.GetCustomDifficultFactor1(CustomDifficultKey.eTime);
            s.fCalcHP *= f;
            s.fCalcAtk *= f;
            s.fCalcDef *= f;
        }
    }

    // The drawn piece's skills the hero lacks; active ones are also tried in its actions.
    private void TakeEquipmentSkills(EquipmentData item)
    {
        foreach (SkillKey skill in item.listSkill)
        {
            // A skill the hero already has is passed over whole, so running the set-up again with
            // the same piece adds no duplicates.
            if (listUnitSkill.Contains(skill))
            {
                continue;
            }
            listUnitSkill.Add(skill);
            if (BData.GetSkill(skill).eType == SkillType.eActive && !listActiveSkill.Contains(skill))
            {
                listActiveSkill.Add(skill);
            }
        }
    }
}
