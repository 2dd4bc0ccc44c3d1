/*
 * Checks the task tree built for a given day, difficulty, mode and set of challenges. Build passes
 * these to TaskTreeRuns and gets a grid indexed by column, then row, which the tests read one Row
 * at a time or flat through Cells. Building also changes Kaldor.current, for example the world and
 * the list of path points, so some tests look there afterwards. The draws follow the stored random
 * key, which the constructor fixes before a test builds anything.
 */
using CC;
using Hollowreach.Game.Tests.Rules;

namespace Hollowreach.Game.Tests.Defence;

public sealed class TaskTreeBuildTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the run already exists when the
    /// constructor writes to Kaldor. xunit makes a new instance per test case, so each case has its
    /// own run.
    /// </summary>
    private readonly NewRunOnShippedContent run = new();

    public TaskTreeBuildTests()
    {
        Kaldor.current.dataMW = new PlayerMonsterData { sID = 1001 };
        Kaldor.SetInt(ValueKey.eRandomKey, 31337);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// With no challenges given, the params array is empty rather than null.
    /// </summary>
    private static TaskKey[,] Build(int day, int difficulty = 0, BattleMode mode = BattleMode.eNormal, params ChallengeBattleKey[] challenges) =>
        TaskTreeRuns.Build(day, difficulty, mode, false, challenges);

    /// <summary>
    /// The row is the second index; the eleven columns are 0 to 10.
    /// </summary>
    private static TaskKey[] Row(TaskKey[,] tree, int y) => [.. Enumerable.Range(0, 11).Select(x => tree[x, y])];

    private static List<TaskKey> Cells(TaskKey[,] tree) => TaskTreeRuns.Cells(tree);

    [Fact]
    public void A_tree_on_day_0_has_its_fixed_rows_in_a_pyramid_and_every_other_cell_drawn()
    {
        TaskKey[,] tree = Build(0);
        TaskKey u = TaskKey.eUnDeploy, g = TaskKey.eGeneralBattle;
        Assert.Equal([u, u, u, u, g, g, g, u, u, u, u], Row(tree, 0));
        Assert.Equal(Enumerable.Repeat(TaskKey.eDungeon, 11), Row(tree, 18));
        Assert.Equal(Enumerable.Repeat(TaskKey.eBossBattle, 11), Row(tree, 19));
        // Row y holds 2y + 3 cards around column 5. Row 1 has five, in columns 3 to 7, leaving 0
        // to 2 and 8 to 10 undeployed; row 3 has nine, in columns 1 to 9.
        for (int y = 1; y <= 3; y++)
        {
            Assert.Equal(2 * y + 3, Row(tree, y).Count(k => k != u));
            Assert.All(Row(tree, y)[..(4 - y)].Concat(Row(tree, y)[(7 + y)..]), k => Assert.Equal(u, k));
        }
        // Covers the drawn rows that are not compared one by one: a cell left unfilled would show
        // up as eNone.
        Assert.DoesNotContain(TaskKey.eNone, Cells(tree));
        Assert.Equal(WorldKey.eNone, Kaldor.current.eNowWorld);
        // The path starts in the middle column, one step before row 0.
        Assert.Equal([(5, -1)], Kaldor.current.listTaskTreePoint.Select(p => (p[0, 0], p[0, 1])));
        Assert.Null(Kaldor.current.arrLastActionPoint);
        Assert.All(Kaldor.option.aryPreSelectActionCardPos, pos => Assert.Equal(-1, pos));
        Assert.Equal(UIActionType.eActionCardTree, Kaldor.eDungeonUIType);
    }

    // Mode; the dealers every tree holds and those it never holds.
    [Theory]
    [InlineData(BattleMode.eNormal, new[] { TaskKey.eMonsterDealer, TaskKey.eRoomDealer, TaskKey.eEquipmentDealer }, new[] { TaskKey.eTotalDealer })]
    [InlineData(BattleMode.eRush, new[] { TaskKey.eTotalDealer }, new[] { TaskKey.eMonsterDealer, TaskKey.eRoomDealer, TaskKey.eEquipmentDealer, TaskKey.eDarkDealer })]
    public void Every_tree_holds_its_mode_s_dealers_and_never_the_undrawn_tasks(BattleMode mode, TaskKey[] held, TaskKey[] never)
    {
        // Ten keys give ten separate draws, so a dealer that is merely likely to appear would not
        // be enough. The key has to be set before Build.
        for (int key = 1000; key < 1010; key++)
        {
            Kaldor.SetInt(ValueKey.eRandomKey, key);
            List<TaskKey> cells = Cells(Build(0, mode: mode));
            Assert.All(held, dealer => Assert.Contains(dealer, cells));
            Assert.All(never.Concat([TaskKey.eDealer, TaskKey.eInvadeBattle, TaskKey.eAstrologer]), task => Assert.DoesNotContain(task, cells));
        }
    }

    // Day and difficulty; the row of the tree that is all hero-upgrade cards (-1: none).
    [Theory]
    [InlineData(20, 15, 17)]
    [InlineData(40, 15, -1)]
    [InlineData(0, 25, 17)]
    [InlineData(20, 5, -1)]
    public void The_hero_upgrade_row_falls_on_its_day_or_on_row_17_from_the_legend_difficulties(int day, int difficulty, int row)
    {
        TaskKey[,] tree = Build(day, difficulty);
        // Searches all twenty rows, so a second upgrade row elsewhere fails the test too.
        var rows = Enumerable.Range(0, 20).Where(y => Row(tree, y).All(k => k == TaskKey.eHeroUpgrade)).ToList();
        Assert.Equal(row < 0 ? [] : [row], rows);
    }

    [Fact]
    public void The_same_day_and_key_build_the_same_tree_and_pick_the_same_world()
    {
        List<TaskKey> first = Cells(Build(40, 5));
        WorldKey world = Kaldor.current.eNowWorld;
        Assert.NotEqual(WorldKey.eNone, world);
        // An extra draw and a cleared world come between the builds; the second can match only if
        // it depends on neither.
        Kaldor.GetRandom(0, 10);
        Kaldor.current.eNowWorld = WorldKey.eNone;
        Assert.Equal(first, Cells(Build(40, 5)));
        Assert.Equal(world, Kaldor.current.eNowWorld);
        Assert.Equal((1, 1), (Kaldor.current.dictLogWorld[WorldKey.eNormal], Kaldor.current.dictLogWorld[WorldKey.eNone]));
    }

    [Fact]
    public void The_fixed_fate_layout_replaces_the_pyramid_s_content()
    {
        TaskKey[,] tree = Build(0, 0, BattleMode.eNormal, ChallengeBattleKey.eFixedFate);
        TaskKey m = TaskKey.eMonsterDealer, r = TaskKey.eRoomDealer, e = TaskKey.eEquipmentDealer, d = TaskKey.eDarkDealer;
        // The four dealers repeat by column: column 3 is the dark dealer, and column 10, with 10
        // mod 4 = 2, is the equipment dealer.
        Assert.Equal([m, r, e, d, m, r, e, d, m, r, e], Row(tree, 8));
        Assert.Equal(Enumerable.Repeat(TaskKey.eEvent, 11), Row(tree, 14));
        Assert.Equal(Enumerable.Repeat(TaskKey.eSpecialBattle, 11), Row(tree, 17));
        // Adding primitive battles turns the dealer row into general battles and the event row
        // into special ones.
        tree = Build(0, 0, BattleMode.eNormal, ChallengeBattleKey.eFixedFate, ChallengeBattleKey.ePrimitiveBattle);
        Assert.Equal(Enumerable.Repeat(TaskKey.eGeneralBattle, 11), Row(tree, 8));
        Assert.Equal(Enumerable.Repeat(TaskKey.eSpecialBattle, 11), Row(tree, 14));
    }

    // Column and row; the card of the fixed-fate layout, without and with primitive battles.
    [Theory]
    [InlineData(0, 0, TaskKey.eGeneralBattle, TaskKey.eGeneralBattle)]
    [InlineData(3, 8, TaskKey.eDarkDealer, TaskKey.eGeneralBattle)]
    [InlineData(11, 8, TaskKey.eGeneralBattle, TaskKey.eGeneralBattle)]
    [InlineData(4, 14, TaskKey.eEvent, TaskKey.eSpecialBattle)]
    [InlineData(0, 5, TaskKey.eSpecialBattle, TaskKey.eSpecialBattle)]
    [InlineData(0, 18, TaskKey.eDungeon, TaskKey.eDungeon)]
    [InlineData(0, 19, TaskKey.eBossBattle, TaskKey.eBossBattle)]
    [InlineData(0, 20, TaskKey.eNone, TaskKey.eNone)]
    [InlineData(0, -1, TaskKey.eNone, TaskKey.eNone)]
    public void The_fixed_fate_layout_by_cell(int x, int y, TaskKey plain, TaskKey primitive)
    {
        // Asks for single cells without building a tree, so positions outside it can be tried:
        // column 11 of row 8 gives a general battle instead of a dealer, and rows -1 and 20 give
        // eNone.
        Assert.Equal((plain, primitive), (Kaldor.GetTaskByFixedFate(x, y, false), Kaldor.GetTaskByFixedFate(x, y, true)));
    }
}
