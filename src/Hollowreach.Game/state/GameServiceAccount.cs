using CC;

namespace Hollowreach.Game.State;

/// <summary>
/// The game-service account's configuration: the identifier of every achievement and leaderboard slot, one
/// identifier per slot. A platform account gives its own identifiers; these are the local stand-in account's.
/// </summary>
public static class GameServiceAccount
{
    /// <summary>Versions from which the later demon-king and difficulty boards are chosen.</summary>
    public const int SecondBoardVersion = 303;

    public const int ThirdBoardVersion = 318;

    /// <summary>Every achievement slot with its identifier, quest ladders first, in the order the screen lists them.</summary>
    public static readonly IReadOnlyDictionary<AchievementSlot, string> Achievements = MakeAchievements();

    /// <summary>Every leaderboard slot with its identifier, in the order the screen lists them.</summary>
    public static readonly IReadOnlyDictionary<LeaderboardSlot, string> Leaderboards = MakeLeaderboards();

    /// <summary>How many steps the ladder of a quest type has; 0 for none.</summary>
    public static int LadderSteps(QuestType eType) => (int)eType switch
    {
        >= 0 and <= 10 => 4,
        >= 11 and <= 28 => 1,
        46 => 4,
        >= 29 and <= 51 => 5,
        _ => 0,
    };

    /// <summary>The identifier of a slot, or the empty text for a slot the account does not have.</summary>
    public static string Id(AchievementSlot slot) => Achievements.TryGetValue(slot, out string? id) ? id : "";

    public static string Id(LeaderboardSlot slot) => Leaderboards.TryGetValue(slot, out string? id) ? id : "";

    private static Dictionary<AchievementSlot, string> MakeAchievements()
    {
        var slots = new Dictionary<AchievementSlot, string>();
        foreach (QuestType type in Enum.GetValues<QuestType>())
        {
            for (int step = 1; step <= LadderSteps(type); step++)
            {
                slots.Add(new(AchievementFamily.Quest, (int)type, step), $"hr.ach.quest.{type}.{step}");
            }
        }
        for (int step = 1; step <= 3; step++)
        {
            slots.Add(new(AchievementFamily.BossBattle, 0, step), $"hr.ach.boss.{step}");
        }
        foreach (MawangKey king in new[] { MawangKey.eMWTest, MawangKey.eMWTest2 })
        {
            slots.Add(new(AchievementFamily.DemonKing, (int)king, 1), $"hr.ach.mawang.{king}");
        }
        return slots;
    }

    private static Dictionary<LeaderboardSlot, string> MakeLeaderboards()
    {
        var slots = new Dictionary<LeaderboardSlot, string>();
        for (var map = MapKey.eSpider; map <= MapKey.eAbyss; map++)
        {
            slots.Add(new(LeaderboardFamily.Map, (int)map, ThirdBoardVersion), $"hr.lb.map.{map}");
        }
        for (var king = MawangKey.eMWTest; king <= MawangKey.eMWTest9; king++)
        {
            foreach (int version in new[] { 0, SecondBoardVersion, ThirdBoardVersion })
            {
                slots.Add(new(LeaderboardFamily.DemonKing, (int)king, version), $"hr.lb.mawang.{king}.v{version}");
            }
        }
        foreach (BattleMode mode in new[] { BattleMode.eNormal, BattleMode.eRush })
        {
            for (int band = 0; band < LeaderboardSlot.Bands.Count; band++)
            {
                foreach (int version in BandVersions(band))
                {
                    slots.Add(new(LeaderboardFamily.Difficulty, band, version, mode), $"hr.lb.diff.{mode}.{band}.v{version}");
                }
            }
        }
        for (var key = ChallengeBattleKey.eMetronome; key <= ChallengeBattleKey.eFixedFate; key++)
        {
            slots.Add(new(LeaderboardFamily.Challenge, (int)key, 0), $"hr.lb.challenge.{key}");
        }
        return slots;
    }

    // Level 0 got boards only with the second set; the two top bands kept their one board through every version.
    private static int[] BandVersions(int band) => band switch
    {
        0 => [SecondBoardVersion, ThirdBoardVersion],
        >= 5 => [0],
        _ => [0, SecondBoardVersion, ThirdBoardVersion],
    };
}
