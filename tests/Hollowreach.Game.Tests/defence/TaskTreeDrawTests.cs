/*
 * Builds task trees through TaskTreeRuns.Build or Kaldor.SetActionTree and checks the cards drawn,
 * the replay of the draws, the world and the state a build resets. The constructor puts a demon
 * king in place and fixes the random key, so a test starts from a known seed. A build takes its
 * input from static state in Kaldor and BData and leaves its tree in Kaldor.current, where the
 * assertions read it back. Rates, keys and leftovers therefore have to be set before the build,
 * not after it.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Rules;

namespace Hollowreach.Game.Tests.Defence;

// The rows that depend on the mode and the difficulty, the draws' replay, the world and what a build leaves behind.
public sealed class TaskTreeDrawTests : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, which already writes to
    /// Kaldor.current. xUnit makes a new instance for each test case, so every case begins with its
    /// own run.
    /// </summary>
    private readonly NewRunOnShippedContent run = new();

    public TaskTreeDrawTests()
    {
        Kaldor.current.dataMW = new PlayerMonsterData { sID = 1001 };
        Kaldor.SetInt(ValueKey.eRandomKey, 4242);
    }

    public void Dispose() => run.Dispose();

    private static TaskKey[,] Build(int day, int difficulty, BattleMode mode = BattleMode.eNormal, bool save = false, params ChallengeBattleKey[] challenges) =>
        TaskTreeRuns.Build(day, difficulty, mode, save, challenges);

    /// <summary>
    /// A row counts when all 11 columns hold the hero upgrade, so single upgrade cards elsewhere
    /// are left out. The rows come back in ascending order, and the list is empty when there is
    /// none.
    /// </summary>
    private static List<int> HeroRows(TaskKey[,] tree) =>
        [.. Enumerable.Range(0, 20).Where(y => Enumerable.Range(0, 11).All(x => tree[x, y] == TaskKey.eHeroUpgrade))];

    private static List<TaskKey> Cells(TaskKey[,] tree) => TaskTreeRuns.Cells(tree);

    // Mode, day, difficulty; the rows of hero-upgrade cards.
    [Theory]
    [InlineData(BattleMode.eRush, 80, 15, new[] { 9 })]
    [InlineData(BattleMode.eRush, 200, 15, new int[0])]
    [InlineData(BattleMode.eRush, 80, 5, new int[0])]
    [InlineData(BattleMode.eNormal, 60, 25, new[] { 17 })]
    [InlineData(BattleMode.eNormal, 40, 25, new[] { 17 })]
    [InlineData(BattleMode.eNormal, 21, 15, new[] { 16 })]
    public void The_hero_upgrade_rows_by_mode_day_and_difficulty(BattleMode mode, int day, int difficulty, int[] rows)
    {
        Assert.Equal(rows, HeroRows(Build(day, difficulty, mode)));
    }

    [Fact]
    public void The_primitive_battle_challenge_draws_battles_and_dungeons_only_and_has_no_hero_row()
    {
        // Six keys replace the one from the constructor, so the rule is checked on six different
        // seeds.
        for (int key = 2000; key < 2006; key++)
        {
            Kaldor.SetInt(ValueKey.eRandomKey, key);
            List<TaskKey> cells = Cells(Build(20, 25, challenges: ChallengeBattleKey.ePrimitiveBattle));
            // The hero upgrade is not among the allowed cards, so this check also rules out a hero
            // row.
            Assert.All(cells, k => Assert.Contains(k, new[] { TaskKey.eUnDeploy, TaskKey.eGeneralBattle, TaskKey.eSpecialBattle, TaskKey.eDungeon, TaskKey.eBossBattle }));
        }
    }

    [Fact]
    public void A_run_of_the_shipped_version_builds_the_ordinary_tree_whatever_its_challenges()
    {
        // The state is set by hand because TaskTreeRuns.Build would overwrite the playing version
        // with 300.
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eFixedFate];
        Kaldor.nPlayingVersion = Kaldor.CHALLENGEBATTLE_RENEWAL_VERSION;
        Kaldor.nDifficult = 0;
        Kaldor.nRefDay = 0;
        Kaldor.SetActionTree(false);
        var tree = Kaldor.current.eTaskTree!;
        // One card in row 8 that is none of the four dealers is enough to pass; a row made up of
        // dealers alone fails.
        Assert.Contains(Enumerable.Range(0, 11).Select(x => tree[x, 8]), k => k is not (TaskKey.eMonsterDealer or TaskKey.eRoomDealer or TaskKey.eEquipmentDealer or TaskKey.eDarkDealer));
    }

    [Fact]
    public void Building_twice_gives_the_same_tree_and_leaves_the_generator_in_the_same_state()
    {
        List<TaskKey> first = Cells(Build(33, 15));
        // The number drawn right after the build stands for the state in which the build left the
        // generator.
        int after = Kaldor.GetRandom(0, 1 << 30);
        // This extra draw moves the generator on, so the second build can match the first only if
        // it sets the generator's state itself.
        Kaldor.GetRandom(0, 10);
        Assert.Equal(first, Cells(Build(33, 15)));
        Assert.Equal(after, Kaldor.GetRandom(0, 1 << 30));
    }

    [Fact]
    public void A_build_heals_the_demon_king_fully_clears_the_plan_and_saves_only_when_asked()
    {
        // The plan, the visited point, the last action point and a life of 1 are all set to values
        // a build has to replace. Without them the checks below could pass on untouched defaults.
        var prefs = run.Save.Prefs;
        Kaldor.option.aryPreSelectActionCardPos = [.. Enumerable.Repeat(3, 20)];
        Kaldor.current.listTaskTreePoint.Add(new int[1, 2] { { 4, 0 } });
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { 4, 0 } };
        Kaldor.SetMWHP(1d);
        Build(0, 0);
        Assert.Equal(Kaldor.statMW.fCalcHP, Kaldor.current.dMWHP, 3);
        // The old point (4, 0) must be gone. The single point left is column 5, the middle of
        // columns 0 to 10, on row -1, just above the first row.
        Assert.Equal([(5, -1)], Kaldor.current.listTaskTreePoint.Select(p => (p[0, 0], p[0, 1])));
        Assert.Equal(-1, Kaldor.nNowTaskTreeY);
        Assert.Null(Kaldor.current.arrLastActionPoint);
        Assert.Equal(Enumerable.Repeat(-1, 20), Kaldor.option.aryPreSelectActionCardPos);
        Assert.Equal("", prefs.GetString("GameData", ""));
        // The first build was told not to save and must leave the stored text alone; this one
        // writes it, and the decoded save has to hold the same cells as the live tree.
        Build(0, 0, save: true);
        var stored = SaveCodec.SaveFromBytes(SaveCodec.FromText(prefs.GetString("GameData", "")));
        Assert.Equal(Cells(Kaldor.current.eTaskTree!), Cells(stored.eTaskTree!));
    }

    // Mode, day, difficulty; whether a world is picked.
    [Theory]
    [InlineData(BattleMode.eNormal, 100, 0, false)]
    [InlineData(BattleMode.eNormal, 19, 1, false)]
    [InlineData(BattleMode.eNormal, 20, 1, true)]
    [InlineData(BattleMode.eRush, 190, 1, false)]
    [InlineData(BattleMode.eRush, 200, 1, true)]
    public void A_world_is_picked_from_difficulty_1_and_day_20_or_200_in_rush(BattleMode mode, int day, int difficulty, bool picked)
    {
        // Starting from a real world makes the cases without a pick prove that the build resets it
        // to eNone.
        Kaldor.current.eNowWorld = WorldKey.eNormal;
        Kaldor.current.dictLogWorld.Clear();
        Build(day, difficulty, mode);
        Assert.Equal(picked, Kaldor.current.eNowWorld != WorldKey.eNone);
        // With a pick the log must hold eNormal with a count of 1 and nothing else; without one it
        // must stay empty.
        Assert.Equal(picked ? [(WorldKey.eNormal, 1)] : [], Kaldor.current.dictLogWorld.Select(e => (e.Key, e.Value)));
    }

    [Fact]
    public void Draws_beyond_the_rates_become_general_battles_logged_once_and_no_cell_is_left_empty()
    {
        // A total 50 times larger, with the cards' own rates unchanged, puts most draws past the
        // last card's share.
        BData.nActionTotalRate *= 50;
        TaskKey[,] tree = Build(0, 0);
        List<TaskKey> cells = Cells(tree);
        Assert.DoesNotContain(TaskKey.eNone, cells);
        // The tree has 11 by 20 cells, so more than 150 of 220 must have fallen back.
        Assert.True(cells.Count(k => k == TaskKey.eGeneralBattle) > 150, "nearly every drawn cell should be a general battle");
        // Many draws fall back in one build, yet a single warning is allowed.
        var warning = Assert.Single(run.Save.Log.OfLevel(LogLevel.Warning));
        Assert.Contains("day 0", warning.Message, StringComparison.Ordinal);
        Assert.Contains("range ", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_range_taken_to_nothing_by_the_exclusions_still_fills_every_cell()
    {
        // A total of zero leaves nothing to draw from, so the cells have to be filled by the
        // fallback, again with one warning.
        BData.nActionTotalRate = 0;
        Assert.DoesNotContain(TaskKey.eNone, Cells(Build(0, 0)));
        Assert.Single(run.Save.Log.OfLevel(LogLevel.Warning));
    }
}
