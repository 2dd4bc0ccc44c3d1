using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// Unit skills and the lists of skills that monsters and heroes can learn.
public partial class BData
{
    /// <summary>The skills a monster can learn.</summary>
    public static List<CC.SkillKey> listLearableSkill = new();

    /// <summary>The skills a hero can learn.</summary>
    public static List<CC.SkillKey> listLearableHeroSkill = new();

    public static Dictionary<CC.SkillKey, CC.SkillData> dictSkill = new(new KaldorExtend.SkillKeyComparer());

    public static CC.SkillData GetSkill(CC.SkillKey eID) => Strict(dictSkill, eID, nameof(DataSkill));

    private static void LoadRow(DataSkill.Param p, SheetRow at)
    {
        var d = new CC.SkillData
        {
            eID = at.Key<CC.SkillKey>(p.Index),
            nGrade = p.Grade,
            bLearnable = p.Learn,
            bLearnableHero = p.LearnHero,
            eUnit = at.Key<CC.UnitType>(p.User),
            eType = at.Key<CC.SkillType>(p.Type),
            eTarget = at.Key<CC.TargetFindType>(p.Target),
            fDamage = p.Damage,
            fAtkFac = p.AtkFac,
            fHeal = p.Heal,
            fValueAtk = p.VATK,
            fValue01 = p.Value01,
            fV1LvFac = p.V1LvFac,
            fValue02 = p.Value02,
            nRepeat = Math.Max(1, p.Repeat),
            nCharge = p.Charge,
            listRemoveBuff = ReadBuffKeys(at.Cell(p.RemoveBuff)),
            listImmuneBuff = ReadBuffKeys(at.Cell(p.ImmuneBuff)),
            strSound = SheetCells.NoneToEmpty(p.Sound),
            strEffect = SheetCells.NoneToEmpty(p.Effect),
            bLock = p.Lock,
        };
        d.nCooldown = CC.SkillData.CooldownOf(d.eTarget);
        (d.arrBuffKey, d.arrBuffValue, d.arrBuffAtkFac) = ReadSkillBuffs(at, at.Cell(p.BuffID), at.Cell(p.BLvFac));
        (d.arrStartBuffKey, d.arrStartBuffValue, d.arrStartBuffAtkFac) = ReadSkillBuffs(at, at.Cell(p.StartBuffID), at.Cell(p.SBLvFac));

        at.AddUnique(dictSkill, d.eID, d, nameof(DataSkill.Param.Index));
        if (p.Learn && !p.Lock && d.eUnit is (CC.UnitType.eMonster or CC.UnitType.eAll))
        {
            listLearableSkill.Add(d.eID);
        }
        if (p.LearnHero)
        {
            listLearableHeroSkill.Add(d.eID);
        }
    }

    /// <summary>
    /// A skill's buff cell with its attack factors: no buffs (and no factor array) when the cell contains "eNone";
    /// else one factor per buff, 0 unless the factor cell gives it. More factors than buffs is a fault.
    /// </summary>
    private static (CC.BuffKey[] keys, int[] values, float[]? atkFac) ReadSkillBuffs(SheetRow at, SheetCell buffs, SheetCell factors)
    {
        if (buffs.ContainsNone)
        {
            return ([], [], null);
        }
        List<(CC.BuffKey key, int value)> entries = at.Buffs(buffs.Text, buffs.ColumnName);
        var keys = new CC.BuffKey[entries.Count];
        var values = new int[entries.Count];
        for (int i = 0; i < entries.Count; i++)
        {
            (keys[i], values[i]) = entries[i];
        }
        var atkFac = new float[entries.Count];
        List<float> given = factors.Floats();
        if (given.Count > atkFac.Length)
        {
            throw factors.Fault($"gives {given.Count} factor(s) for {atkFac.Length} buff(s) of {buffs.ColumnName}");
        }
        given.CopyTo(atkFac);
        return (keys, values, atkFac);
    }

    /// <summary>"eNone" anywhere is the empty list; else '/'-separated buff names.</summary>
    private static List<CC.BuffKey> ReadBuffKeys(SheetCell cell)
    {
        var list = new List<CC.BuffKey>();
        if (cell.ContainsNone)
        {
            return list;
        }
        foreach (string entry in cell.Entries())
        {
            list.Add(cell.Key<CC.BuffKey>(entry));
        }
        return list;
    }

    // The candidate lists a run's offers draw from: the unlock pools minus what the run excludes. Each call returns a
    // new list in pool order and leaves the pools as they are; a record that occurs twice in a pool occurs twice here.
    /// <summary>
    /// The unlocked skills any unit may have, less <paramref name="listWithout"/>, those locked by their definition
    /// when <paramref name="bNoLock"/> and the active ones when <paramref name="bNoActive"/>.
    /// </summary>
    public static List<CC.SkillKey> GetSkillByUnitType(List<CC.SkillKey> listWithout, bool bNoLock, bool bNoActive)
    {
        var list = new List<CC.SkillKey>();
        foreach (CC.SkillData skill in listUnlockSkill)
        {
            if (!listWithout.Contains(skill.eID)
                && skill.eUnit == CC.UnitType.eAll
                && !(bNoLock && skill.bLock)
                && !(bNoActive && skill.eType == CC.SkillType.eActive))
            {
                list.Add(skill.eID);
            }
        }
        return list;
    }

    /// <summary>The skills a hero may learn, less <paramref name="listWithout"/>.</summary>
    public static List<CC.SkillKey> GetLearnableHeroSkill(List<CC.SkillKey> listWithout) =>
        listLearableHeroSkill.FindAll(skill => !listWithout.Contains(skill));
}
