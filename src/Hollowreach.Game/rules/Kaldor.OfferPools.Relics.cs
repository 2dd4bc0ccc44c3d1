using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// The relic offers: the normal ones of battle rewards, bundles and treasure, the boss relics, and the bundles
// that mix them.
public static partial class Kaldor
{
    /// <summary>
    /// Three to five normal relics drawn by grade weight, a dry grade giving way to the first grade that still has
    /// relics; when fewer than three could be drawn, every repeatable relic of grade 2 or lower follows once.
    /// </summary>
    public static List<RelicKey> listRandomRelic
    {
        get
        {
            var pools = new List<RelicData>[3];
            for (byte grade = 0; grade < pools.Length; grade++)
            {
                pools[grade] = BData.GetUnlockRelicByGrade(grade);
            }
            if (!listAbsentRelic.Contains(RelicKey.eAddKeywordMaxSlot))
            {
                pools[0].Add(BData.GetRelic(RelicKey.eAddKeywordMaxSlot));
            }
            byte[] grades = Array.ConvertAll(ARRAY_RANDOM_RELIC_GRADE, grade => (byte)grade);

            var list = new List<RelicKey>();
            for (int pass = 0; pass < 5; pass++)
            {
                // The grade is drawn even when every pool is dry, so that the draws of an offer never change in number.
                List<RelicData> pool = pools[BData.GetRandomGrade(grades)];
                if (pool.Count == 0)
                {
                    pool = Array.Find(pools, p => p.Count > 0) ?? pool;
                }
                if (pool.Count > 0)
                {
                    list.Add(TakeRandom(pool).eKey);
                }
            }
            if (list.Count < 3)
            {
                TakeAllRandom(BData.GetUnlockRepeatRelic(), list);
            }
            return list;
        }
    }

    /// <summary>
    /// Up to three boss relics. Expansions the grid has no room for are left out, and while the first widening is
    /// not held it leads the offer and the later widenings stay out; with no boss relic left the repeatable ones
    /// are offered, each once.
    /// </summary>
    public static List<RelicKey> listRandomBossRelic
    {
        get
        {
            List<RelicData> pool = BData.GetUnlockRelicByGrade(3);
            if (nNowMaxDungeonX >= nMaxDungeonX)
            {
                RemoveWidenings(pool);
            }
            if (nNowMaxDungeonY >= nMaxDungeonY)
            {
                pool.RemoveAll(relic => relic.eKey == RelicKey.eDungeonExpandTop);
            }
            if (nMinDungeonY >= nNowMinDungeonY)
            {
                pool.RemoveAll(relic => relic.eKey == RelicKey.eDungeonExpandBottom);
            }

            var list = new List<RelicKey>();
            for (int pass = 0; pass < 3; pass++)
            {
                if (pass == 0 && !CheckRelic(RelicKey.eDungeonExpand) && pool.Exists(relic => relic.eKey == RelicKey.eDungeonExpand))
                {
                    list.Add(RelicKey.eDungeonExpand);
                    RemoveWidenings(pool);
                    pass = 1;
                }
                if (pool.Count > 0)
                {
                    list.Add(TakeRandom(pool).eKey);
                }
            }
            if (list.Count == 0)
            {
                TakeAllRandom(BData.GetUnlockRepeatBossRelic(), list);
            }
            return list;
        }
    }

    /// <summary>A relic bundle: a boss relic and a normal one, or on the other half of the draws three normal ones.</summary>
    public static List<RelicKey> listRandomRelicBunch
    {
        get
        {
            List<RelicKey> normal = listRandomRelic;
            if (GetRandom(0f, 1f) < 0.5f)
            {
                List<RelicKey> boss = listRandomBossRelic;
                return [.. boss.Take(1), .. normal.Take(1)];
            }
            return [.. normal.Take(3)];
        }
    }

    /// <summary>The treasure: a boss relic followed by three normal ones.</summary>
    public static List<RelicKey> listRandomTreasureBunch
    {
        get
        {
            List<RelicKey> normal = listRandomRelic;
            List<RelicKey> boss = listRandomBossRelic;
            return [.. boss.Take(1), .. normal.Take(3)];
        }
    }

    /// <summary>
    /// One relic of a normal offer, handed to the dungeon page to give; without the page nothing is given.
    /// <paramref name="bNextScene"/> has the page move the day on afterwards.
    /// </summary>
    public static void AddRandomRelic(bool bNextScene)
    {
        List<RelicKey> list = listRandomRelic;
        if (list.Count == 0)
        {
            return;
        }
        RelicKey eKey = list[GetRandom(0, list.Count)];
        if (eKey != RelicKey.eNone)
        {
            pageDefence.obj?.GetRelic(eKey, bNextScene);
        }
    }

    private static void RemoveWidenings(List<RelicData> pool) =>
        pool.RemoveAll(relic => relic.eKey is RelicKey.eDungeonExpand or RelicKey.eDungeonExpand2 or RelicKey.eDungeonExpand3);
}
