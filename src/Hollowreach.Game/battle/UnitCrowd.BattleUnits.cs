using CC;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// A side's battle units and the skills they bring: the side-wide values follow them.
public abstract partial class UnitCrowd
{
    /// <summary>
    /// The side's battle units: an attacking side's whole spawn order, spawned or not; a defending side's units of
    /// the last set-up. Ids the side no longer has are passed over.
    /// </summary>
    public List<PlayerMonsterData> GetBattleUnitList()
    {
        var list = new List<PlayerMonsterData>();
        Dictionary<long, PlayerMonsterData>? have = dictHaveUnit;
        if (have is null)
        {
            return list;
        }
        if (ReferenceEquals(Kaldor.CurrentAttackCrowd, this))
        {
            foreach (long uID in listCreateUnitOrder)
            {
                AddHad(list, have, uID);
            }
        }
        else
        {
            foreach (long uID in dictBatchUnitInfo.Keys)
            {
                AddHad(list, have, uID);
            }
        }
        return list;
    }

    private static void AddHad(List<PlayerMonsterData> list, Dictionary<long, PlayerMonsterData> have, long uID)
    {
        if (have.TryGetValue(uID, out PlayerMonsterData? data))
        {
            list.Add(data);
        }
    }

    /// <summary>How many times each skill occurs among the battle units' own skills and equipment skills.</summary>
    public virtual Dictionary<SkillKey, int> dictBattleUnitSkill
    {
        get
        {
            var counts = new Dictionary<SkillKey, int>();
            foreach (PlayerMonsterData data in GetBattleUnitList())
            {
                Count(counts, data.listSkill);
                if (data.listEquipment is { } equipment)
                {
                    foreach (PlayerEquipmentData piece in equipment)
                    {
                        Count(counts, piece.listSkill);
                    }
                }
            }
            return counts;
        }
    }

    private static void Count(Dictionary<SkillKey, int> counts, List<SkillKey> skills)
    {
        foreach (SkillKey eSkill in skills)
        {
            counts[eSkill] = counts.GetValueOrDefault(eSkill) + 1;
        }
    }

    /// <summary>Refills the side-wide values from the battle units, after clearing them when asked.</summary>
    public virtual void RefreshGlobalSkill(bool bClear)
    {
        if (bClear)
        {
            vGlobalSkill.Clear();
        }
        vGlobalSkill.Refresh(dictBattleUnitSkill);
    }
}
