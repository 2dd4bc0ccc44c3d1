/*
 * Checks how the score of a finished run raises the local bests and is posted to the leaderboards
 * of the game service. Report stores the challenge list in the current record and passes the run
 * to GPGSMgr.ReportLeaderBoard; the fixture then shows what arrived in Posted. Version, battle
 * mode and sign-in must be set before Report, and Settle must run before Posted is read. Board
 * builds the identifier a test expects from family, key, version and mode.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// xUnit does not run the classes of one collection alongside each other, which matters because
/// these tests write static members of Kaldor.
/// </summary>
[Collection(nameof(BData))]
public sealed class LeaderboardTests : IDisposable
{
    private readonly ServiceFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The mode stays eNone for the demon king, map and challenge boards; the difficulty boards are
    /// looked up with the mode of the run.
    /// </summary>
    private static string Board(LeaderboardFamily family, int key, int version, BattleMode mode = BattleMode.eNone) =>
        GameServiceAccount.Id(new LeaderboardSlot(family, key, version, mode));

    /// <summary>
    /// The defaults describe one normal run: level 5, the demon king with board key 2, and the maze
    /// map. Calling it without challenges leaves an empty list, not null.
    /// </summary>
    private static void Report(long score, int diff = 5, MawangKey king = MawangKey.eMWTest3, MapKey map = MapKey.eMaze, params ChallengeBattleKey[] challenges)
    {
        Kaldor.current.listChallengKey = [.. challenges];
        GPGSMgr.ReportLeaderBoard(king, Kaldor.current.listChallengKey, diff, map, score);
    }

    [Fact]
    public void The_account_has_seventy_seven_boards_and_one_hundred_eighty_one_achievements_each_with_its_own_identifier()
    {
        Assert.Equal(77, GameServiceAccount.Leaderboards.Count);
        Assert.Equal(181, GameServiceAccount.Achievements.Count);
        // Counting distinct identifiers catches two slots that share one, which would send two
        // scores to the same board.
        Assert.Equal(77, GameServiceAccount.Leaderboards.Values.Distinct().Count());
        Assert.Equal(181, GameServiceAccount.Achievements.Values.Distinct().Count());
        Assert.Equal(176, GameServiceAccount.Achievements.Keys.Count(s => s.Family == AchievementFamily.Quest));
    }

    /// <summary>
    /// Of the tested versions, 302 raises none of the three bests, 303 those for demon king and
    /// difficulty, and 318 the map's too. Nobody signs in here, so the local bests do not depend on
    /// the service.
    /// </summary>
    [Theory]
    [InlineData(302, false, false)]
    [InlineData(303, true, false)]
    [InlineData(318, true, true)]
    public void The_run_content_version_decides_which_local_bests_rise(int version, bool kingAndDifficulty, bool map)
    {
        Kaldor.nPlayingVersion = version;
        Report(500);

        Assert.Equal(kingAndDifficulty ? 500 : 0, Kaldor.GetBestScoreMawang(MawangKey.eMWTest3));
        Assert.Equal(kingAndDifficulty ? 500 : 0, Kaldor.GetBestScoreDiff(BattleMode.eNormal, DifficultType.eHard));
        Assert.Equal(map ? 500 : 0, Kaldor.GetBestScoreMap(MapKey.eMaze));
    }

    [Fact]
    public void An_early_run_posts_to_the_first_boards_and_to_no_map_or_level_zero_board()
    {
        Kaldor.nPlayingVersion = 302;
        f.SignIn();
        // Each score is 100 plus the level, so a posted value tells which run it came from. Level
        // 0 would show as 100 and must appear nowhere, level 45 gives 145 on board 5, and the
        // demon king's board ends at 150.
        foreach (int diff in new[] { 0, 5, 15, 25, 35, 45, 50 })
        {
            Report(100 + diff, diff);
        }
        f.Settle();

        var expected = new Dictionary<string, long>
        {
            [Board(LeaderboardFamily.DemonKing, 2, 0)] = 150,
            [Board(LeaderboardFamily.Difficulty, 1, 0, BattleMode.eNormal)] = 105,
            [Board(LeaderboardFamily.Difficulty, 2, 0, BattleMode.eNormal)] = 115,
            [Board(LeaderboardFamily.Difficulty, 3, 0, BattleMode.eNormal)] = 125,
            [Board(LeaderboardFamily.Difficulty, 4, 0, BattleMode.eNormal)] = 135,
            [Board(LeaderboardFamily.Difficulty, 5, 0, BattleMode.eNormal)] = 145,
            [Board(LeaderboardFamily.Difficulty, 6, 0, BattleMode.eNormal)] = 150,
        };
        Assert.Equal(expected.OrderBy(p => p.Key), f.Posted.OrderBy(p => p.Key));
    }

    [Theory]
    [InlineData(303, 303)]
    [InlineData(318, 318)]
    public void Later_versions_post_to_their_own_demon_king_and_difficulty_boards(int version, int boards)
    {
        Kaldor.nPlayingVersion = version;
        f.SignIn();
        // Level 0 does have a board under these versions, with key 0, unlike under version 302.
        Report(70, 0);
        f.Settle();

        Assert.Contains(Board(LeaderboardFamily.DemonKing, 2, boards), f.Posted.Keys);
        Assert.Contains(Board(LeaderboardFamily.Difficulty, 0, boards, BattleMode.eNormal), f.Posted.Keys);
        Assert.Equal(version >= 318, f.Posted.ContainsKey(Board(LeaderboardFamily.Map, (int)MapKey.eMaze, 318)));
    }

    [Theory]
    [InlineData(302)]
    [InlineData(318)]
    public void Level_forty_seven_in_rush_mode_posts_to_the_rush_top_board_under_every_version(int version)
    {
        Kaldor.nPlayingVersion = version;
        // ReportLeaderBoard takes no mode argument, so the mode in the current record decides
        // which difficulty board is used.
        Kaldor.current.eBattleMode = BattleMode.eRush;
        f.SignIn();
        Report(90, 47);
        f.Settle();

        // The rush board is filed under version 0 even when the run has version 318.
        Assert.Equal(90, f.Posted[Board(LeaderboardFamily.Difficulty, 6, 0, BattleMode.eRush)]);
        Assert.False(f.Posted.ContainsKey(Board(LeaderboardFamily.Difficulty, 6, 0, BattleMode.eNormal)));
    }

    [Fact]
    public void A_score_equal_to_the_best_changes_nothing_and_a_score_of_zero_is_neither_kept_nor_posted()
    {
        Kaldor.nPlayingVersion = 318;
        f.SignIn();
        // These are the keys of the three bests that Report raises with its default arguments.
        var bests = new[] { ValueKey.eHightScoreMWRebecca, ValueKey.eHightScoreDiffHard, ValueKey.eHightScoreMapMaze };
        Report(0);
        f.Settle();
        Assert.Empty(f.Posted);
        // A zero score must leave the keys absent, not store a 0 under them.
        Assert.All(bests, k => Assert.False(Kaldor.current.dictDoubleValues.ContainsKey(k), $"{k} was written"));

        Report(300);
        Assert.All(bests, k => Assert.Equal(300d, Kaldor.GetDouble(k)));
        // Every write goes to the record as well: an equal score must not write again.
        Assert.All(bests, k => Kaldor.current.dictDoubleValues.Remove(k));
        // Removing the keys from the record does not lower the live best, so 300 meets 300 and
        // nothing is written.
        Report(300);
        Assert.All(bests, k => Assert.False(Kaldor.current.dictDoubleValues.ContainsKey(k), $"{k} was written again"));
    }

    [Fact]
    public void A_challenge_run_posts_to_each_challenge_board_in_list_order_and_to_no_difficulty_board()
    {
        // The stand-in answers in the order it was asked and keeps its boards in the order first posted to.
        Kaldor.nPlayingVersion = 318;
        Kaldor.current.eBattleMode = BattleMode.eChallenge;
        f.SignIn();
        Report(40, 5, MawangKey.eMWTest, MapKey.eSpider, ChallengeBattleKey.eFixedFate, ChallengeBattleKey.eMetronome);
        f.Settle();

        // The order is part of the check: map, demon king, then the challenges as listed. Key 8
        // comes before key 0, so they are not sorted by key.
        Assert.Equal(
            new[]
            {
                Board(LeaderboardFamily.Map, 1, 318), Board(LeaderboardFamily.DemonKing, 0, 318),
                Board(LeaderboardFamily.Challenge, 8, 0), Board(LeaderboardFamily.Challenge, 0, 0),
            },
            f.Posted.Keys);
        Assert.Equal("", GPGSMgr.GetLeaderboardKeyByDifficult(5));
        Assert.Equal(ValueKey.eNone, GPGSMgr.GetValueKeyByDifficult(5, BattleMode.eNone));
    }

    [Fact]
    public void Demon_king_nine_has_neither_a_best_nor_a_board()
    {
        Kaldor.nPlayingVersion = 318;
        f.SignIn();
        Report(60, king: MawangKey.eMWTest10);
        f.Settle();

        Assert.Equal("", GPGSMgr.GetLeaderboardKeyByMW(MawangKey.eMWTest10));
        // The best of this demon king would sit nine places after the first one's key, and it must
        // stay at 0.
        Assert.Equal(0, Kaldor.GetDouble(ValueKey.eHightScoreMWLilith + 9));
        Assert.DoesNotContain(f.Posted.Keys, k => k.Contains("mawang", StringComparison.Ordinal));
    }

    [Fact]
    public void Signed_out_the_bests_rise_and_nothing_is_posted_then_or_after_signing_in()
    {
        Kaldor.nPlayingVersion = 318;
        // A score reported while signed out is not queued, so signing in and settling later must
        // still leave Posted empty.
        Report(800);
        f.Settle();
        Assert.Equal(800, Kaldor.GetBestScoreMap(MapKey.eMaze));
        f.SignIn();
        f.Settle();
        Assert.Empty(f.Posted);
    }

    [Theory]
    [InlineData(-1, 7, 222)]
    [InlineData(0, 5, 223)]
    [InlineData(0, 20, 224)]
    [InlineData(2, 30, 230)]
    [InlineData(2, 46, 254)]
    [InlineData(0, 50, 255)]
    [InlineData(0, 40, 226)]
    public void Best_score_reads_go_by_band_level_and_mode(int mode, int band, int key)
    {
        // In the rows, band 7 selects eCOUNT and the other bands go through TypeOf. A mode of -1
        // is raised to 0 before the read, and the stored 1234.9 comes back as 1234, cut off and
        // not rounded.
        Kaldor.nPlayingVersion = 318;
        Kaldor.SetDouble((ValueKey)key, 1234.9);
        DifficultType type = band == 7 ? DifficultType.eCOUNT : ServiceFixture.TypeOf(band);

        Assert.Equal(1234, Kaldor.GetBestScoreDiff((BattleMode)Math.Max(0, mode), type));
    }

    [Fact]
    public void The_none_keys_are_read_like_any_key_and_minus_one_means_the_run()
    {
        Kaldor.nPlayingVersion = 318;
        // The value stored under eNone marks every read that ends at that key: 77.5 comes back as
        // 77. The demon king read with eNone instead uses the run's own king and gives 31, and the
        // difficulty read uses level 12 and gives 55.
        Kaldor.SetDouble(ValueKey.eNone, 77.5);
        Kaldor.SetDouble(ValueKey.eHightScoreMWEmma, 31);
        Kaldor.current.eMawang = MawangKey.eMWTest4;
        Kaldor.nDifficult = 12;
        Kaldor.SetDouble(ValueKey.eHightScoreDiffTrial, 55);

        Assert.Equal(77, Kaldor.GetBestScoreMap(MapKey.eNone));
        Assert.Equal(31, Kaldor.GetBestScoreMawang(MawangKey.eNone));
        Assert.Equal(55, Kaldor.GetBestScoreDiff(BattleMode.eNormal, DifficultType.eNone));
        // Under version 302 these difficulty reads find no key of their own and end at eNone, in
        // normal and in story mode.
        Kaldor.nPlayingVersion = 302;
        Assert.Equal(77, Kaldor.GetBestScoreDiff(BattleMode.eNormal, DifficultType.eNormal));
        Assert.Equal(77, Kaldor.GetBestScoreDiff(BattleMode.eStory, DifficultType.eHard));
    }
}
