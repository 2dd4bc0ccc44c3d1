using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// The enemy strength curve over the day and the boss battles fought. A battle asks it for many heroes with the same
// pair, so each pair is worked out once and kept until the cache is emptied.
public partial class Unit
{
    static Unit() => ClassWideState.Register(nameof(Unit), () =>
    {
        dictStatFactorCache.Clear();
        dictNoStat.Clear();
    });

    /// <summary>The curve's records by the (day, boss battles) pair they were asked for.</summary>
    public static readonly Dictionary<(int nDay, int nBossBattle), BattleStat> dictStatFactorCache = [];

    /// <summary>
    /// The enemy stat factors as a flat record: HP and attack amounts, no defence, the action-speed factor. The
    /// record is kept under the pair as asked, so later calls with the pair get the same record whatever changed.
    /// </summary>
    public static BattleStat GetStatFactor(int nDay, int nBossBattle)
    {
        if (dictStatFactorCache.TryGetValue((nDay, nBossBattle), out BattleStat? cached))
        {
            return cached;
        }
        int d = nDay;
        int b = nBossBattle;
        float a = MathF.Max(0f, MathF.Floor((Kaldor.nDifficult - 1) * 0.1f));
        TaskKey kind = pageDefence.obj?.eBattleKind ?? TaskKey.eNone;
        if (Kaldor.isInfinityWave(kind))
        {
            d += Kaldor.nInfinityWave * Kaldor.nInfinityDayIncDay;
            b += Kaldor.nInfinityWave * Kaldor.nInfinityDayIncBossBattle;
        }
        else if (Kaldor.current.eBattleMode == BattleMode.eRush)
        {
            d = Math.Max(1, d - 9);
        }
        float f = (int)BData.GetDifficultData(Kaldor.nDifficult).eType < 5 ? 0f : 0.1f * b;
        float k = (pageDefence.obj?.fHeroBonus ?? 1f) * (pageDefence.obj?.fHeroBossBattleBonus ?? 1f);
        float bossTerm = (b + 1f) * (b + 1f);
        float hp = ((((f + 0.32f) * bossTerm) + (0.0008f * d * d) + ((f + 0.1f) * d)) * ((5f * a) + 26f)) + ((5f * a) + 20f);
        float atk = ((b + 1f) * (b + 2f) * 0.25f) + (0.1f * Kaldor.nRefDay) + (2f * b) + 6f;
        var stat = new BattleStat(false)
        {
            fCalcHP = hp * k,
            fCalcAtk = atk * k,
            fCalcDef = 0d,
            fActionSpd = SpeedCurve(d),
        };
        dictStatFactorCache[(nDay, nBossBattle)] = stat;
        return stat;
    }

    /// <summary>The action-speed factor of a day or level: the logarithm to base 20000 of (n + 100)², in single precision.</summary>
    public static float SpeedCurve(int n)
    {
        int square = (n + 100) * (n + 100);
        return MathF.Log(square) / MathF.Log(20000f);
    }
}
