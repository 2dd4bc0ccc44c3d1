using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Monster experience and levels. The demon king grows through his own record by the same loop, but draws no keys
// and keeps his HP share across a change of his maximum.
public static partial class Kaldor
{
    /// <summary>The experience a monster needs to rise from <paramref name="nLevel"/>; the grade plays no part.</summary>
    public static long CalcNeedExpMonster(long nLevel, int byGrade)
    {
        _ = byGrade;
        float need = fMonNeedExpBonus * (nLevel + 40f);
        return (long)need;
    }

    /// <summary>All the experience the monster stands for, which it carries into a merge or a change of kind.</summary>
    public static long GetAccuMonExp(PlayerMonsterData? data)
    {
        if (data is null)
        {
            return 0;
        }
        long total = data.nNewExp;
        for (int level = 0; level < data.nLevel; level++)
        {
            total += CalcNeedExpMonster(level, data.byGrade);
        }
        total += 100L * data.byGrade;
        return total + (data.bUpgrade ? 700 : 200);
    }

    /// <summary>Adds experience without levelling.</summary>
    public static void AddExpPlayerMonster(PlayerMonsterData data, long nExp) => data.nNewExp += nExp;

    /// <summary>
    /// Raises the monster while its experience covers the next need; at the level cap the experience is dropped.
    /// True when a level was gained or the monster is capped.
    /// </summary>
    public static bool AutoLevelUpMonster(PlayerMonsterData data, bool bLearn)
    {
        bool king = ReferenceEquals(data, current.dataMW) || BData.GetUnit(data.sID).eUnitType == UnitType.eMawang;
        if (king && isPlayingChallenge(ChallengeBattleKey.eCareMawang, -1, -1))
        {
            data.nLevel = 0;
            data.nNewExp = 0;
            return false;
        }
        int before = data.nLevel;
        double maxHPBefore = 0d;
        float shareBefore = 0f;
        if (king)
        {
            maxHPBefore = statMW.fCalcHP;
            double hp = current.dMWHP;
            shareBefore = hp > 0d && maxHPBefore > 0d ? (float)(hp / maxHPBefore) : 0f;
        }
        while (data.nLevel < nMaxLevelUnitAndRoom && data.nNewExp >= CalcNeedExpMonster(data.nLevel, data.byGrade))
        {
            LevelUpPlayerMonster(data, bLearn);
        }
        bool capped = data.nLevel >= nMaxLevelUnitAndRoom;
        if (capped)
        {
            data.nNewExp = 0;
            data.nLevel = nMaxLevelUnitAndRoom;
        }
        if (king && data.nLevel != before)
        {
            KeepKingsShare(current.bHPRated ? current.fMWHPRate : shareBefore, maxHPBefore);
        }
        return capped || data.nLevel > before;
    }

    // His unit on the open page follows a changed maximum at once, and the top bar with it.
    private static void KeepKingsShare(float share, double maxHPBefore)
    {
        SetMWHPRate(share);
        if (statMW.fCalcHP != maxHPBefore && pageDefence.obj is { } page)
        {
            if (page.MWUnit is { } unit)
            {
                unit.GetStat();
                unit.RefreshStat();
            }
            page.bRefreshTopbar = true;
        }
    }

    /// <summary>Spends one level's need and raises the monster; a learning level draws a key, and a skill key a skill.</summary>
    public static void LevelUpPlayerMonster(PlayerMonsterData data, bool bLearn)
    {
        data.nNewExp -= CalcNeedExpMonster(data.nLevel, data.byGrade);
        data.nLevel++;
        if (!bLearn || data.uID == 0)
        {
            return;
        }
        LevelUpKey key = data.listSkill.Count <= 2 ? eRandomLevelUpKey : eRandomLevelUpKeyNoSkill;
        if (key is >= LevelUpKey.eLVSKILL1 and <= LevelUpKey.eLVSKILL4)
        {
            LearnSkill(data);
        }
        data.dictLevelUp[key] = data.dictLevelUp.GetValueOrDefault(key) + 1;
    }

    /// <summary>Upgrades a monster once, then further while the run allows more further upgrades.</summary>
    public static void UpgradePlayerMonster(PlayerMonsterData? data)
    {
        if (data is null)
        {
            return;
        }
        if (!data.bUpgrade)
        {
            data.bUpgrade = true;
        }
        else if (data.nUpgrade < nMonUpgradableCount)
        {
            data.nUpgrade++;
        }
    }

    /// <summary>
    /// Gives the monster the experience of <paramref name="nCount"/> levels bought in a store, which grows with the
    /// day, and levels it. The draws are seeded by the purchase count and the monster, so a reload repeats them.
    /// </summary>
    public static PlayerMonsterData AddMonsterExpFromStore(PlayerMonsterData data, int nCount)
    {
        int factor = unchecked(GetInt(ValueKey.eStoreBuyMonLvUp) + (int)data.uID);
        SetRandomSeed(RandomKey.eMonLvUpFromStore, factor);
        long perLevel = (long)Math.Round(nDay * 0.5f, MidpointRounding.ToEven);
        AddExpPlayerMonster(data, nCount * 100L * perLevel);
        AutoLevelUpMonster(data, true);
        return data;
    }
}
