using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Equipment: rolling a random piece, making a new piece's record, giving a piece to a monster and swapping two
// monsters' pieces. A monster carries at most one piece, the first of its list.
public static partial class Kaldor
{
    /// <summary>The chance of each grade against the others; grade 5 joins only while a piece of it is unlocked.</summary>
    private static readonly float[] EquipmentGradeWeights = [1f, 1f, 1f, 0.75f, 0.5f, 0.25f];

    private static readonly ValueKey[] EquipmentGradeReductions =
        [ValueKey.eReduceEquipGrade0Rate, ValueKey.eReduceEquipGrade1Rate, ValueKey.eReduceEquipGrade2Rate];

    /// <summary>
    /// Rolls a new piece: a grade by weight, then an unlocked piece of that grade not in <paramref name="listExcept"/>,
    /// or any unlocked rare piece when there is none or <paramref name="bRare"/> asks for one. None when nothing is
    /// unlocked to give.
    /// </summary>
    public static PlayerEquipmentData? CreateNewPlayerEquipment(bool bRare, List<short>? listExcept)
    {
        int grade = RollEquipmentGrade();
        List<EquipmentData> pool;
        if (bRare)
        {
            pool = BData.GetUnlockEquipmentByGrade(-1, true, false);
        }
        else
        {
            pool = BData.GetUnlockEquipmentByGrade(grade, true, true);
            if (listExcept is not null)
            {
                pool.RemoveAll(item => listExcept.Contains(item.sID));
            }
            if (pool.Count == 0)
            {
                pool = BData.GetUnlockEquipmentByGrade(-1, true, false);
            }
        }
        if (pool.Count == 0)
        {
            Runtime.Current.Log?.Warning($"no unlocked equipment of grade {grade} and no unlocked rare equipment: no piece is given");
            return null;
        }
        return GetNewPlayerEquipmentData(pool[GetRandom(0, pool.Count)].sID);
    }

    /// <summary>The grade of a rolled piece: one float drawn over the sum of the weights, walked over the positive ones.</summary>
    private static int RollEquipmentGrade()
    {
        int count = BData.GetUnlockEquipmentByGrade(5, true, true).Count > 0 ? 6 : 5;
        float[] weights = EquipmentGradeWeights[..count];
        if (current.eBattleMode != BattleMode.eStory)
        {
            // The store may lower a weight to 0 or below; such a grade is never rolled, but still counts in the sum.
            for (int i = 0; i < EquipmentGradeReductions.Length; i++)
            {
                weights[i] -= GetRebirthStoreFactor(EquipmentGradeReductions[i]);
            }
        }
        float total = 0f;
        foreach (float weight in weights)
        {
            total += weight;
        }
        float r = GetRandom(0f, total);
        float s = 0f;
        for (int grade = 0; grade < weights.Length; grade++)
        {
            float w = weights[grade];
            if (w <= 0f)
            {
                continue;
            }
            if (s <= r && r < s + w)
            {
                return grade;
            }
            s += w;
        }
        return 0;
    }

    /// <summary>
    /// A new record of that piece with the skill its definition draws; outside story mode it may carry one more
    /// skill, a general passive one it does not have yet.
    /// </summary>
    public static PlayerEquipmentData GetNewPlayerEquipmentData(short sID)
    {
        EquipmentData def = BData.GetEquipment(sID) ?? throw new MissingDefinitionException(nameof(DataEquipment), sID);
        var record = new PlayerEquipmentData { sID = sID };
        SkillKey first = def.skill;
        if (first != SkillKey.eNone)
        {
            record.listSkill.Add(first);
        }
        if (current.eBattleMode == BattleMode.eStory)
        {
            return record;
        }
        if (GetRandom(0f, 1f) <= GetRebirthStoreFactor(ValueKey.eEquipmentStartSkillPro))
        {
            List<SkillKey> candidates = BData.GetSkillByUnitType([], false, true);

            // Drawing until a new skill comes up ends only if there is one to come up.
            if (candidates.Exists(skill => !record.listSkill.Contains(skill)))
            {
                SkillKey extra;
                do
                {
                    extra = candidates[GetRandom(0, candidates.Count)];
                }
                while (record.listSkill.Contains(extra));
                record.listSkill.Add(extra);
            }
        }
        return record;
    }

    /// <summary>Gives the monster that piece in place of whatever it carried, and records the piece as seen.</summary>
    public static PlayerMonsterData AddMonsterEquipment(PlayerMonsterData data, PlayerEquipmentData dataEquip)
    {
        data.listNewEquipment = [dataEquip];
        if (pageDefence.obj is { } page && (ReferenceEquals(data, current.dataMW) || BData.GetUnit(data.sID).eUnitType == UnitType.eMawang))
        {
            RefreshMWUnit();
            page.bRefreshTopbar = true;
        }
        AddItemLog(ItemType.eEquipment, dataEquip.sID);
        return data;
    }

    /// <summary>Each monster takes the other's pieces; nothing happens when either is missing.</summary>
    public static void ChangeEquipmentUnit(PlayerMonsterData? data1, PlayerMonsterData? data2)
    {
        if (data1 is null || data2 is null)
        {
            return;
        }
        List<PlayerEquipmentData> first = data1.listNewEquipment;
        data1.listNewEquipment = [.. data2.listNewEquipment];
        data2.listNewEquipment = [.. first];
    }
}
