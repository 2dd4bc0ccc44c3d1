using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The monster offers: the monster bundles of the battle rewards, the random monster gains of events, the culture
// room's special monsters and the rare gains.
public static partial class Kaldor
{
    /// <summary>The grade ranges of a monster bundle's three tiers, with how many each takes; grade 8 is in none.</summary>
    private static readonly (byte Min, byte Max, int Count)[] MonsterBundleTiers = [(0, 4, 3), (5, 7, 2), (9, 9, 1)];

    /// <summary>A monster bundle in three tiers of grades, special monsters included but not those owned; a tier without monsters has no entry.</summary>
    public static Dictionary<int, List<UnitData>> listRandomBunchMonster
    {
        get
        {
            var bundle = new Dictionary<int, List<UnitData>>();
            for (int tier = 0; tier < MonsterBundleTiers.Length; tier++)
            {
                (byte min, byte max, int count) = MonsterBundleTiers[tier];
                List<UnitData> pool = BData.GetMonsterByGrade(min, max, true, true);
                if (pool.Count > 0)
                {
                    bundle[tier] = TakeRandom(pool, count);
                }
            }
            return bundle;
        }
    }

    /// <summary>The grade of a random monster: the higher grades grow likelier with the days and with the rare-monster store item.</summary>
    public static byte byRandomGradeForMonster
    {
        get
        {
            int[] weights = MonsterGradeWeights();
            int r = GetRandom(0, weights.Sum());
            int band = 0;
            for (byte grade = 0; grade < weights.Length; grade++)
            {
                if (r >= band && r < band + weights[grade])
                {
                    return grade;
                }
                band += weights[grade];
            }
            return 0;
        }
    }

    /// <summary>The weights of grades 0 to 4 for a random monster on the current day.</summary>
    internal static int[] MonsterGradeWeights()
    {
        int d = nDay;
        int[] weights = [5000, 3500, (5 * d) + 2500, (5 * d) + 1000, (3 * d) + 500];
        if (current.eBattleMode != BattleMode.eStory && CheckBuyRebirthStoreItem(ValueKey.eRareMonPro))
        {
            float factor = GetRebirthStoreFactor(ValueKey.eRareMonPro) + 1f;
            weights[3] = (int)MathF.Round(factor * weights[3]);
            weights[4] = (int)MathF.Round(factor * weights[4]);
        }
        return weights;
    }

    /// <summary>The ordinary monsters of a drawn grade; when it has none, of grades 0 up to it and then wider, up to 0 to 4.</summary>
    public static List<UnitData> listRandomMonster
    {
        get
        {
            byte grade = byRandomGradeForMonster;
            List<UnitData> list = BData.GetMonsterByGrade(grade, grade, false, false);
            for (int k = grade; list.Count == 0 && k <= 4; k++)
            {
                list = BData.GetMonsterByGrade(0, (byte)k, false, false);
            }
            return list;
        }
    }

    /// <summary>
    /// The unit id of one monster of a fresh random-monster list; 0, no monster, when not a single ordinary
    /// monster of grades 0 to 4 can be offered.
    /// </summary>
    public static short sRandomMonster
    {
        get
        {
            List<UnitData> list = listRandomMonster;
            if (list.Count == 0)
            {
                Runtime.Current.Log?.Warning("no ordinary monster of grades 0 to 4 can be offered: the random monster gives none");
                return 0;
            }
            return list[GetRandom(0, list.Count)].sID;
        }
    }

    /// <summary>Special monsters the culture room may offer: those not owned, neither event-only nor story units, up to grade 8, in list order.</summary>
    public static List<short> listRandomModiMonster
    {
        get
        {
            var candidates = new List<UnitData>(BData.listUnlockModiMonster);
            if (isGetAbleSpecialMonsterRoom)
            {
                candidates.AddRange(BData.listLockModiMonster);
            }
            var list = new List<short>();
            foreach (UnitData unit in candidates)
            {
                if (dictHaveUnit.GetValueOrDefault(unit.sID) <= 0 && !unit.bEvent && !unit.isStoryUnit && unit.byGrade <= 8)
                {
                    list.Add(unit.sID);
                }
            }
            return list;
        }
    }

    /// <summary>Rare monsters for an event's gain: grades 3 and 4, or widening downwards to 0 to 4 while there are none.</summary>
    public static List<short> listRandomRareMonster
    {
        get
        {
            List<UnitData> list = [];
            for (int min = 3; min >= 0 && list.Count == 0; min--)
            {
                list = BData.GetMonsterByGrade((byte)min, 4, false, false);
            }
            return list.ConvertAll(unit => unit.sID);
        }
    }
}
