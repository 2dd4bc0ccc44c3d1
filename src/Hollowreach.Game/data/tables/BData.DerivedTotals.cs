using CC;

namespace Hollowreach.Game.Data;

// Values that follow from the rebirth-store rows and the account's purchases: the dark road's monster capacity,
// written into its room record, and the account-wide maxima of carry-overs, containers and bans.
public partial class BData
{
    /// <summary>
    /// Rewrites the dark road's monster capacity from what the account bought for it; story mode's dark road holds
    /// none. The record stays the room table's own.
    /// </summary>
    public static partial void RefreshGameData()
    {
        RoomData darkRoad = GetRoom(RoomKey.eDarkRoad);
        darkRoad.nBatchMonster = Kaldor.current.eBattleMode == BattleMode.eStory
            ? 0
            : (int)(Kaldor.GetRebirthStoreFactor(ValueKey.eMWSecurity) + Kaldor.GetRebirthStoreFactor(ValueKey.eMWSecurity2));
    }

    /// <summary>The most monsters the account may carry over into a run.</summary>
    public static int nTotalSuccessionMon =>
        MaxOf(ValueKey.eSuccessionMon, ValueKey.eSuccessionMon2, ValueKey.eSuccessionMon3) + RewardCount(ChallengeBattleKey.eBreakIllusion, 2);

    /// <summary>The most rooms the account may carry over into a run.</summary>
    public static int nTotalSuccessionRoom =>
        MaxOf(ValueKey.eSuccessionRoom, ValueKey.eSuccessionRoom2, ValueKey.eSuccessionRoom3) + RewardCount(ChallengeBattleKey.eEarthquake, 2);

    /// <summary>The most monsters the account's container holds.</summary>
    public static int nTotalMonsterContainer =>
        MaxOf(ValueKey.eMonsterContainer, ValueKey.eMonsterContainer2) + RewardCount(ChallengeBattleKey.eChoiceAB, 1);

    /// <summary>The most rooms the account's container holds.</summary>
    public static int nTotalRoomContainer =>
        MaxOf(ValueKey.eRoomContainer, ValueKey.eRoomContainer2) + RewardCount(ChallengeBattleKey.eChoiceAB, 2);

    /// <summary>The most monsters the account may ban.</summary>
    public static int nTotalBanMonster => MaxOf(ValueKey.eMonsterBan);

    /// <summary>The most relics the account may ban.</summary>
    public static int nTotalBanRelic => MaxOf(ValueKey.eRelicBan);

    /// <summary>The most rooms the account may ban.</summary>
    public static int nTotalBanRoom => MaxOf(ValueKey.eRoomBan);

    private static int MaxOf(params ValueKey[] items)
    {
        int total = 0;
        foreach (ValueKey item in items)
        {
            total += GetRebirthStore(item).nMax;
        }
        return total;
    }

    private static int RewardCount(ChallengeBattleKey eKey, int level) => GetChallengeBattle(eKey).listRewardCnt[level];
}
