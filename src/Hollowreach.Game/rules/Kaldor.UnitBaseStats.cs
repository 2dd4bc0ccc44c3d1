using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Every fighter's base HP, attack, defence and action speed. Flat amounts and factors are gathered in two vectors
// and multiplied at the end, so the order in which the sources are visited changes nothing but the start buffs,
// which read the attack gathered so far. Nothing is kept: each call reads the records and values as they are.
public static partial class Kaldor
{
    private static readonly LevelUpKey[] HPLevelUps = [LevelUpKey.eLVHP1, LevelUpKey.eLVHP2, LevelUpKey.eLVHP3, LevelUpKey.eLVHP4];
    private static readonly LevelUpKey[] AtkLevelUps = [LevelUpKey.eLVATK1, LevelUpKey.eLVATK2, LevelUpKey.eLVATK3, LevelUpKey.eLVATK4];
    private static readonly LevelUpKey[] DefLevelUps = [LevelUpKey.eLVDEF1, LevelUpKey.eLVDEF2, LevelUpKey.eLVDEF3, LevelUpKey.eLVDEF4];

    /// <summary>
    /// The base stats of one fighter: a hero (<paramref name="isEnemy"/>), a monster or the demon king
    /// (<paramref name="isMW"/>), standing in area <paramref name="uAreaID"/> (0: none) on the invading side or not.
    /// The result is a flat vector holding the final values.
    /// </summary>
    public static BattleStat CalcBaseStat(short sID, bool bUpgrade, int nUpgrade, bool isEnemy, bool isMW, int nLevel, byte byGrade,
        List<SkillKey> listSkill, Dictionary<LevelUpKey, int>? dictLevelUp, List<PlayerEquipmentData> listEquipment, long uAreaID,
        bool isInvade, BasecampData? NativeCamp, long uRefID)
    {
        var added = new BattleStat(false);
        var rated = new BattleStat(true);
        UnitData def = BData.GetUnit(sID);
        if (isEnemy)
        {
            AddHeroStats(added, rated, def, NativeCamp, uRefID);
        }
        else
        {
            AddPlayerSideStats(added, rated, def, bUpgrade, isMW, nLevel, byGrade, dictLevelUp, listEquipment);
        }
        AddRoomStats(added, rated, uAreaID, isMW, isInvade);
        float sum = AddSkillStats(added, rated, DistinctSkills(listSkill, listEquipment));
        if (isInvade)
        {
            added.ApplyAtk(fUnitInvaderBonusAtk);
            added.ApplyDef(fUnitInvaderBonusDef);
            rated.ApplySpd(fUnitInvaderBonusSpdRate);
        }
        else
        {
            added.ApplyAtk(fUnitDefenderBonusAtk);
            added.ApplyDef(fUnitDefenderBonusDef);
            rated.ApplySpd(fUnitDefenderBonusSpdRate);
        }
        if (nUpgrade > 0)
        {
            // Upgrades past the tenth add nothing more.
            ApplyToHPAtkDef(rated, 1f + (Math.Min(nUpgrade, 10) * fMonPowerUpPerUpgrade));
        }
        if (sum > 0f)
        {
            ApplyToHPAtkDef(rated, 1f + sum);
        }
        return added * rated;
    }

    /// <summary>
    /// The base stats of an owned monster or of the demon king's own record. <paramref name="bUpg"/> and
    /// <paramref name="nUpg"/> add an upgrade to preview; <paramref name="listSkill"/> stands in for the record's
    /// skills when given.
    /// </summary>
    public static BattleStat GetBaseStat(PlayerMonsterData data, bool bUpg, int nUpg, bool isMW, List<SkillKey>? listSkill, bool isInvade,
        bool isEnemy, BasecampData? NativeCamp, long uRefID) =>
        CalcBaseStat(data.sID, data.bUpgrade || bUpg, data.nUpgrade + nUpg, isEnemy, isMW || ReferenceEquals(data, current.dataMW),
            data.nLevel, data.byGrade, listSkill ?? data.listSkill, data.dictLevelUp, data.listNewEquipment, data.uBattleAreaUID, isInvade,
            NativeCamp, uRefID);

    /// <summary>The demon king's stat points of that kind; 0 when he has none.</summary>
    public static int GetMWStat(BuffKey eID) => current.dictMWStat.TryGetValue(eID, out int value) ? value : 0;

    /// <summary>Adds stat points to the demon king; his battle unit on the open dungeon page takes them at once.</summary>
    public static void AddMWStat(BuffKey eID, int nValue)
    {
        var stats = current.dictMWStat;
        stats[eID] = (stats.TryGetValue(eID, out int value) ? value : 0) + nValue;
        RefreshMWUnit();
        pageDefence.obj?.RefreshTopBar();
    }

    /// <summary>The demon king's battle unit on the open dungeon page, if any, rebuilds its base stats and its stats.</summary>
    private static void RefreshMWUnit()
    {
        if (pageDefence.obj?.MWUnit is { } unit)
        {
            unit.GetStat();
            unit.RefreshStat();
        }
    }

    private static void AddHeroStats(BattleStat added, BattleStat rated, UnitData def, BasecampData? NativeCamp, long uRefID)
    {
        int grade = unitCrowdHero.dictGradeApplyUnit.TryGetValue(uRefID, out int kept) ? kept : 0;
        HeroGradeValue? heroGrade = HeroGradeValue.GetData(grade);
        float gradeFactor = heroGrade?.fBattleStat ?? 1f;
        if (NativeCamp is not null && current.eBattleMode == BattleMode.eStory)
        {
            BattleStat camp = PlayerInvadeCamp.GetStatFactor(NativeCamp.GetInvadeInfo(false), heroGrade);
            added.fCalcHP = camp.fCalcHP;
            added.fCalcAtk = camp.fCalcAtk;
            rated.ApplySpd(camp.fActionSpd);
            rated.ApplyHP(gradeFactor);
            rated.ApplyAtk(gradeFactor);
        }
        else
        {
            float start = eBattleType == TaskKey.eBossBattle ? 1.5f : 1f;
            added.fCalcHP = start;
            added.fCalcAtk = start;
            double speed;
            if (CheckDifficult(47))
            {
                BattleStat curve = Unit.GetStatFactor(nDay + (heroGrade?.nBattleLevel ?? 0), nBossBattle);
                rated.ApplyHP(curve.fCalcHP * gradeFactor);
                rated.ApplyAtk(curve.fCalcAtk * gradeFactor);
                speed = curve.fActionSpd * gradeFactor;
            }
            else
            {
                added.fCalcHP = start * fHeroHealth;
                added.fCalcAtk = start * fHeroAttack;
                speed = fHeroSpeed;
            }
            rated.ApplySpd(speed);
        }
        float atkRate = unitCrowdHero.vGlobalSkill.fBonusAtkRate;
        if (atkRate > 0f)
        {
            rated.ApplyAtk(1f + atkRate);
        }
        rated.ApplyHP(def.fStatRateHp);
        rated.ApplyAtk(def.fStatRateAtk);
        added.fCalcDef = 0d;
    }

    private static void AddPlayerSideStats(BattleStat added, BattleStat rated, UnitData def, bool bUpgrade, bool isMW, int nLevel,
        byte byGrade, Dictionary<LevelUpKey, int>? dictLevelUp, List<PlayerEquipmentData> listEquipment)
    {
        var keywords = def.listKeyword.Take(GetKeywordUnlockMax(def.sID)).ToHashSet();

        // A record below its unit's base grade is taken at the base grade, not as a step count that wraps around.
        int steps = (bUpgrade ? 1 : 0) + Math.Max(0, byGrade - def.byGrade);
        added.ApplyHP(def.fHPBase + (def.fHPGrow * steps));
        added.ApplyAtk(def.fATKBase + (def.fATKGrow * steps));
        added.ApplyDef(def.fDEFBase + (def.fDEFGrow * steps));

        // A monster carries one item: only the first adds its stats, though the skills of every item count.
        if (listEquipment.Count > 0 && BData.GetEquipment(listEquipment[0].sID) is { } item)
        {
            added.ApplyHP(item.fHP);
            added.ApplyAtk(item.fAttack);
            added.ApplyDef(item.fDefence);
        }
        if (isMW)
        {
            added.ApplyHP((def.fHPGrow * nLevel) + GetMWStat(BuffKey.eHP));
            rated.ApplyHP(fMWBonusHP);
            added.ApplyAtk((def.fATKGrow * nLevel) + GetMWStat(BuffKey.eAttack));
            rated.ApplyAtk(fMWBonusAtk);
            added.ApplyDef((def.fDEFGrow * nLevel) + GetMWStat(BuffKey.eDefence));
            rated.ApplyDef(fMWBonusDef);
            rated.ApplySpd(2d);
        }
        else
        {
            AddLevelUps(dictLevelUp, HPLevelUps, added.ApplyHP);
            AddLevelUps(dictLevelUp, AtkLevelUps, added.ApplyAtk);
            AddLevelUps(dictLevelUp, DefLevelUps, added.ApplyDef);
        }
        added.ApplyHP(fMonBonusHP);
        rated.ApplyHP(fMonBonusHPRate);
        added.ApplyAtk(fMonBonusAtk);
        rated.ApplyAtk(fMonBonusAtkRate);
        added.ApplyDef(fMonBonusDef);
        rated.ApplyDef(fMonBonusDefRate);
        int shrines = arrRoomCount[3];
        if (CheckRelic(RelicKey.eMawangAtkByShrineCnt))
        {
            rated.ApplyAtk((GetRelicValue01(RelicKey.eMawangAtkByShrineCnt) * shrines) + 1f);
        }
        if (listEquipment.Count > 0)
        {
            rated.ApplyAtk(fEquipMonBonusAtk);
        }
        float atkRate = unitCrowdPlayer.vGlobalSkill.fBonusAtkRate;
        if (atkRate > 0f)
        {
            rated.ApplyAtk(1f + atkRate);
        }
        if (CheckRelic(RelicKey.eMawangDefByShrineCnt))
        {
            rated.ApplyDef((GetRelicValue01(RelicKey.eMawangDefByShrineCnt) * shrines) + 1f);
        }
        if (keywords.Contains(KeywordKey.Name.eBrawler))
        {
            rated.ApplyHP(1f + fMonBrawlerIncHPRate);
        }
        if (keywords.Contains(KeywordKey.Name.eBeast))
        {
            rated.ApplySpd(fMonIncAttackSpeed);
        }
    }

    private static void AddLevelUps(Dictionary<LevelUpKey, int>? dictLevelUp, LevelUpKey[] keys, Action<double> apply)
    {
        foreach (LevelUpKey key in keys)
        {
            if (BData.GetLevelUp(key) is { } levelUp)
            {
                int count = dictLevelUp is not null && dictLevelUp.TryGetValue(key, out int n) ? n : 0;
                apply(levelUp.fValue * count);
            }
        }
    }

    // The demon king without an area of his own stands in his room; a unit on the invading side takes no room bonus.
    private static void AddRoomStats(BattleStat added, BattleStat rated, long uAreaID, bool isMW, bool isInvade)
    {
        BattleAreaData? area = GetBattleAreaData(uAreaID);
        if (area is null && isMW)
        {
            area = GetBattleAreaData(current.uDLRoom);
        }
        if (area is null || isInvade)
        {
            return;
        }
        added.ApplyHP(area.fUnitHPBonus);
        added.ApplyAtk(area.fUnitAtkBonus);
        added.ApplyDef(area.fUnitDefBonus);
        rated.ApplyHP(area.fUnitHPBonusRate * area.fCompUnitStatBonus * area.fCompUnitHPBonus);
        rated.ApplyAtk(area.fUnitAtkBonusRate * area.fUnitAtkBonusRate2 * area.fCompUnitStatBonus * area.fCompUnitATKBonus);
        rated.ApplyDef(area.fUnitDefBonusRate * area.fCompUnitStatBonus);
        rated.ApplySpd((1d + area.fUnitAspBonusRate) * area.fCompUnitAspBonus);
    }

    /// <summary>The unit's skills, then those of its items, each once, in that order.</summary>
    private static List<SkillKey> DistinctSkills(List<SkillKey> listSkill, List<PlayerEquipmentData> listEquipment)
    {
        var skills = new List<SkillKey>();
        foreach (SkillKey skill in listSkill.Concat(listEquipment.SelectMany(item => item.listSkill)))
        {
            if (!skills.Contains(skill))
            {
                skills.Add(skill);
            }
        }
        return skills;
    }

    /// <summary>Applies the skills' stat effects and start buffs; returns the sum of the skills' shared stat bonus.</summary>
    private static float AddSkillStats(BattleStat added, BattleStat rated, List<SkillKey> skills)
    {
        float sum = skills.Contains(SkillKey.eFallenFarmer) ? BData.GetSkill(SkillKey.eFallenFarmer).fValue01 : 0f;
        foreach (SkillKey key in skills)
        {
            SkillData skill = BData.GetSkill(key);
            switch (key)
            {
                case SkillKey.eCerberos:
                    rated.ApplyAtk(1f - skill.fValue02);
                    break;
                case SkillKey.eFallenSaint:
                    rated.ApplyHP(1f + skill.fValue02);
                    break;
                case SkillKey.eHeavyGunner:
                case SkillKey.eRush:
                    rated.ApplySpd(1f + skill.fValue01);
                    rated.ApplyAtk(1f - skill.fValue02);
                    break;
                case SkillKey.eFallenEliteHeavyGunner:
                    rated.ApplyAtk(1f - skill.fValue01);
                    break;
                case SkillKey.eFallenEliteJudicator:
                case SkillKey.eFallenBlaster:
                case SkillKey.eComboAttack:
                    rated.ApplySpd(1f - skill.fValue01);
                    break;
                case SkillKey.eEliteAsura:
                case SkillKey.eFallenEliteAsura:
                case SkillKey.eFallenTekken:
                    sum += skill.fValue02;
                    break;
            }
            AddStartBuffs(added, skill);
        }
        return sum;
    }

    // Each start buff is reckoned on the attack gathered so far, so an attack buff raises the base of later ones. The
    // product is taken in single precision, as the skill values are: in double, 20 x 0.1 lies just above 2 and its
    // ceiling would give 3.
    private static void AddStartBuffs(BattleStat added, SkillData skill)
    {
        for (int i = 0; i < skill.arrStartBuffKey.Length; i++)
        {
            float factor = skill.arrStartBuffAtkFac is { } factors && i < factors.Length ? factors[i] : 0f;
            int value = i < skill.arrStartBuffValue.Length ? skill.arrStartBuffValue[i] : 0;
            double amount = MathF.Ceiling((float)added.fCalcAtk * factor) + value;
            switch (skill.arrStartBuffKey[i])
            {
                case BuffKey.eHP:
                    added.ApplyHP(amount);
                    break;
                case BuffKey.eDefence:
                    added.ApplyDef(amount);
                    break;
                case BuffKey.eAttack:
                    added.ApplyAtk(amount);
                    break;
            }
        }
    }

    private static void ApplyToHPAtkDef(BattleStat rated, float factor)
    {
        rated.ApplyHP(factor);
        rated.ApplyAtk(factor);
        rated.ApplyDef(factor);
    }
}
