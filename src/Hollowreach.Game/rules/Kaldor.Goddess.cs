using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// The goddess blessings that strengthen the invading heroes of one battle, and the world the run is in. The
// defence page keeps the current battle's blessings; outside the dungeon scene no blessing is in force.
public static partial class Kaldor
{
    /// <summary>
    /// The blessings of a battle of kind <paramref name="eTask"/>, each with its value. A boss battle outside rush
    /// carries its definition's blessings; a rush boss battle, some difficulty levels and the blessing modifier
    /// draw repeatable ones, none twice.
    /// </summary>
    public static Dictionary<GoddessType, float> GetBattleGoddess(bool bInfinityWave, TaskKey eTask)
    {
        int n = nBossBattle;
        if (bInfinityWave)
        {
            n += nInfinityWave * nInfinityDayIncBossBattle;
        }
        bool boss = eTask == TaskKey.eBossBattle;
        bool rush = current.eBattleMode == BattleMode.eRush;
        // A rush boss battle draws its blessings instead of reading its row, so it does not need one: late in an
        // endless phase the count runs past the last row the content has.
        BossBattleData? definition = boss && !rush ? BData.GetBossBattleData(n) : null;

        var pool = new List<GoddessData>(BData.listRepeatGoddess);
        float g = n > 0 ? n * 0.2f : 0f;
        var blessings = new Dictionary<GoddessType, float>();
        int k = 0;
        if (boss && rush)
        {
            k = n + 3;
        }
        else if (definition is not null)
        {
            foreach (GoddessType type in definition.listGoddess)
            {
                GoddessData blessing = BData.GetGoddessData(type);
                if (!blessings.TryAdd(type, blessing.fBaseValue + (g * blessing.fGrowValue)))
                {
                    throw new InvalidOperationException($"boss battle {n} lists the blessing {type} more than once");
                }
                pool.RemoveAll(d => d.eType == type);
            }
        }

        if (CheckDifficult(24) && eTask == TaskKey.eSpecialBattle)
        {
            k++;
        }
        if (eTask == TaskKey.eGeneralBattle && CheckDifficult(26) && pool.Count > 0)
        {
            SetRandomSeed(RandomKey.eGeneralBattleGoddess, nGeneralBattle);
            if (GetRandom(0, 100) < 5)
            {
                k++;
            }
        }
        k += (int)GetCustomDifficultFactor1(CustomDifficultKey.eBlessing);
        if (CheckDifficult(38))
        {
            k += 1;
        }
        if (CheckDifficult(46))
        {
            k += 2;
        }

        for (int i = 0; i < k && pool.Count > 0; i++)
        {
            int index = GetRandom(0, pool.Count);
            GoddessData drawn = pool[index];
            blessings.Add(drawn.eType, drawn.fBaseValue + (g * drawn.fGrowValue));
            pool.RemoveAt(index);
        }
        return blessings;
    }

    /// <summary>The value of the blessing in the current battle; 0 when it is not in force or there is no dungeon page.</summary>
    public static float GetGoddessValue01(GoddessType type) =>
        pageDefence.obj is { } page && page.dictGoddess.TryGetValue(type, out float value) ? value : 0f;

    /// <summary>The same, rounded halves to even.</summary>
    public static int GetGoddessValue01ToInt(GoddessType type) => (int)MathF.Round(GetGoddessValue01(type));

    /// <summary>The blessing is in force in the current battle; false without the dungeon page.</summary>
    public static bool CheckGoddess(GoddessType type) => pageDefence.obj is { } page && page.dictGoddess.ContainsKey(type);

    /// <summary>The world's value while it is the run's world; 0 for any other world and for none.</summary>
    public static float GetWorldValue(WorldKey eKey) =>
        eKey != WorldKey.eNone && eKey == current.eNowWorld ? BData.GetWorld(eKey).fValue : 0f;

    /// <summary>The run is in that world.</summary>
    public static bool CheckPlayerWorld(WorldKey eKey) => current.eNowWorld == eKey;
}
