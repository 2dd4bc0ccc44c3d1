using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The score of an ended run: fixed score lines, each a raw count read from the run's state times a weight, and
// what the account takes from it. Only reads state. The precision of every step is part of the result: the kill
// sums and the card and boss products are single precision, the custom-difficulty and beyond factors double, and
// each step truncates toward zero.
public static partial class Kaldor
{
    // The single-precision tenth, widened: the beyond factors have always been computed with it.
    private const double BeyondTenth = (double)0.1f;

    /// <summary>The raw count of a score line; 0 for no line or one the score does not know.</summary>
    public static long GetPt(string? strCmd) => strCmd switch
    {
        "UI0107" => KillLine(ValueKey.eNormalHeroKill, current.dictNormalKill, 1),
        "UI0108" => KillLine(ValueKey.eEliteHeroKill, current.dictEliteKill, 1),
        "ui_kill_boss_count" => KillLine(ValueKey.eBossKill, current.dictBossKill, 10),
        "UI0109" => nDay,
        "UI0110" => current.dictRelic.Count,
        "UI0111" => Math.Max(0, BuiltRoomCount() - GetInt(ValueKey.eBeginRoom)),
        "UI0112" => Math.Max(0, GetPlayerMonsterList(false).Count - GetInt(ValueKey.eBeginMonster)),
        "UI0113" => current.listEvent.Count(e => BData.GetEvent(e).eStartKey == e),
        "UI0164" => current.listMWRein.Count,
        "UI0165" => current.listMonCompose.Count,
        "UI0166" => current.listRoomChange.Count,
        "UI0167" => current.listRoomRein.Count,
        "UI0307" => HeroUpgradeCardDays(),
        "UI0168" => GetPlayerMonsterList(false).Count(m => m.listEquipment is { Count: > 0 }),
        "ui_boss_clear" => BossClearScore(),
        "ui_hero_upgrade_card_count" => current.dictHeroUpgrade.Count,
        _ => 0L,
    };

    /// <summary>
    /// The points of the ended run: every score line above 0 times its weight. A normal run that ends on its first
    /// day, or a rush run within its first ten, without a general battle fought, scores nothing.
    /// </summary>
    public static long uGameOverPT
    {
        get
        {
            long sum = 0;
            foreach (string line in aryPtDesc)
            {
                long count = GetPt(line);
                if (count > 0)
                {
                    sum += count * PointWeight(line);
                }
            }
            bool noBattle = nGeneralBattle == 0;
            if (current.eBattleMode == BattleMode.eRush && nRefDay <= 10 && noBattle)
            {
                return 0;
            }
            if (current.eBattleMode != BattleMode.eNormal)
            {
                return sum;
            }
            return nRefDay <= 1 && noBattle ? 0 : sum;
        }
    }

    /// <summary>The run's points with the difficulty, custom-difficulty and challenge factors asked for.</summary>
    public static long uTotalGameOverPT(bool bDifficult, bool bCustomDifficult, bool bChallenge)
    {
        long r = uGameOverPT;
        if (bDifficult)
        {
            r = (long)(r * GetDifficultExp(nDifficult, IsRushRun));
        }
        if (bCustomDifficult)
        {
            r = (long)(r * (GetCustomDifficultTotalRewardExp(current.dictCustomDifficult) + 1d));
        }
        if (bChallenge)
        {
            r = (long)(fChallengeBattleTotalBonusExp * r);
        }
        return r;
    }

    /// <summary>The beyond points the ended run gives: from the days survived and the hero-upgrade cards held.</summary>
    public static long uBeyondPT
    {
        get
        {
            long a = 0;
            long days = GetPt("UI0109");
            if (days >= 1)
            {
                a += (long)MathF.Floor(days * 0.01f);
            }
            long cards = GetPt("ui_hero_upgrade_card_count");
            if (cards >= 1)
            {
                a += (long)MathF.Floor(cards / 5f);
            }
            long x = (long)(((GetDifficultExp(nDifficult, IsRushRun) * BeyondTenth) + 1d) * a);
            if (GetBool(ValueKey.eApplyCustomDifficultExpToBeyondExp))
            {
                x = (long)(((GetCustomDifficultTotalRewardExp(current.dictCustomDifficult) * BeyondTenth) + 1d) * x);
            }
            return x;
        }
    }

    private static bool IsRushRun => current.eBattleMode == BattleMode.eRush;

    private static long PointWeight(string line) => line switch
    {
        "UI0108" => 2,
        "UI0109" => (nDifficult * 10L) + 100,
        "UI0110" => 25,
        "UI0113" => 50,
        "UI0111" or "UI0112" or "UI0164" or "UI0165" or "UI0166" or "UI0167" or "UI0168" => 10,
        _ => 1,
    };

    // Runs started before the per-day maps kept a long total in the value store; a run of today sets the flag and
    // counts the maps alone. Only the maps' sum takes the factor.
    private static long KillLine(ValueKey eOldTotal, Dictionary<int, float> perDay, long factor)
    {
        long old = GetBool(ValueKey.eUsingKillList) ? 0 : GetLong(eOldTotal);
        float sum = 0f;
        foreach (float kills in perDay.Values)
        {
            sum += kills;
        }
        return old + (factor * (long)sum);
    }

    private static int BuiltRoomCount() =>
        GetPlayerBluePrintList(true).Count(a => a.eRoomID is not RoomKey.eNone and not RoomKey.eDarkRoad);

    // A card counts from the day after it was taken, so one taken today subtracts its bonus.
    private static long HeroUpgradeCardDays()
    {
        long sum = 0;
        foreach (PlayerHeroUpgradeData card in current.dictHeroUpgrade.Values)
        {
            sum += (long)BData.GetHeroUpgradeData(card.eKey).nBonus * (nRefDay - card.nStartDay);
        }
        return sum;
    }

    // Each boss cleared scores its battle's score, raised by 1 % for every hero-upgrade card in force by then; a
    // rush run's clear number b is its boss battle 10b + 9, and its endless waves count as further clears.
    private static long BossClearScore()
    {
        var cleared = new List<int>(current.listClearBossBattle);
        int last = cleared.Count == 0 ? -1 : cleared.Max();
        bool rush = IsRushRun;
        int waves = rush ? nInfinityWave : 0;
        if (waves >= 1 && cleared.Count > 0)
        {
            for (int k = 1; k <= waves; k++)
            {
                cleared.Add(last + k);
            }
            last += waves;
        }
        if (last < 0)
        {
            return 0;
        }
        var cards = new int[last + 1];
        float perDay = rush ? 0.005f : 0.05f;
        foreach (PlayerHeroUpgradeData card in current.dictHeroUpgrade.Values)
        {
            int upTo = (int)MathF.Floor(perDay * card.nStartDay);
            for (int b = 0; upTo <= last && b <= upTo; b++)
            {
                cards[b]++;
            }
        }
        long score = 0;
        foreach (int b in cleared)
        {
            int battle = rush ? Math.Min((b * 10) + 9, 499) : b;
            score += (long)(((cards[b] * 0.01f) + 1f) * BData.GetBossBattleData(battle).uScore);
        }
        return score;
    }
}
