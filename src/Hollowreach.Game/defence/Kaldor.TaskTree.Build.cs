using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game;

// Building a run's task tree: a pyramid of cards, one row a day, from the stream of the tree's own seed, so that a
// reload gives the same tree. The world of the next stretch is picked with it.
public static partial class Kaldor
{
    /// <summary>The key that marks a cell the weighted draw fills.</summary>
    private const TaskKey TreeCellToDraw = TaskKey.eNone;

    /// <summary>
    /// Builds a new task tree, resets the pre-selections, the points passed and the last action point, picks the
    /// world, recomputes the global values and heals the demon king fully; saves with <paramref name="bSave"/>.
    /// </summary>
    public static void SetActionTree(bool bSave)
    {
        var save = current;
        SetRandomSeed(RandomKey.eSetActionCard, 0);
        var tree = new TaskKey[SaveManager.TaskTreeColumns, SaveManager.TaskTreeRows];
        save.eTaskTree = tree;
        option.aryPreSelectActionCardPos = Enumerable.Repeat(-1, SaveManager.TaskTreeRows).ToArray();
        save.listTaskTreePoint.Clear();
        bool story = save.eBattleMode == BattleMode.eStory;
        bool rush = save.eBattleMode == BattleMode.eRush;
        eDungeonUIType = story ? UIActionType.eLobby : UIActionType.eActionCardTree;
        bool primitive = isPlayingChallenge(ChallengeBattleKey.ePrimitiveBattle, CHALLENGEBATTLE_RENEWAL_VERSION, -1);
        bool fixedFate = isPlayingChallenge(ChallengeBattleKey.eFixedFate, CHALLENGEBATTLE_RENEWAL_VERSION, -1);
        int d = nRefDay;
        DifficultType t = BData.GetDifficultData(nDifficult).eType;
        bool heroAllowed = t > DifficultType.eHard && d > 19;
        int heroDay = rush ? (d / 100 * 100) + 90 : d - ((d + 20) % 40) + 18;
        int draws = LayOutTaskTree(tree, t, primitive, fixedFate, heroAllowed ? heroDay : -1, d);
        List<TaskKey> drawn = DrawTreeTasks(draws, rush, story, primitive, heroAllowed, d);
        GuaranteeDealers(drawn, rush, primitive);
        for (int i = 0; i < drawn.Count; i++)
        {
            int j = GetRandom(0, drawn.Count);
            (drawn[i], drawn[j]) = (drawn[j], drawn[i]);
        }
        int next = 0;
        for (int y = 0; y < tree.GetLength(1); y++)
        {
            for (int x = 0; x < tree.GetLength(0); x++)
            {
                if (tree[x, y] == TreeCellToDraw && next < drawn.Count)
                {
                    tree[x, y] = drawn[next++];
                }
            }
        }
        if (tree.Cast<TaskKey>().Contains(TreeCellToDraw))
        {
            throw new InvalidOperationException($"the task tree of day {d} kept cells without a card: {drawn.Count} drawn for {draws} cells");
        }
        int centre = (int)((tree.GetLength(0) - 1) * 0.5);
        SetTaskTreePoint(centre, -1);
        save.arrLastActionPoint = null;
        PickTreeWorld(d, rush);
        RefreshGlobalBonus();
        HealMawangByRate(1f);
        if (bSave)
        {
            SaveManager.PlayerDataSave();
        }
    }

    /// <summary>The fixed-fate challenge's layout of the tree: the same cards in every run.</summary>
    public static TaskKey GetTaskByFixedFate(int nX, int nY, bool bPrimitiveBattle) => nY switch
    {
        2 or 5 or 11 or 17 => TaskKey.eSpecialBattle,
        8 => bPrimitiveBattle || nX is < 0 or > 10 ? TaskKey.eGeneralBattle : (nX % 4) switch
        {
            0 => TaskKey.eMonsterDealer,
            1 => TaskKey.eRoomDealer,
            2 => TaskKey.eEquipmentDealer,
            _ => TaskKey.eDarkDealer,
        },
        14 => bPrimitiveBattle ? TaskKey.eSpecialBattle : TaskKey.eEvent,
        18 => TaskKey.eDungeon,
        19 => TaskKey.eBossBattle,
        >= 0 and <= 19 => TaskKey.eGeneralBattle,
        _ => TaskKey.eNone,
    };

    // Writes every row's fixed cards and marks the cells left to draw; returns how many draws the tree needs,
    // counted from the rows also in a fixed-fate run, where the layout leaves none to fill.
    private static int LayOutTaskTree(TaskKey[,] tree, DifficultType t, bool primitive, bool fixedFate, int heroDay, int d)
    {
        int width = tree.GetLength(0), height = tree.GetLength(1);
        int centre = (int)((width - 1) * 0.5);
        int draws = 0;
        for (int y = 0; y < height; y++)
        {
            TaskKey v = TreeCellToDraw;
            if (y == 0)
            {
                v = TaskKey.eGeneralBattle;
            }
            else if (y == height - 3)
            {
                v = !primitive && t >= DifficultType.eLegend ? TaskKey.eHeroUpgrade : TreeCellToDraw;
            }
            else if (y == height - 2)
            {
                v = TaskKey.eDungeon;
            }
            else if (y == height - 1)
            {
                v = TaskKey.eBossBattle;
            }
            if (heroDay >= 0 && !primitive && heroDay == d + y + 1)
            {
                v = TaskKey.eHeroUpgrade;
            }
            int h = (2 * y) + 3 <= width ? y + 1 : width;
            for (int i = 0; i <= h && centre - i >= 0; i++)
            {
                foreach (int x in i == 0 ? [centre] : (int[])[centre - i, centre + i])
                {
                    tree[x, y] = fixedFate ? GetTaskByFixedFate(x, y, primitive) : v;
                }
                if (v == TreeCellToDraw)
                {
                    draws += i == 0 ? 1 : 2;
                }
            }
        }
        return draws;
    }
}
