using CC;

namespace Hollowreach.Game.State;

/// <summary>
/// One leaderboard of the game-service account. Some families got new boards with later content versions, so a
/// board also names the version from which it is chosen (0 for the first boards); difficulty boards belong to a
/// battle mode.
/// </summary>
public readonly record struct LeaderboardSlot(LeaderboardFamily Family, int Key, int Version, BattleMode Mode = BattleMode.eNone)
{
    /// <summary>The difficulty levels of each band, lowest and highest.</summary>
    public static readonly IReadOnlyList<(int Low, int High)> Bands = [(0, 0), (1, 10), (11, 20), (21, 30), (31, 40), (41, 46), (47, 50)];

    /// <summary>The band of a difficulty level, or -1 outside them.</summary>
    public static int BandOf(int nDifficult)
    {
        for (int i = 0; i < Bands.Count; i++)
        {
            if (nDifficult >= Bands[i].Low && nDifficult <= Bands[i].High)
            {
                return i;
            }
        }
        return -1;
    }
}
